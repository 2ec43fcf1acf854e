/*
 * Fills PromptTemplate's shared card with the permission wording and art, then stores the
 * resulting buttons in a CanvasWithTip2 component added to the root.
 */
namespace Game;

/// <summary>The permission prompt.</summary>
public static class CanvasWithTip2Template
{
    public static readonly PromptTemplate.Texts Texts = new("权限申请", "为了保存游戏进度和提现记录，请允许游戏使用必要的权限", "去开启");

    public static GameObject Build() =>
        PromptTemplate.Build(ResourceId.CanvasWithTip2, ResourceId.Icon_Shield, ResourceId.UI_Btn_Blue, Texts, (root, confirm, close) =>
        {
            CanvasWithTip2 prompt = root.AddComponent<CanvasWithTip2>();
            prompt.m_confirm = confirm;
            prompt.m_close = close;
        });
}
