/*
 * Rides the jointed bike on a flat floor and checks its driving, recovery from broken physics
 * values, flips, crashes and looks. Most tests begin with OnTheFlat, which builds the floor,
 * spawns the bike and lets it settle before any input. Much of the state they read, such as crash,
 * score and the Menu choices, is static and belongs to no single bike. The tests of looks need no
 * floor: they set the Menu values, show a model and compare its textures through the Textures
 * helper.
 */
namespace Quillorant.Tests;

/// <summary>The jointed bike on level ground of its own.</summary>
public sealed class OlderBikeTests
{
    [Fact]
    public void The_bike_brings_its_controls_reaches_its_speed_and_stops_under_the_brake()
    {
        using var game = OnTheFlat(out var bike).Hold(Key.W).Run(3);
        Assert.InRange(bike.body.Velocity.X, 15, 17.5f);
        Assert.True(bike.dirt.IsPlaying);

        var from = bike.body.Object.Position.X;
        // The throttle must be let go before the brake is held, since keys stay down until
        // released. The distance is bounded on both sides, so neither an instant halt nor a long
        // roll passes.
        game.Release(Key.W).Hold(Key.S).Run(2.5f);
        Assert.InRange(bike.body.Velocity.X, -0.2f, 0.2f);
        Assert.InRange(bike.body.Object.Position.X - from, 4, 13);
        Assert.False(bike.dirt.IsPlaying || Motorcycle_Controller.crash);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_bike_left_without_a_finite_speed_is_put_back_and_rides_on(bool byTheStep)
    {
        using var game = OnTheFlat(out var bike).Hold(Key.W).Run(1);
        var before = bike.body.Object.Position;
        // The two rows break the bike in different places: an infinite torque spoils the speed
        // only when the physics step applies it, while the NaN is there before the step begins.
        if (byTheStep)
            bike.body.AddTorque(new(0, 0, float.PositiveInfinity));
        else
            bike.body.Velocity = new(float.NaN, 0, 0);
        game.Run(0.5f);
        // Exactly one line may name the body, so a bike that had to be put back again and again
        // would fail.
        Assert.Single(game.Logged, line => line.StartsWith("Physics:") && line.Contains(bike.body.Object.Name));
        var place = bike.body.Object.Position;
        Assert.True(place.IsFinite() && place.X > before.X - 1, $"at {place}");

        game.Run(1);
        Assert.InRange(bike.body.Object.Position.X - place.X, 3, 30);
    }

    [Fact]
    public void A_bike_that_is_left_alone_stays_where_it_is()
    {
        using var game = OnTheFlat(out var bike).Run(10);
        Assert.InRange(bike.body.Object.Position.X, -0.3f, 0.3f);
    }

    [Fact]
    public void A_surface_that_is_not_ground_gives_the_frame_no_push_and_raises_no_dirt()
    {
        // With an empty tag the floor still carries the bike but does not count as ground. The
        // bike is not taken to be in the air either.
        using var game = OnTheFlat(out var bike, tag: "").Hold(Key.W).Run(1);
        Assert.Equal((false, false, false), (Motorcycle_Controller.onGround, bike.inAir, bike.dirt.IsPlaying));
    }

    /// <summary>
    /// Passing 215 arms a flip, and the first upright angle after it scores; the second upright
    /// angle in the first two rows adds nothing. Neither 205 nor 225 arms one, so the third row
    /// stays at 0. In the last row the flip is armed, but 319 and 31 are not upright enough to
    /// score.
    /// </summary>
    [Theory]
    [InlineData(new[] { 215f, 330, 10 }, 100)]
    [InlineData(new[] { 215f, 100, 20, 340 }, 150)]
    [InlineData(new[] { 205f, 225, 330 }, 0)]
    [InlineData(new[] { 215f, 319, 31 }, 0)]
    public void A_flip_is_armed_upside_down_and_scores_once_when_upright(float[] angles, int score)
    {
        using var game = OnTheFlat(out var bike);
        // The trigger is switched off so that turning the bike over cannot count as a crash, and
        // the kinematic body keeps each angle as set. One frame per angle lets the controller see
        // them all.
        bike.hips.Object.Root.FindBelow("body trigger")!.Active = false;
        bike.body.IsKinematic = true;
        foreach (var angle in angles)
        {
            bike.body.Object.Angles = new(0, 0, angle);
            game.Frames(1);
        }

        Assert.Equal(score, Motorcycle_Controller.score);
    }

    [Fact]
    public void A_crash_lets_the_rider_go_and_the_next_bike_carries_its_own_again()
    {
        using var game = OnTheFlat(out var bike).OlderCrash().Run(3);
        Assert.All([bike.leftHand, bike.rightHand, bike.leftFoot, bike.rightFoot],
            limb => Assert.Null(limb.Object.Get<Hinge3D>()));
        Assert.InRange(bike.hips.Object.Position.Y, 0, 0.7f);
        Assert.False(Motorcycle_Controller.isControllable);

        // The crash flag is static and outlives the destroyed bike, so finding it false below
        // shows that it is cleared for the new one. The old bike goes first, which leaves a single
        // controller for Find to return.
        bike.Object.Destroy();
        Spawn();
        game.Run(0.2f).Hold(Key.W).Run(2);
        Assert.False(Motorcycle_Controller.crash);
        Assert.True(game.Find<Motorcycle_Controller>().body.Velocity.X > 10);
    }

    /// <summary>
    /// An untagged Rock crashes the rider; the same box is harmless by its tag in some rows and by
    /// its name in others.
    /// </summary>
    [Theory]
    [InlineData("Rock", "", true)]
    [InlineData("Rock", "Coin", false)]
    [InlineData("Rock", "Inventory", false)]
    [InlineData("Savepoint1", "", false)]
    [InlineData("LevelComplete_End", "", false)]
    [InlineData("Gate", "Finish", false)]
    public void The_rider_crashes_on_all_but_harmless_things(string name, string tag, bool crashes)
    {
        using var game = OnTheFlat(out _);
        var thing = new SceneObject(name) { Tag = tag, LocalPosition = new(4, 2, 0) };
        // The box spans heights 1.5 to 2.5, in the path of the rider. As a trigger it blocks
        // nothing, so only the crash rule decides the result.
        Scenes.Spawn(thing.With(new Box3D(1, 1, 4) { IsTrigger = true }));
        game.Hold(Key.W).Run(1.5f);
        Assert.Equal(crashes, Motorcycle_Controller.crash);
    }

    /// <summary>
    /// With packcount at 1 the separate choices 4, 2 and 7 are worn; with 3 the pack's number, 5,
    /// replaces all of them.
    /// </summary>
    [Theory]
    [InlineData(1, 4, 2, 7)]
    [InlineData(3, 5, 5, 5)]
    public void The_rider_wears_his_items_unless_a_pack_was_looked_at(
        int viewedPack, int helmet, int jersey, int trousers)
    {
        using var game = TestGame.Bare(scene => scene.Add(OlderModels.Showpiece()), new()
        {
            Prepare = () =>
                (Menu.packcount, Menu.countpack, Menu.counthelmet, Menu.countjersey, Menu.countpaint) =
                    (viewedPack, 5, 4, 2, 7),
        }).Frames(1);

        var outfit = game.Find<Helmetchange>();
        Assert.Equal([OlderWardrobe.Helmet(helmet)], Textures(outfit.Object));
        Assert.Equal([OlderWardrobe.Jersey(jersey)], Textures(outfit.Jersey));
        Assert.Equal([OlderWardrobe.Trousers(trousers)], Textures(outfit.Paint));
    }

    [Fact]
    public void Every_part_of_the_bike_takes_the_last_picked_texture_after_the_first_pick_s_delay()
    {
        using var game = TestGame.Bare(
            scene => scene.Add(OlderModels.Bike(1)), new() { Prepare = () => Menu.countbike = 2 }).Frames(2);
        // After 0.6 seconds the texture is still number 2, from countbike. The pick then changes
        // from 3 to 6 within the same delay, and 6 is what appears: the number is read when the
        // delay ends, not when the pick is made.
        var bike = Scenes.Roots[0];
        (Menu.bikenumber, biketexturechange.isbikeclicked) = (3, true);
        game.Run(0.6f);
        Assert.Equal([OlderWardrobe.Bike(2)], Textures(bike));

        Menu.bikenumber = 6;
        game.Run(0.25f);
        Assert.Equal([OlderWardrobe.Bike(6)], Textures(bike));
        Assert.False(biketexturechange.isbikeclicked);
    }

    [Fact]
    public void Children_of_one_material_are_merged_onto_their_parent_where_they_stood()
    {
        var (cube, material) = (new MeshBuilder().Box(default, Vector3.One, Color.White).Build(), new Material());
        var parent = new SceneObject("Parent") { LocalPosition = new(10, 0, 0) }.With(new CombineChildren());
        parent.Child("Left", new(-2, 0, 0)).Showing(cube, material);
        parent.Child("Right", new(3, 0, 0)).Showing(cube, material);
        using var game = TestGame.Bare(scene => scene.Add(parent)).Frames(2);

        // The unit cubes stand at x = 8 and x = 13, so the merged mesh must reach from 7.5 to
        // 13.5. Single also proves that the children's own views are disabled, or they would be
        // drawn twice.
        var merged = Assert.Single(parent.AllBelow<MeshView>(), view => view.Enabled);
        Assert.Equal((parent, 7.5f, 13.5f), (merged.Object, merged.Bounds.Min.X, merged.Bounds.Max.X));
        Assert.Null(parent.GetBelow<biketexturechange>());
    }

    /// <summary>
    /// Disabled views are skipped because merged children keep theirs. Distinct reduces the rest,
    /// so a list of one texture means that every visible part wears it.
    /// </summary>
    private static IEnumerable<Image?> Textures(SceneObject model) =>
        model.AllBelow<MeshView>().Where(view => view.Enabled).Select(view => view.Material.Texture).Distinct();

    private static SceneObject Spawn() => Scenes.Spawn(Catalog.Load<Template>(OlderNames.BikeTemplate)!);

    private static TestGame OnTheFlat(out Motorcycle_Controller bike, string tag = OlderNames.GroundTag)
    {
        // The box is 2 high and centred at -1, which puts the floor's surface at height 0. The
        // short run lets the bike settle on it.
        var game = TestGame.Bare(scene => scene.Add("Floor", new(0, -1, 0)).With(new Box3D(400, 2, 40)).Tag = tag);
        bike = Spawn().Need<Motorcycle_Controller>();
        return game.Run(0.3f);
    }
}
