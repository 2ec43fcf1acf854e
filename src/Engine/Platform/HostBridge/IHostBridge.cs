namespace Engine.Platform;

/// <summary>
/// The channel between the game and the application that hosts it. The game sends numbered messages and asks
/// numbered queries; the host's messages arrive as JSON texts through <see cref="Deliver"/> (from any thread)
/// and reach <see cref="MessageReceived"/> on the main thread at the start of the next frame, in arrival order.
/// </summary>
public interface IHostBridge
{
    void Send(HostMessage message);

    bool GetBool(int type);
    int GetInt(int type);
    long GetLong(int type);
    string GetString(int type);

    event Action<HostMessage>? MessageReceived;

    /// <summary>The host's side: hands the game one message text. A text that is not a message object is reported and dropped.</summary>
    void Deliver(string json);
}
