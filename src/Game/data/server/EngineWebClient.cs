using Engine.Net;

namespace Game;

/// <summary>
/// The game-server client over the engine's web requests. The game server's documents ask for a JSON content
/// type on its GETs; a GET carries no body, and the engine's requests refuse content headers on one, so
/// none is sent.
/// </summary>
public sealed class EngineWebClient : IGameServerClient
{
    public void Get(string url, int timeoutSeconds, Action<GameServerReply> done)
    {
        WebRequest request = WebRequest.Get(url);
        request.timeout = timeoutSeconds;
        request.Send(r => done(new GameServerReply(r.result == WebResult.Success, r.text, r.error)));
    }
}
