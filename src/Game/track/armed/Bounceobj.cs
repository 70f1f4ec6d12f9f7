namespace Quillorant.Game;

/// <summary>A pad that throws the bike up, and is ready again a second later.</summary>
public sealed class Bounceobj : Component, IArmedObstacle
{
    private Vector3 Initpos;
    private SceneObject? Triggerobj;

    public void Startnow()
    {
        if (RBike.obj is { } bike)
            StartRoutine(bike.Addangularforce());
        After(1, Resetpos);
    }

    public void Resetpos()
    {
        Object.Position = Initpos;
        Checktriggeraction.Rearm(Triggerobj);
    }

    protected override void OnFirstFrame()
    {
        Object.Get<Body2D>()?.IsKinematic = true;
        Triggerobj = Checktriggeraction.FindUnder(Object.Parent);
        Initpos = Object.Position;
    }
}
