namespace Cinderwake.Engine;

/// <summary>The picture in UI units, whatever the window's size: the origin is its centre and y points up.</summary>
public static class Screen
{
    public const float Width = 1280;
    public const float Height = 720;

    public static Vector2 Size => new(Width, Height);

    public static Rect Rect => Rect.Around(Vector2.Zero, Size);
}
