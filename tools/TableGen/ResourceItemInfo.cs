using System.Globalization;

namespace Tools.TableGen;

/// <summary>
/// One line of the resource index "Resources" for a project file: its id, digest, paths, size, kind, bundle
/// and atlas in the framework's dictionary text. Paths are in the authoring machine's form, "\" between the
/// folders below the data folder (<see cref="DataPath"/>).
/// </summary>
public class ResourceItemInfo
{
    const int KindPrefix = 9;
    const int MiniPrefix = 10;
    const int MaxCuts = 99;
    const string AtlasFolder = "UGUIAtlas";

    /// <summary>The project's data-folder path; paths handed in start with it.</summary>
    public static string DataPath = "";

    public string id = "";
    public string version = "";
    public string path = "";
    public string loadPath = "";
    public long size;
    public string type = "";
    public string AssetBundleName = "";
    public string atlas = "";
    public string lineInfo = "";

    public ResourceItemInfo(string path)
    {
        if (!File.Exists(path)) return;
        Fill(path, path.Replace("//", "/"));
        type = KindOf(loadPath);
        lineInfo = Line();
    }

    /// <summary>For a path with a 10-character prefix before the project path; recognises sprite atlases.</summary>
    public ResourceItemInfo(string path, bool mini)
    {
        if (!File.Exists(path)) return;
        string p = path.Length > MiniPrefix ? path[MiniPrefix..].Replace("//", "/") : "";
        Fill(path, p);
        int l = DataPath.Length;
        if (l >= KindPrefix && p.Length >= l && p.Substring(l - KindPrefix, KindPrefix) == AtlasFolder)
        {
            type = AtlasFolder;
            atlas = KindOf(loadPath, skip: 0);
        }
        else type = KindOf(loadPath);
        lineInfo = Line();
    }

    void Fill(string file, string p)
    {
        id = WithOutExtension(NameByPath(file)).Replace('-', '_');
        using (FileStream stream = File.OpenRead(file))
        {
            version = BuildCommonFunction.FileMD5(stream);
            size = stream.Length;
        }
        path = p.Length > DataPath.Length ? p[DataPath.Length..] : "";
        string bare = WithOutExtension(path);
        loadPath = bare.Length > 0 ? bare[1..] : "";
        AssetBundleName = NameByPath(FolderByPath(p));
    }

    /// <summary>The first folder of a load path: the path past its kind prefix, cut back to its first part.</summary>
    static string KindOf(string loadPath, int skip = KindPrefix)
    {
        string kind = loadPath.Length > skip ? loadPath[skip..] : "";
        for (int cut = 0; cut < MaxCuts && (kind.Contains('\\') || kind.Contains("//")); cut++) kind = FolderByPath(kind);
        return kind;
    }

    string Line()
    {
        var pairs = new (string Key, string Value)[]
        {
            ("type", type), ("id", id), ("path", path), ("loadPath", loadPath),
            ("size", size.ToString(CultureInfo.InvariantCulture)), ("version", version),
            ("AssetBundleName", AssetBundleName), ("atlas", atlas),
        };
        return "{" + string.Join(",", pairs.Select(p => "{" + p.Key + " = " + p.Value + "}")) + "}";
    }

    /// <summary>The part after the last "\"; "" when there is none (the framework splits at "\" only).</summary>
    static string NameByPath(string p)
    {
        int back = p.LastIndexOf('\\');
        return back < 0 ? "" : p[(back + 1)..];
    }

    /// <summary>The part before the last "\", else before the last "//", else the path itself.</summary>
    static string FolderByPath(string p)
    {
        int back = p.LastIndexOf('\\');
        if (back >= 0) return p[..back];
        int doubled = p.LastIndexOf("//", StringComparison.Ordinal);
        return doubled >= 0 ? p[..doubled] : p;
    }

    static string WithOutExtension(string p) => BuildCommonFunction.Static_WithOutExtension(p);
}
