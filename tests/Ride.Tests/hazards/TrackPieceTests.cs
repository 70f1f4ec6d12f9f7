/*
 * Checks single track components in small scenes, away from a full ride: what starts them, when
 * they stop and how they reset. With builds such a scene from a few objects, turns the test keys
 * on and runs one frame, so a piece may have acted before a test's first check. Pieces for the
 * older bike are set off by the wheel from OlderWheel, the others by a key, a named wheel or time
 * alone. The first three tests use whole levels or rides instead, to check which pieces are in use
 * and which keys they answer to.
 */
namespace Quillorant.Tests;

/// <summary>The rules of the track's components that a ride would not show to be wrong.</summary>
public sealed class TrackPieceTests
{
    /// <summary>These know only the older bike, and stand in its levels.</summary>
    private static readonly Type[] ForOlderBike =
    [
        typeof(Bridge), typeof(enablerigids), typeof(fallingObjectTrigger), typeof(Rotatethistrack),
        typeof(Rotatetrack), typeof(TrackFill2), typeof(springPush), typeof(pendulumTrigger), typeof(enabellift),
        typeof(Disablelift),
    ];

    /// <summary>
    /// Each type here must occur in at least one level of world 1 or 2. A new component has to be
    /// entered by hand, as a type in neither list is not checked.
    /// </summary>
    private static readonly Type[] ForLiveBike =
    [
        typeof(Checktriggeraction), typeof(Simplemove), typeof(Rotatobjectto), typeof(Moveinpath), typeof(Bounceobj),
        typeof(Enablegravity), typeof(Movefwd), typeof(fallingCube), typeof(makeThisFall), typeof(destroyThisFalling),
        typeof(Breakable), typeof(createcubes), typeof(Resetpos), typeof(Particlecreator), typeof(DontGoThroughThings),
        typeof(AngleRotateTrigger), typeof(circleComponent1), typeof(TrackFill), typeof(TrackFill3), typeof(steps),
        typeof(pingPongMoveTrigger), typeof(truckCarrier), typeof(collisionTestForSward), typeof(pingPongMove),
        typeof(MoveUpAndDown), typeof(pingpongrot), typeof(Pend), typeof(Ping), typeof(Rotateobj), typeof(AnimObject),
        typeof(Rotate), typeof(objectRotation), typeof(MaterialMover), typeof(LoopTrack), typeof(MovingTrain),
        typeof(Loopmove), typeof(DragonMovingUpDown), typeof(HammerPunch), typeof(HammerScript), typeof(shotsFromTop),
        typeof(dragnanimNEW), typeof(dragnanimSitting), typeof(dragnanimTravelling), typeof(moveTheDragon),
        typeof(rotateSward), typeof(RopeJarAnimScript), typeof(Checkcamtrigger), typeof(ScenarioCamTrigger),
        typeof(SetRenderQueue), typeof(gearrotate), typeof(tireRevolve),
    ];

    [Fact]
    [Trait("Pace", "Slow")]
    public void Every_piece_that_can_act_on_the_live_bike_or_its_scenery_stands_in_a_level()
    {
        using var game = TestGame.Bare();
        // Levels are assembled but not played, and their components are gathered by exact type, so
        // a subclass does not count for its base.
        var used = Levels.Of(1).Concat(Levels.Of(2))
            .SelectMany(level => level.Assemble().AllBelow<Component>())
            .Select(component => component.GetType()).ToHashSet();
        Assert.Empty(ForLiveBike.Except(used));
        Assert.Empty(ForOlderBike.Intersect(used));
    }

    [Fact]
    public void No_control_of_a_ride_answers_to_a_key_that_the_tracks_keep_for_tests()
    {
        Key[] kept = [Key.Space, Key.RightControl, Key.R, Key.P, Key.O];
        foreach (var ride in new[] { () => TestGame.Riding(), () => TestGame.OlderLevel(1) })
        {
            using var game = ride();
            // Without this check the next one would also pass in a ride that had no key controls
            // at all.
            Assert.NotEmpty(Scenes.All<KeyControl>());
            Assert.Empty(Scenes.All<KeyControl>().SelectMany(control => control.Keys).Intersect(kept));
        }
    }

    [Theory]
    [Trait("Pace", "Slow")]
    [InlineData(false)]
    [InlineData(true)]
    public void The_keys_that_set_off_pieces_by_hand_answer_only_in_a_game_started_for_them(bool asked)
    {
        var setup = new TestSetup { Settings = settings => settings with { TestKeys = asked } };
        foreach (var ride in new Func<TestGame>[] { () => TestGame.Riding(1, 3, setup: setup), () => TestGame.OlderLevel(6, setup) })
        {
            // The same ride is run twice, with and without the keys. The scenes may differ only if
            // the test keys were asked for.
            var (left, pressed) = (Scene(ride, press: false), Scene(ride, press: true));
            Assert.Equal(asked, !left.SequenceEqual(pressed));
        }

        // Where every piece of the level stands once its keys were pressed, or not.
        static List<Vector3> Scene(Func<TestGame> ride, bool press)
        {
            using var game = ride();
            // Makes sure that the level holds pieces the keys could set off; otherwise two equal
            // scenes would prove nothing.
            Assert.NotEmpty(Scenes.All<Checktriggeraction>().Cast<Component>().Concat(Scenes.All<enablerigids>()));
            // The end is fixed before the keys are pressed because pressing uses up frames itself.
            // Both runs thus stop at the same frame, and pieces that move on their own stand alike
            // in both.
            var end = game.FramesRun + 120;
            if (press)
                game.Press(Key.Space).Press(Key.RightControl);
            game.Frames((int)(end - game.FramesRun));
            return [.. Scenes.All<Collider3D>().Cast<Component>().Concat(Scenes.All<Collider2D>()).Select(piece => piece.Object.Position)];
        }
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 1)]
    [InlineData(3, 3)]
    public void A_hopping_obstacle_arms_its_line_again_until_its_hops_are_used_up(int places, int hops)
    {
        var group = new SceneObject("Group");
        var marker = group.Child("Marker");
        // The obstacle hops to wherever the marker is, and the length of Movepos sets how many
        // hops it has. An empty array still gives one.
        var obstacle = group.Child("Obstacle").With(new Moveinpath
        {
            Ismove = true,
            Pointmove = marker,
            Movepos = new Vector3[places],
            Timetofinish = 0.5f,
        });
        // The line refers to a child of the obstacle and not to the obstacle itself, which must be
        // set off all the same.
        group.Child("Line").Add(new Checktriggeraction { Refobj = obstacle.Child("Handle") });
        using var game = With(group);

        for (var i = 1; i <= 5; i++)
        {
            // The marker moves on by 1 before each of five presses, so the obstacle's final x
            // tells how many presses worked. With three places it follows to 1, 2 and 3 and
            // ignores the last two presses, ending at 3. A hop takes 0.5 seconds, so it is over
            // before the next press.
            marker.Position = new(i, 0, 0);
            game.Press(Key.RightControl).Run(1);
        }

        Assert.Equal(new(hops, 0, 0), obstacle.Position);
    }

    /// <summary>
    /// Line and wheel both start at the origin and touch at once. Only the wheel's name differs
    /// between the cases, and it decides whether the obstacle rises by 4.
    /// </summary>
    [Theory]
    [InlineData(BikeColliders.FrontWheel, 4)]
    [InlineData(BikeColliders.RearWheel, 0)]
    public void Only_the_front_wheel_starts_an_obstacle(string wheel, float moved)
    {
        var obstacle = new SceneObject("Obstacle").With(new Simplemove { Axisname = "Y", Valuetomove = 4 });
        var line = new SceneObject("Line")
            .With(new Box2D(1, 1) { IsTrigger = true }, new Checktriggeraction { Refobj = obstacle });
        using var game = With(obstacle, line, new SceneObject(wheel).With(new Body2D(), new Circle2D(0.4f))).Run(1.2f);
        Assert.Equal(moved, obstacle.Position.Y);
    }

    [Fact]
    public void A_collapsed_group_can_be_built_up_and_collapsed_again()
    {
        var group = new SceneObject("Group");
        var piece = group.Child("Holder").Child("Piece", new(2, 5, 0)).With(new Body2D(), new Box2D(1, 1));
        var collapse = group.Add(new Enablegravity());
        group.Add(new Checktriggeraction { Refobj = group });
        using var game = With(group);

        // The second round is the real test: it passes only if Resetagain has put the piece back
        // at height 5 and the line can set it off again.
        for (var round = 0; round < 2; round++)
        {
            game.Press(Key.RightControl).Run(0.3f);
            // The piece must still hang in place 0.3 seconds after the key, and must have fallen
            // by 1.5 seconds.
            Assert.Equal(5, piece.Position.Y, tolerance: 0.01f);
            game.Run(1.2f);
            Assert.True(piece.Position.Y < 2);
            collapse.Resetagain();
        }
    }

    [Fact]
    public void A_bridge_section_falls_behind_the_older_rear_wheel_and_comes_back()
    {
        var section = new SceneObject("Section").With(new Body3D { IsKinematic = true }, new Box3D(4, 1, 4));
        section.Add(new Bridge { effect = section.Child("Marker"), Blast = () => new("Blast") });
        var wheel = OlderWheel();
        using var game = With(section, wheel).Run(0.5f);

        // Taking the wheel far away ends its contact with the section, which is what makes the
        // section fall.
        wheel.Position = new(50, 0, 0);
        game.Run(1);
        Assert.NotNull(Scenes.Find("Blast"));
        Assert.True(section.Position.Y < -2);

        // By 6.6 seconds after the wheel left, the blast must be gone and the section back at
        // exactly its old place.
        game.Run(5.6f);
        Assert.Null(Scenes.Find("Blast"));
        Assert.Equal(Vector3.Zero, section.Position);
    }

    [Fact]
    public void Ramps_tilt_under_the_older_rear_wheel_and_all_return_to_the_rotation_of_the_last()
    {
        var ramps = new SceneObject("Ramps");
        var (first, last, wheel) = (ramps.Child("First"), ramps.Child("Last"), OlderWheel());
        // The last ramp gets an angle of its own, so that the end of the test can tell its
        // rotation from the 0 that the first ramp began with.
        last.Angles = new(0, 0, 5);
        using var game = With(ramps, wheel, new SceneObject("Plate")
            .With(new Box3D(4, 1, 4), new Rotatetrack { parent = ramps, rotationvalue = 30, tweentime = 0.5f })).Run(1);
        // The tilt takes 0.5 seconds, so after 1 second the first ramp has reached the full 30
        // degrees.
        Assert.Equal(30, first.Angles.Z, tolerance: 0.1f);

        wheel.Position = new(50, 0, 0);
        game.Run(10.2f);
        // The first ramp comes back to 5 and not to its own 0, because the group takes over the
        // last ramp's rotation.
        Assert.Equal(5, first.Angles.Z, tolerance: 0.1f);
    }

    [Fact]
    public void The_older_bike_starts_a_lift_which_stops_at_its_last_waypoint()
    {
        var lift = new SceneObject("Lift");
        var top = new SceneObject("Top") { LocalPosition = new(0, 3, 0) };
        // The mover starts switched off, and the wheel's landing on the floor has to switch it on.
        var mover = lift.Add(new Loopmove { waypoints = [top], waypointRadius = 0.1f, Enabled = false });
        lift.Child("Floor").With(new Box3D(4, 1, 4), new enabellift());
        var wheel = OlderWheel();
        using var game = With(lift, top, wheel).Run(3);

        // It was also off at the start, so this check counts only together with the height of 3
        // below, which shows that it ran and then stopped itself.
        Assert.False(mover.Enabled);
        Assert.Equal(3, lift.Position.Y, tolerance: 0.15f);
        // The wheel must have been carried up with the lift and not left behind.
        Assert.True(wheel.Position.Y > 3);
    }

    [Fact]
    public void A_sitting_dragon_burns_from_half_a_second_into_its_breath_until_its_end()
    {
        var model = new DragonModel(DragonHide.Jade, flying: false);
        var dragon = model.Root.Add(new dragnanimSitting
        {
            anim = model.Player,
            flyfire = model.FlightFire,
            standfly = model.StandingFire,
            delayTime = 1,
        });
        using var game = With(model.Root);

        // With a delay of 1 second the breath starts between 0.9 and 1.4, the fire joins it
        // between 1.4 and 1.6, and both end between 3.2 and 3.4. The last moment, 5.9, shows that
        // the cycle repeats.
        foreach (var (time, breathes, burns) in new[] { (0.9f, false, false), (1.4f, true, false),
            (1.6f, true, true), (3.2f, true, true), (3.4f, false, false), (5.9f, true, true) })
        {
            // Waiting for a time since the scene was loaded keeps rounding to whole frames from
            // adding up over the six moments.
            game.RunUntil(() => GameTime.SinceSceneLoad >= time);
            // The time is part of both sides only so that a failure shows which moment it was.
            Assert.Equal((time, breathes, burns),
                (time, model.Player.Playing == DragonClips.StandAndBreathe, dragon.standfly.Active));
        }
    }

    [Theory]
    [InlineData(150, -182, -91)]
    [InlineData(50, 0, -91)]
    [InlineData(25, 0, 7)]
    [InlineData(0, 0, 91)]
    [InlineData(-70, 182, 91)]
    public void Scenery_strips_leapfrog_by_the_distance_of_the_camera(float markerAhead, float firstX, float secondX)
    {
        // The second strip starts at 7, a place that no move leads to, so a strip left alone can
        // be told from one that was moved.
        SceneObject first = new("First"), second = new("Second") { LocalPosition = new(7, 0, 0) };
        var marker = new SceneObject("Marker") { LocalPosition = new(markerAhead, 0, 0) };
        // The camera stands at 0, so the marker's x is its distance. One move puts a strip 91
        // beyond the other: at 50 only the second goes, to 0 - 91 = -91, and at 150 the first
        // follows in the same frame, to -91 - 91 = -182. Behind the camera the signs turn round,
        // and at 25 nothing moves.
        var view = new SceneObject("Camera") { Tag = Camera.MainTag }.With(new Camera(), new ScenarioCamTrigger
        {
            scenario1 = first,
            scenario2 = second,
            scenario1Trigger = marker,
        });
        using var game = With(first, second, marker, view);
        Assert.Equal((firstX, secondX), (first.Position.X, second.Position.X));
    }

    [Fact]
    public void Two_photos_of_the_middle_of_the_screen_fill_the_first_slots_and_a_third_is_refused()
    {
        using var game = With(new SceneObject("Photographer").With(new capture()));
        var screen = Pixels.Filled(1920, 1080, Color.Black);
        // At four bytes a pixel this is the first byte of column 480 in the top row. It must turn
        // up as the red of pixel (0, 0) in the photo, which proves at which column the cut begins.
        screen.Bytes[480 * 4] = 200;
        game.App.Stage.Photographer = () => screen;

        // All three captures are started before a frame runs, so they must share out the slots
        // correctly even when they overlap.
        for (var i = 0; i < 3; i++)
            capture.Mee!.StartRoutine(capture.Mee.Capturedata1(0));
        game.Frames(2);

        Assert.Equal([true, true, false], capture.Photosarray[..3].Select(slot => slot is not null));
        using var photo = SkiaSharp.SKBitmap.Decode(capture.Photosarray[0]);
        Assert.Equal((1098, 1080, 200), (photo.Width, photo.Height, (int)photo.GetPixel(0, 0).Red));
    }

    [Fact]
    public void The_test_cameras_settle_at_their_places_by_the_target()
    {
        var target = new SceneObject("Target") { Tag = OlderBikeParts.PlayerTag, LocalPosition = new(10, 0, 0) };
        (Component Camera, Vector3 Offset)[] cases =
        [
            (new SmoothFollow2 { target = target }, new(0, 3, -3)),
            (new SmoothFollow_2 { target = target, followBehind = false }, new(3, 3, 0)),
            (new RCamFollow { Target = target }, new(-5, 0, 0)),
            (new camfollow(), new(0, 3, 6)),
        ];
        // The last camera, camfollow, is given no target and must still settle beside it.
        using var game = With([target, new("Player1"), .. cases.Select(one => Eye(one.Camera))]);
        game.Run(8);

        Assert.All(cases, one =>
            Assert.InRange(Vector3.Distance(one.Camera.Object.Position, target.Position + one.Offset), 0, 0.05f));
        // The dot product of two directions is 1 only if they agree, so the first camera must look
        // straight at the target.
        Assert.Equal(1, Vector3.Dot(cases[0].Camera.Object.Forward, -cases[0].Offset.Unit()), tolerance: 0.01f);

        static SceneObject Eye(Component camera) => new SceneObject("Eye").With(camera);
    }

    [Fact]
    public void A_cross_fade_blends_from_the_present_pose_into_the_next_clip()
    {
        var model = new SceneObject("Model");
        var arm = model.Child("Arm");
        // The arm's own 10 degrees are added to a clip's value, so low holds it at 30 and high at
        // 90.
        arm.LocalAngles = new(0, 0, 10);
        var player = model.Add(new ClipPlayer(new("low", 1, new Motion("Arm", new Vector3(0, 0, 20))),
            new("high", 1, new Motion("Arm", new Vector3(0, 0, 80)))));
        using var game = With(model);

        player.CrossFade("high", 0.2f);
        game.Run(0.1f);
        // Halfway through the fade the arm must be at (30 + 90) / 2 = 60. A fade that began from
        // the arm's own 10 would give 50.
        Assert.Equal(60, arm.LocalAngles.Z, tolerance: 1);
        game.Run(0.1f);
        Assert.Equal(90, arm.LocalAngles.Z, tolerance: 0.1f);
    }

    /// <summary>A scene of these objects that has had its first frame.</summary>
    private static TestGame With(params SceneObject[] pieces) => TestGame.Bare(scene =>
    {
        foreach (var piece in pieces)
            scene.Add(piece);
    }, new() { Settings = settings => settings with { TestKeys = true } }).Frames(1);

    /// <summary>
    /// Name, tag and layer together make this pass for the older bike's rear wheel. It starts at
    /// height 1 above the origin, where the tests put their plates, and drops onto them; moving it
    /// to x = 50 takes it off again.
    /// </summary>
    private static SceneObject OlderWheel() => new SceneObject(OlderBikeParts.RearWheel)
    {
        Tag = OlderBikeParts.RearWheelTag,
        Layer = OlderBikeParts.Layer,
        LocalPosition = new(0, 1, 0),
    }.With(new Body3D(), new Sphere3D(0.4f));
}
