/*
 * Reduces the item's lock flag and stored progress to one Offer, then sets the button, price,
 * video count and coin picture from it. chooseItem calls checkLokStatsAndShowPrices after each
 * choice, and Unlock calls it again once a flag has changed. Any offer but Coins also passes the
 * choice on to the ride.
 */
namespace Quillorant.Game;

// The labels that tell what it takes to ride the chosen item.
public sealed partial class UpgradeController_ZV
{
    private const float ActionTypeSize = 60;
    private const float VideoTypeSize = 40;

    /// <summary>The face of the unlock button, which shows while the item is locked.</summary>
    public Picture playButton = null!;
    public Image[] plyButtonsSkins = []; // plain, coin price
    public Image msprite_Share = null!;
    public Label itemPriceTxt = null!;
    public Label itemPriceTxt2 = null!; // the action
    public SceneObject coinImg = null!;
    public SceneObject? ConnectTxtImg;
    public Picture mImg_WatchVideo = null!;
    public Label mtext_videoCount = null!;

    private enum Offer
    {
        Unlocked,
        Video,
        Share,
        Coins,
    }

    public void checkLokStatsAndShowPrices(int index)
    {
        getLocksStatus();
        itemPriceTxt2.TypeSize = ActionTypeSize;
        // Items count from 1, so 0 or less leaves the labels as they are, apart from the type
        // size.
        if (index <= 0)
            return;
        if (index == VideoItem)
            ShowVideosLeft();

        var offer = OfferFor(index);
        var price = offer == Offer.Coins ? PriceOf(index).ToString() : "";
        playButton.Object.Active = offer != Offer.Unlocked;
        playButton.Image = offer == Offer.Share ? msprite_Share : plyButtonsSkins[offer == Offer.Coins ? 1 : 0];
        itemPriceTxt.Text = price;
        itemPriceTxt2.Object.Active = true;
        (itemPriceTxt2.Text, itemPriceTxt2.TypeSize) = offer switch
        {
            Offer.Unlocked => ("Continue", ActionTypeSize),
            Offer.Video => ("Watch Video", VideoTypeSize),
            Offer.Share => ("Share", ActionTypeSize),
            _ => (price, ActionTypeSize),
        };
        mImg_WatchVideo.Object.Active = mtext_videoCount.Object.Active = offer == Offer.Video;
        coinImg.Active = offer == Offer.Coins;
        ConnectTxtImg?.Active = false;
        if (offer != Offer.Coins)
            UpdateOrgBikeVals();
    }

    /// <summary>
    /// The arms are tried in order: a cleared flag settles it, and only a locked item has its
    /// stored progress read. With the 3 videos set for item 2, a count of 2 gives Video and a count
    /// of 3 gives Unlocked.
    /// </summary>
    private Offer OfferFor(int item) => item switch
    {
        _ when !GarageLocks.IsLocked(item) => Offer.Unlocked,
        VideoItem => VideosWatched < VideosNeeded ? Offer.Video : Offer.Unlocked,
        ShareItem => Preferences.GetString(SharedKey) != SharedValue ? Offer.Share : Offer.Unlocked,
        _ => Offer.Coins,
    };

    private void ShowVideosLeft() => mtext_videoCount.Text = (VideosNeeded - VideosWatched).ToString();
}
