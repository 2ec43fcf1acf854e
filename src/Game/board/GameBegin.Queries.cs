namespace Game;

/// <summary>Board-wide look-ups other parts of the game use; each gives an empty result when no board exists.</summary>
public partial class GameBegin
{
    /// <summary>A new list of every groupable cell, colour by colour (the targets of the win's leftover moves).</summary>
    public static List<PositionItem> Static_GetAllColour()
    {
        var cells = new List<PositionItem>();
        if (!_instance) return cells;
        foreach (List<PositionItem> colour in _instance.m_ColourSort.Values) cells.AddRange(colour);
        return cells;
    }

    /// <summary>The board's own list of one colour (not a copy), or a new empty list.</summary>
    public static List<PositionItem> Static_GetColourSort(int colour) =>
        _instance && _instance.m_ColourSort.TryGetValue((ColourType)colour, out List<PositionItem> cells) ? cells : new List<PositionItem>();

    /// <summary>The fall lines of the level on the board.</summary>
    public static List<List<PositionItem>> Static_Line() => _instance ? _instance.m_Line : new List<List<PositionItem>>();

    /// <summary>A new list of every unshielded cell.</summary>
    public static List<PositionItem> Static_PositionItem() =>
        _instance ? _instance.m_PositionItem.FindAll(cell => !cell.prop.IsShield) : new List<PositionItem>();
}
