/*
 * Keeps the current event record in a static field and turns game milestones into POST or PUT
 * requests. Each milestone method replaces or updates that record, then passes it down to Send,
 * which alone decides whether a record is serialised. GameLoading starts the clock that
 * GameLoadingEnd reads, so they must run in that order. Entering a level also asks the server
 * about that level, and the answer sets a flag in Data. Ids of 0 and below mark events outside
 * levels: -2 start, -1 loading, 0 main screen.
 */
using System.Text.Json;
using Engine.Hosting;

namespace Game;

/// <summary>
/// The level-statistics reporter, placed once in the scene. It builds a record of each game start, loading,
/// level entry and level end; recording is switched off in this game, so no record leaves the device.
/// </summary>
public class Qarvo : MyBehaviour
{
    public static Qarvo Instance;
    public static Person m_playerInfo;
    public static float LoadingStartTime;

    /// <summary>
    /// System.Text.Json skips fields by default, and the records keep their data in public fields,
    /// so without this option a QarvoUse would serialise as an empty object.
    /// </summary>
    static readonly JsonSerializerOptions RecordJson = new() { IncludeFields = true };

    /// <summary>
    /// The registered action returns the mutable statics to their starting values; a new static
    /// that holds state belongs in it too.
    /// </summary>
    static Qarvo() => StaticReset.Register(() =>
    {
        Instance = null;
        m_playerInfo = null;
        LoadingStartTime = 0f;
    });

    public override void OnAwake() => Instance = this;

    static AppConfigDataQarvo Settings => ACD.qarvo;

    public static void CreateUesd() => Post(Settings.urlUser, new QarvoUse());

    public static void GameStart()
    {
        m_playerInfo = new Person { levelId = -2, passPeo = Data.Instance.isFristQarvo ? 1 : 0 };
        MyDebug.Log("Qarvo 游戏启动更新");
        PostPerson(m_playerInfo);
    }

    public static void GameLoading()
    {
        m_playerInfo = new Person { levelId = -1 };
        MyDebug.Log("Qarvo 游戏Loading开始");
        PostPerson(m_playerInfo);
        LoadingStartTime = Time.time;
        MyDebug.Log("开始加载");
    }

    /// <summary>
    /// Completes the record GameLoading left in m_playerInfo and sends it with PUT to the address
    /// the POST used. A start at 2.0 and an end at 5.25 give 3250 milliseconds, stored in both time
    /// fields.
    /// </summary>
    public static void GameLoadingEnd()
    {
        m_playerInfo ??= new Person();
        int milliseconds = (int)((Time.time - LoadingStartTime) * 1000f);
        m_playerInfo.levelId = -1;
        m_playerInfo.winflase = 1;
        m_playerInfo.winOrflase = true;
        m_playerInfo.gameTime = milliseconds;
        m_playerInfo.passTime = milliseconds;
        m_playerInfo.passPeo = Data.Instance.isFristQarvo ? 1 : 0;
        MyDebug.Log("开始加载耗时 " + InvariantText.Of(milliseconds / 1000f));
        PutPerson(m_playerInfo);
    }

    public static void EnteyGame()
    {
        m_playerInfo = new Person { levelId = 0 };
        MyDebug.Log("Qarvo 进入游戏(回到主界面)更新");
        PostPerson(m_playerInfo);
    }

    public static void EntryLevel(int index)
    {
        // A fresh record sets the item counters and times back to 0, so nothing carries over from
        // the previous level; aliyuData's level log later reads this same object.
        m_playerInfo = new Person { levelId = index };
        MyDebug.Log("Qarvo 进入关卡更新");
        PostPerson(m_playerInfo);
        GetLevelData1(index);
    }

    public static void PostPerson(Person p)
    {
        if (p != null) Post(Settings.urlLevelData, p);
    }

    public static void PutPerson(Person p)
    {
        if (p != null) Send(WebRequestType.PUT, Settings.urlLevelData, p);
    }

    static void Post(string url, object record) => Send(WebRequestType.POST, url, record);

    /// <summary>With recording off (always, in this game) nothing is built or sent.</summary>
    static void Send(WebRequestType type, string url, object record)
    {
        if (!Settings.IsRecord) return;
        StatisticsSink.Send(type, url, JsonSerializer.Serialize(record, record.GetType(), RecordJson));
    }

    public static void GetLevelData1(int levelId)
    {
        // Cleared before asking, so the flag stays false while no answer has come; only firstAdd
        // raises it.
        Data.Instance.isFristAddLevelData = false;
        GetLevelData(new QarvoLevelData { levelId = levelId }, alreadyAdd, firstAdd);
    }

    /// <summary>Asks the statistics server whether it has this level; with recording off nothing is asked and neither answer comes.</summary>
    public static void GetLevelData(QarvoLevelData query, Action already, Action first)
    {
        if (!Settings.IsRecord) return;
        // Only the exact text "true" selects the already callback; every other answer, "True"
        // included, selects first. The empty-string fallback is needed because EscapeDataString
        // throws on null.
        StatisticsSink.Ask(InvariantText.Format("{0}?userId={1}&levleId={2}", Settings.urlGetLevelData,
            Uri.EscapeDataString(query.userId ?? ""), query.levelId), answer => (answer == "true" ? already : first)());
    }

    public static void alreadyAdd()
    {
        Data.Instance.isFristAddLevelData = false;
        MyDebug.Log("后台已经得到数据");
    }

    public static void firstAdd()
    {
        Data.Instance.isFristAddLevelData = true;
        MyDebug.Log("后台需要获得(关卡耗时,关卡次数)");
    }
}
