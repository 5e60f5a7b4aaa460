using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Cinderwake.Engine;

/// <summary>The length and SHA-256 hash of a file's bytes. Two files with the same are taken to be the same.</summary>
public readonly record struct Fingerprint(long Length, string Hash)
{
    public static Fingerprint Of(ReadOnlySpan<byte> bytes) => new(bytes.Length, Convert.ToHexString(SHA256.HashData(bytes)));

    public override string ToString() => $"{Length} {Hash}";
}

/// <summary>
/// A small text file that names the fingerprints of the whole versions of another file. Its last line is the fingerprint
/// of the lines above it, so that a damaged record is known for one and is not taken as a verdict on the file.
/// </summary>
public static class CheckRecord
{
    const string Seal = "sealed";

    public static byte[] Write(IEnumerable<Fingerprint> prints)
    {
        var lines = string.Concat(prints.Select(print => $"{print}\n"));
        return Encoding.ASCII.GetBytes($"{lines}{Seal} {Fingerprint.Of(Encoding.ASCII.GetBytes(lines))}\n");
    }

    /// <returns>Null for a record that is damaged or cut.</returns>
    public static List<Fingerprint>? Read(ReadOnlySpan<byte> bytes)
    {
        var text = Encoding.ASCII.GetString(bytes);
        var sealAt = text.LastIndexOf(Seal + ' ', StringComparison.Ordinal);
        if (sealAt < 0 || (sealAt > 0 && text[sealAt - 1] != '\n') || !text.EndsWith('\n'))
            return null;

        var lines = text[..sealAt];
        if (Parse(text[(sealAt + Seal.Length + 1)..^1]) != Fingerprint.Of(Encoding.ASCII.GetBytes(lines)))
            return null;

        var prints = new List<Fingerprint>();
        foreach (var line in lines.Split('\n', StringSplitOptions.RemoveEmptyEntries))
        {
            if (Parse(line) is not { } print)
                return null;
            prints.Add(print);
        }
        return prints;
    }

    static Fingerprint? Parse(string line) =>
        line.Split(' ') is [var length, var hash] && long.TryParse(length, NumberStyles.None, CultureInfo.InvariantCulture, out var bytes) && bytes >= 0 && hash.Length == 64
            ? new Fingerprint(bytes, hash)
            : null;
}
