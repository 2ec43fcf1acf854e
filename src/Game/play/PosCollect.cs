using Engine.UI;

namespace Game;

/// <summary>The arrow under a drop-off cell, where collectibles leave the board.</summary>
public class PosCollect : BoardOverlay<PosCollect>
{
    public Image m_Arrow;

    static readonly (float, float, float)[] Placement = { (0f, -78f, 180f), (-2f, 75f, 0f), (-70f, -10f, 90f), (70f, -10f, -90f) };

    public void SetInit(MoveDirection dir) => ArrowPlacement.Place(m_Arrow ? m_Arrow.transform : null, dir, Placement);
}
