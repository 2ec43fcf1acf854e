namespace Game;

/// <summary>The second-confirm popup shown when the hour's cash-out limit is reached.</summary>
public static class CanvasWithSure2Template
{
    public static readonly PromptTemplate.Texts Texts = new("温馨提示", "本小时的提现次数已用完，请稍后再来", "我知道了");

    public static GameObject Build() =>
        PromptTemplate.Build(ResourceId.CanvasWithSure2, ResourceId.Icon_Notice, ResourceId.UI_Btn_Yellow, Texts, (root, ok, close) =>
        {
            CanvasWithSure2 popup = root.AddComponent<CanvasWithSure2>();
            popup.m_ok = ok;
            popup.m_close = close;
        });
}
