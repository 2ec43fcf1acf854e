namespace Game;

/// <summary>
/// The regroup: the board divided into 4-connected groups of one colour, rebuilt after every clear, after a
/// shuffle, at layout and at the end of every refill cycle. A cell is groupable when it is not shielded and holds a
/// plain or a caged piece; caged pieces count toward a group's size but are never cleared by it.
/// </summary>
public partial class GameBegin
{
    /// <summary>Groupable cells by colour, colours in the order they first occur in board order.</summary>
    public OrderedDictionary<ColourType, List<PositionItem>> m_ColourSort = new();
    /// <summary>The groups of each colour, colours in enumeration order.</summary>
    public Dictionary<ColourType, List<List<PositionItem>>> mColourConnectSort = new();
    /// <summary>Every groupable cell to its group; the members of a group share one list.</summary>
    public Dictionary<PositionItem, List<PositionItem>> m_DicItemToList = new();

    static readonly ColourType[] Colours = Enum.GetValues<ColourType>();

    public static bool IsGroupable(PositionItem cell) =>
        !cell.prop.IsShield && (cell.prop.contentProp.m_type == ItemType.Normal || cell.prop.contentProp.m_Cage);

    public void ResetOnce() => Regroup(m_PositionItem);

    void Regroup(List<PositionItem> cells)
    {
        ColourSort(cells);
        CreateAllNull(cells);
        ConnectSort(cells);
        SetDicItemToList();
        SetAllSkillType();
    }

    // The regroup's colour codes and fill, by cell index.
    readonly GroupWalk groupWalk = new();

    void ColourSort(List<PositionItem> cells)
    {
        m_ColourSort.Clear();
        groupWalk.Begin(cells);
        // The lists are new every regroup (the board hands them out), so each is made at its size: grown from
        // empty, a board's six made 18 arrays.
        Span<int> sizes = stackalloc int[Colours.Length];
        for (int i = 0; i < cells.Count; i++)
        {
            PositionItem cell = cells[i];
            int colour = IsGroupable(cell) ? (int)cell.GetColourType : GroupWalk.NotGroupable;
            groupWalk.SetColour(i, colour);
            if ((uint)colour < (uint)sizes.Length) sizes[colour]++;
        }
        for (int i = 0; i < cells.Count; i++)
        {
            int colour = groupWalk.ColourAt(i);
            if (colour == GroupWalk.NotGroupable) continue;
            if (!m_ColourSort.TryGetValue((ColourType)colour, out List<PositionItem> sameColour))
                m_ColourSort[(ColourType)colour] = sameColour = new List<PositionItem>((uint)colour < (uint)sizes.Length ? sizes[colour] : 0);
            sameColour.Add(cells[i]);
        }
    }

    // Each colour's group list for the regroup's one walk over the board, by colour code; null for a colour
    // the board does not hold.
    readonly List<List<PositionItem>>[] groupsByColour = new List<List<PositionItem>>[Colours.Length];

    // A group is walked into this list and then copied into a new one of its size. Kept group lists were
    // tried: by the next regroup their arrays had gone cold, scattered over the heap, and each one's first
    // touch cost more than making all of them anew in fresh, adjacent memory.
    readonly List<PositionItem> walked = new();

    // One walk over the board for all colours: each group still starts from its first cell in board order.
    void ConnectSort(List<PositionItem> cells)
    {
        mColourConnectSort.Clear();
        foreach (ColourType colour in Colours)
            groupsByColour[(int)colour] = m_ColourSort.ContainsKey(colour) ? mColourConnectSort[colour] = new List<List<PositionItem>>() : null;
        for (int i = 0; i < cells.Count; i++)
        {
            int colour = groupWalk.ColourAt(i);
            if ((uint)colour >= (uint)groupsByColour.Length || groupsByColour[colour] is not { } groups || !groupWalk.Starts(i, colour)) continue;
            walked.Clear();
            groupWalk.Fill(i, walked);
            groups.Add(new List<PositionItem>(walked));
        }
    }

    void SetDicItemToList()
    {
        m_DicItemToList.Clear();
        foreach (List<List<PositionItem>> groups in mColourConnectSort.Values)
            foreach (List<PositionItem> group in groups)
                foreach (PositionItem cell in group)
                    m_DicItemToList[cell] = group;
    }

    void SetAllSkillType()
    {
        foreach (List<List<PositionItem>> groups in mColourConnectSort.Values)
            foreach (List<PositionItem> group in groups)
                foreach (PositionItem cell in group)
                    cell.SetSkillType(group.Count);
    }

    /// <summary>Whether some group has two or more cells and no caged member: the player has a move.</summary>
    public bool DetectEliminate()
    {
        foreach (List<List<PositionItem>> groups in mColourConnectSort.Values)
            foreach (List<PositionItem> group in groups)
                if (group.Count >= 2 && !group.Exists(cell => cell.prop.contentProp.m_Cage))
                    return true;
        return false;
    }

    /// <summary>A copy of the largest group of the last regroup (the first of the largest) for the idle hint; empty when none.</summary>
    public List<PositionItem> StandbyTips()
    {
        List<PositionItem> largest = null;
        foreach (List<PositionItem> group in m_DicItemToList.Values)
            if (largest == null || group.Count > largest.Count) largest = group;
        return largest == null ? new List<PositionItem>() : new List<PositionItem>(largest);
    }

    /// <summary>Clears the blast marks of each cell; a null list does nothing.</summary>
    public static void CreateAllNull(List<PositionItem> cells)
    {
        if (cells == null) return;
        foreach (PositionItem cell in cells)
        {
            cell.prop.IsNeedClear = false;
            cell.prop.IsNeedClearProp = false;
            cell.prop.IsDetonate = false;
        }
    }

    public static void Static_ClearIsCanScore()
    {
        if (!_instance) return;
        foreach (PositionItem cell in _instance.m_PositionItem)
        {
            cell.prop.IsCanScore = false;
            cell.prop.IsScore = false;
        }
    }
}
