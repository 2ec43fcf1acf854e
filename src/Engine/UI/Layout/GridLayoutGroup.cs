namespace Engine.UI;

/// <summary>
/// Places its children in cells of one size. Cells fill along <see cref="startAxis"/> first, from
/// <see cref="startCorner"/>; the number of columns is fixed, follows from a fixed row count, or (flexible)
/// is as many as fit the width. The block of used cells is aligned by the child alignment.
/// Its preferred size is the block the cells need.
/// </summary>
public sealed class GridLayoutGroup : LayoutGroup
{
    public enum Corner { UpperLeft = 0, UpperRight = 1, LowerLeft = 2, LowerRight = 3 }
    public enum Axis { Horizontal = 0, Vertical = 1 }
    public enum Constraint { Flexible = 0, FixedColumnCount = 1, FixedRowCount = 2 }

    public Vector2 cellSize = new(100f, 100f);
    public Vector2 spacing = Vector2.zero;
    public Corner startCorner = Corner.UpperLeft;
    public Axis startAxis = Axis.Horizontal;
    public Constraint constraint = Constraint.Flexible;
    int constraintCountValue = 2;

    public int constraintCount
    {
        get => constraintCountValue;
        set => constraintCountValue = Math.Max(1, value);
    }

    public override void CalculateLayoutInputHorizontal()
    {
        base.CalculateLayoutInputHorizontal();
        int count = rectChildren.Count;
        var (minColumns, preferredColumns) = constraint switch
        {
            Constraint.FixedColumnCount => (constraintCount, constraintCount),
            Constraint.FixedRowCount => (CeilDiv(count, constraintCount), CeilDiv(count, constraintCount)),
            _ => (1, (int)MathF.Ceiling(MathF.Sqrt(count))),
        };
        SetLayoutInputForAxis(BlockSize(0, minColumns), BlockSize(0, preferredColumns), -1f, 0);
    }

    public override void CalculateLayoutInputVertical()
    {
        int count = rectChildren.Count;
        int rows = constraint switch
        {
            Constraint.FixedColumnCount => CeilDiv(count, constraintCount),
            Constraint.FixedRowCount => constraintCount,
            _ => CeilDiv(count, FittingCells(0)),
        };
        float size = BlockSize(1, rows);
        SetLayoutInputForAxis(size, size, -1f, 1);
    }

    /// <summary>Cells get their size in the width pass, so nested groups see it; places come in the height pass.</summary>
    public override void SetLayoutHorizontal()
    {
        foreach (RectTransform child in rectChildren) SetChildSize(child, cellSize);
    }

    public override void SetLayoutVertical() => PlaceCells();

    void PlaceCells()
    {
        int count = rectChildren.Count;
        if (count == 0) return;
        var (columns, rows) = GridShape(count);
        int perLine = startAxis == Axis.Horizontal ? columns : rows;
        int usedColumns, usedRows;
        if (startAxis == Axis.Horizontal)
        {
            usedColumns = Math.Clamp(columns, 1, count);
            usedRows = Math.Clamp(rows, 1, CeilDiv(count, perLine));
        }
        else
        {
            usedRows = Math.Clamp(rows, 1, count);
            usedColumns = Math.Clamp(columns, 1, CeilDiv(count, perLine));
        }

        float startX = GetStartOffset(0, usedColumns * cellSize.x + (usedColumns - 1) * spacing.x);
        float startY = GetStartOffset(1, usedRows * cellSize.y + (usedRows - 1) * spacing.y);
        bool fromRight = startCorner is Corner.UpperRight or Corner.LowerRight;
        bool fromBottom = startCorner is Corner.LowerLeft or Corner.LowerRight;
        for (int i = 0; i < count; i++)
        {
            int column = startAxis == Axis.Horizontal ? i % perLine : i / perLine;
            int row = startAxis == Axis.Horizontal ? i / perLine : i % perLine;
            if (fromRight) column = usedColumns - 1 - column;
            if (fromBottom) row = usedRows - 1 - row;
            SetChildAlongAxis(rectChildren[i], 0, startX + (cellSize.x + spacing.x) * column, cellSize.x);
            SetChildAlongAxis(rectChildren[i], 1, startY + (cellSize.y + spacing.y) * row, cellSize.y);
        }
    }

    /// <summary>Columns and rows the constraint allows (flexible: as many as fit; capped later by the child count).</summary>
    (int columns, int rows) GridShape(int count) => constraint switch
    {
        Constraint.FixedColumnCount => (constraintCount, Math.Max(1, CeilDiv(count, constraintCount))),
        Constraint.FixedRowCount => (Math.Max(1, CeilDiv(count, constraintCount)), constraintCount),
        _ => (FittingCells(0), FittingCells(1)),
    };

    /// <summary>How many cells fit across the inner rect along an axis (at least one).</summary>
    int FittingCells(int axis)
    {
        float step = cellSize[axis] + spacing[axis];
        if (step <= 0f) return int.MaxValue;
        float inner = rectTransform.rect.size[axis] - (axis == 0 ? padding.horizontal : padding.vertical);
        return Math.Max(1, (int)MathF.Floor((inner + spacing[axis] + 0.001f) / step));
    }

    float BlockSize(int axis, int cells) =>
        (axis == 0 ? padding.horizontal : padding.vertical) + (cellSize[axis] + spacing[axis]) * cells - spacing[axis];

    static int CeilDiv(int a, int b) => b <= 0 ? a : a / b + (a % b > 0 ? 1 : 0);
}
