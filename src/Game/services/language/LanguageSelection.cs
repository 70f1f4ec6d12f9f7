/*
 * Offers two ways to choose the language, both of which pass the choice to LanguageHandler to
 * store and to refresh the texts. LanguageSelection passes a button's index, while
 * SelectLanguageHandler passes the drop-down's caption, which is looked up by name. The page keeps
 * its close action on StackManager while it is enabled.
 */
namespace Quillorant.Game;

/// <summary>The language page.</summary>
public sealed class LanguageSelection : Component
{
    /// <summary>Its children are the buttons, in the order of the languages.</summary>
    public required SceneObject Board;
    public required Image normaltx;
    public required Image hilighttx;

    /// <summary>
    /// One object is kept for the component's life, so that the entry removed is the one that was
    /// pushed.
    /// </summary>
    private readonly CallMethod callMethod;

    public LanguageSelection() => callMethod = new() { fun = OnCloseClick };

    public void OnLanguageSelect(int indx)
    {
        LanguageHandler.Instance?.SetLanguageIndex(indx);
        // Must follow the change, because it reads the stored index back.
        Highlight();
        BridgeManager_Dravnik.Instance?.OnSignInEvent(GooglePlayGamesHandler.Instance is { isSignIn: true });
    }

    public void OnCloseClick()
    {
        Object.Active = false;
        SliderMenuAdHandler.Instance?.ShowMoreGamesSideOff();
    }

    protected override void OnEnabled()
    {
        Highlight();
        StackManager.Push(callMethod);
    }

    protected override void OnDisabled() => StackManager.Remove(callMethod);

    private void Highlight()
    {
        for (var i = 0; i < Board.Children.Count; i++)
            Board.Children[i].Need<Picture>().Image = i == LanguageHandler.currentLanguageIndex ? hilighttx : normaltx;
    }
}

/// <summary>Chooses the language from a drop-down whose options read as the table's languages.</summary>
public sealed class SelectLanguageHandler : Component
{
    public required DropDown dropDownListMultiLanguage;

    public void SelectLanguage() => LanguageHandler.Instance?.SetLanguageIndex(dropDownListMultiLanguage.Caption);

    /// <summary>
    /// The stored index is used as the option's number, so the options must follow the table's
    /// order.
    /// </summary>
    protected override void OnWake() => dropDownListMultiLanguage.Value = LanguageHandler.currentLanguageIndex;
}
