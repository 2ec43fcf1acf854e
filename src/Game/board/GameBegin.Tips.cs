namespace Game;

/// <summary>The combination markers: a special beside another special is marked, since tapping it combines them.</summary>
public partial class GameBegin
{
    const float TipsScale = 20f;

    /// <summary>Every marker recycled, then one on each special that has a special orthogonal neighbour.</summary>
    public void InitPropTips()
    {
        PosPropTips.PoolRecycle(0);
        foreach (PositionItem cell in m_PositionItem)
        {
            if (!HasSpecialNeighbour(cell)) continue;
            PosPropTips tips = CommonFunction.PushItem(OverlayTemplates.PropTips, cell.transform, ref PosPropTips.m_recycleItem);
            if (!tips) continue;
            tips.transform.localScale = new Vector3(TipsScale, TipsScale, 0f);
            tips.SetOwenr(cell.transform, cell.m_LockMove, Data.Instance.PoolGroupIndex);
        }
    }

    static bool IsSpecial(PositionItem cell) => cell && cell.prop.contentProp.m_type == ItemType.Prop;

    static bool HasSpecialNeighbour(PositionItem cell)
    {
        if (!IsSpecial(cell)) return false;
        PositionNeighbor n = cell.m_neighbor;
        return IsSpecial(n.Up) || IsSpecial(n.Down) || IsSpecial(n.Left) || IsSpecial(n.Right);
    }
}
