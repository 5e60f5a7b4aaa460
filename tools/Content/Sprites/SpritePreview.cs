/*
 * Renders the chosen sprites in parallel, then lays them out in rows, each with its name, its size
 * in units and ticks for its pivot. The layout is recorded as a picture first, because the size of
 * the sheet is known only when the last sprite is placed. Save then paints the recording on a
 * surface of that size and writes a PNG.
 */
using SkiaSharp;

namespace Cinderwake.Content.Sprites;

/// <summary>A labelled contact sheet of the sprites in some source files, for whoever is drawing them.</summary>
public static class SpritePreview
{
    const int SheetWidth = 1600;
    const int Gap = 12;
    const int LabelSize = 13;
    const int TickLength = 5;

    static readonly SKColor Ground = new(0x2D, 0x2F, 0x3A);
    static readonly SKColor LabelColor = new(0x8F, 0xA2, 0xB8);

    /// <param name="selections">Source files; "file.svg#leg" takes only the ids that start with "leg".</param>
    /// <param name="zoom">Pixels per drawing unit.</param>
    public static void Write(ContentBuild build, IEnumerable<string> selections, float zoom, string output)
    {
        var (sources, rasterizer) = (new SpriteSources(build), new Rasterizer(build));
        var sprites = selections.Select(selection => selection.Split('#', 2))
            .SelectMany(parts => sources.Read(parts[0])
                .Where(sprite => NameOf(sprite).StartsWith(parts.ElementAtOrDefault(1) ?? "")))
            .ToList();
        // Each task writes only its own slot, so no lock is needed and the sheet keeps the order
        // of the selections.
        var drawn = new (Pixels? Pixels, SKRect Bounds)[sprites.Count];
        // Zoom takes the place of the density that the file asks for.
        build.InParallel(sprites.Index(), entry => drawn[entry.Index] = rasterizer.Render(entry.Item with { Density = zoom }));

        using var font = new SKFont(SKTypeface.FromFile(build.SourcePath("fonts/Play-Regular.ttf")), LabelSize);
        using var ink = new SKPaint { Color = LabelColor, IsAntialias = true };
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(SKRect.Create(short.MaxValue, short.MaxValue));
        // The corner of the next cell, then the extent reached so far with a gap included.
        var (x, y, right, bottom) = (Gap, Gap, Gap, Gap);
        foreach (var (sprite, (pixels, bounds)) in sprites.Zip(drawn))
        {
            // A slot that no render filled still holds null.
            if (pixels == null)
                continue;

            var label = $"{NameOf(sprite)} {bounds.Width:0}x{bounds.Height:0}";
            var width = Math.Max(pixels.Width, (int)font.MeasureText(label)) + Gap;
            // A new row starts below everything drawn so far. The first sprite of a row stays even
            // if it is wider than the sheet, which then grows through right.
            if (x > Gap && x + width > SheetWidth)
                (x, y) = (Gap, bottom);

            var top = y + LabelSize + Gap;
            // The recording keeps its own reference to the image, so it can be disposed after each
            // turn.
            using var image = SKImage.FromPixelCopy(Pixels.Layout(pixels.Width, pixels.Height), pixels.Bytes);
            canvas.DrawText(label, x, y + LabelSize, SKTextAlign.Left, font, ink);
            canvas.DrawImage(image, x, top, SKSamplingOptions.Default);

            // Two ticks on the edges point at the pivot.
            canvas.DrawRect(x - bounds.Left * zoom, top - TickLength, 1, TickLength, ink);
            // With a top of -10 units and a zoom of 4, the pivot is 40 pixels below the picture's
            // upper edge.
            canvas.DrawRect(x - TickLength, top - bounds.Top * zoom, TickLength, 1, ink);
            x += width;
            (right, bottom) = (Math.Max(right, x), Math.Max(bottom, top + pixels.Height + Gap));
        }
        Save(recorder.EndRecording(), right, bottom, output);
    }

    static string NameOf(SpriteSource sprite) => Path.GetFileName(sprite.Path);

    static void Save(SKPicture sheet, int width, int height, string output)
    {
        using var surface = SKSurface.Create(Pixels.Layout(width, height));
        surface.Canvas.Clear(Ground);
        surface.Canvas.DrawPicture(sheet);
        using var png = surface.Snapshot().Encode();
        File.WriteAllBytes(output, png.ToArray());
    }
}
