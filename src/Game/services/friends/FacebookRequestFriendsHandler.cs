namespace Quillorant.Game;

/// <summary>
/// The friends panel: its log-in, its selection, and the requests by sender. It works on the records that it is
/// given, and neither fetches nor sends any.
/// </summary>
public sealed class FacebookRequestFriendsHandler : Component
{
    public SceneObject m_FacebookLoginButton = null!;
    public SceneObject m_FacebookRequestButton = null!;
    public Toggle SelectAll = null!;
    public Button AskSelectedButton = null!;
    public AppRequests AppRequests = new();
    public FacebookFriends FacebookFriends = new();
    public Dictionary<string, AppRequestsAskGet> AppRequestsByFriend = [];
    public string AccessToken = "";
    public List<string> selectedFriends = [];

    public static event Action<FacebookFriends>? OnFacebookFriendsLoaded;

    public static FacebookRequestFriendsHandler? Instance { get => field.OrAbsent(); set; }

    /// <summary>Hands a page of friends to the list.</summary>
    public static void AnnounceFriends(FacebookFriends facebookFriends) =>
        OnFacebookFriendsLoaded?.Invoke(facebookFriends);

    public void LoginButton() => LoginHandler.Instance?.Login(LoginHandler.LoginType.FACEBOOK);

    public void AskSelected()
    {
        if (selectedFriends.Count == 0)
            PluginManager.Instance?.ShowToast("Please Select At Least One Friend");
    }

    /// <summary>Adds the requests in <see cref="AppRequests"/> to the groups of their senders.</summary>
    /// <param name="appRequests">Is not read.</param>
    public void DivideAppRequestByFriend(AppRequests? appRequests = null)
    {
        foreach (var request in AppRequests.data)
        {
            AppRequestsByFriend.TryAdd(request.from.id, new());
            AppRequestsByFriend[request.from.id].Add(request);
        }
    }

    public void GetAllAppRequests() { }

    public void SendGameRequestToFriends() { }

    public void GetGameAuthenticatedAllFriends() { }

    public void DeleteRequest(string id) { }

    public void DeleteEmptyRequests(string userId) =>
        AppRequestsByFriend.GetValueOrDefault(userId)?.empty.ForEach(request => DeleteRequest(request.id));

    public void deleteEmptyRequests()
    {
        foreach (var sender in AppRequestsByFriend.Keys)
            DeleteEmptyRequests(sender);
    }

    protected override void OnWake() => Instance = this;

    protected override void OnEnabled()
    {
        LoginHandler.Authenticated += OnAuthenticated;
        LoginHandler.AuthenticateFailed += OnAuthenticateFailed;
        LoginHandler.LoadName += LoadName;
    }

    protected override void OnFirstFrame()
    {
        if (LoginHandler.Instance?.getAuthenticatedType() == LoginHandler.LoginType.FACEBOOK)
            LoginButton();
        SelectAll.Changed += TickAll;
    }

    protected override void OnDisabled()
    {
        LoginHandler.Authenticated -= OnAuthenticated;
        LoginHandler.AuthenticateFailed -= OnAuthenticateFailed;
        LoginHandler.LoadName -= LoadName;
    }

    private static void TickAll(bool on)
    {
        foreach (var row in FacebookFriendsHandler.Instance?.Content.AllBelow<UserItem>() ?? [])
            row.checkBox.IsOn = on;
    }

    private void LoadName(string name) => Log.Error(name);

    private void OnAuthenticated() => (m_FacebookLoginButton.Active, m_FacebookRequestButton.Active) = (false, true);

    private void OnAuthenticateFailed() => m_FacebookLoginButton.Active = false;
}
