using System.Collections;
using System.Text;
using Engine.Hashing;

namespace Game;

/// <summary>
/// Text files in the persistent data folder (the asset-bundle version list lives there), file digests and
/// the path texts of the resource tools. Persistent files are UTF-8 with a byte-order mark and "\n" between
/// lines; reading accepts any line end. Names are given from the folder on ("/LocalAssetBundleVersion.txt")
/// and must stay inside it.
/// </summary>
public static partial class CommonFunction
{
    public delegate void ListDelegate(List<string> lines);

    static readonly UTF8Encoding Utf8WithMark = new(encoderShouldEmitUTF8Identifier: true);
    static readonly string[] LineEnds = { "\r\n", "\n", "\r" };

    /// <summary>The file's lines; no lines (and nothing created) when it does not exist.</summary>
    public static List<string> Static_ReadTxtFormGame(string itemName)
    {
        string path = PersistentPath(itemName);
        if (!File.Exists(path)) return new List<string>();
        return SplitLines(File.ReadAllText(path, Encoding.UTF8));
    }

    /// <summary>
    /// Replaces the file with the lines joined by "\n". The text goes to a side file first and is moved
    /// over the old one, so a crash mid-write leaves the previous list rather than half of the new one.
    /// </summary>
    public static void Static_SaveTxtFormGame(string itemName, List<string> lines)
    {
        string path = PersistentPath(itemName);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        string partial = path + ".partial";
        File.WriteAllText(partial, string.Join("\n", lines), Utf8WithMark);
        File.Move(partial, path, overwrite: true);
    }

    /// <summary>
    /// A routine that hands the file's lines to the callback in a later frame (no lines when it is absent).
    /// </summary>
    public static IEnumerator IEnumeratorLoadTxtFormGame(string itemName, ListDelegate callback)
    {
        string path = PersistentPath(itemName);
        yield return null;
        string text = File.Exists(path) ? File.ReadAllText(path, Encoding.UTF8) : "";
        List<string> lines = text == "" ? new List<string>() : text.Split('\n').Select(l => l.TrimEnd('\r')).ToList();
        callback?.Invoke(lines);
    }

    /// <summary>Lines split at "\r\n", "\n" or "\r"; a final line end adds no empty line.</summary>
    static List<string> SplitLines(string text)
    {
        if (text.Length == 0) return new List<string>();
        List<string> lines = text.Split(LineEnds, StringSplitOptions.None).ToList();
        if (lines[^1] == "") lines.RemoveAt(lines.Count - 1);
        return lines;
    }

    /// <summary>
    /// The full path of a name inside the persistent folder. The name may start with one separator; rooted
    /// names and ".." steps are refused, so no caller can read or write outside the folder.
    /// </summary>
    static string PersistentPath(string itemName)
    {
        if (string.IsNullOrEmpty(itemName))
            throw new ArgumentException("A persistent file needs a name", nameof(itemName));
        string relative = itemName[0] is '/' or '\\' ? itemName[1..] : itemName;
        bool climbs = relative.Split('/', '\\').Contains("..");
        if (relative.Length == 0 || Path.IsPathRooted(relative) || climbs)
            throw new ArgumentException($"Persistent file name '{itemName}' must stay inside the persistent data folder", nameof(itemName));
        string root = Path.GetFullPath(Application.persistentDataPath);
        string full = Path.GetFullPath(Path.Combine(root, relative));
        if (!full.StartsWith(Path.TrimEndingDirectorySeparator(root) + Path.DirectorySeparatorChar, StringComparison.Ordinal))
            throw new ArgumentException($"Persistent file name '{itemName}' must stay inside the persistent data folder", nameof(itemName));
        return full;
    }

    /// <summary>MD5 of the stream from its position on, as 32 lower-case hexadecimal digits.</summary>
    public static string FileMD5(Stream stream)
    {
        try
        {
            var md5 = new Md5();
            md5.Append(stream);
            return Convert.ToHexStringLower(md5.Finish());
        }
        catch (Exception e)
        {
            throw new InvalidOperationException("md5file(FileStream fs) fail, error:" + e.Message, e);
        }
    }

    public static long FileSize(Stream stream) => stream.Length;

    /// <summary>The part before the last "\" (or, without one, the last "//"); the path itself when neither occurs.</summary>
    public static string Static_GetFolderByPaht(string path)
    {
        int backslash = path.LastIndexOf('\\');
        if (backslash >= 0) return path[..backslash];
        int doubleSlash = path.LastIndexOf("//", StringComparison.Ordinal);
        return doubleSlash >= 0 ? path[..doubleSlash] : path;
    }

    public static string Static_GetNameByPath(string path)
    {
        int backslash = path.LastIndexOf('\\');
        return backslash >= 0 ? path[(backslash + 1)..] : "";
    }

    public static string Static_WithOutExtension(string path)
    {
        int dot = path.LastIndexOf('.');
        return dot >= 0 ? path[..dot] : path;
    }

    /// <summary>Every separator written as "//", the form the folder functions split on.</summary>
    public static string Static_ChangePath(string path) =>
        path.Replace("\\", "/").Replace("////", "/").Replace("//", "/").Replace("/", "//");
}
