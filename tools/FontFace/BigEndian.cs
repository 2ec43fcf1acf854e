/*
 * Turns big-endian fields into numbers: U16 and U32 both cut their bytes through Slice, whose
 * single range check names the caller's field on failure.
 */
using System.Buffers.Binary;

namespace Tools.FontFace;

/// <summary>Bounds-checked big-endian reads; a short file is reported with the offset that ran past its end.</summary>
static class BigEndian
{
    public static ushort U16(ReadOnlySpan<byte> data, int offset, string what) =>
        BinaryPrimitives.ReadUInt16BigEndian(Slice(data, offset, 2, what));

    public static uint U32(ReadOnlySpan<byte> data, int offset, string what) =>
        BinaryPrimitives.ReadUInt32BigEndian(Slice(data, offset, 4, what));

    public static ReadOnlySpan<byte> Slice(ReadOnlySpan<byte> data, long offset, long length, string what)
    {
        // Long arithmetic keeps the sum of two large uint fields from wrapping past the check;
        // passing it also makes the int casts below lossless.
        if (offset < 0 || length < 0 || offset + length > data.Length)
            throw new InvalidDataException($"{what}: bytes {offset}..{offset + length} lie outside the file ({data.Length} bytes)");
        return data.Slice((int)offset, (int)length);
    }
}
