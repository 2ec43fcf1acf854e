using System.Text;

namespace Tools.FontFace;

/// <summary>
/// Reads the faces of a TrueType collection (.ttc). A collection starts with a 'ttcf' header listing the
/// offset of each face's table directory; table offsets are from the start of the file, so faces share tables.
/// A plain .ttf/.otf reads as a collection of one face.
/// </summary>
public static class FontCollection
{
    const uint CollectionTag = 0x74746366; // 'ttcf'

    public static int FaceCount(byte[] file) => FaceOffsets(file).Length;

    public static SfntFace ReadFace(byte[] file, int index)
    {
        uint[] offsets = FaceOffsets(file);
        if (index < 0 || index >= offsets.Length)
            throw new ArgumentOutOfRangeException(nameof(index), $"face {index} requested, the file has {offsets.Length} (0..{offsets.Length - 1})");
        return ReadDirectory(file, (int)offsets[index], index);
    }

    static uint[] FaceOffsets(byte[] file)
    {
        if (BigEndian.U32(file, 0, "file header") != CollectionTag) return new uint[] { 0 };
        uint count = BigEndian.U32(file, 8, "collection face count");
        if (count == 0 || count > 1024) throw new InvalidDataException($"collection header: implausible face count {count}");
        var offsets = new uint[count];
        for (int i = 0; i < count; i++) offsets[i] = BigEndian.U32(file, 12 + 4 * i, $"collection offset of face {i}");
        return offsets;
    }

    static SfntFace ReadDirectory(byte[] file, int start, int face)
    {
        string where = $"face {face} table directory at byte {start}";
        uint version = BigEndian.U32(file, start, where);
        int count = BigEndian.U16(file, start + 4, where);
        var tables = new List<SfntTable>(count);
        for (int i = 0; i < count; i++)
        {
            int record = start + 12 + 16 * i;
            string tag = Encoding.ASCII.GetString(BigEndian.Slice(file, record, 4, $"{where}, record {i}"));
            uint offset = BigEndian.U32(file, record + 8, $"{where}, record '{tag}'");
            uint length = BigEndian.U32(file, record + 12, $"{where}, record '{tag}'");
            byte[] data = BigEndian.Slice(file, offset, length, $"face {face} table '{tag}'").ToArray();
            tables.Add(new SfntTable(tag, data));
        }
        return new SfntFace(version, tables);
    }
}
