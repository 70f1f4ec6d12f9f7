/*
 * Covers the order in which ad slots are asked, the pacing of interstitials after failures, the
 * standstill of the ride under an advert, the payment for rewarded videos, and the toast and the
 * ring that go with them. The slot test drives AdSlots directly. Most others start a game, call
 * PluginManager and run the game forward to see the effect. Payments turns the effect of each
 * reward into a count, so that one test can serve all four kinds.
 */
namespace Quillorant.Tests;

public sealed class AdvertTests
{
    /// <summary>
    /// Read anew at each use and not kept, as each test starts a game of its own.
    /// </summary>
    private static PluginManager Manager => PluginManager.Instance!;

    /// <param name="outcomes">For each request in turn: + for a load and - for a failure.</param>
    [Theory]
    [InlineData(ADSHOWINGTYPE.ROTATIONAL, 3, "++++", "0120")]
    [InlineData(ADSHOWINGTYPE.ROTATIONAL, 3, "-++", "012")]
    [InlineData(ADSHOWINGTYPE.NORMAL, 3, "-++", "010")]
    [InlineData(ADSHOWINGTYPE.BACKUP_ROTATIONAL, 4, "++++", "0101")]
    [InlineData(ADSHOWINGTYPE.BACKUP_ROTATIONAL, 4, "+--------", "010230123")]
    public void Slots_are_asked_in_the_order_of_their_mode(ADSHOWINGTYPE mode, int count, string outcomes, string asked)
    {
        // With two primaries among four slots, "+--------" goes like this: slot 0 loads, so the
        // turn passes to 1; 1 fails to 0, 0 fails to the backups 2 and 3, and further failures go
        // round through 0, 1, 2 and 3. While requests load, only the primaries alternate, as
        // "0101" shows.
        var slots = new AdSlots(() => new(mode, Primaries: 2, count));
        var (next, order) = (slots.NextByMode(), "");
        foreach (var outcome in outcomes)
        {
            Assert.True(slots.BeginRequest(next));
            Assert.False(slots.BeginRequest(next));
            order += slots.Index;
            // Ends the open request. Until then a second BeginRequest is refused, and the next
            // round could not begin.
            slots.State = ADS.NONE;
            next = outcome == '+' ? slots.NextByMode() : slots.Fail();
        }

        Assert.Equal(asked, order);
    }

    [Fact]
    public void Every_other_failure_brings_an_interstitial_after_its_delay_of_game_time()
    {
        using var game = TestGame.Start(setup: new() { Interstitials = true });
        var shown = new List<bool>();
        for (var failure = 0; failure < 4; failure++)
        {
            Manager.RequestInterstitial();
            Manager.ShowLevelFailedInterstitialAd();
            // A second at scale 0 must not bring the advert, while the same second at scale 1 may,
            // which shows that the delay is counted in game time.
            GameTime.Scale = 0;
            Assert.False(game.Run(1).IsShowingAdvert);
            GameTime.Scale = 1;
            shown.Add(game.Run(1).IsShowingAdvert);
            if (game.IsShowingAdvert)
                game.Press(Key.Escape);
        }

        Assert.Equal([true, false, true, false], shown);
        var events = File.ReadLines(DataFolder.Current.PathOf(LocalEventLog.FileName));
        // Four failures leave two such lines, as many as there were adverts shown.
        Assert.Equal(2, events.Count(line => line.Contains("\tLF_page\t")));
    }

    [Fact]
    public void The_ride_stands_still_and_takes_no_input_under_an_advert()
    {
        // The key stays held under the advert, so an unchanged position means that the game stood
        // still and not that nobody was riding. The single frame before the position is read lets
        // the advert take effect.
        using var game = TestGame.Riding(setup: new() { Interstitials = true }).Hold(Key.W).Run(1);
        Manager.RequestInterstitial();
        game.Frames(4);
        Manager.ShowInterstialAd();
        var place = game.Frames(1).Bike.Object.Position;

        Assert.Equal(place, game.Run(1).Bike.Object.Position);
        Assert.Empty(Input.Fingers);
        Assert.True(game.CloseAdvert().Run(0.5f).Bike.Object.Position.X > place.X + 1);
    }

    [Theory]
    [InlineData(RewardType_Dravnik.Coins)]
    [InlineData(RewardType_Dravnik.DoubleReward)]
    [InlineData(RewardType_Dravnik.Unlock)]
    [InlineData(RewardType_Dravnik.WatchToResume)]
    public void A_video_pays_once_when_watched_and_nothing_when_closed_early(RewardType_Dravnik reward)
    {
        using var game = reward == RewardType_Dravnik.Unlock
            ? TestGame.InMenu().EnterGarage().Tap("Item 2")
            : TestGame.Riding();
        if (reward == RewardType_Dravnik.DoubleReward)
            GameController.NotifyLevelComplete(default);
        // Counted a second after the level was completed, so that what the completion itself
        // changes is already in the starting figure.
        var before = game.Run(1).Payments(reward);

        Manager.ShowRewardedVideoAd(reward);
        // Closed half a second before the video's end, which must still count as not watched.
        Assert.Equal(before, game.Run(RewardedVideo.Seconds - 0.5f).CloseAdvert().Run(1).Payments(reward));

        Manager.ShowRewardedVideoAd(reward);
        Assert.Equal(before + 1, game.WatchVideo().Run(3).Payments(reward));

        // Closed at once after a paid viewing, to show that the earlier reward does not carry over
        // to the next video.
        Manager.ShowRewardedVideoAd(reward);
        Assert.Equal(before + 1, game.CloseAdvert().Run(1).Payments(reward));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_coin_video_completes_the_level_only_from_the_offer_at_the_finish(bool atFinish)
    {
        using var game = TestGame.Riding();
        if (atFinish)
            GameController.NotifylevelClear();
        else
            GameController.NotifyLevelFail();

        Manager.ShowRewardedVideoAd(RewardType_Dravnik.Coins);
        game.WatchVideo();
        // The video pays 500 either way. From the offer at the finish it also completes the level,
        // which brings 2000 more: 500 + 2000 = 2500.
        Assert.Equal((atFinish, atFinish ? 2500 : 500), (GameController.isLevelCompleted, StoreManager.GetCoins()));
    }

    [Theory]
    [InlineData(true, "Network Not Available")]
    [InlineData(false, "Please Wait Ad Loading")]
    public void Without_a_video_a_toast_says_why_and_slides_away(bool offline, string toast)
    {
        // An emptied list leaves no slot to ask for a video, and the Offline setting then decides
        // which toast appears.
        using var game = TestGame.Start(setup: new()
        {
            Settings = settings => settings with { Offline = offline },
            Records = (record, _) => record.RewardVideoAds.Clear(),
        });
        BtnAct_AdsRelated.myScript!.Call_RewardVideo(1);

        // The elements run from left to right on the same game, so the toast is looked for after
        // 0.4, 1.4 and 2.6 seconds: not yet there, shown, gone.
        Assert.Equal(
            (false, true, false), (game.Run(0.4f).Shows(toast), game.Run(1).Shows(toast), game.Run(1.2f).Shows(toast)));
    }

    [Fact]
    public void The_offers_ring_runs_down_in_two_hundred_frames_and_closes_it()
    {
        var ring = new RadialFill(_ => Image.Blank);
        var offer = new watchvideo { RoundBar = ring };
        using var game = TestGame.Bare(scene => scene.Add("Offer").With(new Picture(), ring, offer));
        offer.ShowBar();

        game.Frames(100);
        Assert.Equal(0.5f, ring.Amount);
        // Frame 199 must still find the offer running and frame 200 must end it; the order of the
        // two elements matters, as each moves the game on.
        Assert.Equal(
            (true, false), (game.Frames(99).Find<watchvideo>().IsRunning, game.Frames(1).Find<watchvideo>().IsRunning));
    }
}

/// <summary>
/// Each coin reward is divided by the size of one payment, 500 or 2000, so one payment adds exactly
/// 1 and a payment of half the size would show as 0.5. The unlock reads the bike's stored flag, and
/// the remaining reward counts entries into the Loading scene.
/// </summary>
file static class Rewards
{
    /// <summary>A count that goes up by one each time that a reward is paid.</summary>
    public static float Payments(this TestGame game, RewardType_Dravnik reward) => reward switch
    {
        RewardType_Dravnik.Coins => StoreManager.GetCoins() / 500f,
        RewardType_Dravnik.DoubleReward => StoreManager.GetCoins() / 2000f,
        RewardType_Dravnik.Unlock => Preferences.GetInt("Bike_2"),
        _ => game.ScenesLoaded.Count(scene => scene == SceneNames.Loading),
    };
}
