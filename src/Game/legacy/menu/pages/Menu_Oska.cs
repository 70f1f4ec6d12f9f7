/*
 * Each page has a pair of methods that tween its named object between a fixed place on the screen
 * and one off it, with a flag beside it where a page script needs to know. The methods do not call
 * each other's pages: a caller takes one page down and brings the next one up itself. Nearly all
 * of it is static, so other scripts can use it without the component; mee serves the few instance
 * methods. The coin button is shared by the pages, which show or hide it by changing its divisor.
 */
namespace Quillorant.Game;

/// <summary>
/// The page controller of the older menu: it slides the pages on and off the screen and keeps the flags that tell
/// the page scripts which of them is open. A page that is missing is skipped.
/// </summary>
public sealed partial class Menu_Oska : Component
{
    /// <summary>Where the user-level page waits off the screen, in screen widths.</summary>
    public const float UserPageAway = -2.2f;

    private const float Slide = 0.8f;

    /// <summary>The divisor of the screen height that gives the coin button's height: -10 hides it.</summary>
    public static int morecoinposs;

    /// <summary>
    /// The flags change at the call and not when the slide ends, so a page stops answering while it
    /// is still on its way out.
    /// </summary>
    public static bool InMenuActive;
    public static bool InOptionsActive;
    public static bool InUserlvlActive;
    public static bool Inselectthemeactive;
    public static bool downloadlvlactive;
    public static bool canPlayChallenge;
    /// <summary>
    /// Read from the store at the opening and replaced by the shop through Menu.ShowNewTotal; null
    /// is drawn as empty text.
    /// </summary>
    public static string? coinsformenu;

    /// <summary>
    /// Set by the opening and possibly null before that, so callers have to allow for null.
    /// </summary>
    public static Menu_Oska? mee { get => field.OrAbsent(); set; }

    /// <summary>Kept, since a hidden slider can no longer be found by name.</summary>
    private static SceneObject? Slidercontrol { get => field.OrAbsent(); set; }

    public static void MenuUp()
    {
        InMenuActive = true;
        ShowCoins();
        Named.MoveY("MenuPage", 0, Slide, delay: 0.05f);
    }

    public static void MenuDown()
    {
        InMenuActive = false;
        HideCoins();
        Named.MoveY("MenuPage", -1.0894f, Slide, delay: 0.05f);
    }

    public static void OptionsUp()
    {
        InOptionsActive = true;
        Named.MoveY("SettingsPage", 0, Slide, delay: 0.05f);
    }

    public static void OptionsDown()
    {
        InOptionsActive = false;
        Named.MoveY("SettingsPage", -0.3972841f, Slide, delay: 0.05f);
    }

    /// <summary>
    /// Starts 0.35 later than the slide of MenuDown, so the main page is already leaving when this
    /// one comes in. It leaves the coin button alone, which therefore stays hidden after MenuDown.
    /// </summary>
    public static void levelSelectionUp() => Named.MoveY("SelectLevelPage", 0.3f, Slide, delay: 0.4f);

    public static void levelSelectionDown() => Named.MoveY("SelectLevelPage", -0.8f, Slide, delay: 0.05f);

    public static void upgradePageUp()
    {
        ShowCoins();
        Named.MoveY("upgradePage", 0.3f, 0.6f, delay: 0.2f);
        Log.Write("upgrade");
    }

    /// <summary>
    /// Leaves the coin button showing, as storePageDown does. Among these slides only MenuDown,
    /// userlvlUp and DailychallangeUp hide it.
    /// </summary>
    public static void upgradePageDown() => Named.MoveY("upgradePage", -0.8f, Slide, delay: 0.2f);

    public static void storePageUp()
    {
        ShowCoins();
        Named.MoveY("StorePage", 0.3f, Slide, delay: 0.2f);
    }

    public static void storePageDown() => Named.MoveY("StorePage", -0.8f, Slide, delay: 0.05f);

    public static void settingsPageUp() => Named.MoveY("SettingsPagePevro", 0.3f, Slide, delay: 0.2f);

    public static void settingsPageDown() => Named.MoveY("SettingsPagePevro", -0.8f, Slide, delay: 0.05f);

    public static void SelectthemeUp()
    {
        Inselectthemeactive = true;
        Named.MoveY("SelectThemePage", 0.3f, Slide, delay: 0.1f);
    }

    public static void SelectthemeDown()
    {
        Inselectthemeactive = false;
        Named.MoveY("SelectThemePage", -1.4f, Slide, delay: 0.05f);
    }

    /// <summary>
    /// This page moves sideways, between 0 and UserPageAway. Its slider is a separate object and is
    /// switched rather than moved.
    /// </summary>
    public static void userlvlUp()
    {
        InUserlvlActive = true;
        HideCoins();
        Slidercontrol?.Active = true;
        Named.MoveX("UserlvlPage", 0, 0.6f, delay: 0.05f);
    }

    /// <summary>
    /// Does not bring the coin button back; that is left to the page that comes next, such as
    /// MenuUp.
    /// </summary>
    public static void userlvlDown()
    {
        InUserlvlActive = false;
        Slidercontrol?.Active = false;
        Named.MoveX("UserlvlPage", UserPageAway, 1.2f, delay: 0.05f);
        Log.Write("Is exists");
    }

    public static void DownloadlvlUp()
    {
        downloadlvlactive = true;
        Downloadlvlbtn.lvlnametext = 2.9f;
        Named.Fade("Downloadblurbg", 0.5f, 1.8f, delay: 0.05f, Ease.OutExpo);
        Named.MoveY("DownloadlvPage", 0, Slide, delay: 0.05f);
        // A time of 0 puts the slider in place at once, while the page itself still has its slide
        // to run.
        Named.MoveY("sliderHorizontal", -5.815f, time: 0);
    }

    public void DownloadlvlDown()
    {
        downloadlvlactive = false;
        Downloadlvlbtn.lvlnametext = -1.6f;
        Named.Fade("Downloadblurbg", 0, 0.5f, delay: 0.01f, Ease.OutExpo);
        Named.MoveY("DownloadlvPage", -1.083333f, Slide, delay: 0.05f);
        Named.MoveY("sliderHorizontal", -5.9f, Slide, delay: 0.05f);
    }

    /// <summary>
    /// Keeps no flag, unlike the download page, so nothing here records that this page is open.
    /// </summary>
    public static void CreatelvlUp()
    {
        Named.Fade("Creteblurbg", 0.5f, 1.8f, delay: 0.05f, Ease.OutExpo);
        Named.MoveY("CreatePage1", 0, Slide, delay: 0.05f);
        Named.MoveY("slidercreateHorizontal", -9.105f, time: 0);
    }

    public static void CreatelvlDown()
    {
        Named.Fade("Creteblurbg", 0, 0.5f, delay: 0.01f, Ease.OutExpo);
        Named.MoveY("CreatePage1", -1.08f, Slide, delay: 0.05f);
        Named.MoveY("slidercreateHorizontal", -10.105f, Slide, delay: 0.05f);
    }

    /// <summary>
    /// Leaves InMenuActive as it is, so the caller also has to call MenuDown.
    /// </summary>
    public void DailychallangeUp()
    {
        HideCoins();
        ScaleNamed("DialyChallengepopup", 0.55f, 0.6f, 0.4f, 0.05f, Ease.Spring);
        Named.MoveY("DialychallengePlaylvlBtn", 0.3428846f, 0.5f, delay: 0.05f);
        Named.MoveY("dailypopupclose", 0.7537314f, 0.5f, delay: 0.05f);
    }

    public static void DailychallangeDown()
    {
        ShowCoins();
        ScaleNamed("DialyChallengepopup", 0, 0, 0.4f, 0.01f, Ease.InBack);
        Named.MoveY("DialychallengePlaylvlBtn", -0.3083245f, Slide, delay: 0.01f);
        Named.MoveY("dailypopupclose", -0.2450356f, Slide, delay: 0.01f);
    }

    /// <summary>
    /// The coin button's top is the height divided by this in whole numbers: 1080 / 1920 is 0, the
    /// upper edge of the window.
    /// </summary>
    private static void ShowCoins() => morecoinposs = (int)Display.Width;

    /// <summary>
    /// At 1920 by 1080 the top becomes 1080 / -10 = -108 and the box is about 107 high, so it ends
    /// just above the window.
    /// </summary>
    private static void HideCoins() => morecoinposs = -10;

    /// <summary>
    /// Keeps the rule of Named for scaling too: an object that is not found is skipped.
    /// </summary>
    private static void ScaleNamed(string name, float x, float y, float time, float delay, Ease ease)
    {
        if (Scenes.Find(name) is { } found)
            Tween.ScaleTo(found, x: x, y: y, time: time, delay: delay, ease: ease);
    }
}
