namespace Game;

/// <summary>Fall, belt and diagonal-fill motion state of a cell, driven by the refill passes.</summary>
public partial class PositionItem
{
    public delegate void NormalMoveDelegate();
    public delegate void QuicksandMoveDelegate(object obj);

    /// <summary>Called once when this cell's fall, cup fall or belt move ends.</summary>
    public NormalMoveDelegate m_normalEndDel;
    public NormalMoveDelegate m_BacknormalEndDel;
    /// <summary>Called after each diagonal step.</summary>
    public QuicksandMoveDelegate m_quicksandEndDel;
    /// <summary>Diagonal-fill steps.</summary>
    public List<List<PositionItem>> substep = new();
    public int UesdIndex = -1;
    /// <summary>The piece is moving with a belt.</summary>
    public bool isMoveBelt;
    /// <summary>Motion path points.</summary>
    public List<Vector3> m_movePositionExtra = new();
    public List<Vector3> m_movePosition = new();

    public float MoveProgress;
    public float MoveDistance = 90f;
    public bool isPortalMoveDistance;
    public float PortalMoveDistanceBefore;
    public float PortalMoveDistance;
    public float m_QuicksandSpeed = 0.5f;
    public float mProgressShow;
    public bool m_isFirstShow = true;
    public float moveTime;
    public bool isMoveShopZero = true;
    public float m_startTime;

    /// <summary>
    /// Forgets the fall data and diagonal-fill bookkeeping of an earlier level, so a layout depends on its own
    /// level only: every cell's links of the fall are rebuilt from the new arrows.
    /// </summary>
    public void ForgetFallData()
    {
        m_line.Direction = MoveDirection.Down;
        m_line.Last = null;
        m_line.Next = null;
        m_line.LastSource = null;
        m_line.moveDistance = Vector3.zero;
        m_line._Source.Clear();
        if (m_Arrow) m_Arrow.transform.localEulerAngles = Vector3.zero;
        isLineUesd = false;
        substep.Clear();
        UesdIndex = -1;
    }
}
