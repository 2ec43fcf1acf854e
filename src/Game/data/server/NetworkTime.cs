using System.Collections;
using System.Globalization;

namespace Game;

/// <summary>
/// The reward clock that the player cannot move with the device's time: the game server's Unix seconds,
/// run on with unscaled engine seconds, saved every 3 s, and continued from the saved value when the server
/// is unreachable; the device's UTC clock before any time is known. The first save after a UTC+8 midnight
/// runs the daily reset of the player state once.
/// Placed once in the scene; when it starts it asks the server (one request at a time, waiting longer after
/// each failure), and the request and the save repeat end with it.
/// </summary>
public class NetworkTime : Behaviour
{
    public const int Utc8Offset = 28800;
    public const int SecondsPerDay = 86400;
    /// <summary>16:00 UTC, which is the UTC+8 midnight inside a UTC day.</summary>
    const int Utc8MidnightInUtcDay = 57600;
    const int RequestTimeoutSeconds = 2;
    const float SaveInterval = 3f;
    const float FirstRetryWait = 1f;
    const float LongestRetryWait = 30f;

    /// <summary>No true server time is older than this build's release; a smaller number is a cut-off or a fault.</summary>
    public static readonly DateTime ReleaseDate = new(2026, 1, 1, 0, 0, 0, DateTimeKind.Utc);
    /// <summary>How far past the device clock (or the release, if the device is set earlier) a reply may lie.</summary>
    const int LatestYearsAhead = 10;

    /// <summary>The game server's base address (the settings asset's) followed by "/levelData".</summary>
    public string URL = ACD.qarvo.LiveLevelData;

    public static bool isServerTime;
    public static int TimeStart;
    public static float GameTime;

    static NetworkTime() => Engine.Hosting.StaticReset.Register(() =>
    {
        isServerTime = false;
        TimeStart = 0;
        GameTime = 0f;
    });

    public static bool isServerTimeBefore
    {
        get => LocalDataManager.GetBool(LocalKey.isServerTimeBefore, false);
        set => LocalDataManager.SetBool(LocalKey.isServerTimeBefore, value);
    }

    /// <summary>The clock's value at the last save.</summary>
    public int ServerTimeBefore
    {
        get => LocalDataManager.GetInt(LocalKey.ServerTimeBefore, 0);
        set => LocalDataManager.SetInt(LocalKey.ServerTimeBefore, value);
    }

    /// <summary>
    /// The known time run on by the real seconds since it was taken; before any server answer or saved time
    /// it is the device's UTC clock, as a 1970 clock would put every reward timer decades off.
    /// </summary>
    public static int Now => TimeStart == 0 ? (int)Clock.UnixSeconds : TimeStart + (int)(Time.unscaledTime - GameTime);

    /// <summary>Seconds since the last midnight of UTC+8.</summary>
    public static int DayNow => (Now + Utc8Offset) % SecondsPerDay;

    /// <summary>16:00 UTC of the current UTC day: the UTC+8 midnight that falls in it.</summary>
    public static int Zore => Now / SecondsPerDay * SecondsPerDay + Utc8MidnightInUtcDay;

    /// <summary>The UTC+8 day of a Unix time.</summary>
    public static int Day(int unixSeconds) => CommonFunction.TimestampToDay(unixSeconds);

    protected override void Start()
    {
        if (isServerTimeBefore)
        {
            GameTime = Time.unscaledTime;
            TimeStart = ServerTimeBefore;
        }
        StartCoroutine(getSTime());
        DelayFunction.Static_RunFunctionLoop(SaveTime, this, SaveInterval, 0f);
    }

    /// <summary>
    /// Asks until an answer arrives. A failed attempt waits before the next one, doubling up to half a
    /// minute, so a dead server is not hammered; a reply that is not a plausible time is a failure.
    /// </summary>
    public IEnumerator getSTime()
    {
        float wait = FirstRetryWait;
        while (true)
        {
            GameServerReply? reply = null;
            GameServer.Client.Get(URL + "/getTime", RequestTimeoutSeconds, r => reply = r);
            while (reply == null) yield return null;
            if (TryReadUnixSeconds(reply.Value, out int seconds))
            {
                Arrived(seconds);
                yield break;
            }
            string retry = $"next try in {wait.ToString(CultureInfo.InvariantCulture)} s";
            if (reply.Value.ok) Log.Warning($"Server clock reply {Shown(reply.Value.text)} is not a plausible time; {retry}");
            else MyDebug.Log($"server clock: no answer ({reply.Value.error}); {retry}");
            yield return new WaitForSecondsRealtime(wait);
            wait = Math.Min(wait * 2f, LongestRetryWait);
        }
    }

    /// <summary>
    /// The reply as Unix seconds when it is a whole number of a plausible time: a cut-off "17350" or a "1"
    /// would move the day reset and every reward timer to 1970, so such a reply counts as a failure.
    /// </summary>
    public static bool TryReadUnixSeconds(GameServerReply reply, out int seconds)
    {
        seconds = 0;
        if (!reply.ok || !int.TryParse(reply.text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int read)) return false;
        if (!IsPlausible(read, Clock.UtcNow)) return false;
        seconds = read;
        return true;
    }

    /// <summary>After the release and at most <see cref="LatestYearsAhead"/> years past the later of the device clock and the release.</summary>
    public static bool IsPlausible(long unixSeconds, DateTime deviceUtc)
    {
        DateTime reference = deviceUtc > ReleaseDate ? deviceUtc : ReleaseDate;
        DateTime latest = reference.AddYears(LatestYearsAhead);
        return unixSeconds >= UnixOf(ReleaseDate) && unixSeconds <= UnixOf(latest);
    }

    static string Shown(string text) => text == null ? "(none)" : $"'{(text.Length > 40 ? text[..40] + "..." : text)}'";

    static long UnixOf(DateTime utc) => new DateTimeOffset(DateTime.SpecifyKind(utc, DateTimeKind.Utc)).ToUnixTimeSeconds();

    static void Arrived(int seconds)
    {
        isServerTime = true;
        isServerTimeBefore = true;
        GameTime = Time.unscaledTime;
        TimeStart = seconds;
        DispathMethod.dispathEvent(QarvoWebConfig.LoadingFinish, false);
        DispathMethod.dispathEvent(QarvoWebConfig.LoadingFinish2, false);
    }

    /// <summary>
    /// The save step. The reset compares with the stored time, so it also runs on the first save of a start
    /// after the game was closed over midnight, and once per day however long the game runs. A clock that
    /// went back across midnight is not saved, so that midnight cannot be crossed a second time.
    /// </summary>
    public void SaveTime()
    {
        int now = Now;
        int savedDay = Day(ServerTimeBefore);
        int today = Day(now);
        if (savedDay < today)
        {
            Data.Instance.TomorrowData();
            MyDebug.LogYellow("换天重刷数据");
        }
        if (today >= savedDay) ServerTimeBefore = now;
    }

    public void SetTestTime(int second)
    {
        TimeStart = Now + second;
        GameTime = Time.unscaledTime;
        isServerTime = true;
        isServerTimeBefore = true;
    }
}
