namespace Tools.FontFace;

/// <summary>One table of a TrueType/OpenType font: its four-letter tag and its bytes (without padding).</summary>
public sealed record SfntTable(string Tag, byte[] Data);

/// <summary>One face of a font file: the sfnt version word of its offset table and its tables.</summary>
public sealed record SfntFace(uint SfntVersion, IReadOnlyList<SfntTable> Tables)
{
    public SfntTable? Find(string tag) => Tables.FirstOrDefault(t => t.Tag == tag);
}
