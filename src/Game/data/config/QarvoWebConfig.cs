using Engine.Hosting;

namespace Game;

/// <summary>
/// The feature switches and amount tables of the reward layer, read from the switch sheet at every call
/// (only the cash-out task lists are kept once built). Placed once in the scene, the component also holds
/// the server-fed switches: each loads its cached value when the component is created and would be
/// replaced by the game server's configuration reply, which this game never receives.
/// </summary>
public partial class QarvoWebConfig : Behaviour
{
    public const string Config = "QarvoWebConfig";
    public const string LoadingFinish = "QarvoWebConfigLoadingFinish";
    public const string LoadingFinish2 = "QarvoWebConfigLoadingFinish2";
    const string RefreshConfig = "refreshConfig";

    public List<WebInfo> m_AllInfo = new();

    public static Dictionary<string, WebInfo> dic = new();
    public int ConfigLength;
    public int FinishConfigLength;
    public static bool isFinish;

    static QarvoWebConfig() => StaticReset.Register(ResetStatics);

    static void ResetStatics()
    {
        dic = new Dictionary<string, WebInfo>();
        isFinish = false;
        ecpmTaskDict = null;
        reportedMissing.Clear();
    }

    protected override void Awake()
    {
        foreach (WebInfo item in m_AllInfo)
        {
            if (item == null) continue;
            item.Init();
            dic[item.id] = item;
            ConfigLength++;
            DispathMethod.registerEvent(Config + item.id, CallBackIsRealName);
        }
    }

    /// <summary>Handler of one server-fed switch arriving; when all have arrived the loading may go on.</summary>
    public void CallBackIsRealName(object obj)
    {
        if (obj is not WebInfo item) return;
        FinishConfigLength++;
        MyDebug.Log(InvariantText.Format("{0}   {1} ===>       {2}", FinishConfigLength, item.id, item.newInfo));
        if (FinishConfigLength == ConfigLength)
        {
            isFinish = true;
            DispathMethod.dispathEvent(LoadingFinish, false);
            DispathMethod.dispathEvent(LoadingFinish2, false);
            DispathMethod.dispathEvent(RefreshConfig);
        }
        if (item.id == "ApkVersion" && ACD.qarvo.ApkVersion < CommonFunction.ConvertInt(item.newInfo))
        {
            Time.timeScale = 0f;
            GameLinks.OpenNewVersion(() => Time.timeScale = 1f);
        }
    }
}
