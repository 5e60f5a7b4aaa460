using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;
using SkiaSharp;

namespace Cinderwake.Content.Sprites;

/// <summary>A sprite in the build's cache. Its measures are kept apart, so an unchanged page reads no pixels.</summary>
sealed class BakedSprite
{
    /// <summary>Raise this when the same expanded SVG should give different pixels.</summary>
    const int Version = 1;

    readonly ContentBuild build;
    readonly Lazy<(Pixels Pixels, SKRect Bounds)> rendered;

    public BakedSprite(SpriteSource source, Rasterizer rasterizer, ContentBuild build)
    {
        this.build = build;
        Source = source;
        var recipe = $"{Version} {source.Density} {source.Box} {source.Svg}";
        Key = Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(recipe)));
        rendered = new(() => rasterizer.Render(source));
        (Size, Bounds) = MemoryMarshal.Read<Measures>(build.Cached($"sprite measures {Key}", Measure));

        if (Math.Max(Size.Width, Size.Height) > AtlasPage.LargestSide - 2 * AtlasPage.Margin)
            throw source.Where.Fault($"{Size.Width} x {Size.Height} pixels do not fit a page: lower the density");
    }

    public SpriteSource Source { get; }

    /// <summary>Differs whenever the pixels do.</summary>
    public string Key { get; }

    public SKSizeI Size { get; }

    /// <summary>In drawing units from the pivot, y down.</summary>
    public SKRect Bounds { get; }

    public Pixels ReadPixels() =>
        Pixels.Unpack(build.Cached($"sprite pixels {Key}", () => rendered.Value.Pixels.Pack()), Size.Width, Size.Height);

    byte[] Measure()
    {
        var (pixels, bounds) = rendered.Value;
        return MemoryMarshal.AsBytes<Measures>([new(new SKSizeI(pixels.Width, pixels.Height), bounds)]).ToArray();
    }

    readonly record struct Measures(SKSizeI Size, SKRect Bounds);
}
