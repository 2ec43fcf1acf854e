namespace Engine.Hosting;

/// <summary>
/// Static state that must start fresh with each host (tests start many hosts in one process). Code holding
/// process-wide state registers a reset once; every host start runs them all, in registration order.
/// </summary>
public static class StaticReset
{
    static readonly List<Action> resets = new();

    public static void Register(Action reset)
    {
        lock (resets)
            if (!resets.Contains(reset)) resets.Add(reset);
    }

    internal static void RunAll()
    {
        Action[] all;
        lock (resets) all = resets.ToArray();
        foreach (Action reset in all) reset();
    }
}
