namespace Quillorant.Game;

/// <summary>
/// The keys with which a developer sets off track pieces by hand, to try a level out: Right Ctrl fires every trigger
/// line and kicks the jump pads, Space bursts the walls. Only a game started for it answers them, since a player
/// presses such keys without a thought.
/// </summary>
public static class TestKeys
{
    /// <summary>Set once, as the game starts.</summary>
    public static bool Enabled { get; set; }

    public static bool WasPressed(Key key) => Enabled && Input.WasPressed(key);
}
