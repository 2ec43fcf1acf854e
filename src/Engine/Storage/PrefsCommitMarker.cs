using System.Globalization;

namespace Engine.Storage;

/// <summary>
/// The number of commits a settings store had, kept in a small file beside it. SQLite drops a damaged or
/// missing write-ahead log without a word; a store that opens with fewer commits than this file names has
/// lost saved changes. Written after each commit, so it never names more commits than are on the disk.
/// </summary>
internal static class PrefsCommitMarker
{
    public const string Suffix = "-commits";

    /// <summary>The recorded count, or null when there is none or it is unreadable (cut short by a kill).</summary>
    public static long? Read(string storePath)
    {
        try
        {
            string text = File.ReadAllText(storePath + Suffix);
            return long.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out long n) ? n : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>Records the count; false when the file cannot be written.</summary>
    public static bool Write(string storePath, long commits)
    {
        try
        {
            File.WriteAllText(storePath + Suffix, commits.ToString(CultureInfo.InvariantCulture));
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
