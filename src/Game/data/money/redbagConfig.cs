using System.Globalization;
using System.Text;
using Engine.Hashing;
using Engine.Hosting;

namespace Game;

/// <summary>
/// The red-packet cash balance (yuan, kept below 100) and its announcements, the rewarded-video counter of
/// the day, the sign-in offer and the start-up calls to the game-server layer. Placed once in the scene.
/// Its own creation step replaces the base's, so its dispatcher handlers are never registered.
/// </summary>
public partial class redbagConfig : MyBehaviour
{
    public const string RefreshEvent = "buttomSkillRefresh";
    public const float BalanceCap = 100f;
    const int AnalyticsMessage = 12;
    /// <summary>Beyond this a float has no decimals left to round (and no longer fits a decimal).</summary>
    const float LargestRoundable = 1e9f;

    public static redbagConfig m_instance;
    public static bool m_showSign;
    public static bool m_videoshowSign;
    /// <summary>Hours after the first server time at which the new-user sprint is over.</summary>
    public static int newSrintHour = 20;

    static redbagConfig() => StaticReset.Register(() =>
    {
        m_instance = null;
        m_showSign = false;
        m_videoshowSign = false;
        newSrintHour = 20;
    });

    int _getServerTime;
    public int taskTime = 10;
    public float luckShowMoney = 99f;
    public float initMoney = 66.8f;
    public int MaxlookTime = 20;
    public int loadTimeNum;
    public float tempCurrentMoney;
    public bool isShowSign;

    static Data Player => Data.Instance;

    protected override void Awake()
    {
        GameLinks.InitHostBridge();
        ConvertOldBalance();
        m_instance = this;
    }

    /// <summary>A balance above 100 was stored in fen by an older version: it becomes yuan.</summary>
    static void ConvertOldBalance()
    {
        float stored = Player.RedBagMoney;
        if (stored > BalanceCap) Player.RedBagMoney = getFloatByNum(stored / 100f, 2);
    }

    public override void OnStart()
    {
        getServerTime();
        reSetTodatVideoTimes();
        HttpInstance.Live?.getUserSignTime();
    }

    public float getRealMoney() => getFloatByNum(Player.RedBagMoney, 2);

    public float getCurrentMoney() => getRealMoney();

    /// <summary>
    /// The one way the balance changes. A change that would bring it to 100 or more is dropped whole (not
    /// clamped), without an event. A debit below zero is refused too: the cash balance cannot be negative.
    /// </summary>
    public void updateCurrentMoney(float fvalue)
    {
        float balance = Player.RedBagMoney;
        float next = balance + fvalue;
        if (!float.IsFinite(fvalue) || next >= BalanceCap) return;
        if (next < 0f)
        {
            Log.Error($"redbagConfig: a debit of {Text(-fvalue)} yuan exceeds the balance of {Text(balance)}; refused");
            return;
        }
        Player.RedBagMoney = next;
        DispathMethod.dispathEvent(RefreshEvent);
    }

    public bool isShowLuck() => getRealMoney() >= luckShowMoney;

    public float getRandomMoney() => RedBagServerConfig.getRandomMoney();

    public void updateHadWithdrawal(float fvalue) => LocalDataManager.SetFloat(LocalKey.HadRedBagMoney, getHadWithdrawal() + fvalue);

    public float getHadWithdrawal() => LocalDataManager.GetFloat(LocalKey.HadRedBagMoney, 0f);

    public int getSurplusVideoTimes()
    {
        int watched = LocalDataManager.GetInt(LocalKey.getLookVideoTime, 0);
        return watched >= MaxlookTime ? 0 : MaxlookTime - watched;
    }

    public void updateVideoTime() => LocalDataManager.SetInt(LocalKey.getLookVideoTime, LocalDataManager.GetInt(LocalKey.getLookVideoTime, 0) + 1);

    public void reSetTodatVideoTimes() => LocalDataManager.SetInt(LocalKey.lastSaveVideoTime, Tool.Instance.getSystemTime());

    public void resetVideoTime() => ResetDailyCounters();

    /// <summary>The daily reset on a new UTC day seen by the game server's time reply; the counters live in the store.</summary>
    public static void ResetDailyCounters()
    {
        LocalDataManager.SetInt(LocalKey.getLookVideoTime, 0);
        LocalDataManager.SetInt(LocalKey.everydayLuckTimes, 0);
        LocalDataManager.SetInt(LocalKey.onHourDayTimes, 0);
        LocalDataManager.SetInt(LocalKey.localEvedayMaxLuckTime, RedBagServerConfig.everyOnhourMaxTimes);
    }

    public int getLuckWithDrawState() => LocalDataManager.GetInt(LocalKey.luckWithDrawState, 0);

    public float getLuckWithDrawMoney() => LocalDataManager.GetFloat("money", 0f);

    public int getLuckWithDrawNeedTime() => LocalDataManager.GetInt("needTime", 0);

    /// <summary>Offers the sign-in panel at most once per run, on a day a sign-in is due and its row is open.</summary>
    public bool isCanSign()
    {
        if (isShowSign || !Player.isCansignDay) return false;
        foreach (Signin day in QarvoWebConfig.signConfig())
        {
            if (day.signinType != SigninType.sign || !day.IsFinish) continue;
            isShowSign = true;
            GameLinks.OpenSignIn();
            return true;
        }
        return false;
    }

    /// <summary>The text reply of a sign-in cash-out: "succ" or "hadwithdrawl" move the sign-in on a day.</summary>
    public void doSignMesage(object obj)
    {
        string reply = obj?.ToString();
        switch (reply)
        {
            case "succ":
                AdvanceSignDay();
                GameLinks.ShowToast("提-现成功,记得5星好评哦");
                sendAnalyticsEvent("tixian_end", ACD.qarvo.openName);
                break;
            case "hadwithdrawl":
                AdvanceSignDay();
                GameLinks.ShowToast("该日已经签到过了");
                break;
            default:
                GameLinks.ShowToast("网络链接错误,请稍后再试");
                break;
        }
    }

    void AdvanceSignDay()
    {
        Player.signDay += 1;
        Player.signDayTime = _getServerTime != 0 ? _getServerTime : Tool.Instance.getSystemTime();
    }

    /// <summary>The start-up requests of the game-server layer.</summary>
    public void getServerTime()
    {
        HttpInstance http = HttpInstance.Live;
        if (http == null) return;
        http.sendRedBagUser();
        http.getServerTime();
        http.sendInviteView();
    }

    /// <summary>Would repeat a failed server-time request up to four times; nothing registers it.</summary>
    public void getSerTime(object obj)
    {
        loadTimeNum += 1;
        int t = CommonFunction.ConvertInt(obj?.ToString() ?? "");
        if (t != 0)
        {
            loadTimeNum = 0;
            return;
        }
        if (loadTimeNum > 4) return;
        HttpInstance http = HttpInstance.Live;
        if (http == null) return;
        http.getServerTime();
        http.sendRedBagUser();
        http.sendInviteView();
    }

    public void setSerTime(int gtime) => _getServerTime = gtime;

    public void onhourParticipateSucc() => Player.onhourParticipate = true;

    public redbaSign getSignConfig(int id) => null;

    public void sendAnalyticsEvent(string eventName, string eventValue) =>
        GameLinks.SendHostMessage(AnalyticsMessage, eventName ?? "", eventValue ?? "");

    /// <summary>Rounded to 1, 2 or 3 decimals, halves away from zero; any other count gives 0.</summary>
    public static float getFloatByNum(float fvalue, int nums)
    {
        if (nums < 1 || nums > 3 || !float.IsFinite(fvalue)) return 0f;
        if (Math.Abs(fvalue) >= LargestRoundable) return fvalue;
        // Through decimal, which keeps the float's seven shown digits, so 2.345 rounds up as written.
        return (float)Math.Round((decimal)fvalue, nums, MidpointRounding.AwayFromZero);
    }

    /// <summary>Lower-case hexadecimal MD5 of the UTF-8 text: the check value of cash-out requests.</summary>
    public static string GetMD5(string str) => Convert.ToHexStringLower(Md5.Hash(Encoding.UTF8.GetBytes(str ?? "")));

    static string Text(float value) => value.ToString("0.##", CultureInfo.InvariantCulture);
}
