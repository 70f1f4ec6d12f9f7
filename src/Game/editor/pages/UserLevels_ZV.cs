/*
 * Moves the player between the user-level pages by closing one and then showing the next. The hub
 * shows and hides a separate pop-up object rather than itself, and asks the strips to build their
 * tiles as it opens their pages. The created and downloaded pages lead back through the hub's
 * Open, which replays its entrance.
 */
namespace Quillorant.Game;

/// <summary>The hub that leads to the created and the downloaded levels.</summary>
public sealed class UserLevels_ZV : UserLevelPage
{
    public required Menu_Quillorant menuScriptRef;
    public required SelectWorld_ZV woldselectionRef;
    public required SceneObject userLevelsPop;
    public SceneObject createPop1 = null!;
    public SceneObject downloadPop = null!;
    public ScrollBar scroll = null!;
    public ScrollBar scroll2 = null!;

    public override void Open()
    {
        userLevelsPop.Active = true;
        PlayEntrance();
        After(0.5f, SetScrolValToStart);
        Menu_Quillorant.IsMultiPlayer = false;
    }

    public override void Close() => userLevelsPop.Active = false;

    public void OpenCreatedLvlPop()
    {
        Close();
        createPop1.Active = true;
        // A strip sets mee as it wakes, and the page is made active before mee is read. If there
        // is no strip, nothing is built.
        SlidercreatelvlControlHorizontal.mee?.setCreatedItems();
    }

    public void OpenDownloadedLevels()
    {
        Close();
        downloadPop.Active = true;
        // Repeated visits add no tiles, since the strip's own flag stops a second build in the
        // scene.
        SliderControlHorizontal.mee?.setDownloadedItems();
    }

    public void OpenMenu()
    {
        Close();
        menuScriptRef.Open(0);
    }

    public void OpenWorldSelection()
    {
        Close();
        woldselectionRef.Open();
    }

    public void SetScrolValToStart() => scroll.Value = scroll2.Value = 0;

    public void closeuserlevelpop() { }

    // The hub's own object is always shown, so its entrance waits for Open.
    protected override void OnEnabled() { }
}

/// <summary>The page of the levels that the player has made.</summary>
public sealed class CreatedLevels_ZV : UserLevelPage
{
    public required UserLevels_ZV userLevelsScript;
    public SceneObject cretePop2 = null!;

    public void Back()
    {
        Close();
        userLevelsScript.Open();
    }

    public void OpenCreateNewPop()
    {
        Close();
        cretePop2.Active = true;
    }

    /// <summary>
    /// The turn is ignored, so the parts of the last group fade in together rather than rising one
    /// after another.
    /// </summary>
    protected override void BringInLast(SceneObject part, int turn) => Tween.FadeFrom(part, 0);
}

/// <summary>The page of downloaded levels, with the field for a level's code.</summary>
public sealed class DownloadLevels_ZV : UserLevelPage
{
    public required UserLevels_ZV userLvlsScriptRef;
    public required TextField inputText;
    public Button submitBtn = null!;
    public string levelToDownload = "";

    public void Back()
    {
        Close();
        userLvlsScriptRef.Open();
    }

    public void checkToActivate() => submitBtn.Interactable = inputText.Text != "";

    public void DownLoadLevel() => levelToDownload = inputText.Text;
}
