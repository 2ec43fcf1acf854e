namespace Engine.Platform;

/// <summary>
/// A host for tests: records what the game sends, answers queries from its tables, and plays the host's
/// part through <see cref="Receive"/> or scripted replies to the game's messages.
/// </summary>
public sealed class TestHostBridge : HostBridgeBase
{
    readonly List<HostMessage> sent = new();
    readonly Dictionary<int, Func<HostMessage, HostMessage?>> replies = new();

    public IReadOnlyList<HostMessage> Sent => sent;
    public Dictionary<int, bool> BoolAnswers { get; } = new();
    public Dictionary<int, int> IntAnswers { get; } = new();
    public Dictionary<int, long> LongAnswers { get; } = new();
    public Dictionary<int, string> StringAnswers { get; } = new();

    /// <summary>The host sends the game a message (it arrives at the start of the next frame).</summary>
    public void Receive(HostMessage message) => Deliver(message.ToJson());

    /// <summary>Whenever the game sends this id, the host answers with what <paramref name="reply"/> returns (nothing for null).</summary>
    public void ReplyTo(int msgId, Func<HostMessage, HostMessage?> reply) => replies[msgId] = reply;

    public override void Send(HostMessage message)
    {
        sent.Add(message);
        if (replies.TryGetValue(message.MsgId, out var reply) && reply(message) is { } answer) Receive(answer);
    }

    public override bool GetBool(int type) => BoolAnswers.GetValueOrDefault(type);
    public override int GetInt(int type) => IntAnswers.GetValueOrDefault(type);
    public override long GetLong(int type) => LongAnswers.GetValueOrDefault(type);
    public override string GetString(int type) => StringAnswers.GetValueOrDefault(type, "");
}
