using Engine.Net;

namespace Game;

/// <summary>The game-server client over the engine's web requests, with the JSON content type the server expects.</summary>
public sealed class EngineWebClient : IGameServerClient
{
    public void Get(string url, int timeoutSeconds, Action<GameServerReply> done)
    {
        WebRequest request = WebRequest.Get(url);
        request.SetRequestHeader("Content-Type", GameServer.ContentType);
        request.timeout = timeoutSeconds;
        request.Send(r => done(new GameServerReply(r.result == WebResult.Success, r.text, r.error)));
    }
}
