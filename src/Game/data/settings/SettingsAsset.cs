namespace Game;

/// <summary>
/// Loads a built-in settings asset by name once. A missing asset has already been reported by the loader;
/// the class defaults stand in for it, so no reader finds nothing.
/// </summary>
public static class SettingsAsset
{
    public static T Load<T>(string name) where T : ScriptableObject, new()
    {
        T asset = Resources.Load<T>(name);
        return asset ? asset : ScriptableObject.CreateInstance<T>();
    }

    /// <summary>Reports a field that holds a value its readers cannot use; the caller then puts the default back.</summary>
    public static void ReportField(string asset, string field, object value, string rule) =>
        Log.Error($"Settings asset '{asset}': field '{field}' = {InvariantText.Of(value)} {rule}; the default is used");
}
