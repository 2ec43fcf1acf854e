using System.Buffers.Binary;

namespace Engine.Hashing;

/// <summary>
/// A digest over 64-byte blocks with the message's length in bits padded onto its end (as MD5 and SHA-256
/// are). They are computed here rather than by the platform's crypto library, whose loading and set-up cost a
/// window game several megabytes of resident memory for a few digests of non-secret data.
/// </summary>
public abstract class BlockHash
{
    const int BlockSize = 64;
    readonly byte[] block = new byte[BlockSize];
    int filled;
    long length;

    /// <summary>The digest's size in bytes.</summary>
    public abstract int Size { get; }

    /// <summary>Whether the padded length is written big-endian (SHA-2) rather than little-endian (MD5).</summary>
    protected abstract bool BigEndianLength { get; }

    protected abstract void Compress(ReadOnlySpan<byte> block);

    /// <summary>Writes the state as the digest, in the algorithm's byte order.</summary>
    protected abstract void WriteState(Span<byte> digest);

    protected abstract void Reset();

    public void Append(ReadOnlySpan<byte> data)
    {
        length += data.Length;
        if (filled > 0)
        {
            int take = Math.Min(BlockSize - filled, data.Length);
            data[..take].CopyTo(block.AsSpan(filled));
            filled += take;
            data = data[take..];
            if (filled < BlockSize) return;
            Compress(block);
            filled = 0;
        }
        for (; data.Length >= BlockSize; data = data[BlockSize..]) Compress(data[..BlockSize]);
        data.CopyTo(block);
        filled = data.Length;
    }

    /// <summary>Reads the stream from its position to its end into the digest.</summary>
    public void Append(Stream stream)
    {
        byte[] chunk = new byte[16 * 1024];
        for (int read; (read = stream.Read(chunk)) > 0;) Append(chunk.AsSpan(0, read));
    }

    /// <summary>The digest of what was appended and then <paramref name="data"/>.</summary>
    public byte[] Of(ReadOnlySpan<byte> data)
    {
        Append(data);
        return Finish();
    }

    /// <summary>The digest of everything appended; the hash then starts over.</summary>
    public byte[] Finish()
    {
        long bits = length * 8;
        Span<byte> tail = stackalloc byte[2 * BlockSize];
        int padded = filled + 9 <= BlockSize ? BlockSize : 2 * BlockSize;
        tail.Clear();
        block.AsSpan(0, filled).CopyTo(tail);
        tail[filled] = 0x80;
        Span<byte> end = tail.Slice(padded - 8, 8);
        if (BigEndianLength) BinaryPrimitives.WriteInt64BigEndian(end, bits);
        else BinaryPrimitives.WriteInt64LittleEndian(end, bits);
        for (int at = 0; at < padded; at += BlockSize) Compress(tail.Slice(at, BlockSize));
        byte[] digest = new byte[Size];
        WriteState(digest);
        Reset();
        filled = 0;
        length = 0;
        return digest;
    }
}
