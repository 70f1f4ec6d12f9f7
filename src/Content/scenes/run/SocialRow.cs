namespace Quillorant.Content;

/// <summary>
/// The row of social buttons under the pause screen: the game's pages to follow, which go once visited, and ways to
/// rate and share the game.
/// </summary>
internal static class SocialRow
{
    private const float Diameter = 56;
    private const float Pitch = 70;

    /// <summary>Who gets which button, by the name that the ride's dispatcher answers.</summary>
    private static readonly (string Name, string Icon, string Call)[] Buttons =
    [
        ("Photos page", "camera", "insta"), ("Video channel", "video", "youtube"), ("News page", "bubble", "twitter"),
        ("Like page", "thumb", "fblikefree"), ("Rate the game", "star", "rate"), ("Share the game", "share", "fbshare"),
        ("Tell a friend", "send", "fblike"),
    ];

    /// <summary>Puts the row under a pause screen and hands the four page buttons to the dispatcher.</summary>
    public static void AddTo(Pause_Quillorant pause, InGameInAppCalls calls)
    {
        var row = pause.Object.Group("Social row", new(0, -14 - Sheet.Size.Y / 2 - 50));
        var back = row.Picture("Back", Faces.Pill(new(Pitch * Buttons.Length + 16, Diameter + 16))).Object;
        var shown = new List<SceneObject>();
        foreach (var (name, icon, call) in Buttons)
        {
            var style = call is "insta" or "youtube" or "twitter" or "fblikefree" ? Theme.Secondary : Theme.Plain;
            shown.Add(row.IconButton(name, icon, default, () => InGameInAppCalls.instance?.OnButtonClick(call), style,
                Diameter).Object);
        }

        (calls.mg_btnInsta, calls.mg_btnYoutube, calls.mg_btnTwt, calls.mg_btnFblike) =
            (shown[0], shown[1], shown[2], shown[3]);

        // The pages visited are gone for good, so the others close up.
        row.Add(new Refresher(() =>
        {
            var left = shown.Where(button => button.Active).ToList();
            foreach (var (index, button) in left.Index())
                button.LocalPosition = new(MenuWidgets.InRow(index, left.Count, Pitch), 0, 0);
            var size = new Vector2(Pitch * left.Count + 16, Diameter + 16);
            if (back.Need<Picture>() is { } picture && picture.Size != size)
                (picture.Image, picture.Size) = (Faces.Pill(size), size);
        }));
        pause.objectsType1 = [.. pause.objectsType1, row];
    }
}
