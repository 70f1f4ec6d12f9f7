/*
 * Turns presses on the upgrade page into scrolling, tab changes and a level start. OnFrame hands
 * each press to BtnClicks, which tests the back button, the play button, the row arrows, the tabs
 * and the level buttons in turn, without stopping at the first hit. Categories ties each tab to
 * its row, its group and its button names; its order must match that of Page, since one index
 * serves both. Turn moves a row sideways between its pages, while Select raises the chosen row and
 * lowers the others.
 */
namespace Quillorant.Game;

/// <summary>
/// The older upgrade page: five tabs of outfit, each a row of items in three pages, the way back to the levels and
/// the start of the chosen level. The shop itself answers the items.
/// </summary>
public sealed class UpgradePageNew : Component
{
    /// <summary>Where a row stands for each of its pages; the gaps are not even.</summary>
    public static readonly float[] RowPages = [1.39f, 0.39f, -0.613f];

    public SceneObject? allBikesIn, allHelmatsIn, allJacketsIn, allpantsIn, allPacksIn;
    public SceneObject? BikesAndBtns, HelmatsAndBtns, JacketsAndBtns, PantsAndBtns, PacksAndBtns;
    /// <summary>
    /// Page of each row, counted from 1, so page 1 stands at RowPages[0].
    /// </summary>
    public int movingBikes = 1, movingHelmat = 1, movingJacket = 1, movingPant = 1, movingTotalPack = 1;
    public Picture? chooseBike, ChooseHelmat, chooseJacket, choosePants, choosePacks;

    /// <summary>
    /// Built anew on every read from the scene fields as they are then, so callers read it once
    /// into a local.
    /// </summary>
    private Category[] Categories =>
    [
        new(chooseBike, allBikesIn, BikesAndBtns, "Bike", "this is choose bike"),
        new(ChooseHelmat, allHelmatsIn, HelmatsAndBtns, "Helmat", "this is ChooseHelmat"),
        new(chooseJacket, allJacketsIn, JacketsAndBtns, "Jacket", "this is chooseJacket"),
        new(choosePants, allpantsIn, PantsAndBtns, "Pant", "this is choosePants"),
        new(choosePacks, allPacksIn, PacksAndBtns, "Packs", "this is choosePacks"),
    ];

    protected override void OnFirstFrame() => Select(0);

    protected override void OnFrame()
    {
        if (Input.TryGetPress(out var press))
            BtnClicks(press);
    }

    /// <summary>
    /// Returns the field itself by reference, so that Turn can change it in place. Index 4, the
    /// packs, falls to the default case.
    /// </summary>
    private ref int Page(int category)
    {
        switch (category)
        {
            case 0: return ref movingBikes;
            case 1: return ref movingHelmat;
            case 2: return ref movingJacket;
            case 3: return ref movingPant;
            default: return ref movingTotalPack;
        }
    }

    private void BtnClicks(Vector2 position)
    {
        if (TouchRect.Hits("backUpgradePage", position))
        {
            Menu_Oska.levelSelectionUp();
            Menu_Oska.upgradePageDown();
            Log.Write("this is back btn2222");
            Named.MoveY("Bikedetails", 1.5f, 0.8f, delay: 0.15f);
            Named.MoveY("upgradePlay", 1.5f, 0.8f, delay: 0.15f);
            Named.MoveY("Buy", 1.5f, 0.15f, delay: 0.15f, Ease.InExpo);
            Named.MoveY("Cost", 1.5f, 0.15f, delay: 0.15f, Ease.InExpo);
        }

        if (TouchRect.Hits("upgradePlay", position))
            Play();

        var categories = Categories;
        for (var i = 0; i < categories.Length; i++)
        {
            var row = categories[i];
            if (TouchRect.Hits("nextUpgrade" + row.Suffix, position))
            {
                if (i > 0)
                    Log.Write("....................");
                Turn(ref Page(i), row.Row, +1, "this is nextSelLevel btn 1 : ");
            }

            if (TouchRect.Hits("prevUpgrade" + row.Suffix, position))
                Turn(ref Page(i), row.Row, -1, "this is prevSelLevel btn : ");
        }

        for (var i = 0; i < categories.Length; i++)
        {
            if (!TouchRect.Hits(categories[i].Tab?.Object, position))
                continue;
            Select(i);
            Log.Write(categories[i].Line);
            // The bike tab stops here; the other four also send the bike details to 1.5 and clear
            // the buy button.
            if (i == 0)
                continue;
            Named.MoveY("Bikedetails", 1.5f, 0.5f, delay: 0.75f);
            After(0.5f, Resetbutton);
        }

        // Level buttons are only logged here; the shop's clickcontrol opens the level.
        for (var level = 1; level <= OlderScenes.LevelCount; level++)
        {
            if (TouchRect.Hits("Level" + level, position))
                Log.Write("this is level btn" + level);
        }
    }

    private static void Turn(ref int page, SceneObject? row, int step, string line)
    {
        // On page 3 a step of +1 gives 4, and on page 1 a step of -1 gives 0, so the row stays
        // put. From page 1, +1 gives page 2, at x 0.39.
        if (page + step is < 1 or > 3)
            return;
        page += step;
        if (row.OrAbsent() is { } shown)
            Tween.MoveTo(shown, x: RowPages[page - 1], time: 0.8f, delay: 0.05f, local: true);
        Log.Write(line + page);
    }

    /// <summary>
    /// Visits every category, not just the chosen one, so the tab that was lit before is dimmed.
    /// The page numbers are untouched, so a row keeps its page while another tab is open.
    /// </summary>
    private void Select(int chosen)
    {
        var categories = Categories;
        for (var i = 0; i < categories.Length; i++)
        {
            var (tab, row, group, _, _) = categories[i];
            var on = i == chosen;
            if (tab?.Object is { } tabObject)
                Tween.FadeTo(tabObject, on ? 1 : 0.35f, 0.5f, ease: Ease.OutExpo);
            if (group.OrAbsent() is { } lifted)
                Tween.MoveTo(lifted, y: on ? -0.17f : -0.6f, time: 0.5f, delay: 0.05f, local: true);
            if (row.OrAbsent() is { } items)
                Tween.MoveTo(items, y: on ? -0.404f : -0.7f, time: 0.5f, delay: 0.05f, local: true);
        }
    }

    private static void Play()
    {
        loading.levelname = "LEVEL1";
        // One less than the chosen level number, so level 1 is passed on as 0. It is set before
        // the loading scene is asked for.
        LevelsManager.levelToLoad = Menu.Levelnumber - 1;
        Scenes.Load(OlderScenes.Loading);
    }

    private void Resetbutton()
    {
        Named.Get<Picture>("Buy")?.Image = Catalog.Load<Image>(OlderShop.AvailableTexture);
        Named.SetText("Cost", "");
    }

    /// <summary>
    /// Suffix completes the names of both arrows, as in "nextUpgradeBike" and "prevUpgradeBike";
    /// Line is what a tap on the tab logs.
    /// </summary>
    private sealed record Category(Picture? Tab, SceneObject? Row, SceneObject? Group, string Suffix, string Line);
}
