/*
 * Places pieces in the editor and rides over them, to show that they carry the bike and are whole
 * again when editing goes on. The main theory sets a piece of each group against the brink and has
 * Crosses ride over it twice, with HalfLength giving the distance from its middle to its end. The
 * other tests cover sunken pieces, falling slabs, bombs and a thrown rider. Test starts a ride and
 * Edit ends it, and what a ride has changed must be undone by then.
 */
namespace Quillorant.Tests;

[Trait("Pace", "Slow")]
public sealed class PieceTests
{
    public static TheoryData<string> Groups => [.. InventoryList.objectNames];

    [Theory]
    [MemberData(nameof(Groups))]
    public void A_piece_is_placed_from_the_bar_and_carries_the_bike_in_one_ride_after_another(string group)
    {
        using var game = TestGame.Editing();
        var piece = game.Place(group);
        Assert.Equal((group, EditorObjects.PieceTag), (piece.Name, piece.Tag));
        var half = HalfLength(piece);
        // With its middle half a length beyond the brink, the piece starts just where the land
        // ends: a half length of 6 puts it at Brink + 6.
        game.Tap("Snap").MoveSelected(ThemeScenery.Brink + half, 0);

        // What moves by itself has to be met at the right moment.
        var waits = piece.GetBelow<PieceMotion>() is null ? [0] : new[] { 0, 0.7f, 1.4f, 2.1f, 3.5f, 4.5f };
        // Takes the first wait that gets the bike across and fails if none does. The same wait
        // must then work again, which shows that the first ride left the piece as it was.
        var wait = waits.First(wait => Crosses(game, wait, piece.Position.X + half));
        Assert.True(Crosses(game, wait, piece.Position.X + half));
    }

    [Fact]
    public void A_piece_under_the_water_carries_the_bike_no_further_than_a_story_level_would()
    {
        using var game = TestGame.Editing();
        game.Place("Long3");
        game.MoveSelected(40, -8);
        // The wait ends at a failure or beyond x = 54, so a bike that rides on is caught by the
        // check below instead of running out of time.
        game.Tap("Test").Hold(Key.W).RunUntil(() => Menu_Quillorant.goingtoFail || RBike.obj!.Object.Position.X > 54);
        Assert.True(Menu_Quillorant.goingtoFail, "the bike rode on through the water");
    }

    [Fact]
    public void Loose_slabs_fall_behind_the_bike_and_are_back_for_editing()
    {
        using var game = TestGame.Editing();
        var slab = game.Place("FallingTrack").Children[0];
        game.MoveSelected(ThemeScenery.Brink + 6, 0);
        // Read after the move, as this is the place the slab has to return to.
        var rest = slab.Position;
        game.Tap("Test").Hold(Key.W).RunUntil(() => slab.Position.Y < -3).Tap("Edit").Run(1);
        Assert.Equal(rest, slab.Position);
    }

    [Fact]
    public void A_bomb_that_has_gone_off_is_back_for_the_next_ride()
    {
        using var game = TestGame.Editing();
        game.Place("Bomb1").Position = new(18, -1.2f, 0); // its hop is buried in the bank
        Scenes.Find("Pickup")!.Position = new(18, 0, 0);
        for (var ride = 0; ride < 2; ride++)
        {
            game.Tap("Test").Hold(Key.W).RunUntil(() => Scenes.Find(BikeTrigger.BombName) is null).Release(Key.W);
            Assert.Equal(BikeController.Crashed, RBike.obj!.holded);
            game.Tap("Edit");
            // Single catches both a bomb that did not return and one that came back twice.
            Assert.Single(Scenes.ActiveObjects(), item => item.Name == BikeTrigger.BombName);
        }
    }

    [Fact]
    public void A_thrown_rider_lands_on_a_piece_that_had_only_its_flat_colliders()
    {
        using var game = TestGame.Editing().BridgeTheGorge();
        game.Tap("Test").Tap("Edit").Tap("Test").Hold(Key.W).RunUntil(() => RBike.obj?.Object.Position.X > 27)
            .Release(Key.W);
        // The bike is braked almost to a stop first, so that the thrown rider drops onto the
        // bridge and is not carried far along it.
        game.Hold(Key.S).RunUntil(() => RBike.obj!.body.Velocity.X < 1).Release(Key.S);
        RBike.obj!.Crash();
        game.Run(3);
        Assert.InRange(RBike.obj.PhChar.FindBelow(Ragdoll.Hips)!.Position.Y, -0.5f, 2);
    }

    /// <summary>
    /// Measured by the solid flat colliders alone, through the bounds of the 3D collider on each
    /// one's parent, and rounded to whole units so that the snapped move can meet it.
    /// </summary>
    private static float HalfLength(SceneObject piece) => MathF.Round(piece.AllBelow<Collider2D>()
        .Where(flat => !flat.IsTrigger)
        .Max(flat => flat.Object.Parent!.Need<Collider3D>().Bounds.Max.X - piece.Position.X));

    /// <summary>
    /// Rides for at most 480 frames and counts as across when the bike is still riding, less than 1
    /// unit before the end or past it, and above -0.6. It goes back to editing before it returns,
    /// so it can be called again at once.
    /// </summary>
    private static bool Crosses(TestGame game, float wait, float end)
    {
        game.Tap("Test").Run(wait).Hold(Key.W);
        var bike = RBike.obj!;
        for (var frame = 0; frame < 480 && bike.holded == BikeController.Riding
            && bike.Object.Position.X < end - 1; frame++)
            game.Frames(1);
        var crossed = bike.holded == BikeController.Riding && bike.Object.Position is { Y: > -0.6f } place
            && place.X >= end - 1;
        game.Release(Key.W).Tap("Edit");
        return crossed;
    }
}
