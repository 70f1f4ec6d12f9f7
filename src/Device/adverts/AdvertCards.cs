namespace Quillorant.Device;

/// <summary>The looks of the interstitial and of the banner.</summary>
public static class AdvertCards
{
    /// <summary>The name of the control that closes a full-screen advert.</summary>
    public const string CloseControl = "Close advert";

    internal static readonly Vector2 PictureSize = new(864, 486);

    internal static void Interstitial(DeviceScreen screen, OtherGame game, Action clicked, Action closed)
    {
        var root = screen.Sheets.Group("Interstitial", active: false);
        var panel = Stage(root, Close);
        panel.Framed("Advert", game.Banner, new(0, 48), PictureSize).Object.AdvertTag(new(-404, 221));
        panel.Picture("Icon", game.Icon, new(-398, -254), new(76));
        panel.Readout("Name", new(-226, -254), new(240, 44), Theme.Heading, Align.Left, game.Title);
        panel.Button("Get it", new(28, -254), clicked, Theme.Reward, new(230, 68));
        panel.Button("Continue", new(298, -254), Close, Theme.Primary, new(280, 68), "play").AsMain();
        screen.Show(root);

        void Close() => screen.Close(root, closed);
    }

    /// <summary>The panel of a full-screen advert, with the cross that the back key presses.</summary>
    internal static SceneObject Stage(SceneObject root, Action close)
    {
        root.Backdrop(Theme.Ink.WithAlpha(0.9f));
        var panel = root.Panel("Panel", default, new(930, 640));
        panel.CloseButton(close).OnKeys(Key.Escape).Object.Name = CloseControl;
        root.Add(new Arrival(() => Tween.FadeFrom(root, 0.2f, time: 0.15f, realTime: true)));
        return panel;
    }

    /// <summary>A slim strip that takes no presses, and shows the next game each time that it is displayed.</summary>
    internal static SceneObject Banner(SceneObject parent, BannerPosition position)
    {
        var side = position == BannerPosition.TOP ? Side.Top : Side.Bottom;
        var face = Faces.Rounded(new(400, 44), 12, Theme.Ink.WithAlpha(0.72f), Color.White.WithAlpha(0.22f), 1.5f);
        var strip = parent.Along(side).Picture("Banner", face, side * 334).Object;
        var icon = strip.Picture("Icon", null, new(-177, 0), new(36));
        var title = strip.Readout("Name", new(0, 9), new(300, 20), Theme.Heading.Sized(18), Align.Left);
        var slogan = strip.Readout("Slogan", new(0, -10), new(300, 16), Theme.Caption.Sized(14), Align.Left);
        strip.AdvertTag(new(172, 0));

        var turn = 0;
        return strip.With(new Arrival(() =>
        {
            var game = OtherGames.All[turn++ % OtherGames.All.Length];
            (icon.Image, title.Text, slogan.Text) = (game.Icon, game.Title, game.Slogan);
        }));
    }
}
