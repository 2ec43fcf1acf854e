using System.Net.Http.Headers;
using System.Text;
using Engine.Rendering;

namespace Engine.Net;

/// <summary>
/// One HTTP request. Make it with <see cref="Get"/>, <see cref="Post(string, WebForm)"/>,
/// <see cref="Post(string, string, string)"/> or <see cref="GetTexture"/>, add headers and a time-out, then
/// send it once: with <see cref="Send"/> and a callback, or by yielding <see cref="SendWebRequest"/> in a
/// coroutine. The transfer runs in the background; its end is handed back on the main thread at the start
/// of a later frame than the send, and the callback runs exactly once.
/// Every failure ends as an <see cref="error"/> text and a <see cref="result"/>: a transport failure, the
/// time-out or an abort is a <see cref="WebResult.ConnectionError"/> (status 0); a status outside 200-299 is
/// a <see cref="WebResult.ProtocolError"/> whose error reads like "HTTP/1.1 404 Not Found" and whose body is
/// kept; a texture that does not decode is a <see cref="WebResult.DataProcessingError"/>.
/// Logs name the host and path only, never the query or the body, which may carry tokens.
/// </summary>
public sealed class WebRequest
{
    /// <summary>Used when <see cref="timeout"/> is 0, so no transfer waits for ever.</summary>
    public const int DefaultTimeoutSeconds = 60;

    readonly List<KeyValuePair<string, string>> requestHeaders = new();
    Action<WebRequest>? onDone;
    bool sent;

    WebRequest(string url, string method, HttpContent? content, bool wantsTexture)
    {
        this.url = url;
        this.method = method;
        Content = content;
        WantsTexture = wantsTexture;
    }

    public static WebRequest Get(string url) => new(url, "GET", null, false);

    /// <summary>A GET whose answer is decoded as a PNG or JPEG picture into <see cref="texture"/>.</summary>
    public static WebRequest GetTexture(string url) => new(url, "GET", null, true);

    public static WebRequest Post(string url, WebForm form) => new(url, "POST", new FormUrlEncodedContent(form.Fields), false);

    public static WebRequest Post(string url, string body, string contentType) => Post(url, Encoding.UTF8.GetBytes(body ?? ""), contentType);

    public static WebRequest Post(string url, byte[] body, string contentType)
    {
        var content = new ByteArrayContent(body);
        if (MediaTypeHeaderValue.TryParse(contentType, out MediaTypeHeaderValue? type)) content.Headers.ContentType = type;
        else Log.Error($"Content type '{contentType}' is not valid; the body is sent without one");
        return new WebRequest(url, "POST", content, false);
    }

    public string url { get; }
    public string method { get; }

    /// <summary>Seconds the whole transfer may take before it fails with "Request timeout"; 0 uses <see cref="DefaultTimeoutSeconds"/>.</summary>
    public int timeout { get; set; }

    /// <summary>Most bytes the answer's body may have (0: no limit); a longer one fails with "Response too large" and is not kept.</summary>
    public long maxBytes { get; set; }

    public bool isDone { get; private set; }
    public WebResult result { get; private set; } = WebResult.InProgress;
    /// <summary>Null on success, else what went wrong (see the class summary).</summary>
    public string? error { get; private set; }
    /// <summary>The HTTP status, or 0 when no answer came.</summary>
    public long responseCode { get; private set; }
    /// <summary>The body as text (UTF-8 unless the answer names another character set).</summary>
    public string? text { get; private set; }
    public byte[]? data { get; private set; }
    public Texture2D? texture { get; private set; }

    internal HttpContent? Content { get; }
    internal bool WantsTexture { get; }
    internal IReadOnlyList<KeyValuePair<string, string>> RequestHeaders => requestHeaders;
    internal int SentFrame { get; private set; }
    internal WebTransport.Answer? Outcome { get; set; }
    internal CancellationTokenSource? Cancel { get; set; }
    internal volatile bool abortRequested;

    /// <summary>Where the request goes, for logs: host and path, without the query.</summary>
    internal string Target => Uri.TryCreate(url, UriKind.Absolute, out Uri? u) ? $"{method} {u.Host}{u.AbsolutePath}" : $"{method} (malformed address)";

    public void SetRequestHeader(string name, string value)
    {
        if (sent)
        {
            Log.Error($"Header '{name}' set after {Target} was sent; it is ignored");
            return;
        }
        if (string.IsNullOrWhiteSpace(name) || name.Any(c => c <= ' ' || c == ':') || (value ?? "").Any(c => c is '\r' or '\n'))
        {
            Log.Error($"Header '{name}' of {Target} has a name or value that cannot be sent; it is ignored");
            return;
        }
        requestHeaders.Add(new(name, value ?? ""));
    }

    public string? GetResponseHeader(string name) =>
        Outcome?.Headers is { } h && h.TryGetValue(name, out string? v) ? v : null;

    /// <summary>Starts the transfer; <paramref name="completed"/> runs on the main thread in a later frame.</summary>
    public void Send(Action<WebRequest>? completed)
    {
        if (sent)
        {
            Log.Error($"{Target} was sent twice; the second send is ignored");
            return;
        }
        sent = true;
        onDone = completed;
        SentFrame = Time.frameCount;
        WebTransport.Start(this);
    }

    /// <summary>Starts the transfer and returns a wait for coroutines.</summary>
    public WebRequestOperation SendWebRequest()
    {
        Send(null);
        return new WebRequestOperation(this);
    }

    /// <summary>Ends a transfer in flight; it completes with "Request aborted".</summary>
    public void Abort()
    {
        if (!sent || isDone) return;
        abortRequested = true;
        try { Cancel?.Cancel(); }
        catch (ObjectDisposedException) { }   // the transfer has just ended
    }

    /// <summary>Blocks until every transfer in flight has its answer (tests and tools step a headless host faster than real time).</summary>
    public static bool WaitForTransfers(TimeSpan timeout) => WebTransport.WaitForIdle(timeout);

    /// <summary>Main thread: turns the transport's answer into results, then calls back once.</summary>
    internal void Complete()
    {
        WebTransport.Answer answer = Outcome ?? WebTransport.Answer.Failed("Unknown error");
        responseCode = answer.Status;
        data = answer.Body;
        if (answer.Body != null) text = Decode(answer.Body, answer.Charset);
        (result, error) = Judge(answer);
        if (result == WebResult.Success && WantsTexture) DecodeTexture();
        isDone = true;
        // Servers that do not answer are routine on a desktop; the caller warns when a failure matters.
        if (error != null) Log.Info($"{Target} failed: {error}");

        Action<WebRequest>? callback = onDone;
        onDone = null;
        if (callback == null) return;
        try { callback(this); }
        catch (Exception e) { Log.Exception(e, $"Completion of {Target}"); }
    }

    static (WebResult, string?) Judge(WebTransport.Answer answer)
    {
        if (answer.Failure != null) return (WebResult.ConnectionError, answer.Failure);
        if (answer.Status is >= 200 and <= 299) return (WebResult.Success, null);
        return (WebResult.ProtocolError, $"HTTP/{answer.Version} {answer.Status} {answer.Reason}".TrimEnd());
    }

    void DecodeTexture()
    {
        var decoded = new Texture2D(2, 2) { name = Path.GetFileNameWithoutExtension(Uri.TryCreate(url, UriKind.Absolute, out Uri? u) ? u.AbsolutePath : "") };
        if (data != null && decoded.LoadImage(data))
        {
            texture = decoded;
            return;
        }
        (result, error) = (WebResult.DataProcessingError, "Texture data could not be decoded");
    }

    static string Decode(byte[] body, string? charset)
    {
        Encoding encoding = Encoding.UTF8;
        if (!string.IsNullOrEmpty(charset))
        {
            try { encoding = Encoding.GetEncoding(charset.Trim('"')); }
            catch (ArgumentException) { }   // an unknown character set is read as UTF-8
        }
        return encoding.GetString(body).TrimStart('\uFEFF');
    }
}
