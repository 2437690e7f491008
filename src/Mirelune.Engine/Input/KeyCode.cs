namespace Mirelune.Engine;

/// <summary>Keys and pointer buttons the engine tracks. Mouse0..2 are the left, right and middle buttons.</summary>
public enum KeyCode
{
    None = 0,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Alpha0, Alpha1, Alpha2, Alpha3, Alpha4, Alpha5, Alpha6, Alpha7, Alpha8, Alpha9,
    Escape, Return, Backspace, Delete, Tab, Space,
    UpArrow, DownArrow, LeftArrow, RightArrow, Home, End,
    LeftShift, RightShift, LeftControl, RightControl,
    Mouse0, Mouse1, Mouse2,
    F3,
}
