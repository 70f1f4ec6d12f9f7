/*
 * Tests how the menu's pages open, cover one another and close again. Pages are reached by control
 * names and left by their buttons or by Escape, and the outcome is judged by which controls can be
 * tapped and which pages are active. AllMenuController_Quillorant gives access to pages that a
 * test opens without a tap. Pages slide in and out, so the time run between the steps matters:
 * some tests wait for rest, others act on purpose while a page is still moving.
 */
namespace Quillorant.Tests;

[Trait("Pace", "Slow")]
public sealed class MenuShellTests
{
    /// <summary>The taps that lead from the main page to each page, and how many steps lead back.</summary>
    public static TheoryData<string, int> Ways => new()
    {
        { "Settings", 1 }, { "Daily bonus", 1 }, { "Daily challenge", 1 }, { "Coin store", 1 }, { "Packs", 1 },
        { "Share", 1 }, { "Like", 1 }, { "Rate", 1 }, { "More games", 1 }, { "Play", 1 }, { "Play/World 2", 1 },
        { "Play/World 1/Rate", 2 }, { "Play/World 1/Play", 2 }, { "Play/World 1/Play/More coins", 3 },
        { "Play/World 1/Play/Show off", 3 }, { "Play/World 1/Play/Item 4/Continue", 3 },
    };

    [Fact]
    public void On_a_first_start_the_title_and_the_buttons_follow_the_flight_but_play_is_there_at_once()
    {
        using var game = TestGame.Start();
        var main = game.Find<Menu_Quillorant>();
        Assert.True(game.CanTap("Play"));

        // Just before the flight ends the title is on the screen while these buttons are still
        // missing. One second later they are there and the camera stands on its last point.
        game.Run(6.8f);
        Assert.True(Display.Area.Contains(main.titleNew.Need<Picture>().ScreenRect.Centre));
        Assert.False(game.CanTap("Race") || game.CanTap("Packs") || game.CanTap("Share"));
        game.Run(1);
        Assert.True(game.CanTap("Race") && game.CanTap("Packs") && game.CanTap("Share"));
        Assert.Equal(main.Mypoints[^1].Position, main.myCamera.Position);
    }

    [Theory]
    [InlineData(InGameState.None, "MainPage")]
    [InlineData(InGameState.GamePlay, "MainPage")]
    [InlineData(InGameState.LevelComplete, "LevelPage")]
    [InlineData(InGameState.LevelFail, "Garage")]
    [InlineData(InGameState.Pause, "Garage")]
    public void The_way_in_which_a_ride_was_left_chooses_the_first_page(InGameState state, string page)
    {
        // Leaves a second world, a save point and test mode behind as if from an earlier ride. The
        // save point and test mode must be cleared in every case, but the world is set back to 1
        // only after a completed level.
        using var game = TestGame.InMenu(state: state, prepare: () =>
            (SelectWorld_ZV.selectedWorld, GameController.savepoint, MainView.nowinTestMode) =
                (2, new(40, 2, 0), true));
        string[] pages = ["MainPage", "WorldPage", "LevelPage", "Garage"];
        // Single also fails when two of the pages exist at once, so this checks that the others
        // were not built or left behind.
        Assert.Equal(page, Assert.Single(pages, name => Scenes.Find(name) is not null));
        Assert.Equal(state == InGameState.LevelComplete ? 1 : 2, SelectWorld_ZV.selectedWorld);
        Assert.Equal((GameController.NoSavePoint, false), (GameController.savepoint, MainView.nowinTestMode));
    }

    [Theory]
    [MemberData(nameof(Ways))]
    public void Every_page_is_left_by_a_button_and_by_escape(string way, int stepsBack)
    {
        // With 20,000 coins item 4 can just be paid for, so the longest way ends at the purchase
        // question.
        using var game = TestGame.InMenu(20_000, prepare: () => Menu_Quillorant.iAmIn = MenuPlaces.Garage).Run(0.1f);
        var home = Controls.Names.ToArray();
        string[] ways = ["Close", "Cancel", "Back"];
        // First takes the earliest of the three names that can be tapped and throws if there is
        // none, so a page without a way out fails the test.
        foreach (var leave in (Action[])[() => game.Tap(ways.First(game.CanTap)), () => game.Press(Key.Escape)])
        {
            foreach (var tap in way.Split('/'))
                game.Tap(tap);
            // The steps back can be fewer than the taps: Play/World 1/Rate takes three taps but
            // two steps, because the world page is not visited again on the way back.
            for (var step = 0; step < stepsBack; step++)
            {
                Assert.False(game.Run(1.5f).CanTap("Race"));
                leave();
            }

            game.Run(3.5f);
            // Names and order must match those before the first tap. This also guards the second
            // round, which starts from what the first one left.
            Assert.Equal(home, Controls.Names);
        }
    }

    [Fact]
    public void The_menu_plays_its_music_and_its_buttons_strip_and_arrows_sound()
    {
        using var game = TestGame.InMenu(state: InGameState.LevelComplete).Run(1.2f);
        var sounds = SoundManager.obj!;
        Assert.True(sounds.MUSICSOURCE[0] is { IsPlaying: true } music && music.Clip == Music.Menu);

        // The order matters: the drag needs the strip, Play leads from there to the garage, and
        // only the garage has the Next item arrow.
        string[] heard =
        [
            Heard(() => game.Drag(new(640, 400), new(500, 400)), sounds.SORUCE1),
            Heard(() => game.Tap("Play"), null),
            Heard(() => game.Tap("Next item"), sounds.SORUCE1),
        ];
        Assert.Equal([Sounds.Tick.Name, Sounds.Click.Name, Sounds.Swish.Name], heard);

        // Runs the action and one frame, then names the clip playing on the given source. If there
        // is no source or it is silent, it looks for a click on any source, and an empty name
        // means that nothing was heard.
        string Heard(Action act, SoundSource? source)
        {
            act();
            game.Frames(1);
            return source is { IsPlaying: true, Clip: { } clip }
                ? clip.Name
                : Scenes.All<SoundSource>().FirstOrDefault(one => one is { IsPlaying: true, Clip.Name: "click" })?.Clip?.Name
                    ?? "";
        }
    }

    [Fact]
    public void Back_from_the_level_editor_hub_brings_the_worlds_over_the_main_page()
    {
        using var game = TestGame.InMenu().Tap("Level editor").Run(1).Press(Key.Escape).Run(1.5f);
        // Both pages are open, but the worlds lie on top, so the main page's own buttons must not
        // be reachable.
        Assert.True(game.IsOpen<SelectWorld_ZV>() && game.IsOpen<Menu_Quillorant>());
        Assert.True(game.CanTap("World 2"));
        Assert.False(game.CanTap("Race") || game.CanTap("Daily bonus") || game.CanTap("Settings"));
    }

    [Fact]
    public void Escape_closes_one_thing_at_a_time_and_last_of_all_asks_whether_to_quit()
    {
        using var game = TestGame.Start();
        var shell = AllMenuController_Quillorant.instance!;
        shell.rateScriptRef.Open();
        shell.storepageScriptRef.Open();
        // Listed from the top down, in the order in which Escape has to close them. The welcome
        // page is there from the first start and lies beneath the two opened here.
        SceneObject[] pages = [shell.storepageScriptRef.Object, shell.rateScriptRef.Object, shell.mg_welcomePop];
        for (var closed = 1; closed <= pages.Length; closed++)
        {
            game.Press(Key.Escape).Run(1);
            // The slice holds the pages not yet closed: after the first Escape the rate and
            // welcome pages must still be active, after the third none.
            Assert.Equal(pages[closed..], pages.Where(page => page.Active));
        }

        game.Press(Key.Escape).Tap("Yes").Frames(3);
        Assert.True(game.App.QuitRequested);
    }

    [Fact]
    public void The_store_comes_back_on_its_first_page_even_when_it_is_opened_on_its_way_out()
    {
        using var game = TestGame.InMenu().Tap("Coin store").Tap("Next page").Tap("Close");
        // Opens the store directly while it is still closing. It had been left on its second page,
        // and Watch Video can be tapped only on the first.
        AllMenuController_Quillorant.instance!.OpenStore();
        Assert.True(game.Run(2).CanTap("Watch Video"));
    }

    [Fact]
    public void Fast_clicking_through_the_pages_leaves_every_button_in_its_place()
    {
        using var game = TestGame.InMenu();
        var calm = Places();

        var dice = new Dice(5);
        string[] ways = ["Play", "World 1", "Back", "Close", "Settings", "Daily bonus", "Daily challenge", "Coin store",
            "Rate", "Helmet"];
        for (var click = 0; click < 400; click++)
        {
            // A control that is not on show at the moment is skipped. The few frames between
            // clicks are too short for a page to come to rest, so clicks land in the middle of its
            // movement.
            if (Controls.Find(dice.Pick(ways)) is { } control)
                game.Tap(control.Point);
            game.Frames(dice.Range(1, 10));
        }

        // CheckBack goes back by one step and returns false when nothing is left to close, so the
        // loop needs no body and ends on the main page, where the tour in Places has to begin.
        while (game.Run(1).Find<AllMenuController_Quillorant>().CheckBack()) { }
        Assert.Equal(calm, Places());

        // Walks a fixed tour and notes the name and rounded position of the controls before each
        // tap. The tour ends on the main page, so it can be repeated later for comparison.
        List<string> Places()
        {
            List<string> places = [];
            foreach (var tap in (string[])["Settings", "Close", "Daily bonus", "Close", "Play", "World 1", "Play",
                "Back", "Back"])
            {
                // Long enough for the slides to end, as a position read during one would differ
                // between the two tours.
                game.Run(4.5f);
                // Garage items and the Pack and Helmet tabs are left out, because the random
                // clicks may change the chosen tab and with it which of these controls can be
                // tapped.
                places.AddRange(Controls.All()
                    .Where(control =>
                        !control.Name.StartsWith("Item", StringComparison.Ordinal)
                            && control.Name is not ("Pack" or "Helmet"))
                    .Select(control => $"{control.Name} {Vector2.Round(control.Point)}"));
                game.Tap(tap);
            }

            return places;
        }
    }
}
