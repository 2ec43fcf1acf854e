using Engine.UI;

namespace Game;

/// <summary>The daily wheel's rules popup; its text is the template's, its button only closes it.</summary>
public class PanelLuckTips : MyBehaviour
{
    public const string Template = "PanelLuckTips";

    public Button closeBtn;

    public static PanelLuckTips Create() => CommonFunction.InstancePrefab<PanelLuckTips>(Template, LayerControl.LayerWindowUI);

    public override void OnAwake()
    {
        if (closeBtn) closeBtn.onClick.AddListener(Btn_PanelClose);
    }
}
