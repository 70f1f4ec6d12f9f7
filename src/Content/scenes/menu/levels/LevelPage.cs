/*
 * Puts the level page together from a strip of tiles on its own canvas and a group of controls on
 * the menu's canvas. AddTo creates the strip first, because the page needs its builder and root,
 * then creates the page, and last adds the controls that call the page or the strip's guide. What
 * changes while the page is open, such as the world's title and the focused level's name, is read
 * again by refreshers from the static selection and the builder.
 */
namespace Quillorant.Content;

/// <summary>The level page: the strip of tiles, with the focused level's name and the play button under it.</summary>
internal static class LevelPage
{
    public static LevelSelection_Quillorant AddTo(
        Scene scene, SceneObject canvas, Showroom room, Menu_Quillorant main, UpgradePage_Quillorant garage,
        RateUs_ZV rate)
    {
        var strip = new LevelStrip(scene);
        var root = canvas.Group("LevelPage", active: false);
        // The page switches two roots, since the strip does not hang under this group. Its camera
        // points are the last Station + 1 of the flight, so index Station is the flight's final
        // point: a Station of 2 would take the last three.
        var page = root.Add(new LevelSelection_Quillorant
        {
            menuScriptRef = main,
            upgradeScriptRef = garage,
            levelButtonsCreatorRef = strip.Builder,
            rateScriptRef = rate,
            objs = [root, strip.Root],
            Mypoints = room.Cameras.Flight[^(LevelSelection_Quillorant.Station + 1)..],
            myCamera = room.Cameras.Eye.Object,
            MyBike = room.Cameras.Target,
        });

        // These lists are filled after the page exists, as their buttons call its methods.
        page.objectsType1 = [root.BackButton(page.OpenMenu).Object, root.Wallet(), WorldTitles(root)];
        page.objectsType2 =
        [
            root.IconButton("Previous level", "left", new(-260, -262), () => strip.Guide.Step(-1), Theme.Secondary, 76)
                .OnKeys(Key.Left, Key.A).Object,
            root.IconButton("Next level", "right", new(260, -262), () => strip.Guide.Step(1), Theme.Secondary, 76)
                .OnKeys(Key.Right, Key.D).Object,
            root.Along(Side.BottomLeft).IconButton("Rate", "star", new(-588, -306), page.showrating, diameter: 62)
                .Object,
        ];
        page.objectsType3 = [strip.Root];
        AddFocusedLevel(root, page, strip.Builder);

        // The tiles stand in front of the turntable, and the bike's wheels would peep out under the one in focus.
        room.Set.Add(new Refresher(() => room.Showcase.Object.Active = !strip.Root.Active));
        return page;
    }

    private static SceneObject WorldTitles(SceneObject root)
    {
        var titles = root.Along(Side.Top).Group("World", new(0, 300));
        // The parent of the object that Title gives is kept, so that switching worlds hides the
        // whole title and not a part of it.
        var forest = titles.Title(LevelPictures.WorldName(1), default, 520, Theme.Reward).Object.Parent!;
        var canyon = titles.Title(LevelPictures.WorldName(2), default, 520, Theme.Danger).Object.Parent!;
        return titles.With(Refresher.Either(() => SelectWorld_ZV.selectedWorld == 1, forest, canyon));
    }

    private static void AddFocusedLevel(
        SceneObject root, LevelSelection_Quillorant page, LevelButtonsCreator_ZV builder)
    {
        var focused = root.Group("Focused level", active: false);
        var name = focused.Readout("Name", new(0, -160), new(640, 48), Theme.Title.Sized(38));
        var play = focused.Button("Play", new(0, -262), page.OpenUpgrade, Theme.Primary, new(332, 96), "play").AsMain();
        focused.Add(new Arrival(() => Entrance.FadeIn([focused], time: 0.5f)));
        root.Add(new CheckForActiveLvl_ZV { lvlBtnCreatorRef = builder, btn = play });
        // This hangs on the root because it switches the focused group itself. The name is empty
        // when the selected world has no level at the selected number.
        root.Add(new Refresher(() =>
        {
            focused.Active = builder.IsTrackingFocus;
            name.Text = LevelPictures.SelectedName;
        }));
    }
}
