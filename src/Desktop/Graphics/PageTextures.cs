using Microsoft.Xna.Framework.Graphics;

namespace Cinderwake.Desktop;

/// <summary>The texture of each page, made when it is first drawn. A page that is drawn in greys gets a second one.</summary>
sealed class PageTextures(GraphicsDevice device) : IDisposable
{
    /// <summary>Room for all that a battle shows. Beyond it, the pages that were drawn longest ago go.</summary>
    const int MostPixels = 36_000_000;

    const int StripPixels = 2048 * 64;

    readonly Dictionary<(Page, bool Grey), PageTexture> textures = [];
    readonly uint[] stripBuffer = new uint[StripPixels];
    int picture;

    readonly HashSet<Page> unreadable = [];
    PageTexture? missing;

    /// <summary>Stands in, clear, for a page whose file does not read.</summary>
    PageTexture Missing => missing ??= new PageTexture(device, new Page(""), grey: false, stripBuffer, clear: true);

    public void BeginPicture() => picture++;

    public PageTexture Of(Page page, bool grey)
    {
        var key = (page, Grey: grey && page is not GlyphPage);
        if (unreadable.Contains(page))
            return Missing;

        if (!textures.TryGetValue(key, out var texture))
        {
            MakeRoom(page.Size.X * page.Size.Y);
            try
            {
                textures[key] = texture = new PageTexture(device, page, key.Grey, stripBuffer);
            }
            catch (DamagedFileException)
            {
                // The store has told the game, which leaves what it was doing. Asked again, it tells anew, wherever the page shows.
                return Missing;
            }
            catch (Exception broken) when (broken is ContentException or InvalidDataException or IOException)
            {
                Log.Error($"{page.File} cannot be shown: {broken.Message}");
                unreadable.Add(page);
                return Missing;
            }
        }

        if (page is GlyphPage { Changed: var (top, bottom) } glyphs)
            texture.Copy(glyphs, top, bottom);
        texture.LastDrawn = picture;
        return texture;
    }

    public void Dispose()
    {
        foreach (var texture in textures.Values)
            texture.Dispose();
        missing?.Dispose();
    }

    // What the last picture showed is kept even so, since this one will most likely show it too.
    void MakeRoom(float wanted)
    {
        var excess = textures.Values.Sum(texture => texture.Width * texture.Height) + wanted - MostPixels;
        foreach (var (key, texture) in textures.OrderBy(entry => entry.Value.LastDrawn).ToList())
        {
            if (excess <= 0 || texture.LastDrawn >= picture - 1)
                return;

            excess -= texture.Width * texture.Height;
            textures.Remove(key);
            texture.Dispose();
        }
    }
}
