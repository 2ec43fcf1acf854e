using System.Globalization;
using System.Text.Json.Nodes;

namespace Game;

/// <summary>
/// The join and draw requests and their replies. A join counts (today's joins, the total, the tier's
/// consolation) only when the server answers "succ", and once per joined hour; a draw reply is taken only
/// for a draw this panel asked for, so a repeated reply pays nothing twice.
/// </summary>
public partial class CanvasOnhour
{
    public const string ParticipateEvent = "redbagOnhourParticipate";
    public const string ResultEvent = "redbagOnhourResult";
    public const string JoinedText = "参与成功", JoinFailedText = "参与失败";
    public const string LostTextEnd = "就差一点啦，再接再厉。";
    /// <summary>Above this balance the losing draw's consolation is not given.</summary>
    public const float ConsolationBalanceLimit = 92f;
    /// <summary>"提" and "-现", kept scrambled in the build.</summary>
    const string ScrambledCash1 = "揑", ScrambledCash2 = ".玱";

    /// <summary>The tier of the join waiting for its reply.</summary>
    public oneHour61 PendingJoin { get; private set; }
    public bool DrawAsked { get; private set; }

    string Group => Template + GetHashCode().ToString(CultureInfo.InvariantCulture);

    public override void RegistEvent()
    {
        DispathMethod.registerEvent2(Group, ParticipateEvent, OnEventParticipate);
        DispathMethod.registerEvent2(Group, ResultEvent, OnEventResult);
    }

    public override void RemoveEvent() => DispathMethod.removeEvent2(Group);

    /// <summary>Asks to join the next draw with a tier; its reply decides.</summary>
    public void Join(oneHour61 tier)
    {
        PendingJoin = tier;
        RewardAnalytics.Send("zdfl_join");
        HttpInstance.Live?.sendOnhourPar(tier.level);
    }

    void OnEventParticipate(object reply)
    {
        if ((reply as string) == "succ") Joined();
        else
        {
            PendingJoin = null;
            TextUp.Show(JoinFailedText);
        }
        SetInit();
    }

    void Joined()
    {
        Data data = Data.Instance;
        oneHour61 tier = PendingJoin;
        PendingJoin = null;
        if (tier == null || m_Current == null || data.onhourParticipate)
        {
            Log.Warning("CanvasOnhour: a join reply with no join of this panel waiting for it; nothing counted");
            return;
        }
        data.money3 = tier.money3;
        data.onHourDayTimes += 1;
        data.TatalHourDayTimes += 1;
        data.onhourParticipate = true;
        List<int> used = data.UesdOneHourList;
        used.Add(m_Current.Hore);
        data.UesdOneHourList = used;
        data.OneHourOpenSecond = m_Current.Second;
        TextUp.Show(JoinedText);
    }

    /// <summary>The result page's draw: always behind a video.</summary>
    public void Btn_LuckyDraw()
    {
        if (!Data.Instance.IsOpeningOneHour) return;
        videoManage.Instance.ShowRewardVideoAd(AskForDraw, adlogT.adlog_hourlottery);
    }

    void AskForDraw()
    {
        if (!this) return;
        DrawAsked = true;
        RewardAnalytics.Send("zdfl_get");
        HttpInstance.Live?.sendOnhourResult();
    }

    void OnEventResult(object reply)
    {
        if (!DrawAsked)
        {
            Log.Warning("CanvasOnhour: a draw reply with no draw asked for; ignored");
            return;
        }
        DrawAsked = false;
        Data data = Data.Instance;
        data.onhourParticipate = false;
        data.OneHourOpenSecond = -1;
        JsonObject obj = ServerReply.Object(reply);
        if (obj != null && obj.ContainsKey("result") && obj.ContainsKey("tMoney")) PayDraw(ServerReply.Amount(obj, "tMoney"));
        else Log.Warning("CanvasOnhour: the draw reply has no result and tMoney; the joined draw is cleared");
        SetInit();
    }

    static void PayDraw(float won)
    {
        if (won > 0f)
        {
            CanvasWithSure.Create()?.setWithdrawlText(won, canvasSureType.onhourActivity);
            return;
        }
        TextUp.Show("离" + CommonFunction.ASCIISub(ScrambledCash1) + CommonFunction.ASCIISub(ScrambledCash2) + LostTextEnd);
        Console();
    }

    /// <summary>The losing draw's consolation, given only while the balance is low enough to take it.</summary>
    static void Console()
    {
        redbagConfig config = redbagConfig.m_instance;
        if (!config) return;
        float consolation = Data.Instance.money3, balance = config.getRealMoney();
        if (balance + consolation >= redbagConfig.BalanceCap || balance >= ConsolationBalanceLimit) return;
        config.updateCurrentMoney(consolation);
        config.tempCurrentMoney = consolation;
        DispathMethod.dispathEvent(redbagConfig.RefreshEvent, true);
    }
}
