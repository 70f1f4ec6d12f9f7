namespace Quillorant.Game;

/// <summary>The list of the friends panel, which grows by each page of friends that arrives.</summary>
public sealed class FacebookFriendsHandler : Component
{
    public ScrollView? ScrollView;
    public required SceneObject Content;
    public required Template ItemPrefab;

    public static FacebookFriendsHandler? Instance { get => field.OrAbsent(); set; }

    public void OnFacebookFriendsLoaded(FacebookFriends facebookFriends)
    {
        var panel = FacebookRequestFriendsHandler.Instance!;
        if (facebookFriends.data.Count > 0)
            panel.SelectAll.Interactable = panel.AskSelectedButton.Interactable = true;

        foreach (var user in facebookFriends.data)
        {
            var row = Scenes.Spawn(ItemPrefab, parent: Content).Need<UserItem>();
            (row.itemIndex, row.Name.Text, row.userID) = (facebookFriends.data.IndexOf(user), user.name, user.id);
            row.LoadProfilePicture();
            if (panel.AppRequestsByFriend.TryGetValue(user.id, out var requests))
            {
                row.SendButton.Interactable |= requests.asks.Count > 0;
                row.ReceiveButton.Interactable |= requests.gives.Count > 0;
            }
        }
    }

    protected override void OnWake() => Instance = this;

    protected override void OnEnabled() =>
        FacebookRequestFriendsHandler.OnFacebookFriendsLoaded += OnFacebookFriendsLoaded;

    protected override void OnDisabled() =>
        FacebookRequestFriendsHandler.OnFacebookFriendsLoaded -= OnFacebookFriendsLoaded;
}
