using Engine.Storage;

namespace Engine.Hosting;

/// <summary>
/// Brings the engine's process-wide state up for a host and down again: clocks, input, random seed,
/// data folders, resources, the settings store and a fresh scene.
/// </summary>
internal static class EngineRuntime
{
    static DataFolder? dataFolder;

    /// <exception cref="DataFolderInUseException">Another running copy holds the data folder; nothing was started.</exception>
    public static Scene Boot(HostOptions options, bool headless, Func<DateTime> defaultNow)
    {
        Claim(options);
        return Start(options, headless, defaultNow);
    }

    /// <summary>
    /// The first part of <see cref="Boot"/>, on its own for a host that does other work before the rest (the
    /// window opens meanwhile): the data folder is taken and the compiler's record started.
    /// </summary>
    /// <exception cref="DataFolderInUseException">Another running copy holds the data folder; nothing was started.</exception>
    public static void Claim(HostOptions options)
    {
        // A host of this process that was never shut down gives its folder up to the new one.
        ReleaseDataFolder();
        DataFolder folder = DataFolder.Claim(DataFolderPath(options), options.GameName);
        dataFolder = folder;
        // As early as the folder is ours: the compiler's record runs ahead of everything after this line.
        if (folder.Saves && options.JitProfileName != null) JitProfile.Start(folder.Path, options.JitProfileName);
    }

    /// <summary>The rest of <see cref="Boot"/>, over the folder <see cref="Claim"/> took.</summary>
    public static Scene Start(HostOptions options, bool headless, Func<DateTime> defaultNow)
    {
        DataFolder folder = dataFolder ?? throw new InvalidOperationException("the data folder is claimed first");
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
        Application.persistentDataPath = folder.Path;
        Resources.Configure(assets, options.AssetOverlayDir);
        Resources.ParseAhead(options.SettingsAhead); // on workers, while the store opens and the scene builds
        Rendering.Font.OpenDefaultAhead();
        if (!folder.Saves) Prefs.OpenInMemory();
        else if (options.OpenStoreAhead) Prefs.OpenAhead(folder.Path); // on a worker, while the scene builds
        else Prefs.Open(folder.Path);
        StaticReset.RunAll();
        if (folder.Saves && options.LogFileName != null) Log.OpenFile(System.IO.Path.Combine(folder.Path, options.LogFileName));
        if (folder.Problem != null) Log.Error(folder.Problem);

        Scene.Active = new Scene();
        Application.isPlaying = true;
        return Scene.Active;
    }

    static string DataFolderPath(HostOptions options)
    {
        if (!string.IsNullOrEmpty(options.DataDir)) return Path.GetFullPath(options.DataDir);
        string home = Environment.GetEnvironmentVariable("XDG_DATA_HOME") is { Length: > 0 } xdg
            ? xdg
            : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share");
        return Path.Combine(home, options.GameName);
    }

    /// <summary>
    /// OnApplicationQuit everywhere, then the scene ends, then the store makes its last commit: what the
    /// destroy callbacks write is saved too. The data folder is released last.
    /// </summary>
    public static void Shutdown(Scene scene)
    {
        if (!Application.isPlaying) return;
        try
        {
            scene.Broadcast("OnApplicationQuit", static b => b.OnApplicationQuit());
            Application.RaiseQuitting();
            scene.Unload();
        }
        finally
        {
            Prefs.Close();
            Log.CloseFile();
            ReleaseDataFolder();
            Application.isPlaying = false;
        }
    }

    static void ReleaseDataFolder()
    {
        dataFolder?.Dispose();
        dataFolder = null;
    }
}
