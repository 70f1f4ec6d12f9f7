namespace Quillorant.Game;

/// <summary>Shows in the log that scripts run.</summary>
public sealed class dummyClass : Component
{
    public decimal FindDifference(int nr1, int nr2) => Math.Abs((decimal)nr1 - nr2);

    protected override void OnFirstFrame() => Log.Write(FindDifference(68, 13).ToString());
}

/// <summary>
/// For a test scene: a "helmet" that is touched leads to the bike test, a "resetbtn" starts the scene again.
/// </summary>
public sealed class ButtonClick : Component
{
    public void MoveForword() => Log.Write("on button Press...");

    protected override void OnTriggerBegin(Collider3D other)
    {
        if (Object.Name == "helmet")
            Scenes.Load("BikeTestingScene");
    }

    protected override void OnFrame()
    {
        if (Object.Name == "resetbtn" && PointerPick.Pressed(Camera.Main) == Object)
            Scenes.Load(Scenes.Current);
    }
}

/// <summary>For a test scene: a click on its object starts the scene again.</summary>
public sealed class OnMouseDownTest : Component
{
    protected override void OnFrame()
    {
        if (PointerPick.Pressed(Camera.Main) != Object)
            return;

        Log.Write("----= " + Object.Name);
        Scenes.Load(Scenes.Current);
    }
}
