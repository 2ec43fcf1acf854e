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
    public Transform m_LayerGuide;
    /// <summary>The fades of the two boards (the played one and the tutorial's), used by the tutorial panel.</summary>
    public CanvasGroup _canvasGroup1;
    public CanvasGroup _canvasGroup2;
    /// <summary>The fade players of those two groups.</summary>
    public CurveCabvasGroupAlpha _Alpha1;
    public CurveCabvasGroupAlpha _Alpha2;

    public static Dictionary<LayerType, Transform> layer => Published.Layers;
    public static CanvasGroup m_canvasGroup1 => Published.Groups[0];
    public static CanvasGroup m_canvasGroup2 => Published.Groups[1];
    public static CurveCabvasGroupAlpha m_Alpha1 => Published.Fades[0];
    public static CurveCabvasGroupAlpha m_Alpha2 => Published.Fades[1];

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
        PublishInto(layer);
        BackGround = Get(LayerType.BackGround);
        Published.Groups[0] = _canvasGroup1;
        Published.Groups[1] = _canvasGroup2;
        Published.Fades[0] = _Alpha1;
        Published.Fades[1] = _Alpha2;
    }

    protected override IReadOnlyList<LayerField> Fields => MainFields;

    static readonly LayerField[] MainFields = SharedFields
        .Append(new LayerField(LayerType.LayerGuide, c => ((LayerControl)c).m_LayerGuide, (c, v) => ((LayerControl)c).m_LayerGuide = v))
        .ToArray();

    /// <summary>What the component published; kept apart so each host start begins with an empty table.</summary>
    static class Published
    {
        public static readonly Dictionary<LayerType, Transform> Layers = new();
        public static readonly CanvasGroup[] Groups = new CanvasGroup[2];
        public static readonly CurveCabvasGroupAlpha[] Fades = new CurveCabvasGroupAlpha[2];

        static Published() => StaticReset.Register(() =>
        {
            Layers.Clear();
            Array.Clear(Groups);
            Array.Clear(Fades);
        });
    }
}
