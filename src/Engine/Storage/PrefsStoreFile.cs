using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Engine.Storage;

/// <summary>
/// Opens the settings file for <see cref="Prefs"/>. A damaged file is moved aside with its log files, never
/// emptied, and the game goes on with a fresh store; a file that cannot be reached is left alone and the
/// run goes on in memory.
/// </summary>
internal static class PrefsStoreFile
{
    // SQLite keeps a database's uncommitted and shared state in files named after it.
    static readonly string[] CompanionSuffixes = { "", "-wal", "-shm" };

    /// <summary>The open database, or null when this run keeps its settings in memory only.</summary>
    public static PrefsDatabase? Open(string path, Dictionary<string, object> values)
    {
        try
        {
            return PrefsDatabase.Open(path, values);
        }
        catch (PrefsDamagedException e)
        {
            values.Clear();
            return MoveAsideAndStartFresh(path, e.Message, values);
        }
        catch (SqliteException e)
        {
            ReportInMemory(path, e.Message);
            return null;
        }
    }

    static PrefsDatabase? MoveAsideAndStartFresh(string path, string reason, Dictionary<string, object> values)
    {
        string movedTo;
        try
        {
            movedTo = MoveAside(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            ReportInMemory(path, $"damaged ({reason}) and could not be moved aside: {e.Message}");
            return null;
        }
        Log.Error($"Settings store {path} is damaged ({reason}); moved it to {movedTo} and started a fresh store");
        try
        {
            return PrefsDatabase.Open(path, values);
        }
        catch (Exception e) when (e is SqliteException or PrefsDamagedException)
        {
            ReportInMemory(path, e.Message);
            return null;
        }
    }

    /// <summary>Renames the file and its companions to one free "damaged" name; returns the new main name.</summary>
    static string MoveAside(string path)
    {
        string stamp = Clock.UtcNow.ToString("yyyyMMdd'T'HHmmss'Z'", CultureInfo.InvariantCulture);
        string target = $"{path}.damaged-{stamp}";
        for (int n = 2; CompanionSuffixes.Any(s => File.Exists(target + s)); n++)
            target = $"{path}.damaged-{stamp}-{n}";

        foreach (string suffix in CompanionSuffixes)
            if (File.Exists(path + suffix)) File.Move(path + suffix, target + suffix);
        return target;
    }

    static void ReportInMemory(string path, string reason) =>
        Log.Error($"Settings store {path} could not be opened ({reason}); settings of this run will not be saved");
}
