/*
 * Connects the sprint panel to the dispatcher and turns the server's cash-out reply into a toast
 * and further events. A reply that ends the sprint goes through Ended, whose result event comes
 * back to withResult and destroys the panel; any other result leaves the sprint open.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace Game;

/// <summary>The panel's events: the row refresh, the claim's result and the sprint cash-out reply.</summary>
public partial class CanvasNewSprint
{
    public const string ReplyEvent = "newSPirntWith";

    /// <summary>
    /// The hash code gives each panel instance a group of its own, so removing one panel's handlers
    /// is not meant to touch another's.
    /// </summary>
    string Group => Template + GetHashCode().ToString(CultureInfo.InvariantCulture);

    public override void RegistEvent()
    {
        DispathMethod.registerEvent2(Group, RefreshEvent, refreshUi);
        DispathMethod.registerEvent2(Group, DrawResultEvent, withResult);
        DispathMethod.registerEvent2(Group, ReplyEvent, OnRequestType);
    }

    public override void RemoveEvent() => DispathMethod.removeEvent2(Group);

    void OnRequestType(object reply)
    {
        JsonObject obj = ServerReply.Object(reply);
        string result = ServerReply.Text(obj, "result");
        if (result == null) return;
        switch (result)
        {
            case "succ":
                Ended("提-现成功,记得5星好评哦");
                DispathMethod.dispathEvent(CanvasWithSure.newRedBagWithdrawlSucc);
                DispathMethod.dispathEvent(buttomBtn.REFRESHREDBAGCONFIG);
                break;
            // An earlier payout also ends the sprint, but the success event is not sent.
            case "hadwithdrawl":
                Ended("您已领取过该奖励了，每个微信号限领一次");
                DispathMethod.dispathEvent(buttomBtn.REFRESHREDBAGCONFIG);
                DispathMethod.dispathEvent(CanvasWithSure.EventClose);
                DispathMethod.dispathEvent(CanvasWithLoading.CanvasWithLoadMessg);
                break;
            default:
                TextUp.Show(result);
                DispathMethod.dispathEvent(CanvasWithSure.newRedBagWithdrawlError);
                break;
        }
    }

    static void Ended(string toast)
    {
        // The flag is set before the event goes out, so listeners that check it already find the
        // sprint over and the claim stays disabled.
        Data.Instance.newspintHadGot = true;
        TextUp.Show(toast);
        RewardAnalytics.Send("tixian_end");
        DispathMethod.dispathEvent(DrawResultEvent, true);
    }
}
