namespace Game;

/// <summary>
/// One line of a bundle list: the bundle's id, the MD5 of its file, its size in bytes and its version on the
/// device. Read from dictionary text; a missing key keeps its default and a bad number reads as 0.
/// </summary>
public class AssetBundleInfo
{
    public string id = "";
    public string md5 = "";
    public long size = 1;
    public uint version = 1;

    public AssetBundleInfo() { }

    public AssetBundleInfo(Dictionary<string, string> info)
    {
        if (info.TryGetValue("id", out string i)) id = i;
        if (info.TryGetValue("md5", out string m)) md5 = m;
        if (info.TryGetValue("size", out string s)) size = CommonFunction.ConvertLong(s);
        if (info.TryGetValue("version", out string v)) version = CommonFunction.ConvertUint(v);
    }

    public AssetBundleInfo Copy() => (AssetBundleInfo)MemberwiseClone();

    /// <summary>The line of the list: {{id = a},{md5 = b},{size = 10},{version = 2}}.</summary>
    public string lineInfo => CommonFunction.DictionaryToString(new OrderedDictionary<string, string>
    {
        ["id"] = id,
        ["md5"] = md5,
        ["size"] = size.ToString(System.Globalization.CultureInfo.InvariantCulture),
        ["version"] = version.ToString(System.Globalization.CultureInfo.InvariantCulture),
    });
}
