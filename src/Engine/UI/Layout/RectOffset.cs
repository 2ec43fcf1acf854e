/*
 * Holds four integer edge insets and derives the total taken from each axis from them.
 */
namespace Engine.UI;

/// <summary>Padding inside a layout group's rectangle, in canvas units.</summary>
[Serializable]
public sealed class RectOffset
{
    public int left, right, top, bottom;

    public RectOffset() { }

    public RectOffset(int left, int right, int top, int bottom)
    {
        this.left = left;
        this.right = right;
        this.top = top;
        this.bottom = bottom;
    }

    /// <summary>
    /// Summed on each read, so later field edits count: left 3 and right 5 give 8.
    /// </summary>
    public int horizontal => left + right;
    public int vertical => top + bottom;

    public override string ToString() => FormattableString.Invariant($"RectOffset (l:{left} r:{right} t:{top} b:{bottom})");
}
