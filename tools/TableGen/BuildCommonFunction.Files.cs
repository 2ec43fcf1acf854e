using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Tools.TableGen;

/// <summary>Folder and file utilities of the build tools: collecting assets, text dumps, digests and sizes.</summary>
public static partial class BuildCommonFunction
{
    /// <summary>Full path → name of every immediate subfolder; a missing folder gives an empty map.</summary>
    public static Dictionary<string, string> Static_GetFolder(string path) =>
        !Directory.Exists(path) ? [] : Directory.GetDirectories(path).ToDictionary(d => d, d => Path.GetFileName(d));

    /// <summary>Every entry below the folder (subfolders first, depth first), full path → name.</summary>
    public static Dictionary<string, string> Static_LoadAllFile(string path, Dictionary<string, string>? map) =>
        Static_LoadFile(path, null, map);

    /// <summary>As <see cref="Static_LoadAllFile"/>, only entries whose path ends with one of the suffixes.</summary>
    public static Dictionary<string, string> Static_LoadFile(string path, List<string>? suffix, Dictionary<string, string>? map)
    {
        map ??= [];
        if (!Directory.Exists(path)) return map;
        foreach (string folder in Directory.GetDirectories(path)) Static_LoadFile(folder, suffix, map);
        foreach (string entry in Directory.GetFileSystemEntries(path))
            if (suffix == null || suffix.Any(s => entry.EndsWith(s, StringComparison.Ordinal)))
                map[entry] = Path.GetFileName(entry);
        return map;
    }

    /// <summary>Pictures (.png, .jpg, not .meta) below the folder: name → path when key is not 0, else path → name.</summary>
    public static Dictionary<string, string> Static_LoadPic(string path, Dictionary<string, string>? map, int key)
    {
        map ??= [];
        if (!Directory.Exists(path)) return map;
        foreach (string file in Directory.EnumerateFiles(path, "*", SearchOption.AllDirectories))
        {
            if (!(file.Contains(".png") || file.Contains(".jpg")) || file.Contains(".meta")) continue;
            string name = Path.GetFileName(file);
            if (key == 0) map[file] = name;
            else if (!map.TryAdd(name, file))
                throw new InvalidDataException($"two pictures named {name}: {map[name]} and {file}");
        }
        return map;
    }

    /// <summary>Writes path + ".txt": the entry count, then each key and/or value on its own line.</summary>
    public static void Static_PrintTxt(string path, Dictionary<string, string>? map, bool PrintKey, bool PrintValue)
    {
        if (map == null) return;
        var text = new StringBuilder(string.Format(CultureInfo.InvariantCulture, "数据长度__[{0}]__\n", map.Count));
        foreach ((string key, string value) in map)
        {
            if (PrintKey) text.Append(key).Append('\n');
            if (PrintValue) text.Append(value).Append('\n');
        }
        File.WriteAllText(path + ".txt", text.ToString());
    }

    /// <summary>Writes the lines joined by "\n", creating the folder when missing.</summary>
    public static void Static_PrintTxt(string path, List<string>? list)
    {
        if (list == null) return;
        Static_CreateFolder(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllText(path, string.Join("\n", list));
    }

    public static void Static_LoadTxtFromList(string path, List<string> list)
    {
        if (File.Exists(path)) list.AddRange(File.ReadAllLines(path, Encoding.UTF8));
    }

    /// <summary>Lines two at a time, key then value; the first value of a repeated key is kept.</summary>
    public static void Static_LoadTxtFromDic(string path, Dictionary<string, string> map)
    {
        map.Clear();
        if (!File.Exists(path)) return;
        string[] lines = File.ReadAllLines(path, Encoding.UTF8);
        for (int i = 0; i + 1 < lines.Length; i += 2) map.TryAdd(lines[i], lines[i + 1]);
    }

    /// <summary>Empties the folder (files and subfolders) and keeps it.</summary>
    public static void Static_DeleteFolder(string Path)
    {
        if (!Directory.Exists(Path)) return;
        foreach (string file in Directory.GetFiles(Path)) File.Delete(file);
        foreach (string folder in Directory.GetDirectories(Path)) Directory.Delete(folder, recursive: true);
    }

    /// <summary>Deletes the folder and everything in it except files named "web.config"; errors go to the console.</summary>
    public static void DeleteDir(string file)
    {
        try
        {
            if (!Directory.Exists(file)) return;
            new DirectoryInfo(file).Attributes = FileAttributes.Normal;
            foreach (string entry in Directory.EnumerateFiles(file, "*", SearchOption.AllDirectories).ToList())
            {
                if (Path.GetFileName(entry) == "web.config") continue;
                File.SetAttributes(entry, FileAttributes.Normal);
                File.Delete(entry);
                Console.WriteLine(entry);
            }
            Directory.Delete(file, recursive: false);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.WriteLine(e.Message);
        }
    }

    /// <summary>The name after the last separator ("\", "/" or "//"); "" when there is none.</summary>
    public static string Static_GetNameByPath(string path)
    {
        string normal = path.Replace('\\', '/').Replace("//", "/");
        int slash = normal.LastIndexOf('/');
        return slash < 0 ? "" : normal[(slash + 1)..];
    }

    public static string Static_GetNameByPath2(string path) => Static_WithOutExtension(Static_GetNameByPath(path));

    /// <summary>The part before the last "\", else before the last "//"; "" when neither occurs.</summary>
    public static string Static_GetFolderByPaht(string path)
    {
        int back = path.LastIndexOf('\\');
        if (back >= 0) return path[..back];
        int doubled = path.LastIndexOf("//", StringComparison.Ordinal);
        return doubled >= 0 ? path[..doubled] : "";
    }

    public static string Static_WithOutExtension(string path)
    {
        int dot = path.LastIndexOf('.');
        return dot < 0 ? path : path[..dot];
    }

    public static void Static_CreateFolder(string path) => Directory.CreateDirectory(path);

    public static void Static_CopyFile(string sourceFileName, string newFileName)
    {
        PrepareTarget(newFileName);
        File.Copy(sourceFileName, newFileName);
    }

    public static void Static_MoveFile(string sourceFileName, string newFileName)
    {
        PrepareTarget(newFileName);
        File.Move(sourceFileName, newFileName);
    }

    static void PrepareTarget(string target)
    {
        Static_CreateFolder(Path.GetDirectoryName(Path.GetFullPath(target))!);
        Static_DeleteFile(target);
    }

    public static void Static_DeleteFile(string path)
    {
        if (File.Exists(path)) File.Delete(path);
    }

    public static bool Static_CompareFile(string file1, string file2)
    {
        using FileStream a = File.OpenRead(file1), b = File.OpenRead(file2);
        return SHA1.HashData(a).AsSpan().SequenceEqual(SHA1.HashData(b));
    }

    /// <summary>Lower-case hexadecimal MD5 of the stream's remaining content.</summary>
    public static string FileMD5(Stream stream)
    {
        try { return Convert.ToHexStringLower(MD5.HashData(stream)); }
        catch (Exception e) when (e is IOException or NotSupportedException or ObjectDisposedException)
        {
            throw new InvalidOperationException(Md5Failure + e.Message, e);
        }
    }

    public static long FileSize(Stream stream) => stream.Length;

    /// <summary>A new map without the entries whose key has the extension (dot included).</summary>
    public static Dictionary<string, string> RemoveExtensionDic(Dictionary<string, string>? map, string ext) =>
        map == null ? [] : map.Where(e => Path.GetExtension(e.Key) != ext).ToDictionary();

    /// <summary>A new map without the entries whose key is an existing folder.</summary>
    public static Dictionary<string, string> RemoveFolder(Dictionary<string, string>? map) =>
        map == null ? [] : map.Where(e => !Directory.Exists(e.Key)).ToDictionary();
}
