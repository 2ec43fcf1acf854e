using System.Text.RegularExpressions;

namespace Game;

/// <summary>
/// Where verified bundle downloads are kept: one file per bundle under "AssetBundles" in the persistent
/// folder. Bundle ids come from the server's list, so only plain relative names are accepted as file names.
/// A file is written beside its final name and moved over it, so a crash never leaves half a bundle.
/// </summary>
public static class AssetBundleCache
{
    public const string Folder = "AssetBundles";
    static readonly Regex SafeId = new(@"^[A-Za-z0-9_\-]+(\.[A-Za-z0-9_\-]+)*(/[A-Za-z0-9_\-]+(\.[A-Za-z0-9_\-]+)*)*$");

    public static bool IsSafeId(string id) => id != null && id.Length <= 200 && SafeId.IsMatch(id);

    public static string PathOf(string id) => Path.Combine(Application.persistentDataPath, Folder, id);

    public static void Store(string id, byte[] data)
    {
        string path = PathOf(id);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        string partial = path + ".partial";
        File.WriteAllBytes(partial, data);
        File.Move(partial, path, overwrite: true);
    }
}
