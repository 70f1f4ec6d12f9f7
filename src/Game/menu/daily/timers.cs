/*
 * Ticks only while startime is set, which is left to other code; the object survives scene loads,
 * so the count goes on from one scene to the next.
 */
namespace Quillorant.Game;

/// <summary>Counts a day down on the label named "CountDowntimer", across scenes.</summary>
public sealed class timers : Component
{
    public string timedis = "";
    public float sec;
    public int min;
    public int hou;
    public bool startime;

    public static Label? displaytimer { get => field.OrAbsent(); set; }

    protected override void OnWake() => Object.KeepAcrossScenes();

    protected override void OnFirstFrame()
    {
        displaytimer = Scenes.Find("CountDowntimer")?.Get<Label>();
        displaytimer?.TypeSize = MathF.Floor(Display.Width / 60);
        (sec, min, hou) = (60, 59, 23);
    }

    protected override void OnFrame()
    {
        if (!startime)
            return;

        sec -= GameTime.Delta;
        if (sec < 1)
            (sec, min) = (60, min - 1);
        // Minutes turn over on reaching 0, so 23:1 is followed by 22:60 and not by 23:0.
        if (min == 0)
            (min, hou) = (60, hou - 1);

        timedis = $"{hou}:{min}:{(int)sec}";
        displaytimer?.Text = timedis;
        Log.Write(timedis + "   timedis");
    }
}
