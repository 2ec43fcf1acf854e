using Engine.UI;

namespace Game;

/// <summary>The no-network notice: a card with the no-signal badge, a title, a line of advice and an OK button.</summary>
public static class PanelNetworkTipTemplate
{
    public const string TitleText = "网络连接失败";
    public const string BodyText = "请检查网络设置后再试一次";
    public const string OkText = "知道了";

    public static GameObject Build()
    {
        GameObject root = TemplateKit.ScreenRoot(ResourceId.PanelNetworkTip);
        TemplateKit.Dim(root.transform);
        RectTransform card = TemplateKit.Card(root.transform, TemplateKit.CardSize);
        TemplateKit.Badge(card, ResourceId.Icon_NoNet);
        TemplateKit.Title(card, TitleText);
        TemplateKit.Body(card, "Lb_Des", BodyText);
        Button ok = TemplateKit.LabelButton(card, "Btn_Ok", ResourceId.UI_Btn_Blue, OkText, new Vector2(0.5f, 0f), new Vector2(0f, 84f));
        root.AddComponent<PanelNetworkTip>().m_ok = ok;
        return root;
    }
}
