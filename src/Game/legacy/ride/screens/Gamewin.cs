namespace Quillorant.Game;

/// <summary>The screen after the last of the older levels.</summary>
public sealed class Gamewin : OlderResultScreen
{
    protected override void OnFirstFrame()
    {
        Open(headerY: 0.89f, cashY: 0.95f, shareDelay: 1.75f);
        Log.Write($"{Leveltarget.Timetoassign} {SecondsTaken}");
        After(2, adddelay);
    }
}
