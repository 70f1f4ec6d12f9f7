namespace Quillorant.Game;

/// <summary>The older menu and its shop. Its fields hand the player's choices to the older levels and the editor.</summary>
public sealed class Menu : OlderShop
{
    public static int lvldistance = 1;
    public static int skyboxnumber;
    public static int Levelnumber;
    public static bool Isdialymode;
    public static bool islevelcomplete;
    public static bool Iscreatenew;
    public static bool InCrateLvl;
    public static bool InDownloadLvl;

    // The item of each kind that was last looked at.
    public static int bikenumber;
    public static int helmetcount;
    public static int jerseycount;
    public static int packcount;
    public static int paintcount;

    // The owned item of each kind that is in use.
    public static int countbike;
    public static int counthelmet;
    public static int countjersey;
    public static int countpack;
    public static int countpaint;

    protected override ref int ChosenLevel => ref Levelnumber;

    protected override float LockedLevelAlpha => 0.15f;

    protected override float UnownedItemAlpha => 0.2f;

    protected override bool BuyButtonSells => buyMaterial == "BUY";

    protected override ref int Viewed(string kind) =>
        ref OfKind(kind, ref bikenumber, ref helmetcount, ref jerseycount, ref packcount, ref paintcount);

    protected override ref int Equipped(string kind) =>
        ref OfKind(kind, ref countbike, ref counthelmet, ref countjersey, ref countpack, ref countpaint);

    protected override void OnFirstFrame()
    {
        ResetFlagsOfOtherScenes();
        (Leveltarget.isreset, triggercheck.savepos) = (true, triggercheck.Nowhere);
        (InCrateLvl, InDownloadLvl, Isdialymode, Iscreatenew) = (false, false, false, false);
        (skyboxnumber, lvldistance) = (-1, 1);
        OpenShop();

        // Read before the defaults are written, so on the very first start no level is chosen yet.
        if (OpenLevels <= OlderScenes.LevelCount + 1)
            Levelnumber = OpenLevels;
        Checkgameenums();
        Checklocks();
    }

    protected override void OpenLevel(int level)
    {
        if (level > OpenLevels)
            return;
        Menu_Oska.levelSelectionDown();
        Menu_Oska.upgradePageUp();
        Levelnumber = level;
        Named.MoveY("Buy", 0.4f, 0.5f);
        Named.MoveY("Cost", 0.46f, 0.5f);
        Named.MoveY("Bikedetails", 0.65f, 0.5f, delay: 0.05f);
        Named.MoveY("upgradePlay", 0.3746055f, 0.8f, delay: 0.05f);
    }

    protected override void ShowNewTotal(string total) => Menu_Oska.coinsformenu = total;
}
