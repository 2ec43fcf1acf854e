/*
 * Shows which of three stages of a coupon cash-out the player is in and moves them through it.
 * SetInit works the stage out anew from the coupon amount, the clock-in count and the settings, so
 * no stage is stored; a counted clock-in and a paid cash-out run it again. Btn_CashWithdrawal
 * checks the goals before it asks the server, and the reply returns through ReplyEvent to
 * OnClockInCompleteRes, which takes the coupons off. Whoever opens the page calls SetInit after
 * Cteate, since SetInit fills cashCouponNum and the texts.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Engine.UI;

namespace Game;

/// <summary>
/// The cash-coupon page, in three stages: collect coupons up to the threshold, clock in on a number of days
/// (one video a day), invite a number of friends; then the server is asked for the coupon cash-out.
/// </summary>
public class CanvasCashCoupon : MyBehaviour
{
    public const string Template = "CanvasCashCoupon";
    public const string ReplyEvent = "clockInInviting";
    const string Group = "CanvasCashCoupon";
    /// <summary>
    /// In CountedFriends, 10 stays 10, 12 counts as 2 and 20 as 0.
    /// </summary>
    const int InviteWrap = 10;

    public Text cashcouponText, clockInLogin, withdrawalMoney, cashCoupon;
    public GameObject cashCouponUI, clockInUI, inviteFriendsUI;
    public Button withdrawBtn, clockInBtn, inviteBtn, closeBtn;
    public int InviteFriendsNum;
    /// <summary>
    /// Entry 0 is the coupon amount to reach, entry 1 the sum paid out; empty until SetInit reads
    /// the settings.
    /// </summary>
    public string[] cashCouponNum = [];

    public static CanvasCashCoupon Cteate() => CommonFunction.InstancePrefab<CanvasCashCoupon>(Template, LayerControl.LayerWindowUI);

    public override void OnAwake()
    {
        if (withdrawBtn) withdrawBtn.onClick.AddListener(Btn_CashWithdrawal);
        if (clockInBtn) clockInBtn.onClick.AddListener(OnBtnClockIn);
        if (inviteBtn) inviteBtn.onClick.AddListener(Btn_InviteFriends);
        if (closeBtn) closeBtn.onClick.AddListener(Btn_close);
    }

    public override void RegistEvent() => DispathMethod.registerEvent2(Group, ReplyEvent, OnClockInCompleteRes);

    public override void RemoveEvent() => DispathMethod.removeEvent2(Group);

    public override void OnStart()
    {
        HttpInstance http = HttpInstance.Live;
        http?.sendRedBagUser();
        http?.sendInviteView();
        http?.getFriendCount();
    }

    static string Num(float value) => value.ToString(CultureInfo.InvariantCulture);

    static string Num(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>Friends counted toward the goal: up to 10 as they are, above 10 modulo 10 (the product's rule, kept).</summary>
    public static int CountedFriends(int invited) => invited <= InviteWrap ? invited : invited % InviteWrap;

    float Threshold => CommonFunction.Convertfloat(cashCouponNum.ElementAtOrDefault(0) ?? "");

    public void SetInit()
    {
        InviteFriendsNum = CountedFriends(ACD.qarvo.inviteCount);
        aliyuData.m_instance?.sendSystemLog(aliyunSystemT.systemtype_cash, true);
        Data data = Data.Instance;
        CommonFunction.SetLabel(cashCoupon, Num(data.CashCoupon) + "元");
        cashCouponNum = QarvoWebConfig.GetCashCoupon();
        string a = cashCouponNum.ElementAtOrDefault(0) ?? "", b = cashCouponNum.ElementAtOrDefault(1) ?? "";
        CommonFunction.SetLabel(cashcouponText, "满" + a + "必提" + b + "元");
        CommonFunction.SetLabel(withdrawalMoney, "提-现" + LuckCashText.Highlight + b + "</color>元");
        int days = QarvoWebConfig.GetLoginDay, friends = QarvoWebConfig.InvitationNumber;
        string progress;
        GameObject stage;
        // The first unmet goal decides. With a threshold of 50 and a goal of 7 days, 30 coupons
        // show the coupon stage, 50 coupons and 3 days the clock-in stage, and 50 coupons and 7
        // days the invite stage, even when enough friends are counted.
        if (data.CashCoupon < Threshold)
        {
            stage = cashCouponUI;
            progress = "现-金劵\n" + LuckCashText.Highlight + Num(data.CashCoupon) + "/" + a + "</color>";
        }
        else if (data.ClockInLogin < days)
        {
            stage = clockInUI;
            progress = "打卡登录" + Num(days) + "天\n" + LuckCashText.Highlight + "(" + Num(data.ClockInLogin) + "/" + Num(days) + ")</color>";
        }
        else
        {
            stage = inviteFriendsUI;
            progress = "邀请" + Num(friends) + "个好友\n" + LuckCashText.Highlight + "(" + Num(InviteFriendsNum) + "/" + Num(friends) + ")</color>";
        }
        foreach (GameObject each in new[] { cashCouponUI, clockInUI, inviteFriendsUI }) CommonFunction.SetActive(each == stage, each);
        CommonFunction.SetLabel(clockInLogin, progress);
    }

    public void OnBtnClockIn()
    {
        // In spite of its name, true means that today's clock-in is still open.
        if (!Data.Instance.isLimitAwardClockIn)
        {
            TextUp.Show("今日已打卡，请明日再来");
            return;
        }
        videoManage.Instance.ShowRewardVideoAd(ClockedIn, adlogT.adlog_clockIn);
    }

    void ClockedIn()
    {
        Data data = Data.Instance;
        // Asked again after the video: if today's clock-in was used up in the meantime, no second
        // day is added.
        if (!data.isLimitAwardClockIn) return;
        data.ClockInLogin += 1;
        data.clockInTime = NetworkTime.Now;
        // The day counts even if the page was closed during the video; only the redraw needs the
        // page.
        if (this) SetInit();
    }

    public void Btn_CashWithdrawal()
    {
        Data data = Data.Instance;
        int days = QarvoWebConfig.GetLoginDay, friends = QarvoWebConfig.InvitationNumber;
        // Checked in the order of the stages, so the message names the first goal still unmet. The
        // friend count is the one taken by the last SetInit.
        if (data.CashCoupon < Threshold) TextUp.Show("现-金劵不足");
        else if (data.ClockInLogin < days) TextUp.Show("打卡登录天数不足");
        else if (InviteFriendsNum < friends) TextUp.Show("再邀请" + Num(friends - InviteFriendsNum) + "个好友即可提-现");
        else HttpInstance.Live?.ClockInInvitingReq();
    }

    void OnClockInCompleteRes(object reply)
    {
        // Sent before the checks, so it goes out on failure as well as on success.
        DispathMethod.dispathEvent(CanvasWithLoading.CanvasWithLoadMessg);
        JsonText.TryParseObject(reply as string, out JsonObject obj, out _);
        JsonNode message = obj?["message"];
        // A reply that yields no object, or whose message is absent or null, ends here with
        // coupons and days untouched.
        if (message == null)
        {
            TextUp.Show("完成任务失败");
            return;
        }
        string text = message is JsonValue v && v.TryGetValue(out string s) ? s : message.ToJsonString();
        if (text != "success")
        {
            TextUp.Show("完成任务失败 : " + text);
            return;
        }
        TextUp.Show("提-现成功");
        Data data = Data.Instance;
        // Only the threshold is taken: 65 coupons at a threshold of 50 leave 15. This comes before
        // SetInit, which reloads the settings the threshold is read from.
        data.CashCoupon -= Threshold;
        data.ClockInLogin = 0;
        DispathMethod.dispathEvent(redbagConfig.RefreshEvent, false);
        SetInit();
    }

    /// <summary>
    /// Redraws the page, which picks up an invite count that has changed since the last SetInit.
    /// </summary>
    public void Btn_InviteFriends() => SetInit();

    public void Btn_close()
    {
        aliyuData.m_instance?.sendSystemLog(aliyunSystemT.systemtype_cash, false);
        PanelClose.Close(gameObject);
    }
}
