namespace brimorakit;

/// <summary>
/// The SDK's delays: one run of an action after some seconds of real time (the SDK keeps counting while
/// the game clock is stopped). Lives on the SDK's root object; an action that fails is reported and the
/// others still run.
/// </summary>
public class SdkTimer : Behaviour
{
    readonly List<(float due, Action action)> pending = new();

    public static void Once(float seconds, Action action) =>
        SdkRoot.Get<SdkTimer>().pending.Add((Time.unscaledTime + seconds, action));

    protected override void Update()
    {
        float now = Time.unscaledTime;
        // A delay of many seconds waits here most frames: nothing is gathered until one falls due.
        if (AnyDue(now)) RunDue(now);
    }

    void RunDue(float now)
    {
        var due = pending.Where(p => p.due <= now).ToArray();
        pending.RemoveAll(p => p.due <= now);
        foreach (var (_, action) in due)
        {
            try { action(); }
            catch (Exception e) { Log.Exception(e, "SDK delayed call"); }
        }
    }

    bool AnyDue(float now)
    {
        foreach ((float due, Action _) in pending)
            if (due <= now) return true;
        return false;
    }
}
