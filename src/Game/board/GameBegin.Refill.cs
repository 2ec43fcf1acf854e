namespace Game;

/// <summary>
/// The refill cycle: a chain of passes after every clear. Each pass applies the pending clears, scores the move,
/// cuts the fall lines at fixed cells and runs the first fill kind that has work, in this priority: the fall of
/// a gold cup, the straight fall, the diagonal fill. The pass's last moving piece starts the next pass when it
/// lands; a pass with no work ends the cycle (FillOver).
/// </summary>
public partial class GameBegin
{
    /// <summary>This pass's segments: fall lines cut at fixed cells, bottom cell first.</summary>
    public List<List<PositionItem>> m_splitAllLine = new();
    /// <summary>Parallel to <see cref="m_splitAllLine"/>: the segment is its line's top one and may spawn.</summary>
    public List<bool> m_lastLine = new();
    // Each cell's segment of this pass, made when the diagonal fill first asks: most passes never do, and
    // filling it for every cell was a tenth of the cut.
    readonly Dictionary<PositionItem, List<PositionItem>> m_itemToLine = new();
    bool m_itemToLineStale = true;
    /// <summary>Every cell of a top segment.</summary>
    public List<PositionItem> m_lastLineItems = new();
    /// <summary>The cell whose move is predicted to end last in this straight pass.</summary>
    public PositionItem m_moveEndFlag;

    /// <summary>One refill pass; the entry every clear uses.</summary>
    public void OnAnimatorMoveEnd()
    {
        ClearCell();
        PositionItem.m_ScoreFlag.Execute();
        AllSplitLine(m_Line, m_splitAllLine, m_lastLine);
        m_itemToLineStale = true;
        m_lastLineItems = FindLastLineItems(m_splitAllLine, m_lastLine, m_lastLineItems);
        m_DoubleLinePosition = DoubleLinePosition();
        if (IsCanMoveDouble())
        {
            MyDebug.Log("填充双倍");
            FillDoubleLine2();
        }
        else if (IsCanMoveNormal())
        {
            MyDebug.Log("填充普通");
            FillNormalLine(m_splitAllLine);
        }
        else if (IsCanMoveQuicksand())
        {
            MyDebug.Log("填充流沙");
            QuicksandFill();
        }
        else
        {
            MyDebug.Log("移动填充完毕");
            FillOver();
            return;
        }
        InitPropTips();
    }

    /// <summary>
    /// Cuts every line at its fixed cells: a line without one is one top segment; otherwise each run of
    /// non-fixed cells below a fixed cell is a lower segment and the run above the last fixed cell, if any, the top.
    /// </summary>
    public static void AllSplitLine(List<List<PositionItem>> lines, List<List<PositionItem>> segments, List<bool> tops)
    {
        segments.Clear();
        tops.Clear();
        foreach (List<PositionItem> line in lines)
        {
            if (!IsLineHaveIce(line))
            {
                segments.Add(line);
                tops.Add(true);
            }
            else SplitLine(line, segments, tops);
        }
    }

    /// <summary>Each cell of this pass's segments to its segment.</summary>
    Dictionary<PositionItem, List<PositionItem>> SegmentOfCell()
    {
        if (!m_itemToLineStale) return m_itemToLine;
        m_itemToLine.Clear();
        foreach (List<PositionItem> segment in m_splitAllLine)
            foreach (PositionItem cell in segment)
                m_itemToLine[cell] = segment;
        m_itemToLineStale = false;
        return m_itemToLine;
    }

    public static void SplitLine(List<PositionItem> line, List<List<PositionItem>> segments, List<bool> tops)
    {
        var run = new List<PositionItem>();
        foreach (PositionItem cell in line)
        {
            if (cell.prop.m_Fill != FillType.Fixed)
            {
                run.Add(cell);
                continue;
            }
            if (run.Count == 0) continue;
            segments.Add(run);
            tops.Add(false);
            run = new List<PositionItem>();
        }
        if (run.Count == 0) return;
        segments.Add(run);
        tops.Add(true);
    }

    public static bool IsLineHaveIce(List<PositionItem> line) => line.Exists(cell => cell.prop.m_Fill == FillType.Fixed);

    /// <summary>The cells of the top segments, written into <paramref name="cells"/> (the pass's list is read only until the next pass).</summary>
    static List<PositionItem> FindLastLineItems(List<List<PositionItem>> segments, List<bool> tops, List<PositionItem> cells)
    {
        cells.Clear();
        for (int s = 0; s < segments.Count; s++)
            if (tops[s]) cells.AddRange(segments[s]);
        return cells;
    }

    /// <summary>Some segment has straight work: a top segment with an empty cell, or a lower one with a piece above a gap.</summary>
    public bool IsCanMoveNormal()
    {
        for (int s = 0; s < m_splitAllLine.Count; s++)
            if (m_lastLine[s] ? LineNull(m_splitAllLine[s]) : MiddleNull(m_splitAllLine[s]))
                return true;
        return false;
    }

    public static bool LineNull(List<PositionItem> segment) => segment.Exists(cell => cell.IsAllNull);

    /// <summary>Walking down from the top cell, an empty cell below a cell that holds something and is not void.</summary>
    public static bool MiddleNull(List<PositionItem> segment)
    {
        bool pieceAbove = false;
        for (int i = segment.Count - 1; i >= 0; i--)
        {
            PositionItem cell = segment[i];
            if (cell.IsAllNull)
            {
                if (pieceAbove) return true;
            }
            else if (!cell.prop.IsVoid) pieceAbove = true;
        }
        return false;
    }
}
