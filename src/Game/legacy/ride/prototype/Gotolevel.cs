namespace Quillorant.Game;

/// <summary>Logs the number of the level object that is pressed.</summary>
public sealed class Gotolevel : Component
{
    public required Camera Cam;

    protected override void OnFrame()
    {
        if (Input.PointerPressed
            && Physics3D.Raycast(Cam.RayThrough(Input.Pointer) with { Length = 100 })?.Collider.Name is { } name
            && name.Contains("Level") && int.TryParse(name.AsSpan(5), out var number))
        {
            Log.Write("i value " + number);
        }
    }
}

/// <summary>Marks a control that reloads the scene. The control's own binding does so.</summary>
public sealed class ReloadThisScene : Component;

/// <summary>Holds a score for a scene.</summary>
public sealed class ScoreManager : Component
{
    public int score;
}
