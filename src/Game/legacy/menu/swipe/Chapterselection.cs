namespace Quillorant.Game;

/// <summary>
/// A strip of sixteen chapter icons that the player drags sideways and that coasts on, with a lock on each chapter
/// beyond those that the stored "archerylocks" opens. A tap on an icon is told from a drag, and does nothing.
/// </summary>
public sealed class Chapterselection : Component
{
    public const int Chapters = 16;
    public const string OpenChaptersKey = "archerylocks";

    private const float Row = 0.29f;
    private const float FarthestLeft = -2.38f, FarthestRight = -0.013f;
    private const float UnitsPerPixel = 0.001f; // of a window of the layout's width
    private const float Coasting = 0.9f; // of the speed kept each frame
    private const float TapSlack = 5; // pixels in a frame, of a window of the layout's width
    private const float BandBottom = 0.2f, BandTop = 0.75f; // of the screen's height, where a drag may begin

    /// <summary>Element k is set while chapter k + 1 is locked; for as long as the app runs.</summary>
    public static bool[] locks = [false, .. Enumerable.Repeat(true, Chapters - 1)];

    public readonly Picture?[] icons = new Picture?[Chapters];

    /// <summary>The locks of chapters 2 to 16, at their chapter's index; chapter 1 has none.</summary>
    public readonly Picture?[] lockMarks = new Picture?[Chapters];

    /// <summary>The strip that carries the icons.</summary>
    public SceneObject? sliderpage;
    public bool mousedown;
    public float inix;
    public float diff;
    public Vector3 sliderpos;
    public float outspeed;
    public string clickedon = "";
    public bool directclick;

    /// <summary>Where icon N lies along the strip: steps of 0.2, but for the third.</summary>
    public static float IconX(int number) => number switch
    {
        1 => 0.1f,
        2 => 0.3f,
        3 => 0.49f,
        _ => 0.69f + (number - 4) * 0.2f,
    };

    protected override void OnFirstFrame()
    {
        var open = Preferences.GetInt(OpenChaptersKey);
        if (open is >= 1 and <= Chapters)
        {
            for (var k = 0; k < Chapters; k++)
                locks[k] = k >= open;
        }

        for (var number = 1; number <= Chapters; number++)
            LayOut(number);
    }

    protected override void OnFrame()
    {
        var pointer = Input.Pointer;
        if (mousedown)
        {
            (diff, inix) = (Across(pointer) - inix, Across(pointer));
            outspeed = diff * UnitsPerPixel;
            Slide();
            if (diff is > TapSlack or < -TapSlack)
                directclick = false;
        }
        else
        {
            outspeed *= Coasting;
            Slide();
        }

        if (Input.PointerReleased)
        {
            // A tap on an icon is told from a drag here; it has no action yet.
            mousedown = false;
            (directclick, clickedon) = (false, "none");
        }

        if (Input.PointerPressed)
            Press(pointer);
    }

    private void LayOut(int number)
    {
        if (Scenes.Find("icon" + number) is not { } icon)
            return;

        icons[number - 1] = icon.Get<Picture>();
        icon.Position = icon.Position.With(IconX(number), Row);
        if (sliderpage is not null)
            icon.SetParent(sliderpage);
        if (number == 1 || Scenes.Find("lock" + number) is not { } mark)
            return;

        // The lock lies over its own icon, so that it shows which chapter it closes.
        mark.Position = mark.Position.With(IconX(number), Row);
        mark.SetParent(icon);
        lockMarks[number - 1] = mark.Get<Picture>();
        foreach (var widget in mark.AllBelow<Widget>())
            widget.Enabled = locks[number - 1];
    }

    private void Slide()
    {
        if (sliderpage is null)
            return;
        var x = Math.Clamp(sliderpage.Position.X + outspeed, FarthestLeft, FarthestRight);
        sliderpage.Position = sliderpos = sliderpage.Position.With(x: x);
    }

    /// <summary>
    /// How far across the window a point is, in pixels of a window of the layout's width: the strip stands in
    /// fractions of the window's width, so that it follows a finger alike in any window.
    /// </summary>
    private static float Across(Vector2 pointer) => pointer.X * Canvas.LayoutSize.X / Display.Width;

    private void Press(Vector2 pointer)
    {
        var height = pointer.Y / Display.Height;
        if (height is > BandBottom and < BandTop)
            (mousedown, inix) = (true, Across(pointer));
        for (var number = 1; number <= Chapters; number++)
        {
            if (TouchRect.Hits(icons[number - 1]?.Object, pointer))
                (directclick, clickedon) = (true, "icon" + number);
        }
    }

    /// <summary>Shows only the icons that lie near the screen. Nothing runs it.</summary>
    private void hideUnnecessary()
    {
        for (var number = 1; number <= 12; number++)
        {
            if (icons[number - 1] is not { } icon)
                continue;
            var x = icon.Object.Position.X;
            icon.Enabled = number <= 8 ? x is >= -0.2f and <= 1 : x is >= 0 and <= 1;
        }
    }
}
