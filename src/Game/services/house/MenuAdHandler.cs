/*
 * Shows a given picture on a panel, at full size or at WindowedScale, and hides it again. OnWake
 * registers the panel and then deactivates it, so it stays out of sight until Enable is called.
 */
namespace Quillorant.Game;

/// <summary>The older house-advert panel, which only shows a picture.</summary>
public sealed class MenuAdHandler : Component
{
    private const float WindowedScale = 0.7f;

    public required Picture menuAdBg;

    public static MenuAdHandler? Instance
    {
        // When the kept reference yields nothing, the scenes are searched and the find is kept.
        get => field = field.OrAbsent() ?? Scenes.All<MenuAdHandler>().FirstOrDefault();
        set;
    }

    public void Enable(Image tex, bool isFullScreen)
    {
        Object.LocalScale = new(isFullScreen ? 1 : WindowedScale);
        menuAdBg.Image = tex;
        Object.Active = true;
    }

    public void Disable() => Object.Active = false;

    public void Close() { }

    public void ClickOnAd() { }

    protected override void OnWake()
    {
        Instance = this;
        Disable();
    }
}
