namespace Quillorant.Tests;

/// <summary>What a run asks of the adverts and of the games service.</summary>
[Trait("Pace", "Slow")]
public sealed class RunServicesTests
{
    private static bool BannerShows => Scenes.All<Picture>().Any(picture => picture.Object.Name == "Banner");

    [Fact]
    public void The_banner_shows_only_while_the_bike_is_being_ridden()
    {
        using var game = TestGame.Riding().RunUntil(() => BannerShows, seconds: 2);
        game.Tap("Pause");
        Assert.False(BannerShows);
        game.Tap("Resume").RunUntil(() => BannerShows, seconds: 1).Crash().Run(3);
        Assert.False(BannerShows);
    }

    [Fact]
    public void An_interstitial_follows_a_completed_level_and_gives_the_screen_back()
    {
        using var game = TestGame.RidingOn(track => track, setup: new() { Interstitials = true });
        game.Finish().CloseAdvert().Tap("Next level").Reach(SceneNames.Menu);
        Assert.Equal(2000, StoreManager.GetCoins());
    }

    /// <summary>The interstitial of a finish or a failure comes up while the player holds a button down.</summary>
    [Theory]
    [InlineData("Next level", false, SceneNames.Menu)]
    [InlineData("Next level", true, SceneNames.Menu)]
    [InlineData("Retry", false, SceneNames.Ride)]
    [InlineData("Retry", true, SceneNames.Ride)]
    public void An_interstitial_that_comes_up_during_a_press_lets_the_press_go_on(
        string button, bool enter, string next)
    {
        using var game = TestGame.RidingOn(track => track, setup: new() { Interstitials = true });
        if (button == "Retry")
            game.Crash();
        else
            game.RideUntil(() => game.CanTap("Continue")).Tap("Continue");
        Assert.False(game.RunUntil(() => game.CanTap(button)).Frames(2).IsShowingAdvert);
        var point = Controls.Find(button)!.Point;
        Press(down: true);
        game.RunUntil(() => game.IsShowingAdvert, seconds: 5);
        Press(down: false);

        game.Frames(3).CloseAdvert().RunUntil(() => Scenes.Current == SceneNames.Loading, seconds: 2);
        Assert.Equal(next, StaticVariables.SceneToLoad);

        void Press(bool down)
        {
            if (enter)
                game.App.Feed.SetKey(Key.Enter, down);
            else
                game.App.Feed.MouseButton(point, down);
        }
    }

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

        Assert.Equal([achievement], Profile.Load().Achievements.Keys);
        Assert.True(game.Shows(prompt));
    }
}
