namespace Quillorant.Content;

/// <summary>
/// The pop-up that shows a photo of a ride, and its button in the main page's row, which shows while a photo waits.
/// </summary>
internal static class PhotoPopup
{
    /// <summary>The photo fills half the window each way, so the frame keeps the window's shape.</summary>
    private static readonly Vector2 FrameSize = new(640, 360);

    public static void AddTo(MenuScene menu)
    {
        var popup = menu.Popups.Popup("Photo popup", "Your ride", new(760, 480), Theme.Reward);
        var panel = popup.Panel;
        panel.Card("Mount", new(0, -15), FrameSize + new Vector2(20), Theme.Gold);
        var frame = panel.Picture("Photo", null, new(0, -15), FrameSize);
        var viewer = popup.Root.Add(new showphotos { decode = Pictures.Decode, Image = [frame] });
        panel.CloseButton(Close);

        // It frees the photo slots once a photo shows, so it has to be awake before any pop-up opens.
        menu.Shell.Object.Add(new capture());
        var button = menu.Main.AddShortcut("Photo", "camera", () =>
        {
            popup.Root.Active = true;
            viewer.ShowImage();
        }).Object;
        button.Parent!.Add(new Refresher(() => button.Active = capture.Photosarray[0] is not null));
        menu.BackKey.overlays.Insert(0, new(popup.Root, Close));

        void Close() => popup.Root.Active = false;
    }
}
