namespace Game;

/// <summary>A board grid: its 81 cells in index order (children "P0" .. "P80" of the template).</summary>
public class ItemAllPosition : MyBehaviour
{
    public List<PositionItem> m_Board = new();
}
