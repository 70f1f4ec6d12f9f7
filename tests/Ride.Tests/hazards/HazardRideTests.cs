/*
 * Rides the bike over one hazard at a time, each on a TrialTrack built from a function in one of
 * three tables. All the hazards must let a careful rider past; strikers must also hit a careless
 * one, and collapses must drop a slow one. RideTo is used for the good rider and CruiseTo for one
 * who keeps a given speed. The last three tests look closer at the chain bridge, the truck and the
 * lines that change the view.
 */
namespace Quillorant.Tests;

/// <summary>Each hazard of the track kit, met alone by the real bike.</summary>
[Trait("Pace", "Slow")]
public sealed class HazardRideTests
{
    /// <summary>
    /// An entry here is tested twice: it must be passable, and it must strike a bike that rides
    /// through at top speed at one of the moments tried.
    /// </summary>
    private static readonly Dictionary<string, Func<Track, Track>> Strikers = new()
    {
        ["pendulums"] = track => track.Pendulums(3),
        ["blades"] = track => track.Blades(3),
        ["spikes"] = track => track.Spikes(3),
        ["hammers"] = track => track.Hammers(4),
        ["rams"] = track => track.Rams(4),
        ["shots"] = track => track.FallingShots(4),
        ["sword"] = track => track.Sword(),
        ["jar"] = track => track.RopeJar(),
        ["windmill"] = track => track.Windmill(),
        ["sitting dragon"] = track => track.SittingDragon(DragonHide.Crimson),
        ["lake dragon"] = track => track.LakeDragon(DragonHide.Jade),
        ["dragon pit"] = track => track.DragonPit(DragonHide.Violet),
        ["dragon run"] = track => track.DragonRun(DragonHide.Crimson),
        ["rockfall"] = track => track.Rockfall(),
    };

    /// <summary>
    /// These must be passable too, but must crash a bike that crosses at a speed of 2.5.
    /// </summary>
    private static readonly Dictionary<string, Func<Track, Track>> Collapses = new()
    {
        ["falling blocks"] = track => track.FallingBlocks(),
        ["collapsing bridge"] = track => track.CollapsingBridge(),
        ["sinking slab"] = track => track.SinkingSlab(),
        ["shy step"] = track => track.ShyStep(),
    };

    /// <summary>
    /// These are only checked for being passable. Some bring their own water and landing, so that
    /// the piece has a gap or a height to carry the bike over.
    /// </summary>
    private static readonly Dictionary<string, Func<Track, Track>> Crossings = new()
    {
        ["lift"] = track => track.Lift(),
        ["elevator"] = track => track.Elevator(),
        ["hoist"] = track => track.Hoist(),
        ["seesaw"] = track => track.Seesaw(),
        ["truck"] = track => track.Truck(),
        ["drawbridge"] = track => track.Drawbridge(),
        ["sliding bridge"] = track => track.SlidingBridge(),
        ["swing bridge"] = track => track.SwingBridge(),
        ["pop-up bridge"] = track => track.PopUpBridge(),
        ["stepping stones"] = track => track.SteppingStones(),
        ["barge"] = track => track.Barge(),
        ["chain bridge"] = track => track.ChainBridge(),
        ["wagon"] = track => track.RunawayWagon(),
        ["tilting ramp"] = track => track.TiltingRamp().Water(14).Landing(height: 1),
        ["sliding ramp"] = track => track.SlidingRamp().Water(11).Landing(height: 1),
        ["bounce pad"] = track => track.BouncePad().Water(20, rise: 3),
        ["booster"] = track => track.Booster().Grade(36, 24, rounding: 12),
    };

    /// <summary>
    /// Static fields are set in the order of the text, so this one must stay below the three tables
    /// it copies. A name that stands in two of them would throw here.
    /// </summary>
    private static readonly Dictionary<string, Func<Track, Track>> All = new([.. Strikers, .. Collapses, .. Crossings]);

    public static TheoryData<string> Hazards => [.. All.Keys];
    public static TheoryData<string> StrikerNames => [.. Strikers.Keys];
    public static TheoryData<string> CollapseNames => [.. Collapses.Keys];

    /// <summary>
    /// The four delays let the hazard move on by different amounts before the rider sets off. Each
    /// gets a fresh track, and he must come 25 units past the end.
    /// </summary>
    [Theory]
    [MemberData(nameof(Hazards))]
    public void A_good_rider_gets_past_whenever_he_comes(string hazard) => Assert.All([0, 0.9f, 1.7f, 2.9f], delay =>
    {
        using var trial = new TrialTrack(All[hazard]);
        trial.Game.Run(delay);
        Assert.True(trial.RideTo(trial.End + 25), $"Stopped {trial.X - trial.Start} into it.");
    });

    [Theory]
    [MemberData(nameof(StrikerNames))]
    public void A_rider_who_does_not_look_is_struck_at_some_moment(string hazard) =>
        Assert.Contains(Enumerable.Range(0, 20), moment =>
        {
            using var trial = new TrialTrack(Strikers[hazard]);
            // The 20 moments run from 0 to 19 × 0.27 = 5.13 seconds, and one strike among them is
            // enough.
            trial.Game.Run(moment * 0.27f);

            // The log tells a strike from a fall.
            return !trial.CruiseTo(trial.End, Track.TopSpeed)
                && trial.Game.Logged.Exists(line => line.StartsWith("+++", StringComparison.Ordinal));
        });

    [Theory]
    [MemberData(nameof(CollapseNames))]
    public void A_crossing_that_gives_way_drops_a_slow_rider_in_the_water(string hazard)
    {
        using var trial = new TrialTrack(Collapses[hazard]);
        // The result is ignored because stopping short is not enough: the bike must have crashed.
        trial.CruiseTo(trial.End + 5, speed: 2.5f);
        Assert.True(trial.HasCrashed, $"Got {trial.X - trial.Start} into it.");
    }

    [Fact]
    public void A_chain_bridge_holds_until_the_bike_is_nearly_over_and_then_snaps()
    {
        using var trial = new TrialTrack(Crossings["chain bridge"]);
        var link = trial.Game.Find<Breakable>();
        Assert.True(trial.RideTo(trial.End - 7));
        // With 7 units still to go, no link may have broken yet.
        Assert.Equal(0, link.breakCount);

        trial.RideTo(trial.End + 30);
        // Beyond the bridge at least one break must be counted, and at most one more than
        // maxBreakCount.
        Assert.InRange(link.breakCount, 1, link.maxBreakCount + 1);
    }

    [Fact]
    public void The_truck_carries_the_bike_at_its_own_speed_stands_in_a_pause_and_hands_the_bike_back()
    {
        using var trial = new TrialTrack(Crossings["truck"]);
        var (game, carrier) = (trial.Game, trial.Game.Find<truckCarrier>());
        Assert.True(trial.RideTo(carrier.MoveObj.Position.X + 4));
        // The bike's place relative to the truck, kept to compare after the ride: it may shift by
        // 1.5 units at most, or the truck has slid away under it.
        var seat = Seat();

        // At a time scale of 0 the truck must not move at all during a second of frames, so the
        // positions are compared exactly.
        GameTime.Scale = 0;
        var paused = carrier.MoveObj.Position;
        Assert.Equal(paused, game.Run(1).Find<truckCarrier>().MoveObj.Position);

        GameTime.Scale = 1;
        game.RunUntil(() => carrier.HasArrived);
        Assert.Equal(seat, Seat(), tolerance: 1.5f);
        // Once the truck has arrived, the bike must no longer hang below it in the scene, or it
        // would go on moving with it.
        Assert.False(game.Bike.Object.IsWithin(carrier.MoveObj));

        float Seat() => trial.X - carrier.MoveObj.Position.X;
    }

    [Fact]
    public void Lines_change_the_view_and_light_their_own_fire()
    {
        using var trial = new TrialTrack(track => track.ViewAhead().Flat(20).NormalView()
            .Braziers(2, spacing: 30, ahead: 12).Flat(20));
        var view = SmoothFollowCs.mee!;
        trial.RideTo(trial.Start + 5);
        // Five units in, the line of ViewAhead has been crossed, but neither NormalView nor the
        // first fire's line has had its effect.
        Assert.Equal((false, true, false), (view.Islongview, view.Islongview2, IsLit(1)));

        trial.RideTo(trial.End);
        // The second fire must still be out, so a line that lit both would fail here.
        Assert.Equal((false, true, false), (view.Islongview2, IsLit(1), IsLit(2)));

        static bool IsLit(int fire) => Scenes.Find($"Fire_trigger{fire}a")!.Need<Emitter>().IsPlaying;
    }
}
