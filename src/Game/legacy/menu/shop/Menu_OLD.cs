/*
 * Supplies the shared shop with this menu's own state: static fields for the chosen level and for
 * the viewed and equipped items, handed out by reference so that the base writes straight into
 * them. OnFirstFrame resets them and opens the shop; after that the base takes the presses and
 * calls OpenLevel for a level button.
 */
namespace Quillorant.Game;

/// <summary>
/// An earlier form of the older menu, on the same scene and keys. Its fields are its own, so the swappers, which
/// read those of <see cref="Menu"/>, do not follow it.
/// </summary>
public sealed class Menu_OLD : OlderShop
{
    public static int lvldistance;
    public static int skyboxnumber;
    public static int Levelnumber;
    public static bool Isdialymode;
    public static bool islevelcomplete;
    public static bool Iscreatenew;
    public static bool InCrateLvl;
    public static bool InDownloadLvl;

    public static int bikenumber;
    public static int helmetcount;
    public static int jerseycount;
    public static int packcount;
    public static int paintcount;

    public static int countbike;
    public static int counthelmet;
    public static int countjersey;
    public static int countpack;
    public static int countpaint;

    protected override ref int ChosenLevel => ref Levelnumber;

    protected override float LockedLevelAlpha => 0.3f;

    protected override float UnownedItemAlpha => 0.3f;

    /// <summary>
    /// Look shows this picture for an item not yet owned and another for an owned one, so the
    /// picture serves as the state.
    /// </summary>
    protected override bool BuyButtonSells => Buy?.Image is { } shown && shown == Catalog.Load<Image>(BuyTexture);

    /// <summary>
    /// The arguments must keep OfKind's order: all are ints, so a swap would still compile.
    /// </summary>
    protected override ref int Viewed(string kind) =>
        ref OfKind(kind, ref bikenumber, ref helmetcount, ref jerseycount, ref packcount, ref paintcount);

    protected override ref int Equipped(string kind) =>
        ref OfKind(kind, ref countbike, ref counthelmet, ref countjersey, ref countpack, ref countpaint);

    protected override void OnFirstFrame()
    {
        ResetFlagsOfOtherScenes();
        (InCrateLvl, InDownloadLvl, Isdialymode, Iscreatenew) = (false, false, false, false);
        (skyboxnumber, lvldistance) = (-1, 0);
        OpenShop();
        // Fills in missing keys before Checklocks reads them, so that a new store shows level 1
        // and each first item bright.
        Checkgameenums();
        Checklocks();
    }

    protected override void OpenLevel(int level)
    {
        Log.Write("this is level btn" + level);
        Menu_Oska.levelSelectionDown();
        Menu_Oska.upgradePageUp();
        Levelnumber = level;
        // These return from 1.5, where the back button of UpgradePageNew sends them.
        Named.MoveY("Buy", 0.4f, 0.5f, ease: Ease.InExpo);
        Named.MoveY("Cost", 0.46f, 0.5f, ease: Ease.InExpo);
        Named.MoveY("Bikedetails", 0.65f, 0.5f, delay: 0.75f, ease: Ease.InExpo);
    }

    protected override void ShowNewTotal(string total) { }
}
