using Engine.Hosting;

namespace Game;

/// <summary>
/// One row of the resource index, and the index itself: built once per run from the settings asset
/// "Resource", keyed by lower-case id. A later row with the same id replaces the earlier one.
/// </summary>
public class ResourceInfo
{
    public const string IndexAsset = "Resource";

    public string id = "";
    public string type = "";
    public string path = "";
    public string loadPath = "";
    public string size = "";
    public string version = "";
    public string AssetBundleName = "";
    public string atlas = "";

    public static Dictionary<string, ResourceInfo> ListDic = new();
    public static bool isReslove;

    static ResourceInfo() => StaticReset.Register(() =>
    {
        ListDic = new Dictionary<string, ResourceInfo>();
        isReslove = false;
    });

    /// <summary>The row of an id that is already lower case, or null.</summary>
    public static ResourceInfo GetId(string id)
    {
        Reslove();
        return id != null && ListDic.TryGetValue(id, out ResourceInfo row) ? row : null;
    }

    public static void Reslove()
    {
        if (isReslove) return;
        isReslove = true;
        Resource index = Resources.Load<Resource>(IndexAsset);
        if (index?.m_sheet1 == null)
        {
            Log.Error($"The resource index '{IndexAsset}' is missing or empty: no resource can be loaded by id");
            return;
        }
        for (int i = 0; i < index.m_sheet1.Count; i++) Add(index.m_sheet1[i], i);
    }

    /// <summary>Rows that cannot serve a load are reported with their place in the index and skipped.</summary>
    static void Add(ResourceInfo row, int at)
    {
        string where = $"resource index '{IndexAsset}', row {at + 1}";
        if (row == null || string.IsNullOrWhiteSpace(row.id))
        {
            Log.Error($"{where}: the row has no id; skipped");
            return;
        }
        if (ParseType(row.type) == ResourceType.None)
            Log.Warning($"{where} ('{row.id}'): unknown kind '{row.type}'; the id loads nothing");
        string key = row.id.ToLowerInvariant();
        if (ListDic.ContainsKey(key)) Log.Warning($"{where}: id '{row.id}' is listed again; this row replaces the earlier one");
        ListDic[key] = row;
    }

    static readonly Dictionary<string, ResourceType> KindsByName = Enum.GetValues<ResourceType>()
        .Where(kind => kind != ResourceType.None)
        .ToDictionary(kind => kind.ToString(), StringComparer.Ordinal);

    /// <summary>The kind named by a row's type text (exact member name), None for any other text.</summary>
    public static ResourceType ParseType(string text) =>
        text != null && KindsByName.TryGetValue(text, out ResourceType kind) ? kind : ResourceType.None;
}
