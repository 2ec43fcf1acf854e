/*
 * Checks that writes made after Prefs.OpenAhead, before anything is read, end up on top of what
 * the store already held. Keys left alone keep their stored values, and closing without a read
 * must still save the early writes. Damage found in a store opened ahead is reported on the thread
 * that takes it over.
 */
using Engine.Storage;
using Xunit;

namespace Engine.Tests.Storage;

public sealed class PrefsOpenAheadTests : IDisposable
{
    readonly PrefsTestFolder data = new();

    public void Dispose() => data.Dispose();

    /// <summary>
    /// Closes the store again so that its values are found on disk. Of the three keys, the tests
    /// overwrite level, leave name alone and delete gone.
    /// </summary>
    void StoreBeforehand()
    {
        data.Open();
        Prefs.SetInt("level", 7);
        Prefs.SetString("name", "stored");
        Prefs.SetInt("gone", 1);
        Prefs.Close();
    }

    [Fact]
    public void Writes_before_the_takeover_land_on_top_of_the_stored_values_and_are_saved()
    {
        StoreBeforehand();

        Prefs.OpenAhead(data.Path);
        Prefs.SetInt("level", 1); // as the start writes before the scene's first read
        Prefs.SetFloat("new", 0.5f);
        // This is the first read, so the early writes and the stored name must be merged by now.
        Assert.Equal((1, "stored", 0.5f), (Prefs.GetInt("level"), Prefs.GetString("name"), Prefs.GetFloat("new")));
        Prefs.DeleteKey("gone");
        Prefs.EndFrame();

        data.Reopen();
        Assert.Equal((1, "stored", 0.5f), (Prefs.GetInt("level"), Prefs.GetString("name"), Prefs.GetFloat("new")));
        Assert.False(Prefs.HasKey("gone"));
    }

    [Fact]
    public void Closing_before_any_read_still_saves_the_early_writes_and_keeps_the_rest()
    {
        StoreBeforehand();

        Prefs.OpenAhead(data.Path);
        Prefs.SetInt("level", 2);
        Prefs.Close();

        data.Open();
        Assert.Equal((2, "stored"), (Prefs.GetInt("level"), Prefs.GetString("name")));
    }

    [Fact]
    public void A_damaged_store_opened_ahead_is_reported_once_on_the_thread_that_takes_it_over()
    {
        File.WriteAllText(data.StoreFile, new string('x', 4096));
        var reportedOn = new List<int>();
        void Watch(LogLevel level, string line) => reportedOn.Add(Environment.CurrentManagedThreadId);
        Log.MessageLogged += Watch;
        try
        {
            Prefs.OpenAhead(data.Path);
            Prefs.SetInt("level", 3);
            // The first read takes the store over, so it has to happen while Watch is still
            // listening.
            Assert.False(Prefs.HasKey("name"));
        }
        finally
        {
            Log.MessageLogged -= Watch;
        }

        Assert.Contains("is damaged", Assert.Single(data.Errors));
        // Several lines may be logged, but they must all come from this one thread.
        Assert.Equal([Environment.CurrentManagedThreadId], reportedOn.Distinct());
        data.Reopen();
        Assert.Equal(3, Prefs.GetInt("level"));
    }
}
