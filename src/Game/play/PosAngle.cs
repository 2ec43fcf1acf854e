namespace Game;

/// <summary>
/// Corner pieces of the frame: 0 to 3 fill the outer corners (top left, top right, bottom left, bottom right),
/// 4 to 7 the joints where the top or bottom edge meets an open diagonal. Drawn above the other frame pieces.
/// </summary>
public class PosAngle : BoardOverlay<PosAngle>
{
    public List<GameObject> m_angle = new();

    public void SetAngle(PositionItem cell)
    {
        CommonFunction.SetActive3(false, m_angle);
        PositionNeighbor n = cell.m_neighbor;
        bool up = IsPosNull(n.Up), down = IsPosNull(n.Down), left = IsPosNull(n.Left), right = IsPosNull(n.Right);
        Show(0, left && up && IsPosNull(n.UpLeft));
        Show(1, up && right && IsPosNull(n.UpRight));
        Show(2, down && left && IsPosNull(n.DownLeft));
        Show(3, down && right && IsPosNull(n.DownRight));
        Show(4, up && !IsPosNull(n.UpLeft));
        Show(5, up && !IsPosNull(n.UpRight));
        Show(6, down && !IsPosNull(n.DownLeft));
        Show(7, down && !IsPosNull(n.DownRight));
    }

    /// <summary>Missing or void.</summary>
    public static bool IsPosNull(PositionItem pos) => PositionNeighbor.IsClosed(pos);

    void Show(int piece, bool shown)
    {
        if (shown && piece < m_angle.Count) m_angle[piece].SetActive(true);
    }
}
