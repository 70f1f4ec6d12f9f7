namespace Quillorant.Game;

/// <summary>
/// Shows the bike that the garage chose. In a race it also counts down, and keeps the race map up to date.
/// </summary>
public sealed class BikeUpgrade : Component
{
    public static int current_bike = 1;
    public static int current_jacket = 1;
    public static int current_pant = 1;
    public static int current_helmet = 1;

    /// <summary>Holds the bike until the count-down of a race is over.</summary>
    public static bool IsGamePaused;

    private static readonly string[] Waiting = ["WAITING.", "WAITING..", "WAITING..."];
    private static readonly string[] CountDown = ["1", "2", "3", "Go"];

    /// <summary>The body of each of the garage's bikes.</summary>
    public required SceneObject[] bikes;

    public SceneObject? Bike;

    // Only a scene with races needs these.
    public SceneObject? OpponentBike;
    public SceneObject? Pause;
    public SceneObject? MultiPlayerMap;
    public SceneObject? PointerSelf;
    public SceneObject? PointerOpponent;
    public Label? StartText;

    public Vector3 StartPosition;
    public Vector3 FinalPosition;
    public float distance;
    public Vector3 PointerInitialPosition;
    public float PointerToTravel = 1000;

    private int count;
    private int startVal;

    public static BikeUpgrade? Instance { get => field.OrAbsent(); set; }

    public void StartGame()
    {
        loading.Instance?.HandleActive(false);
        Every(1, ShowStart, after: 1);
    }

    public void waitingAnim()
    {
        StartText?.Text = Waiting[count];
        count = (count + 1) % Waiting.Length;
    }

    public void ShowStart()
    {
        CancelCalls(waitingAnim);
        if (StartText is { } label)
        {
            label.Align = Align.Centre;
            Tween.ScaleFrom(label.Object, x: 3, y: 3);
        }

        if (startVal < CountDown.Length)
        {
            StartText?.Text = CountDown[startVal];
            startVal++;
            return;
        }

        IsGamePaused = false;
        StartText?.Object.Active = false;
        CancelCalls(ShowStart);
    }

    /// <summary>The beat on which a race could report to the other rider. The opponent needs no reports.</summary>
    public void SendPlayerInfo()
    {
    }

    protected override void OnWake()
    {
        Instance = this;
        foreach (var bike in bikes)
            bike.Active = false;
        Bike = bikes[Math.Clamp(current_bike, 1, bikes.Length) - 1];
        Bike.Active = true;
        if (Menu_Quillorant.IsMultiPlayer)
            SetUpRace(Bike);
        RBike.obj = Bike.Get<RBike>();
    }

    protected override void OnFirstFrame()
    {
        PointerInitialPosition = PointerSelf?.LocalPosition ?? default;
        if (Menu_Quillorant.IsMultiPlayer)
            Every(5, SendPlayerInfo, after: 1);
    }

    protected override void OnFrame()
    {
        if (Object.Position.Z != 0)
        {
            Object.Position = Object.Position.With(z: 0);
            Log.Write("bike Z position made to 0");
        }

        if (Menu_Quillorant.IsMultiPlayer)
        {
            ShowProgress(PointerSelf, Bike);
            ShowProgress(PointerOpponent, OpponentBike);
        }
    }

    // A race that is left during its count-down must not hold the next ride.
    protected override void OnDestroyed() => IsGamePaused = false;

    private void SetUpRace(SceneObject bike)
    {
        IsGamePaused = true;
        if (StartText is { } label)
            (label.Object.Active, label.Text, label.Align) = (true, "CONNECTING", Align.Left);
        Every(0.2f, waitingAnim);

        Pause?.Active = false;
        MultiPlayerMap?.Active = true;
        OpponentBike?.Active = true;
        StartPosition = bike.Position;
        distance = MathF.Abs(StartPosition.X - FinalPosition.X);
        foreach (var component in OpponentBike?.AllBelow<Component>() ?? [])
        {
            if (component is CollisionTester2D or RCollisionTester)
                component.Enabled = false;
        }
    }

    private void ShowProgress(SceneObject? pointer, SceneObject? bike)
    {
        if (pointer is null || bike is null)
            return;

        var progress = Maths.Fraction(0, distance, MathF.Abs(bike.Position.X - StartPosition.X));
        pointer.LocalPosition = PointerInitialPosition + Vector3.UnitX * (progress * PointerToTravel);
    }
}
