using System.Collections;
using System.Globalization;

namespace Game;

/// <summary>
/// The game's layer toward its game server, placed once in the scene. Only the server-time request is sent:
/// its reply is announced as "GetSTIME" and runs the UTC-day rollover (daily tasks, video and draw counters,
/// play time, consecutive days) and the end of the new-user sprint. The cash-feature requests are built
/// with every value escaped and handed to a send step that sends nothing (see HttpInstance.Requests.cs).
/// </summary>
public partial class HttpInstance : BehaviourSingleton<HttpInstance>
{
    public const string ServerTimeEvent = "GetSTIME";
    const string RefreshConfig = "refreshConfig";
    const string FirstServerTimeKey = "NewSprintOpenTime";

    /// <summary>The game server is not part of this build: the settings asset's address, and this machine's port 80.</summary>
    public string URL8080 = ACD.qarvo.LiveLevelData;
    public string URLPlain = "http://127.0.0.1/levelData";
    public string httpUrl8080 = ACD.qarvo.GameServerBase;
    public string httpUrlPlain = "http://127.0.0.1";

    public Ole_Person per = new();
    public int gameTime;

    /// <summary>The component when one is in the scene, else null.</summary>
    public static HttpInstance Live => Instance ? Instance : null;

    public string URL => Data.Instance.is8080 ? URL8080 : URLPlain;
    public string httpUrl => Data.Instance.is8080 ? httpUrl8080 : httpUrlPlain;

    /// <summary>Asks for the server time; in the developer's local-time mode answers with the device clock instead.</summary>
    public void getServerTime()
    {
        if (ACD.dev.IsuseLocakTime)
        {
            DispathMethod.dispathEvent(ServerTimeEvent, LocalWallClockSeconds());
            return;
        }
        StartCoroutine(getSTime());
    }

    /// <summary>The device's local date and time counted as if it were UTC, in seconds since 1970.</summary>
    static long LocalWallClockSeconds() => (long)(Clock.UtcNow.ToLocalTime() - DateTime.UnixEpoch).TotalSeconds;

    public IEnumerator getSTime()
    {
        GameServerReply? reply = null;
        GameServer.Client.Get(URL + "/getTime", 0, r => reply = r);
        while (reply == null) yield return null;
        if (!NetworkTime.TryReadUnixSeconds(reply.Value, out int seconds))
        {
            DispathMethod.dispathEvent(ServerTimeEvent, 0);
            yield break;
        }
        ServerTimeArrived(seconds, reply.Value.text);
    }

    /// <summary>A good server time: the sprint's end, the announcement, then the UTC-day rollover.</summary>
    public void ServerTimeArrived(int s, string replyText)
    {
        Data data = Data.Instance;
        int firstSeen = LocalDataManager.GetInt(FirstServerTimeKey, 0);
        if (firstSeen == 0) LocalDataManager.SetInt(FirstServerTimeKey, s);
        else if (s - firstSeen > redbagConfig.newSrintHour * 3600)
        {
            data.newspintHadGot = true;
            DispathMethod.dispathEvent(RefreshConfig);
        }
        DispathMethod.dispathEvent(ServerTimeEvent, replyText);

        int previous = LocalDataManager.GetInt(LocalKey.CurrentServerTime, 0);
        int previousDay = (previous != 0 ? previous : s) / NetworkTime.SecondsPerDay;
        int today = s / NetworkTime.SecondsPerDay;
        if (today != previousDay) RollOverDay();
        data.continueDay = today - previousDay == 1 ? data.continueDay + 1 : 1;
        LocalDataManager.SetInt(LocalKey.CurrentServerTime, s);
    }

    static void RollOverDay()
    {
        ConfigManager.reSetTask();
        redbagConfig.ResetDailyCounters();
        gameTimeControl.ResetToday();
        Live?.PlayLoginReq();
    }

    public void stopGetServerTime() { }

    /// <summary>Clears the level record for a new level and stamps its start.</summary>
    public void ResetDate()
    {
        per.levelId = 0;
        per.winOrflase = true;
        per.winflase = 0;
        per.showVideoStep = per.showVideoItem = per.showVideoRelive = 0;
        per.useItem1 = per.useItem2 = per.useItem3 = per.useItem4 = per.useItem5 = 0;
        per.buyStep = per.buyItem1 = per.buyItem2 = per.buyItem3 = per.buyItem4 = per.buyItem5 = 0;
        per.shopBuyNum = 0;
        per.surplusStep = per.surplusTargetTotal = per.surplusTarget = 0;
        per.gameTime = GetStartTime();
    }

    /// <summary>Whole seconds since the level's start once it ended; at a start it stamps the start and gives 0.</summary>
    public int GetStartTime()
    {
        int now = (int)Time.time;
        if (per.winflase != 0) return now - gameTime;
        gameTime = now;
        return 0;
    }

    public void MergerJson() { }

    /// <summary>The sink of the log records; nothing leaves the device.</summary>
    public void setAliyu(string pathV) { }

    public void errorView()
    {
        GameLinks.ShowToast("提交失败,请稍候重试!");
        DispathMethod.dispathEvent("newRedBagWithdrawlError");
    }

    static string Num(int n) => n.ToString(CultureInfo.InvariantCulture);
}
