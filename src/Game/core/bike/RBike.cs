namespace Quillorant.Game;

/// <summary>The player's bike: turns the fingers on the on-screen controls into throttle and lean.</summary>
public sealed partial class RBike : BikeController
{
    public const string ControlsPath = "UICamera(Controls)";
    public const string Forward = "ForwardInput";
    public const string Backward = "BackwardInput";
    public const string LeanBack = "LeftLean";
    public const string LeanForward = "RightLean";

    /// <summary>What a finger on a control adds to its input in each physics step.</summary>
    private const float InputStep = 0.1f;

    private readonly ControlFingers controls = new();

    public Hit3D? hit;

    public static RBike? obj { get => field.OrAbsent(); set; }

    /// <summary>The ride has ended in a crash or at the finish, and the controls have nothing left to steer.</summary>
    public static bool IsRideOver => Menu_Quillorant.goingtoFail || GameController.isLevelCompleted;

    /// <summary>The camera that shows the controls, from the first frame on.</summary>
    public Camera? UICamera { get => field.OrAbsent(); set; }

    /// <summary>Braking is twice as strong as driving.</summary>
    public override void ApplyTorqueBike(int force)
    {
        if (!GameController.isLevelCompleted)
            base.ApplyTorqueBike(_vertical < 0 ? 2 * force : force);
    }

    /// <summary>The beat on which a race could report the bike's state. Nobody listens to it.</summary>
    public void ValuesUpdate()
    {
    }

    protected override void OnFirstFrame()
    {
        Levelfail.levelIsFailed = Menu_Quillorant.goingtoFail = false;
        if (Menu_Quillorant.IsMultiPlayer)
            SafePointPos_MultiPlayer = Object.Position;

        UICamera = Scenes.Spawn(Catalog.Load<Template>(ControlsPath)!).Need<Camera>();
        obj = this;
        if (SmoothFollowCs.mee is { } follower)
            (follower.player, follower.playerhead) = (Object, Hipp);

        Prepare();
        if (Menu_Quillorant.watchVideoBtnClicked && GameController.savepoint != GameController.NoSavePoint)
            Object.Parent!.Position = GameController.savepoint;
        Menu_Quillorant.watchVideoBtnClicked = false;

        RestartEngineSound();
        if (Menu_Quillorant.IsMultiPlayer)
            Every(0.1f, ValuesUpdate);
    }

    protected override void OnPhysicsStep()
    {
        if (BikeUpgrade.IsGamePaused || GameController.isLevelCompleted || holded == Crashed)
            return;

        ReadControls();
        PoseRider();
        if (_vertical > 0 && _horizontal == 0)
            CharController.obj?.PlayerOnMove();
        else if (_vertical < 0)
            CharController.obj?.PlayerStationary();
        Ride();
    }

    private void ReadControls()
    {
        if (UICamera is not { } camera)
            return;

        controls.Read(camera);
        hit = controls.LastHit;
        controls.Steer(ref _vertical, ref _horizontal, InputStep);
    }
}
