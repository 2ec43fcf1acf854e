using Engine.Hosting;
using Engine.UI;

namespace Game;

/// <summary>
/// One board cell, 81 per grid, made with its grid at start-up and kept for the run. It owns the records of what
/// stands in it (<see cref="prop"/>, travelling with the piece), of its fixed traits and of the pooled overlay of
/// its piece, its links and its fall data. Its views are children of the cell; the piece view follows the
/// <see cref="m_positionMove"/> anchor, which the fill moves. Every layout resets the cell
/// (<c>ItemInit</c>) before laying the level's codes on it.
/// </summary>
public partial class PositionItem : MyBehaviour
{
    public const string MoveEnd = "PositionItemMoveEnd";
    public const string MoveEndQuicksand = "PositionItemMoveEndQuicksand";

    /// <summary>The action being resolved (a tapped colour or the kind of special); never reset between moves.</summary>
    public static OnClickType m_onClickType;
    /// <summary>Score collector of the current move.</summary>
    public static ScoreFlag m_ScoreFlag;
    /// <summary>Combination markers on cells.</summary>
    public static List<GameObject> m_blendTipEffect;

    static PositionItem()
    {
        ResetStatics();
        StaticReset.Register(ResetStatics);
    }

    static void ResetStatics()
    {
        m_onClickType = 0;
        m_ScoreFlag = new ScoreFlag();
        m_blendTipEffect = new List<GameObject>();
    }

    /// <summary>Fall-direction arrow, turned by <see cref="RotateArrow"/>.</summary>
    public Image m_Arrow;
    /// <summary>Obstacle image: box, stone, key, cage, colour box.</summary>
    public Image m_Layout2;
    public Image m_Ice;
    public GameObject m_BubbleLayout;
    /// <summary>Flying copy of the piece used by flights and combination effects.</summary>
    public Image m_MoveItem;
    /// <summary>Parent of the 2x2 overlays of a core cell.</summary>
    public Transform m_BlendLayer;
    /// <summary>Keeps a piece spawned beyond the board hidden until it is inside.</summary>
    public PieceEntryClip m_entryClip;

    /// <summary>Anchors that carry the piece's views while it moves; <see cref="m_positionMove"/> is the fill's.</summary>
    public PositionFollow m_positionMove;
    public PositionFollow m_positionMoveBelt;
    public PositionFollow m_positionFixed;
    /// <summary>Anchors that overlays made for the cell follow: <see cref="m_Lock"/> stays, the others travel with the piece.</summary>
    public PositionFollowLock m_Lock;
    public PositionFollowLock m_LockMove;
    public PositionFollowLock m_LockMoveBelt;

    public PositionNeighbor m_neighbor = new();
    public PositionLine m_line = new();
    /// <summary>Index, row and column; set on the live grid's cells only.</summary>
    public int m_id, m_row, m_column;
    public PositionProp prop = new();
    public FixedPositionProp fixedProp = new();
    public ObjectPoolProp poolProp = new();
    public BubbleType m_Bubble;
    /// <summary>Already placed on a fall line while the lines are built.</summary>
    public bool isLineUesd;

    // Instancing copies components field by field; each cell needs records of its own.
    public override void OnAwake()
    {
        prop = new PositionProp { owner = this };
        prop.contentProp.owner = this;
        fixedProp = new FixedPositionProp();
        poolProp = new ObjectPoolProp();
        m_neighbor = new PositionNeighbor();
        m_line = new PositionLine();
        if (GetComponent<Button>() is { } button) button.onClick.AddListener(Btn_OnCilck);
    }

    /// <summary>The cell's button: a tap of the player.</summary>
    public void Btn_OnCilck()
    {
        MyDebug.Log($"点击了{name}");
        OnTapped();
    }

    /// <summary>Implemented by the tap rules.</summary>
    partial void OnTapped();

    /// <summary>The pass-through flag; a change is logged.</summary>
    public bool _isAcoss
    {
        get => prop.IsAcross;
        set
        {
            if (prop.IsAcross != value) MyDebug.Log($"IsAcross 发生了改变 {value}");
            prop.IsAcross = value;
        }
    }

    /// <summary>Empty for the fill: not fixed and without a piece.</summary>
    public bool IsAllNull => prop.m_Fill != FillType.Fixed && (prop.IsNull || prop.IsQuicksand);

    /// <summary>Registers the live grid's cell under its row and column.</summary>
    public void SetContentItem(int index, ref Dictionary<int, List<PositionItem>> row, ref Dictionary<int, List<PositionItem>> column)
    {
        m_id = index;
        m_row = index / 9;
        m_column = index % 9;
        AddTo(row, m_row);
        AddTo(column, m_column);
    }

    void AddTo(Dictionary<int, List<PositionItem>> table, int key)
    {
        if (!table.TryGetValue(key, out List<PositionItem> cells)) table[key] = cells = new List<PositionItem>();
        cells.Add(this);
    }

    public void RotateArrow(MoveDirection direction)
    {
        float? angle = direction switch
        {
            MoveDirection.Up => 0f,
            MoveDirection.Left => 90f,
            MoveDirection.Down => 180f,
            MoveDirection.Right => 270f,
            _ => null,
        };
        if (angle is { } z && m_Arrow) m_Arrow.transform.localEulerAngles = new Vector3(0f, 0f, z);
    }
}
