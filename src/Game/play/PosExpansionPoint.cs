using Engine.UI;

namespace Game;

/// <summary>The arrow of an expansion point, pointing at the sealed cells it opens.</summary>
public class PosExpansionPoint : BoardOverlay<PosExpansionPoint>
{
    public Image m_Arrow;

    static readonly (float, float, float)[] Placement = { (0f, -88f, 0f), (0f, 75f, 180f), (-70f, -10f, -90f), (70f, -10f, 90f) };

    public void SetInit(MoveDirection dir) => ArrowPlacement.Place(m_Arrow ? m_Arrow.transform : null, dir, Placement);
}
