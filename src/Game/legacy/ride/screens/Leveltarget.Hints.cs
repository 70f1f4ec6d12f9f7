namespace Quillorant.Game;

// The first level shows one control after another, each until it has been tried.
public sealed partial class Leveltarget
{
    private const float HintTime = 0.5f;

    /// <summary>The hint step: 0 to 3 for the controls, 4 when all have been tried.</summary>
    public static int count;

    /// <summary>Asks for the boost hint to be shown once.</summary>
    public static bool isboost;

    private int hintStep = -1;
    private bool? hintsShown;

    /// <summary>For each hint step, the height that its hint comes up to and how long it waits to do so.</summary>
    internal static IReadOnlyList<(string Name, float Y, float Delay)> ControlHints { get; } =
        [("Accelhelp", 0.25f, 2), ("Brakehelp", 0.05f, 1), ("Righthelp", 0.25f, 1), ("Lefthelp", 0.05f, 1)];

    /// <summary>Sends a hint away, also one that is still waiting to come in.</summary>
    internal static void SlideOut(string hint)
    {
        Named.StopTweens(hint);
        Named.MoveY(hint, -1.5f, HintTime, delay: 0.5f, Ease.InExpo);
    }

    private void ShowHints()
    {
        if (count != hintStep)
        {
            if (hintStep >= 0 && hintStep < ControlHints.Count)
                SlideOut(ControlHints[hintStep].Name);
            hintStep = count;
            if (ControlHints.ElementAtOrDefault(count) is ({ } name, var y, var delay))
                Named.MoveY(name, y, HintTime, delay);
        }

        if (isboost)
        {
            Named.MoveY("Boosthelp", 0.25f, HintTime, delay: 0.5f);
            Named.MoveY("Boosthelp", -1.5f, HintTime, delay: 4.5f, Ease.InExpo);
            isboost = false;
        }

        if (hintsShown != !ispaused)
            Named.ShowChildren("Helptextures", !ispaused);
        hintsShown = !ispaused;
    }
}
