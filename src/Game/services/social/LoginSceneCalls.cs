/*
 * Checks the agreements, hands the player's choice to LoginHandler, and leaves start-up when an
 * answer comes. The answer arrives through LoginHandler's static events, heard only while the page
 * is enabled, and both success and failure end in GoOn.
 */
using static Quillorant.Game.LoginHandler;

namespace Quillorant.Game;

/// <summary>The log-in page. The player agrees to two documents, and goes on as a guest or through a network.</summary>
public sealed class LoginSceneCalls : Component
{
    public SceneObject Loading = null!;
    public Toggle privacyPolicyCheckbox = null!;
    public Toggle userAgreementCheckbox = null!;
    public LanguageSelection LanguageSelection = null!;

    /// <summary>Tells the player of the first box that is not ticked.</summary>
    public bool CheckAgreements()
    {
        // The boxes are tested in order, so with both unticked only the privacy policy is
        // mentioned.
        var reminder = !privacyPolicyCheckbox.IsOn ? "Please Agree Privacy Policy"
            : !userAgreementCheckbox.IsOn ? "Please Agree User Agreement"
            : null;
        if (reminder is not null)
            PluginManager.Instance?.ShowLocalisedToast(reminder);
        return reminder is null;
    }

    /// <summary>
    /// Instance, here and below, is LoginHandler's, brought in by the static using. For a guest,
    /// OnAuthenticated runs inside this call.
    /// </summary>
    public void Guest()
    {
        if (CheckAgreements())
            Instance?.Login(LoginType.GUEST);
    }

    public void Facebook()
    {
        if (CheckAgreements())
            Instance?.Login(LoginType.FACEBOOK);
    }

    public void Twitter()
    {
        if (CheckAgreements())
            Instance?.loginType = LoginType.TWITTER;
    }

    public void PrivacyPolicy() => Links.Open(Host.Settings.PrivacyAddress);

    public void UserAgreements() => Links.Open(Host.Settings.TermsAddress);

    public void OnLanguageSelectionClick() => LanguageSelection.Object.Active = true;

    public void OnAuthenticated()
    {
        Loading.Active = true;
        GoOn();
    }

    /// <summary>
    /// A failure does not hold the player on the page: the toast is shown and the game goes on,
    /// without the loading object.
    /// </summary>
    public void OnAuthentionFailed()
    {
        PluginManager.Instance?.ShowLocalisedToast("Authentication Failed");
        GoOn();
    }

    protected override void OnEnabled()
    {
        Authenticated += OnAuthenticated;
        AuthenticateFailed += OnAuthentionFailed;
    }

    protected override void OnDisabled()
    {
        Authenticated -= OnAuthenticated;
        AuthenticateFailed -= OnAuthentionFailed;
    }

    private static void GoOn() => MenuAdHandler_Dravnik.LeaveStartUp();
}
