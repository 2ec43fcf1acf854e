namespace Engine.Storage;

/// <summary>
/// The settings store: typed key/value pairs kept between runs in the data folder. Reads come from memory;
/// the writes of a frame are committed together in one transaction at the end of the frame, and
/// <see cref="Save"/> commits at once. A key read as another type than it was stored with gives the default.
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

    public static int GetInt(string key, int defaultValue = 0) => Read(key) is int i ? i : defaultValue;
    public static float GetFloat(string key, float defaultValue = 0f) => Read(key) is float f ? f : defaultValue;
    public static string GetString(string key, string defaultValue = "") => Read(key) is string s ? s : defaultValue;

    public static void SetInt(string key, int value) => Write(key, value);
    public static void SetFloat(string key, float value) => Write(key, value);
    public static void SetString(string key, string value) => Write(key, value ?? throw new ArgumentNullException(nameof(value)));

    public static bool HasKey(string key) => values.ContainsKey(key);

    public static void DeleteKey(string key)
    {
        values.Remove(key);
        Record(key, null);
    }

    public static void DeleteAll()
    {
        values.Clear();
        pendingWrites.Clear();
        pendingDeleteAll = database != null;
    }

    public static void Save() => Commit();

    /// <summary>Closes any open store, then loads (or creates) the one in the folder.</summary>
    internal static void Open(string folder)
    {
        Close();
        values = new Dictionary<string, object>();
        saveFailureReported = false;
        database = PrefsStoreFile.Open(Path.Combine(folder, FileName), values);
    }

    /// <summary>Closes any open store and starts an empty one that lives in memory only, for a run that saves nothing.</summary>
    internal static void OpenInMemory()
    {
        Close();
        values = new Dictionary<string, object>();
        saveFailureReported = false;
    }

    internal static void EndFrame() => Commit();

    internal static void Close()
    {
        Commit(final: true);
        database?.Dispose();
        database = null;
        pendingWrites.Clear();
        pendingDeleteAll = false;
    }

    static object? Read(string key) => values.GetValueOrDefault(key);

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
