using Engine.UI;

namespace Game;

// minimal until the host bridge lands
/// <summary>The no-video notice: no rewarded video could be loaded; its button only closes it.</summary>
public class ADPrompt : MyBehaviour
{
    public const string Template = "ADPrompt";
    public static readonly PromptTemplate.Texts Texts = new("温馨提示", "暂时没有可以观看的视频,请稍后再试", "我知道了");

    public Button m_ok;
    public Button m_close;

    public static ADPrompt Create() => CommonFunction.InstancePrefab<ADPrompt>(Template, LayerControl.LayerWindowUI);

    public override void OnAwake()
    {
        if (m_ok) m_ok.onClick.AddListener(Btn_PanelClose);
        if (m_close) m_close.onClick.AddListener(Btn_PanelClose);
    }

    public static GameObject Build() =>
        PromptTemplate.Build(Template, ResourceId.Icon_Notice, ResourceId.UI_Btn_Yellow, Texts, (root, ok, close) =>
        {
            ADPrompt prompt = root.AddComponent<ADPrompt>();
            prompt.m_ok = ok;
            prompt.m_close = close;
        });
}
