/*
 * Lays out the main page in two steps. The constructor makes the empty columns, the title and the
 * page component, which other pages need in order to be built; AddButtons fills the columns
 * afterwards, when the shell and the invitations exist. The tiles are handed to the page component
 * in three groups, objectsType1 to objectsType3, while the play button stays outside them. Buttons
 * call straight into the shell, the page or an invitation.
 */
namespace Quillorant.Content;

/// <summary>The main page: the title, ways to ride on the left, rewards on the right, and a row of shortcuts.</summary>
public sealed class MainPage
{
    private const float ColumnX = 474;
    private const float ShortcutPitch = 72;

    private static readonly Vector2 TileSize = new(292, 84);

    private readonly SceneObject left;
    private readonly SceneObject right;
    private readonly SceneObject shortcuts;

    public MainPage(SceneObject canvas, Showroom room)
    {
        var root = canvas.Group("MainPage");
        (left, right) = (root.Along(Side.Left), root.Along(Side.Right));
        // The page component gets this group and not its buttons, so shortcuts added later belong
        // to objectsType2 without a change to the array.
        shortcuts = root.Along(Side.BottomLeft).Group("Shortcuts", new(-588, -306));
        Page = root.Add(new Menu_Quillorant
        {
            menuSet = room.Set,
            myCamera = room.Cameras.Eye.Object,
            MyBike = room.Cameras.Target,
            Mypoints = room.Cameras.Flight,
            titleNew = root.Along(Side.Top).Picture("Title", Logo.Image, new(0, 262), Logo.Image.Size * 0.8f).Object,
            objectsType2 = [shortcuts],
        });
    }

    public Menu_Quillorant Page { get; }

    /// <summary>Adds a round button to the row at the bottom.</summary>
    public Button AddShortcut(string name, string icon, Action? clicked) =>
        shortcuts.IconButton(name, icon, new(ShortcutPitch * shortcuts.Children.Count, 0), clicked, diameter: 62);

    internal void AddButtons(AllMenuController_Quillorant shell, Invitations invitations)
    {
        var bonus = Tile(right, 0, "Daily bonus", "gift", Theme.Reward, () => shell.dailyBonusRef.Object.Active = true);
        AddBadge(bonus, () => RCCoins.IsClaimDue);
        // Race looks up loginScriptRef when it is clicked, so that may be set later. A method
        // passed by name, as for the daily challenge, binds its object here and now, so
        // shell.dailyChallangeRef must be set before this runs.
        Page.objectsType1 =
        [
            Tile(left, 0, "Race", "flag", Theme.Danger, () => Page.loginScriptRef.Open()),
            Tile(left, 1, "Daily challenge", "clock", Theme.Primary, shell.dailyChallangeRef.Open),
            Tile(left, 2, "Level editor", "pencil", Theme.Secondary, Page.OpenUserLevels),
            Page.Object.Along(Side.TopLeft).IconButton("Settings", "settings", new(-584, 308), Page.OpenSettings)
                .Object,
        ];
        Page.objectsType3 =
        [
            bonus,
            Tile(right, 1, "Coin store", "coin", Theme.Secondary, shell.OpenStore),
            Tile(right, 2, "Packs", "helmet", Theme.Danger, shell.OpenPack),
            Page.Object.Wallet(shell.OpenStore),
        ];

        // It is in none of the groups, so that nobody has to wait for them to ride.
        Page.Object.Along(Side.BottomRight)
            .Button("Play", new(454, -286), () => Page.OpenWorldSelection(isMultiPlayer: false), Theme.Primary,
                new(332, 104), "play")
            .AsMain();

        // The place follows from the number of buttons already in the row, so the order of these
        // calls is the order on the screen: x 0, 72, 144 and 216.
        AddShortcut("Share", "share", invitations.Share.Open);
        AddShortcut("Like", "heart", invitations.Like.Open);
        AddShortcut("Rate", "star", invitations.Rate.Open);
        AddShortcut("More games", "gamepad", invitations.MoreGames.Open);
    }

    private static void AddBadge(SceneObject tile, Func<bool> isDue)
    {
        // Half the tile's size is its upper right corner, (146, 42), and the badge sits slightly
        // inside it at (136, 36).
        var badge = tile.Picture("Badge", Faces.RoundButton(36, Theme.Danger), TileSize / 2 - new Vector2(10, 6))
            .Object;
        badge.Readout("Mark", new(0, 2), new(24), Theme.Heading.Sized(22), text: "!");
        badge.Add(new Arrival(() =>
            Tween.ScaleTo(badge, new(1.18f), time: 0.5f, ease: Ease.InOutSine, repeat: Repeat.BackAndForth)));
        // The refresher is on the tile and asks after each frame, so the mark goes without anyone
        // reporting a claim. Only the alpha changes; the badge itself stays active.
        tile.Add(new Refresher(() => badge.Alpha = isDue() ? 1 : 0));
    }

    private SceneObject Tile(SceneObject column, int row, string text, string icon, ButtonStyle accent, Action clicked)
    {
        // Rows stand at 40, -56 and -152. The step of 96 leaves 12 between tiles that are 84 high.
        var at = new Vector2(column == left ? -ColumnX : ColumnX, 40 - 96 * row);
        var tile = column.PictureButton(
            text, Faces.Button(TileSize, new(Theme.Slate, Theme.Night, Theme.Ink)), at, clicked).Object;
        // The accent is 94 wide around -99, so its left edge lies at -146, flush with that of the
        // tile.
        tile.Picture("Accent", Faces.Button(new(94, TileSize.Y), accent), new(-99, 0)).Object.Icon(icon, new(0, 3), 48);
        tile.Label(text, new(42, 3), new(168, 62), Theme.Button.Sized(27), Align.Left);
        return tile;
    }
}
