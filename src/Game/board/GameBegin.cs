using Engine.Hosting;

namespace Game;

/// <summary>
/// The board controller, one scene object for the run (<see cref="_instance"/>). It owns the live grid, on which
/// levels are played, and the backup grid, which carries a tutorial level's real board while its demonstration
/// runs on the live one; <see cref="m_PositionItem"/> is the grid being laid out and played. Start-up and level
/// entry are in GameBegin.Entry.cs, the layout in GameBegin.Layout*.cs.
/// </summary>
public partial class GameBegin : MyBehaviour
{
    public static GameBegin _instance;
    /// <summary>The live grid's cells while a demonstration board is laid out on the backup grid.</summary>
    public static List<PositionItem> selef_PositionItem;
    /// <summary>Id of the last level entered.</summary>
    public static int s_levelId;

    static GameBegin() => StaticReset.Register(() =>
    {
        _instance = null;
        selef_PositionItem = null;
        s_levelId = 0;
    });

    public ItemAllPosition m_BackUpgrid;
    public ItemAllPosition m_grid;
    /// <summary>The grid being laid out and played.</summary>
    public List<PositionItem> m_PositionItem = new();
    public List<PositionItem> m_PositionItemBackup = new();
    /// <summary>Row to its cells in column order; column to its cells in row order (live grid).</summary>
    public Dictionary<int, List<PositionItem>> m_Rows = new();
    public Dictionary<int, List<PositionItem>> m_Columns = new();
    /// <summary>Unshielded cells, the scratch list of the fall-line build.</summary>
    public List<PositionItem> m_PositionUesd = new();
    /// <summary>Fall lines, each from its most downstream cell to its origin.</summary>
    public List<List<PositionItem>> m_Line = new();
    /// <summary>Chains left outside every origin line, on the levels that list them for the diagonal fill.</summary>
    public List<List<PositionItem>> m_MustQuicksand = new();
    /// <summary>Portal id to {0: entrance, 1: exit}.</summary>
    public Dictionary<int, Dictionary<int, PositionItem>> m_PortalDic = new();
    /// <summary>Overlays go to the tutorial layer table.</summary>
    public bool isGuideLayer;

    /// <summary>Takes the live grid: its cells become the played list and fill the row and column tables.</summary>
    public void UseLiveGrid(ItemAllPosition grid)
    {
        m_grid = grid;
        for (int index = 0; index < grid.m_Board.Count; index++)
        {
            m_PositionItem.Add(grid.m_Board[index]);
            grid.m_Board[index].SetContentItem(index, ref m_Rows, ref m_Columns);
        }
        LinkGrid(m_PositionItem);
    }

    /// <summary>Links every cell of a grid to its neighbours.</summary>
    public static void LinkGrid(List<PositionItem> cells)
    {
        for (int index = 0; index < cells.Count; index++)
            cells[index].m_neighbor.SetPositionNeighbor(cells, cells[index], index);
    }

    /// <summary>The row table's own list (not a copy); a new empty list when there is none.</summary>
    public static List<PositionItem> Static_GetRow(int index) => Lookup(_instance ? _instance.m_Rows : null, index);

    public static List<PositionItem> Static_GetColumn(int index) => Lookup(_instance ? _instance.m_Columns : null, index);

    /// <summary>A new list: the row, then the cells of the rows below and above that are not in it yet.</summary>
    public static List<PositionItem> Static_GetRow3(int index) => Band(Static_GetRow, index);

    public static List<PositionItem> Static_GetColumn3(int index) => Band(Static_GetColumn, index);

    static List<PositionItem> Lookup(Dictionary<int, List<PositionItem>> table, int index) =>
        table != null && table.TryGetValue(index, out List<PositionItem> cells) ? cells : new List<PositionItem>();

    static List<PositionItem> Band(Func<int, List<PositionItem>> get, int index)
    {
        var band = new List<PositionItem>(get(index));
        CommonFunction.MergeList(get(index - 1), ref band);
        CommonFunction.MergeList(get(index + 1), ref band);
        return band;
    }

    /// <summary>The entrance of the portal whose exit is <paramref name="exit"/>, or null.</summary>
    public static PositionItem FindPortalEntrance(PositionItem exit)
    {
        if (!_instance) return null;
        foreach (Dictionary<int, PositionItem> pair in _instance.m_PortalDic.Values)
            if (pair.TryGetValue(1, out PositionItem found) && ReferenceEquals(found, exit) && pair.TryGetValue(0, out PositionItem entrance))
                return entrance;
        return null;
    }
}
