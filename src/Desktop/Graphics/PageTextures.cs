using Microsoft.Xna.Framework.Graphics;
using Rectangle = Microsoft.Xna.Framework.Rectangle;

namespace Cinderwake.Desktop;

/// <summary>The texture of each page, made when it is first drawn. A page that is drawn in greys gets a second one.</summary>
sealed class PageTextures(GraphicsDevice device) : IDisposable
{
    /// <summary>How often a page is halved for drawing small. Any further, and its sprites would run together.</summary>
    public const int Halvings = 2;

    const int Block = 1 << Halvings;

    readonly Dictionary<(Page, bool Grey), Texture2D> textures = [];

    public Texture2D Of(Page page, bool grey)
    {
        var key = (page, Grey: grey && page is not GlyphPage);
        if (!textures.TryGetValue(key, out var texture))
            textures[key] = texture = Make(page, key.Grey);

        if (page is GlyphPage { Changed: var (top, bottom) } glyphs)
        {
            top = top / Block * Block;
            Upload(texture, glyphs.Bitmap.Rows(top, (bottom + Block - 1) / Block * Block), top);
            glyphs.Changed = null;
        }
        return texture;
    }

    public void Dispose()
    {
        foreach (var texture in textures.Values)
            texture.Dispose();
    }

    static void Upload(Texture2D texture, Bitmap rows, int top)
    {
        for (var level = 0; level <= Halvings && rows.Pixels.Length > 0; level++)
        {
            texture.SetData(level, new Rectangle(0, top >> level, rows.Width, rows.Height), rows.Pixels, 0, rows.Pixels.Length);
            if (level < Halvings)
                rows = rows.Halved();
        }
    }

    static Bitmap Read(Page page)
    {
        if (page is GlyphPage glyphs)
            return glyphs.Bitmap;
        if (page.File != "")
            return Bitmap.Read(Path.Combine(Assets.Folder, page.File), (int)page.Size.X, (int)page.Size.Y);

        var white = new Bitmap(Block, Block);
        Array.Fill(white.Pixels, uint.MaxValue);
        return white;
    }

    Texture2D Make(Page page, bool grey)
    {
        var bitmap = Read(page);
        if (grey)
            bitmap.TurnGrey();

        var texture = new Texture2D(device, bitmap.Width, bitmap.Height, mipmap: true, SurfaceFormat.Color);
        Upload(texture, bitmap, top: 0);
        return texture;
    }
}
