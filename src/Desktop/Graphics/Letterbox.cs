using Rectangle = Microsoft.Xna.Framework.Rectangle;

namespace Cinderwake.Desktop;

/// <summary>Where the screen lies in a window of this size: as large as fits, and centred.</summary>
public readonly record struct Letterbox(int Width, int Height)
{
    public Matrix3x2 ScreenToPixels => Matrix3x2.CreateScale(Scale, -Scale) * Matrix3x2.CreateTranslation(Center);

    /// <summary>Pixels to a UI unit.</summary>
    public float Scale => MathF.Min(Width / Screen.Width, Height / Screen.Height);

    Vector2 Center => new Vector2(Width, Height) / 2;

    public Vector2 ToScreen(Vector2 pixel) => (pixel - Center) / new Vector2(Scale, -Scale);

    public Rectangle ToPixels(Rect area)
    {
        var pixels = area.Transformed(ScreenToPixels);
        var (min, max) = (Vector2.Round(pixels.Min), Vector2.Round(pixels.Max));
        return new Rectangle((int)min.X, (int)min.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
    }
}
