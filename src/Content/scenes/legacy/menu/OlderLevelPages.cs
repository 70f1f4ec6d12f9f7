/*
 * Builds the older menu's level page and its page for a new track, and adds their scripts to the
 * menu's root object. Places directly under a page count in fractions of the screen, while what
 * lies inside a spot counts in layout pixels. Many buttons have no action here and are known by
 * their object names, so a name is part of how the page works and must not be changed alone. The
 * level page moves one long row of cards sideways, and the theme page swaps ready-made button
 * faces.
 */
namespace Quillorant.Content;

/// <summary>The older level page, three levels to a page, the theme page of a new track, and the world button.</summary>
internal static class OlderLevelPages
{
    /// <summary>Where the three cards of a page stand across the screen.</summary>
    private static readonly float[] Slots = [0.26f, 0.5f, 0.74f];

    private static readonly Vector2 CardSize = new(280, 370);

    public static void AddTo(SceneObject screen, SceneObject root)
    {
        root.Add(Levels(screen));
        root.Add(Themes(screen));
        root.Add(new selectingWorld { btnTexture = OlderMenuArt.WorldFace });
    }

    private static SelectLevelNew Levels(SceneObject screen)
    {
        // The page starts 0.8 of a screen below its place. Its content, at 0.2 within it, then
        // stands at -0.6, out of sight until the page is raised.
        var page = screen.Group("SelectLevelPage", new(0, -0.8f));
        var content = page.Spot("Content", 0.5f, 0.2f);
        content.Heading("Choose a level", 300);
        content.PageBack().Named("backSelLevel");

        var row = page.Group("allLevelsIn", new(SelectLevelNew.LevelPages[0], 0.2f));
        for (var level = 1; level <= OlderScenes.LevelCount; level++)
        {
            // Levels count from 1, pages and slots from 0: level 5 is on page 1 in slot 1.
            var onPage = (level - 1) / 3;
            // Taking off the page's own row position makes the card land on its slot when the row
            // stands there. Level 5 gets 0.5 - LevelPages[1], so with the row at LevelPages[1] it
            // is at 0.5, mid-screen. LevelPages needs an entry for every page that the level count
            // fills.
            var x = Slots[(level - 1) % 3] - SelectLevelNew.LevelPages[onPage];
            Card(row.Spot("Level" + level, x, 0), level);
            // The locked face stands at the same x as the card and is tied to it by name alone, so
            // the text given to LockMark must match the name of the card's spot.
            LockedCard(row.Spot("Lock" + level, x, 0), level).Add(new LockMark("Level" + level));
        }

        // No action is given to these two, so the names set here are what a script has to go by.
        content.IconButton("Previous", "left", new(-585, -10), null, Theme.Secondary, 80).Named("prevSelLevel");
        content.IconButton("Next", "right", new(585, -10), null, Theme.Secondary, 80).Named("nextSelLevel");
        var dots = new SceneObject[5];
        for (var i = 0; i < dots.Length; i++)
        {
            content.Picture("Groove", Faces.RoundButton(22, Theme.Plain), new(-60 + 30 * i, -232));
            dots[i] = content.Group($"dots{i + 1}", new(-60 + 30 * i, -232));
            // At scale zero the dot is invisible and only its groove shows, until something scales
            // it up.
            dots[i].LocalScale = Vector3.Zero;
            // The picture is huge because it is meant to be seen at a very small scale: at 0.01 it
            // would be 16 by 11.5, which fits the groove of 22.
            dots[i].Picture("Dot", Faces.Rounded(new(1600, 1150), 575, Theme.Gold), default, new(1600, 1150));
        }

        return new SelectLevelNew
        {
            allLevelsIn = row,
            dots1 = dots[0],
            dots2 = dots[1],
            dots3 = dots[2],
            dots4 = dots[3],
            dots5 = dots[4],
        };
    }

    private static void Card(SceneObject spot, int level)
    {
        var card = spot.PictureButton("Level" + level, Faces.Panel(CardSize), default, null).Object;
        // The last level's badge takes the danger colour, so it follows LevelCount if levels are
        // added.
        card.Picture("Badge", Faces.RoundButton(124, level == OlderScenes.LevelCount ? Theme.Danger : Theme.Primary),
            new(0, 72));
        card.Readout("Number", new(0, 74), new(110, 66), Theme.Banner.Sized(60), text: level.ToString());
        Words(card, level, Theme.Heading.Sized(30), Color.White);
    }

    /// <summary>
    /// What shows over a level's card while it is locked. The menu dims the card itself almost away, so this face
    /// stands on its own and keeps the level's name readable.
    /// </summary>
    private static SceneObject LockedCard(SceneObject spot, int level)
    {
        spot.Picture("Ground", Faces.Panel(CardSize));
        spot.Picture("Veil", Faces.Rounded(CardSize - new Vector2(4), 23, Theme.Ink.WithAlpha(0.35f)));
        spot.Picture("Badge", Faces.RoundButton(124, Theme.Plain), new(0, 72));
        spot.Icon("lock", new(0, 76), 64, Theme.Mist);
        Words(spot, level, Theme.Heading.Sized(30).In(Theme.Mist), Theme.Steel);
        return spot;
    }

    /// <summary>A level's name and, in a well below it, the time to beat.</summary>
    private static void Words(SceneObject card, int level, TextStyle name, Color clock)
    {
        // The level number counts from 1 and the list from 0, so All needs at least LevelCount
        // designs.
        var design = OlderLevels.All[level - 1];
        card.Readout("Name", new(0, -38), new(250, 44), name, text: design.Name);
        card.Card("Well", new(0, -118), new(170, 54));
        card.Icon("clock", new(-40, -118), 30, clock);
        // Relies on whole seconds and integer division: 65 gives 1 and 5, written 1:05 thanks to
        // the two-digit format.
        card.Readout("Target", new(16, -118), new(90, 34), Theme.Number.Sized(26), Align.Left,
            $"{design.TargetTime / 60}:{design.TargetTime % 60:00}");
    }

    private static SelectLevelTheme Themes(SceneObject screen)
    {
        var content = screen.Page("SelectThemePage", -1.4f, 0.2f);
        var panel = content.Panel("Panel", default, new(1000, 520));
        panel.Heading("New track", 260);
        panel.Label("Length", new(-330, 150), new(200, 40), Theme.Heading, Align.Left);
        string[] lengths = ["250Mts", "500Mts", "1000Mts"];
        // Both sets of faces are in the order of lengths, so one index finds the bright and the
        // plain face of the same button. The first button starts bright, which makes 250 m the
        // length shown as chosen.
        var chosen = lengths.Select((name, i) => Face(name, Theme.Primary)).ToArray();
        var plain = lengths.Select((name, i) => Face(name, Theme.Plain)).ToArray();
        for (var i = 0; i < lengths.Length; i++)
            panel.PictureButton(lengths[i], i == 0 ? chosen[i] : plain[i], new(-120 + 200 * i, 150), null);

        panel.Label("Scenery", new(-330, 60), new(200, 40), Theme.Heading, Align.Left);
        string[] themes = ["iceTheme", "nightTheme", "skyTheme", "fantasyTheme", "desertTheme"];
        (int Look, string Caption)[] shown = [(3, "Ice"), (1, "Dusk"), (2, "Sky"), (0, "Forest"), (1, "Desert")];
        for (var i = 0; i < themes.Length; i++)
        {
            var tile = panel.PictureButton(themes[i], EditorTheme.All[shown[i].Look].Postcard(new(160, 110)),
                new(-360 + 180 * i, -40), null).Object;
            tile.Readout("Caption", new(0, -72), new(160, 30), Theme.Caption, text: shown[i].Caption);
        }

        panel.Button("Back", new(-200, -200), () =>
        {
            Menu_Oska.SelectthemeDown();
            Menu_Oska.CreatelvlUp();
        }, Theme.Plain, new(220, 70), "back").Named("backSelTheme");
        panel.Button("Build it", new(200, -200), () =>
        {
            // The name is set before the scene changes, so that it already holds the editor when
            // the loading scene starts.
            loading.levelname = SceneNames.Editor;
            Scenes.Load(OlderScenes.Loading);
        }, Theme.Primary, new(260, 76), "pencil").Named("enterNameSrart");
        return new SelectLevelTheme { selectedTex = chosen, resetTex = plain };

        // Name and style are both in the key because both change the picture; without the style,
        // the bright and plain faces of a length would share a key. The object name also supplies
        // the words, so 250Mts is drawn as 250 m.
        static Image Face(string name, ButtonStyle style) =>
            Faces.Shared(("length", name, style), new(180, 70), canvas =>
            {
                canvas.DrawImage(Faces.Button(new(180, 70), style), new(0, 0, 180, 70));
                var words = name.Replace("Mts", " m");
                canvas.DrawWords(words, Theme.Button.Sized(30), new(0, 4, 180, 70));
            });
    }

    /// <summary>Shows the locked face over a level's card as the menu dims it, and fades it out as the card brightens.</summary>
    private sealed class LockMark(string card) : Component
    {
        protected override void OnAfterFrame()
        {
            // An alpha of 0.2 or less gives (1 - 0.2) * 1.25 = 1, fully solid; 0.6 gives 0.5 and a
            // bright card gives 0. If no object has the name, the last alpha stays.
            if (Scenes.Find(card) is { } shown)
                Object.Alpha = Math.Clamp((1 - shown.Alpha) * 1.25f, 0, 1);
        }
    }
}
