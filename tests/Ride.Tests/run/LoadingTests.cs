/*
 * Follows the game from scene to scene, by way of the loading scene with its bar and under the
 * overlay that covers a direct load. LoadingPage.GoTo stores a target and passes through the
 * loading scene, while loading.LoadTheLevel shows the overlay and loads the scene itself. The
 * overlay is a single object that survives each change of scene.
 */
namespace Quillorant.Tests;

/// <summary>The ways from one scene to the next.</summary>
public sealed class LoadingTests
{
    [Fact]
    public void The_loading_scene_waits_two_seconds_and_then_counts_up_to_a_full_bar()
    {
        using var game = TestGame.Bare();
        LoadingPage.GoTo(SceneNames.Menu);
        // Stops just short of the two seconds, when the bar must still be empty. The page is kept
        // so that its last values can be read after its scene is gone.
        var page = game.Reach(SceneNames.Loading).Run(1.9f).Find<LoadingPage>();
        Assert.Equal((0f, "0%"), (page._goProgressBar.Fill, page._goLoadingText.Text));

        game.Reach(SceneNames.Menu);
        Assert.Equal((1f, "100%"), (page._goProgressBar.Fill, page._goLoadingText.Text));
    }

    /// <summary>
    /// A missing target and an unknown one both have to end in the menu.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("Nowhere")]
    public void The_loading_scene_with_nowhere_to_go_goes_on_to_the_menu(string? target)
    {
        using var game = TestGame.Start(SceneNames.Loading, new() { Prepare = () => StaticVariables.SceneToLoad = target });
        game.Reach(SceneNames.Menu);
    }

    [Fact]
    public void The_start_makes_the_one_overlay_that_every_later_scene_shares()
    {
        using var game = TestGame.Start();
        var overlay = Assert.Single(Scenes.All<loading>());
        // The ride comes up twice, so a scene that made its own overlay would show up as a second
        // one.
        foreach (var scene in new[] { SceneNames.Ride, SceneNames.Menu, SceneNames.Ride })
        {
            LoadingPage.GoTo(scene);
            game.Reach(SceneNames.Loading).Reach(scene);
        }

        Assert.Same(overlay, Assert.Single(Scenes.All<loading>()));
        Assert.Same(overlay, loading.Instance);
    }

    [Fact]
    public void The_overlay_covers_every_load_and_no_load_that_cannot_happen()
    {
        using var game = TestGame.Bare(scene => scene.Add(LoadingScreens.Overlay()));
        // The second round shows that the overlay can cover again after it has faded.
        for (var load = 0; load < 2; load++)
        {
            loading.LoadTheLevel(SceneNames.Loading);
            Assert.True(game.Frames(10).Shows("Loading..  "));
            Assert.InRange(loading.Instance!.img!.Alpha, 0.9f, 1);
            Assert.False(game.Run(1).Shows("Loading.."));
        }

        // No scene would arrive to take the overlay away, so it must not stay up.
        loading.LoadTheLevel("Nowhere");
        Assert.False(game.Run(1).Find<loading>().img!.Active);
    }
}
