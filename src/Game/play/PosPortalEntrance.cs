using Engine.UI;

namespace Game;

/// <summary>The mouth where pieces leave through a portal, on the downstream side of its cell.</summary>
public class PosPortalEntrance : BoardOverlay<PosPortalEntrance>
{
    public Image m_Entry;

    static readonly (float, float, float)[] Placement = { (0f, -45f, 0f), (0f, 45f, 180f), (-30f, -4f, 270f), (30f, -4f, 90f) };

    public void SetInit(PositionItem cell) => ArrowPlacement.Place(m_Entry ? m_Entry.transform : null, cell.m_line.Direction, Placement);
}
