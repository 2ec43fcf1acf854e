using System.Collections;
using Engine.Net;
using Engine.Rendering;

namespace Game;

/// <summary>The WeChat avatar, kept as a PNG file in a folder beside the application data.</summary>
public partial class redbagConfig
{
    public const string AvatarFolder = "Work";
    public const string AvatarShownEvent = "showWechatImg";

    /// <summary>The file's path in the avatar folder, created when missing; only the name part of the file name is used.</summary>
    public string PathForFile(string filename, string dic)
    {
        string folder = Path.Combine(FilesRoot(), dic ?? "");
        Directory.CreateDirectory(folder);
        return Path.Combine(folder, Path.GetFileName(filename ?? ""));
    }

    /// <summary>On a desktop the files stay inside the game's own data folder, never beside the installed program.</summary>
    static string FilesRoot()
    {
        string data = Application.persistentDataPath.TrimEnd('/', '\\');
        return Application.platform switch
        {
            RuntimePlatform.IPhonePlayer => Path.Combine(Path.GetDirectoryName(data[..Math.Max(0, data.Length - 5)]) ?? data, "Documents"),
            RuntimePlatform.Android => Path.GetDirectoryName(data) ?? data,
            _ => data,
        };
    }

    public void SaveNativeFile(byte[] bytes, string path) => File.WriteAllBytes(path, bytes ?? Array.Empty<byte>());

    public byte[] ReadFile(string filePath) => File.ReadAllBytes(filePath);

    /// <summary>The stored picture at the screen's size, or null when the file is missing or not a picture.</summary>
    public Texture2D GetNativeFile(string path)
    {
        try
        {
            var image = new Texture2D(Screen.width, Screen.height);
            return image.LoadImage(ReadFile(path)) ? image : null;
        }
        catch (IOException)
        {
            return null;
        }
        catch (UnauthorizedAccessException)
        {
            return null;
        }
    }

    public void downLoadImg(string imgUrl, string imgName) => StartCoroutine(UploadPNG(imgUrl, imgName, AvatarFolder));

    /// <summary>Downloads a picture and stores it as PNG; a failed download is reported and leaves any stored file alone.</summary>
    public IEnumerator UploadPNG(string imgUrl, string fileName, string dic)
    {
        WebRequest request = WebRequest.GetTexture(imgUrl);
        yield return request.SendWebRequest();
        if (request.result != WebResult.Success || request.texture == null)
        {
            Log.Warning($"Avatar download failed ({request.error}); the stored picture is kept");
            yield break;
        }
        string path = PathForFile(fileName, dic);
        MyDebug.Log("文件" + path);
        SaveNativeFile(request.texture.EncodeToPNG(), path);
        DispathMethod.dispathEvent(AvatarShownEvent);
    }
}
