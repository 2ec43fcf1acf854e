namespace Game;

/// <summary>The game-server client until the engine's web requests are wired in: every request fails at once.</summary>
public sealed class EngineWebClient : IGameServerClient
{
    public void Get(string url, int timeoutSeconds, Action<GameServerReply> done) =>
        done(new GameServerReply(false, null, "no web transport"));
}
