namespace Quillorant.Game;

/// <summary>Lays the kill floor under a level, and opens the fail screen when a crash is raised.</summary>
public sealed class Crashsetup : Component
{
    private const float LowScenery = -6;
    private const float FloorDepth = 30;

    public float Lowestvaluey;

    /// <summary>The screen that a downloaded level ends with.</summary>
    public SceneObject? NewlevelCompletesetup;
    public SceneObject[] themes = [];
    public SceneObject? originalBike;
    public SceneObject? dummyBike;

    /// <summary>It clears the crash, so the bike has to have had its frame first.</summary>
    public Crashsetup() => Order = 1;

    public static Crashsetup? mee { get => field.OrAbsent(); set; }

    public void ChangeThemeTo(int val)
    {
        foreach (var theme in themes)
            theme.Active = false;
        themes[val].Active = true;
    }

    public IEnumerator<Wait> resetBikea()
    {
        yield return Wait.Seconds(0.1f);
        originalBike?.Destroy();
        if (Catalog.Load<Template>(OlderNames.BikeTemplate) is { } bike)
            originalBike =
                Scenes.Spawn(bike, tireCamSwitch.savedPoint ? tireCamSwitch.bikeposNew : dummyBike?.Position);
    }

    protected override void OnFirstFrame()
    {
        (mee, dummyBike, originalBike) = (this, Scenes.Find(OlderNames.Start), Scenes.Find(OlderNames.Bike));
        foreach (var scenery in Scenes.ActiveObjects().Where(item => item is { Layer: 0, Position.Y: < LowScenery }))
            Lowestvaluey = MathF.Min(Lowestvaluey, scenery.Position.Y);
        if (Scenes.Find("Crash") is { } floor)
            floor.Position = floor.Position.With(y: Lowestvaluey - FloorDepth);
    }

    protected override void OnFrame()
    {
        if (!Motorcycle_Controller.crash)
            return;
        Scenes.Find(OlderNames.FailScreen)?.Get<Levelfail>()?.Enabled = true;
        Motorcycle_Controller.crash = false;
    }
}
