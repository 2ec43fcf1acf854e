using Engine.UI;

namespace Game;

/// <summary>The mouth where pieces come out of a portal, on the upstream side of its cell.</summary>
public class PosPortalExport : BoardOverlay<PosPortalExport>
{
    public Image m_Entry;

    static readonly (float, float, float)[] Placement = { (0f, 30f, 0f), (0f, -40f, 180f), (40f, -8f, 90f), (-40f, -8f, 270f) };

    public void SetInit(PositionItem cell) => ArrowPlacement.Place(m_Entry ? m_Entry.transform : null, cell.m_line.Direction, Placement);
}
