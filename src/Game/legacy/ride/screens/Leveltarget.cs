namespace Quillorant.Game;

/// <summary>
/// The older ride's on-screen display: the time, the hints, the pause menu and the fail screen's buttons.
/// </summary>
public sealed partial class Leveltarget : Component, IFinishListener
{
    /// <summary>The next load of a level is a fresh start, with its intro.</summary>
    public static bool isreset;

    /// <summary>The next load of a level goes without its intro.</summary>
    public static bool skipIt;
    public static bool ispaused;

    // What the end screens score.
    public static int Scoretoassign;
    public static int Timetoassign;
    public static float startTime;
    public static float restSeconds;
    public static int roundedRestSeconds;

    public int Score;
    public int Targettime;

    /// <summary>The time that the label starts with. From 0 it counts up.</summary>
    public float countDownSeconds;

    /// <summary>The level's music, and the clip for the finish.</summary>
    public SoundClip[] Audiosounds = [];

    /// <summary>Keeps the time readable against the sky.</summary>
    public Image? timePlate;

    /// <summary>The face of the pause button.</summary>
    public GuiStyle style = new();

    /// <summary>The type of the time label.</summary>
    public GuiStyle myStyle = new();

    private Image? pausetex;
    private Font? myFont;
    private int displayMinutes;
    private int displaySeconds;

    public static SceneObject? Levelfailobj { get => field.OrAbsent(); set; }

    /// <summary>The time as it was last drawn.</summary>
    public string text { get; private set; } = "00:00";

    public static void ResetTimer() => startTime = GameTime.Now;

    public static void PutControlsAway() => Named.Place(OlderNames.Controls, 10, 0);

    public void Changeclip()
    {
        Log.Write("executing");
        if (Object.Get<SoundSource>() is not { } source || Audiosounds is not [_, var finish, ..])
            return;
        (source.Enabled, source.Loops) = (true, false);
        source.Play(finish);
    }

    protected override void OnWake()
    {
        Levelfailobj = Scenes.Find(OlderNames.FailScreen);
        Levelfailobj?.Get<Levelfail>()?.Enabled = false;
        if (isreset)
            ResetTimer();
    }

    protected override void OnFirstFrame()
    {
        (myFont, pausetex) = (Catalog.Load<Font>("calibrib"), Catalog.Load<Image>("Pause"));
        (isboost, count) = (false, 0);
        Object.Get<SoundSource>()?.Play();
        (Timetoassign, Scoretoassign, ispaused) = (Targettime, Score, false);
    }

    protected override void OnFrame()
    {
        if (LevelIs("1") && Introcam.isskiped)
            ShowHints();
        if (Input.TryGetPress(out var press))
            clickcontrol(press);
    }

    protected override void OnImmediateGui()
    {
        var width = (int)Display.Width;
        if (!ispaused && !Motorcycle_Controller.crash
            && Gui.Button(new(width / 1.06f, width / 96, width / 20, width / 20), face: style.normal ?? pausetex))
        {
            OpenPauseMenu();
        }

        (myStyle.font, myStyle.textColor, myStyle.fontSize) = (myFont, new(1, 0.92f, 0.016f), width / 30);
        if (Finishblast.isfinished || LevelIs("0") || ispaused || !Introcam.nowstart)
            return;

        ReadClock();
        if (timePlate is not null)
            Gui.Picture(new(width / 1.197f, width / 72, width / 9.7f, width / 21), timePlate);
        var line = new Rect(width / 1.18f, width / 48, width / 3.5f, width / 29);
        Gui.Label(line, text, myStyle.LayoutSize, myStyle.textColor, Align.Left, myStyle.font);
    }

    /// <summary>Whether the scene's name ends like this after "LEVEL".</summary>
    private static bool LevelIs(string number) =>
        Scenes.Current.Length > 5 && Scenes.Current.AsSpan(5).SequenceEqual(number);

    private void ReadClock()
    {
        restSeconds = countDownSeconds - (GameTime.Now - startTime);
        roundedRestSeconds = (int)MathF.Ceiling(restSeconds);
        var shown = Math.DivRem(Math.Abs(roundedRestSeconds), 60);
        if (shown == (displayMinutes, displaySeconds))
            return;
        (displayMinutes, displaySeconds) = shown;
        text = string.Format("{0:00}:{1:00}", displayMinutes, displaySeconds);
    }
}
