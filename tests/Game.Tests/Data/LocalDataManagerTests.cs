/*
 * Pins how LocalDataManager sits between its callers and the Prefs store: a key's first value in a
 * run, read or written, is kept in memory, while only writes reach the store. DataFixture opens
 * the runs; a later run on the same fixture sees what was stored but not what was merely read.
 * Tests use Prefs directly to look at the store, or to change it, behind the manager.
 */
using Engine.Storage;
using Xunit;

namespace Game.Tests.DataTests;

public class LocalDataManagerTests
{
    [Fact]
    public void The_first_read_of_a_run_is_kept_until_a_write_and_defaults_are_never_stored()
    {
        using var data = new DataFixture();
        using (data.Run())
        {
            Assert.Equal(5, LocalDataManager.GetInt("k", 5));
            // The 5 was handed back but not stored, yet it now stands for the key in this run, so
            // the next read ignores its own default of 7.
            Assert.False(Prefs.HasKey("k"));
            Assert.Equal(5, LocalDataManager.GetInt("k", 7));
            Assert.Equal("a", LocalDataManager.GetString("s", "a"));
            Assert.Equal("a", LocalDataManager.GetString("s", "b"));
        }
        using (data.Run())
        {
            // The earlier 5 ended with its run and was not stored, so this caller's default
            // applies.
            Assert.Equal(7, LocalDataManager.GetInt("k", 7));
            LocalDataManager.SetInt("k", 3);
            Assert.Equal(3, LocalDataManager.GetInt("k", 9));
        }
        using (data.Run())
            Assert.Equal(3, LocalDataManager.GetInt("k", 9));
    }

    [Fact]
    public void A_store_wipe_in_the_middle_of_a_run_leaves_read_values_in_place()
    {
        using var data = new DataFixture();
        using var run = data.Run();
        LocalDataManager.SetFloat("f", 1.5f);
        Prefs.DeleteAll();
        Assert.Equal(1.5f, LocalDataManager.GetFloat("f", 0f));
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    [InlineData(2, false)]
    [InlineData(-1, false)]
    public void Only_a_stored_one_reads_as_true(int stored, bool expected)
    {
        using var data = new DataFixture();
        using var run = data.Run();
        // Written before the first read of "b", since a read would fix the default true for the
        // run.
        Prefs.SetInt("b", stored);
        Assert.Equal(expected, LocalDataManager.GetBool("b", true));
    }

    [Fact]
    public void Bools_are_stored_as_one_and_zero_and_ChangeBool_flips_once_per_call()
    {
        using var data = new DataFixture();
        using var run = data.Run();
        LocalDataManager.SetBool("t", true);
        LocalDataManager.SetBool("f", false);
        Assert.Equal((1, 0), (Prefs.GetInt("t"), Prefs.GetInt("f")));

        LocalDataManager.ChangeBool("c", false);
        Assert.Equal(1, Prefs.GetInt("c"));
        LocalDataManager.ChangeBool("c", false);
        Assert.Equal(0, Prefs.GetInt("c"));

        // This read fixes true for the run, so the flip below starts from true and not from its
        // own default false.
        Assert.True(LocalDataManager.GetBool("d", true));
        LocalDataManager.ChangeBool("d", false);
        Assert.False(LocalDataManager.GetBool("d", true));
    }

    [Fact]
    public void A_null_text_is_stored_as_empty_instead_of_failing()
    {
        using var data = new DataFixture();
        using var run = data.Run();
        LocalDataManager.SetString("s", null!);
        Assert.Equal("", LocalDataManager.GetString("s", "x"));
        Assert.Equal("", Prefs.GetString("s", "x"));
    }
}
