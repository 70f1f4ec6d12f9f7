/*
 * Finishes a bridged track, then opens the publishing pop-up and leaves it by each of its three
 * buttons. The level's score must be added to the stored total, and the pop-up must show that
 * total with the code. Each button must lead to its scene with time running and the right number
 * of stars.
 */
namespace Quillorant.Tests;

[Trait("Pace", "Slow")]
public sealed class PublishTests
{
    [Theory]
    [InlineData("Next", SceneNames.Menu, 0)]
    [InlineData("Home", SceneNames.Menu, 3)]
    [InlineData("Replay", SceneNames.Editor, 3)]
    public void A_finish_adds_the_level_score_and_the_pop_up_shows_the_code_and_leads_on(
        string button, string scene, int stars)
    {
        using var game = TestGame.Editing(prepare: () => Preferences.SetInt(PlayerPrefManager.totalScore, 1200))
            .BridgeTheGorge();
        var controller = LevelEditorController.instance!;
        // Called before LvlScore is read, so that the expected total includes this level's score.
        controller.DisplaySummary();
        var total = 1200 + controller.LvlScore;
        game.Tap("Test").Hold(Key.W).RunUntil(() => LevelEditorController.isLevelCompleted, 30).Release(Key.W);
        Assert.Equal(total, Preferences.GetInt(PlayerPrefManager.totalScore));

        // Next must clear the stars, so it starts with 5 to make the change to 0 visible; the
        // other buttons must keep their 3.
        game.Tap("Edit level");
        (GameController.starsCollected, GameController.savepoint) = (stars == 0 ? 5 : stars, Vector3.One * 4);
        controller.ShowPublish("A1B2C3");
        game.Tap("Share").Tap("Post").Tap("Invite");
        Assert.True(game.Shows("A1B2C3") && game.Shows(ScoreLines.Total(total)));
        Assert.Equal(GameController.NoSavePoint, GameController.savepoint);

        // Replay leads to the scene that is already open, so its name proves nothing; a different
        // controller shows that it was loaded anew.
        game.Tap(button).RunUntil(() => LevelEditorController.instance != controller && Scenes.Current == scene, 60);
        Assert.Equal((1, stars), (GameTime.Scale, GameController.starsCollected));
    }
}
