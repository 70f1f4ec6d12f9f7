namespace Quillorant.Game;

/// <summary>The showcase: holds what is chosen in the garage, and swaps the bike on the turntable.</summary>
public sealed class BikeUpgrade_Menu : Component
{
    /// <summary>The local height at which a bike has touched down.</summary>
    public const float Landed = -0.32f;

    private const float SwapTime = 0.4f;

    public int current_bikeMenu = 1;
    public int current_jacketMenu = 1;
    public int current_pantMenu = 1;
    public int current_helmetMenu = 1;
    public SceneObject[] bikes = [];

    /// <summary>The bike that was shown last.</summary>
    public SceneObject? Bike;

    public static BikeUpgrade_Menu? Instance { get => field.OrAbsent(); set; }

    private SceneObject Chosen => bikes[current_bikeMenu - 1];

    public void UpdateBike() => ShowBike();

    public void ShowBike()
    {
        foreach (var bike in bikes.Where(bike => bike != Chosen && bike.Active))
            Swing(bike, height: 0, turn: 180);
        After(SwapTime, openBike);
    }

    public void openBike()
    {
        Bike = Chosen;
        foreach (var bike in bikes)
        {
            Tween.Stop(bike);
            bike.Active = bike == Bike;
        }

        Bike.Angles = new(0, 90, 0);
        Bike.LocalPosition = Vector3.Zero;
        Swing(Bike, Landed, turn: 0);
    }

    protected override void OnFirstFrame() => Instance = this;

    private static void Swing(SceneObject bike, float height, float turn)
    {
        Tween.MoveTo(bike, y: height, time: SwapTime, ease: Ease.Linear, local: true);
        Tween.RotateTo(bike, new(0, turn, 0), time: SwapTime, ease: Ease.Linear, local: true);
    }
}
