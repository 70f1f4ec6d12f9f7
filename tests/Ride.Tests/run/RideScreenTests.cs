/*
 * Checks that a screen over the ride hides the riding controls and that Enter presses its main
 * button. Screens holds, for each name, a way to reach the screen and a test for the trace that
 * its main button leaves. One theory runs through all of them, and a second test follows the
 * controls from a crash to the retry.
 */
namespace Quillorant.Tests;

/// <summary>The screens that can come over a ride, each reached as a player reaches it.</summary>
[Trait("Pace", "Slow")]
public sealed class RideScreenTests
{
    /// <summary>
    /// "Pause" has to stay first, because the crash test cuts it off to get the four steering
    /// controls.
    /// </summary>
    private static readonly string[] RideControls =
        ["Pause", RBike.Forward, RBike.Backward, RBike.LeanBack, RBike.LeanForward];

    /// <summary>How to get to each screen, and whether its main button has been pressed.</summary>
    private static readonly Dictionary<string, (Func<TestGame> Reach, Func<TestGame, bool> Pressed)> Screens = new()
    {
        ["pause"] = (() => TestGame.Riding().Tap("Pause"), _ => GameTime.Scale == 1),
        ["offer"] = (() => TestGame.RidingOn(track => track).RideUntil(() => Controls.Find("Continue") is not null),
            _ => GameController.isLevelCompleted),
        ["complete"] = (() => TestGame.RidingOn(track => track).Finish().Run(2), _ => IsLeavingFor(SceneNames.Menu)),
        ["free bike"] = (() => TestGame.RidingOn(track => track, level: 2, setup: new()
        {
            Prepare = () => Preferences.SetInt(PlayerPrefManager.levels_Wa_Unlocked, 2),
        }).Finish().Run(3), _ => Preferences.GetInt(GameController.FreeBikeClaimedKey) == 1),
        ["resume offer"] = (() => TestGame.RidingOn(track => track.SavePoint().Flat(10).Bomb())
            .RideUntil(() => Levelfail.levelIsFailed).Run(3), game => game.IsShowingAdvert),
        ["fail panel"] = (() => TestGame.Riding().Crash().Run(3), _ => IsLeavingFor(SceneNames.Ride)),
        ["skip"] = (() => TestGame.Riding(coins: 10_000).Crash().Tap("Skip level"), _ => StoreManager.GetCoins() == 0),
        ["store"] = (() => TestGame.Riding().Crash().Tap("Skip level").Tap("Pay"), game => game.IsShowingAdvert),
        ["board"] = (() => TestGame.Riding().Crash().Tap("Skip level").Tap("Close").Run(1.1f),
            _ => IsLeavingFor(SceneNames.Ride)),
        ["race over"] =
            (() => TestGame.RidingOn(track => track, world: 3).Finish(), _ => IsLeavingFor(SceneNames.Menu)),
    };

    /// <summary>
    /// Only the names go to the theory, which looks the functions up itself. A new entry in Screens
    /// is therefore tested without further change.
    /// </summary>
    public static TheoryData<string> Names => [.. Screens.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_screen_covers_the_ride_controls_and_Enter_presses_its_main_button(string screen)
    {
        var (reach, pressed) = Screens[screen];
        // The game is started here by the entry's function, and the extra second lets the screen
        // settle and start answering.
        using var game = reach().Run(1);
        Assert.Empty(Controls.Names.Intersect(RideControls));
        // The trace must be missing before Enter, or finding it afterwards would prove nothing.
        Assert.False(pressed(game));

        Assert.True(pressed(game.Press(Key.Enter).Run(0.5f)));
    }

    [Fact]
    public void The_controls_go_with_a_crash_before_its_screen_comes_and_are_back_for_the_retry()
    {
        var steering = RideControls[1..];
        using var game = TestGame.Riding().Crash();
        // No time is run after the crash, so this looks at the moment before the fail screen is
        // up.
        Assert.Empty(Controls.Names.Intersect(steering));
        Assert.DoesNotContain("Hold to ride", game.Texts);

        game.Run(3).Tap("Retry").Reach(SceneNames.Ride).SkipIntro().Frames(2);
        // Both sides are sorted because only the set of controls matters, not the order in which
        // they are found.
        Assert.Equal(steering.Order(), Controls.Names.Intersect(steering).Order());
    }

    /// <summary>
    /// True only while the loading scene is up. That scene waits two seconds before it moves on, so
    /// half a second after Enter it is still there.
    /// </summary>
    private static bool IsLeavingFor(string scene) =>
        Scenes.Current == SceneNames.Loading && StaticVariables.SceneToLoad == scene;
}
