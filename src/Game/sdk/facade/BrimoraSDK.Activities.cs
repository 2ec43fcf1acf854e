namespace brimorakit;

/// <summary>The facade's activity openers: sign-in, the two grabs and the surprise box.</summary>
public partial class BrimoraSDK
{
    public static void OpenSignView(bool isFirst) => Open(REPORT_PB_EVENT.CLICK_SIGN, PanelDefined.SignInPanel);

    /// <summary>The level-clear grab's hub; its grab button routes to the sign-up or the grab.</summary>
    public static void OpenGuogKillView() => Open(REPORT_PB_EVENT.CLICK_GUOGKILL, PanelDefined.GuogKill);

    /// <summary>The hourly grab: its sign-up panel until a signed-up hour has come, then the grab itself.</summary>
    public static void OpenHourlyKillView()
    {
        _report?.SubmitEvent(REPORT_PB_EVENT.CLICK_HOULYKILL, null);
        GrabActivity.Hourly.Open();
    }

    public static void OpenSurpriseBox(Action onShow, Action onHide) =>
        UIMgr.ins.showUI<SurpriseBoxCompt>(PanelDefined.SurpriseBox, null, onShow, onHide);
}
