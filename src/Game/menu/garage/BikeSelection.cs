namespace Quillorant.Game;

/// <summary>
/// Lets a tap on a showroom bike start the ride with what is already chosen. A press that moves on is the drag that
/// turns the bike, and starts nothing.
/// </summary>
public sealed class BikeSelection : Component
{
    /// <summary>The layer of the showroom bikes, whose boxes stand inside the larger box that the drag begins on.</summary>
    public const int Layer = 12;

    /// <summary>How far, in layout pixels, a tap may wander between its press and its release.</summary>
    public const float TapSlack = 12;

    private static readonly string[] Names =
        ["BIKE_1", "BIKE_2", "BIKE_3", "BIKE_4", "BIKE_5", "BIKE_6", "BIKE_7", "BIKE_8", "BIKE_9"];

    private Vector2? pressedAt;

    public void currentBike(string name)
    {
        if (Names.Contains(name))
            UpgradePage_Quillorant.instance?.GotoLevel();
    }

    protected override void OnFrame()
    {
        // The showroom also stands behind the other menu pages, where a tap on it means nothing.
        if (UpgradePage_Quillorant.instance is not { Object.ActiveInScene: true })
            pressedAt = null;
        else if (Input.PointerPressed)
            pressedAt = PointerPick.Pressed(Camera.Main, layers: 1 << Layer) == Object ? Input.Pointer : null;
        else if (!Input.PointerHeld && pressedAt is { } at)
        {
            pressedAt = null;
            if (Vector2.Distance(at, Input.Pointer) <= TapSlack * Display.Scale)
                currentBike(Object.Name);
        }
    }

    protected override void OnDisabled() => pressedAt = null;
}
