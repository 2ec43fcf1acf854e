using Engine.Hosting;
using Engine.UI;

namespace Game;

/// <summary>The no-network notice on the top layer: at most one at a time; loading closes it when it finishes.</summary>
public class PanelNetworkTip : MyBehaviour
{
    public static GameObject panel;

    static PanelNetworkTip() => StaticReset.Register(() => panel = null);

    /// <summary>The notice's own button; it closes the notice.</summary>
    public Button m_ok;

    public static void Create()
    {
        if (!panel && LayerControl.CanvasTop)
            panel = CommonFunction.InstancePrefab(ResourceId.PanelNetworkTip, LayerControl.CanvasTop);
    }

    public static void DestoryForce()
    {
        if (panel) Destroy(panel);
        panel = null;
    }

    public override void OnAwake()
    {
        if (m_ok) m_ok.onClick.AddListener(DestoryForce);
    }
}
