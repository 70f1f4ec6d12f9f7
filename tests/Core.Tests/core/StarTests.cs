/*
 * Rides level 3 in one world and checks the stars both as stored and as shown on the level tiles.
 * The other world is given one star beforehand, so that a mix-up on writing or reading shows as a
 * wrong count.
 */
namespace Quillorant.Tests;

/// <summary>The best star count of each story level, kept apart for the two worlds.</summary>
[Trait("Pace", "Slow")]
public sealed class StarTests
{
    [Theory]
    [InlineData(1, "key4", "key4_WB")]
    [InlineData(2, "key4_WB", "key4")]
    public void A_run_raises_the_stars_of_its_own_world_only_and_each_strip_shows_its_own(int world, string key, string otherKey)
    {
        // The three keys on the track earn the three stars.
        using var game = TestGame.RidingOn(track => track.Flat(30).Key().Flat(3.1f).Key().Flat(3.1f).Key(), level: 3, setup: new()
        {
            Prepare = () =>
            {
                SelectWorld_ZV.selectedWorld = world;
                Preferences.SetInt(otherKey, 1);
            },
        }).Finish().Run(2);
        Assert.Equal((3, 1), (Preferences.GetInt(key), Preferences.GetInt(otherKey)));

        game.Tap("Next level").Reach(SceneNames.Menu).Run(1).Press(Key.Escape).Run(1);
        Assert.Equal(3, StarsOnTile(game, world, level: 3));
        game.Press(Key.Escape).Run(1);
        // 3 - world swaps the worlds: 1 becomes 2 and 2 becomes 1.
        Assert.Equal(1, StarsOnTile(game, 3 - world, level: 3));
    }

    /// <summary>
    /// Starts from the page with the Play button, so callers go back with Escape before the next
    /// call. Levels count from 1 and the buttons from 0.
    /// </summary>
    private static int StarsOnTile(TestGame game, int world, int level)
    {
        game.Tap("Play").Tap($"World {world}").Run(1);
        var tile = game.Find<LevelButtonsCreator_ZV>().lvlButtons[level - 1];
        return new[] { tile.star1, tile.star2, tile.star3 }.Count(star => star.ActiveInScene);
    }
}
