namespace Cinderwake.Engine;

/// <summary>The keys as the present frame sees them.</summary>
public static class Keyboard
{
    /// <summary>W A S D and the arrows: -1, 0 or 1 on each axis, y up.</summary>
    public static Vector2 Axes =>
        new(Either(Key.D, Key.Right) - Either(Key.A, Key.Left), Either(Key.W, Key.Up) - Either(Key.S, Key.Down));

    public static bool IsHeld(Key key) => Stage.Current.Input.IsHeld(key);

    /// <summary>True in the one frame in which the key went down.</summary>
    public static bool WasPressed(Key key) => Stage.Current.Input.WasPressed(key);

    static int Either(Key one, Key other) => IsHeld(one) || IsHeld(other) ? 1 : 0;
}
