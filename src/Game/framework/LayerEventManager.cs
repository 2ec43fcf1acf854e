using Engine.UI;

namespace Game;

/// <summary>
/// While its named event is on, lifts its object above the others with a sorting canvas of order
/// <see cref="OrderLayer"/>; when it goes off, a canvas the object had from the start gets its own sorting back
/// and a canvas added here is removed. The engine's event system hit-tests every canvas, so no separate hit-test
/// component is needed for the lifted object to stay clickable.
/// </summary>
public class LayerEventManager : NamedEventListener<LayerEvent>
{
    public int OrderLayer = 2;
    public Canvas m_canvas;
    /// <summary>The object had its own canvas when it was created.</summary>
    public bool isBase;
    public int BaseOrderLayer;
    public bool BaseOverrideSorting;

    protected override DispathMethod.MethodDelgate Handler => OnChange;

    public static void Send(LayerEvent m_event, bool isHide) => DispathMethod.dispathEvent(m_event.ToString(), isHide);

    public override void OnAwake()
    {
        m_canvas = GetComponent<Canvas>();
        if (!m_canvas) return;
        isBase = true;
        BaseOrderLayer = m_canvas.sortingOrder;
        BaseOverrideSorting = m_canvas.overrideSorting;
    }

    /// <summary>A send without a flag is ignored.</summary>
    public void OnChange(object obj)
    {
        if (obj is not bool on) return;
        if (on) Lift();
        else Lower();
    }

    void Lift()
    {
        if (!m_canvas) m_canvas = gameObject.AddComponent<Canvas>();
        m_canvas.overrideSorting = true;
        m_canvas.sortingOrder = OrderLayer;
    }

    void Lower()
    {
        if (!m_canvas) return;
        if (isBase)
        {
            m_canvas.sortingOrder = BaseOrderLayer;
            m_canvas.overrideSorting = BaseOverrideSorting;
            return;
        }
        Destroy(m_canvas);
        m_canvas = null;
    }
}
