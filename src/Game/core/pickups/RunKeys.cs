namespace Quillorant.Game;

/// <summary>
/// Where the keys of a run were taken, and which of them the bike held at its last save point. A run that resumes
/// there after a video starts with those keys, and they are gone from the track, so that none counts twice.
/// </summary>
public static class RunKeys
{
    private const float SamePlace = 0.01f;

    private static Vector3[] taken = [];
    private static Vector3[] atSavePoint = [];

    /// <summary>Starts the count of a run, before its track is put in.</summary>
    public static void Begin(bool resumesAtSavePoint)
    {
        taken = resumesAtSavePoint ? atSavePoint : [];
        Menu_Quillorant.keyCollectedNumber = taken.Length;
    }

    public static void Take(Vector3 place)
    {
        taken = [.. taken, place];
        Menu_Quillorant.keyCollectedNumber++;
    }

    public static void Save() => atSavePoint = taken;

    /// <summary>Only in a run of the gameplay scene: the tracks of other scenes may have keys in the same places.</summary>
    public static bool WasTaken(Vector3 place) => GameController.Instance is not null
        && Array.Exists(taken, key => Vector3.Distance(key, place) < SamePlace);
}
