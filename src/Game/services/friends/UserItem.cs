namespace Quillorant.Game;

/// <summary>One friend's row.</summary>
public sealed class UserItem : Component
{
    public Label Name = null!;
    public Picture ProfilePicture = null!;
    public Toggle checkBox = null!;
    public Button ReceiveButton = null!;
    public Button SendButton = null!;
    public string userID = "";
    public int itemIndex;
    public Image? PlayerProfilePic;

    private static FacebookRequestFriendsHandler Panel => FacebookRequestFriendsHandler.Instance!;

    public void Receive()
    {
        ReceiveButton.Interactable = false;
        foreach (var request in Panel.AppRequestsByFriend[userID].gives)
        {
            Log.Error(request.id);
            Panel.DeleteRequest(request.id);
        }
    }

    public void Send() { }

    public void LoadProfilePicture() { }

    public string DeserializePictureUrl(string result) => "";

    public IEnumerator<Wait> DownloadPicture(string url, PictureCallback callback) => Downloads.Picture(url, callback);

    public void MyPictureCallback(Image texture) => ProfilePicture.Image = PlayerProfilePic = texture;

    protected override void OnFirstFrame() => checkBox.Changed += Select;

    private void Select(bool ticked)
    {
        if (ticked)
            Panel.selectedFriends.Add(userID);
        else
            Panel.selectedFriends.Remove(userID);
    }
}
