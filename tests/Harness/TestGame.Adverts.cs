namespace Quillorant.Harness;

// Getting through the adverts, as a player would.
public sealed partial class TestGame
{
    public bool IsShowingAdvert => CanTap(AdvertCards.CloseControl);

    /// <summary>Waits for a rewarded video, and sits through it until its reward has been paid.</summary>
    public TestGame WatchVideo() =>
        RunUntil(() => Scenes.All<RewardedVideo>().Any(), seconds: 2, "a rewarded video")
            .RunUntil(() => !Scenes.All<RewardedVideo>().Any())
            .Frames(3);

    /// <summary>Waits for an interstitial or a rewarded video, and closes it at once.</summary>
    public TestGame CloseAdvert() => Tap(AdvertCards.CloseControl).Frames(3);

    /// <summary>The built-in server, with the records as this test wants them.</summary>
    private BuiltInServer CreateServer()
    {
        var (game, common) =
            (RecordJson.Read<BaseData>(PackagedRecords.Base)!, RecordJson.Read<CommonData>(PackagedRecords.Common)!);
        if (!setup.Interstitials)
            game.InterstitialAds.Clear();
        setup.Records?.Invoke(game, common);
        return new() { BaseRecord = RecordJson.Write(game), CommonRecord = RecordJson.Write(common) };
    }
}
