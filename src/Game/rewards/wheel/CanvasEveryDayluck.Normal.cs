using System.Globalization;
using System.Text.Json.Nodes;

namespace Game;

/// <summary>
/// The daily wheel: the spin asks the game server for its draw and takes whichever of the server's answer
/// and a canned answer 2 s later comes first; this spin's number decides whether a red-packet sector wins.
/// </summary>
public partial class CanvasEveryDayluck
{
    public const string DrawEvent = "turntableDraw";
    public const string CannedDrawAnswer = "{\"result\":0,\"awards\":0,\"msg_id\":-30002}";
    const float CannedAnswerSeconds = 2f;
    public const int PhoneSector = 8;
    const string EverydayLuckOpen = "everydayLuckOpen";

    string DrawGroup => Template + "Draw" + GetHashCode().ToString(CultureInfo.InvariantCulture);

    public void SetInit()
    {
        Data data = Data.Instance;
        if (data.isUpdataRecord && data.isLoginWechat) HttpInstance.Live?.sendTurntableRecord();
        CommonFunction.SetActive3(true, m_GOLists);
        m_type = TurntableType.Normal;
        CreateluckItem(NormalKey);
        RefreshSpinButton();
        CommonFunction.SetLabel(m_awardCount, string.Format(CultureInfo.InvariantCulture, "过1关次数加1,每日最多{0},隔日重置", QarvoWebConfig.TurntableDayMax));
        StartTicker();
        Opened();
    }

    void Opened()
    {
        RewardAnalytics.Send("zhuanpan_open");
        LocalDataManager.SetBool(EverydayLuckOpen, true);
        SystemLog(true);
        if (Data.Instance.everydayLuckFirstVideo) ShowVideoHint();
        else CommonFunction.SetLabel(descText, "");
    }

    void RefreshSpinButton()
    {
        if (videoBtn) videoBtn.interactable = Data.Instance.isCanTurntableTimer;
        CommonFunction.SetLabel(tipTextTimes, Data.Instance.CanTurntableTimer);
    }

    /// <summary>
    /// The spin button. A spin leaves the retry flag of a prize row's pending cash-out alone: clearing it
    /// here would lose that prize if its cash-out then failed.
    /// </summary>
    public void Btn_lookVideo()
    {
        if (m_type == TurntableType.Signin) SigninLuck();
        else NormalLuck();
    }

    void NormalLuck()
    {
        Data data = Data.Instance;
        if (!data.isCanTurntableTimer)
        {
            TextUp.Show("当天抽奖次数已用完,请继续闯关");
            return;
        }
        if (!data.isLoginWechat)
        {
            CanvasWithTip.Create();
            return;
        }
        videoManage.Instance.IsShowRewardVideoAd(AskForDraw, adlogT.adlog_spin, data.everydayLuckFirstVideo);
    }

    void AskForDraw()
    {
        if (!this) return;
        Data data = Data.Instance;
        data.everydayLuckFirstVideo = true;
        SetButtons(false);
        AppConfigDataQarvo qarvo = ACD.qarvo;
        qarvo.everydayLuckTimes = 1;
        qarvo.everydayLuckVideoTimes = 1;
        DispathMethod.dispathEvent(buttomBtn.REFRESHEVERYANI);
        PanelWaiting.Create(0, 0);
        DispathMethod.registerEvent2(DrawGroup, DrawEvent, OnTurntableDraw);
        DispathMethod.dispathEventDelay(DrawEvent, CannedAnswerSeconds, CannedDrawAnswer);
        HttpInstance.Live?.sendTurntableDraw();
    }

    void SetButtons(bool on)
    {
        if (videoBtn) videoBtn.interactable = on;
        if (closeBtn) closeBtn.interactable = on;
    }

    /// <summary>The first draw answer decides; the handler goes, so the later one is ignored.</summary>
    void OnTurntableDraw(object answer)
    {
        PanelWaiting.DestoryForce();
        DispathMethod.removeEvent2(DrawGroup);
        doLuck(AwardsPhone(answer as string));
    }

    static bool AwardsPhone(string answer) =>
        JsonText.TryParseObject(answer, out JsonObject obj, out _) && obj?["awards"] is JsonNode awards
        && (awards is JsonValue v && v.TryGetValue(out string text) ? text : awards.ToJsonString()) == "1";

    /// <summary>The spin's sector: the phone on a phone draw, else a red packet when this spin's number is on today's list, else 2, 4 or 6.</summary>
    public static int NormalSector(bool phone)
    {
        if (phone) return PhoneSector;
        return Data.Instance.isTurntableHongBao ? Data.Instance.HongBaoIndex : 2 * Random.Range(1, 4);
    }

    void doLuck(bool phone)
    {
        Tool.Instance.updateNewSprintTask(2);
        RewardAnalytics.Send("zhuanpan_show");
        Data data = Data.Instance;
        data.UesdTurntable += 1;
        data.TatalUesdTurntable += 1;
        CommonFunction.SetLabel(tipTextTimes, data.CanTurntableTimer);
        luckNumId = NormalSector(phone);
        Spin(luckNumId, RedBagServerConfig.m_dicluckItem.Count, onRotateComplete);
        if (RedBagServerConfig.m_instance && ACD.qarvo.everydayLuckTimes < RedBagServerConfig.m_instance.localEvedayMaxLuckTime) ShowVideoHint();
    }

    void onRotateComplete()
    {
        if (m_dicSinginTurntabl.TryGetValue(luckNumId, out Turntable sector) && sector.everyDayType == "money")
            Data.Instance.redbagAni(sector.everyDayNum);
        else if (!m_dicSinginTurntabl.ContainsKey(luckNumId))
            Log.Error($"CanvasEveryDayluck: sector {luckNumId} is not on the wheel '{NormalKey}'; nothing is paid");
        if (closeBtn) closeBtn.interactable = true;
        RefreshSpinButton();
    }
}
