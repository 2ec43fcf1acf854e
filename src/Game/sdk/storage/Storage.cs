using System.Text.Json.Nodes;
using Engine.Hosting;
using Engine.Storage;

namespace brimorakit;

/// <summary>
/// The SDK's typed front on the engine's settings store, with a cache of the values written this run (reads
/// from the store do not enter it). Bools are stored as the ints 1 and 0, JSON objects as their text.
/// A cached value of another type than asked for reads as the default.
/// </summary>
public static class Storage
{
    static readonly Dictionary<string, object> localStorages = new();
    /// <summary>Values meant for upload; nothing asks for an upload, so it stays empty.</summary>
    static readonly Dictionary<string, string> awaitServerStorages = new();

    static Storage() => StaticReset.Register(() =>
    {
        localStorages.Clear();
        awaitServerStorages.Clear();
    });

    public static void init(object res) { }

    public static int setInt(string key, int value, bool syncRemote = false)
    {
        localStorages[key] = value;
        Prefs.SetInt(key, value);
        Queue(key, value.ToString(System.Globalization.CultureInfo.InvariantCulture), syncRemote);
        return value;
    }

    public static float setFloat(string key, float value, bool syncRemote = false)
    {
        localStorages[key] = value;
        Prefs.SetFloat(key, value);
        Queue(key, value.ToString(System.Globalization.CultureInfo.InvariantCulture), syncRemote);
        return value;
    }

    public static string setString(string key, string value, bool syncRemote = false)
    {
        localStorages[key] = value;
        if (value != null) Prefs.SetString(key, value);
        Queue(key, value, syncRemote);
        return value;
    }

    public static void setBool(string key, bool value, bool syncRemote = false) => setInt(key, value ? 1 : 0, syncRemote);

    public static void setObject(string key, JsonObject value, bool syncRemote = false)
    {
        if (value == null) return;
        localStorages[key] = value;
        string text = value.ToJsonString();
        Prefs.SetString(key, text);
        Queue(key, text, syncRemote);
    }

    /// <summary>Empties the upload queue; the SDK server takes its data through the sync requests instead.</summary>
    public static void flush() => awaitServerStorages.Clear();

    static void Queue(string key, string value, bool syncRemote)
    {
        if (syncRemote && value != null) awaitServerStorages[key] = value;
    }

    public static int getInt(string key, int def)
    {
        if (!localStorages.TryGetValue(key, out object cached)) return Prefs.GetInt(key, def);
        if (cached is not int i) return def;
        return i == -1 ? Prefs.GetInt(key, def) : i;
    }

    public static float getFloat(string key, float def)
    {
        if (!localStorages.TryGetValue(key, out object cached)) return Prefs.GetFloat(key, def);
        if (cached is not float f) return def;
        return f == -1f ? Prefs.GetFloat(key, def) : f;
    }

    public static string getString(string key, string def)
    {
        if (!localStorages.TryGetValue(key, out object cached)) return Prefs.GetString(key, def);
        return cached switch
        {
            string { Length: > 0 } s => s,
            string or null => Prefs.GetString(key, def),
            _ => def,
        };
    }

    public static bool getBool(string key, bool def)
    {
        int v = getInt(key, -1);
        return v == -1 ? def : v != 0;
    }

    /// <summary>The stored JSON object, or null when absent or not an object (a damaged text is reported).</summary>
    public static JsonObject getObject(string key)
    {
        if (localStorages.TryGetValue(key, out object cached) && cached is JsonObject obj) return obj;
        string text = Prefs.GetString(key, "");
        if (string.IsNullOrEmpty(text)) return null;
        JsonObject parsed = SdkJson.ParseStoredObject(text, out string error);
        if (parsed == null) Log.Warning($"SDK store: '{key}' is {error}; read as none");
        return parsed;
    }

    public static int addInt(string key, int value) => setInt(key, getInt(key, 0) + value);

    public static void removeStorage(string key)
    {
        localStorages.Remove(key);
        Prefs.DeleteKey(key);
    }

    /// <summary>Empties the whole settings store (the game's keys too); values written this run stay readable until the next start.</summary>
    public static void removeAll() => Prefs.DeleteAll();
}
