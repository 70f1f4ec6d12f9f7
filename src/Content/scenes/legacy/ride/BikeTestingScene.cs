/*
 * Puts a practice ride together in dependency order. The track, camera, controls and instrument
 * canvas come first, because PrototypeBike.Create takes the camera's follower, the controls'
 * canvas and the reset group. The buttons and the dashboard come after the bike, since they call
 * its methods or read its state. From then on Dials copies the bike's speed, gear and revs to the
 * dashboard in every frame.
 */
namespace Quillorant.Content;

/// <summary>A proving ground for the wheel-collider bike, with its instruments.</summary>
internal static class BikeTestingScene
{
    public static void Build(Scene scene)
    {
        OlderLevelScene.AddTrack(scene, OlderLevels.ProvingGround());
        scene.Add("Yard", new(0, -1.02f, -6)).With(new Box3D(12, 2, 30));

        var camera = scene.Add(OlderLevelScene.SideCamera());
        (camera.LocalPosition, camera.LocalAngles) = (new(7, 3.5f, -9), new(0, 20, 0));
        var controls = scene.Add(OlderControls.Create("ForwardInput", "BackwardInput", "LeftLean", "RightLean"));
        var screen = scene.Add(Ui.Canvas("Instruments", Depths.Hud));
        // Handed to the bike while still empty and inactive; its button can only be added later,
        // because the button's action is a method of that bike.
        var reset = screen.Group("resetButton", active: false);

        var bike = PrototypeBike.Create(camera.Need<SmoothFollowCs>(), controls.Need<Canvas>(), reset);
        // Adds to the position that Create gave the bike, so any offset set there is kept.
        scene.Add(bike.Object).LocalPosition += RideScene.Start;
        // Both values are static and outlive a scene, so a slowed clock or a failing state left by
        // an earlier ride would carry over without this.
        scene.Add("Calm").Add(new Arrival(() => (GameTime.Scale, Menu_Quillorant.goingtoFail) = (1, false)));

        reset.Button("Start again", new(0, -200), bike.ResetScene, Theme.Primary, new(300, 76), "retry").AsMain();
        screen.Along(Side.TopLeft).IconButton("Home", "home", new(-584, 308), OlderLinks.Home)
            .Object.Add(new BackKeyPage(OlderLinks.Home));
        screen.Along(Side.TopLeft).IconButton("Restart", "retry", new(-502, 308), bike.ResetScene)
            .Object.Add(new ReloadThisScene());
        screen.Along(Side.Bottom).Picture("Tip", Faces.Pill(new(420, 40)), new(0, -326)).Object
            .Label("R stands the bike up", default, new(380, 28), Theme.Caption.In(Color.White));
        Instruments(screen.Along(Side.TopRight).Panel("Dash", new(480, 286), new(290, 116)), bike);
    }

    private static void Instruments(SceneObject dash, Pro_Bike bike)
    {
        dash.Readout("Unit", new(2, 8), new(60, 24), Theme.Caption, text: "km/h");
        var gear = dash.Card("Gear", new(92, 16), new(64, 58), Theme.Flame)
            .Readout("Number", default, new(50, 46), Theme.Number.Sized(40));
        var speed = dash.Readout("Speed", new(-80, 18), new(96, 60), Theme.Banner.Sized(54), Align.Right);
        dash.Add(new Dials(bike, speed, gear, dash.Bar("Revs", new(0, -33), new(250, 20), Theme.Flame)));
    }

    /// <summary>
    /// The cast drops the fraction, so 57.9 shows as 57. CurrentGear counts from zero, so 0 shows
    /// as gear 1. The revs bar takes the size of EngineRPM whatever its sign: -3000 with a maximum
    /// of 6000 fills half.
    /// </summary>
    private sealed class Dials(Pro_Bike bike, Label speed, Label gear, Picture revs) : Component
    {
        // Small whole numbers have their texts ready, so this allocates nothing.
        protected override void OnFrame() => (speed.Text, gear.Text, revs.Fill) =
            (((int)bike.bikeSpeed).ToString(), (bike.CurrentGear + 1).ToString(),
                MathF.Abs(bike.EngineRPM) / bike.MaxEngineRPM);
    }
}
