namespace Game;

/// <summary>
/// A cell's eight links by index arithmetic (up = index + 9; a link that would leave the grid is null), set once
/// at start-up, and the area walks built on them. A missing link and a link to a void cell count
/// alike wherever the playing area ends.
/// </summary>
public partial class PositionNeighbor
{
    public PositionItem Owner;
    public PositionItem Up;
    public PositionItem Down;
    public PositionItem Left;
    public PositionItem Right;
    public PositionItem UpLeft;
    public PositionItem UpRight;
    public PositionItem DownLeft;
    public PositionItem DownRight;

    /// <summary>Sets the links whose condition holds; the others are left as they were.</summary>
    public void SetPositionNeighbor(List<PositionItem> cells, PositionItem owner, int index)
    {
        Owner = owner;
        int row = index / 9, column = index % 9;
        if (index + 9 <= 80) Up = cells[index + 9];
        if (index - 9 >= 0) Down = cells[index - 9];
        if (column > 0) Left = cells[index - 1];
        if (column < 8) Right = cells[index + 1];
        if (row < 8 && column > 0) UpLeft = cells[index + 8];
        if (row < 8 && column < 8) UpRight = cells[index + 10];
        if (row > 0 && column > 0) DownLeft = cells[index - 10];
        if (row > 0 && column < 8) DownRight = cells[index - 8];
    }

    public PositionItem GetNextPosition(MoveDirection Dir) => Dir switch
    {
        MoveDirection.Down => Down,
        MoveDirection.Up => Up,
        MoveDirection.Left => Left,
        MoveDirection.Right => Right,
        _ => null,
    };

    /// <summary>Whether the cell is one of the four orthogonal links.</summary>
    public bool isConnect(PositionItem item) =>
        item && (ReferenceEquals(item, Up) || ReferenceEquals(item, Down) || ReferenceEquals(item, Left) || ReferenceEquals(item, Right));

    public List<PositionItem> GetLeftRight => Present(Left, Owner, Right);

    public List<PositionItem> GetDownUP => Present(Down, Owner, Up);

    /// <summary>The border overlay goes on a playing cell beside a missing or void cell.</summary>
    public bool isNeedBorder()
    {
        if (IsClosed(Owner)) return false;
        return IsClosed(Up) || IsClosed(Down) || IsClosed(Left) || IsClosed(Right);
    }

    /// <summary>
    /// The corner overlay goes where the top or bottom edge turns; a straight stretch of the edge (both sides
    /// open, both diagonals beyond the edge closed) gets none.
    /// </summary>
    public bool isNeedAngle()
    {
        if (IsClosed(Owner)) return false;
        bool straightTop = !IsClosed(Left) && !IsClosed(Right) && IsClosed(UpLeft) && IsClosed(UpRight);
        bool straightBottom = !IsClosed(Left) && !IsClosed(Right) && IsClosed(DownLeft) && IsClosed(DownRight);
        return (IsClosed(Up) && !straightTop) || (IsClosed(Down) && !straightBottom);
    }

    /// <summary>Missing or void: outside the playing area.</summary>
    public static bool IsClosed(PositionItem cell) => !cell || cell.prop.IsVoid;

    static List<PositionItem> Present(params PositionItem[] cells)
    {
        var list = new List<PositionItem>(cells.Length);
        foreach (PositionItem cell in cells)
            if (cell) list.Add(cell);
        return list;
    }
}
