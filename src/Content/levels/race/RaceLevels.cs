/*
 * Lays out the nine race tracks of three worlds as chains of pieces, joined in the order of the
 * calls. Each list pairs a level's name with the method that makes its track. A piece starts where
 * the one before it ended, so a changed height carries on through the pieces after it. Ramp, Grade
 * and Gap take a fall as a negative number, but Downhill takes it as a positive one. Each track
 * holds one coin star, calls Rest three times to part its sections and closes with Finish, while
 * WaterJump and TableTop bundle the jumps that recur.
 */
namespace Quillorant.Content;

/// <summary>
/// Worlds 3 to 5: tracks to ride flat out. Nothing on them moves or gives way, and their coin stars are the player's
/// alone, so that both bikes find them alike; every jump can be made at the opponent's pace, and every save point
/// leaves room to get up to speed.
/// </summary>
public static class RaceLevels
{
    /// <summary>
    /// The methods are handed over, not called, so filling the list builds no track. A call to one
    /// of them starts a new Track.
    /// </summary>
    public static IReadOnlyList<Level> Autumn { get; } =
        [new("Leaf Sprint", LeafSprint), new("Mill Ponds", MillPonds), new("Ridge Run", RidgeRun)];

    public static IReadOnlyList<Level> Snow { get; } =
        [new("Downhill", Downhill), new("Ice Lakes", IceLakes), new("Polar Night", PolarNight)];

    public static IReadOnlyList<Level> Coast { get; } =
        [new("Dunes", Dunes), new("Harbour Dash", HarbourDash), new("Island Hop", IslandHop)];

    /// <summary>
    /// The drop of 3.9 takes back the slope of 3 and the lip of 0.9, so the dip and the last water
    /// jump are at the height from before the climb. Change one of the three and the others must
    /// follow.
    /// </summary>
    private static Track LeafSprint() => new Track(Landscapes.Autumn, Skies.Day)
        .Flat(22).Hills(2, height: 1.1f, length: 32).Flat(8).TableTop(1.4f).Rest()
        .Bridge(22, arch: 0.5f).Flat(12).WaterJump(1.4f, angle: 16, width: 8).Flat(10)
        .Bumps(4, height: 0.2f, length: 7).Rest()
        .Slope(36, 3).Flat(10).Lip(0.9f, angle: 13).CoinStarInFlight(7).Downhill(34, 3.9f).Flat(14)
        .Dip(44, 2).Rest().WaterJump(1.8f, angle: 19, width: 10).Flat(10).Finish();

    /// <summary>
    /// The ramps of 2.4 and -2.4 cancel out, so the deck between them leaves the height of the
    /// later ponds alone.
    /// </summary>
    private static Track MillPonds() => new Track(Landscapes.Autumn, Skies.Morning)
        .Flat(26).Bridge(20, arch: 0.4f).Flat(12).WaterJump(1.3f, angle: 15, width: 8).Rest()
        .LogPile(0.7f, length: 18).Flat(16).Ramp(28, 2.4f).Deck(14).Ramp(28, -2.4f).Rest()
        .WaterJump(1.6f, angle: 17, width: 9).Flat(22).WaterJump(1.8f, angle: 19, width: 10).Rest()
        .Hills(2, height: 1.2f, length: 34).CoinStar().Flat(6).Bridge(26, arch: -0.5f).Flat(10).TableTop(1.6f).Finish();

    /// <summary>
    /// The last jump is spelled out because its star has to come between the kicker and the water,
    /// where WaterJump leaves no opening.
    /// </summary>
    private static Track RidgeRun() => new Track(Landscapes.Autumn, Skies.Dusk)
        .Flat(20).Grade(60, 6, rounding: 20).Flat(8).Hills(2, height: 1, length: 32).Rest()
        .Lip(1, angle: 14).Downhill(36, 4).Flat(14).TableTop(1.5f).Rest()
        .Bridge(24, arch: 0.5f).Flat(8).Bumps(3, height: 0.25f, length: 8).Flat(12).Drop(1.2f).Flat(22).Drop(1.2f)
        .Flat(14).Rest()
        .Kicker(1.8f, angle: 19).CoinStarInFlight(10).Water(10).Landing(20, height: 1.2f).Flat(10).Finish();

    /// <summary>
    /// The level shares its name with a piece of track: the chained calls with a length and a drop
    /// lay that piece and do not call this method.
    /// </summary>
    private static Track Downhill() => new Track(Landscapes.Snow, Skies.Day)
        .Flat(20).Grade(50, -5, rounding: 18).Flat(12).Lip(1, angle: 14).Downhill(40, 6).Rest()
        .Hills(3, height: 1, length: 32, rise: -3).Flat(10).WaterJump(1.6f, angle: 17, width: 9).Rest()
        .Steps(3, rise: -1.3f, tread: 24).Rest()
        .Lip(1.4f, angle: 17).CoinStarInFlight(12).Downhill(48, 7).Flat(16).TableTop(1.5f).Finish();

    /// <summary>
    /// The heights within the lake add up to nothing: 1.2 up the ramp and 1.2 up the kicker, then
    /// 1.4 down over the gap and 1 down the last ramp.
    /// </summary>
    private static Track IceLakes() => new Track(Landscapes.Snow, Skies.Morning)
        .Flat(28).WaterJump(1.4f, angle: 16, width: 8).Flat(8).Bridge(26, arch: 0.6f, Structure.Steel).Rest()
        .Lake(track => track.Ramp(22, 1.2f).Deck(8).Kicker(1.2f, angle: 16).Gap(8, -1.4f).Deck(20).Ramp(20, -1)).Rest()
        .Dip(46, 2.4f).Flat(8).Bumps(4, height: 0.22f, length: 7).Flat(14).TableTop(1.8f).Rest()
        .Kicker(2.2f, angle: 22).CoinStarInFlight(12).Water(13).Landing(22, height: 1.6f).Flat(12).Finish();

    /// <summary>
    /// The steel ramp climbs 2.5, the height of one container, so the stack after it is a single
    /// layer on level ground. The second Rest lies on top of the slope, which gives the lip its
    /// run-up up there.
    /// </summary>
    private static Track PolarNight() => new Track(Landscapes.Snow, Skies.Night)
        .Flat(22).Hills(2, height: 1.2f, length: 34).Flat(6).Ramp(28, 2.5f, Structure.Steel).Containers(4)
        .Kicker(0.9f, angle: 13, Structure.Steel).Gap(7, -1.2f).Landing(26, structure: Structure.Steel).Rest()
        .WaterJump(1.6f, angle: 18, width: 10).Flat(8).Slope(40, 4).Rest()
        .Lip(1.2f, angle: 15).CoinStarInFlight(9).Downhill(42, 5.2f).Flat(14).Bridge(22, arch: 0.4f).Rest()
        .WaterJump(2, angle: 20, width: 11).Flat(10).Finish();

    /// <summary>
    /// Slope and lip climb 3.5 + 1.4, which is the 4.9 that the downhill gives back.
    /// </summary>
    private static Track Dunes() => new Track(Landscapes.Coast, Skies.Day)
        .Flat(22).Hills(3, height: 1.3f, length: 34).Flat(8).TableTop(1.8f).Rest()
        .Bumps(5, height: 0.25f, length: 8).Flat(14).WaterJump(1.8f, angle: 19, width: 11).Rest()
        .Slope(38, 3.5f).Flat(8).Lip(1.4f, angle: 18).CoinStarInFlight(12).Downhill(44, 4.9f).Flat(12).Dip(42, 1.6f)
        .Rest()
        .TableTop(2).Flat(12).WaterJump(2, angle: 21, width: 12).Flat(8).Finish();

    /// <summary>
    /// Both rows of containers are at 2.5, one container high, because the gap falls by the 1 that
    /// the kicker rises. The last steel ramp then returns to the ground.
    /// </summary>
    private static Track HarbourDash() => new Track(Landscapes.Coast, Skies.Dusk)
        .Flat(24).Ramp(28, 2.5f, Structure.Steel).Containers(3).Kicker(1, angle: 15, Structure.Steel).Gap(8, -1)
        .Containers(4).Ramp(28, -2.5f, Structure.Steel).Rest()
        .Bridge(34, arch: 0.9f, Structure.Steel).Flat(12).WaterJump(1.8f, angle: 19, width: 11).Rest()
        .Lake(track => track.Deck(20).Kicker(1.5f, angle: 18).CoinStarInFlight(9).Gap(10, -1.5f).Deck(30)).Rest()
        .Hills(2, height: 1, length: 32).Flat(8).WaterJump(2.2f, angle: 22, width: 13).Flat(10).Finish();

    /// <summary>
    /// The closing jump outgrows what WaterJump would lay: for a kicker of 2.6 that gives a landing
    /// 1.69 high and 18 long, and here it is 1.8 and 24.
    /// </summary>
    private static Track IslandHop() => new Track(Landscapes.Coast, Skies.Dusk)
        .Flat(30).WaterJump(1.5f, angle: 17, width: 9).Flat(20).WaterJump(1.8f, angle: 19, width: 11).Rest()
        .Bridge(30, arch: 0.8f, Structure.Stone).Flat(8).Hills(1, height: 1.6f, length: 40).Rest()
        .WaterJump(2, angle: 21, width: 12).Flat(10).Bridge(24, arch: -0.5f).Flat(10).TableTop(1.6f).Rest()
        .Kicker(2.6f, angle: 24).CoinStarInFlight(13).Water(15).Landing(24, height: 1.8f).Flat(12).Finish();

    /// <summary>A save point, and the run-up after it.</summary>
    private static Track Rest(this Track track) => track.Flat(6).SavePoint().Flat(20);

    /// <summary>
    /// The landing is lower than the kicker's top, so the bike comes down below the height it left:
    /// a kicker of 2 gets a landing of 1.3. Where a level calls this more than once, each jump is
    /// higher, steeper and wider than the one before.
    /// </summary>
    private static Track WaterJump(this Track track, float height, float angle, float width) =>
        track.Kicker(height, angle).Water(width).Landing(18, height: 0.65f * height);

    /// <summary>A jump of earth whose top catches a bike that is too slow.</summary>
    private static Track TableTop(this Track track, float height) =>
        track.Lip(height, angle: 16).Flat(10).Downhill(18, height).Flat(8);
}
