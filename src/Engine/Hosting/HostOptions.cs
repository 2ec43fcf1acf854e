namespace Engine.Hosting;

/// <summary>How a host sets up the engine. Every field has a default that suits a test.</summary>
public sealed class HostOptions
{
    public int ScreenWidth { get; set; } = 720;
    public int ScreenHeight { get; set; } = 1280;
    public int FrameRate { get; set; } = 60;
    /// <summary>Seed of the engine's random generator; a fixed default keeps runs repeatable.</summary>
    public int Seed { get; set; } = 12345;
    /// <summary>Settings store and files; a fresh temporary folder when empty.</summary>
    public string? DataDir { get; set; }
    /// <summary>Files here override files of the assets folder by relative path.</summary>
    public string? AssetOverlayDir { get; set; }
    /// <summary>The assets folder; found next to the program or up the folder tree when empty.</summary>
    public string? AssetsDir { get; set; }
    /// <summary>Wall clock; headless hosts default to their start time moved on by the simulated time.</summary>
    public Func<DateTime>? Now { get; set; }
    /// <summary>Name of the game's data folder under the user's data home.</summary>
    public string GameName { get; set; } = "Game";
    /// <summary>A log file of every line, kept in the data folder while the run holds it; null keeps none.</summary>
    public string? LogFileName { get; set; }
    /// <summary>
    /// A file in the data folder where the runtime keeps which methods this start compiled, so the next start
    /// compiles them ahead on other cores; null keeps none (tests, which start many hosts in one process).
    /// </summary>
    public string? JitProfileName { get; set; }
    /// <summary>
    /// Reads the settings store on a worker while the scene builds, handing it over at its first use; off, the
    /// host opens it before the build (tests, which look at what the open reported right after the start).
    /// </summary>
    public bool OpenStoreAhead { get; set; }
    /// <summary>Settings assets the scene reads first, parsed on workers while the host starts (see <see cref="Resources.ParseAhead"/>).</summary>
    public IReadOnlyList<(string Path, Type Type)> SettingsAhead { get; set; } = [];
}
