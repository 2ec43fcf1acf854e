/*
 * Parses the host's JSON on the calling thread and posts the result, so bad text is refused at
 * once while handlers wait for a frame.
 */
namespace Engine.Platform;

/// <summary>The host-to-game half shared by every bridge: parse, queue, deliver on the main thread.</summary>
public abstract class HostBridgeBase : IHostBridge
{
    Action<HostMessage>? received;

    public event Action<HostMessage>? MessageReceived
    {
        add
        {
            PlatformCallbacks.EnsureAttached();
            received += value;
        }
        remove => received -= value;
    }

    public abstract void Send(HostMessage message);
    public abstract bool GetBool(int type);
    public abstract int GetInt(int type);
    public abstract long GetLong(int type);
    public abstract string GetString(int type);

    public void Deliver(string json)
    {
        if (!HostMessage.TryParse(json, out HostMessage? message, out string? problem))
        {
            Log.Warning($"A message from the host was dropped: {problem}");
            return;
        }
        // The handlers are looked up when the callback runs, not here; with none subscribed by
        // then, the message is lost.
        PlatformCallbacks.PostFromAnyThread(() => received?.Invoke(message!));
    }
}
