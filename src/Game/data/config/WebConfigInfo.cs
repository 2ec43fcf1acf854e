using Engine.Hosting;

namespace Game;

/// <summary>
/// One row of the switch sheet, and the parsed sheet itself. The rows are indexed by id once per run
/// (table 0 is empty, table 1 holds every row; a repeated id replaces the earlier row in its place), and the
/// "android" rows become the key-to-value dictionary that every <see cref="QarvoWebConfig"/> getter reads.
/// </summary>
public class WebConfigInfo
{
    public const string AssetName = "WebConfig";
    const string Platform = "android";

    public int m_Id;
    public string m_configName;
    public string m_configValue;
    public string m_platform;

    public static List<Dictionary<int, WebConfigInfo>> ListDic = new();
    public static bool isReslove;
    static Dictionary<string, string> _dic = new();
    static bool isNewReslove;

    static WebConfigInfo() => StaticReset.Register(Reset);

    static void Reset()
    {
        ListDic = new List<Dictionary<int, WebConfigInfo>>();
        isReslove = false;
        _dic = new Dictionary<string, string>();
        isNewReslove = false;
    }

    public static Dictionary<string, string> dic
    {
        get
        {
            if (!isNewReslove) NewReslove();
            return _dic;
        }
    }

    public static void NewReslove()
    {
        isNewReslove = true;
        _dic.Clear();
        foreach (WebConfigInfo row in GetAllInfo(1))
            if (row.m_platform == Platform && row.m_configName != null)
                _dic[row.m_configName] = row.m_configValue ?? "";
    }

    public static void Reslove()
    {
        if (isReslove) return;
        isReslove = true;
        ListDic.Add(new Dictionary<int, WebConfigInfo>());
        // A plain dictionary keeps insertion order while nothing is removed, so a replaced id keeps its place.
        var byId = new Dictionary<int, WebConfigInfo>();
        WebConfig sheet = Resources.Load<WebConfig>(AssetName);
        if (sheet?.m_sheet1 != null)
            foreach (WebConfigInfo row in sheet.m_sheet1)
                if (row != null) byId[row.m_Id] = row;
        ListDic.Add(byId);
    }

    public static List<WebConfigInfo> GetAllInfo(int index) => new(GetDic(index).Values);

    public static WebConfigInfo GetInfoById(int id) => GetDic(1).GetValueOrDefault(id);

    /// <summary>Table <paramref name="index"/>; an index that does not exist is reported and reads as empty.</summary>
    public static Dictionary<int, WebConfigInfo> GetDic(int index)
    {
        Reslove();
        if (index >= 0 && index < ListDic.Count) return ListDic[index];
        Log.Error($"WebConfig: there is no row table {index} (tables 0 to {ListDic.Count - 1})");
        return new Dictionary<int, WebConfigInfo>();
    }
}
