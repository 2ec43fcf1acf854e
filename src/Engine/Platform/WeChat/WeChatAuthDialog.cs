using Engine.UI;

namespace Engine.Platform;

/// <summary>
/// The desktop's stand-in for WeChat's authorisation page: a dialog titled "微信授权" over the game asking
/// whether the game may use the player's public profile, with "允许" (allow) and "拒绝" (deny) buttons.
/// It reports the choice once and closes.
/// </summary>
public sealed class WeChatAuthDialog : Behaviour
{
    public const string ObjectName = "WeChatAuthDialog";

    Action<bool>? decided;

    internal static WeChatAuthDialog Open(Action<bool> decided)
    {
        GameObject root = StandInUi.Overlay(ObjectName, new Color(0f, 0f, 0f, 0.6f));
        WeChatAuthDialog dialog = root.AddComponent<WeChatAuthDialog>();
        dialog.decided = decided;
        Transform panel = StandInUi.Panel(root.transform, "Panel", new Color32(247, 247, 247, 255), Vector2.zero, new Vector2(600, 460)).transform;
        StandInUi.Label(panel, "Title", "微信授权", 40, new Vector2(0, 160), new Vector2(560, 70)).color = new Color32(30, 30, 30, 255);
        StandInUi.Label(panel, "Message", $"“{Application.productName}”申请获得你的公开信息（昵称、头像）", 30, new Vector2(0, 40), new Vector2(540, 140))
            .color = new Color32(80, 80, 80, 255);
        StandInUi.Button(panel, "DenyButton", "拒绝", new Color32(220, 220, 220, 255), new Vector2(-140, -150), new Vector2(240, 90), () => dialog.Decide(false));
        StandInUi.Button(panel, "AllowButton", "允许", new Color32(7, 193, 96, 255), new Vector2(140, -150), new Vector2(240, 90), () => dialog.Decide(true));
        return dialog;
    }

    /// <summary>Closes the dialog with the player's choice; later calls do nothing.</summary>
    public void Decide(bool allowed)
    {
        if (decided == null) return;
        Destroy(gameObject);
        Report(allowed);
    }

    // A dialog removed by anything else counts as denied, so the request is still answered.
    protected internal override void OnDestroy() => Report(false);

    void Report(bool allowed)
    {
        Action<bool>? report = decided;
        decided = null;
        report?.Invoke(allowed);
    }
}
