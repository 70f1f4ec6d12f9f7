namespace Quillorant.Game;

/// <summary>Keeps the screens of a ride and its controls out of each other's way, and answers the back key.</summary>
public sealed class RideScreens : Component
{
    /// <summary>From the frontmost screen to the hindmost, each with what the back key does while it shows.</summary>
    public (SceneObject Screen, Action Back)[] screens = [];

    public required Pause_Quillorant pause;

    /// <summary>What shows only while no screen does.</summary>
    public required SceneObject whileRiding;

    /// <summary>Started once the intro flight has handed over the controls.</summary>
    public SceneObject? hints;

    public void Back()
    {
        if (FrontScreen() is { } front)
            front.Back();
        else if (Menu_Quillorant.IsMultiPlayer)
            GameController.Instance?.GoHome();
        else
            pause.Open();
    }

    protected override void OnAfterFrame()
    {
        var isRiding = FrontScreen() is null;
        whileRiding.Active = isRiding;

        // The bike reads its controls by rays, which would pass through any screen.
        RBike.obj?.UICamera?.Object.Active = isRiding && !RBike.IsRideOver;
        if (RBike.IsRideOver)
            Help.obj?.FullDeactivate(); // its bubbles point at the controls

        if (hints is not null && Introcam.nowstart)
            (hints.Active, hints) = (true, null);
    }

    private (SceneObject Screen, Action Back)? FrontScreen()
    {
        foreach (var entry in screens)
        {
            if (entry.Screen.ActiveInScene)
                return entry;
        }

        return null;
    }
}
