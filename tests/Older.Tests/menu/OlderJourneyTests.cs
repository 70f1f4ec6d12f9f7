/*
 * Plays one unbroken run from the title through a crash, a replay and a finished ride to a
 * purchase, so each step starts from the state that the one before it left. The coins earned by
 * the ride pay for the helmet, and the last ride shows that the choice reaches the level scene.
 */
namespace Quillorant.Tests;

/// <summary>The older generation from its title to a bought helmet on the rider's head.</summary>
[Trait("Pace", "Slow")]
public sealed class OlderJourneyTests
{
    [Fact]
    public void From_the_title_through_a_crash_and_a_finish_to_a_new_helmet()
    {
        using var game = TestGame.Start(OlderScenes.Title).Run(3.5f);
        Assert.Equal((OlderScenes.Title, 1), (Scenes.Current, Scenes.Find("Title")!.Alpha));
        game.Reach(OlderScenes.Menu).Run(2.2f).OlderGarage().Tap("upgradePlay").Reach(OlderScenes.Level(1));

        game.SkipIntro().OlderCrash().Tap("LevelReplay").Frames(2).Reach(OlderScenes.Level(1));
        // One load is the first ride, the other the replay after the crash.
        Assert.Equal(2, game.ScenesLoaded.Count(scene => scene == OlderScenes.Level(1)));
        Assert.True(new OlderAutopilot(game.SkipIntro()).RideAndLetGo());
        game.Reach(OlderScenes.LevelComplete).Run(3.2f);
        var cash = Preferences.GetInt(gameEnum.Earnedcash);
        // Helmet 2 costs 200, so a poorer finish would make the purchase below fail for the wrong
        // reason.
        Assert.True(cash >= 200, $"{cash} coins");

        game.Tap("Next").Reach(OlderScenes.Menu).Run(2.2f).Tap("Level1").Run(1.2f);
        game.Tap("Helmets").Run(1).Tap("Helmet2").Run(0.2f).Tap("Buy").Run(0.2f);
        Assert.Equal(cash - 200, Preferences.GetInt(gameEnum.Earnedcash));

        game.Tap("upgradePlay").Reach(OlderScenes.Level(1)).Frames(2);
        Assert.Equal(Catalog.Load<Image>(Helmetchange.HelmetPath(2)), Named.Get<MeshView>("Helmetobj")!.Material.Texture);
    }
}
