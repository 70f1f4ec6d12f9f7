namespace Quillorant.Game;

/// <summary>The offer of a rewarded video at the finish line. Either answer completes the level.</summary>
public sealed class LevelClear_Quillorant : Component
{
    private const int GarageItems = 10;
    private const int FreeBikeIndex = 1;

    public required SceneObject _obj;
    public SceneObject? _ClaimNewBike; // unused: the run controller shows the pop-up
    public int currentItemSelectedIndex; // the garage item that the last claim unlocked

    public static LevelClear_Quillorant? _instance { get => field.OrAbsent(); set; }

    public void Open() => _obj.Active = true;

    public void WatchVideo() => PluginManager.Instance?.ShowRewardedVideoAd(RewardType_Dravnik.Coins);

    public void NothankYou()
    {
        if (GameController.Instance is null)
            return;
        _obj.Active = false;
        GameController.NotifyLevelComplete(Object.Position);
    }

    /// <summary>Takes the free second bike of the congratulation pop-up.</summary>
    public void Claim()
    {
        currentItemSelectedIndex = FreeBikeIndex;
        var locks = PlayerPrefManager.getIntArrayVal(PlayerPrefManager.bikesUnlocked, 1, GarageItems);
        locks[FreeBikeIndex] = 0;
        PlayerPrefManager.setIntArrayVal(PlayerPrefManager.bikesUnlocked, locks);
        GameController.Instance?._congratulationPopup?.Active = false;
        Preferences.SetInt(GameController.FreeBikeClaimedKey, 1);
    }

    protected override void OnFirstFrame() => _instance = this;
}

/// <summary>Marks an object as part of the level-clear offer. It has no behaviour.</summary>
public sealed class LevelClear : Component;

/// <summary>Marks an object as the place of a level's completion. It has no behaviour.</summary>
public sealed class NotifyLevelComplete : Component;
