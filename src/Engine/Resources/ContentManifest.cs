using System.Security.Cryptography;
using System.Text;

namespace Cinderwake.Engine;

/// <summary>
/// The list of files that the content build shipped, with the length and SHA-256 of each, so that the game can tell a file
/// that was damaged or lost after the install from one that is as it was built. It is plain text, one file to a line, sorted:
/// <code>
/// LENGTH SHA-256 PATH
/// end SHA-256
/// </code>
/// The last line holds the hash of all the lines before it, so that a damaged or cut list is known too.
/// </summary>
public sealed class ContentManifest
{
    public const string FileName = "manifest.txt";

    const string Last = "end ";

    readonly Dictionary<string, Entry> entries;

    ContentManifest(Dictionary<string, Entry> entries) => this.entries = entries;

    public readonly record struct Entry(long Length, string Hash);

    public int Count => entries.Count;

    public Entry? Find(string file) => entries.TryGetValue(file, out var entry) ? entry : null;

    /// <summary>Lists every file under the folder but the list itself, and writes the list there when it has changed.</summary>
    public static void Write(string folder)
    {
        var files = Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(folder, file).Replace('\\', '/'))
            .Where(file => file != FileName)
            .Order(StringComparer.Ordinal);
        var body = new StringBuilder();
        foreach (var file in files)
        {
            using var stream = File.OpenRead(Path.Combine(folder, file));
            body.Append($"{stream.Length} {Convert.ToHexStringLower(SHA256.HashData(stream))} {file}\n");
        }

        var text = $"{body}{Last}{HashOf(body.ToString())}\n";
        var target = Path.Combine(folder, FileName);
        if (!File.Exists(target) || File.ReadAllText(target) != text)
            File.WriteAllText(target, text);
    }

    /// <exception cref="FormatException">The list is cut short or not as it was written.</exception>
    public static ContentManifest Parse(string text)
    {
        var end = text.LastIndexOf(Last, StringComparison.Ordinal);
        if (end < 0 || (end > 0 && text[end - 1] != '\n') || text[(end + Last.Length)..].TrimEnd('\n') != HashOf(text[..end]))
            throw new FormatException("the list of files is damaged");

        var entries = new Dictionary<string, Entry>(StringComparer.Ordinal);
        foreach (var line in text[..end].Split('\n', StringSplitOptions.RemoveEmptyEntries))
        {
            var parts = line.Split(' ', 3);
            entries[parts[2]] = new Entry(long.Parse(parts[0]), parts[1]);
        }
        return new ContentManifest(entries);
    }

    static string HashOf(string text) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text)));
}
