using Engine.Hosting;
using Engine.Storage;

namespace Game;

/// <summary>
/// Typed access to the engine's settings store with a per-run read cache: the first value read for a key (the
/// stored one, or the caller's default) is returned for the rest of the run until the key is written. Defaults are
/// never written.
/// </summary>
public static partial class LocalDataManager
{
    static Dictionary<string, int> MemorylInt;

    static LocalDataManager()
    {
        ResetCaches();
        StaticReset.Register(ResetCaches);
    }

    static void ResetCaches()
    {
        MemorylInt = new Dictionary<string, int>();
    }

    public static int GetInt(string key, int def)
    {
        if (MemorylInt.TryGetValue(key, out int cached)) return cached;
        int value = Prefs.HasKey(key) ? Prefs.GetInt(key, def) : def;
        MemorylInt[key] = value;
        return value;
    }

    public static void SetInt(string key, int value)
    {
        MemorylInt[key] = value;
        Prefs.SetInt(key, value);
    }
}
