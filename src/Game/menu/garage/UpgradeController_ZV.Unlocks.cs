namespace Quillorant.Game;

// The ways to unlock an item: videos for the second, a share for the third, coins for the rest.
public sealed partial class UpgradeController_ZV
{
    private const string SharedKey = "Shared";
    private const string SharedValue = "Done";
    private const int UnlockVideo = 2;
    private const int FirstCoinItem = 4;
    private const int NearlyAllItems = 9;

    public required StorePage_ZV storePageRef;
    public SceneObject BuyAlert = null!;
    public SceneObject coinshare_pop = null!;

    /// <summary>The chosen item is for sale, and the wallet holds its price.</summary>
    public bool CanBuyChosenItem =>
        OfferFor(currentItemSelectedIndex) == Offer.Coins
        && PriceOf(currentItemSelectedIndex) <= StoreManager.GetCoins();

    private static string VideosKey => "Bike_" + VideoItem;

    private static int VideosWatched => Preferences.GetInt(VideosKey);

    private int VideosNeeded => array_iwatchVideoCount[VideoItem - 1];

    public void getLocksStatus() => GarageLocks.Load();

    /// <summary>Whether the chosen item is locked. If it is, this also starts its unlock.</summary>
    public bool isItemLocked()
    {
        var item = currentItemSelectedIndex;
        if (!GarageLocks.IsLocked(item))
            return false;

        switch (item)
        {
            case VideoItem:
                BtnAct_AdsRelated.myScript?.Call_RewardVideo(UnlockVideo);
                break;
            case ShareItem:
                BtnAct_AdsRelated.myScript?.Call_FbShare();
                After(0.5f, ShareSuccess);
                break;
            case var _ when CanBuyChosenItem:
                BuyItemYes();
                break;
            default:
                storePageRef.Open();
                break;
        }

        return true;
    }

    public void showBuyAlert() => BuyAlert.Active = true;

    public void BuyItemNo() => BuyAlert.Active = false;

    /// <summary>Takes the price without asking whether the wallet holds it.</summary>
    public void BuyItemYes()
    {
        var item = currentItemSelectedIndex;
        BuyAlert.Active = false;
        StoreManager.DeductCoins(PriceOf(item));
        Log.Write("  aft Val" + Unlock(item));
        if (item == FirstCoinItem)
            AchievementUnlockHandler.myScript?.BikerSkull_Fifth();
        MyAdsManager.myScript?.ShowToastMsg("Bike Bought Successfully");
        ShowLastBike();
    }

    public void WatchVideoSuccess()
    {
        if (currentItemSelectedIndex != VideoItem)
            return;

        Preferences.SetInt(VideosKey, VideosWatched + 1);
        Log.Write($"Count of video: {VideosWatched} Videos to Watch: {VideosNeeded}");
        if (VideosWatched >= VideosNeeded)
        {
            Log.Error($"Video Success: {Unlock(VideoItem)} currentItemSelectedIndex{VideoItem}");
            AchievementUnlockHandler.myScript?.BikeOn_First();
        }

        ShowVideosLeft();
    }

    public void ShareSuccess()
    {
        if (currentItemSelectedIndex != ShareItem)
            return;

        Preferences.SetString(SharedKey, SharedValue);
        Log.Error($"Share Success: {Unlock(ShareItem)} currentItemSelectedIndex{ShareItem}");
        AchievementUnlockHandler.myScript?.BikerSkull_Fifth();
    }

    public void buy2ndBike()
    {
        BuyAlert.Active = false;
        Log.Write("  aft Val" + Unlock(VideoItem));
        After(1, openSharepop);
    }

    public void openSharepop() => coinshare_pop.Active = true;

    public void CloseSharepop() => coinshare_pop.Active = false;

    /// <summary>A hook for the share pop-up's button; a share pays nothing.</summary>
    public void ShareandgetCoins() { }

    /// <summary>The highest unlocked item.</summary>
    public int ShowLastBike()
    {
        var flags = GarageLocks.Load()[..GarageLocks.Items];
        if (flags.Count(flag => flag == GarageLocks.Unlocked) >= NearlyAllItems)
            PlayerPrefManager.setStrVal(PlayerPrefManager.AllbikesDone, "true");
        return Math.Max(1, Array.LastIndexOf(flags, GarageLocks.Unlocked) + 1);
    }

    /// <summary>Unlocks an item, shows it so, and gives its new flag.</summary>
    private int Unlock(int item)
    {
        GarageLocks.Unlock(item);
        checkLokStatsAndShowPrices(item);
        return itemsLocksStatus[item - 1];
    }
}
