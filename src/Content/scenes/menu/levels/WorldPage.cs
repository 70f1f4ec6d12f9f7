namespace Quillorant.Content;

/// <summary>The choice between the two story worlds. It hides the main page, which may be open behind it.</summary>
internal static class WorldPage
{
    private static readonly Vector2 CardSize = new(520, 480);

    public static SelectWorld_ZV AddTo(
        SceneObject canvas, Menu_Quillorant main, LevelSelection_Quillorant levels, UpgradePage_Quillorant garage)
    {
        var root = canvas.Group("WorldPage", active: false);
        var page = root.Add(
            new SelectWorld_ZV { menuScriptRef = main, lvlSelection = levels, upgradePageRef = garage });
        root.Backdrop(image: MenuBackdrop.Image);
        page.objectsType1 = [root.Along(Side.Top).Title("Choose a world", new(0, 300), 520).Object.Parent!];
        page.objectsType2 = [Card(root, page, world: 1).AsMain().Object, Card(root, page, world: 2).Object];
        page.objectsType3 = [root.BackButton(page.OpenMenu).Object, root.Wallet()];
        return page;
    }

    private static Button Card(SceneObject root, SelectWorld_ZV page, int world)
    {
        var at = new Vector2(MenuWidgets.InRow(world - 1, 2, 570), -44);
        var button =
            root.PictureButton($"World {world}", Faces.Panel(CardSize), at, () => page.OpenLevelSelection(world));
        var card = button.Object;
        card.Picture("Picture", LevelPictures.OfWorld(world), new(0, 66));
        card.Label(LevelPictures.WorldName(world), new(-50, -134), new(376, 48), Theme.Title.Sized(40), Align.Left);
        card.Picture("Go", Faces.RoundButton(92, Theme.Primary), new(196, -166)).Object.Icon("play", new(3, 3), 48);

        var bar = card.Bar("Progress", new(-100, -194), new(276, 26));
        var count = card.Readout("Levels passed", new(92, -194), new(92, 30), Theme.Number.Sized(24));
        card.Add(new Arrival(() =>
        {
            var total = world == 1
                ? CreateLevelButtons_ZV.totalLevelsInGameW1 : CreateLevelButtons_ZV.totalLevelsInGameW2;
            var passed = Passed(world, total);
            (bar.Fill, count.Text) = ((float)passed / total, $"{passed} / {total}");
        }));
        return button;
    }

    /// <summary>
    /// The levels that the player has got past: those before the newest open one, and the world's last once it has
    /// earned a star, as nothing opens after it.
    /// </summary>
    private static int Passed(int world, int total)
    {
        var open = Math.Clamp(SelectWorld_ZV.UnlockedLevels(world), 1, total);
        return open - 1 + (open == total && StoreManager.StarsOf(world, total) > 0 ? 1 : 0);
    }
}
