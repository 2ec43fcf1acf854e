using Engine.Hosting;
using Engine.UI;

namespace Game;

/// <summary>
/// The layer table. The component sits on the scene's layer stack with one field per layer; when it is
/// created it publishes them in <see cref="layer"/> (by number) and through the static properties (by name).
/// The table lives for the run; a missing layer reads as null.
/// </summary>
public partial class LayerControl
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
    public Transform m_LayerGuide;
    public Transform canvasTop;
    /// <summary>The fades of the two boards (the played one and the tutorial's), used by the tutorial panel.</summary>
    public CanvasGroup _canvasGroup1;
    public CanvasGroup _canvasGroup2;

    public static Dictionary<LayerType, Transform> layer => Published.Layers;
    public static CanvasGroup m_canvasGroup1 => Published.Groups[0];
    public static CanvasGroup m_canvasGroup2 => Published.Groups[1];

    public static Transform LayerBalck => Get(LayerType.LayerBalck);
    public static Transform LayerBorder => Get(LayerType.LayerBorder);
    public static Transform LayerPos => Get(LayerType.LayerPos);
    public static Transform LayerContent => Get(LayerType.LayerContent);
    public static Transform LayerPorp => Get(LayerType.LayerPorp);
    public static Transform LayerIce => Get(LayerType.LayerIce);
    public static Transform LayerBelt => Get(LayerType.LayerBelt);
    public static Transform LayerMove => Get(LayerType.LayerMove);
    public static Transform LayerEffect => Get(LayerType.LayerEffect);
    public static Transform LayerChapter => Get(LayerType.LayerChapter);
    public static Transform LayerWindowUI => Get(LayerType.LayerWindowUI);
    public static Transform LayerGameUI => Get(LayerType.LayerGameUI);
    public static Transform LayerBubble => Get(LayerType.LayerBubble);
    public static Transform LayerArrow => Get(LayerType.LayerArrow);
    public static Transform LayerOnClick => Get(LayerType.LayerOnClick);
    public static Transform LayerGuide => Get(LayerType.LayerGuide);
    public static Transform CanvasTop => Get(LayerType.canvasTop);

    /// <summary>The layer of that number, or null when the scene has none.</summary>
    public static Transform Get(LayerType type) => layer.TryGetValue(type, out Transform t) ? t : null;

    protected override void Awake()
    {
        foreach (LayerField field in LayerFields)
        {
            Transform t = field.Get(this);
            if (t) layer[field.Type] = t;
        }
        BackGround = Get(LayerType.BackGround);
        Published.Groups[0] = _canvasGroup1;
        Published.Groups[1] = _canvasGroup2;
    }

    /// <summary>Sets the field of a layer (for code that builds the stack before the component wakes).</summary>
    public void Assign(LayerType type, Transform t) => LayerFields.First(f => f.Type == type).Set(this, t);

    readonly record struct LayerField(LayerType Type, Func<LayerControl, Transform> Get, Action<LayerControl, Transform> Set);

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
        new(LayerType.LayerGuide, c => c.m_LayerGuide, (c, v) => c.m_LayerGuide = v),
        new(LayerType.canvasTop, c => c.canvasTop, (c, v) => c.canvasTop = v),
    };

    /// <summary>What the component published; kept apart so each host start begins with an empty table.</summary>
    static class Published
    {
        public static readonly Dictionary<LayerType, Transform> Layers = new();
        public static readonly CanvasGroup[] Groups = new CanvasGroup[2];

        static Published() => StaticReset.Register(() =>
        {
            Layers.Clear();
            Array.Clear(Groups);
        });
    }
}
