namespace Dimward.Engine.Input;

#pragma warning disable CS1591 // The keys speak for themselves.

/// <summary>A key by its physical position, named as on a US keyboard whatever the layout; or a mouse button.</summary>
public enum Key
{
    None,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Digit0, Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9,
    Space, Escape, Enter, Tab,
    LeftShift, RightShift, LeftControl, RightControl,
    Up, Down, Left, Right,
    MouseLeft, MouseRight,
}
