using System.Buffers;

namespace Engine.Rendering;

/// <summary>
/// Where a line may wrap. Latin text wraps after spaces; CJK text wraps between any two characters, except
/// that closing punctuation never starts a line and opening brackets never end one.
/// </summary>
internal static class LineBreakRules
{
    const int ZeroWidthSpace = 0x200B;

    static readonly SearchValues<char> NoLineStart = SearchValues.Create(
        "!%),.:;?]}¢°·’”‰′″℃、。〃々〉》」』】〕〗〙〛ぁぃぅぇぉっゃゅょゎゕゖァィゥェォッャュョヮヵヶーゝゞヽヾ！％），．：；？］｝～｡｣､･ｰ…‥");

    static readonly SearchValues<char> NoLineEnd = SearchValues.Create(
        "$(£¥[{‘“〈《「『【〔〖〘〚＄（［｛｟￡￥｢");

    /// <summary>Ideographs, kana, hangul, CJK punctuation and full-width forms: lines may wrap around them.</summary>
    public static bool IsCjk(int c) =>
        c is >= 0x2E80 and <= 0x9FFF        // radicals, CJK punctuation, kana, bopomofo, ext. A, unified ideographs
          or >= 0xAC00 and <= 0xD7AF        // hangul syllables
          or >= 0xF900 and <= 0xFAFF        // compatibility ideographs
          or >= 0xFE30 and <= 0xFE4F        // compatibility forms
          or >= 0xFF00 and <= 0xFFEF        // half- and full-width forms
          or >= 0x20000 and <= 0x3FFFF;     // supplementary ideographs

    /// <summary>Spaces a line may wrap after; they hang past the line's end instead of widening it.</summary>
    public static bool IsBreakingSpace(int c) => c is ' ' or '\t' or 0x1680 or >= 0x2000 and <= 0x2006 or >= 0x2008 and <= 0x200A or 0x205F or 0x3000;

    /// <summary>Characters with no width and no glyph (controls, joiners, byte-order marks).</summary>
    public static bool IsInvisible(int c) => c is < 0x20 or 0x7F or >= 0x200B and <= 0x200F or >= 0x2060 and <= 0x2064 or 0xFEFF;

    /// <summary>Whether a line may wrap between two adjacent characters, neither of them a space.</summary>
    public static bool CanBreakBetween(int before, int after)
    {
        if (before == ZeroWidthSpace) return true;
        if (InSet(NoLineEnd, before) || InSet(NoLineStart, after)) return false;
        return IsCjk(before) || IsCjk(after);
    }

    static bool InSet(SearchValues<char> set, int c) => c <= char.MaxValue && set.Contains((char)c);
}
