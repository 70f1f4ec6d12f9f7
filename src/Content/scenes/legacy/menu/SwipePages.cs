namespace Quillorant.Content;

/// <summary>The pages of the swipe gallery, one for each swiped widget.</summary>
internal static class SwipePages
{
    private const float StripRow = 0.29f;
    private const int GalleryPages = 14, ShowcaseCount = 12, ConveyorCards = 8;

    /// <summary>Sixteen chapter postcards on a strip, the locked ones veiled.</summary>
    public static SceneObject Chapters()
    {
        var page = OlderUi.Screen("Chapters", Depths.Pages + 1);
        var strip = page.Group("Strip");
        page.Add(new Chapterselection { sliderpage = strip });
        for (var number = 1; number <= Chapterselection.Chapters; number++)
        {
            var icon = strip.Group("icon" + number, new(Chapterselection.IconX(number), StripRow));
            icon.Add(new Picture { Image = SwipeArt.Chapter(number), Size = SwipeArt.ChapterSize });
            var badge = icon.Spot("Badge", 0, 0).Picture("Number", Faces.RoundButton(40, Theme.Primary), new(-72, 42)).Object;
            badge.Readout("Figure", new(0, 1), new(34, 26), Theme.Heading.Sized(21), text: number.ToString(System.Globalization.CultureInfo.InvariantCulture));
            if (number == 1)
                continue;
            var mark = page.Group("lock" + number, new(0.1f, 0));
            mark.Add(new Picture { Image = SwipeArt.LockVeil, Size = SwipeArt.ChapterSize });
            mark.Spot("Padlock", 0, 0).Icon("lock", default, 54, Theme.Mist);
        }

        page.Spot("Heading", 0.5f, 0.66f).Title("Chapters", default, 420, Theme.Primary);
        Caption(page, 0.52f, "Drag the strip to browse the chapters");
        page.Spot("Hint", 0.5f, 0.1f).Picture("Swipe", SwipeArt.SwipeHint, default, new(96, 64), Theme.Mist.WithAlpha(0.8f));
        return page;
    }

    /// <summary>Big postcards that fade into each other, with dots.</summary>
    public static SceneObject Gallery()
    {
        var page = Backing("Gallery", new(0, -14), SwipeArt.PageSize + new Vector2(40, 72), -250, "Swipe, or tap a side to turn the page");
        var gallery = new ImageDisplayXYHorizontal { totalTextures = GalleryPages, dot = [SwipeArt.Dot, SwipeArt.CurrentDot] };
        Galleried(page, gallery, first: 0);
        return page;
    }

    /// <summary>Every postcard at once, as buttons, on a row that pages by a whole postcard.</summary>
    public static SceneObject Showcase()
    {
        var page = Backing("Showcase", new(0, -35), new(1240, 260), -250, "Swipe the row, and tap a picture to pick it");
        var picked = page.Readout("Picked", new(0, 160), new(560, 44), Theme.Heading.In(Theme.Gold), text: "");
        var gallery = new ImageDisplayXYHorizontal
        {
            displayAll = true,
            totalTextures = ShowcaseCount,
            expandInputAreaToFullWidth = true,
            dot = [SwipeArt.Dot, SwipeArt.CurrentDot],
            dotRelativeCenterPos = new(0, 130),
            tex = picked,
        };
        Galleried(page, gallery, first: 16, control => control.clickEdgeToSwitch = false, new(-600, -75));
        return page;
    }

    /// <summary>Postcards that page up and down, with their dots in a column.</summary>
    public static SceneObject Column()
    {
        var page = Backing("Column", new(19, -84), new(290, 308), -292, "Swipe up or down");
        var gallery = new ImageDisplayXYVertical
        {
            dot = [SwipeArt.Dot, SwipeArt.CurrentDot],
            dotRelativeCenterPos = new(24, -64),
            matrixPosition = new(14, 170, 0),
        };
        Galleried(page, gallery, first: 6);
        return page;
    }

    /// <summary>Two bikes a screen apart; a sideways swipe glides from one to the other.</summary>
    public static SceneObject Showroom()
    {
        var page = Ui.Canvas("Showroom", new Canvas { Depth = Depths.Pages + 1, PixelsPerUnit = new(64) });
        var row = page.Group("Row").With(new swipeDetection { speed = 3 });
        Stand(row, 0, "Trail rider", 3);
        Stand(row, 20, "Night racer", 11);
        page.Group("Footer", new(0, -4.6f)).Label("Swipe sideways to change the bike", default, new(760, 40), Theme.Body);
        page.Active = false;
        return page;
    }

    /// <summary>A belt of postcards that runs while the player holds and drags, and stops on the stop sign.</summary>
    public static SceneObject Conveyor()
    {
        var page = OlderUi.Screen("Conveyor", Depths.Pages + 1);
        var belt = page.Group("Belt", new(0.05f, 0));
        for (var i = 0; i < ConveyorCards; i++)
            belt.Spot("Card" + i, 0.12f + i * 0.25f, 0.45f).Picture("Postcard", SwipeArt.Pages(1, 24 + i, new(280, 186))[0]);
        var stop = page.Spot("Brake", 0.5f, 0.14f);
        stop.Add(new Picture { Image = SwipeArt.Brake, Size = new(84) });
        page.Add(new swipeHorizontal { targ = belt, ObjtoHave = "Brake", minLimit = -1.55f, maxLimit = 0.05f });
        Caption(page, 0.72f, "Hold and drag to run the belt");
        page.Spot("Stop caption", 0.5f, 0.05f).Label("Hold the sign to stop it", default, new(520, 36), Theme.Caption);
        page.Active = false;
        return page;
    }

    private static void Caption(SceneObject screen, float y, string text) =>
        screen.Spot("Caption", 0.5f, y).Label(text, default, new(900, 44), Theme.Body);

    /// <summary>A page with a panel behind where its gallery draws, and a line of help under it.</summary>
    private static SceneObject Backing(string name, Vector2 panelAt, Vector2 panelSize, float captionY, string caption)
    {
        var page = Ui.Canvas(name, Depths.Pages + 1);
        page.Picture("Panel", Faces.Rounded(panelSize, 18, Theme.Ink.WithAlpha(0.55f), Theme.Steel.WithAlpha(0.6f), 2), panelAt);
        page.Label(caption, new(0, captionY), new(900, 44), Theme.Body);
        page.Active = false;
        return page;
    }

    private static void Galleried(
        SceneObject page, ImageDisplayXY gallery, int first, Action<SwipeControlXY>? configure = null, Vector2 listAt = default)
    {
        var control = new SwipeControlXY();
        configure?.Invoke(control);
        var pictures = SwipeArt.Pages(gallery.totalTextures, first, SwipeArt.PageSize);
        page.Group("Swipe").With(control, gallery, new GalleryPictures(gallery, pictures, listAt));
    }

    private static void Stand(SceneObject row, float x, string name, int card)
    {
        var stand = row.Group(name, new(x, 0.3f));
        stand.Picture("Postcard", SwipeArt.Pages(1, card, new(560, 360))[0], default);
        stand.Picture("Plate", Faces.Pill(new(340, 60)), new(0, -3.7f)).Object
            .Label(name, new(0, 0.03f), new(300, 40), Theme.Heading.Sized(30));
    }

    /// <summary>
    /// Gives a gallery its own postcards in place of the placeholders that it starts with, and puts its list where
    /// the scene wants it.
    /// </summary>
    private sealed class GalleryPictures(ImageDisplayXY gallery, Image[] pictures, Vector2 listAt) : Component
    {
        protected override void OnFirstFrame()
        {
            gallery.img = pictures;
            gallery.tweenObject?.LocalPosition = listAt.WithZ();
        }
    }
}
