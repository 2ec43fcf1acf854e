/*
 * Starts the server in the constructor and stops it in Dispose, blocking on the asynchronous calls
 * so that synchronous tests can own it like any disposable.
 */
using System.Text.Json.Nodes;
using StandIn;

namespace Game.Tests.Sdk;

/// <summary>The stand-in servers in-process on a free loopback port, with the shipped SDK settings and configuration.</summary>
sealed class StandInRun : IDisposable
{
    public StandInRun(Action<StandInOptions>? change = null, Action<string>? logRequest = null)
    {
        StandInOptions options = StandInOptions.FromAssets(SdkFixture.AssetsDir);
        // Port 0 lets the system pick a free port, so clients must take the address from Server.
        options.Address = "http://127.0.0.1:0";
        options.DatabasePath = ":memory:";
        // Runs last, so a test can override the values above.
        change?.Invoke(options);
        Server = StandInServer.StartAsync(options, logRequest).GetAwaiter().GetResult();
    }

    public StandInServer Server { get; }
    public string Address => Server.Address;

    public static JsonObject ShippedConfig() => StandInOptions.FromAssets(SdkFixture.AssetsDir).Config;

    public void Dispose() => Server.DisposeAsync().AsTask().GetAwaiter().GetResult();
}
