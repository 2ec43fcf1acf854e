namespace Engine.Platform;

/// <summary>
/// The user's interface language as a lower-case language code ("zh", "en"), read from the locale variables in
/// the order the C library reads them for messages. The game runs without the culture data library, so its
/// current culture is always the invariant one and cannot tell the language.
/// </summary>
public static class SystemLanguage
{
    static readonly string[] Variables = ["LC_ALL", "LC_MESSAGES", "LANG"];

    public static string Code => Of(Variables.Select(Environment.GetEnvironmentVariable).FirstOrDefault(v => !string.IsNullOrEmpty(v)));

    /// <summary>The language of a locale name such as "zh_CN.UTF-8" or "en_US@euro"; "" for "C", "POSIX" or none.</summary>
    public static string Of(string? locale)
    {
        if (string.IsNullOrEmpty(locale)) return "";
        int end = locale.IndexOfAny(['_', '-', '.', '@']);
        string language = (end < 0 ? locale : locale[..end]).ToLowerInvariant();
        return language is "c" or "posix" ? "" : language;
    }
}
