/*
 * Switches the sky theme and slides the panel that offers the choices. Tapping a tile records the
 * theme, toggles the panel, shows that theme's scenery and keeps the number in Menu.skyboxnumber,
 * from which the first frame sets the scenery again. Opening the inventory closes this panel
 * through an event, and toggling this panel raises one that closes the inventory.
 */
namespace Quillorant.Game;

/// <summary>The panel of sky themes. It and the inventory close each other.</summary>
public sealed class ThemesList : SlidingList
{
    public static int CurrentTheme;
    public static bool isOpen;

    public readonly string[] objectNames = ["Theme1", "Theme2", "Theme3", "Theme4"];

    /// <summary>The scenery of each theme.</summary>
    public required SceneObject[] themes;

    public required Image[] ThemeSkins;

    public ThemesList() => slideValue = 160;

    public delegate void isThemesOpen();

    public delegate void ThemeChanged();

    public static event isThemesOpen? isThemesOpenEvent;

    public static event ThemeChanged? ThemeChangedEvent;

    public static ThemesList? mee { get => field.OrAbsent(); set; }

    protected override Vector3 Opening => Vector3.UnitX;

    /// <summary>Opens the list, or closes it.</summary>
    public void ShowThemesList()
    {
        Slide(isOpen = !isOpen);
        // Raised on closing as well; HideInventoryList then does nothing if the bar is already
        // closed.
        isThemesOpenEvent?.Invoke();
    }

    /// <summary>
    /// Raises no event, so the two panels cannot set each other off in a loop.
    /// </summary>
    public void HideThemesList()
    {
        Log.Write("hide Themes " + isOpen);
        if (isOpen)
            Slide(isOpen = false);
    }

    public void ChangeThemeTo(int val)
    {
        val = KnownTheme(val, themes.Length);
        Array.ForEach(themes, static theme => theme.Active = false);
        themes[val].Active = true;
        // Fog belongs to theme 0, so a number out of range brings it too: with four themes, 4
        // becomes 0.
        Scenery.Fog = val == 0;
        ThemeChangedEvent?.Invoke();
    }

    public void AssignTextures()
    {
        for (var i = 0; i < objectNames.Length; i++)
            (items[i].Image, items[i].Object.Need<ThemeObject>().themeId) = (ThemeSkins[i], i);
    }

    /// <summary>A theme number, or 0 for one that is out of range.</summary>
    internal static int KnownTheme(int number, int count) => number >= 0 && number < count ? number : 0;

    protected override void Hide() => HideThemesList();

    protected override void OnEnabled()
    {
        base.OnEnabled();
        InventoryList.isInventoryOpenEvent += HideThemesList;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        InventoryList.isInventoryOpenEvent -= HideThemesList;
    }

    protected override void OnFirstFrame()
    {
        (mee, isOpen, CurrentTheme) = (this, false, 0);
        FillUp(items, gob, objectNames.Length);
        After(1, AssignTextures);
        ChangeThemeTo(Menu.skyboxnumber);
    }
}

/// <summary>A tile of the themes panel.</summary>
public sealed class ThemeObject : Component
{
    public required ThemesList themeListRef;
    public int themeId;

    public void changeTheme()
    {
        // Set before ChangeThemeTo, so that handlers of ThemeChangedEvent can already read the new
        // number.
        ThemesList.CurrentTheme = themeId;
        themeListRef.ShowThemesList();
        themeListRef.ChangeThemeTo(themeId);
        Menu.skyboxnumber = themeId;
    }
}
