using System.Collections;
using Engine.Gui;
using Engine.Net;
using Engine.Rendering;
using Engine.UI;

namespace Game;

/// <summary>
/// The picture download test: when it starts it downloads the picture at <see cref="url"/> (set in the scene),
/// saves it as PNG under the device's base folder, and a "Click" button of the immediate-mode interface shows the
/// saved file on <see cref="go"/>. The engine draws pictures through interface graphics rather than mesh
/// materials, so <see cref="go"/> carries a <see cref="RawImage"/> whose texture takes the picture. The save
/// goes to a temporary file that replaces the old one only once written whole. Test scenes place it.
/// </summary>
public class Textureload : Behaviour
{
    const string FileName = "5_2_0.png";
    const string Folder = "Work";
    static readonly Rect ClickRect = new(200, 200, 120, 30);

    public string url = "";
    public GameObject go;
    /// <summary>Where the picture was saved; empty until the first save.</summary>
    public string path = "";

    protected override void Start() => StartCoroutine(UploadPNG(FileName, Folder));

    protected override void OnGUI()
    {
        if (Gui.Button(ClickRect, "Click")) ShowNativeTexture();
    }

    IEnumerator UploadPNG(string fileName, string dic)
    {
        WebRequest request = WebRequest.GetTexture(url);
        yield return request.SendWebRequest();
        if (request.result != WebResult.Success || request.texture == null)
        {
            Log.Warning($"Textureload: the picture download failed ({request.responseCode}): {request.error}");
            yield break;
        }
        byte[] png = request.texture.EncodeToPNG();
        string target = PathForFile(fileName, dic);
        if (target == null) yield break;
        Log.Info("文件" + target);
        if (SaveNativeFile(png, target)) path = target;
    }

    /// <summary>
    /// The file's place in <paramref name="dic"/> under the device's base folder, the folder made when missing;
    /// null for a name or folder that would lead outside it. On a desktop the base is the game's data folder:
    /// the parent of the program's own folder is no place to write.
    /// </summary>
    public static string PathForFile(string filename, string dic)
    {
        string root = Path.GetFullPath(BaseFolder());
        string folder = Path.GetFullPath(Path.Combine(root, dic));
        string file = Path.GetFullPath(Path.Combine(folder, filename));
        if (!IsInside(folder, root) || Path.GetDirectoryName(file) != folder.TrimEnd(Path.DirectorySeparatorChar))
        {
            Log.Warning("Textureload: refused a file place outside the base folder");
            return null;
        }
        Directory.CreateDirectory(folder);
        return file;
    }

    static string BaseFolder()
    {
        string data = Application.persistentDataPath;
        return Application.platform switch
        {
            RuntimePlatform.IPhonePlayer => Path.Combine(BeforeLastSlash(data[..Math.Max(0, data.Length - 5)]), "Documents"),
            RuntimePlatform.Android => BeforeLastSlash(data),
            _ => data,
        };
    }

    static string BeforeLastSlash(string text)
    {
        int cut = text.LastIndexOf('/');
        return cut < 0 ? text : text[..cut];
    }

    static bool IsInside(string folder, string root) =>
        folder == root || folder.StartsWith(root.TrimEnd(Path.DirectorySeparatorChar) + Path.DirectorySeparatorChar, StringComparison.Ordinal);

    /// <summary>Writes the file whole or not at all: a failed write keeps the old one.</summary>
    public static bool SaveNativeFile(byte[] bytes, string path)
    {
        string temporary = path + ".part-" + Guid.NewGuid().ToString("N");
        try
        {
            File.WriteAllBytes(temporary, bytes);
            File.Move(temporary, path, overwrite: true);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Textureload: the picture could not be saved: {e.Message}");
            TryDelete(temporary);
            return false;
        }
    }

    static void TryDelete(string file)
    {
        try { File.Delete(file); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }

    public static byte[] ReadFile(string filePath) => File.ReadAllBytes(filePath);

    /// <summary>The picture in the file, at its own size; null when there is none or it is no picture.</summary>
    public static Texture2D GetNativeFile(string path)
    {
        if (string.IsNullOrEmpty(path)) return null;
        byte[] bytes;
        try { bytes = ReadFile(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Textureload: the saved picture cannot be read: {e.Message}");
            return null;
        }
        var texture = new Texture2D(Math.Max(1, Screen.width), Math.Max(1, Screen.height));
        return texture.LoadImage(bytes) ? texture : null;
    }

    void ShowNativeTexture()
    {
        Texture2D texture = GetNativeFile(path);
        RawImage picture = go ? go.GetComponent<RawImage>() : null;
        if (texture == null || !picture)
        {
            Log.Warning("Textureload: nothing to show yet");
            return;
        }
        picture.texture = texture;
    }
}
