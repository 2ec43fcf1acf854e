using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Engine.Storage;

/// <summary>
/// Opens the settings file for <see cref="Prefs"/>. A damaged file is moved aside with its companion files,
/// never emptied, and the game goes on with a fresh store; a store that lost commits (its write-ahead log
/// cut or gone) is copied aside as found and the game goes on with what it still holds; a file that cannot
/// be reached is left alone and the run goes on in memory. Each case is reported in one line, through the
/// given report (the log, or a list the main thread logs when the open ran on a worker).
/// </summary>
internal static class PrefsStoreFile
{
    // SQLite keeps a database's uncommitted and shared state in files named after it; the commit count is ours.
    static readonly string[] CompanionSuffixes = { "", "-wal", "-shm", PrefsCommitMarker.Suffix };

    /// <summary>The open database, or null when this run keeps its settings in memory only.</summary>
    public static PrefsDatabase? Open(string path, Dictionary<string, object> values, Action<LogLevel, string> report)
    {
        try
        {
            long commits = PrefsDatabase.Read(path, values, report);
            if (!KeepAsideIfCommitsLost(path, commits, report)) return null;
            return PrefsDatabase.OpenForWriting(path, commits, report);
        }
        catch (PrefsDamagedException e)
        {
            values.Clear();
            return MoveAsideAndStartFresh(path, e.Message, report);
        }
        catch (SqliteException e)
        {
            ReportInMemory(path, e.Message, report);
            return null;
        }
    }

    /// <summary>
    /// When the store holds fewer commits than it had, keeps its files aside as found (before the writing
    /// connection rewrites the log); false when they could not be kept, so the run must not write over them.
    /// </summary>
    static bool KeepAsideIfCommitsLost(string path, long commits, Action<LogLevel, string> report)
    {
        if (PrefsCommitMarker.Read(path) is not long recorded || commits >= recorded) return true;
        string lost = $"lost saved changes (it holds {commits} of {recorded} commits: a file of the store is missing or damaged)";
        string keptAt;
        try
        {
            // Without a main file a stray log must not be replayed into the new one: move it all.
            keptAt = SetAside(path, move: !File.Exists(path));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            ReportInMemory(path, $"{lost} and its files could not be kept aside: {e.Message}", report);
            return false;
        }
        report(LogLevel.Error, $"Settings store {path} {lost}; kept its files as found at {keptAt} and went on with what it holds");
        return true;
    }

    static PrefsDatabase? MoveAsideAndStartFresh(string path, string reason, Action<LogLevel, string> report)
    {
        string movedTo;
        try
        {
            movedTo = SetAside(path, move: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            ReportInMemory(path, $"damaged ({reason}) and could not be moved aside: {e.Message}", report);
            return null;
        }
        report(LogLevel.Error, $"Settings store {path} is damaged ({reason}); moved it to {movedTo} and started a fresh store");
        try
        {
            return PrefsDatabase.OpenForWriting(path, commits: 0, report);
        }
        catch (Exception e) when (e is SqliteException or PrefsDamagedException)
        {
            ReportInMemory(path, e.Message, report);
            return null;
        }
    }

    /// <summary>Moves or copies the file and its companions to one free "damaged" name; returns the new main name.</summary>
    static string SetAside(string path, bool move)
    {
        string stamp = Clock.UtcNow.ToString("yyyyMMdd'T'HHmmss'Z'", CultureInfo.InvariantCulture);
        string target = $"{path}.damaged-{stamp}";
        for (int n = 2; CompanionSuffixes.Any(s => File.Exists(target + s)); n++)
            target = $"{path}.damaged-{stamp}-{n}";

        foreach (string suffix in CompanionSuffixes)
        {
            if (!File.Exists(path + suffix)) continue;
            if (move) File.Move(path + suffix, target + suffix);
            else File.Copy(path + suffix, target + suffix);
        }
        return target;
    }

    static void ReportInMemory(string path, string reason, Action<LogLevel, string> report) =>
        report(LogLevel.Error, $"Settings store {path} could not be opened ({reason}); settings of this run will not be saved");
}
