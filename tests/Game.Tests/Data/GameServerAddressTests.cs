/*
 * Checks that one setting, _qarvo.gameServer in ACD.json, decides which server the clock, the
 * request layer and the statistics talk to. SetGameServer overlays the setting first, and
 * RunWithDataObjects then starts the objects that take their addresses from it. A setting that is
 * refused must leave the default address in use and log an error.
 */
using System.Text.Json;
using Engine;
using Engine.Hosting;
using Engine.Net;
using Xunit;

namespace Game.Tests.DataTests;

public class GameServerAddressTests : IDisposable
{
    const string Default = "http://127.0.0.1:8080";

    readonly DataFixture data = new();

    public void Dispose() => data.Dispose();

    /// <summary>
    /// Serializing the address adds the quotes and escapes, and turns null into a bare JSON null,
    /// so the null row tests a null member and not the text "null".
    /// </summary>
    void SetGameServer(string? address) =>
        data.Overlay("ACD.json", $"{{\"_qarvo\": {{\"gameServer\": {JsonSerializer.Serialize(address)}}}}}");

    /// <summary>
    /// Plain http and https addresses are accepted, and a trailing slash is dropped so that
    /// appending "/levelData" does not double it. Another scheme, no scheme, a leading space, user
    /// info or a query makes the setting fall back to the default.
    /// </summary>
    [Theory]
    [InlineData("http://127.0.0.1:9123", "http://127.0.0.1:9123", true)]
    [InlineData("https://games.example:8443/", "https://games.example:8443", true)]
    [InlineData("ftp://127.0.0.1:21", Default, false)]
    [InlineData("127.0.0.1:9123", Default, false)]
    [InlineData("", Default, false)]
    [InlineData(null, Default, false)]
    [InlineData(" http://127.0.0.1:9123", Default, false)]
    [InlineData("http://user:pw@127.0.0.1:9123", Default, false)]
    [InlineData("http://127.0.0.1:9123/?x=1", Default, false)]
    public void The_clock_the_request_layer_and_the_statistics_follow_the_setting(string? setting, string used, bool valid)
    {
        SetGameServer(setting);
        using HeadlessHost host = data.RunWithDataObjects();
        var clock = Engine.Object.FindObjectOfType<NetworkTime>()!;
        HttpInstance http = HttpInstance.Live!;
        var addresses = (clock.URL, http.URL8080, http.httpUrl8080, ACD.qarvo.urlLevelData);
        Assert.Equal((used + "/levelData", used + "/levelData", used, used + "/levelData"), addresses);
        if (valid) Assert.Empty(data.Errors);
        else Assert.Contains(data.Errors, e => e.Contains("'ACD'") && e.Contains("_qarvo.gameServer") && e.Contains("default"));
    }

    [Fact]
    public void The_clock_reaches_a_server_on_the_port_the_setting_names()
    {
        using var server = new LoopbackGameServer();
        const int answer = 1_772_380_800;
        // Two replies are queued so that a second request made while the loop runs gets the time
        // as well.
        server.Queue(answer.ToString());
        server.Queue(answer.ToString());
        SetGameServer(server.Base);
        using HeadlessHost host = data.RunWithDataObjects();
        for (int i = 0; i < 50 && !NetworkTime.isServerTime; i++)
        {
            host.Step();
            // The reply arrives outside the frame loop, so each pass waits up to 100 ms and the
            // next Step can handle it. Fifty passes bound the wait at about five seconds.
            WebRequest.WaitForTransfers(TimeSpan.FromMilliseconds(100));
        }
        Assert.True(NetworkTime.isServerTime);
        Assert.InRange(NetworkTime.Now, answer, answer + 5);
    }
}
