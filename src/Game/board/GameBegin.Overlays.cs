namespace Game;

/// <summary>
/// The board's pooled decorations: the frame, corners and cell backing, expansion and drop-off arrows, belts and
/// portal mouths. Each is taken from its kind's free list, put in its scene layer (the tutorial table's while a
/// tutorial's real board is laid out), pinned to its cell and entered in the current pool group.
/// </summary>
public partial class GameBegin
{
    /// <summary>The board's layer of that number in the table the layout uses.</summary>
    public Transform BoardLayer(LayerType type) =>
        isGuideLayer && LayerControlBackUp.layer.TryGetValue(type, out Transform backUp) && backUp ? backUp : LayerControl.Get(type);

    /// <summary>An overlay of the template for a cell, pinned to the cell's fixed anchor.</summary>
    public T PlaceOverlay<T>(string template, LayerType layer, PositionItem cell, ref List<T> freeList) where T : BoardOverlay<T>
    {
        T overlay = CommonFunction.PushItem(template, BoardLayer(layer), ref freeList);
        if (overlay) overlay.SetOwenr(cell.transform, cell.m_Lock, Data.Instance.PoolGroupIndex);
        return overlay;
    }

    /// <summary>Recycles a pool group of every board decoration kind (group 0: all of them).</summary>
    public void PoolRecycle(int group)
    {
        PosBelt.PoolRecycle(group);
        PosGold.PoolRecycle(group);
        PosAngle.PoolRecycle(group);
        PosBlack.PoolRecycle(group);
        PosHorse.PoolRecycle(group);
        PosBorder.PoolRecycle(group);
        PosBubble.PoolRecycle(group);
        PosCollect.PoolRecycle(group);
        PosBookShelf.PoolRecycle(group);
        PosPortalExport.PoolRecycle(group);
        PosExpansionPoint.PoolRecycle(group);
        PosPortalEntrance.PoolRecycle(group);
    }

    /// <summary>The frame, expansion arrows and backing of every cell, then the corners above them.</summary>
    public void SetBorder()
    {
        float cell = AppConfigDate.Instance.Cell;
        foreach (PositionItem item in m_PositionItem)
        {
            if (item.m_neighbor.isNeedBorder())
                PlaceOverlay(OverlayTemplates.Border, LayerType.LayerBorder, item, ref PosBorder.m_recycleItem)?.SetBorder(item);
            if (item.fixedProp.m_collect is CollectType.ExpansionPointDown or CollectType.ExpansionPointUp)
                PlaceOverlay(OverlayTemplates.ExpansionPoint, LayerType.LayerArrow, item, ref PosExpansionPoint.m_recycleItem)?.SetInit(item.m_line.Direction);
            if (item.prop.IsVoid) continue;
            float height = PositionNeighbor.IsClosed(item.m_neighbor.Up) ? AppConfigDate.Instance.m_BlackLength : cell;
            PlaceOverlay(OverlayTemplates.Black, LayerType.LayerBalck, item, ref PosBlack.m_recycleItem)?.SetInit(cell, height);
        }
        foreach (PositionItem item in m_PositionItem)
        {
            if (!item.m_neighbor.isNeedAngle()) continue;
            PosAngle angle = PlaceOverlay(OverlayTemplates.Angle, LayerType.LayerBorder, item, ref PosAngle.m_recycleItem);
            if (!angle) continue;
            angle.SetAngle(item);
            angle.transform.SetAsLastSibling();
        }
    }

    /// <summary>After expansion points moved: the edge pieces of the current pool group are drawn again.</summary>
    public void RedrawBoardEdge()
    {
        int group = Data.Instance.PoolGroupIndex;
        PosAngle.PoolRecycle(group);
        PosBorder.PoolRecycle(group);
        PosExpansionPoint.PoolRecycle(group);
        PosBlack.PoolRecycle(group);
        SetBorder();
        PosAngle.PosZero();
        PosBorder.PosZero();
        PosExpansionPoint.PosZero();
        PosBlack.PosZero();
    }

    /// <summary>Belt pictures, and the belt chains in the player state's belt map.</summary>
    public void SetBelt()
    {
        Dictionary<PositionItem, List<PositionItem>> chains = Data.Instance.m_ConveyorBeltLine;
        chains.Clear();
        var work = new List<PositionItem>();
        foreach (PositionItem item in m_PositionItem)
        {
            if (item.fixedProp.m_Belt == BeltType.Normal) continue;
            PlaceOverlay(OverlayTemplates.Belt, LayerType.LayerBelt, item, ref PosBelt.m_recycleItem)?.SetInit(item);
            work.Add(item);
        }
        while (work.Count > 0)
        {
            List<PositionItem> chain = FindBeltLine(work[0], work);
            PositionItem successor = FindBeltNext(chain[0]);
            if (successor && chains.Remove(successor, out List<PositionItem> downstream))
            {
                downstream.AddRange(chain);
                chains[chain[0]] = downstream;
            }
            else chains[chain[0]] = chain;
        }
    }

    /// <summary>
    /// The belt cells reached from <paramref name="start"/> by following belt directions through cells still in
    /// <paramref name="work"/>, each taken out of it; listed from the last one reached back to the start.
    /// </summary>
    public static List<PositionItem> FindBeltLine(PositionItem start, List<PositionItem> work)
    {
        var chain = new List<PositionItem>();
        for (PositionItem cell = start; cell && work.Remove(cell); cell = FindBeltNext(cell)) chain.Add(cell);
        chain.Reverse();
        return chain;
    }

    /// <summary>The neighbour a belt cell carries its piece to; null for a cell without a belt.</summary>
    public static PositionItem FindBeltNext(PositionItem cell) => cell.fixedProp.m_Belt switch
    {
        BeltType.ConveyorBeltUp => cell.m_neighbor.Up,
        BeltType.ConveyorBeltDown => cell.m_neighbor.Down,
        BeltType.ConveyorBeltLift => cell.m_neighbor.Left,
        BeltType.ConveyorBeltRight => cell.m_neighbor.Right,
        _ => null,
    };

    /// <summary>Portal mouths on every entrance and exit.</summary>
    public void SetPortal()
    {
        foreach (PositionItem item in m_PositionItem)
        {
            if (item.fixedProp.m_Portal == PortalType.PortalEntrance)
                PlaceOverlay(OverlayTemplates.PortalEntrance, LayerType.LayerBelt, item, ref PosPortalEntrance.m_recycleItem)?.SetInit(item);
            else if (item.fixedProp.m_Portal == PortalType.PortalExport)
                PlaceOverlay(OverlayTemplates.PortalExport, LayerType.LayerBelt, item, ref PosPortalExport.m_recycleItem)?.SetInit(item);
        }
    }
}
