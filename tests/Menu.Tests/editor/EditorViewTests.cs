/*
 * Checks two duties of MainView in the editor: what it does about a crash of the older bike, and
 * how low it puts the kill floor. The crash is made by setting the static flag, without riding
 * into anything. Time then has to pass in steps, as the flag is cleared only after a delay.
 */
namespace Quillorant.Tests;

[Trait("Pace", "Slow")]
public sealed class EditorViewTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_crashed_older_bike_is_replaced_at_the_start_only_in_a_test_ride_and_hides_the_pause_button(
        bool riding)
    {
        using var game = TestGame.Editing();
        if (riding)
            game.Tap("Test");
        var ridden = MainView.mee!.originalBike;
        Motorcycle_Controller.crash = true;
        Assert.False(game.Run(0.5f).CanTap("Pause"));

        // At 0.5 seconds the crash still hides the pause button; by 1.1 the flag is cleared, and a
        // new bike is there if a ride was on.
        game.Run(0.6f);
        Assert.False(Motorcycle_Controller.crash);
        var bike = MainView.mee.originalBike;
        Assert.Equal(riding, bike is { Name: OlderNames.Bike } && bike != ridden);
        if (riding)
            Assert.Equal(Scenes.Find(EditorObjects.StartMarker)!.Position, bike!.Position);
        Assert.True(game.Run(0.5f).CanTap("Pause"));
    }

    [Theory]
    [InlineData(-2, -36)]
    [InlineData(-20, -50)]
    public void The_kill_floor_goes_well_below_the_lowest_piece(float lowest, float floor)
    {
        using var game = TestGame.Editing();
        game.Place("Long1").Position = new(30, lowest, 0);
        // This piece lies 3 higher, so the floor must follow the first one, not the piece placed
        // last.
        game.Place("Long2").Position = new(60, lowest + 3, 0);
        MainView.mee!.LowestValue();
        Assert.Equal(floor, Scenes.Find(EditorObjects.KillFloor)!.Position.Y);
    }
}
