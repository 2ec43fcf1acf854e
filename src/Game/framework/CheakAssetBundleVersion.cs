using System.Collections;
using Engine.Hosting;
using Engine.Net;
using Engine.UI;

namespace Game;

/// <summary>
/// The bundle update screen. When it starts it fetches the server's bundle list, compares it with the list
/// kept on the device, downloads each new or changed bundle while showing the progress, and rewrites the
/// device's list. A bundle counts as current on the device only once its download arrived whole and matched
/// the server's MD5; a failed or damaged download leaves its old record, so the next check fetches it again.
/// Any failure to reach the server is logged and ends the check; the game goes on without it.
/// </summary>
public class CheakAssetBundleVersion : Behaviour
{
    public const string ServerListName = "AssetBundleVersion.txt";
    public const string LocalListName = "LocalAssetBundleVersion.txt";
    public const string DefaultStamp = "2019/8/28 11:12:53";
    public const string UpToDateText = "最新资源    (✪ω✪)Y";
    public const string FinishedText = "资源下载完毕    (✪ω✪)Y__";

    public static CheakAssetBundleVersion Instance;

    static CheakAssetBundleVersion() => StaticReset.Register(() => Instance = null);

    public Slider m_slider;
    public Text m_label;
    public bool isSucceed;
    public string SeverAssetBundleVersion = DefaultStamp;
    public string LocalAssetBundleVersion = DefaultStamp;
    public OrderedDictionary<string, AssetBundleInfo> SeverAssetBundleInfo = new();
    public OrderedDictionary<string, AssetBundleInfo> LocalAssetBundleInfo = new();
    public int AllDownLoadFlag;
    public long totalSize;
    public long downloadSize;

    /// <summary>Whether every listed download was verified; when not, the device keeps its old stamp.</summary>
    bool allVerified = true;

    protected override void Awake() => Instance = this;

    protected override void Start() => StartCoroutine(Check());

    /// <summary>The device's version of a bundle for the bundle loader; 1 when unknown.</summary>
    public static uint Static_GetAssetBundleVersion(string id)
    {
        if (!Instance || id == null || !Instance.LocalAssetBundleInfo.TryGetValue(id, out AssetBundleInfo info)) return 1;
        Log.Info($"资源名称 {id}__ 热更新版本  {info.version}");
        return info.version;
    }

    IEnumerator Check()
    {
        if (string.IsNullOrEmpty(LoadVo.ServerURL))
        {
            Log.Warning("Bundle version check skipped: no bundle server address is set");
            yield break;
        }
        WebRequest request = WebRequest.Get(LoadVo.ServerURL + ServerListName);
        yield return request.SendWebRequest();
        if (request.result != WebResult.Success || string.IsNullOrEmpty(request.text))
        {
            Log.Warning($"Bundle version check: the server list could not be read ({request.error ?? "empty answer"}); bundles stay as they are");
            yield break;
        }
        if (!ReadServerList(request.text)) yield break;
        ReadLocalList();
        List<AssetBundleInfo> downloads = Compare();
        AllDownLoadFlag = 0;
        if (downloads.Count == 0)
        {
            CommonFunction.SetLabel(m_label, UpToDateText);
            yield break;
        }
        CommonFunction.SetLabel(m_label, CommonFunction.FormatSizeMB(totalSize));
        foreach (AssetBundleInfo bundle in downloads) StartCoroutine(Download(bundle));
    }

    /// <summary>Reads the server's list; a list of only its stamp line ends the check quietly.</summary>
    bool ReadServerList(string text)
    {
        List<string> lines = SplitLines(text);
        if (lines.Count <= 1) return false;
        isSucceed = true;
        SeverAssetBundleVersion = lines[0];
        ReadBundles(lines, SeverAssetBundleInfo, "server list");
        return true;
    }

    void ReadLocalList()
    {
        List<string> lines = CommonFunction.Static_ReadTxtFormGame(LocalListName);
        if (lines.Count <= 1) return;
        LocalAssetBundleVersion = lines[0];
        ReadBundles(lines, LocalAssetBundleInfo, LocalListName);
    }

    /// <summary>Bundle lines after the stamp; a line without a usable id is reported and skipped.</summary>
    static void ReadBundles(List<string> lines, OrderedDictionary<string, AssetBundleInfo> into, string listName)
    {
        for (int i = 1; i < lines.Count; i++)
        {
            if (string.IsNullOrWhiteSpace(lines[i])) continue;
            var info = new AssetBundleInfo(CommonFunction.StringToDictionary(lines[i]));
            if (!AssetBundleCache.IsSafeId(info.id))
            {
                Log.Error($"Bundle {listName}, line {i + 1}: bundle id '{info.id}' is missing or not a plain name; skipped");
                continue;
            }
            into[info.id] = info;
        }
    }

    /// <summary>Lists the server bundles the device lacks or holds with another MD5, and their total size.</summary>
    List<AssetBundleInfo> Compare()
    {
        var downloads = new List<AssetBundleInfo>();
        foreach (AssetBundleInfo server in SeverAssetBundleInfo.Values)
        {
            bool known = LocalAssetBundleInfo.TryGetValue(server.id, out AssetBundleInfo local);
            if (known && string.Equals(local.md5, server.md5, StringComparison.OrdinalIgnoreCase)) continue;
            totalSize += server.size;
            downloads.Add(server);
        }
        return downloads;
    }

    IEnumerator Download(AssetBundleInfo server)
    {
        AllDownLoadFlag += 1;
        Log.Info($"------------------------------------------------请求开始时间:{Time.unscaledTime}  名称:{server.id}");
        WebRequest request = WebRequest.Get(LoadVo.ServerURL + server.id);
        yield return request.SendWebRequest();
        Log.Info($"------------------------------------------------请求完成时间:{Time.unscaledTime}  名称:{server.id}");
        if (!Verified(request, server) || !Accept(server, request.data)) allVerified = false;
        AllDownLoadFlag -= 1;
        downloadSize += server.size;
        CommonFunction.SetLabel(m_label, $"{CommonFunction.FormatSizeMB(downloadSize)}/{CommonFunction.FormatSizeMB(totalSize)}");
        CommonFunction.SetSlider(m_slider, totalSize > 0 ? (float)downloadSize / totalSize : 1f);
        if (AllDownLoadFlag == 0) Finish();
    }

    static bool Verified(WebRequest request, AssetBundleInfo server)
    {
        if (request.result != WebResult.Success || request.data == null)
        {
            Log.Warning($"Bundle '{server.id}' was not downloaded ({request.error}); it stays out of date");
            return false;
        }
        string digest = CommonFunction.FileMD5(new MemoryStream(request.data));
        if (string.Equals(digest, server.md5, StringComparison.OrdinalIgnoreCase)) return true;
        Log.Warning($"Bundle '{server.id}' arrived damaged (MD5 {digest}, expected {server.md5}); it stays out of date");
        return false;
    }

    /// <summary>
    /// Keeps the verified file and records the bundle: a new one as the server lists it, a changed one one
    /// version up. A file that cannot be kept is not recorded.
    /// </summary>
    bool Accept(AssetBundleInfo server, byte[] data)
    {
        try { AssetBundleCache.Store(server.id, data); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Bundle '{server.id}' could not be saved to {AssetBundleCache.PathOf(server.id)}: {e.Message}; it stays out of date");
            return false;
        }
        if (!LocalAssetBundleInfo.TryGetValue(server.id, out AssetBundleInfo local))
        {
            LocalAssetBundleInfo[server.id] = server.Copy();
            return true;
        }
        local.md5 = server.md5;
        local.size = server.size;
        local.version += 1;
        return true;
    }

    void Finish()
    {
        Log.Info($"------------------------------------------------所有资源下载完成:{Time.unscaledTime}");
        CommonFunction.SetLabel(m_label, FinishedText + CommonFunction.FormatSizeMB(totalSize));
        var lines = new List<string> { allVerified ? SeverAssetBundleVersion : LocalAssetBundleVersion };
        lines.AddRange(LocalAssetBundleInfo.Values.Select(info => info.lineInfo));
        CommonFunction.Static_SaveTxtFormGame(LocalListName, lines);
    }

    static List<string> SplitLines(string text) =>
        text.Split('\n').Select(line => line.TrimEnd('\r')).ToList();
}
