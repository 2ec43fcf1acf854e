using Engine.Hosting;

namespace Game;

/// <summary>
/// The keyed waiting spinner on the top layer. Requesters show it with a key (a key above 0 is recorded) and
/// optionally a time after which their key lets go by itself; it stays while any key is held and goes when
/// the last one lets go, or at once with <see cref="DestoryForce"/>. The turning picture shows only after a
/// second, so short waits do not flash, and it turns once a second whatever the game's time scale.
/// </summary>
public class PanelWaiting : MyBehaviour
{
    const float ShowAfterSeconds = 1f;

    public static GameObject panel;
    public static List<int> Key = new();

    static PanelWaiting() => StaticReset.Register(() =>
    {
        panel = null;
        Key = new List<int>();
    });

    public GameObject m_go;

    public static void Create(int key, float delay)
    {
        if (!panel && LayerControl.CanvasTop)
            panel = CommonFunction.InstancePrefab(ResourceId.PanelWaiting, LayerControl.CanvasTop);
        if (key > 0 && !Key.Contains(key)) Key.Add(key);
        if (delay > 0f && panel)
            DelayFunction.Static_RunFunctionForSecondsUnscaledTime(() => DestoryKey(key), panel, delay);
    }

    /// <summary>
    /// Lets go of a key; the spinner goes when no key is left. The key is dropped even while no spinner is
    /// shown, so a key recorded before the top layer existed cannot hold a later spinner for ever.
    /// </summary>
    public static void DestoryKey(int key)
    {
        Key.Remove(key);
        if (panel && Key.Count == 0) RemovePanel();
    }

    public static void DestoryForce()
    {
        Key.Clear();
        RemovePanel();
    }

    public void OnEventDestory(object _) => RemovePanel();

    static void RemovePanel()
    {
        if (panel) Destroy(panel);
        panel = null;
    }

    public override void OnStart()
    {
        if (!m_go) return;
        m_go.SetActive(false);
        DelayFunction.Static_RunFunctionForSecondsUnscaledTime(ShowTurner, gameObject, ShowAfterSeconds);
    }

    void ShowTurner()
    {
        if (m_go) m_go.SetActive(true);
    }

    protected override void Update()
    {
        if (m_go) m_go.transform.localEulerAngles = new Vector3(0f, 0f, -360f * Time.unscaledTime);
    }
}
