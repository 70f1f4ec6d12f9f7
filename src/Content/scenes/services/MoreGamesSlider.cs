/*
 * Builds the icon that advertises other games and the pop-up of banners that it opens. AddTo makes
 * one SliderMenuAdHandler on the canvas and fills its fields as the parts come into being: the
 * icon, the pop-up's root and the dots. Clicks on the icon and on the pop-up's cross go to that
 * handler, while the arrows drive the slider view, which is given Page as the template of its
 * pages. Badge draws the pictures that Register puts in the catalog and the one that the icon
 * starts with.
 */
using SkiaSharp;

namespace Quillorant.Content;

/// <summary>The icon of another game on the main page, and the slider that it opens.</summary>
public static class MoreGamesSlider
{
    private const int MostDots = 12;
    /// <summary>
    /// Wider than the window, which is 704 + 40 = 744. With pages this far apart and one in the
    /// middle, the next one's framed banner would start at 800 - 358 = 442, outside the window's
    /// edge at 372.
    /// </summary>
    private const float PageWidth = 800;

    private const float FrameSide = 96;
    private const float FrameRadius = 21;
    private const float FrameRim = 3;
    private const float IconSide = 86;

    private static readonly Vector2 BannerSize = new(704, 396);

    /// <summary>Adds the pictures that the badge on the icon cycles through.</summary>
    public static void Register(Catalog catalog)
    {
        // Numbers run from 1, and Badge picks from four styles by number - 1, so PictureCount must
        // not exceed 4.
        for (var number = 1; number <= Moregamesanim.PictureCount; number++)
            catalog.AddAsset(Moregamesanim.PathPrefix + number, Badge(number));
    }

    public static SliderMenuAdHandler AddTo(SceneObject canvas, SceneObject iconParent, Vector2 iconAt)
    {
        // The icon's corners are cut about the same middles as the frame's, whose outline runs along its rim's middle.
        var cornerRadius = IconSide / 2 - (FrameSide / 2 - FrameRim / 2 - FrameRadius);
        // The middle of the frame's corner arc lies 48 - 1.5 - 21 = 25.5 from the frame's centre.
        // The icon reaches 43, so its radius is 17.5, handed on as a share of its side: 17.5 / 86,
        // about 0.2.
        var handler = canvas.Add(new SliderMenuAdHandler { iconCornerShare = cornerRadius / IconSide });
        var frame = iconParent.PictureButton(
            "Other game", Faces.Rounded(new(FrameSide), FrameRadius, Theme.Ink, Theme.Gold, FrameRim), iconAt,
            handler.OnIconClick).Object;
        frame.Active = false;
        handler.SliderMenuAdIcon = frame.Picture("Icon", null, size: new(IconSide));
        frame.Picture("Badge", Badge(1), new(42, 40)).Object.Add(new Moregamesanim());

        var (root, _, panel, _) = canvas.Popup("MoreGamesSlider", "More games", new(940, 610), Theme.Secondary)
            .Springing();
        handler.SliderMenuAd = root;
        var window = panel.Group("Window", new(0, -10)).With(new ClipArea { Size = new(BannerSize.X + 40, 560) });
        var view = window.Add(new SliderView_Dravnik
        {
            ScrollView = window,
            Content = window.Group("Content"),
            pageTemplate = Page,
            pageWidth = PageWidth,
            CheckedImage = Faces.Rounded(new(14), 7, Theme.Gold),
            UnCheckedImage = Faces.Rounded(new(14), 7, Theme.Steel),
        });
        panel.IconButton("Left", "left", new(-414, 46), () => view.Arrow("Left"), Theme.Secondary).OnKeys(Key.Left);
        panel.IconButton("Right", "right", new(414, 46), () => view.Arrow("Right"), Theme.Secondary).OnKeys(Key.Right);
        panel.CloseButton(handler.OnSliderAdClose);

        var dots = panel.Group("Dots", new(0, -180));
        // The dots are made once, hidden, and in the order in which LineUp later finds them as
        // children. Pages past the twelfth get no dot, and Math.Min keeps LineUp within the
        // children there are.
        for (var i = 0; i < MostDots; i++)
            handler.Dots.Add(
                dots.Group("Dot", active: false).Add(new Picture { Image = view.UnCheckedImage, Size = new(14) }));
        dots.Add(new Refresher(() => LineUp(dots, Math.Min(view.childCount, MostDots))));
        return handler;
    }

    private static void LineUp(SceneObject dots, int count)
    {
        for (var i = 0; i < count; i++)
            dots.Children[i].LocalPosition = new(MenuWidgets.InRow(i, count, 26), 0, 0);
    }

    private static SceneObject Page()
    {
        var page = new SceneObject("Page");
        // Both shapes are 396 high. 704 gives 16:9 and 223 gives about 9:16, so only the width
        // changes for portrait.
        var size = Host.Settings.Portrait ? BannerSize with { X = 223 } : BannerSize;
        var item = page.Add(new SliderView_Item_dravnik { banner = page.Framed("Banner", null, new(0, 56), size) });
        page.Button("Get it", new(0, -232), item.DownloadNow, Theme.Reward, new(300, 72)).AsMain();
        return page;
    }

    /// <summary>
    /// The 24-wide gamepad has 7 on either side, but 5 above and 9 below, so it sits slightly above
    /// the middle of the 38-wide button.
    /// </summary>
    private static Drawing Badge(int number) => new(new(38), canvas =>
    {
        ButtonStyle[] styles = [Theme.Danger, Theme.Primary, Theme.Reward, Theme.Secondary];
        canvas.DrawImage(Faces.RoundButton(38, styles[number - 1]), SKRect.Create(38, 38));
        canvas.DrawImage(Art.Icon("gamepad"), SKRect.Create(7, 5, 24, 24));
    });
}
