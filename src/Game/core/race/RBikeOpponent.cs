namespace Quillorant.Game;

/// <summary>The other bike of a race. It rides as the player's does, by the values that it is passed.</summary>
public sealed class RBikeOpponent : BikeController
{
    /// <summary>At or below this speed it calls the camera back to the normal view.</summary>
    private const float Crawl = 2;

    private static RBikeOpponent? _instance;

    // Parts of the set that the ride itself has no use for.
    public Body2D? charbody;
    public WheelJoint2D? backwheeljoint;
    public WheelJoint2D? frontwheeljoint;

    public MeshView? oppPic;
    public Label? Speed_txt;

    // Kept up to date for a display that could show them; the ride does not depend on them.
    public bool IsMobile;
    public bool runOnce = true;

    /// <summary>Past the finish line it stands aside, and no longer calls the player's camera back.</summary>
    public bool IsPastFinish { get; set; }

    public static RBikeOpponent? Instance =>
        _instance = _instance.OrAbsent() ?? Scenes.All<RBikeOpponent>().FirstOrDefault();

    protected override string HipsName => Ragdoll.Trunk;

    public void PassJoyStickValues(float _horiz, float _vert) => (_horizontal, _vertical) = (_horiz, _vert);

    public void Regenerate(Vector3 SafePoint)
    {
        if (isRegenerating)
            return;

        isRegenerating = true;
        StartRoutine(Regenerate(SafePoint, RespawnDelay));
    }

    public void ConvertBodyTo3D()
    {
        if (Menu_Quillorant.IsMultiPlayer)
            return;

        HandOverToSolidBody();
        if (!InEditor)
            Log.Write("notify lfail to GameCOntroller");
        After(InEditor ? EditorFailDelay : FailDelay, NotifyLevelFail);
        PlayCrashSound();
    }

    protected override void OnWake()
    {
        oppPic?.Object.Active = false;
        Physics2D.Layers.KeepApart(BikeLayers.Player, BikeLayers.Opponent);
        Physics3D.Layers.KeepApart(BikeLayers.Player, BikeLayers.Opponent);
    }

    protected override void OnFirstFrame()
    {
        LeanJoyStick = Scenes.Find("LeanJoyStick");
        Prepare();
        if (GameController.savepoint != GameController.NoSavePoint)
            Object.Parent!.Position = GameController.savepoint;
        IsMobile = true;
        RestartEngineSound();
    }

    protected override void OnPhysicsStep()
    {
        PoseRider();
        if (_vertical == 0)
            runOnce = true;
        if (!IsPastFinish && (_vertical <= 0 || body.Velocity.X <= Crawl))
            SmoothFollowCs.mee?.ClearLongViews();
        Speed_txt?.Text = $"Speed : {body.Velocity.X} : {_horizontal}";
        Ride();
    }

    private IEnumerator<Wait> Regenerate(Vector3 SafePoint, float waitTime)
    {
        yield return Wait.Seconds(waitTime);
        Respawn(SafePoint);
    }
}
