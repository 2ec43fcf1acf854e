namespace Engine.Platform;

/// <summary>
/// The desktop has no host application: messages the game sends are kept in <see cref="Sent"/> and go
/// nowhere, and every query answers false, 0 or "". Messages delivered to it still reach the game.
/// </summary>
public sealed class DesktopHostBridge : HostBridgeBase
{
    readonly List<HostMessage> sent = new();

    public IReadOnlyList<HostMessage> Sent => sent;

    public override void Send(HostMessage message)
    {
        sent.Add(message);
        Log.Debug($"Host message {message.MsgId} ({message.IntParam1}, {message.IntParam2}, {message.IntParam3}) has no host on the desktop");
    }

    public override bool GetBool(int type) => false;
    public override int GetInt(int type) => 0;
    public override long GetLong(int type) => 0;
    public override string GetString(int type) => "";
}
