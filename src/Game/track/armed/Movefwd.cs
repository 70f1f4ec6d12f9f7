namespace Quillorant.Game;

/// <summary>A body that, once started, is pushed forwards for as long as it lies on its runway.</summary>
public sealed class Movefwd : Component, IArmedObstacle
{
    public const string RunwayName = "Constant (4)";

    public float Speedmove = 5; // the push, as an acceleration
    public float Maxspeed = 5;
    public bool Isstart;

    private Body2D? Rigidobj;

    public void Startnow() => Isstart = true;

    protected override void OnFirstFrame() => Rigidobj = Object.Get<Body2D>();

    protected override void OnContactStay(Collider2D other)
    {
        if (Isstart && other.Name == RunwayName && Rigidobj is { } body && body.Velocity.Length() < Maxspeed)
            body.AddForce(Object.Right.XY() * body.Mass * Speedmove);
    }
}
