namespace Quillorant.Game;

/// <summary>A test camera that trails a target, and draws back while the wheel-collider bike is in the air.</summary>
public sealed class camera : Component
{
    public float smooth = 3;
    public required SceneObject player;
    public Vector3 relCameraPos;
    public float relCameraPosMag;
    public Vector3 newPos;
    public bool camview;
    public Vector3 relcampos = new(1327, 23, 75);
    public Vector3 notInAirPos = new(1304, 23, 30);

    /// <summary>Accepts any place to look from.</summary>
    public bool ViewingPosCheck(Vector3 checkPos)
    {
        newPos = checkPos;
        return true;
    }

    public void SmoothLookAt() => Object.Rotation = Quaternion.Lerp(
        Object.Rotation, Maths.Facing(player.Position - Object.Position), Maths.Clamp01(smooth * GameTime.Delta));

    protected override void OnPhysicsStep()
    {
        camview = wheelalignment.isair;
        Object.Position = Maths.Lerp(Object.Position, camview ? relcampos : notInAirPos, 0.5f * GameTime.Delta);
        ViewingPosCheck(player.Position + relCameraPos);
        Object.Position = Maths.Lerp(Object.Position, newPos, smooth * GameTime.Delta);
        SmoothLookAt();
    }

    protected override void OnImmediateGui() => Gui.Button(new(100, 100, 50, 50), "Lerp");
}
