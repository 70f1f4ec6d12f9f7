/*
 * Stands between the log-in page and the networks. A request enters through Login, and Facebook's
 * results come back through static events that are heard only while this component is enabled,
 * then go out again as this class's own static events. A social success passes through Succeed,
 * which stores its type under TypeKey. That stored key, not loginType, is what isAuthenticated,
 * getAuthenticatedType and SignOut work from.
 */
namespace Quillorant.Game;

/// <summary>Takes log-in requests by type, and relays the networks' results as its own events.</summary>
public sealed class LoginHandler : Component
{
    public const string TypeKey = "login_page_authetication_type";
    public const string NameKey = "player_name";

    /// <summary>The type of the last request.</summary>
    public LoginType loginType;

    public static event Action? Authenticated;

    public static event Action? AuthenticateFailed;

    public static event Action? Share;

    /// <summary>A guest has no picture.</summary>
    public static event Action<Image?>? LoadPicture;

    public static event Action<string>? LoadName;

    /// <summary>
    /// The numbers are kept in the preferences, FACEBOOK as 1 and TWITTER as 2, so reordering the
    /// members would change what an already stored log-in means.
    /// </summary>
    public enum LoginType
    {
        GUEST,
        FACEBOOK,
        TWITTER,
    }

    public static LoginHandler? Instance { get => field.OrAbsent(); set; }

    public void Login(LoginType loginType)
    {
        this.loginType = loginType;
        switch (loginType)
        {
            case LoginType.GUEST:
                // A guest is answered at once, before Login returns, and nothing is stored, so
                // isAuthenticated does not change.
                Authenticated?.Invoke();
                LoadName?.Invoke("Guest");
                LoadPicture?.Invoke(null);
                break;
            // The guard decides between the two FACEBOOK cases: offline, control drops to the next
            // one, which shows a toast and raises no event.
            case LoginType.FACEBOOK when PluginManager.IsOnline:
                FacebookHandler_Dravnik.Instance?.Login();
                break;
            case LoginType.FACEBOOK:
                PluginManager.Instance?.ShowLocalisedToast("Network Not Available");
                break;
        }
    }

    /// <summary>The type of the last social log-in that succeeded.</summary>
    public LoginType getAuthenticatedType()
    {
        // The cast is not checked, so a stored number outside 0 to 2 comes back as a LoginType
        // without a name.
        var stored = Preferences.GetInt(TypeKey);
        Log.Error(stored.ToString());
        return (LoginType)stored;
    }

    public bool isAuthenticated() => Preferences.Has(TypeKey);

    public void SignOut()
    {
        // The type has to be read before its key is deleted below, or the network to sign out of
        // would be lost.
        if (getAuthenticatedType() == LoginType.FACEBOOK)
            FacebookHandler_Dravnik.Instance?.SignOut();
        Preferences.Delete(TypeKey);
        Preferences.Delete(NameKey);
        Log.Error("Sign OUt Successfully");
    }

    /// <summary>
    /// The argument is ignored; FACEBOOK is stored whatever it holds.
    /// </summary>
    public void OnFacebookAuthenticated(LoginType type) => Succeed(LoginType.FACEBOOK);

    public void OnFacebookAuthenticationFailed() => AuthenticateFailed?.Invoke();

    public void OnFacebookLoadPicture(Image? image) => LoadPicture?.Invoke(image);

    public void OnFacebookLoadName(string name) => LoadName?.Invoke(name);

    public void FacebookShare() => Share?.Invoke();

    public void OnTwitterAuthenticated() => Succeed(LoginType.TWITTER);

    public void OnTwitterAuthenticationFailed() => AuthenticateFailed?.Invoke();

    public void OnTwitterLoadPicture(Image? image) => LoadPicture?.Invoke(image);

    public void OnTwitterLoadName(string name) => LoadName?.Invoke(name);

    public void twitterShare() => Share?.Invoke();

    protected override void OnWake() => Instance = this;

    protected override void OnEnabled()
    {
        // These events are static and outlive the component, so each subscription needs its match
        // in OnDisabled; a missing one would make the handler run twice after the next enabling.
        FacebookHandler_Dravnik.FacebookAuthenticated += OnFacebookAuthenticated;
        FacebookHandler_Dravnik.FacebookAuthenticateFailed += OnFacebookAuthenticationFailed;
        FacebookHandler_Dravnik.FacebookLoadPicture += OnFacebookLoadPicture;
        FacebookHandler_Dravnik.FacebookLoadName += OnFacebookLoadName;
        FacebookHandler_Dravnik.FacebookShare += FacebookShare;
    }

    protected override void OnDisabled()
    {
        FacebookHandler_Dravnik.FacebookAuthenticated -= OnFacebookAuthenticated;
        FacebookHandler_Dravnik.FacebookAuthenticateFailed -= OnFacebookAuthenticationFailed;
        FacebookHandler_Dravnik.FacebookLoadPicture -= OnFacebookLoadPicture;
        FacebookHandler_Dravnik.FacebookLoadName -= OnFacebookLoadName;
        FacebookHandler_Dravnik.FacebookShare -= FacebookShare;
    }

    private static void Succeed(LoginType type)
    {
        // Stored before the event is raised, so that a listener asking isAuthenticated already
        // gets the new answer.
        Preferences.SetInt(TypeKey, (int)type);
        Authenticated?.Invoke();
    }
}
