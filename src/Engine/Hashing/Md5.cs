using System.Buffers.Binary;
using System.Numerics;
using System.Runtime.CompilerServices;

namespace Engine.Hashing;

/// <summary>MD5: check values and file digests that servers compare, not a protection.</summary>
public sealed class Md5 : BlockHash
{
    static readonly uint[] K = Enumerable.Range(0, 64).Select(i => (uint)(long)Math.Floor(Math.Abs(Math.Sin(i + 1)) * 4294967296.0)).ToArray();
    static readonly int[] Shifts = [7, 12, 17, 22, 5, 9, 14, 20, 4, 11, 16, 23, 6, 10, 15, 21];

    uint a, b, c, d;

    public Md5() => Reset();

    public override int Size => 16;
    protected override bool BigEndianLength => false;

    public static byte[] Hash(ReadOnlySpan<byte> data) => new Md5().Of(data);

    protected override void Reset() => (a, b, c, d) = (0x67452301, 0xefcdab89, 0x98badcfe, 0x10325476);

    // Straight to optimized code: a start-up digest of megabytes is one long first call, which unoptimized code ran three times slower.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    protected override void Compress(ReadOnlySpan<byte> block)
    {
        Span<uint> m = stackalloc uint[16];
        for (int i = 0; i < 16; i++) m[i] = BinaryPrimitives.ReadUInt32LittleEndian(block[(4 * i)..]);
        uint x = a, y = b, z = c, w = d;
        for (int i = 0; i < 64; i++)
        {
            (uint f, int g) = (i / 16) switch
            {
                0 => ((y & z) | (~y & w), i),
                1 => ((w & y) | (~w & z), (5 * i + 1) % 16),
                2 => (y ^ z ^ w, (3 * i + 5) % 16),
                _ => (z ^ (y | ~w), 7 * i % 16),
            };
            uint rotated = BitOperations.RotateLeft(x + f + K[i] + m[g], Shifts[i / 16 * 4 + i % 4]);
            (x, y, z, w) = (w, y + rotated, y, z);
        }
        a += x; b += y; c += z; d += w;
    }

    protected override void WriteState(Span<byte> digest)
    {
        BinaryPrimitives.WriteUInt32LittleEndian(digest, a);
        BinaryPrimitives.WriteUInt32LittleEndian(digest[4..], b);
        BinaryPrimitives.WriteUInt32LittleEndian(digest[8..], c);
        BinaryPrimitives.WriteUInt32LittleEndian(digest[12..], d);
    }
}
