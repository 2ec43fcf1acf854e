using System.Security.Cryptography;
using System.Text;

namespace Game;

/// <summary>
/// Folder walking, copying and text dumps for the developer tools (the resource-index builder). These take
/// full paths and raise the platform's file errors to the caller; the game itself never calls them.
/// </summary>
public static partial class CommonFunction
{
    static readonly UTF8Encoding Utf8NoMark = new(encoderShouldEmitUTF8Identifier: false);

    public static List<string> Static_LoadTxtFromList(string path) =>
        File.Exists(path) ? File.ReadAllLines(path, Encoding.UTF8).ToList() : new List<string>();

    /// <summary>Reads key and value lines in pairs; the first occurrence of a key wins, a last key without a value is dropped.</summary>
    public static void Static_LoadTxtFromDic(string path, ref Dictionary<string, string> dic)
    {
        dic ??= new Dictionary<string, string>();
        dic.Clear();
        if (!File.Exists(path)) return;
        string[] lines = File.ReadAllLines(path, Encoding.UTF8);
        for (int i = 0; i + 1 < lines.Length; i += 2)
            dic.TryAdd(lines[i], lines[i + 1]);
    }

    public static void Static_PrintTxt(string path, Dictionary<string, string> m_dic, bool PrintKey, bool PrintValue)
    {
        if (m_dic == null) return;
        var sb = new StringBuilder();
        sb.Append(string.Format(Invariant, "数据长度__[{0}]__\n", m_dic.Count));
        foreach (KeyValuePair<string, string> pair in m_dic)
        {
            if (PrintKey) sb.Append(pair.Key).Append('\n');
            if (PrintValue) sb.Append(pair.Value).Append('\n');
        }
        File.WriteAllText(path + ".txt", sb.ToString(), Utf8NoMark);
    }

    /// <summary>Writes each line followed by "\n", creating the file's folder when missing.</summary>
    public static void Static_PrintTxt(string path, List<string> lines)
    {
        if (lines == null) return;
        CreateFolderOf(path);
        File.WriteAllText(path, string.Concat(lines.Select(l => l + "\n")), Utf8NoMark);
    }

    public static void Static_CreateFolder(string path) => Directory.CreateDirectory(path);

    /// <summary>Empties the folder and keeps it. A file-system root is refused, never emptied.</summary>
    public static void Static_DeleteFolder(string path)
    {
        if (!Directory.Exists(path)) return;
        string full = Path.GetFullPath(path);
        if (Path.TrimEndingDirectorySeparator(full) == Path.TrimEndingDirectorySeparator(Path.GetPathRoot(full) ?? ""))
            throw new ArgumentException($"Refusing to empty the file-system root '{path}'", nameof(path));
        foreach (string dir in Directory.GetDirectories(full)) Directory.Delete(dir, recursive: true);
        foreach (string file in Directory.GetFiles(full)) File.Delete(file);
    }

    /// <summary>Copies source over target (the source stays), creating the target's folder when missing.</summary>
    public static void Static_MoveFile(string source, string target)
    {
        CreateFolderOf(target);
        if (File.Exists(target)) File.Delete(target);
        File.Copy(source, target);
    }

    /// <summary>Uses the platform's folder of the path, so plain "/" paths work as well as "\" and "//" ones.</summary>
    static void CreateFolderOf(string path)
    {
        string folder = Path.GetDirectoryName(path.Replace('\\', '/'));
        if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
    }

    public static bool Static_CompareFile(string file1, string file2) =>
        SHA1.HashData(File.ReadAllBytes(file1)).AsSpan().SequenceEqual(SHA1.HashData(File.ReadAllBytes(file2)));

    /// <summary>Full path to name of every file and folder below path, deepest folders first.</summary>
    public static void Static_LoadAllFile(string path, ref Dictionary<string, string> dic) =>
        Static_LoadFile(path, null, ref dic);

    /// <summary>As <see cref="Static_LoadAllFile"/>, only entries whose path ends with one of the suffixes (all when null).</summary>
    public static void Static_LoadFile(string path, string[] suffix, ref Dictionary<string, string> m_dic)
    {
        m_dic ??= new Dictionary<string, string>();
        if (!Directory.Exists(path)) return;
        foreach (string dir in Directory.GetDirectories(path)) Static_LoadFile(dir, suffix, ref m_dic);
        foreach (string entry in Directory.GetFileSystemEntries(path))
            if (suffix == null || suffix.Any(s => entry.EndsWith(s, StringComparison.Ordinal)))
                m_dic.Add(entry, Path.GetFileName(entry));
    }

    /// <summary>Every .png or .jpg below path (sub-folders first): name to full path with key, else full path to name.</summary>
    public static void Static_LoadPic(string path, ref Dictionary<string, string> dic, bool key)
    {
        dic ??= new Dictionary<string, string>();
        if (!Directory.Exists(path)) return;
        foreach (string dir in Directory.GetDirectories(path)) Static_LoadPic(dir, ref dic, key);
        foreach (string file in Directory.GetFiles(path))
        {
            bool isPicture = (file.Contains(".png") || file.Contains(".jpg")) && !file.Contains(".meta");
            if (!isPicture) continue;
            string name = Path.GetFileName(file);
            if (key) dic.Add(name, file);
            else dic.Add(file, name);
        }
    }
}
