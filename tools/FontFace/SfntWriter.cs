using System.Buffers.Binary;

namespace Tools.FontFace;

/// <summary>
/// Writes one face as a standalone font file: a fresh table directory (tags sorted, binary-search fields
/// recomputed), each table at a 4-byte aligned offset with its checksum, and head.checkSumAdjustment set
/// so the whole file sums to the magic value.
/// </summary>
public static class SfntWriter
{
    const uint ChecksumMagic = 0xB1B0AFBA;
    const int HeadAdjustmentOffset = 8;

    /// <summary>Tables that cannot survive a rebuild: a digital signature covers the old bytes.</summary>
    static readonly HashSet<string> Dropped = new() { "DSIG" };

    public static byte[] Write(SfntFace face)
    {
        List<SfntTable> tables = face.Tables.Where(t => !Dropped.Contains(t.Tag)).OrderBy(t => t.Tag, StringComparer.Ordinal).ToList();
        int directorySize = 12 + 16 * tables.Count;
        int size = directorySize + tables.Sum(t => Padded(t.Data.Length));
        var file = new byte[size];

        WriteOffsetTable(file, face.SfntVersion, tables.Count);
        int offset = directorySize;
        int headOffset = -1;
        for (int i = 0; i < tables.Count; i++)
        {
            SfntTable table = tables[i];
            byte[] data = table.Tag == "head" ? WithoutAdjustment(table.Data) : table.Data;
            data.CopyTo(file, offset);
            Span<byte> record = file.AsSpan(12 + 16 * i, 16);
            for (int c = 0; c < 4; c++) record[c] = (byte)table.Tag[c];
            BinaryPrimitives.WriteUInt32BigEndian(record[4..], Checksum(data));
            BinaryPrimitives.WriteUInt32BigEndian(record[8..], (uint)offset);
            BinaryPrimitives.WriteUInt32BigEndian(record[12..], (uint)data.Length);
            if (table.Tag == "head") headOffset = offset;
            offset += Padded(data.Length);
        }

        if (headOffset < 0) throw new InvalidDataException("the face has no 'head' table");
        BinaryPrimitives.WriteUInt32BigEndian(file.AsSpan(headOffset + HeadAdjustmentOffset), unchecked(ChecksumMagic - Checksum(file)));
        return file;
    }

    /// <summary>Sum of the data as big-endian 32-bit words, the last one zero-padded.</summary>
    public static uint Checksum(ReadOnlySpan<byte> data)
    {
        uint sum = 0;
        int whole = data.Length & ~3;
        for (int i = 0; i < whole; i += 4) sum = unchecked(sum + BinaryPrimitives.ReadUInt32BigEndian(data[i..]));
        if (whole == data.Length) return sum;
        Span<byte> tail = stackalloc byte[4];
        tail.Clear();
        data[whole..].CopyTo(tail);
        return unchecked(sum + BinaryPrimitives.ReadUInt32BigEndian(tail));
    }

    static void WriteOffsetTable(byte[] file, uint version, int count)
    {
        int power = 1, log = 0;
        while (power * 2 <= count) { power *= 2; log++; }
        BinaryPrimitives.WriteUInt32BigEndian(file, version);
        BinaryPrimitives.WriteUInt16BigEndian(file.AsSpan(4), (ushort)count);
        BinaryPrimitives.WriteUInt16BigEndian(file.AsSpan(6), (ushort)(power * 16));
        BinaryPrimitives.WriteUInt16BigEndian(file.AsSpan(8), (ushort)log);
        BinaryPrimitives.WriteUInt16BigEndian(file.AsSpan(10), (ushort)(count * 16 - power * 16));
    }

    /// <summary>The head table's checksum is taken with its adjustment field zeroed.</summary>
    static byte[] WithoutAdjustment(byte[] head)
    {
        if (head.Length < HeadAdjustmentOffset + 4) throw new InvalidDataException($"'head' table is {head.Length} bytes, too short");
        byte[] copy = (byte[])head.Clone();
        copy.AsSpan(HeadAdjustmentOffset, 4).Clear();
        return copy;
    }

    static int Padded(int length) => (length + 3) & ~3;
}
