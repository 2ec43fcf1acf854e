using Engine.UI;

namespace brimorakit;

/// <summary>The hourly grab's sign-up panel ("HourlyKillEnterPanel"): the largest tier's amount, the countdown and, once signed up, the more-games button.</summary>
public class HourlyEnterCompt : GrabEnterPanel
{
    public Text Lb_BottomTips;

    public override GrabActivity Activity => GrabActivity.Hourly;
    protected override string CountDownText => "开抢倒计时 : %s";

    /// <summary>The largest amount in fen of all tiers, wherever its row stands; 0 without a readable one.</summary>
    public static int LargestAmount(Dictionary<int, string[]> tiers) =>
        tiers == null ? 0 : tiers.Values.Select(row => row.Length > 2 && int.TryParse(row[2].Trim(), System.Globalization.NumberStyles.Integer,
            System.Globalization.CultureInfo.InvariantCulture, out int fen) ? fen : 0).DefaultIfEmpty(0).Max();

    protected override void _initView()
    {
        Dictionary<int, string[]> tiers = Activity.Tiers;
        if (tiers != null)
        {
            CommFun.SetLabel(Lb_AmountTips, "点击参与<size=34><color=#fee15c>%s</color></size>%y整点抢提", CommFun.ConvertToYuan(LargestAmount(tiers)));
            ShowRemainCount();
        }
        _countDown();
        CommFun.SetLabel(Lb_BottomTips, "秒杀%h可直接%t");
        bool signedUp = Activity.IsSignedUp;
        Btn_Enter?.gameObject.SetActive(!signedUp);
        Btn_MoreGames?.gameObject.SetActive(signedUp);
    }

    protected override void OnSignUpTap() => BrimoraSDK.Report?.SubmitEvent(REPORT_PB_EVENT.CLICK_HOULYKILL_ENTER, null);
}
