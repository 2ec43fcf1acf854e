namespace Game;

/// <summary>
/// The layer fields the main table and the tutorial's backup table share, with one row per field, so both
/// publish and assign their layers the same way. The main table adds the guide layer.
/// </summary>
public abstract class LayerTable : Behaviour
{
    public Transform m_BackGround;
    public Transform m_LayerBalck;
    public Transform m_LayerBorder;
    public Transform m_LayerPos;
    public Transform m_LayerContent;
    public Transform m_LayerPorp;
    public Transform m_LayerIce;
    public Transform m_LayerBelt;
    public Transform m_LayerMove;
    public Transform m_LayerEffect;
    public Transform m_LayerChapter;
    public Transform m_LayerWindowUI;
    public Transform m_LayerGameUI;
    public Transform m_LayerBubble;
    public Transform m_LayerArrow;
    public Transform m_LayerOnClick;
    public Transform canvasTop;

    protected readonly record struct LayerField(LayerType Type, Func<LayerTable, Transform> Get, Action<LayerTable, Transform> Set);

    protected static readonly LayerField[] SharedFields =
    {
        new(LayerType.BackGround, c => c.m_BackGround, (c, v) => c.m_BackGround = v),
        new(LayerType.LayerBalck, c => c.m_LayerBalck, (c, v) => c.m_LayerBalck = v),
        new(LayerType.LayerBorder, c => c.m_LayerBorder, (c, v) => c.m_LayerBorder = v),
        new(LayerType.LayerPos, c => c.m_LayerPos, (c, v) => c.m_LayerPos = v),
        new(LayerType.LayerContent, c => c.m_LayerContent, (c, v) => c.m_LayerContent = v),
        new(LayerType.LayerPorp, c => c.m_LayerPorp, (c, v) => c.m_LayerPorp = v),
        new(LayerType.LayerIce, c => c.m_LayerIce, (c, v) => c.m_LayerIce = v),
        new(LayerType.LayerBelt, c => c.m_LayerBelt, (c, v) => c.m_LayerBelt = v),
        new(LayerType.LayerMove, c => c.m_LayerMove, (c, v) => c.m_LayerMove = v),
        new(LayerType.LayerEffect, c => c.m_LayerEffect, (c, v) => c.m_LayerEffect = v),
        new(LayerType.LayerChapter, c => c.m_LayerChapter, (c, v) => c.m_LayerChapter = v),
        new(LayerType.LayerWindowUI, c => c.m_LayerWindowUI, (c, v) => c.m_LayerWindowUI = v),
        new(LayerType.LayerGameUI, c => c.m_LayerGameUI, (c, v) => c.m_LayerGameUI = v),
        new(LayerType.LayerBubble, c => c.m_LayerBubble, (c, v) => c.m_LayerBubble = v),
        new(LayerType.LayerArrow, c => c.m_LayerArrow, (c, v) => c.m_LayerArrow = v),
        new(LayerType.LayerOnClick, c => c.m_LayerOnClick, (c, v) => c.m_LayerOnClick = v),
        new(LayerType.canvasTop, c => c.canvasTop, (c, v) => c.canvasTop = v),
    };

    /// <summary>This table's rows.</summary>
    protected abstract IReadOnlyList<LayerField> Fields { get; }

    /// <summary>Sets the field of a layer (for code that builds the stack before the component wakes).</summary>
    public void Assign(LayerType type, Transform t) => Fields.First(f => f.Type == type).Set(this, t);

    /// <summary>Enters every layer that is set into the table by number.</summary>
    protected void PublishInto(Dictionary<LayerType, Transform> table)
    {
        foreach (LayerField field in Fields)
        {
            Transform t = field.Get(this);
            if (t) table[field.Type] = t;
        }
    }
}
