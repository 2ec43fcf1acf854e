using Engine.Hosting;
using Engine.Storage;

namespace Game;

/// <summary>
/// The game's typed door into the settings store. The first value read for a key in a run (the stored one,
/// or the caller's default when the key is absent) is kept and returned for the rest of the run, until the
/// key is written through the same type; defaults are never written. Bools are stored as the ints 1 and 0.
/// Writes go to the store at once. The caches live for the run and start empty at every host start.
/// </summary>
public static class LocalDataManager
{
    static readonly Dictionary<string, int> LocalSaveInt = new();
    static readonly Dictionary<string, float> LocalSaveFloat = new();
    static readonly Dictionary<string, string> LocalSaveString = new();
    static readonly Dictionary<string, bool> LocalSaveBool = new();

    static readonly Dictionary<string, int> MemorylInt = new();
    static readonly Dictionary<string, float> MemoryFloat = new();
    static readonly Dictionary<string, string> MemoryString = new();
    static readonly Dictionary<string, bool> MemoryBool = new();

    static LocalDataManager() => StaticReset.Register(ClearAll);

    static void ClearAll()
    {
        Save();
        MemorylInt.Clear();
        MemoryFloat.Clear();
        MemoryString.Clear();
        MemoryBool.Clear();
    }

    public static int GetInt(string key, int def)
    {
        if (MemorylInt.TryGetValue(key, out int cached)) return cached;
        int value = Prefs.HasKey(key) ? Prefs.GetInt(key, def) : def;
        MemorylInt[key] = value;
        return value;
    }

    public static float GetFloat(string key, float def)
    {
        if (MemoryFloat.TryGetValue(key, out float cached)) return cached;
        float value = Prefs.HasKey(key) ? Prefs.GetFloat(key, def) : def;
        MemoryFloat[key] = value;
        return value;
    }

    public static string GetString(string key, string def)
    {
        if (MemoryString.TryGetValue(key, out string cached)) return cached;
        string value = Prefs.HasKey(key) ? Prefs.GetString(key, def) : def;
        MemoryString[key] = value;
        return value;
    }

    /// <summary>Only a stored 1 reads as true; any other stored integer is false.</summary>
    public static bool GetBool(string key, bool def)
    {
        if (MemoryBool.TryGetValue(key, out bool cached)) return cached;
        bool value = Prefs.HasKey(key) ? Prefs.GetInt(key, def ? 1 : 0) == 1 : def;
        MemoryBool[key] = value;
        return value;
    }

    public static void SetInt(string key, int value)
    {
        LocalSaveInt[key] = value;
        MemorylInt[key] = value;
        Prefs.SetInt(key, value);
    }

    public static void SetFloat(string key, float value)
    {
        LocalSaveFloat[key] = value;
        MemoryFloat[key] = value;
        Prefs.SetFloat(key, value);
    }

    /// <summary>A null text is stored as "": the store holds no null, and every reader treats both alike.</summary>
    public static void SetString(string key, string value)
    {
        value ??= "";
        LocalSaveString[key] = value;
        MemoryString[key] = value;
        Prefs.SetString(key, value);
    }

    public static void SetBool(string key, bool value)
    {
        LocalSaveBool[key] = value;
        MemoryBool[key] = value;
        Prefs.SetInt(key, value ? 1 : 0);
    }

    /// <summary>Flips the key's value as read now; <paramref name="def"/> matters only on the first read of an absent key.</summary>
    public static void ChangeBool(string key, bool def)
    {
        bool current = GetBool(key, def);
        LocalSaveBool[key] = !current;
        MemoryBool[key] = !current;
        Prefs.SetInt(key, LocalSaveBool[key] ? 1 : 0);
    }

    /// <summary>Forgets which keys were written in this run; the store and the read caches are untouched.</summary>
    public static void Save()
    {
        LocalSaveInt.Clear();
        LocalSaveFloat.Clear();
        LocalSaveString.Clear();
        LocalSaveBool.Clear();
    }
}
