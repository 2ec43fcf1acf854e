/*
 * Picks one display name per face in a single pass: FullName scans the records, Rank scores
 * platform and language, and a full name is decoded only when it beats the best so far. An absent
 * table or name yields a placeholder text, while truncated data raises InvalidDataException from
 * BigEndian.
 */
using System.Text;

namespace Tools.FontFace;

/// <summary>Reads a face's full name from its 'name' table, so the listing shows which face is which.</summary>
public static class NameTable
{
    const int FullNameId = 4;
    const int WindowsPlatform = 3, MacPlatform = 1;
    const int EnglishUs = 0x409;

    public static string FullName(SfntFace face)
    {
        SfntTable? table = face.Find("name");
        if (table == null) return "(no name table)";
        byte[] data = table.Data;
        int count = BigEndian.U16(data, 2, "name table");
        int strings = BigEndian.U16(data, 4, "name table");
        string? best = null;
        int bestRank = int.MaxValue;
        for (int i = 0; i < count; i++)
        {
            // Records are 12 bytes long after a 6-byte header, so record 2 starts at byte 30.
            int r = 6 + 12 * i;
            int platform = BigEndian.U16(data, r, "name record");
            int language = BigEndian.U16(data, r + 4, "name record");
            if (BigEndian.U16(data, r + 6, "name record") != FullNameId) continue;
            int rank = Rank(platform, language);
            // Ties keep the earlier record.
            if (rank >= bestRank) continue;
            ReadOnlySpan<byte> text = BigEndian.Slice(data, strings + BigEndian.U16(data, r + 10, "name record"), BigEndian.U16(data, r + 8, "name record"), "name string");
            // Mac text is read as one byte per character, the rest as UTF-16 big-endian.
            best = platform == MacPlatform ? Encoding.Latin1.GetString(text) : Encoding.BigEndianUnicode.GetString(text);
            bestRank = rank;
        }
        return best ?? "(unnamed)";
    }

    /// <summary>Lower is better: Windows US English, then any Windows, then Mac, then the rest.</summary>
    static int Rank(int platform, int language) => platform switch
    {
        WindowsPlatform when language == EnglishUs => 0,
        WindowsPlatform => 1,
        MacPlatform => 2,
        _ => 3,
    };
}
