/*
 * Draws an expanded sprite to pixels at its density and tells where those pixels lie in drawing
 * units around the pivot. The SVG is parsed once into a picture, which Draw then paints for
 * whatever area is asked. A sprite with a box is painted once, for just that box. Without a box, a
 * rough pass finds what is covered, and a second pass at full density is cropped to it.
 */
using SkiaSharp;
using Svg.Skia;
using Svg.Skia.TypefaceProviders;

namespace Cinderwake.Content.Sprites;

/// <summary>Turns expanded drawings into pixels.</summary>
sealed class Rasterizer(ContentBuild build)
{
    /// <summary>How far from its pivot a drawing may reach, in drawing units.</summary>
    const int Reach = 2048;

    /// <summary>A drawing is first found in a rough picture, with this many units to a pixel.</summary>
    const int RoughUnits = 8;

    static readonly string[] FontExtensions = [".otf", ".ttf"];

    /// <summary>
    /// Made by the first Render and shared by later ones. Lazy lets parallel renders wait for a
    /// single creation.
    /// </summary>
    readonly Lazy<ITypefaceProvider[]> fonts = new(() =>
        [.. FontExtensions.SelectMany(build.Sources).Select(font => new CustomTypefaceProvider(build.SourcePath(font)))]);

    public (Pixels Pixels, SKRect Bounds) Render(SpriteSource sprite)
    {
        using var svg = new SKSvg();
        svg.Settings.TypefaceProviders = [.. fonts.Value];
        // The page is 4096 units square with the pivot moved to its centre, so that negative
        // coordinates stay on the page. Draw takes this shift off again.
        var picture = svg.FromSvg($"""
            <svg xmlns="http://www.w3.org/2000/svg" width="{2 * Reach}" height="{2 * Reach}"
             font-family="Bebas Neue" font-weight="700" stroke-linejoin="round" stroke-linecap="round">
            <g transform="translate({Reach} {Reach})">{sprite.Svg}</g></svg>
            """) ?? throw sprite.Where.Fault("the drawing cannot be read");
        if (sprite.Box is { } box)
            return (Draw(picture, box, sprite.Density, sprite.Where), box);

        var everything = new SKRect(-Reach, -Reach, Reach, Reach);
        var rough = Covered(Draw(picture, everything, 1f / RoughUnits, sprite.Where));
        // Two rough pixels are 16 units on each side, which leaves room for faint edges.
        rough.Inflate(2, 2);

        // Whole pixels, counted from the pivot.
        var area = SKRectI.Ceiling(Scaled(Scaled(rough, RoughUnits, -Reach), sprite.Density), outwards: true);
        // Area is in whole output pixels, so dividing by the density gives units that fall on the
        // pixel grid. A rough left edge of 254 is -16 units; at density 1.3 that is -20.8, widened
        // to -21 pixels.
        var pixels = Draw(picture, Scaled(area, 1 / sprite.Density), sprite.Density, sprite.Where);
        var used = Covered(pixels);

        // A clear margin of one pixel keeps the edge smooth when the sprite turns.
        used = SKRectI.Intersect(SKRectI.Inflate(used, 1, 1), new SKRectI(0, 0, pixels.Width, pixels.Height));
        var trimmed = pixels.Crop(used);
        // Crop counted from the corner of the area; the offset makes it count from the pivot
        // again, before pixels become units.
        used.Offset(area.Location);
        return (trimmed, Scaled(used, 1 / sprite.Density));

        SKRectI Covered(Pixels drawn) => drawn.Covered() ?? throw sprite.Where.Fault("the drawing is empty");
    }

    static SKRect Scaled(SKRect rect, float scale, float shift = 0) =>
        SKMatrix.CreateScaleTranslation(scale, scale, shift, shift).MapRect(rect);

    static Pixels Draw(SKPicture picture, SKRect area, float density, SourceLine where)
    {
        var width = Math.Max(1, (int)MathF.Round(area.Width * density));
        var height = Math.Max(1, (int)MathF.Round(area.Height * density));
        if (Math.Max(width, height) > 4 * Reach)
            throw where.Fault($"{width} x {height} pixels are too many to draw: lower the density");

        using var bitmap = new SKBitmap(Pixels.Layout(width, height));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        // The scale comes from the rounded size, so the area fills the bitmap exactly: 10.3 units
        // at density 2 become 21 pixels, not 20.6.
        canvas.Scale(width / area.Width, height / area.Height);
        canvas.Translate(-area.Left - Reach, -area.Top - Reach);
        canvas.DrawPicture(picture);
        return new Pixels(width, height, bitmap.Bytes);
    }
}
