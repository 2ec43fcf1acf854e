using Engine.UI;

namespace Game;

/// <summary>
/// Hides what of a new piece is still outside the board while it enters: a fill that spawns a piece beyond its
/// fall line's head calls <see cref="Begin"/>, and until the piece has landed everything drawn under the cell is
/// clipped to the board side of the head's entry edge, so the piece slides in from under the board's edge rather
/// than over the frame. Pieces moving within the board and flights (which draw on canvases of their own, to reach
/// the goal bar) are never clipped. One per cell, made with the cell's template.
/// </summary>
public class PieceEntryClip : Behaviour, IClipRegion
{
    const float Far = 1e6f;

    PositionItem head;
    Transform mover;

    public bool IsClipping => head;

    /// <summary>The piece moved by <paramref name="movingAnchor"/> enters through <paramref name="entryCell"/>'s far edge.</summary>
    public void Begin(PositionItem entryCell, Transform movingAnchor)
    {
        head = entryCell;
        mover = movingAnchor;
        ResumeLateUpdate();
    }

    /// <summary>The half of the screen on the board side of the entry edge (the side its pieces come from is cut).</summary>
    public Rect ScreenClipRect
    {
        get
        {
            Vector3 step = head.m_line.moveDistance;
            Vector3 edge = head.transform.TransformPoint(step * 0.5f);
            Vector3 from = head.transform.TransformVector(step);
            if (Math.Abs(from.y) >= Math.Abs(from.x))
                return from.y > 0f ? Rect.MinMaxRect(-Far, -Far, Far, edge.y) : Rect.MinMaxRect(-Far, edge.y, Far, Far);
            return from.x > 0f ? Rect.MinMaxRect(-Far, -Far, edge.x, Far) : Rect.MinMaxRect(edge.x, -Far, Far, Far);
        }
    }

    /// <summary>
    /// Landed (or stopped) pieces rest at their cell: from then on nothing is clipped, bounces and pops included.
    /// A clip with no entering piece sleeps until the next <see cref="Begin"/> (most cells, most frames).
    /// </summary>
    protected override void LateUpdate()
    {
        if (head && (!mover || mover.localPosition == Vector3.zero)) head = null;
        if (!head) SkipLateUpdateUntilMoved();
    }
}
