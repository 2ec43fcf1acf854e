using System.Globalization;
using System.Text;
using Microsoft.Win32.SafeHandles;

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
        SafeFileHandle? file = null;
        try { return Write(storePath, commits, ref file); }
        finally { file?.Dispose(); }
    }

    /// <summary>
    /// Records the count through <paramref name="file"/>, opened on first use and kept by the caller for the
    /// next commit (opening and closing the file was most of a commit's own time); false when the file cannot
    /// be written, which also closes the handle so the next commit opens the file again.
    /// </summary>
    public static bool Write(string storePath, long commits, ref SafeFileHandle? file)
    {
        try
        {
            file ??= File.OpenHandle(storePath + Suffix, FileMode.OpenOrCreate, FileAccess.Write);
            // Over the old count in place: emptying the file first cost a truncation and, on ext4, a flush of
            // the file at its close, at every commit (a count that grows only ever gets as long or longer).
            byte[] text = Encoding.ASCII.GetBytes(commits.ToString(CultureInfo.InvariantCulture));
            RandomAccess.Write(file, text, 0);
            if (RandomAccess.GetLength(file) > text.Length) RandomAccess.SetLength(file, text.Length);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            file?.Dispose();
            file = null;
            return false;
        }
    }
}
