namespace Game;

/// <summary>
/// The developer click modes of the scene's developer settings: a tap acts at once on the tapped cell, without
/// the refusals, the cool-down or a move. Modes without an entry do nothing.
/// </summary>
public partial class GameBegin
{
    static readonly Dictionary<点击操作, Action<GameBegin, PositionItem>> DeveloperModes = new()
    {
        [点击操作.火箭炸掉整行] = (board, cell) => board.ClearContentItemListABC(Static_GetRow(cell.m_row)),
        [点击操作.火箭炸掉整列] = (board, cell) => board.ClearContentItemListABC(Static_GetColumn(cell.m_column)),
        [点击操作.火箭炸掉整列和整列] = (board, cell) => board.ClearContentItemListABC(RowAndColumn(cell)),
        [点击操作.换水平火箭] = (_, cell) => cell.ChangeProp(PropType.Rocket0),
        [点击操作.换竖直火箭] = (_, cell) => cell.ChangeProp(PropType.Rocket1),
        [点击操作.换随机火箭] = (_, cell) => cell.ChangeProp(Random.Range(0, 2) == 0 ? PropType.Rocket0 : PropType.Rocket1),
        [点击操作.换炸弹] = (_, cell) => cell.ChangeProp(PropType.Bomb0),
        [点击操作.换风车] = (_, cell) => cell.ChangeProp(WindmillOf(cell.prop.contentProp.m_Colour)),
        [点击操作.放冰块] = (_, cell) => cell.SetIcePosition(),
    };

    void DeveloperTap(点击操作 mode, PositionItem cell)
    {
        if (DeveloperModes.TryGetValue(mode, out Action<GameBegin, PositionItem> act)) act(this, cell);
    }

    static List<PositionItem> RowAndColumn(PositionItem cell)
    {
        var cells = new List<PositionItem>(Static_GetRow(cell.m_row));
        CommonFunction.MergeList(Static_GetColumn(cell.m_column), ref cells);
        return cells;
    }

    /// <summary>The windmill of a colour: windmill kinds follow the colours in order.</summary>
    public static PropType WindmillOf(ColourType colour) => (PropType)((int)colour + 4);
}
