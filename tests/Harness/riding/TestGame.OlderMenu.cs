namespace Quillorant.Harness;

// The older menus, once their opening has played.
public sealed partial class TestGame
{
    /// <summary>The older menu with its main page in place.</summary>
    public static TestGame OlderMenu(TestSetup? setup = null) => Start(OlderScenes.Menu, setup).Run(2.2f);

    /// <summary>The upgrade page of a level, with the shop's cards in place.</summary>
    public TestGame OlderGarage(int level = 1)
    {
        Tap("PlaylvlBtn").Run(1.3f);
        for (var page = 1; page < (level + 2) / 3; page++)
            Tap("nextSelLevel").Run(1);
        return Tap("Level" + level).Run(1.2f);
    }

    /// <summary>Where an older page or card is, in fractions of the screen to three places.</summary>
    public static Vector2 At(string name) => Rounded(Scenes.Find(name)!.Position.XY());

    /// <summary>Where an object is within its parent, to three places.</summary>
    public static Vector2 Local(string name) => Rounded(Scenes.Find(name)!.LocalPosition.XY());

    public static Vector2 Scale(string name) => Rounded(Scenes.Find(name)!.LocalScale.XY());

    private static Vector2 Rounded(Vector2 value) => new(MathF.Round(value.X, 3), MathF.Round(value.Y, 3));
}
