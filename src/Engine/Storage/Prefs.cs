namespace Engine.Storage;

/// <summary>
/// The settings store: typed key/value pairs kept between runs. Writes of a frame are committed together at
/// the end of the frame; <see cref="Save"/> commits at once. (In-memory placeholder until the persistent store lands.)
/// </summary>
public static class Prefs
{
    static readonly Dictionary<string, object> values = new();

    public static int GetInt(string key, int defaultValue = 0) => values.TryGetValue(key, out object? v) && v is int i ? i : defaultValue;
    public static float GetFloat(string key, float defaultValue = 0f) => values.TryGetValue(key, out object? v) && v is float f ? f : defaultValue;
    public static string GetString(string key, string defaultValue = "") => values.TryGetValue(key, out object? v) && v is string s ? s : defaultValue;
    public static void SetInt(string key, int value) => values[key] = value;
    public static void SetFloat(string key, float value) => values[key] = value;
    public static void SetString(string key, string value) => values[key] = value;
    public static bool HasKey(string key) => values.ContainsKey(key);
    public static void DeleteKey(string key) => values.Remove(key);
    public static void DeleteAll() => values.Clear();
    public static void Save() { }

    internal static void Open(string folder) => values.Clear();
    internal static void EndFrame() { }
    internal static void Close() { }
}
