namespace Quillorant.Game;

/// <summary>Spins about one of its own axes.</summary>
public sealed class Rotate : Component
{
    public myEnum _myAxis;
    public float speed = 100; // degrees a second

    public enum myEnum { x, y, z }

    protected override void OnFrame() => Object.Rotate(Vector3.Zero.WithElement((int)_myAxis, speed * GameTime.Delta));
}

/// <summary>Spins about its own axes by so many degrees a frame.</summary>
public sealed class objectRotation : Component
{
    public float X_axsis;
    public float Y_axsis;
    public float Z_axsis;

    protected override void OnFrame()
    {
        if (GameTime.Delta > 0)
            Object.Rotate(new(X_axsis, Y_axsis, Z_axsis));
    }
}
