namespace Game;

/// <summary>
/// The diagonal fill, the third fill kind of a pass: empty cells that their own fall line cannot reach (a fixed
/// cell cuts it above them) take pieces that slide in from their feeding cells, usually diagonally from a line
/// still supplied by its spawner. A pass searches every empty cell's nearest path to a supplied cell, picks
/// targets, grows each into a chain of empty cells fed one from the other, and runs at most one chain, step by
/// step; the segment that feeds it is refilled at once after each step and stays locked until the chain ends.
/// Chains run under the name of their first target; its last step's end starts the next refill pass.
/// </summary>
public partial class GameBegin
{
    /// <summary>Indexes into <see cref="m_splitAllLine"/> of the segments feeding a running chain.</summary>
    public List<int> m_uesdLine = new();
    /// <summary>Running chains by the name of their first target: the steps still to run.</summary>
    public Dictionary<string, List<List<PositionItem>>> m_dicSubstep = new();

    bool IsCanMoveQuicksand() => FindAllQuicksand(m_splitAllLine, m_MustQuicksand, DisableFill(m_lastLineItems)).Count > 0;

    /// <summary>One pass of the diagonal fill; with no chain to run the refill cycle ends.</summary>
    public void QuicksandFill()
    {
        Dictionary<PositionItem, List<PositionItem>> allLine = FindAllCanMoveLine(FindQuicksandFillList(), m_lastLineItems);
        List<PositionItem> disabled = DisableFill(m_lastLineItems);
        List<List<PositionItem>> groups = FindAllQuicksand(m_splitAllLine, m_MustQuicksand, disabled);
        List<PositionItem> targets = FindOneStepFinish(allLine, groups, disabled, m_lastLineItems);
        targets = RemoveRepetition(FindRelation(targets, allLine), allLine);
        List<List<PositionItem>> chains = OneStepFinishContinueMove(targets, allLine);
        List<List<List<PositionItem>>> steps = FastFullQuickLineSeparate(chains, allLine);
        MyDebug.LogYellow($"移动的循环代码结束   FastFullQuickLine ->{chains.Count}");
        MyDebug.LogYellow($"移动的循环代码结束   FastFullQuickLineStep ->{steps.Count}");
        List<List<List<PositionItem>>> run = FastFullQuickLineRomove(steps, m_splitAllLine);
        if (run.Count == 0)
        {
            FillOver();
            return;
        }
        FastQuicksandFillAction(run[0]);
    }

    /// <summary>Every empty, unshielded cell in board order.</summary>
    public List<PositionItem> FindQuicksandFillList() => m_PositionItem.FindAll(cell => cell.IsAllNull && !cell.prop.IsShield);

    /// <summary>Each listed cell that reaches a supplied cell, with its path [cell, first step, ..., supplied cell].</summary>
    public Dictionary<PositionItem, List<PositionItem>> FindAllCanMoveLine(List<PositionItem> quicksandList, List<PositionItem> lastLineItems)
    {
        var paths = new Dictionary<PositionItem, List<PositionItem>>();
        foreach (PositionItem cell in quicksandList)
        {
            if (!FindBestLine(cell, lastLineItems, out PositionItem end)) continue;
            List<PositionItem> path = RecallLine(cell, end);
            if (path != null) paths[cell] = path;
        }
        return paths;
    }

    /// <summary>
    /// Breadth first through the feeding cells for the nearest supplied cell, writing the back links on the way.
    /// Sources of a sound level form no cycle, so the frontier dies out within a board's count of rounds; a level
    /// whose sources go round in a circle is reported and the cell gets no path.
    /// </summary>
    public bool FindBestLine(PositionItem item, List<PositionItem> lastLineItems, out PositionItem result)
    {
        result = null;
        var frontier = new List<PositionItem> { item };
        for (int round = 0; round <= m_PositionItem.Count; round++)
        {
            frontier = NextSourceList(frontier);
            if (frontier.Count == 0) return false;
            result = frontier.Find(lastLineItems.Contains);
            if (result) return true;
        }
        ReportSourceCycle(item);
        result = null;
        return false;
    }

    /// <summary>The feeding cells of a frontier, each pointing back at the last frontier cell that feeds from it.</summary>
    public static List<PositionItem> NextSourceList(List<PositionItem> list)
    {
        var next = new List<PositionItem>();
        foreach (PositionItem cell in list)
            foreach (PositionItem source in cell.m_line.GetSourceMiss())
            {
                if (!next.Contains(source)) next.Add(source);
                source.m_line.LastSource = cell;
            }
        return next;
    }

    /// <summary>[start, ..., end] along the back links; null when the links go round without reaching the start.</summary>
    public List<PositionItem> RecallLine(PositionItem start, PositionItem end)
    {
        var path = new List<PositionItem> { end };
        for (PositionItem cell = end; cell != start && cell.m_line.LastSource;)
        {
            cell = cell.m_line.LastSource;
            if (path.Contains(cell))
            {
                ReportSourceCycle(start);
                return null;
            }
            path.Insert(0, cell);
        }
        return path;
    }

    void ReportSourceCycle(PositionItem cell) =>
        Log.Error($"Level {levelConfig?.mapCount} is malformed: the feeding cells of the diagonal fill go round in a circle near {cell.name}; that cell is not filled diagonally");

    /// <summary>The empty cells that cannot reach a supplied cell, then the cells kept for the gold cups.</summary>
    public List<PositionItem> DisableFill(List<PositionItem> lastLineItems)
    {
        var cells = m_PositionItem.FindAll(cell => cell.prop.IsQuicksand && !DisableFillItem(cell, lastLineItems));
        foreach (PositionItem cell in m_DoubleLinePosition)
            if (!cells.Contains(cell)) cells.Add(cell);
        return cells;
    }

    /// <summary>Whether the cell is supplied or reaches a supplied cell through feeding cells that are not fixed.</summary>
    public static bool DisableFillItem(PositionItem item, List<PositionItem> lastLineItems) => Reaches(item, lastLineItems, new HashSet<PositionItem>());

    // A cell already tried gave false (a true ends the walk), so skipping it changes no result and ends cycles.
    static bool Reaches(PositionItem item, List<PositionItem> lastLineItems, HashSet<PositionItem> tried)
    {
        if (lastLineItems.Contains(item)) return true;
        if (!tried.Add(item)) return false;
        foreach (PositionItem source in item.m_line.Source)
            if (source.prop.m_Fill != FillType.Fixed && Reaches(source, lastLineItems, tried)) return true;
        return false;
    }

    /// <summary>Per segment, then per extra chain: its fillable empty cells in order, the head first; empty groups left out.</summary>
    public static List<List<PositionItem>> FindAllQuicksand(List<List<PositionItem>> positions, List<List<PositionItem>> mustQuicksand, List<PositionItem> disableFillList)
    {
        var groups = new List<List<PositionItem>>();
        foreach (List<PositionItem> line in positions.Concat(mustQuicksand))
        {
            List<PositionItem> group = line.FindAll(cell => (cell.prop.IsQuicksand || cell.prop.IsNull) && !disableFillList.Contains(cell));
            if (group.Count > 0) groups.Add(group);
        }
        return groups;
    }

    /// <summary>
    /// The targets: each group's head whose path starts at a piece; a head whose nearest path starts at an empty
    /// cell takes the last of all its paths that starts at a piece. When only such heads were searched and none
    /// found a piece, the first path of the pass that starts at a piece gives the single target.
    /// </summary>
    public List<PositionItem> FindOneStepFinish(Dictionary<PositionItem, List<PositionItem>> allLine, List<List<PositionItem>> allQuicksand, List<PositionItem> disableFillList, List<PositionItem> lastLineItems)
    {
        var targets = new List<PositionItem>();
        bool searched = false;
        foreach (List<PositionItem> group in allQuicksand)
        {
            PositionItem head = group[0];
            if (!allLine.TryGetValue(head, out List<PositionItem> path)) continue;
            if (HoldsPiece(path))
            {
                targets.Add(head);
                continue;
            }
            if (disableFillList.Contains(head)) continue;
            var every = new List<List<PositionItem>>();
            PositionAllLine(lastLineItems, head, new List<PositionItem> { head }, every);
            foreach (List<PositionItem> other in every)
            {
                if (!HoldsPiece(other)) continue;
                allLine[head] = other;
                targets.Add(head);
            }
            searched = true;
        }
        if (targets.Count > 0 || !searched) return targets;
        foreach ((PositionItem cell, List<PositionItem> path) in allLine)
            if (HoldsPiece(path)) return new List<PositionItem> { cell };
        return targets;
    }

    /// <summary>The path's first step holds a piece.</summary>
    static bool HoldsPiece(List<PositionItem> path) => !path[1].prop.IsQuicksand;

    /// <summary>Depth first, every path from the cell through feeding cells that are not fixed to a supplied cell.</summary>
    public static void PositionAllLine(List<PositionItem> lastLineItems, PositionItem item, List<PositionItem> line, List<List<PositionItem>> itemAllLine)
    {
        foreach (PositionItem source in item.m_line.Source)
        {
            // A cell already on the path would make it circle; sound levels never offer one.
            if (source.prop.m_Fill == FillType.Fixed || line.Contains(source)) continue;
            var longer = new List<PositionItem>(line) { source };
            if (lastLineItems.Contains(source)) itemAllLine.Add(longer);
            else PositionAllLine(lastLineItems, source, longer, itemAllLine);
        }
    }

    /// <summary>Drops the targets that lie in a segment some target is fed from.</summary>
    public List<PositionItem> FindRelation(List<PositionItem> oneStepFinish, Dictionary<PositionItem, List<PositionItem>> allLine)
    {
        Dictionary<PositionItem, List<PositionItem>> segmentOf = SegmentOfCell();
        var related = new HashSet<List<PositionItem>>();
        foreach (PositionItem target in oneStepFinish)
            if (segmentOf.TryGetValue(allLine[target][1], out List<PositionItem> segment)) related.Add(segment);
        return oneStepFinish.FindAll(target => !segmentOf.TryGetValue(target, out List<PositionItem> own) || !related.Contains(own));
    }

    /// <summary>One target per first step, the earliest.</summary>
    public static List<PositionItem> RemoveRepetition(List<PositionItem> oneStepFinish, Dictionary<PositionItem, List<PositionItem>> allLine)
    {
        var used = new HashSet<PositionItem>();
        return oneStepFinish.FindAll(target => used.Add(allLine[target][1]));
    }

    public static List<List<PositionItem>> OneStepFinishContinueMove(List<PositionItem> oneStepFinish, Dictionary<PositionItem, List<PositionItem>> allLine) =>
        oneStepFinish.ConvertAll(target => _OneStepFinishContinueMove(target, allLine));

    /// <summary>The target, then each empty cell whose path starts at the previous one.</summary>
    public static List<PositionItem> _OneStepFinishContinueMove(PositionItem position, Dictionary<PositionItem, List<PositionItem>> allLine)
    {
        var chain = new List<PositionItem> { position };
        while (true)
        {
            PositionItem next = null;
            foreach ((PositionItem cell, List<PositionItem> path) in allLine)
                if (path[1] == chain[^1])
                {
                    next = cell;
                    break;
                }
            if (!next || chain.Contains(next)) return chain;
            chain.Add(next);
        }
    }

    public List<List<List<PositionItem>>> FastFullQuickLineSeparate(List<List<PositionItem>> fastFullQuickLine, Dictionary<PositionItem, List<PositionItem>> allLine) =>
        fastFullQuickLine.ConvertAll(chain => OneFullLineToMulStepList(chain, allLine));

    /// <summary>
    /// The steps of a chain as (from, to) pairs, the most downstream first. Only a chain fed from a supplied cell
    /// goes on past its first step: its feeder is refilled after each one.
    /// </summary>
    public List<List<PositionItem>> OneFullLineToMulStepList(List<PositionItem> chain, Dictionary<PositionItem, List<PositionItem>> allLine)
    {
        PositionItem feeder = allLine[chain[0]][1];
        var steps = new List<List<PositionItem>> { new() { feeder, chain[0] } };
        if (!m_lastLineItems.Contains(feeder)) return steps;
        for (int k = 1; k < chain.Count; k++)
        {
            var step = new List<PositionItem> { allLine[chain[k]][1], chain[k] };
            step.AddRange(steps[k - 1]);
            steps.Add(step);
        }
        return steps;
    }

    /// <summary>The first chain whose feeding segment is free, with that segment locked; none when all are busy.</summary>
    public List<List<List<PositionItem>>> FastFullQuickLineRomove(List<List<List<PositionItem>>> fastFullQuickLine, List<List<PositionItem>> newAllLine)
    {
        foreach (List<List<PositionItem>> steps in fastFullQuickLine)
        {
            PositionItem feeder = steps[0][0];
            int segment = newAllLine.FindIndex(line => line.Contains(feeder));
            if (segment < 0 || m_uesdLine.Contains(segment)) continue;
            m_uesdLine.Add(segment);
            steps[0][1].UesdIndex = segment;
            return new List<List<List<PositionItem>>> { steps };
        }
        return new List<List<List<PositionItem>>>();
    }

    /// <summary>Starts a chain: its first target carries the steps and runs them one by one.</summary>
    public void FastQuicksandFillAction(List<List<PositionItem>> steps)
    {
        PositionItem first = steps[0][1];
        first.m_quicksandEndDel = OnNextMoveQuicksandAction;
        first.substep = steps;
        m_dicSubstep[first.name] = steps;
        OnNextMoveQuicksandAction(first.name);
    }

    /// <summary>The next step of the named chain; a name with no running chain starts a new pass instead.</summary>
    public void OnNextMoveQuicksandAction(object key)
    {
        if (key is not string name || !m_dicSubstep.TryGetValue(name, out List<List<PositionItem>> steps))
        {
            QuicksandFill();
            return;
        }
        if (steps.Count == 0) return;
        List<PositionItem> pairs = steps[0];
        for (int i = 0; i + 1 < pairs.Count; i += 2)
        {
            if (i + 2 >= pairs.Count) ItemNormalToItemQuicksand(pairs[i], pairs[i + 1]);
            else ItemQuicksandToItemQuicksand(pairs[i], pairs[i + 1]);
        }
    }

    /// <summary>A chain's first target finished a step: the next step runs, or the chain ends and the next pass starts.</summary>
    public void OnQuicksandStepEnd(PositionItem first)
    {
        if (first.substep.Count > 0) first.substep.RemoveAt(0);
        if (first.substep.Count > 0)
        {
            first.m_quicksandEndDel(first.name);
            return;
        }
        first.m_quicksandEndDel = null;
        m_uesdLine.Remove(first.UesdIndex);
        first.UesdIndex = -1;
        m_dicSubstep.Remove(first.name);
        OnAnimatorMoveEnd();
    }

    /// <summary>A piece slides from one waiting cell on to the next.</summary>
    public void ItemQuicksandToItemQuicksand(PositionItem quickSandForm, PositionItem quickSandTo)
    {
        quickSandTo.TakePieceSlidingIn(quickSandForm);
        MyDebug.LogCyan("移动的循环代码结束 流沙到流沙");
    }

    /// <summary>A piece leaves a supplied or filled cell for a waiting one; the segment it left closes up at once.</summary>
    public void ItemNormalToItemQuicksand(PositionItem Normal, PositionItem quickSand)
    {
        quickSand.TakePieceSlidingIn(Normal);
        Normal.prop.IsNull = true;
        Normal.m_content.gameObject.SetActive(false);
        MyDebug.LogCyan("移动的循环代码结束 正常到流沙的一个点");
        List<PositionItem> segment = FindLineByItemReady(m_splitAllLine, m_lastLine, Normal, out bool top);
        if (segment.Count > 0) FastFillNormalLine(new List<List<PositionItem>> { segment }, top);
    }

    /// <summary>The first segment holding the cell, with its top flag; an empty list and false when none does.</summary>
    public static List<PositionItem> FindLineByItemReady(List<List<PositionItem>> NewAllLine, List<bool> LastLine, PositionItem _item, out bool islistLine)
    {
        int index = NewAllLine.FindIndex(line => line.Contains(_item));
        islistLine = index >= 0 && LastLine[index];
        return index >= 0 ? NewAllLine[index] : new List<PositionItem>();
    }

    /// <summary>Forgets running chains and their locks (a stop, a new layout).</summary>
    void ForgetQuicksandChains()
    {
        m_uesdLine.Clear();
        m_dicSubstep.Clear();
    }
}
