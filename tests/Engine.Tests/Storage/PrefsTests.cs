/*
 * Runs Prefs over a temporary folder and checks what reads give now and what a later run finds.
 * Sets and deletes show in reads at once and are committed by EndFrame, Save or Close; data.Reopen
 * stands in for a second run. Some tests open the same SQLite file through a connection of their
 * own, to hold its lock or to plant and count rows. Prefs is static, so the constructor opens the
 * store and Dispose closes it around each test.
 */
using Engine.Hosting;
using Engine.Storage;
using Microsoft.Data.Sqlite;
using Xunit;

namespace Engine.Tests.Storage;

public sealed class PrefsTests : IDisposable
{
    readonly PrefsTestFolder data = new();

    public PrefsTests() => data.Open();

    public void Dispose() => data.Dispose();

    /// <summary>
    /// Values that a detour through text or a plain comparison could change unnoticed, such as
    /// negative zero and NaN.
    /// </summary>
    static readonly float[] Floats =
    {
        0.1f, 1f / 3f, -0f, float.Epsilon, float.MaxValue, float.NegativeInfinity, float.NaN,
        BitConverter.Int32BitsToSingle(0x7FC0_0001), // NaN with a payload
    };

    static readonly int[] Ints = { 0, -1, int.MinValue, int.MaxValue };

    /// <summary>
    /// Covers the empty string, text outside ASCII, quotes that would break SQL put together from
    /// strings, and a value of 100,000 characters.
    /// </summary>
    static readonly string[] Strings = { "", "金币 ✓", "it's'; DROP TABLE prefs; --", new string('x', 100_000) };

    [Fact]
    public void Values_survive_a_second_run_exactly()
    {
        for (int i = 0; i < Floats.Length; i++) Prefs.SetFloat($"f{i}", Floats[i]);
        for (int i = 0; i < Ints.Length; i++) Prefs.SetInt($"i{i}", Ints[i]);
        // Splits the writes over two commits: the strings and the new i0 are left for the close
        // inside Reopen.
        Prefs.EndFrame();
        for (int i = 0; i < Strings.Length; i++) Prefs.SetString($"s{i}", Strings[i]);
        Prefs.SetInt("i0", 42); // overwritten after its first commit

        data.Reopen();

        // Bits are compared because -0f equals 0f and one NaN passes for another, which would hide
        // a lost sign or payload.
        for (int i = 0; i < Floats.Length; i++)
            Assert.Equal(BitConverter.SingleToInt32Bits(Floats[i]), BitConverter.SingleToInt32Bits(Prefs.GetFloat($"f{i}", 99f)));
        Assert.Equal(42, Prefs.GetInt("i0"));
        // Starts at 1 because i0 now holds 42.
        for (int i = 1; i < Ints.Length; i++) Assert.Equal(Ints[i], Prefs.GetInt($"i{i}", 99));
        for (int i = 0; i < Strings.Length; i++) Assert.Equal(Strings[i], Prefs.GetString($"s{i}", "missing"));
        Assert.Empty(data.Errors);
    }

    [Fact]
    public void Values_survive_a_second_host_over_the_same_data_folder()
    {
        // Closes the store opened by the constructor, so that the host has to open the folder
        // itself.
        Prefs.Close();
        var options = new HostOptions { DataDir = data.Path };
        using (HeadlessHost first = HeadlessHost.Start(_ => { }, options))
        {
            Prefs.SetInt("level", 7);
            first.Step();
            Prefs.SetString("name", "last frame"); // written after the last frame: the quit must keep it
        }

        using HeadlessHost second = HeadlessHost.Start(_ => { }, new HostOptions { DataDir = data.Path });
        Assert.Equal(7, Prefs.GetInt("level"));
        Assert.Equal("last frame", Prefs.GetString("name"));
    }

    [Fact]
    public void Writes_reach_the_disk_at_the_end_of_the_frame_or_on_save()
    {
        Prefs.SetInt("a", 1);
        // Copied while the store is open, so the copy holds just what has reached the disk; the
        // set above is still in memory.
        string beforeEndFrame = data.SnapshotOnDisk();
        Prefs.EndFrame();
        string afterEndFrame = data.SnapshotOnDisk();
        Prefs.SetInt("b", 2);
        Prefs.Save();
        string afterSave = data.SnapshotOnDisk();
        Prefs.Close();

        (string Folder, bool HasA, bool HasB)[] expected =
        {
            (beforeEndFrame, false, false),
            (afterEndFrame, true, false),
            (afterSave, true, true),
        };
        foreach ((string folder, bool hasA, bool hasB) in expected)
        {
            Prefs.Open(folder);
            Assert.Equal((hasA, hasB), (Prefs.HasKey("a"), Prefs.HasKey("b")));
            Prefs.Close();
        }
    }

    [Fact]
    public void Reading_a_key_as_another_type_gives_the_default()
    {
        Prefs.SetInt("int", 5);
        Prefs.SetFloat("float", 5f);
        Prefs.SetString("string", "5");

        // The first round reads values still in memory and the second reads them as loaded from
        // disk; both must treat types alike.
        foreach (bool reopened in new[] { false, true })
        {
            if (reopened) data.Reopen();
            Assert.Equal((-1f, "d"), (Prefs.GetFloat("int", -1f), Prefs.GetString("int", "d")));
            Assert.Equal((-1, "d"), (Prefs.GetInt("float", -1), Prefs.GetString("float", "d")));
            Assert.Equal((-1, -1f), (Prefs.GetInt("string", -1), Prefs.GetFloat("string", -1f)));
            Assert.True(Prefs.HasKey("int"));
        }
    }

    [Fact]
    public void Setting_a_key_with_another_type_replaces_it()
    {
        Prefs.SetInt("k", 5);
        Prefs.EndFrame();
        Prefs.SetString("k", "five");
        data.Reopen();
        // GetInt without a default gives 0 here, which shows that the old number 5 is gone.
        Assert.Equal(("five", 0), (Prefs.GetString("k"), Prefs.GetInt("k")));
    }

    [Fact]
    public void Deleted_keys_stay_deleted_after_a_second_run()
    {
        Prefs.SetInt("kept", 1);
        Prefs.SetInt("deleted", 2);
        Prefs.EndFrame();
        Prefs.DeleteKey("deleted");
        // Within one frame the later call wins, so both orders of set and delete are tried.
        Prefs.SetInt("set then deleted", 3);
        Prefs.DeleteKey("set then deleted");
        Prefs.DeleteKey("deleted then set");
        Prefs.SetInt("deleted then set", 4);
        Prefs.DeleteKey("never there");

        Assert.Equal((true, false, false, true), (Prefs.HasKey("kept"), Prefs.HasKey("deleted"), Prefs.HasKey("set then deleted"), Prefs.HasKey("deleted then set")));
        data.Reopen();
        Assert.Equal((true, false, false, true), (Prefs.HasKey("kept"), Prefs.HasKey("deleted"), Prefs.HasKey("set then deleted"), Prefs.HasKey("deleted then set")));
        Assert.Equal(4, Prefs.GetInt("deleted then set"));
    }

    [Fact]
    public void Delete_all_clears_the_store_but_not_what_the_same_frame_sets_after_it()
    {
        Prefs.SetInt("old", 1);
        Prefs.EndFrame();
        // Never committed before DeleteAll, so the clearing must drop waiting writes as well as
        // stored rows.
        Prefs.SetInt("pending", 2);
        Prefs.DeleteAll();
        Prefs.SetInt("new", 3);

        Assert.Equal((false, false, true), (Prefs.HasKey("old"), Prefs.HasKey("pending"), Prefs.HasKey("new")));
        data.Reopen();
        Assert.Equal((false, false, 3), (Prefs.HasKey("old"), Prefs.HasKey("pending"), Prefs.GetInt("new")));
    }

    [Fact]
    public void Reopening_over_another_folder_commits_and_closes_the_first()
    {
        using var other = new PrefsTestFolder();
        Prefs.SetInt("first only", 1);

        other.Open();
        Assert.False(Prefs.HasKey("first only"));
        // SQLite removes the -wal file when the last connection closes, so its absence shows that
        // the first store was closed.
        Assert.False(File.Exists(data.StoreFile + "-wal"), "the first store's connection is still open");

        data.Open();
        // The write was never followed by EndFrame, so opening the other folder must have
        // committed it.
        Assert.Equal(1, Prefs.GetInt("first only"));
    }

    [Fact]
    public void A_failed_commit_keeps_the_writes_and_retries_them_next_frame()
    {
        Prefs.SetInt("before", 1);
        Prefs.EndFrame();
        // Without pooling, disposing the connection really closes the file and frees the lock.
        using (var otherGame = new SqliteConnection($"Data Source={data.StoreFile};Pooling=False"))
        {
            otherGame.Open();
            using SqliteTransaction holdsTheLock = otherGame.BeginTransaction();
            // The transaction above takes the write lock as soon as it begins, so both EndFrame
            // calls below fail to commit.
            Prefs.SetInt("during", 2);
            Prefs.EndFrame();
            Prefs.EndFrame();
        }
        // Two frames failed but one error is expected, so a lasting failure does not fill the log.
        Assert.Contains("saving failed", Assert.Single(data.Errors));

        // The lock is free again, and this frame saves the waiting write without a new set.
        Prefs.EndFrame();
        data.Reopen();
        Assert.Equal((1, 2), (Prefs.GetInt("before"), Prefs.GetInt("during")));
    }

    [Fact]
    public void A_last_commit_that_fails_at_close_says_the_changes_are_lost()
    {
        Prefs.EndFrame();
        using var otherGame = new SqliteConnection($"Data Source={data.StoreFile};Pooling=False");
        otherGame.Open();
        using SqliteTransaction holdsTheLock = otherGame.BeginTransaction();
        using (SqliteCommand write = otherGame.CreateCommand())
        {
            // The transaction is left open after this delete, so the lock is still held when Prefs
            // closes.
            write.CommandText = "DELETE FROM prefs";
            write.ExecuteNonQuery();
        }
        Prefs.SetInt("late", 1);

        // No later frame can retry after a close, which is why the message differs from that of a
        // failed EndFrame.
        Prefs.Close();

        Assert.Contains("saving the last changes failed", Assert.Single(data.Errors));
    }

    [Fact]
    public void Rows_this_version_cannot_read_are_skipped_and_kept()
    {
        Prefs.SetInt("good", 1);
        Prefs.Close();
        // One row has a type that Prefs does not read; the other holds 2 to the power of 40, which
        // does not fit an int.
        Sql(data.StoreFile, "INSERT INTO prefs (key, type, value) VALUES ('newer', 'bool', 1), ('huge', 'int', 1099511627776)");

        data.Open();
        Assert.Equal((1, false, false), (Prefs.GetInt("good"), Prefs.HasKey("newer"), Prefs.HasKey("huge")));
        Assert.Equal(2, data.Warnings.Count(w => w.Contains("skipped unreadable row")));
        Prefs.SetInt("good", 2);
        Prefs.Close();
        // One row that was read and two that were skipped: saving must not remove rows it could
        // not read.
        Assert.Equal(3L, Sql(data.StoreFile, "SELECT count(*) FROM prefs"));
    }

    /// <summary>
    /// Runs SQL on a connection of its own and returns the first column of the first row, or null
    /// when there is no row. The file is closed again on return, so Prefs can open it afterwards.
    /// </summary>
    internal static object? Sql(string file, string sql)
    {
        using var connection = new SqliteConnection($"Data Source={file};Pooling=False");
        connection.Open();
        using SqliteCommand command = connection.CreateCommand();
        command.CommandText = sql;
        return command.ExecuteScalar();
    }
}
