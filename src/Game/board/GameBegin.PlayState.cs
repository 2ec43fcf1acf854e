namespace Game;

/// <summary>
/// The controller's play state that every layout resets and the tap and fill rules drive: whether play runs and
/// taps are accepted, the clears pending for the next refill pass, the current action's cells, the collectible
/// queue and the level's red-packet counters.
/// </summary>
public partial class GameBegin
{
    bool _isClickable = true;
    /// <summary>Play is stopped; set by the level flow, cleared by every layout.</summary>
    public bool isGameStop;
    /// <summary>Cells to empty at the next refill pass.</summary>
    public List<PositionItem> m_ClearCell = new();
    /// <summary>Cells cleared by the current action; the expansion points read it.</summary>
    public List<PositionItem> allPointsList = new();
    /// <summary>Collectibles waiting to re-enter the board at a spawner, oldest first.</summary>
    public List<PropType> m_Collects = new();
    /// <summary>Flying red packets the board may launch now.</summary>
    public int m_WaitHongbaoCount = 1;
    /// <summary>The end-of-move red-packet panel is due (a red-packet cell was hit).</summary>
    public bool isMoveEndHongbaoPanel;
    public bool isSettlement;
    public bool createHongbao;
    public int m_useMoves;

    /// <summary>
    /// The in-level red packet's draw, called once a move by the top bar before the used moves rise: that red
    /// packet is switched off in this game, so there is nothing to draw.
    /// </summary>
    public void checkHongbao() { }

    /// <summary>Taps are accepted; the board is unclickable from an accepted tap until its refill cycle ends.</summary>
    public bool isClickable
    {
        get => _isClickable;
        set
        {
            if (_isClickable != value) MyDebug.Log($"Clickable : {value}");
            _isClickable = value;
        }
    }
}
