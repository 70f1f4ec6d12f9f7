/*
 * Drives the menu and the level editor by taps, keys and typed text, and calls stop with a name at
 * each screen to look at. Each tour starts a game of its own, but within a tour the steps build on
 * each other: a tap needs the page opened before it, and a held key stays down until released. A
 * stop may itself run a frame, as Fitting's does, so no step may count on exact frames.
 */
namespace Quillorant.Harness;

/// <summary>The level editor, its tutorial, and the menu's pages that lead to it.</summary>
public sealed class EditorTours : ITours
{
    public IEnumerable<Tour> Tours =>
    [
        new("editor-pages", Pages),
        new("editor-stored", StoredLevels),
        new("editor-tutorial", Tutorial),
        new("editor-tools", Tools),
        new("editor-themes", Themes),
        new("editor-pieces", AllPieces),
    ];

    private static void Pages(Action<string> stop)
    {
        using var game = TestGame.Start();
        game.Tap("Level editor").Run(1.2f);
        stop("hub");
        game.Tap("Downloaded levels").Run(1).Type("AB12");
        stop("downloaded");
        game.Tap("Back").Tap("My levels").Run(1.2f);
        stop("created");
        game.Tap("Create new level").Run(1.5f);
        stop("form");
        game.Type("Robin").Tap("500").Tap("Create");
        stop("prompt");
    }

    private static void StoredLevels(Action<string> stop)
    {
        using var game = TestGame.Start(setup: new() { Prepare = StoreLevels });
        game.Tap("Level editor").Tap("My levels").Run(1.2f);
        stop("created");
        game.Tap("Back").Tap("Downloaded levels").Run(1.2f);
        stop("downloaded");

        static void StoreLevels()
        {
            string[] codes = ["A1B2", "C3D4", "E5F6", "G7H8", "J9K0"];
            Preferences.SetString(SlidercreatelvlControlHorizontal.CodesKey, string.Join('_', codes));
            Preferences.SetString(SliderControlHorizontal.CodesKey, string.Join('_', codes[..3]));
            // Even places are published and odd ones not: A1B2, E5F6 and J9K0 get "true" with 0,
            // 24 and 48 plays, C3D4 and G7H8 an empty string with 12 and 36.
            foreach (var (i, code) in codes.Index())
            {
                Preferences.SetInt(code + "skyboxnumber", i);
                Preferences.SetString(code + "ispublished", i % 2 == 0 ? "true" : "");
                Preferences.SetString(code + "playcount", $"{12 * i}");
            }
        }
    }

    private static void Tutorial(Action<string> stop)
    {
        using var game = TestGame.Editing(tutorial: true);
        stop("1-pick");
        game.Place("Long1");
        game.Run(0.6f);
        stop("2-placed");
        game.TurnSelected(EditorTutorial.GhostAngle).MoveSelected(25, -3.5f).Run(0.6f);
        stop("3-matched");
        game.Tap("End").Run(0.6f);
        stop("4-end");
        game.Tap("Start").Run(0.6f);
        stop("5-start");
        // While RBike.obj is null the comparison is false, so the wait goes on until there is a
        // bike past 27. W stays down, to keep it riding until OK can be tapped.
        game.Tap("Test").Hold(Key.W).RunUntil(() => RBike.obj?.Object.Position.X > 27);
        stop("6-ride");
        game.RunUntil(() => game.CanTap("OK")).Run(0.6f);
        stop("7-done");
    }

    private static void Tools(Action<string> stop)
    {
        using var game = TestGame.Editing();
        stop("1-empty");
        game.Arm("Ramp10");
        stop("2-armed");
        game.Tap("Snap").Place("Ramp10");
        game.MoveSelected(28, 0);
        stop("3-selected");
        game.Press(Key.Escape);
        stop("4-paused");
        // The gorge is bridged only after this ride, so the throttle alone leads to a failure. W
        // is released so that the next test starts without it.
        game.Press(Key.Escape).Tap("Test").Hold(Key.W).RunUntil(() => Menu_Quillorant.goingtoFail).Run(0.5f)
            .Release(Key.W);
        stop("5-crashed");
        game.Tap("Edit").BridgeTheGorge().Tap("End").Run(0.6f);
        stop("6-end");
        game.Tap("Test").Hold(Key.W).RunUntil(() => LevelEditorController.isLevelCompleted).Run(1);
        stop("7-finish");
        game.Run(3);
        stop("8-complete");
        game.Tap("Edit level");
        LevelEditorController.instance!.ShowPublish("A1B2C3");
        LevelEditorController.instance.DisplaySummary();
        game.Run(2.2f);
        stop("9-publish");
    }

    private static void Themes(Action<string> stop)
    {
        using var game = TestGame.Editing().BridgeTheGorge();
        game.Tap("Theme").Run(0.6f);
        stop("panel");
        // Index comes before Skip, so i stays the tile's place in the whole list: the first one
        // visited has i = 1 and takes its name from All[1]. Captions with the same first word
        // would give stops of the same name.
        foreach (var (i, tile) in ThemesList.mee!.items.Index().Skip(1))
        {
            game.Tap(tile.Object.Name).Run(0.6f);
            stop(EditorTheme.All[i].Caption.Split(' ')[0].ToLowerInvariant());
            game.Tap("Theme");
        }
    }

    private static void AllPieces(Action<string> stop)
    {
        using var game = TestGame.Editing();
        Camera.Main!.Object.Position = new(50, 17, -24);
        foreach (var (i, groups) in InventoryList.objectNames.Chunk(4).Index())
        {
            // Four groups fill a two by two grid at x 37 or 63 and y 11 or 0, either side of the
            // camera's x of 50; at = 3 lands at (63, 0). ToList spawns them now and keeps them to
            // be destroyed after the stop.
            var shown = groups.Select((group, at) =>
                Scenes.Spawn(() => Pieces.Create(group), new(37 + at % 2 * 26, 11 - at / 2 * 11, 0))).ToList();
            // Moves the list along with the chunks: 0 for the first, 0.2 for the second, 1 for the
            // sixth.
            InventoryList.mee!._scrollBar.Value = i / 5f;
            game.Run(0.4f);
            stop($"{i + 1}");
            shown.ForEach(piece => piece.Destroy());
        }
    }
}
