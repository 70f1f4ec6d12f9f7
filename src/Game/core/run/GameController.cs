namespace Quillorant.Game;

/// <summary>Runs one ride, from its start to its outcome.</summary>
public sealed class GameController : Component
{
    /// <summary>The value of <see cref="savepoint"/> before one has been reached.</summary>
    public static readonly Vector3 NoSavePoint = Vector3.One;

    public static Vector3 savepoint = NoSavePoint;
    public static bool isLevelCompleted;
    public static int starsCollected;
    public static int totalFails;
}
