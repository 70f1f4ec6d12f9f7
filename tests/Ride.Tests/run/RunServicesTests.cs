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
