using Engine.Hosting;

namespace Game;

/// <summary>
/// The second layer table, for the tutorial board: the same layers as <see cref="LayerControl"/> but
/// <see cref="LayerType.LayerGuide"/>. It is in force from the start of the run until the board has built
/// its backup grid (<see cref="isBackUp"/> then turns false for good). Published when the component is created.
/// </summary>
public class LayerControlBackUp : Behaviour
{
    public static bool isBackUp = true;
    public static readonly Dictionary<LayerType, Transform> layer = new();

    static LayerControlBackUp() => StaticReset.Register(() =>
    {
        isBackUp = true;
        layer.Clear();
    });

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

    /// <summary>
    /// The layer of that number in the table in force: the tutorial table while it is in force, else the main
    /// one. A layer the tutorial table lacks (it has no guide layer) comes from the main table, so a look-up
    /// never fails just because the tutorial table is in force.
    /// </summary>
    public static Transform InForce(LayerType type)
    {
        if (isBackUp && layer.TryGetValue(type, out Transform backUp) && backUp) return backUp;
        return LayerControl.Get(type);
    }

    protected override void Awake()
    {
        foreach (LayerField field in LayerFields)
        {
            Transform t = field.Get(this);
            if (t) layer[field.Type] = t;
        }
    }

    /// <summary>Sets the field of a layer (for code that builds the stack before the component wakes).</summary>
    public void Assign(LayerType type, Transform t) => LayerFields.First(f => f.Type == type).Set(this, t);

    public static bool HasField(LayerType type) => LayerFields.Any(f => f.Type == type);

    readonly record struct LayerField(LayerType Type, Func<LayerControlBackUp, Transform> Get, Action<LayerControlBackUp, Transform> Set);

    static readonly LayerField[] LayerFields =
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
}
