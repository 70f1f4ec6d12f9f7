namespace Quillorant.Game;

// The steps of a crash that both bikes share.
public abstract partial class BikeController
{
    // The values of holded.
    public const int Riding = 0;
    public const int Crashed = 1;
    public const int CameraReleased = 2;

    protected const float FailDelay = 2;
    protected const float EditorFailDelay = 0.5f;
    protected const float RespawnDelay = 1;

    /// <summary>The share of the forward speed with which a rider is thrown upwards.</summary>
    private const float ThrowUp = 0.4f;

    /// <summary>The rider while he rides.</summary>
    public SceneObject AnChar = null!;

    /// <summary>The rider once he is thrown off. It carries a <see cref="Ragdoll"/>.</summary>
    public SceneObject PhChar = null!;

    /// <summary>The solid body that takes the bike over in a crash.</summary>
    public SceneObject bike3d_col = null!;

    // Where the rider holds on to the bike.
    public SceneObject rightLeg = null!;
    public SceneObject leftleg = null!;
    public SceneObject righthand = null!;
    public SceneObject lefthand = null!;

    public SceneObject? fullset;
    public int holded;
    public bool isRegenerating;

    protected static bool InEditor => Scenes.Current is SceneNames.Editor or SceneNames.UserLevel;

    /// <summary>The bone of the ragdoll that is thrown forward.</summary>
    protected abstract string HipsName { get; }

    /// <summary>Lets the rider go, hips first.</summary>
    public void RemoveJoints()
    {
        PhChar.Need<Ragdoll>().Release(new(body.Velocity.X, body.Velocity.Y + ThrowUp * MathF.Abs(body.Velocity.X), 0));
        Bone(HipsName).Velocity = new(3 * body.Velocity.X, body.Velocity.Y, 0);
        rightLeg.Active = leftleg.Active = righthand.Active = lefthand.Active = false;
    }

    public void NotifyLevelFail()
    {
        Log.Write("Notifying level fail.. in Rbike " + Scenes.Current);
        if (InEditor)
            LevelEditorController.NotifyLevelFail();
        else
            GameController.NotifyLevelFail();
    }

    /// <summary>Removes the bike with all that a crash has scattered.</summary>
    public virtual void ClearBikeSet()
    {
        fullset?.Destroy();
        bike3d_col.Destroy();
        PhChar.Destroy();
        AnChar.Destroy();
    }

    protected Body3D Bone(string name) => PhChar.FindBelow(name)!.Need<Body3D>();

    protected void HandOverToSolidBody()
    {
        body.Velocity = default;
        body.IsKinematic = frontwheel.IsKinematic = backwheel.IsKinematic = true;
        bike3d_col.Need<Body3D>().IsKinematic = false;
    }

    protected static void PlayCrashSound()
    {
        if (!GameController.isLevelCompleted)
            SoundManager.obj?.PlaySource2Clip(SoundSlots.Crash, 0);
    }

    /// <summary>
    /// Drops the bike upright above a point. It starts from rest, or a fall would go on through the track.
    /// </summary>
    protected void Respawn(Vector3 safePoint)
    {
        Object.SetPose(safePoint + new Vector3(0, 2, 0), Quaternion.Identity);
        foreach (var part in (ReadOnlySpan<Body2D>)[body, frontwheel, backwheel])
            (part.Velocity, part.AngularVelocity) = (default, 0);
        isRegenerating = false;
    }
}
