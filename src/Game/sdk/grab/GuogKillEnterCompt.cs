/*
 * Fills the sign-up view for the level-clear grab; the base class runs it in onInit and again
 * after a successful sign-up video, so the button and labels follow the new state.
 */
using Engine.UI;

namespace brimorakit;

/// <summary>The level-clear grab's sign-up panel ("GuogKillEnterPanel").</summary>
public class GuogKillEnterCompt : GrabEnterPanel
{
    public Text Lb_Balance;
    public Text Lb_BtnState;

    public override GrabActivity Activity => GrabActivity.LevelClear;
    protected override string CountDownText => "%s";

    protected override void _initView()
    {
        // The target hour survives a sign-up, so this call can reach it and open the grab panel;
        // the lines below still run.
        _countDown();
        bool signedUp = Activity.IsSignedUp;
        if (Btn_Enter)
        {
            Btn_Enter.interactable = !signedUp;
            Btn_Enter.GetComponent<UIGray>()?.SetGray(signedUp);
        }
        CommFun.SetLabel(Lb_BtnState, signedUp ? "已经报名" : "立刻%t");
        ShowRemainCount();
        CommFun.SetLabel(Lb_Balance, "余额%s%y", CommFun.ConvertToYuan(BrimoraSDK.RedBag?.Balance ?? 0));
        CommFun.SetLabel(Lb_AmountTips, "整点抢提<color=#ff0000>%s</color>%y倒计时", CommFun.ConvertToYuan(BrimoraSDK.RedBag?.Config?.TargetAmount ?? 0));
    }

    /// <summary>
    /// Reports 0 for a signed-up player, 1 otherwise.
    /// </summary>
    protected override void OnHourArrived(bool signedUp) =>
        BrimoraSDK.Report?.SubmitEvent(REPORT_PB_EVENT.GUOGKILL_ENTER, "Rst", signedUp ? 0 : 1);
}
