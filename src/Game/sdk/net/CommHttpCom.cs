using Engine.Net;

namespace brimorakit;

/// <summary>
/// Runs the SDK's transfers. Each request takes the headers, form fields and time-out set just before it;
/// its end comes back on the main thread in a later frame as an error text or the body text, exactly once.
/// </summary>
public class CommHttpCom : Behaviour
{
    public Dictionary<string, string> headers = new();
    public Dictionary<string, string> bodys;
    public int timeout = CommHttp.DefaultTimeoutSeconds;

    public void get(string url, Action<string, string> cb) => Send(WebRequest.Get(url), cb);

    public void post(string url, Action<string, string> cb)
    {
        var form = new WebForm();
        foreach (var (name, value) in bodys ?? new Dictionary<string, string>()) form.AddField(name, value);
        bodys = null;
        Send(WebRequest.Post(url, form), cb);
    }

    void Send(WebRequest request, Action<string, string> cb)
    {
        foreach (var (name, value) in headers) request.SetRequestHeader(name, value);
        request.timeout = timeout;
        request.Send(done =>
        {
            if (done.result == WebResult.Success) cb?.Invoke(null, done.text ?? "");
            else cb?.Invoke(done.error ?? "Unknown error", null);
        });
    }
}
