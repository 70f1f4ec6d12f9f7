namespace Quillorant.Content;

/// <summary>The scenes in which the older bike is ridden.</summary>
internal static class OlderLevelScene
{
    /// <summary>Keeps the camera above the water when it follows a rider who sinks.</summary>
    private const float CrashViewHeight = 6.5f;

    public static void Numbered(Scene scene, int number) => Build(scene, OlderLevels.All[number - 1], number);

    public static void UserLevel(Scene scene)
    {
        // The screen comes first, so that its script finds its own "Home" and "Title" and not those of the display.
        var screen = scene.Add(OlderEndScreens.Downloaded());
        var setup = Build(scene, OlderLevels.UserLevel, number: 0);
        setup.Object.Add(new TimerScript());
        setup.NewlevelCompletesetup = screen.With(new Arrival(() =>
        {
            foreach (var name in (string[])["Leveltarget", "Display", OlderNames.Bike])
                Scenes.Find(name)?.Active = false;
            Named.Get<Camera>("Main Camera")?.Enabled = false;
        }));
    }

    public static void Tutorial(Scene scene)
    {
        Build(scene, OlderLevels.Tutorial, number: 0);
        var screen = scene.Add(OlderUi.Screen("Tutorial", Depths.Hud + 1));
        screen.Veil("createAlpha");
        var panel = screen.Raised("tutorcompleteimage", 0.5f, -1.5f, 0.33f).Picture("Panel", Faces.Panel(new(620, 170)))
            .Object;
        panel.Title("Tutorial complete!", new(0, 85), 520, Theme.Reward);
        panel.Label("Now build a track of your own, or ride on to the green flag for level 1.", new(0, -16),
            new(540, 90), Theme.Body);
        screen.Raised("createlvlyes", 0.5f, -1.5f, -0.13f)
            .Button("Create a level", default, null, Theme.Primary, new(320, 72), "pencil").AsMain();
        screen.Veil("Alpha");
    }

    // First frames run in this order: the follow camera, the bike, the intro.
    private static Crashsetup Build(Scene scene, OlderLevel level, int number)
    {
        var track = AddTrack(scene, level.Design());
        var camera = scene.Add(SideCamera());
        camera.Children[0].Child("Particlepoint");

        var bike = OlderBike.Create();
        bike.Active = false;
        bike.GetBelow<OlderRider>()!.Thrown += () => camera.Need<SmoothFollowCs>().height = CrashViewHeight;
        scene.Add(OlderNames.Start, RideScene.Start).Add(new OlderLevelStart { bike = bike, levelNumber = number });
        scene.Add(bike);
        scene.Add(OlderControls.ForJointedBike());
        RideCameras.AddIntro(scene);

        var setup = scene.Add("Crashsetup").Add(new Crashsetup());
        scene.Add("Crash", new(track.Need<Course>().FinishX / 2, 0, 0))
            .With(new Box3D(4000, 4, 200) { IsTrigger = true });
        scene.Add(OlderPieces.BlastSmoke());
        OlderDisplay.AddTo(scene, level, withHints: number == 1);
        return setup;
    }

    /// <summary>A track in its land, under its sky.</summary>
    public static SceneObject AddTrack(Scene scene, Track design)
    {
        scene.Sky = design.Sky;
        scene.Add(design.Landscape.HasMesas ? Clouds.Streaked() : Clouds.Heaped()).Active = true;
        return scene.Add(design.BuildSolid());
    }

    /// <summary>
    /// The follow camera, kept from turning with its target: a tumbling rider would swing it into the hills.
    /// </summary>
    public static SceneObject SideCamera()
    {
        var camera = RideCameras.Main();
        var follower = camera.Need<SmoothFollowCs>();
        (follower.distance, follower.height) = (OlderTracks.ViewDistance, OlderTracks.ViewHeight);
        (follower.heightDamping, follower.rotationDamping) = (3.5f, 0);
        return camera;
    }
}
