namespace Game;

/// <summary>The WeChat-login prompt of the reward panels, one per call, in the window layer.</summary>
public class CanvasWithTip : HostPrompt
{
    public const string LoginEvent = "wx_Login_open";

    public static void Create() => CommonFunction.InstancePrefab(ResourceId.CanvasWithTip, LayerControl.LayerWindowUI);

    public void loginWechat() => Confirm();

    protected override void Request()
    {
        PopupServices.SendAnalyticsEvent(LoginEvent, "0");
        PopupServices.SendHostMessage(PopupServices.HostMessageWeChatLogin);
    }
}
