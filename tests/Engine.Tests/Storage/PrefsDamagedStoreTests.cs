/*
 * Damages preference stores in several ways and checks that opening one reports a single error and
 * leaves Prefs usable. An unreadable store is moved aside and replaced by an empty one, while one
 * that lost commits is copied aside and goes on with what it holds. A store path that cannot be
 * opened is left in place, and values then live in memory. The constructor fixes the clock so that
 * the names of the kept copies can be foretold, and Dispose sets it back.
 */
using Engine.Storage;
using Xunit;

namespace Engine.Tests.Storage;

public sealed class PrefsDamagedStoreTests : IDisposable
{
    /// <summary>
    /// Stamp is this same moment as it appears in the names of kept copies, so the two must change
    /// together.
    /// </summary>
    static readonly DateTime Now = new(2024, 3, 1, 10, 15, 0, DateTimeKind.Utc);
    const string Stamp = "20240301T101500Z";

    readonly PrefsTestFolder data = new();

    public PrefsDamagedStoreTests() => Clock.Use(() => Now);

    public void Dispose()
    {
        data.Dispose();
        // The clock is shared by the whole process, so a fixed time left behind would reach later
        // tests.
        Clock.Use(() => DateTime.UtcNow);
    }

    public static TheoryData<string> Damages => new()
    {
        "garbage bytes", "garbage log file", "corrupted page", "table of another shape", "0-byte store", "1-byte store",
    };

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_store_is_moved_aside_reported_and_replaced_by_a_fresh_one(string damage)
    {
        Damage(damage);
        // Read before the open, because opening moves these files away.
        Dictionary<string, byte[]> before = StoreFiles().ToDictionary(f => f, File.ReadAllBytes);

        data.Open();

        string movedTo = data.StoreFile + ".damaged-" + Stamp;
        string error = Assert.Single(data.Errors);
        // The space after the path keeps this from matching the longer path of the moved copy,
        // which starts with the same text.
        Assert.Contains(data.StoreFile + " ", error);
        Assert.Contains(movedTo, error);
        // The ending after the store's name is carried over, so prefs.db-wal is looked for at
        // prefs.db.damaged-20240301T101500Z-wal.
        foreach ((string file, byte[] bytes) in before)
            Assert.Equal(bytes, File.ReadAllBytes(movedTo + file[data.StoreFile.Length..]));

        Assert.False(Prefs.HasKey("level"));
        Prefs.SetInt("level", 3);
        data.Reopen();
        Assert.Equal(3, Prefs.GetInt("level"));
        Assert.Single(data.Errors);
    }

    public static TheoryData<string> LogLosses => new() { "log cut short", "log missing", "log garbled at its end" };

    [Theory]
    [MemberData(nameof(LogLosses))]
    public void A_store_that_lost_commits_is_reported_kept_aside_as_found_and_goes_on_with_what_it_holds(string loss)
    {
        // Each frame ends with its own EndFrame, so 40 frames give the 40 commits that the error
        // must name.
        const int Frames = 40;
        data.Open();
        for (int frame = 1; frame <= Frames; frame++)
        {
            Prefs.SetInt("frame", frame);
            Prefs.SetString($"key{frame}", new string('v', 500));
            Prefs.EndFrame();
        }
        // The files as a crash would leave them, the committed frames still in the write-ahead log.
        string crashed = data.SnapshotOnDisk();
        // Closed only after the snapshot: a clean close folds the log into the main file and
        // removes it, leaving nothing to lose.
        Prefs.Close();
        string log = Path.Combine(crashed, "prefs.db-wal");
        LoseLog(loss, log);
        // The shared-memory index is rebuilt from the log by any reader; what counts is the store and its log.
        Dictionary<string, byte[]> before = Directory.GetFiles(crashed, "prefs.db*").Where(f => !f.EndsWith("-shm"))
            .ToDictionary(f => f, File.ReadAllBytes);

        // Opened directly because data.Open would open the test folder instead of the snapshot.
        // The errors still arrive in data, which listens to the shared log.
        Prefs.Open(crashed);

        string store = Path.Combine(crashed, "prefs.db");
        string keptAt = store + ".damaged-" + Stamp;
        string error = Assert.Single(data.Errors);
        Assert.Contains($"{store} lost saved changes", error);
        Assert.Contains($"of {Frames} commits", error);
        Assert.Contains(keptAt, error);
        foreach ((string file, byte[] bytes) in before)
            Assert.Equal(bytes, File.ReadAllBytes(keptAt + file[store.Length..]));

        int held = Prefs.GetInt("frame");
        // The last frame must be gone, so 40 is out of range; 0 is the default that GetInt gives
        // when no frame survived.
        Assert.InRange(held, 0, Frames - 1);
        // A frame number and its key are saved in the same commit, so one cannot survive without
        // the other. When held is 0 the key asked for is key0, which was never written.
        Assert.Equal(held > 0, Prefs.HasKey($"key{held}"));
        Prefs.SetInt("after", 1);
        Prefs.Close();
        Prefs.Open(crashed);
        Assert.Equal((held, 1), (Prefs.GetInt("frame"), Prefs.GetInt("after")));
        // Still one error: once the store has gone on with fewer commits, opening it again must
        // not report the old loss.
        Assert.Single(data.Errors);
    }

    [Fact]
    public void A_store_whose_main_file_is_gone_is_reported_and_its_stray_files_moved_aside()
    {
        data.Open();
        Prefs.SetInt("level", 3);
        Prefs.EndFrame();
        string crashed = data.SnapshotOnDisk();
        Prefs.Close();
        string store = Path.Combine(crashed, "prefs.db");
        File.Delete(store);

        Prefs.Open(crashed);

        // The single EndFrame made the one commit, and a missing main file counts as holding none.
        Assert.Contains("it holds 0 of 1 commits", Assert.Single(data.Errors));
        Assert.True(File.Exists(store + ".damaged-" + Stamp + "-wal"));
        Assert.False(Prefs.HasKey("level"));
        Prefs.SetInt("level", 4);
        Prefs.Close();
        Prefs.Open(crashed);
        Assert.Equal(4, Prefs.GetInt("level"));
        Assert.Single(data.Errors);
    }

    /// <summary>
    /// Damages the log in the way named. An unknown name changes nothing, so a new entry in
    /// LogLosses needs a case here.
    /// </summary>
    static void LoseLog(string loss, string log)
    {
        switch (loss)
        {
            case "log cut short":
                using (FileStream file = File.OpenWrite(log)) file.SetLength(file.Length / 2);
                break;
            case "log missing":
                File.Delete(log);
                break;
            case "log garbled at its end":
                using (FileStream file = File.OpenWrite(log))
                {
                    // OpenWrite keeps the existing content, so just the last 3000 bytes change and
                    // the length stays. The log must be at least that long, or the position would
                    // be negative and throw.
                    file.Position = file.Length - 3000;
                    file.Write(Garbage(3000));
                }
                break;
        }
    }

    [Fact]
    public void A_second_damage_in_the_same_second_keeps_the_first_copy()
    {
        for (int i = 0; i < 2; i++)
        {
            // In the second round this closes the fresh store made by the first, so that its file
            // can be overwritten.
            Prefs.Close();
            File.WriteAllText(data.StoreFile, $"not a database {i}");
            data.Open();
        }

        Assert.Equal("not a database 0", File.ReadAllText(data.StoreFile + ".damaged-" + Stamp));
        // The clock stands still, so both copies want the same name and the later one gets -2
        // added.
        Assert.Equal("not a database 1", File.ReadAllText(data.StoreFile + ".damaged-" + Stamp + "-2"));
    }

    [Fact]
    public void A_store_that_cannot_be_reached_is_left_alone_and_the_run_goes_on_in_memory()
    {
        // A directory in place of the file makes the open fail without there being a damaged file
        // to move.
        Directory.CreateDirectory(data.StoreFile);

        data.Open();
        Prefs.SetInt("level", 3);
        Prefs.EndFrame();

        Assert.Equal(3, Prefs.GetInt("level"));
        Assert.Contains("will not be saved", Assert.Single(data.Errors));
        Assert.True(Directory.Exists(data.StoreFile));
        Assert.Empty(Directory.GetFileSystemEntries(data.Path, "*damaged*"));
    }

    IEnumerable<string> StoreFiles() => Directory.GetFiles(data.Path, "prefs.db*");

    void Damage(string damage)
    {
        switch (damage)
        {
            case "garbage bytes":
                File.WriteAllBytes(data.StoreFile, Garbage(4096));
                break;
            case "garbage log file":
                File.WriteAllBytes(data.StoreFile, Garbage(4096));
                File.WriteAllBytes(data.StoreFile + "-wal", Garbage(1000));
                break;
            case "corrupted page":
                // 500 values of 100 characters take at least 50,000 bytes, so the range
                // overwritten below, 4096 to 12287, lies inside the file.
                WriteManyKeys();
                using (FileStream file = File.OpenWrite(data.StoreFile))
                {
                    file.Position = 4096; // the first page holds the header; the ones after it the table
                    file.Write(Garbage(8192));
                }
                break;
            case "table of another shape":
                PrefsTests.Sql(data.StoreFile, "CREATE TABLE prefs (name TEXT); INSERT INTO prefs VALUES ('x')");
                break;
            case "0-byte store":
            case "1-byte store":
                WriteManyKeys();
                // The first character of the name gives the length: '1' - '0' is 1. This works for
                // a single digit only.
                File.WriteAllBytes(data.StoreFile, new byte[damage[0] - '0']);
                break;
        }
    }

    void WriteManyKeys()
    {
        data.Open();
        for (int i = 0; i < 500; i++) Prefs.SetString($"key{i}", new string('v', 100));
        Prefs.Close();
    }

    /// <summary>
    /// Seeding with the length makes the bytes the same on each run, so a failure can be repeated.
    /// </summary>
    static byte[] Garbage(int length)
    {
        var bytes = new byte[length];
        new System.Random(length).NextBytes(bytes);
        return bytes;
    }
}
