using Engine.Hosting;

namespace brimorakit;

/// <summary>
/// The SDK's one HTTP client. A caller adds its headers to <see cref="headers"/> and starts its request in the
/// same step; they apply to that request only. Nothing is queued or retried, and a transfer lasts at most
/// <see cref="timeout"/> seconds, so an absent server costs the start-up no more than that.
/// </summary>
public class CommHttp
{
    public const int DefaultTimeoutSeconds = 5;

    static CommHttp _ins;

    static CommHttp() => StaticReset.Register(() => _ins = null);

    public static CommHttp ins => _ins ??= new CommHttp();

    public readonly Dictionary<string, string> headers = new();
    public int timeout = DefaultTimeoutSeconds;

    CommHttpCom com => SdkRoot.Get<CommHttpCom>();

    public void get(string url, Action<string, string> cb)
    {
        CommHttpCom runner = Prepare();
        // The identity check's Authorization and the cash-out digest "sb" are sensitive keys: their values never reach the log.
        CommFun.Log("head:" + CommFun.ParseToString(SafeLog.Pairs(headers)));
        runner.headers = TakeHeaders();
        runner.get(url, cb);
    }

    public void post(string url, Dictionary<string, string> form, Action<string, string> cb)
    {
        CommHttpCom runner = Prepare();
        runner.headers = TakeHeaders();
        runner.bodys = form;
        runner.post(url, cb);
    }

    CommHttpCom Prepare()
    {
        CommHttpCom runner = com;
        runner.timeout = timeout;
        return runner;
    }

    Dictionary<string, string> TakeHeaders()
    {
        var taken = new Dictionary<string, string>(headers);
        headers.Clear();
        return taken;
    }
}
