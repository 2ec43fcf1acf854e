namespace Engine.Platform;

/// <summary>
/// Records tags and alias in memory and answers every change with success. <see cref="TestPushKit"/> adds
/// a scriptable result code.
/// </summary>
public class DesktopPushKit : IPushKit
{
    readonly SortedSet<string> tags = new(StringComparer.Ordinal);
    int sequence;

    public bool IsStarted { get; private set; }
    public IReadOnlyCollection<string> Tags => tags;
    public string? Alias { get; private set; }

    /// <summary>The code each change is answered with; a failed change is not recorded.</summary>
    protected virtual int ResultCode => 0;

    public void Start(string appKey) => IsStarted = true;

    public void AddTags(IEnumerable<string> newTags, Action<int, int>? answered = null) => Change(() => tags.UnionWith(newTags), answered);
    public void DeleteTags(IEnumerable<string> oldTags, Action<int, int>? answered = null) => Change(() => tags.ExceptWith(oldTags), answered);
    public void SetAlias(string alias, Action<int, int>? answered = null) => Change(() => Alias = alias, answered);
    public void DeleteAlias(Action<int, int>? answered = null) => Change(() => Alias = null, answered);

    void Change(Action apply, Action<int, int>? answered)
    {
        int code = ResultCode, seq = ++sequence;
        if (code == 0) apply();
        Log.Debug($"Push kit change {seq} answered {code}");
        if (answered != null) PlatformCallbacks.Post(() => answered(code, seq));
    }
}
