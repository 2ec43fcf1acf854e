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
}
