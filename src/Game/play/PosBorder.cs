using Engine.UI;

namespace Game;

/// <summary>
/// The frame along the sides of a playing cell that face a missing or void cell. Each side shows at most one
/// of its pieces, chosen by which flank and diagonal cells beyond that side are open.
/// </summary>
public class PosBorder : BoardOverlay<PosBorder>
{
    public List<GameObject> m_bordersUp = new();
    public List<GameObject> m_bordersDown = new();
    public List<GameObject> m_bordersLeft = new();
    public List<GameObject> m_bordersRight = new();

    // Piece of a side by its two flanks and the diagonals beyond them, read as the bits (flank, diagonal,
    // other flank, other diagonal) with 1 for a playing cell and 0 for a missing or void one; -1: no piece.
    static readonly int[] UpPieces = { 0, 0, 2, 0, 1, 1, 1, 1, 3, 3, 1, 3, 0, 1, 2, 0 };
    static readonly int[] DownPieces = { 0, 0, 2, 0, 0, 0, 2, 0, 3, 3, 1, 3, 0, 0, 2, 0 };
    static readonly int[] LeftPieces = { 3, -1, 4, 2, -1, 0, 7, 0, 5, 8, 6, 8, 1, 0, 7, 0 };
    static readonly int[] RightPieces = { 3, -1, 4, 2, -1, 0, 7, 0, 5, -1, 6, 8, 1, 0, 7, 0 };

    public void SetBorder(PositionItem cell)
    {
        foreach (var side in new[] { m_bordersUp, m_bordersDown, m_bordersLeft, m_bordersRight }) CommonFunction.SetActive3(false, side);
        if (cell.prop.IsVoid) return;
        PositionNeighbor n = cell.m_neighbor;
        Show(m_bordersUp, n.Up, UpPieces, n.Left, n.UpLeft, n.Right, n.UpRight);
        Show(m_bordersDown, n.Down, DownPieces, n.Left, n.DownLeft, n.Right, n.DownRight);
        Show(m_bordersLeft, n.Left, LeftPieces, n.Up, n.UpLeft, n.Down, n.DownLeft);
        Show(m_bordersRight, n.Right, RightPieces, n.Up, n.UpRight, n.Down, n.DownRight);
    }

    static void Show(List<GameObject> pieces, PositionItem beyond, int[] table, params PositionItem[] around)
    {
        if (!PositionNeighbor.IsClosed(beyond)) return;
        int key = 0;
        foreach (PositionItem cell in around) key = key * 2 + (PositionNeighbor.IsClosed(cell) ? 0 : 1);
        int piece = table[key];
        if (piece >= 0 && piece < pieces.Count) pieces[piece].SetActive(true);
    }
}
