namespace Game;

/// <summary>The answer to one game-server request: whether it succeeded, and its body text.</summary>
public readonly record struct GameServerReply(bool ok, string text, string error);

/// <summary>
/// How the game reaches its game server. One GET at a time per caller; the answer is handed back on the
/// main thread in a later frame, exactly once. Tests put a scripted client in its place.
/// </summary>
public interface IGameServerClient
{
    void Get(string url, int timeoutSeconds, Action<GameServerReply> done);
}

/// <summary>Which client the clock and the request layer use; the engine's web requests unless a test replaces it.</summary>
public static class GameServer
{
    static GameServer() => Engine.Hosting.StaticReset.Register(() => Client = new EngineWebClient());

    public static IGameServerClient Client { get; set; } = new EngineWebClient();
}
