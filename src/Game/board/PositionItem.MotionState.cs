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
}
