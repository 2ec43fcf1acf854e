/*
 * Checks the typed Storage wrapper over the engine's Prefs: defaults, type mismatches, damaged
 * text, restarts and removal. Two fx.Run calls on one fixture stand for a restart, and tests write
 * to Prefs directly where a value must not have passed through Storage.
 */
using Xunit;
using brimorakit;
using Engine.Storage;

namespace Game.Tests.Sdk;

public class StorageTests : IDisposable
{
    readonly SdkFixture fx = new();

    public void Dispose() => fx.Dispose();

    [Fact]
    public void Typed_values_read_back_their_defaults_and_survive_a_restart()
    {
        using (fx.Run())
        {
            Assert.True(Storage.getBool("flag", true));
            Storage.setBool("flag", false);
            Storage.setInt("minus", -1);
            Storage.setString("name", "我");
            Storage.setObject("obj", new System.Text.Json.Nodes.JsonObject { ["a"] = 1 });
            // The default passed is true, so false can only be the stored value.
            Assert.False(Storage.getBool("flag", true));
            Assert.Equal(-1, Storage.getInt("minus", 5));
        }
        using (fx.Run())
        {
            Assert.False(Storage.getBool("flag", true));
            Assert.Equal(-1, Storage.getInt("minus", 5));
            Assert.Equal("我", Storage.getString("name", ""));
            Assert.Equal(1, (int)Storage.getObject("obj")!["a"]!);
            // addInt returns the new total: -1 + 4 = 3.
            Assert.Equal(3, Storage.addInt("minus", 4));
        }
    }

    [Fact]
    public void A_value_of_another_type_reads_as_the_default()
    {
        using var host = fx.Run();
        Storage.setString("k", "text");
        Assert.Equal(9, Storage.getInt("k", 9));
        // Text stored as a string reads as no object, without an exception.
        Assert.Null(Storage.getObject("k"));
    }

    [Fact]
    public void Damaged_object_text_reads_as_none_and_is_reported()
    {
        using var host = fx.Run();
        Prefs.SetString(LOCALKEY.BR_CONFIG_CACEH, "{not json");

        Assert.Null(Storage.getObject(LOCALKEY.BR_CONFIG_CACEH));
        // The log names the key, so the damaged entry can be found.
        Assert.True(fx.Logged("BR_CONFIG_CACEH"));
    }

    [Fact]
    public void Remove_all_empties_the_store_but_values_written_this_run_stay_readable()
    {
        using var host = fx.Run();
        Storage.setInt("written", 4);
        // A key Storage did not write: removeAll clears the whole store, the game's own keys
        // included.
        Prefs.SetInt("game-key", 2);

        Storage.removeAll();

        Assert.False(Prefs.HasKey("written"));
        Assert.False(Prefs.HasKey("game-key"));
        // The key is gone from Prefs, so the 4 comes from what Storage holds in memory for this
        // run.
        Assert.Equal(4, Storage.getInt("written", 0));
    }
}
