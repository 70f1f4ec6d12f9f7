namespace Quillorant.Game;

/// <summary>A tap that plays the focused level. It acts on the release, so that a drag can start on it.</summary>
public sealed class LevelSelection : Component, IClickHandler
{
    public void OnClick()
    {
        Log.Write("nameOflevel:" + Object.Name);
        LevelSelection_Quillorant.mee?.OpenUpgrade();
        PluginManager.Instance?.ShowLevelCompletedInterstitialAd();
    }
}

/// <summary>Keeps the play button disabled while the focused level is locked.</summary>
public sealed class CheckForActiveLvl_ZV : Component
{
    public required LevelButtonsCreator_ZV lvlBtnCreatorRef;
    public required Button btn;

    public void chkForActLvls()
    {
        if (lvlBtnCreatorRef.SelectedTile is { } tile)
            btn.Interactable = !tile.IsLocked;
    }

    protected override void OnEnabled() => Every(0.5f, chkForActLvls, after: 1);

    protected override void OnDisabled() => CancelCalls();
}
