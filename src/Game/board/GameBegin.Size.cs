namespace Game;

/// <summary>Where the board sits: the playing area's rows and columns decide the grid's offset.</summary>
public partial class GameBegin
{
    /// <summary>Places the grid; a board of an even number of columns is moved right by half a cell.</summary>
    public void ResolveSize(List<PositionItem> list, Transform grid)
    {
        int up = NullUp(list), down = NullDown(list), left = NullLeft(list), right = NullRight(list);
        int columns = 9 - left - right, rows = 9 - up - down;
        AppConfigDate tuning = AppConfigDate.Instance;
        var position = new Vector3(tuning.CententOffset, tuning.CententOffset1, 0f);
        if (columns % 2 == 0) position.x += tuning.Cell * 0.5f;
        grid.localPosition = position;
        MyDebug.Log($"棋盘尺寸 {columns} * {rows}  pos = {position} ");
    }

    static bool IsVoid(PositionItem cell) => cell.prop.IsVoid;

    /// <summary>Wholly void rows at the top.</summary>
    public static int NullUp(List<PositionItem> list)
    {
        int count = 0;
        for (int i = list.Count - 1; i >= 0 && IsVoid(list[i]); i--) count++;
        return count / 9;
    }

    /// <summary>Wholly void rows at the bottom.</summary>
    public static int NullDown(List<PositionItem> list)
    {
        int first = list.FindIndex(cell => !IsVoid(cell));
        return first < 0 ? 0 : first / 9;
    }

    /// <summary>The first column holding a playing cell; 0 when none does.</summary>
    public static int NullLeft(List<PositionItem> list)
    {
        for (int column = 0; column < 9; column++)
            if (ColumnHasPlay(list, column)) return column;
        return 0;
    }

    /// <summary>Wholly void columns counted from the right; 9 when every column is void.</summary>
    public static int NullRight(List<PositionItem> list)
    {
        int count = 0;
        for (int column = 8; column >= 0 && !ColumnHasPlay(list, column); column--) count++;
        return count;
    }

    static bool ColumnHasPlay(List<PositionItem> list, int column)
    {
        for (int i = column; i < list.Count; i += 9)
            if (!IsVoid(list[i])) return true;
        return false;
    }
}
