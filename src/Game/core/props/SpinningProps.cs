namespace Quillorant.Game;

/// <summary>A spinning gear, which lets go of the older bike when that leaves it.</summary>
public sealed class gearrotate : Component
{
    public bool dirX;
    public bool dirY;
    public bool dirZ;
    public float speed; // degrees a frame

    protected override void OnFrame()
    {
        if (dirZ)
            Object.Rotate(Vector3.UnitZ * speed);
        if (dirY)
            Object.Rotate(Vector3.UnitY * speed);
        if (dirX)
            Object.Rotate(Vector3.UnitX * speed);
    }

    protected override void OnContactEnd(Collider3D other)
    {
        if (other.Object.Tag == OlderBikeParts.PlayerTag)
            other.Object.SetParent(null);
    }
}

/// <summary>A prop that spins about its own axes by so many degrees a frame.</summary>
public sealed class tireRevolve : Component
{
    public float _x;
    public float _y;
    public float _z;

    protected override void OnFrame() => Object.Rotate(new(_x, _y, _z));
}
