namespace Engine;

public enum RuntimePlatform { LinuxPlayer, WindowsPlayer, OSXPlayer, Android, IPhonePlayer, Headless }

/// <summary>Process-level facts and requests: frame rate, data folders, quitting.</summary>
public static class Application
{
    public static int targetFrameRate { get; set; } = 60;
    /// <summary>Folder of the shipped assets.</summary>
    public static string dataPath { get; internal set; } = "";
    /// <summary>Writable per-user folder (settings store, downloaded files, logs).</summary>
    public static string persistentDataPath { get; internal set; } = "";
    public static bool isPlaying { get; internal set; }
    public static bool isFocused { get; internal set; } = true;
    public static RuntimePlatform platform { get; internal set; } = RuntimePlatform.LinuxPlayer;
    public static bool isMobilePlatform => platform is RuntimePlatform.Android or RuntimePlatform.IPhonePlayer;
    public static string version { get; set; } = "1.0.0";
    public static string productName { get; set; } = "Game";
    public static bool runInBackground { get; set; } = true;

    /// <summary>Internet reachability as the platform reports it; the web kit updates it.</summary>
    public static NetworkReachability internetReachability { get; set; } = NetworkReachability.ReachableViaLocalAreaNetwork;

    /// <summary>Raised once before the host stops, after OnApplicationQuit ran on every behaviour.</summary>
    public static event Action? quitting;

    /// <summary>Set by <see cref="Quit"/>; hosts stop at the end of the frame.</summary>
    public static bool quitRequested { get; internal set; }

    public static void Quit() => quitRequested = true;

    internal static void RaiseQuitting() => quitting?.Invoke();

    internal static void Reset()
    {
        quitRequested = false;
        quitting = null;
        isFocused = true;
        targetFrameRate = 60;
        internetReachability = NetworkReachability.ReachableViaLocalAreaNetwork;
    }

    public static void OpenURL(string url) => Platform.UrlOpener.Open(url);
}

public enum NetworkReachability { NotReachable, ReachableViaCarrierDataNetwork, ReachableViaLocalAreaNetwork }
