/*
 * Builds the achievements page and the leaderboard from a Profile, which it only reads. Both
 * methods ask Page for a sheet that is already open and fill its panel in the same call. The
 * contents are worked out once, so a later change of the profile shows when the page is opened
 * again.
 */
namespace Quillorant.Device;

/// <summary>The games service's two screens.</summary>
internal static class ProfilePages
{
    private const int Columns = 3;

    /// <summary>
    /// The order here is the order on the page. Nine entries fill three rows; a tenth would land at
    /// height 156 - 3 * 122 = -210, on top of the progress bar.
    /// </summary>
    private static readonly (string Id, string Name, string Task, string Icon)[] Trophies =
    [
        (Achievements.EasyPeasy, "Easy peasy", "Complete level 3", "flag"),
        (Achievements.HalfwayThere, "Halfway there", "Complete level 5", "flag"),
        (Achievements.Journeyman, "Journeyman", "Complete level 7", "flag"),
        (Achievements.Unbeaten, "Unbeaten", "Complete level 10", "trophy"),
        (Achievements.NeverGiveUp, "Never give up", "Resume from a save point", "retry"),
        (Achievements.BikeOn, "Bike on", "Unlock bike 2 with videos", "video"),
        (Achievements.BikerSkull, "Biker skull", "Unlock bike 3 or 4", "helmet"),
        (Achievements.Rich, "Rich rider", "Hold 10000 coins", "coin"),
        (Achievements.Billionaire, "Billionaire", "Hold 50000 coins", "coin"),
    ];

    /// <summary>The marks to beat, since a local board has only one real player.</summary>
    private static readonly (string Name, long Score)[] ClubRiders =
    [
        ("Vera Voltage", 120_000), ("Old Man Torque", 67_500), ("Mudlark Mo", 32_500),
        ("Kit Kickstand", 10_000), ("Wobbly Wim", 2500),
    ];

    /// <summary>
    /// For the first three ranks, best first; the ranks below them get Theme.Steel.
    /// </summary>
    private static readonly Color[] Medals = [Theme.Gold, Color.Hex(0xD5DEEA), Color.Hex(0xE0945A)];

    public static void ShowAchievements(DeviceScreen screen, Profile profile)
    {
        var panel = Page(screen, "Achievements", new(1140, 560));
        foreach (var (index, trophy) in Trophies.Index())
        {
            var isWon = profile.HasWon(trophy.Id);
            // Rows fill from left to right: index 4 is column 1 of row 1, at height 156 - 122 =
            // 34.
            var at = new Vector2(MenuWidgets.InRow(index % Columns, Columns, 360), 156 - 122 * (index / Columns));
            var card = panel.Card(trophy.Name, at, new(348, 110), isWon ? Theme.Gold : null);
            var medal =
                card.Picture("Medal", Faces.RoundButton(80, isWon ? Theme.Primary : Theme.Plain), new(-122, 0)).Object;
            medal.Icon(trophy.Icon, new(0, 3), 46, Color.White.WithAlpha(isWon ? 1 : 0.45f));
            medal.Picture("Mark", Faces.RoundButton(32, isWon ? Theme.Reward : Theme.Plain), new(28, -26)).Object
                .Icon(isWon ? "check" : "lock", new(0, 1), 18);
            var nameStyle = Theme.Heading.Sized(27).In(isWon ? Theme.Gold : Color.White);
            card.Label(trophy.Name, new(48, 24), new(230, 34), nameStyle, Align.Left);
            card.Label(trophy.Task, new(48, -20), new(230, 46), Theme.Caption, Align.Left);
        }

        // Counts only what is listed in Trophies, so an achievement of the profile with another id
        // cannot push the bar past its end.
        var won = Trophies.Count(trophy => profile.HasWon(trophy.Id));
        panel.Icon("trophy", new(-404, -212), 52, Theme.Gold);
        // Without the cast this would be a whole-number division, and the bar would stay empty
        // until all were won.
        panel.Bar("Progress", new(-30, -212), new(660, 28)).Fill = (float)won / Trophies.Length;
        panel.Readout("Count", new(380, -212), new(120, 44), Theme.Number, Align.Left, $"{won} / {Trophies.Length}");
    }

    public static void ShowLeaderboard(DeviceScreen screen, Profile profile)
    {
        var panel = Page(screen, "Leaderboard", new(760, 590));
        panel.Label("Club riders", new(-110, 222), new(300, 26), Theme.Caption, Align.Left);
        panel.Label("Total score", new(170, 222), new(300, 26), Theme.Caption, Align.Right);
        // A player without a score enters with 0 and so comes last, in sixth place.
        var player = (Name: "You", Score: profile.BestScores.GetValueOrDefault(Achievements.Leaderboard));
        // The sort is stable and the player is put in front, so a tie goes to the player: 10000
        // points rank above the club rider with 10000.
        foreach (var (rank, rider) in ClubRiders.Prepend(player).OrderByDescending(rider => rider.Score).Index())
        {
            // Rank counts from 0, so the six rows run from height 166 down to -224; another rider
            // would need a taller page. The comparison is by name and score, and "You" must
            // therefore not be a club rider's name.
            var row = panel.Card("Row", new(0, 166 - 78 * rank), new(680, 68), rider == player ? Theme.Gold : null);
            var medal = rank < Medals.Length ? Medals[rank] : Theme.Steel;
            row.Picture("Rank", Faces.Rounded(new(46), 23, medal), new(-302, 0)).Object
                .Readout("Number", default, new(34), Theme.Heading.Sized(27), text: $"{rank + 1}");
            var (at, box, style) = (new Vector2(-80, 0), new Vector2(360, 42), Theme.Heading.Sized(29));
            if (rider == player)
                row.Label(rider.Name, at, box, style.In(Theme.Gold), Align.Left);
            else
                row.Readout("Name", at, box, style, Align.Left, rider.Name);
            row.Readout("Score", new(220, 0), new(200, 42), Theme.Number, Align.Right, rider.Score.ToString());
        }
    }

    /// <summary>
    /// Opens an empty sheet with its ways out and returns the panel to be filled. The root is known
    /// only to the close action, so callers have no need to close the page themselves.
    /// </summary>
    private static SceneObject Page(DeviceScreen screen, string title, Vector2 size)
    {
        var (root, _, panel, _) = screen.Sheet(title + " page", title, size);
        panel.CloseButton(() => screen.Close(root)).OnKeys(Key.Escape, Key.Enter);
        screen.Show(root);
        return panel;
    }
}
