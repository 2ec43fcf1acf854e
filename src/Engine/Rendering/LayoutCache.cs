namespace Engine.Rendering;

/// <summary>Everything a layout depends on; the atlas generation makes layouts stale once their atlas is replaced.</summary>
internal readonly record struct LayoutKey(
    string Text, Font? Font, int FontSize, FontStyle Style, Color Color, TextAnchor Alignment, bool RichText,
    HorizontalWrapMode Horizontal, VerticalWrapMode Vertical, float LineSpacing, bool BestFit, int MinSize, int MaxSize,
    Vector2 Size, Vector2 Pivot, float PixelScale, int AtlasGeneration)
{
    public LayoutKey(string text, in TextSettings s, int atlasGeneration) : this(
        text, s.font, s.fontSize, s.fontStyle, s.color, s.alignment, s.richText, s.horizontalOverflow, s.verticalOverflow,
        s.lineSpacing, s.resizeTextForBestFit, s.resizeTextMinSize, s.resizeTextMaxSize, s.size, s.pivot, s.pixelScale, atlasGeneration)
    { }
}

/// <summary>
/// A bounded cache that keeps what was used recently: entries live in a recent and an older half; a hit in the
/// older half moves to the recent one, and when the recent half fills up the older half is dropped.
/// </summary>
internal sealed class LayoutCache<T>
{
    const int HalfCapacity = 1024;

    Dictionary<LayoutKey, T> recent = new(), older = new();

    public bool TryGet(in LayoutKey key, out T? value)
    {
        if (recent.TryGetValue(key, out value)) return true;
        if (!older.Remove(key, out value)) return false;
        Add(key, value);
        return true;
    }

    public void Add(in LayoutKey key, T value)
    {
        if (recent.Count >= HalfCapacity)
        {
            (older, recent) = (recent, older);
            recent.Clear();
        }
        recent[key] = value;
    }

    public void Clear()
    {
        recent.Clear();
        older.Clear();
    }
}
