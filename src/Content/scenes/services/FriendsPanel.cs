/*
 * Builds the friends pop-up and joins it to two handlers on its root: one for logging in, inviting
 * and asking for help, the other for the list of cards. The list handler receives Row as a method
 * and calls it when it needs a card. The close button and the back key share one local function,
 * which only deactivates the root, so the caller can show the same panel again by activating the
 * object it was given.
 */
namespace Quillorant.Content;

/// <summary>The player's friends on the social network, as a row of cards.</summary>
public static class FriendsPanel
{
    private static readonly Vector2 CardSize = new(190, 260);

    /// <summary>Gives the panel's object, which is hidden.</summary>
    public static SceneObject AddTo(SceneObject canvas)
    {
        var (root, _, panel, _) = canvas.Popup("FriendsPanel", "Friends", new(920, 520), Theme.Secondary).Springing();
        var requests = root.Add(new FacebookRequestFriendsHandler { AccessToken = Host.Settings.AccessToken });
        panel.CloseButton(Close);
        root.Add(new BackKeyPage(Close));

        var well = panel.Card("List", new(0, 44), new(840, 300));
        var notice = well.Group("Notice");
        notice.Picture("Medal", Faces.RoundButton(120, Theme.Plain), new(0, 52)).Object.Icon("friends", new(0, 4), 72);
        notice.Label("No friends here yet", new(0, -44), new(700, 44), Theme.Heading);
        notice.Label(
            "The social network cannot be reached from this device.",
            new(0, -94), new(760, 34), Theme.Body.In(Theme.Mist));
        // The step from card to card is 204, the card's width of 190 and a gap of 14, so four
        // cards take 816 of the strip's 820.
        var strip = well.ScrollStrip("Friends", new(0, 4), new(820, 270), CardSize.X + 14, notice);
        root.Add(new FacebookFriendsHandler { ScrollView = strip.View, Content = strip.Items, ItemPrefab = Row });

        requests.SelectAll = panel.CheckBox("Select all", new(-396, -180));
        panel.Label("Select all", new(-268, -180), new(190, 56), Theme.Body, Align.Left);
        var size = new Vector2(270, 68);
        requests.AskSelectedButton =
            panel.Button("Ask for help", new(0, -180), requests.AskSelected, Theme.Reward, size);
        // A newly built list holds no friend to select or ask, so both controls start disabled.
        requests.SelectAll.Interactable = requests.AskSelectedButton.Interactable = false;
        requests.m_FacebookLoginButton =
            panel.Button("Log in", new(286, -180), requests.LoginButton, Theme.Secondary, size, "person").Object;
        requests.m_FacebookRequestButton = panel.Button(
            "Invite", new(286, -180), requests.SendGameRequestToFriends, Theme.Secondary, size, "plus").Object;
        // Log in and Invite occupy the same place, so just one of them may be active at a time.
        // The panel starts with the log-in.
        requests.m_FacebookRequestButton.Active = false;
        return root;

        void Close() => root.Active = false;
    }

    /// <summary>
    /// Each call gives a new card without a parent, whose UserItem refers to that card's own
    /// picture, name, box and buttons, so cards share no controls.
    /// </summary>
    private static SceneObject Row()
    {
        var row = new SceneObject("Friend")
            .With(new Picture { Image = Faces.Card(CardSize, Theme.Steel), Size = CardSize });
        var item = row.Add(new UserItem());
        item.ProfilePicture = row.Icon("person", new(-16, 76), 72, Theme.Mist);
        item.checkBox = row.CheckBox("Select", new(62, 96));
        item.Name = row.Readout("Name", new(0, 16), new(170, 34), Theme.Body);
        item.SendButton = row.Button("Send", new(0, -38), item.Send, Theme.Secondary, new(166, 50));
        item.ReceiveButton = row.Button("Receive", new(0, -94), item.Receive, Theme.Reward, new(166, 50));
        // A new card has no friend bound to it yet, so neither button may be pressed.
        item.SendButton.Interactable = item.ReceiveButton.Interactable = false;
        return row;
    }
}
