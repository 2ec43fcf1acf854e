namespace Engine.Storage;

/// <summary>
/// The settings store: typed key/value pairs kept between runs in the data folder. Reads come from memory;
/// the writes of a frame are committed together in one transaction at the end of the frame, and
/// <see cref="Save"/> commits at once. A key read as another type than it was stored with gives the default.
/// A store opened ahead (<see cref="OpenAhead"/>) is read on a worker and taken over by the first call that
/// needs it; writes made before that land on top of what it holds, as if it had been open all along.
/// </summary>
public static class Prefs
{
    const string FileName = "prefs.db";

    // Open replaces all of this state, and a host start runs Open before the static resets, so a registered
    // reset would wipe the store just loaded: there is deliberately none.
    static Dictionary<string, object> values = new();
    static readonly Dictionary<string, object?> pendingWrites = new(); // null = delete the key
    static bool pendingDeleteAll;
    static PrefsDatabase? database;
    static bool saveFailureReported;
    static Task<OpenedStore>? opening;

    /// <summary>What a worker's open found, and the lines it would have logged, for the main thread.</summary>
    sealed record OpenedStore(Dictionary<string, object> Values, PrefsDatabase? Database, List<(LogLevel Level, string Line)> Reports);

    public static int GetInt(string key, int defaultValue = 0) => Read(key) is int i ? i : defaultValue;
    public static float GetFloat(string key, float defaultValue = 0f) => Read(key) is float f ? f : defaultValue;
    public static string GetString(string key, string defaultValue = "") => Read(key) is string s ? s : defaultValue;

    public static void SetInt(string key, int value) => Write(key, value);
    public static void SetFloat(string key, float value) => Write(key, value);
    public static void SetString(string key, string value) => Write(key, value ?? throw new ArgumentNullException(nameof(value)));

    public static bool HasKey(string key)
    {
        TakeOverOpened();
        return values.ContainsKey(key);
    }

    public static void DeleteKey(string key)
    {
        TakeOverOpened();
        values.Remove(key);
        Record(key, null);
    }

    public static void DeleteAll()
    {
        TakeOverOpened();
        values.Clear();
        pendingWrites.Clear();
        pendingDeleteAll = database != null;
    }

    public static void Save() => Commit();

    /// <summary>Closes any open store, then loads (or creates) the one in the folder.</summary>
    internal static void Open(string folder)
    {
        StartEmpty();
        database = PrefsStoreFile.Open(Path.Combine(folder, FileName), values, Log.Write);
    }

    /// <summary>
    /// As <see cref="Open"/>, but the file is read on a worker while the caller goes on; the first read, delete
    /// or commit waits for it. What the open reports is logged then, on the caller's thread.
    /// </summary>
    internal static void OpenAhead(string folder)
    {
        StartEmpty();
        string path = Path.Combine(folder, FileName);
        opening = Task.Run(() =>
        {
            var loaded = new Dictionary<string, object>();
            var reports = new List<(LogLevel, string)>();
            PrefsDatabase? opened = PrefsStoreFile.Open(path, loaded, (level, line) => reports.Add((level, line)));
            return new OpenedStore(loaded, opened, reports);
        });
    }

    // Until then `values` holds only this run's early writes; they go on top of the stored ones and are recorded.
    static void TakeOverOpened()
    {
        if (opening == null) return;
        Task<OpenedStore> task = opening;
        opening = null;
        OpenedStore store = task.GetAwaiter().GetResult();
        foreach ((LogLevel level, string line) in store.Reports) Log.Write(level, line);
        Dictionary<string, object> early = values;
        values = store.Values;
        database = store.Database;
        foreach ((string key, object value) in early) Write(key, value);
    }

    /// <summary>Closes any open store and starts an empty one that lives in memory only, for a run that saves nothing.</summary>
    internal static void OpenInMemory() => StartEmpty();

    static void StartEmpty()
    {
        Close();
        values = new Dictionary<string, object>();
        saveFailureReported = false;
    }

    internal static void EndFrame() => Commit();

    internal static void Close()
    {
        TakeOverOpened();
        Commit(final: true);
        database?.Dispose();
        database = null;
        pendingWrites.Clear();
        pendingDeleteAll = false;
    }

    static object? Read(string key)
    {
        TakeOverOpened();
        return values.GetValueOrDefault(key);
    }

    static void Write(string key, object value)
    {
        values[key] = value;
        Record(key, value);
    }

    // Without a database (never opened, or the file could not be opened) the store lives in memory only.
    static void Record(string key, object? value)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (database != null) pendingWrites[key] = value;
    }

    static void Commit(bool final = false)
    {
        TakeOverOpened();
        if (database == null || (pendingWrites.Count == 0 && !pendingDeleteAll)) return;
        try
        {
            database.Write(pendingDeleteAll, pendingWrites);
            pendingWrites.Clear();
            pendingDeleteAll = false;
            saveFailureReported = false;
        }
        catch (Microsoft.Data.Sqlite.SqliteException e) when (final)
        {
            Log.Error($"Settings store {database.FilePath}: saving the last changes failed ({e.Message}); they are lost");
        }
        catch (Microsoft.Data.Sqlite.SqliteException e)
        {
            // The writes stay pending and are tried again next frame; one line per failure spell, not per frame.
            if (!saveFailureReported) Log.Error($"Settings store {database.FilePath}: saving failed ({e.Message}); will retry");
            saveFailureReported = true;
        }
    }
}
