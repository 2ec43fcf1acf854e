using Engine.UI;

namespace Game;

/// <summary>The second-confirm popup ("over the limit in this hour"), one per call; its buttons only close it.</summary>
public class CanvasWithSure2 : MyBehaviour
{
    public Button m_ok;
    public Button m_close;

    public static CanvasWithSure2 Create() =>
        CommonFunction.InstancePrefab<CanvasWithSure2>(ResourceId.CanvasWithSure2, LayerControl.LayerWindowUI);

    public override void OnAwake()
    {
        if (m_ok) m_ok.onClick.AddListener(Btn_PanelClose);
        if (m_close) m_close.onClick.AddListener(Btn_PanelClose);
    }
}
