/*
 * Schedules all the hints on the first frame and lets the tweens' delays play them in order. A
 * press, or the eighth second, hides the whole panel.
 */
namespace Quillorant.Game;

/// <summary>Explains the four ride controls in turn, on the first story run after the app starts.</summary>
public sealed class Help : Component, IPressHandler
{
    private const float FadeTime = 0.5f;

    public static bool helpshown;

    public required SceneObject leftlean;
    public required SceneObject rightlean;
    public required SceneObject forwardbtn;
    public required SceneObject backwardbtn;

    public static Help? obj { get => field.OrAbsent(); set; }

    /// <summary>
    /// Seconds counted from ShowIngameHelp, itself one second after the first frame: the right-lean
    /// hint starts to appear at 6.5 and to fade at 7.7.
    /// </summary>
    private (SceneObject Hint, float ShowAt, float HideAt)[] Timetable =>
        [(forwardbtn, 0.2f, 2), (backwardbtn, 2.5f, 4), (leftlean, 4.2f, 5.5f), (rightlean, 5.5f, 6.7f)];

    public void Activate() => Object.Active = true;

    public void FullDeactivate() => Object.Active = false;

    public void OnPress(Finger finger) => FullDeactivate();

    public void OnRelease(Finger finger) { }

    protected override void OnFirstFrame()
    {
        obj = this;
        if (Menu_Quillorant.IsMultiPlayer || helpshown)
        {
            FullDeactivate();
            return;
        }

        // Made transparent now, or the hints could be seen during the second before their fades
        // are set up.
        foreach (var (hint, _, _) in Timetable)
            hint.Alpha = 0;
        After(1, ShowIngameHelp);
        After(8, FullDeactivate);
        // Set when the help is scheduled, not when it ends, so a player who dismisses it early
        // does not get it again.
        helpshown = true;
    }

    private void ShowIngameHelp()
    {
        foreach (var (hint, showAt, hideAt) in Timetable)
        {
            hint.Active = true;
            Tween.FadeTo(hint, 1, FadeTime, showAt);
            Tween.FadeTo(hint, 0, FadeTime, hideAt);
        }
    }
}
