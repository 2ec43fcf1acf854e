namespace Game;

/// <summary>
/// The regroup's flood fill over flat arrays by cell index: each cell's colour code and its four links (up, down,
/// left, right) as indices. A fill then reads no cell, link or record object, only these arrays and the board's
/// list for the members it adds. The links are read from the cells once per list and kept while the list holds
/// the same cells in the same places (a board's links are set once, at start-up).
/// </summary>
sealed class GroupWalk
{
    /// <summary>The code of a cell that joins no group.</summary>
    public const int NotGroupable = int.MinValue;

    const int NoLink = -1;

    PositionItem[] linkedCells = Array.Empty<PositionItem>();
    int[] links = Array.Empty<int>();
    int[] colours = Array.Empty<int>();
    bool[] grouped = Array.Empty<bool>();
    List<PositionItem> cells;

    /// <summary>Starts a regroup of <paramref name="board"/>: every cell ungrouped, its colour code to be set.</summary>
    public void Begin(List<PositionItem> board)
    {
        cells = board;
        if (!HoldsLinkedCells(board)) ReadLinks(board);
        Array.Clear(grouped);
    }

    public void SetColour(int index, int colour) => colours[index] = colour;

    public int ColourAt(int index) => colours[index];

    /// <summary>Whether a group of <paramref name="colour"/> starts at the cell: one of the colour no earlier group took.</summary>
    public bool Starts(int index, int colour) => colours[index] == colour && !grouped[index];

    /// <summary>The group from the cell into <paramref name="group"/>: members in the order of a depth-first walk, up, down, left, right.</summary>
    public void Fill(int index, List<PositionItem> group)
    {
        grouped[index] = true;
        group.Add(cells[index]);
        Spread(index, colours[index], group);
    }

    void Spread(int index, int colour, List<PositionItem> group)
    {
        for (int at = 4 * index, end = at + 4; at < end; at++)
        {
            int next = links[at];
            if (next == NoLink || grouped[next] || colours[next] != colour) continue;
            grouped[next] = true;
            group.Add(cells[next]);
            Spread(next, colour, group);
        }
    }

    bool HoldsLinkedCells(List<PositionItem> board)
    {
        if (board.Count != linkedCells.Length) return false;
        for (int i = 0; i < linkedCells.Length; i++)
            if (!ReferenceEquals(board[i], linkedCells[i])) return false;
        return true;
    }

    void ReadLinks(List<PositionItem> board)
    {
        int count = board.Count;
        linkedCells = board.ToArray();
        colours = new int[count];
        grouped = new bool[count];
        links = new int[4 * count];
        var indexOf = new Dictionary<PositionItem, int>(count, ReferenceEqualityComparer.Instance);
        for (int i = 0; i < count; i++) indexOf.TryAdd(board[i], i);
        for (int i = 0; i < count; i++)
        {
            PositionNeighbor cell = board[i].m_neighbor;
            links[4 * i] = IndexOf(indexOf, cell.Up);
            links[4 * i + 1] = IndexOf(indexOf, cell.Down);
            links[4 * i + 2] = IndexOf(indexOf, cell.Left);
            links[4 * i + 3] = IndexOf(indexOf, cell.Right);
        }
    }

    // A link outside the list never joins a group of it.
    static int IndexOf(Dictionary<PositionItem, int> indexOf, PositionItem linked) =>
        linked && indexOf.TryGetValue(linked, out int index) ? index : NoLink;
}
