/*
 * Tests the tool that takes one face out of a font collection and writes it as a font file of its
 * own. Collection builds a two-face collection in memory from the shipped font, with
 * WriteDirectory filling in the table list of each face. The tests pass it through
 * FontCollection.ReadFace and SfntWriter.Write, then read the resulting bytes by hand and load
 * them as a Font. Numbers in these files are big-endian. Shipped is shared by the tests and also
 * supplies the expected tables, so its data must not be changed.
 */
using System.Buffers.Binary;
using System.Text;
using Engine.Rendering;
using Tools.FontFace;
using Xunit;

namespace Engine.Tests.Rendering;

public class FontFaceToolTests
{
    static readonly SfntFace Shipped = FontCollection.ReadFace(File.ReadAllBytes(TextFixture.FontPath), 0);

    /// <summary>A two-face collection sharing one copy of the tables; face 0 leaves out 'FFTM'.</summary>
    static byte[] Collection()
    {
        List<SfntTable> tables = Shipped.Tables.ToList();
        List<SfntTable> first = tables.Where(t => t.Tag != "FFTM").ToList();
        // The header is 12 bytes plus a 4-byte offset for each of two faces, so the first
        // directory starts at 20. A directory takes 12 bytes plus 16 per table: with 19 and 20
        // tables the second starts at 20 + 12 + 304 = 336 and the data at 336 + 12 + 320 = 668.
        int header = 12 + 8, dir0 = header, dir1 = dir0 + 12 + 16 * first.Count, data = dir1 + 12 + 16 * tables.Count;
        var offsets = new Dictionary<string, int>();
        var body = new MemoryStream();
        foreach (SfntTable t in tables)
        {
            // Offsets count from the start of the whole file, which lets both directories point to
            // the same copy. The padding after each table keeps the next one on a multiple of
            // four.
            offsets[t.Tag] = data + (int)body.Length;
            body.Write(t.Data);
            while (body.Length % 4 != 0) body.WriteByte(0);
        }
        var file = new byte[data + body.Length];
        Encoding.ASCII.GetBytes("ttcf").CopyTo(file, 0);
        BinaryPrimitives.WriteUInt32BigEndian(file.AsSpan(4), 0x00010000);
        BinaryPrimitives.WriteUInt32BigEndian(file.AsSpan(8), 2);
        BinaryPrimitives.WriteUInt32BigEndian(file.AsSpan(12), (uint)dir0);
        BinaryPrimitives.WriteUInt32BigEndian(file.AsSpan(16), (uint)dir1);
        WriteDirectory(file, dir0, first, offsets);
        WriteDirectory(file, dir1, tables, offsets);
        body.ToArray().CopyTo(file, data);
        return file;
    }

    static void WriteDirectory(byte[] file, int at, List<SfntTable> tables, Dictionary<string, int> offsets)
    {
        // Bytes 6 to 11 of the directory header and the checksum in each record stay zero.
        // ReadFace has to accept that, and SfntWriter has to work the values out for itself.
        BinaryPrimitives.WriteUInt32BigEndian(file.AsSpan(at), Shipped.SfntVersion);
        BinaryPrimitives.WriteUInt16BigEndian(file.AsSpan(at + 4), (ushort)tables.Count);
        for (int i = 0; i < tables.Count; i++)
        {
            // A record is the tag, the checksum, the offset and the length, 4 bytes each.
            Span<byte> record = file.AsSpan(at + 12 + 16 * i, 16);
            Encoding.ASCII.GetBytes(tables[i].Tag).CopyTo(record);
            BinaryPrimitives.WriteUInt32BigEndian(record[8..], (uint)offsets[tables[i].Tag]);
            BinaryPrimitives.WriteUInt32BigEndian(record[12..], (uint)tables[i].Data.Length);
        }
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void An_extracted_face_is_a_valid_standalone_font_with_that_faces_tables(int index, bool hasFftm)
    {
        byte[] collection = Collection();
        Assert.Equal(2, FontCollection.FaceCount(collection));
        byte[] font = SfntWriter.Write(FontCollection.ReadFace(collection, index));

        // The format sets an adjustment value in the head table so that the sum over the whole
        // font comes to this constant.
        Assert.Equal(0xB1B0AFBA, SfntWriter.Checksum(font));
        int count = BinaryPrimitives.ReadUInt16BigEndian(font.AsSpan(4));
        // searchRange is 16 times the largest power of two that is not above the table count, so
        // 19 and 20 both give 16 * 16 = 256.
        Assert.Equal(16 * 16, BinaryPrimitives.ReadUInt16BigEndian(font.AsSpan(6)));   // searchRange for 19 or 20 tables
        var tags = new List<string>();
        for (int i = 0; i < count; i++)
        {
            ReadOnlySpan<byte> record = font.AsSpan(12 + 16 * i, 16);
            string tag = Encoding.ASCII.GetString(record[..4]);
            int offset = (int)BinaryPrimitives.ReadUInt32BigEndian(record[8..]), length = (int)BinaryPrimitives.ReadUInt32BigEndian(record[12..]);
            byte[] table = font.AsSpan(offset, length).ToArray();
            // The checksum of head is defined with its adjustment field, bytes 8 to 11, taken as
            // zero. The clearing is done on a copy, so the font stays as written.
            if (tag == "head") table.AsSpan(8, 4).Clear();
            Assert.Equal(0, offset % 4);
            Assert.Equal(BinaryPrimitives.ReadUInt32BigEndian(record[4..]), SfntWriter.Checksum(table));
            byte[] original = Shipped.Find(tag)!.Data;
            // The writer sets a new adjustment value in head, so that table may differ from the
            // shipped one and is checked by its checksum alone.
            if (tag != "head") Assert.Equal(original, table);
            tags.Add(tag);
        }
        // Readers may search the directory by halves, so tags must be in byte order, where
        // capitals come first: "OS/2" before "cmap".
        Assert.Equal(tags.Order(StringComparer.Ordinal), tags);
        Assert.Equal(hasFftm, tags.Contains("FFTM"));

        string path = Path.Combine(Path.GetTempPath(), $"face-{index}-{Guid.NewGuid():N}.ttf");
        File.WriteAllBytes(path, font);
        try
        {
            Font loaded = Font.Load(path)!;
            Assert.NotNull(loaded);
            // Loading the file and laying out text shows that the engine can use the tables, which
            // matching checksums alone would not prove.
            Assert.True(loaded.HasCharacter('提') && loaded.HasCharacter('现'));
            Assert.NotEmpty(TextLayout.Generate("提现成功", TextFixture.Settings(loaded, 200, 50)).Quads);
        }
        finally { File.Delete(path); }
    }

    [Fact]
    public void The_shipped_face_is_the_micro_hei_face()
    {
        Assert.Equal("WenQuanYi Micro Hei", NameTable.FullName(Shipped));
    }

    [Fact]
    public void Bad_collections_are_reported_with_what_and_where()
    {
        byte[] collection = Collection();
        // The collection has faces 0 and 1, so 2 is the first index out of range.
        var outOfRange = Assert.Throws<ArgumentOutOfRangeException>(() => FontCollection.ReadFace(collection, 2));
        Assert.Contains("face 2", outOfRange.Message);

        // Half the file still holds both directories, which sit at the front, but some table data
        // is cut off. The error must therefore name a table of face 1.
        var truncated = Assert.Throws<InvalidDataException>(() => FontCollection.ReadFace(collection[..(collection.Length / 2)], 1));
        Assert.Contains("face 1 table", truncated.Message);

        // Two bytes are too short even for the 4-byte tag that opens a font file.
        Assert.Throws<InvalidDataException>(() => FontCollection.ReadFace(new byte[] { 1, 2 }, 0));
    }
}
