namespace Game;

/// <summary>
/// The straight fill: in every segment the pieces close up toward the segment's bottom, a top segment spawns new
/// pieces above its head for the slots left (collectibles, drifting bottles or random colours), and a lower segment
/// leaves its top slots empty for the diagonal fill. Records move at once; the views follow with the fall motion,
/// and the mover predicted to land last carries the next pass.
/// </summary>
public partial class GameBegin
{
    // One segment's plan, the lists kept from segment to segment and pass to pass (a tap plans every segment).
    readonly List<PositionItem> m_planCells = new(), m_planSources = new();
    readonly List<int> m_planIndex = new(), m_planTravel = new();
    readonly Dictionary<int, int> m_planNewIndex = new(), m_planRuns = new();

    public void FillNormalLine(List<List<PositionItem>> segments)
    {
        m_moveEndFlag = null;
        for (int s = 0; s < segments.Count; s++)
        {
            List<PositionItem> segment = segments[s];
            List<PositionItem> cells = MissAcrossList(segment, m_planCells);
            if (!CloseUpPlan(cells, m_planSources, m_planNewIndex)) continue;   // no gap: nothing moves
            m_planIndex.Clear();
            foreach (PositionItem cell in cells) m_planIndex.Add(segment.IndexOf(cell));
            List<int> travel = CommonFunction.ChangeList3(m_planNewIndex, ProcessIncremented(segment, m_planRuns), segment.Count, m_planTravel);
            Fill(segment, cells, travel, m_planIndex, m_planSources, m_lastLine[s]);
        }
        if (!m_moveEndFlag) return;
        m_moveEndFlag.m_normalEndDel = OnAnimatorMoveEnd;
        MyDebug.Log($"移动结束的Item {m_moveEndFlag.name}");
    }

    public static List<PositionItem> MissAcrossList(List<PositionItem> cells) => MissAcrossList(cells, new List<PositionItem>());

    static List<PositionItem> MissAcrossList(List<PositionItem> cells, List<PositionItem> into)
    {
        into.Clear();
        foreach (PositionItem cell in cells)
            if (!cell._isAcoss) into.Add(cell);
        return into;
    }

    public static Dictionary<int, int> ProcessIncremented(List<PositionItem> segment) => ProcessIncremented(segment, new Dictionary<int, int>());

    /// <summary>
    /// Runs of pass-through cells, walking up from the bottom: each run followed by an ordinary cell is entered as
    /// (ordinary cells below that cell) -> (run length). A run at the segment's top is not entered.
    /// </summary>
    static Dictionary<int, int> ProcessIncremented(List<PositionItem> segment, Dictionary<int, int> runs)
    {
        runs.Clear();
        int ordinaryBelow = 0, run = 0;
        foreach (PositionItem cell in segment)
        {
            if (cell._isAcoss)
            {
                run++;
                continue;
            }
            if (run > 0) runs[ordinaryBelow] = run;
            run = 0;
            ordinaryBelow++;
        }
        return runs;
    }

    /// <summary>Fills one segment bottom first; returns the cells a lower segment leaves empty for the diagonal fill.</summary>
    public List<PositionItem> Fill(List<PositionItem> segment, List<PositionItem> cells, List<int> travel, List<int> indexInSegment, List<PositionItem> sources, bool top)
    {
        PortalClass portal = GetData.isPortal && HoldsPortalPair(segment) ? new PortalClass(segment, m_PortalDic, true) : null;
        float cellSize = AppConfigDate.Instance.Cell;
        float showDistance = -cellSize;
        int movers = 0;
        var leftEmpty = new List<PositionItem>();
        for (int i = 0; i < cells.Count; i++)
        {
            PositionItem cell = cells[i];
            if (i < sources.Count) cell.TakePieceFalling(sources[i]);
            else if (!top)
            {
                cell.LeaveWaiting();
                leftEmpty.Add(cell);
                continue;
            }
            else
            {
                // Hidden now rather than from the next frame: the fall shows it once it has travelled its share.
                SpawnPiece(cell, cells[^1], show: false);
                MyDebug.Log($" {cell.name} 移动距离 {showDistance}");
                showDistance += cellSize;
            }
            cell.isPortalMoveDistance = false;
            cell.m_movePosition.Clear();
            cell.MoveDistance = 0f;
            if (portal != null && portal.m_isPortalLine) cell.SetMovePositionPortal(segment, indexInSegment[i], travel[i], portal);
            else cell.SetMovePosition(segment, indexInSegment[i], travel[i]);
            cell.SetContentPosition();
            if (travel[i] != 0) movers++;
            cell.OnAnimatorMove_A(i, showDistance, movers);
            cell.UpdateAni();
            MoveEndFlagSwap(cell);
        }
        return leftEmpty;
    }

    /// <summary>
    /// The occupied cells of a line in order and, for each occupied place, its index among them (the line's
    /// end maps to their count). False when no cell is empty: the line has nothing to close up.
    /// </summary>
    static bool CloseUpPlan(List<PositionItem> cells, out List<PositionItem> occupied, out Dictionary<int, int> newIndex)
    {
        occupied = new List<PositionItem>();
        newIndex = new Dictionary<int, int>();
        return CloseUpPlan(cells, occupied, newIndex);
    }

    static bool CloseUpPlan(List<PositionItem> cells, List<PositionItem> occupied, Dictionary<int, int> newIndex)
    {
        occupied.Clear();
        newIndex.Clear();
        for (int k = 0; k < cells.Count; k++)
        {
            if (cells[k].IsAllNull) continue;
            newIndex[k] = occupied.Count;
            occupied.Add(cells[k]);
        }
        if (occupied.Count == cells.Count) return false;
        newIndex[cells.Count] = occupied.Count;
        return true;
    }

    bool HoldsPortalPair(List<PositionItem> segment)
    {
        foreach (Dictionary<int, PositionItem> pair in m_PortalDic.Values)
            if (pair.TryGetValue(0, out PositionItem entrance) && pair.TryGetValue(1, out PositionItem exit) && segment.Contains(entrance) && segment.Contains(exit))
                return true;
        return false;
    }

    /// <summary>
    /// A new piece for a top segment's slot: a queued collectible, a drifting bottle, or a random colour. The
    /// straight fill may launch a flying red packet with the colour; the fast fill never does, and its slot still
    /// holds the record of the piece that moved on, which a new colour must not inherit.
    /// </summary>
    void SpawnPiece(PositionItem slot, PositionItem head, bool launchRedBag = true, bool show = true)
    {
        // A piece that starts hidden is drawn hidden: showing it only to hide it again would walk its whole view
        // tree twice for nothing on screen.
        if (!show) slot.m_content.gameObject.SetActive(false);
        if (slot.fixedProp.m_collect == CollectType.Create && m_Collects.Count > 0)
        {
            slot.m_content.ChangeCollect(m_Collects[0], false, show);
            m_Collects.RemoveAt(0);
        }
        else if (SpawnsBottle(head))
        {
            slot.SetLayout2((int)Layout2Type.DriftingBottle, 2, false);
            if (!show) slot.m_content.gameObject.SetActive(false);
        }
        else if (launchRedBag)
        {
            LaunchFlyingRedBag(slot);
            slot.m_content.RandomColour(show);
        }
        else
        {
            slot.prop.contentProp.Clear();
            slot.m_content.RandomColour();
        }
        slot.prop.IsNull = false;
        slot.prop.IsQuicksand = false;
        if (slot.m_entryClip) slot.m_entryClip.Begin(head, slot.m_positionMove.transform);
    }

    /// <summary>A bottle source spawns a bottle 4 times in 10 (a sure source every time) while the goal needs bottles.</summary>
    bool SpawnsBottle(PositionItem head)
    {
        CollectType source = head.fixedProp.m_collect;
        if (source == CollectType.DriftingBottle) return RemainingCollection() > 0 && Random.Range(0, 10) <= 3;
        return source == CollectType.DriftingBottle2 && RemainingCollection() > 0;
    }

    void LaunchFlyingRedBag(PositionItem slot)
    {
        if (GuidePlane.isShow || m_WaitHongbaoCount <= 0) return;
        // Asked only now: a yes restarts the switch's own cool-down.
        if (!SDKData.Instance.IsShowFlyRedBag || levelConfig == null || levelConfig.nextId <= 2) return;
        m_WaitHongbaoCount--;
        DispathMethod.dispathEvent("HongBaoUIAddHongBao", slot.transform.position);
    }

    /// <summary>The cell becomes the pass's last mover when its predicted end is at least the current one's.</summary>
    public void MoveEndFlagSwap(PositionItem cell)
    {
        float end = cell.ConsumeTime();
        if (m_moveEndFlag && end < m_moveEndTime) return;
        m_moveEndFlag = cell;
        m_moveEndTime = end;
    }

    // The flag's predicted end, kept with it: every mover of a pass is compared with it.
    float m_moveEndTime;
}
