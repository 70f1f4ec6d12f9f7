/*
 * Routes each press on the user-level page to its buttons, but only while
 * Menu_Oska.InUserlvlActive holds. Close, download and create are found by named screen areas and
 * switch pages through Menu_Oska, while the tab arrows are colliders found by a ray from the main
 * camera. The checks are independent, so one press is tested against them all, even after a page
 * switch.
 */
namespace Quillorant.Game;

/// <summary>The buttons of the older user-level page: close, download, create, and the arrows between its tabs.</summary>
public sealed class UserlvlBtns : Component
{
    public bool _boolean;
    public int[] tabSeries = new int[10];

    public void _booleanFalse() => _boolean = false;

    /// <summary>
    /// Group2 starts faded out, the state in which ShowTab leaves it whenever Group1 is shown.
    /// </summary>
    protected override void OnFirstFrame() => Named.Fade("Group2", 0, 0.5f, delay: 0.01f, Ease.OutExpo);

    protected override void OnFrame()
    {
        if (Input.TryGetPress(out var press))
            BtnClicksdown(press);
    }

    private void BtnClicksdown(Vector2 position)
    {
        if (!Menu_Oska.InUserlvlActive)
            return;

        if (TouchRect.Hits("uselvlpopupclose", position))
        {
            Menu_Oska.userlvlDown();
            Menu_Oska.MenuUp();
        }

        if (TouchRect.Hits("Download", position))
        {
            Menu_Oska.DownloadlvlUp();
            Menu_Oska.userlvlDown();
            SliderControlHorizontal.mee?.setDownloadedItems();
        }

        if (TouchRect.Hits("create", position))
        {
            SlidercreatelvlControlHorizontal.mee?.setCreatedItems();
            Menu_Oska.CreatelvlUp();
            Menu_Oska.userlvlDown();
        }

        // Without a main camera, or with nothing hit within 100 units, the tabs stay as they are.
        if (Camera.Main?.RayThrough(position) is { } ray && Physics3D.Raycast(ray with { Length = 100 }) is { } hit)
        {
            if (hit.Collider.Object.Name == "nextDownTabs")
                ShowTab(shown: "Group2", hidden: "Group1", leaves: -1.0f, fadeDelay: 0.05f);
            else if (hit.Collider.Object.Name == "prevDownTabs")
                ShowTab(shown: "Group1", hidden: "Group2", leaves: 1.19058f, fadeDelay: 0.1f);
        }

        _boolean = true;
        After(2, _booleanFalse);
    }

    /// <summary>Slides one tab out and the other in. The second only shows while it is in.</summary>
    private static void ShowTab(string shown, string hidden, float leaves, float fadeDelay)
    {
        // Group1 leaves towards negative x and Group2 towards positive x, so each returns from the
        // side it left by.
        Named.MoveX(hidden, leaves, 0.8f, delay: 0.05f);
        Named.MoveX(shown, 0.1282493f, 0.8f, delay: 0.05f);
        Named.Fade("Group2", shown == "Group2" ? 1 : 0, 0.5f, fadeDelay, Ease.OutExpo);
    }
}
