/*
 * Feeds the login wording and art to PromptTemplate's shared layout and returns the root it
 * builds.
 */
namespace Game;

/// <summary>The WeChat-login prompt.</summary>
public static class CanvasWithTipTemplate
{
    public static readonly PromptTemplate.Texts Texts = new("温馨提示", "登录微信后，红包奖励才能提现到微信零钱哦", "微信登录");

    public static GameObject Build() =>
        PromptTemplate.Build(ResourceId.CanvasWithTip, ResourceId.Icon_Chat, ResourceId.UI_Btn_Green, Texts, (root, confirm, close) =>
        {
            // Runs once the layout's two buttons exist, before Build returns the root.
            CanvasWithTip prompt = root.AddComponent<CanvasWithTip>();
            prompt.m_confirm = confirm;
            prompt.m_close = close;
        });
}
