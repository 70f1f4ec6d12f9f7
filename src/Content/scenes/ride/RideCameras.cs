namespace Quillorant.Content;

/// <summary>The camera that follows the bike, and the one that flies in over the track before the ride.</summary>
public static class RideCameras
{
    private const float Distance = 6.6f;
    private const float Height = 2.9f;

    /// <summary>A follower at the distance from which a bike reads well.</summary>
    public static SmoothFollowCs Follower() => new() { distance = Distance, height = Height };

    /// <summary>The follower aims at the bike; the lens on it looks further along the track.</summary>
    public static SceneObject Main()
    {
        var rig = new SceneObject("Main Camera") { Tag = Camera.MainTag }.With(Follower());
        rig.Child("Lens").With(new Camera(), new LookAhead { Order = 1 }).Tag = Camera.MainTag;
        return rig;
    }

    /// <summary>Add it after the bikes, whose controls it hides on its first frame.</summary>
    public static void AddIntro(Scene scene)
    {
        var path = scene.Add("IntroPath");
        SceneObject[] waypoints = [path.Child("HandOver")];
        scene.Add("Intro Camera").With(new Camera { Depth = 1 }, new IntroFlight { Order = 1 },
            new Introcam { waypoints = waypoints, waypointRadius = 0, loop = true })
            .Tag = Introcam.Tag;

        var skip = scene.Add(Ui.Canvas("IntroCanvas", Depths.Controls + 1)).Along(Side.BottomRight)
            .Button("Skip", new(510, -300), clicked: null, Theme.Plain, new(200, 62), "skip");
        skip.Object.Add(new KeyControl(Key.Enter, Key.W, Key.Up) { IsHeld = true });
    }

    /// <summary>
    /// Turns a lens from where its parent aims, so that the bike rides in the left part of the picture.
    /// </summary>
    private sealed class LookAhead : Component
    {
        private const float Wide = 44; // degrees from top to bottom, in a window of the layout's shape or wider
        private const float LiftPerUnit = 0.22f;

        private static readonly Vector3 Turn = new(-6.5f, 11, 0);

        protected override void OnAfterFrame()
        {
            // From further back it also looks from higher up, which shows a landing below or beyond a crest.
            var rig = Object.Parent!;
            var distance = rig.Need<SmoothFollowCs>().distance;
            var lift = MathF.Max(0, distance - Distance) * LiftPerUnit;
            Object.Position = rig.Position + Vector3.UnitY * lift;
            Object.Angles = rig.Angles + Turn + Vector3.UnitX * new Vector2(distance + 3, lift).Angle();

            Object.Need<Camera>().KeepLayoutWidth(Wide);
        }
    }

    /// <summary>
    /// Starts the intro over the track ahead of the bike, wherever that stands, and eases it into the main view.
    /// </summary>
    private sealed class IntroFlight : Component
    {
        private const float Seconds = 2.4f;

        private static readonly Vector3 Start = new(30, 6, -5);
        private static readonly Vector3 StartTurn = new(6, -22, 0);

        private SceneObject? lens;
        private float length;

        protected override void OnFirstFrame()
        {
            var follower = SmoothFollowCs.mee!;
            follower.CatchUp();
            lens = follower.Object.GetBelow<Camera>()!.Object;
            var offset = Start + Vector3.UnitY * MathF.Max(0, RiseAhead(follower.player!.Position));
            (Object.Position, length) = (lens.Position + offset, offset.Length());
            OnFrame();
        }

        protected override void OnFrame()
        {
            if (Object.Get<Introcam>() is not { } intro || lens is null)
            {
                Enabled = false;
                return;
            }

            // This is the speed of a flight that slows evenly to a stop.
            var left = Vector3.Distance(Object.Position, lens.Position) / length;
            intro.speed = 0.2f + 2 * length / Seconds * MathF.Sqrt(left);
            intro.waypoints[0].Position = lens.Position;
            Object.Angles = lens.Angles + StartTurn * left;
            Object.Need<Camera>().FieldOfView = lens.Need<Camera>().FieldOfView;
        }

        private static float RiseAhead(Vector3 bike) =>
            Scenes.All<Course>().FirstOrDefault()?.Line.HeightAt(bike.X + Start.X) - bike.Y ?? 0;
    }
}
