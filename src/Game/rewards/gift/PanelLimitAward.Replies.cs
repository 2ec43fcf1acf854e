/*
 * Connects the gift panel to the event bus and applies the game server's two answers to the stored
 * gift data. A claim starts in a row's Btn_Get, which leaves the row in m_waitItem; the granted
 * reply stores the new points, and the row's GetSucc then removes the task and raises the progress
 * event that redraws the bar. A cash-out starts in the CanvasWithSure dialog; its reply updates
 * the finished state, then releases the dialog and rebuilds the panel.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace Game;

/// <summary>
/// The panel's events: a row's close and progress, the task-claim reply and the cash-out reply. A claim
/// reply changes the points and removes the task only when it grants the claim (code 1).
/// </summary>
public partial class PanelLimitAward
{
    public const string CashOutReplyEvent = "limitAward";
    public const string ClaimReplyEvent = "limitAwardGet";
    public const int ClaimGranted = 1, ClaimAlreadyMade = 2;
    /// <summary>The "money is error" toast's middle part, kept scrambled in the build.</summary>
    const string ScrambledMoneyFragment = ".玱";

    /// <summary>
    /// The hash code gives each panel its own group name, so RemoveEvent, which removes by group,
    /// is aimed at this panel's handlers.
    /// </summary>
    string Group => Template + GetHashCode().ToString(CultureInfo.InvariantCulture);

    public override void RegistEvent()
    {
        DispathMethod.registerEvent2(Group, LimitAwardItem.CloseEvent, CloseOnRow);
        DispathMethod.registerEvent2(Group, LimitAwardItem.ProgressEvent, OnProgress);
        DispathMethod.registerEvent2(Group, CashOutReplyEvent, OnEventLimitAward);
        DispathMethod.registerEvent2(Group, ClaimReplyEvent, OnEventLimitAwardGet);
    }

    public override void RemoveEvent() => DispathMethod.removeEvent2(Group);

    void CloseOnRow(object _) => Btn_PanelClose();

    /// <summary>
    /// Redraws points and button without rebuilding the rows, as GetSucc has already detached the
    /// claimed one.
    /// </summary>
    void OnProgress(object _) => SetFillAmount();

    void OnEventLimitAwardGet(object reply)
    {
        MyDebug.Log(InvariantText.Format("限时豪礼(领取) -> {0}", reply));
        JsonObject obj = ServerReply.Object(reply);
        if (obj == null || !obj.ContainsKey("message")) return;
        ServerReply.TryInt(obj, "code", out int code);
        switch (code)
        {
            case ClaimGranted:
                Granted(obj);
                break;
            case ClaimAlreadyMade:
                TextUp.Show("已经领取过");
                break;
            default:
                Log.Warning("PanelLimitAward: a task-claim reply with code " + InvariantText.Of(code) + "; nothing changed");
                break;
        }
    }

    static void Granted(JsonObject obj)
    {
        Data data = Data.Instance;
        // The reply carries the new total, so it replaces the stored points instead of being added
        // to them.
        if (ServerReply.TryInt(obj, "data", out int points)) data.LimitAwardProgress = points;
        else Log.Warning("PanelLimitAward: the granted claim's points total is not a whole number; the points stay");
        // GetSucc clears m_waitItem, so a second open panel hearing the same reply stops at the
        // check below.
        LimitAwardItem row = LimitAwardItem.m_waitItem;
        if (!row) return;
        // Points past the target show as 0 missing: a residue of -5 becomes 0.
        int missing = Math.Max(0, data.LimitAwardResidueProgress);
        TextUp.Show(InvariantText.Format("任务完成,进度+{0} 还差{1}进度就能提-现了", row.m_info.progress, missing));
        row.GetSucc();
    }

    void OnEventLimitAward(object reply)
    {
        MyDebug.Log(InvariantText.Format("限时豪礼(提-现) -> {0}", reply));
        JsonObject obj = ServerReply.Object(reply);
        string result = ServerReply.Text(obj, "result");
        if (result == null)
        {
            HttpInstance.Live?.errorView();
            SetInit();
            return;
        }
        if (ServerReply.TryInt(obj, "times", out int times)) redbagConfig.m_instance?.setSerTime(times);
        switch (result)
        {
            case "succ":
                Data.Instance.LimitAwardFinish = true;
                TextUp.Show("提-现成功");
                break;
            case "hadwithdrawl":
                Data.Instance.LimitAwardFinish = true;
                TextUp.Show("已经提-现过");
                break;
            case "over the limit in this hour!":
                CanvasWithSure2.Create();
                break;
            case "money is error":
                TextUp.Show("提示失败," + CommonFunction.ASCIISub(ScrambledMoneyFragment) + "金额有误");
                break;
            default:
                TextUp.Show(result);
                break;
        }
        // Sent after refusals and successes alike. The error event reaches the dialog's
        // controlBtn, which voids the pending time-out, offers OK again and dismisses the loading
        // overlay.
        DispathMethod.dispathEvent(CanvasWithSure.EventClose);
        DispathMethod.dispathEvent(CanvasWithSure.newRedBagWithdrawlError);
        SetInit();
    }
}
