namespace Quillorant.Game;

/// <summary>The names by which the editor's tools find the objects of their scene.</summary>
public static class EditorObjects
{
    public const string StartMarker = "Playerpos";
    public const string StartView = "Startpoint";
    public const string EndView = "Finishingpoint";
    public const string Finish = "LevelComplete_End";

    /// <summary>Followed by the number of a track length, 1 to 3.</summary>
    public const string EndMarker = "Endpoint";

    public const string EndCamera = "Completecamera";
    public const string PublishSign = "spublish";
    public const string KillFloor = "Crash";
    public const string Ground = "Plane003";
    public const string Sounds = "Soundmanager";
    public const string Gizmo = "RTControllers";
    public const string MovePlane = "TranslatingPlane";
    public const string TurnPlane = "RotatingPlane";
    public const string PlayArea = "Playarecontrols";
    public const string PieceTag = "Inventory";

    /// <summary>Followed by a piece group's name, the path of its template.</summary>
    public const string PieceFolder = "OBJECTS/";

    /// <summary>An active object that the scene is built to have.</summary>
    internal static SceneObject Need(string name) =>
        Scenes.Find(name) ?? throw new InvalidOperationException($"{Scenes.Current} has no object \"{name}\".");

    internal static void ShowPlayArea(bool shown)
    {
        foreach (var child in Need(PlayArea).Children)
            child.Need<Picture>().Enabled = shown;
    }

    internal static void Sound(Action<Leveleditorsound> message) => Need(Sounds).Send(message);
}
