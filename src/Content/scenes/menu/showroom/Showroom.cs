namespace Quillorant.Content;

/// <summary>The workshop behind the menu, with the chosen bike on its turntable.</summary>
public sealed class Showroom
{
    private const float IdleSpin = -12; // degrees a second
    private const float SideOnAfter = 8; // seconds, which is when the opening flight has come to rest
    private const float DragRatio = 11;

    /// <summary>At rest the bike shows a little of its front.</summary>
    private const float RestingTurn = 22;

    public Showroom(Scene scene)
    {
        scene.Sky = Workshop.Evening;
        Cameras = new(scene);
        Set = scene.Add(Workshop.Create());

        var pivot = Set.Child("CamPoint");
        BikeObject = Set.Child(ObjectOrbitRotator.Handle, new(0, UpgradePage_Quillorant.BikeRestHeight, 0)).With(
            new Box3D(3.6f, 2.8f, 3.6f) { Offset = new(0, 0.5f, 0) },
            new ObjectOrbitRotator { CamPoint = pivot, Cam = Cameras.Eye, Enabled = false },
            new TurntableGear(pivot, DragRatio));
        BikeObject.LocalAngles = new(0, -IdleSpin * SideOnAfter, 0);
        var floor = BikeObject.Child("Turntable", new(0, -UpgradePage_Quillorant.BikeRestHeight, 0))
            .Showing(Turntable.Disc);
        Showcase = AddBikes(floor);

        IdleSet = Set.Child("Idle").With(new Refresher(() => BikeObject.Rotate(new(0, IdleSpin * GameTime.Delta, 0))));
        GarageSet = Set.Child("Garage light", new(0.5f, 3.4f, -2.6f), active: false)
            .With(new Lamp { Color = new(0.3f, 0.3f, 0.34f), Range = 7 });
        RestEffect = Set.Attach(Turntable.RisingSparks());
        StepEffect = Set.Attach(Turntable.Glitter());
    }

    public ShowroomCameras Cameras { get; }
    public SceneObject Set { get; }
    public SceneObject BikeObject { get; }
    public BikeUpgrade_Menu Showcase { get; }

    /// <summary>Keeps the turntable turning while the garage is closed.</summary>
    public SceneObject IdleSet { get; }

    public SceneObject GarageSet { get; }
    public SceneObject RestEffect { get; }
    public SceneObject StepEffect { get; }

    private static BikeUpgrade_Menu AddBikes(SceneObject turntable)
    {
        var stand = turntable.Child("Bikes", new(0, Turntable.Height - BikeUpgrade_Menu.Landed, 0));
        stand.LocalAngles = new(0, RestingTurn, 0);
        var showcase = stand.Add(new BikeUpgrade_Menu());
        showcase.bikes = [.. Enumerable.Range(1, GarageLocks.Items).Select(bike => AddBike(stand, bike))];
        return showcase;
    }

    /// <summary>A bike of the showroom, with the box that a tap on it finds.</summary>
    private static SceneObject AddBike(SceneObject stand, int bike)
    {
        var shown = stand.Child($"BIKE_{bike}", new(0, BikeUpgrade_Menu.Landed, 0), active: bike == BikeUpgrade.current_bike);
        shown.Layer = BikeSelection.Layer;
        return shown.With(
            new Mannequin(bike), new BikeSelection(), new Box3D(2.4f, 1.8f, 0.9f) { Offset = new(0, 0.9f, 0) });
    }
}
