/*
 * Queues the callback of each request until the test calls Answer or Fail, which complete requests
 * oldest first, whatever their URL.
 */
namespace Game.Tests.DataTests;

/// <summary>A game-server client whose answers the test gives by hand; it records every request.</summary>
public sealed class FakeGameServer : IGameServerClient
{
    readonly Queue<Action<GameServerReply>> pending = new();

    public List<(string url, int timeout)> Requests { get; } = new();
    public int MostInFlight { get; private set; }
    public int InFlight => pending.Count;

    public void Get(string url, int timeoutSeconds, Action<GameServerReply> done)
    {
        Requests.Add((url, timeoutSeconds));
        pending.Enqueue(done);
        // Keeps the peak: two requests open together leave 2 here even after both are answered.
        MostInFlight = Math.Max(MostInFlight, pending.Count);
    }

    /// <summary>
    /// The callback leaves the queue before it runs, so a request it makes is not counted beside
    /// its own. Throws when nothing is pending.
    /// </summary>
    public void Answer(string text) => pending.Dequeue()(new GameServerReply(true, text, null));

    public void Fail(string error = "Cannot connect to destination host") => pending.Dequeue()(new GameServerReply(false, null, error));
}
