namespace Quillorant.Game;

/// <summary>Asks for one to five stars. Four or five lead to the store, fewer to a thank-you.</summary>
public sealed class RatePopUp_Dravnik : Component
{
    private const int MostStarsForThanks = 3;

    public int selectedStars;
    public List<SceneObject> Stars = []; // the first child of each is its filled look
    public SceneObject RateButton = null!;
    public SceneObject ThankYouButton = null!;
    public SceneObject? LaterButton;

    public static RatePopUp_Dravnik? Instance { get => field.OrAbsent(); set; }

    public void Select(int stars)
    {
        if (stars <= MostStarsForThanks)
            EnableThankYou();
        else
            EnableRate();
        FillStars(stars);
    }

    public void EnableRate() => (ThankYouButton.Active, RateButton.Active) = (false, true);

    public void EnableThankYou() => (RateButton.Active, ThankYouButton.Active) = (false, true);

    public void RateButtonClicked(SceneObject obj)
    {
        obj.Active = false;
        GameDataHandler.Instance?.MarkRated();
        PluginManager.Instance?.SetReachedPage("New_RatePop_Rate_Button_Clicked");
        PluginManager.Instance?.RateUS();
    }

    public void ThankYouButtonClicked(SceneObject obj)
    {
        obj.Active = false;
        GameDataHandler.Instance?.MarkRated();
        PluginManager.Instance?.ShowToast("Thank You for Your Feedback");
        PluginManager.Instance?.SetReachedPage("New_RatePop_Thankyou_Button_Clicked");
    }

    public void CloseButton(SceneObject obj)
    {
        obj.Active = false;
        PluginManager.Instance?.SetReachedPage("New_RatePop_later_Button_Clicked");
    }

    protected override void OnWake() => Instance = this;

    protected override void OnEnabled()
    {
        LaterButton?.Active = ServerDataHandler.Instance?.BaseData?.RatePopUp.isNotNowButton == true;
        FillStars(0);
    }

    private void FillStars(int count)
    {
        selectedStars = count;
        for (var i = 0; i < Stars.Count; i++)
            Stars[i].Children[0].Active = i < count;
    }
}

/// <summary>One star of the rate pop-up. Its object is named by its position, from "0".</summary>
public sealed class OnClickRate : Component
{
    public required Button button;

    protected override void OnFirstFrame() =>
        button.Clicked += () => RatePopUp_Dravnik.Instance?.Select(int.Parse(Object.Name) + 1);
}

/// <summary>Shows the rate pop-up after the levels that the configuration names.</summary>
public sealed class RatePopHandler : Component
{
    public required SceneObject RatePopObj;

    public static RatePopHandler? Instance { get => field.OrAbsent(); set; }

    public void ShowRatePopUp(int levelNumber)
    {
        if (PluginManager.IsRatingDue(levelNumber))
            RatePopObj.Active = true;
    }

    protected override void OnWake() => Instance = this;
}
