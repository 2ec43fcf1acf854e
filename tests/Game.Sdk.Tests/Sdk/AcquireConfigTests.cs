/*
 * Tests how AcquireConfig chooses between the built-in, the cached and the server's configuration.
 * Constructing it sends a request to /reg on a loopback server, and its result is announced by a
 * CONFIG_UPDATE event, which the tests count while pumping the host. Answers must be registered
 * and the fixture set up before Start is called. An answer is told apart by FreeStepMinLv, 5 in
 * the built-in configuration and 9 in the server's.
 */
using Xunit;
using System.Security.Cryptography;
using System.Text;
using brimorakit;
using Engine.Storage;

namespace Game.Tests.Sdk;

public class AcquireConfigTests : IDisposable
{
    const string ServerConfig = "{\"FreeStepMinLv\":9,\"IsOpenRedBag\":0,\"ServerAddr\":\"http://127.0.0.1:1/moved/\"}";
    readonly SdkFixture fx = new();
    readonly LoopbackServer server = new();
    int updates;
    /// <summary>
    /// The main host as it was while the update event was being handled, to prove that the address
    /// moves afterwards.
    /// </summary>
    string hostDuringUpdate = "";

    public AcquireConfigTests() => fx.ServerAddress = server.Address;

    public void Dispose()
    {
        server.Dispose();
        fx.Dispose();
    }

    /// <summary>
    /// Registers the listener before constructing AcquireConfig, because construction starts the
    /// request and its update must not be missed.
    /// </summary>
    AcquireConfig Start()
    {
        EventMgr.ins.register(EVENT_KEY.CONFIG_UPDATE, _ =>
        {
            updates++;
            hostDuringUpdate = brimorakit.Constants.MainHost;
        }, this);
        return new AcquireConfig();
    }

    [Theory]
    [InlineData("refused")]
    [InlineData("stalls")]
    [InlineData("http error")]
    [InlineData("empty body")]
    [InlineData("malformed")]
    [InlineData("result not zero")]
    [InlineData("result not a number")]
    [InlineData("no config object")]
    public void Without_a_good_answer_the_built_in_configuration_stays_and_one_update_is_sent(string answer)
    {
        // Several bad answers carry a perfectly usable configuration, so it can be turned down
        // only for its status code or its result field. The refused case points at a port without
        // a listener.
        switch (answer)
        {
            case "refused": fx.ServerAddress = "http://127.0.0.1:" + LoopbackServer.FreePort(); break;
            case "stalls": server.Stall("/reg", TimeSpan.FromSeconds(20)); break;
            case "http error": server.On("/reg", 500, "{\"result\":0,\"config\":" + ServerConfig + "}"); break;
            case "empty body": server.On("/reg", 200, ""); break;
            case "malformed": server.On("/reg", 200, "<html>busy</html>"); break;
            case "result not zero": server.On("/reg", 200, "{\"result\":3,\"config\":" + ServerConfig + "}"); break;
            case "result not a number": server.On("/reg", 200, "{\"result\":\"x\",\"config\":" + ServerConfig + "}"); break;
            case "no config object": server.On("/reg", 200, "{\"result\":0,\"config\":\"later\"}"); break;
        }
        using var host = fx.Run();
        // Shortened before the request starts, so that the 20-second stall ends in a timeout.
        CommHttp.ins.timeout = 1;
        string builtInHost = brimorakit.Constants.MainHost;

        AcquireConfig config = Start();

        Assert.True(SdkFixture.Pump(host, () => updates > 0));
        // Pumping on after the first update would reveal a second one.
        SdkFixture.PumpSeconds(host, 0.5f);
        Assert.Equal(1, updates);
        Assert.Equal(5, config.Config.FreeStepMinLv);
        Assert.False(Prefs.HasKey(LOCALKEY.BR_CONFIG_CACEH));
        Assert.Equal(builtInHost, brimorakit.Constants.MainHost);
        Assert.True(fx.Logged("取上本地配置!"));
    }

    [Fact]
    public void A_good_answer_is_cached_sets_the_server_time_and_moves_the_address_after_the_update()
    {
        fx.AllowList.Add("http://127.0.0.1:1/moved");
        server.On("/reg", 200, "{\"result\":0,\"servertime\":1700000000,\"config\":" + ServerConfig + "}");
        using (var host = fx.Run())
        {
            AcquireConfig config = Start();

            Assert.True(SdkFixture.Pump(host, () => updates > 0));
            // The listener still saw the old address; the new one takes effect after the event,
            // without the trailing slash the server sent.
            Assert.Equal(server.Address, hostDuringUpdate);
            Assert.Equal("http://127.0.0.1:1/moved", brimorakit.Constants.MainHost);
            Assert.Equal(9, config.Config.FreeStepMinLv);
            Assert.Equal(1700000000, DataTimeHelper.ServerTime);
            Assert.True(Prefs.HasKey(LOCALKEY.BR_CONFIG_CACEH));
        }
        // Emptied so that the log line about the cache can only come from the second run.
        fx.Lines.Clear();
        using (fx.Run())
        {
            // Read straight after construction with no frame pumped, so the 9 comes from the
            // stored copy and not from a new answer.
            AcquireConfig cached = new();
            Assert.Equal(9, cached.Config.FreeStepMinLv);
            Assert.True(fx.Logged("取上次缓存配置!"));
        }
    }

    [Fact]
    public void The_request_is_signed_over_the_values_it_carries()
    {
        server.On("/reg", 200, "{\"result\":0,\"config\":" + ServerConfig + "}");
        using var host = fx.Run();
        Start();
        Assert.True(SdkFixture.Pump(host, () => updates > 0));

        var (path, query, _) = server.Seen.Single(s => s.path == "/reg");
        Assert.Equal(("33", "tapclear", "official", "8F3C2A71-4B6D-4E19-9A0B-2C7D5E6F1A38"),
                     (query["dzp_act_id"], query["appid"], query["chanel"], query["idfa"]));
        Assert.Matches("^[0-9a-f]{32}$", query["id"]);
        // Rebuilds the signature by hand: all values but verify, ordered by key in ordinal order,
        // each preceded by a dash, then the salt, hashed with MD5 to lowercase hex. For b=2 and
        // a=1 the text would be -1-2 followed by the salt.
        string signed = string.Concat(query.Where(q => q.Key != "verify").OrderBy(q => q.Key, StringComparer.Ordinal).Select(q => "-" + q.Value));
        string expected = Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(signed + BrAppConfig.ins.SignSalt)));
        Assert.Equal(expected, query["verify"]);
    }

    [Fact]
    public void A_pull_on_request_calls_back_once_with_the_configuration_in_use()
    {
        server.On("/reg", 200, "{\"result\":4}");
        using var host = fx.Run();
        AcquireConfig config = Start();
        Assert.True(SdkFixture.Pump(host, () => updates == 1));
        var seen = new List<int>();

        // The callback is set after the first update, so that one does not reach it. The second
        // pull fails and reports the 5 in use.
        config.SetOnComplete(c => seen.Add(c.FreeStepMinLv));
        config.exe();
        Assert.True(SdkFixture.Pump(host, () => updates == 2));
        server.On("/reg", 200, "{\"result\":0,\"config\":" + ServerConfig + "}");
        config.exe();
        Assert.True(SdkFixture.Pump(host, () => updates == 3));

        // The third pull succeeded and raised its update, but the callback had been used up;
        // otherwise the list would also hold a 9.
        Assert.Equal(new[] { 5 }, seen);
    }
}
