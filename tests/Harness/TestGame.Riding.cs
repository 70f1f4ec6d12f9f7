namespace Quillorant.Harness;

// Starting a ride, and ending one badly.
public sealed partial class TestGame
{
    public RBike Bike => RBike.obj ?? throw new InvalidOperationException($"{Scenes.Current} has no bike.");

    /// <summary>
    /// A level as the menu would start it, with the intro skipped. In a race world the count-down is still to come.
    /// </summary>
    /// <param name="level">Counts from 1.</param>
    public static TestGame Riding(int world = 1, int level = 1, int coins = 0, TestSetup? setup = null) =>
        Start(SceneNames.Ride, (setup ?? new()) with
        {
            Prepare = () =>
            {
                ChooseTrack(world, level);
                Preferences.SetInt(PlayerPrefManager.totalCoinsHave, coins);
                setup?.Prepare?.Invoke();
            },
        }).SkipIntro();

    /// <summary>Leaves the choice of a track where the menu leaves it for the gameplay scene.</summary>
    public static void ChooseTrack(int world, int level)
    {
        (SelectWorld_ZV.selectedWorld, Menu_Quillorant.IsMultiPlayer) = (world, world > 2);
        (LevelSelection_Quillorant.SelectedLevel, LevelsManager.levelToLoad) = (level, level - 1);
    }

    public TestGame SkipIntro() => (Introcam.nowstart ? this : Press(Key.Enter)).RunUntil(() => Introcam.nowstart);

    /// <summary>Leans back until the rider lands on his back. The failure is reported two seconds later.</summary>
    public TestGame Crash() =>
        Hold(Key.A).RunUntil(() => Bike.holded != BikeController.Riding || Bike.isRegenerating).Release(Key.A)
            .Frames(1);
}
