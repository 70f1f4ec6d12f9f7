namespace Quillorant.Engine;

/// <summary>The keys that the game can tell apart. Letters are named by their place on a QWERTY keyboard.</summary>
public enum Key
{
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Up, Down, Left, Right,
    Enter, Escape, Space, Backspace, Delete, Tab,
    LeftShift, RightShift, LeftControl, RightControl,
}
