/*
 * Lists the keys; Input turns each value into a finger id, -3 for A.
 */
namespace Cinderwake.Engine;

public enum Key
{
    None,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Left, Right, Up, Down,
    Space, Enter, Escape, Tab,
}
