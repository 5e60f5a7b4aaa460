using System.Security.Cryptography;

namespace Cinderwake.Engine;

/// <summary>
/// A content file read from its start to its end, which sums what passes through it, so that checking it costs no second
/// reading. It cannot seek: <see cref="Skip"/> reads past what is not wanted.
/// </summary>
public sealed class CheckedStream : Stream
{
    readonly FileStream file;
    readonly string? expected;
    readonly IncrementalHash? sum;
    readonly Func<string, DamagedFileException> damage;

    /// <param name="expected">The SHA-256 that the install lists, in lower-case hex; null for a file that it does not list.</param>
    /// <param name="damage">Records the listed file as damaged, for the reason given.</param>
    internal CheckedStream(FileStream file, string? expected, Func<string, DamagedFileException> damage)
    {
        (this.file, this.expected, this.damage) = (file, expected, damage);
        sum = expected is null ? null : IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
    }

    public override bool CanRead => true;

    public override bool CanSeek => false;

    public override bool CanWrite => false;

    public override long Length => file.Length;

    public override long Position
    {
        get => file.Position;
        set => throw new NotSupportedException("a checked file is read from its start to its end");
    }

    /// <exception cref="DamagedFileException">A listed file cannot be read any further.</exception>
    public override int Read(Span<byte> buffer)
    {
        int count;
        try
        {
            count = file.Read(buffer);
        }
        catch (Exception failure) when (sum is not null && Disk.IsFailure(failure))
        {
            throw damage($"the file cannot be read ({failure.Message})");
        }
        sum?.AppendData(buffer[..count]);
        return count;
    }

    public override int Read(byte[] buffer, int offset, int count) => Read(buffer.AsSpan(offset, count));

    public void Skip(long count)
    {
        Span<byte> scrap = stackalloc byte[4096];
        while (count > 0 && Read(scrap[..(int)Math.Min(count, scrap.Length)]) is > 0 and var read)
            count -= read;
    }

    /// <summary>Reads what is left and compares the whole with the list.</summary>
    /// <exception cref="DamagedFileException"/>
    public void Finish()
    {
        if (sum is null)
            return;

        Skip(long.MaxValue);
        if (Convert.ToHexStringLower(sum.GetHashAndReset()) != expected)
            throw damage("the file is damaged");
    }

    public override void Flush()
    {
    }

    public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

    public override void SetLength(long value) => throw new NotSupportedException();

    public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            file.Dispose();
            sum?.Dispose();
        }
        base.Dispose(disposing);
    }
}
