using Engine.Storage;

namespace Engine.Hosting;

/// <summary>
/// Brings the engine's process-wide state up for a host and down again: clocks, input, random seed,
/// data folders, resources, the settings store and a fresh scene.
/// </summary>
internal static class EngineRuntime
{
    public static Scene Boot(HostOptions options, bool headless, Func<DateTime> defaultNow)
    {
        Scene.Active.Unload();
        Time.Reset();
        Input.Reset();
        Application.Reset();
        Random.InitState(options.Seed);
        Screen.width = options.ScreenWidth;
        Screen.height = options.ScreenHeight;
        Application.platform = headless ? RuntimePlatform.Headless : RuntimePlatform.LinuxPlayer;
        Application.targetFrameRate = options.FrameRate;
        Clock.Use(options.Now ?? defaultNow);

        string assets = options.AssetsDir ?? AssetLocator.Find();
        Application.dataPath = assets;
        Application.persistentDataPath = DataFolder(options);
        Directory.CreateDirectory(Application.persistentDataPath);
        Resources.Configure(assets, options.AssetOverlayDir);
        Prefs.Open(Application.persistentDataPath);
        StaticReset.RunAll();

        Scene.Active = new Scene();
        Application.isPlaying = true;
        return Scene.Active;
    }

    static string DataFolder(HostOptions options)
    {
        if (!string.IsNullOrEmpty(options.DataDir)) return Path.GetFullPath(options.DataDir);
        string home = Environment.GetEnvironmentVariable("XDG_DATA_HOME") is { Length: > 0 } xdg
            ? xdg
            : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share");
        return Path.Combine(home, options.GameName);
    }

    /// <summary>OnApplicationQuit everywhere, then the store is flushed and the scene ends.</summary>
    public static void Shutdown(Scene scene)
    {
        if (!Application.isPlaying) return;
        scene.Broadcast("OnApplicationQuit", static b => b.OnApplicationQuit());
        Application.RaiseQuitting();
        Prefs.Close();
        scene.Unload();
        Application.isPlaying = false;
    }
}
