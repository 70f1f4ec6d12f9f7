namespace Quillorant.Game;

/// <summary>The older menu and its shop.</summary>
public sealed class Menu : Component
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
}
