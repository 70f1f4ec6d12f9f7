/*
 * Plays whole runs through TestGame and checks when the banner shows, when an interstitial comes
 * up, and what a finish pays and earns. The two press tests share RiddenUntilAPressIsHeld, which
 * brings the game to the screen with the named button, presses it, waits for the advert to come
 * over the press, and lets go on the button or elsewhere. Each of them then closes the advert
 * itself and checks whether the button's scene change went ahead.
 */
namespace Quillorant.Tests;

/// <summary>What a run asks of the adverts and of the games service.</summary>
[Trait("Pace", "Slow")]
public sealed class RunServicesTests
{
    /// <summary>
    /// Searches the scene's pictures anew at each read, so it can serve both as a condition for
    /// RunUntil and as an assertion.
    /// </summary>
    private static bool BannerShows => Scenes.All<Picture>().Any(picture => picture.Object.Name == "Banner");

    [Fact]
    public void The_banner_shows_only_while_the_bike_is_being_ridden()
    {
        using var game = TestGame.Riding().RunUntil(() => BannerShows, seconds: 2);
        game.Tap("Pause");
        Assert.False(BannerShows);
        // The banner has to be seen again after the resume; otherwise the last check would pass
        // merely because it had never come back.
        game.Tap("Resume").RunUntil(() => BannerShows, seconds: 1).Crash().Run(3);
        Assert.False(BannerShows);
    }

    [Fact]
    public void An_interstitial_follows_a_completed_level_and_gives_the_screen_back()
    {
        using var game = TestGame.RidingOn(track => track, setup: new() { Interstitials = true });
        // Next level can be tapped only if the closed advert has given input back, so reaching the
        // menu proves the second half of the test's name.
        game.Finish().CloseAdvert().Tap("Next level").Reach(SceneNames.Menu);
        Assert.Equal(2000, StoreManager.GetCoins());
    }

    /// <summary>The interstitial of a finish or a failure comes up while the player holds a button down.</summary>
    [Theory]
    [InlineData("Next level", false, SceneNames.Menu, InGameState.LevelComplete)]
    [InlineData("Next level", true, SceneNames.Menu, InGameState.LevelComplete)]
    [InlineData("Replay", false, SceneNames.Menu, InGameState.LevelFail)]
    [InlineData("Home", false, SceneNames.Menu, InGameState.None)]
    [InlineData("Retry", false, SceneNames.Ride, InGameState.LevelFail)]
    [InlineData("Retry", true, SceneNames.Ride, InGameState.LevelFail)]
    public void An_interstitial_that_comes_up_during_a_press_lets_the_press_go_on(
        string button, bool enter, string next, InGameState state)
    {
        using var game = RiddenUntilAPressIsHeld(button, enter);
        // The run stops at the Loading scene, where SceneToLoad names the destination of the press
        // before that scene is entered.
        game.Frames(3).CloseAdvert().RunUntil(() => Scenes.Current == SceneNames.Loading, seconds: 2);
        Assert.Equal((next, state), (StaticVariables.SceneToLoad, StaticVariables.eGameState));
    }

    /// <summary>The player lets go of the button elsewhere while the interstitial is up.</summary>
    [Theory]
    [InlineData("Next level")]
    [InlineData("Retry")]
    public void A_press_that_an_interstitial_came_over_and_that_left_its_button_does_not_go_on(string button)
    {
        using var game = RiddenUntilAPressIsHeld(button, enter: false, letGoElsewhere: true);
        // Two seconds is as long as the test above allows a press to reach Loading, so a scene
        // change still on its way would show by now.
        game.Frames(3).CloseAdvert().Run(2);
        Assert.Equal(SceneNames.Ride, Scenes.Current);
        Assert.True(game.CanTap(button));
    }

    /// <summary>
    /// Rides to the screen with the button, presses it, and lets go once the screen's interstitial has come up.
    /// </summary>
    private static TestGame RiddenUntilAPressIsHeld(string button, bool enter, bool letGoElsewhere = false)
    {
        var game = TestGame.RidingOn(track => track, setup: new() { Interstitials = true });
        // Retry is reached through a crash. The other buttons lie behind Continue, which the ride
        // has to bring up first.
        if (button == "Retry")
            game.Crash();
        else
            game.RideUntil(() => game.CanTap("Continue")).Tap("Continue");
        game.RunUntil(() => Controls.Find(button) is { } found && TestGame.IsSettled(found.Point)).Frames(2);
        // Guards the premise: with an advert already up, the press would land under it instead of
        // being interrupted by it.
        Assert.False(game.IsShowingAdvert);
        var point = Controls.Find(button)!.Point;
        Press(down: true, point);
        game.RunUntil(() => game.IsShowingAdvert, seconds: 5);
        // The assignment inside the call changes point as well, so the release below happens where
        // the mouse went: (500, 450) on a display of 1000 by 500.
        if (letGoElsewhere)
            game.App.Feed.MouseMove(point = Display.Size * new Vector2(0.5f, 0.9f));
        Press(down: false, point);
        return game;

        // The position plays no part when enter is set, so letting go elsewhere has a meaning only
        // for the mouse.
        void Press(bool down, Vector2 at)
        {
            if (enter)
                game.App.Feed.SetKey(Key.Enter, down);
            else
                game.App.Feed.MouseButton(at, down);
        }
    }

    /// <summary>
    /// Levels 3 and 5 are in the lists set below for the rating and sharing prompts. Level 1 is in
    /// neither, so the two coin rows expect the plain score screen.
    /// </summary>
    [Theory]
    [InlineData(3, 0, Achievements.EasyPeasy, "Enjoying the ride?")]
    [InlineData(5, 3_999, Achievements.HalfwayThere, "Tell your friends")]
    [InlineData(1, 8_000, Achievements.Rich, "Level Score")]
    [InlineData(1, 48_000, Achievements.Billionaire, "Level Score")]
    public void Milestones_earn_achievements_and_bring_up_their_prompts(
        int level, int coins, string achievement, string prompt)
    {
        using var game = TestGame.RidingOn(track => track, level, coins, new()
        {
            Records = (record, _) =>
            {
                (record.RatePopUp.isEnabled, record.RatePopUp.levelNumbers) = (true, [3]);
                (record.SharePopUp.message, record.SharePopUp.levelNumbers) = ("Tell your friends", [5]);
            },
        });
        Preferences.SetInt("levelsUnlocked_WA", level);
        game.Finish().Run(1);

        // The whole list of keys is compared, so a second achievement earned by the same finish
        // would fail the test too.
        Assert.Equal([achievement], Profile.Load().Achievements.Keys);
        Assert.True(game.Shows(prompt));
    }
}
