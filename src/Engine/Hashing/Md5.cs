using System.Buffers.Binary;
using System.Numerics;

namespace Engine.Hashing;

/// <summary>
/// MD5 for check values and file digests that servers compare, not a protection. Our own rather than the
/// platform's or a crypto package's: the platform loads the system's crypto library (several megabytes
/// resident) and a package maps megabytes of assembly, both for a few digests of non-secret data.
/// </summary>
public sealed class Md5
{
    const int Size = 16, Block = 64;

    static readonly int[] Shifts =
    [
        7, 12, 17, 22, 7, 12, 17, 22, 7, 12, 17, 22, 7, 12, 17, 22,
        5, 9, 14, 20, 5, 9, 14, 20, 5, 9, 14, 20, 5, 9, 14, 20,
        4, 11, 16, 23, 4, 11, 16, 23, 4, 11, 16, 23, 4, 11, 16, 23,
        6, 10, 15, 21, 6, 10, 15, 21, 6, 10, 15, 21, 6, 10, 15, 21,
    ];

    // The integer parts of |sin(i + 1)| * 2^32.
    static readonly uint[] Sines = Enumerable.Range(0, Block).Select(i => (uint)(long)Math.Floor(Math.Abs(Math.Sin(i + 1)) * 4294967296.0)).ToArray();

    readonly uint[] state = new uint[4];
    readonly byte[] pending = new byte[Block];
    int pendingCount;
    long total;

    public Md5() => Reset();

    public static byte[] Hash(ReadOnlySpan<byte> data)
    {
        var md5 = new Md5();
        md5.Append(data);
        return md5.Finish();
    }

    public void Append(ReadOnlySpan<byte> data)
    {
        total += data.Length;
        if (pendingCount > 0)
        {
            int take = Math.Min(Block - pendingCount, data.Length);
            data[..take].CopyTo(pending.AsSpan(pendingCount));
            pendingCount += take;
            data = data[take..];
            if (pendingCount < Block) return;
            Compress(pending);
            pendingCount = 0;
        }
        for (; data.Length >= Block; data = data[Block..]) Compress(data[..Block]);
        data.CopyTo(pending);
        pendingCount = data.Length;
    }

    /// <summary>Appends the stream from its position to its end.</summary>
    public void Append(Stream stream)
    {
        byte[] chunk = new byte[64 * 1024];
        for (int read; (read = stream.Read(chunk, 0, chunk.Length)) > 0;) Append(chunk.AsSpan(0, read));
    }

    /// <summary>The digest of all appended since the last one; the next starts empty.</summary>
    public byte[] Finish()
    {
        long bits = total * 8;
        Span<byte> padding = stackalloc byte[Block + 8];
        padding.Clear();
        padding[0] = 0x80;
        int padded = (pendingCount < 56 ? 56 : 120) - pendingCount;
        BinaryPrimitives.WriteInt64LittleEndian(padding[padded..], bits);
        Append(padding[..(padded + 8)]);
        byte[] result = new byte[Size];
        for (int i = 0; i < 4; i++) BinaryPrimitives.WriteUInt32LittleEndian(result.AsSpan(4 * i), state[i]);
        Reset();
        return result;
    }

    void Reset()
    {
        state[0] = 0x67452301;
        state[1] = 0xefcdab89;
        state[2] = 0x98badcfe;
        state[3] = 0x10325476;
        pendingCount = 0;
        total = 0;
    }

    void Compress(ReadOnlySpan<byte> block)
    {
        Span<uint> words = stackalloc uint[16];
        for (int i = 0; i < 16; i++) words[i] = BinaryPrimitives.ReadUInt32LittleEndian(block[(4 * i)..]);
        uint a = state[0], b = state[1], c = state[2], d = state[3];
        for (int i = 0; i < Block; i++)
        {
            (uint f, int g) = (i / 16) switch
            {
                0 => ((b & c) | (~b & d), i),
                1 => ((d & b) | (~d & c), (5 * i + 1) % 16),
                2 => (b ^ c ^ d, (3 * i + 5) % 16),
                _ => (c ^ (b | ~d), 7 * i % 16),
            };
            uint rotated = BitOperations.RotateLeft(a + f + Sines[i] + words[g], Shifts[i]);
            (a, d, c) = (d, c, b);
            b += rotated;
        }
        state[0] += a;
        state[1] += b;
        state[2] += c;
        state[3] += d;
    }
}
