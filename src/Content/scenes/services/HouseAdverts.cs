/*
 * Builds three places for adverts and leaves their running to handler components, which receive
 * the picture to fill and the presses on the buttons. The start page and the video are created
 * hidden, and something else has to bring them up. The exit pop-up is given back to the caller,
 * who passes it on to whatever handles leaving the game.
 */
namespace Quillorant.Content;

/// <summary>The pages that advertise the maker's other games: at the start, at the exit, and by a video.</summary>
public static class HouseAdverts
{
    public static void StartUp(SceneObject canvas)
    {
        // The handler sits on the canvas and not on the page it controls, so it is not hidden
        // along with that page.
        var stage = canvas.Add(new MenuAdHandler_Dravnik { MenuAd = canvas.Group("MenuAd", active: false) });
        var page = stage.MenuAd.With(new BackKeyPage(stage.Close));
        page.Backdrop(image: MenuBackdrop.Image);
        var size = Host.Settings.Portrait ? new Vector2(304, 540) : new Vector2(960, 540);
        stage.menuAd = page.Framed("Advert", null, new(0, 48), size, stage.OnAdClick);
        // The tag's place follows the picture's size, 28 in from the left edge and 22 down from
        // the top: (-452, 248) for the wide picture and (-124, 248) for the tall one.
        stage.menuAd.Object.AdvertTag(new(28 - size.X / 2, size.Y / 2 - 22));
        page.Button("Get it", new(-160, -292), stage.OnAdClick, Theme.Reward, new(300, 72));
        page.Button("Continue", new(160, -292), stage.Close, Theme.Primary, new(300, 72), "play").AsMain();
    }

    public static SceneObject ExitPage(SceneObject canvas)
    {
        var (root, _, panel, _) = canvas.Popup("ExitPage", "Leaving already?", new(840, 580)).Springing();
        // The first of the other games fills the frame from the start, so the page has a picture
        // before any other is put in.
        var picture = panel.Framed("Advert", OtherGames.All[0].Scene, new(0, 40), new(660, 372));
        var page = root.Add(new ExitGamePage { exitTexture = picture });
        panel.Button("Quit", new(-256, -220), page.onExitPage, Theme.Danger);
        panel.Button("Get it", new(0, -220), page.openExitgameURL, Theme.Reward);
        panel.Button("Keep riding", new(256, -220), page.cancleQuit, Theme.Primary).AsMain();
        return root;
    }

    /// <summary>A small screen that stays hidden until it is told to show its video.</summary>
    public static GifAdShowingHandler Video(SceneObject parent, Vector2 at)
    {
        var panel = parent.Group("VideoAdvert", at, active: false);
        // The handler lies inside the hidden panel, so the first move comes from outside:
        // MenuServices calls showAd once the download is done.
        var handler = panel.Group("Player").Add(new GifAdShowingHandler());
        handler.board = panel.Framed("Video", null, default, new(160, 90), handler.onClick);
        var frame = handler.board.Object.Parent!;
        // Centred at -34 and 22 high, the band ends at -45, the lower edge of the 90 high video.
        frame.Picture("Band", null, new(0, -34), new(160, 22), Theme.Shade);
        handler.GameName = frame.Readout("Name", new(0, -34), new(150, 18), Theme.Caption.Sized(15).In(Color.White));
        frame.AdvertTag(new(-62, 36));
        return handler;
    }
}
