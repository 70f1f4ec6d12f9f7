namespace Quillorant.Content;

// Small behaviours that are for the eye and the ear only. No rule depends on any of them.

/// <summary>Does something each time that its object appears.</summary>
public sealed class Arrival(Action action) : Component
{
    protected override void OnEnabled() => action();
}

/// <summary>Turns its object steadily, by Euler degrees a second. It goes on during a pause.</summary>
public sealed class Whirl(Vector3 speed) : Component
{
    protected override void OnFrame() => Object.Rotate(speed * GameTime.FrameLength);
}

/// <summary>Lets a pickup bob and swing, never so far that it is seen edge-on.</summary>
public sealed class Hovering : Component
{
    private const float Bob = 0.1f;
    private const float Swing = 42; // degrees

    protected override void OnFrame()
    {
        var phase = GameTime.Now * 150 + Object.Position.X * 40;
        Object.LocalPosition = new(0, Bob * Maths.Sin(phase * 1.3f), 0);
        Object.LocalAngles = new(0, Swing * Maths.Sin(phase), 0);
    }
}

/// <summary>On a trigger: does something when the player's bike comes in.</summary>
public sealed class BikePassing(Action action) : Component
{
    protected override void OnTriggerBegin(Collider2D other)
    {
        if (other.Name == "BikeCollisionBody" && !other.Object.BelongsToOpponent())
            action();
    }

    protected override void OnTriggerBegin(Collider3D other)
    {
        if (other.Name == OlderBikeParts.FrontWheel)
            action();
    }
}

/// <summary>On a water trigger: throws up spray where something falls in.</summary>
/// <param name="surface">The height of the water above the trigger's object.</param>
public sealed class Splashing(float surface = 0) : Component
{
    private const float Interval = 1; // seconds, since a bike is many colliders
    private const float Lead = 0.2f; // seconds from the first wet wheel to where the bike goes under

    private float nextAt;

    protected override void OnTriggerBegin(Collider2D other)
    {
        if (other.Body is { } body)
            SplashAt(other.Object, body.Velocity.X);
    }

    protected override void OnTriggerBegin(Collider3D other)
    {
        if (other.Body is { } body)
            SplashAt(other.Object, body.Velocity.X);
    }

    private void SplashAt(SceneObject fallen, float speed)
    {
        if (GameTime.Now < nextAt)
            return;
        nextAt = GameTime.Now + Interval;
        var place = fallen.Position.With(x: fallen.Position.X + speed * Lead, y: Object.Position.Y + surface);
        Scenes.Spawn(Effects.WaterSplash, place);
    }
}
