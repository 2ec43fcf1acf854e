/*
 * Sends web requests in the background and hands their answers back on the main thread. Start
 * checks the URL and the simulated network state, then runs TransferAsync on the thread pool; each
 * path ends in Finish, which stores the answer on the request and queues it. DeliverFinished later
 * drains that queue, reports what the answer says about the network and calls Complete. The
 * generation number ties queued answers to the run that sent them, so answers left over from
 * before a Reset are dropped. WaitForIdle watches the in-flight set, not the queue.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using Engine.Hosting;

namespace Engine.Net;

/// <summary>
/// Runs requests on one shared HttpClient in the background and queues their answers for the main thread.
/// Only the answer record is written off the main thread; everything the game sees is filled in by
/// <see cref="WebRequest.Complete"/> when <see cref="WebCompletionSystem"/> delivers it. A host start drops
/// the transfers of the previous run: they are cancelled and their answers never delivered.
/// </summary>
internal static class WebTransport
{
    internal const string Aborted = "Request aborted";
    internal const string TimedOut = "Request timeout";
    internal const string TooLarge = "Response too large";

    /// <summary>What came back, written once by the transfer.</summary>
    internal sealed record Answer(int Status, string? Reason, string Version, byte[]? Body, string? Charset,
                                  Dictionary<string, string>? Headers, string? Failure, bool NoRoute = false)
    {
        /// <summary>
        /// Status 0 and a null body mark an answer that has no usable response; Failure carries the
        /// text. NoRoute is set only where the network itself seems out of reach.
        /// </summary>
        public static Answer Failed(string failure, bool noRoute = false) => new(0, null, "1.1", null, null, null, failure, noRoute);
    }

    /// <summary>
    /// The client's own time-out is off because each request carries its own through a
    /// CancellationTokenSource.
    /// </summary>
    static readonly HttpClient Client = new(new SocketsHttpHandler
    {
        PooledConnectionLifetime = TimeSpan.FromMinutes(2),
        AutomaticDecompression = DecompressionMethods.All,
    })
    { Timeout = Timeout.InfiniteTimeSpan };

    static readonly ConcurrentQueue<(WebRequest request, int generation)> finished = new();
    /// <summary>
    /// Used as a set: the byte value means nothing. Requests that fail inside Start never enter it.
    /// </summary>
    static readonly ConcurrentDictionary<WebRequest, byte> inFlight = new();
    /// <summary>
    /// Answers of the current run that wait for their frame; only DeliverFinished and Reset touch
    /// it, so it needs no lock.
    /// </summary>
    static readonly List<WebRequest> due = new();
    static int generation;

    static WebTransport() => StaticReset.Register(Reset);

    public static void Start(WebRequest request)
    {
        Scene.Active.GetOrAddSystem<WebCompletionSystem>();
        Log.Debug($"{request.Target} sent");
        if (!Uri.TryCreate(request.url, UriKind.Absolute, out Uri? uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps))
        {
            Finish(request, Answer.Failed("Malformed URL"), generation);
            return;
        }
        if (NetworkStatus.SimulateOffline)
        {
            Finish(request, Answer.Failed("Cannot connect to destination host (network not reachable)", noRoute: true), generation);
            return;
        }
        HttpRequestMessage message = BuildMessage(request, uri);
        // A time-out of 0 or less takes the default. The clock starts here and covers both the
        // connection and the reading of the body.
        var cancel = new CancellationTokenSource(TimeSpan.FromSeconds(request.timeout > 0 ? request.timeout : WebRequest.DefaultTimeoutSeconds));
        request.Cancel = cancel;
        inFlight[request] = 0;
        // Read before the task starts, so a Reset that comes before the task runs still marks its
        // answer as old.
        int run = generation;
        _ = Task.Run(() => TransferAsync(request, message, cancel, run));
    }

    static HttpRequestMessage BuildMessage(WebRequest request, Uri uri)
    {
        var message = new HttpRequestMessage(new HttpMethod(request.method), uri) { Content = request.Content };
        foreach (var (name, value) in request.RequestHeaders)
        {
            // The request's header collection refuses content headers such as Content-Type by
            // returning false, which leads to the attempt on the body below.
            if (message.Headers.TryAddWithoutValidation(name, value)) continue;
            // Content-Type and its kin belong to the body; a header set by the caller replaces the default.
            if (message.Content != null)
            {
                message.Content.Headers.Remove(name);
                if (message.Content.Headers.TryAddWithoutValidation(name, value)) continue;
            }
            Log.Error($"Header '{name}' cannot be sent with {request.Target}; it is left out");
        }
        return message;
    }

    static async Task TransferAsync(WebRequest request, HttpRequestMessage message, CancellationTokenSource cancel, int run)
    {
        // An error status does not throw: a 404 gives an Answer with Status 404, its body and a
        // null Failure. Failure is set only for exceptions and for a body over the limit.
        Answer answer;
        try
        {
            using HttpResponseMessage response = await Client.SendAsync(message,
                request.maxBytes > 0 ? HttpCompletionOption.ResponseHeadersRead : HttpCompletionOption.ResponseContentRead, cancel.Token).ConfigureAwait(false);
            byte[]? body = await ReadBody(response.Content, request.maxBytes, cancel.Token).ConfigureAwait(false);
            answer = body == null ? Answer.Failed(TooLarge) : new Answer((int)response.StatusCode, response.ReasonPhrase, $"{response.Version.Major}.{response.Version.Minor}", body,
                                response.Content.Headers.ContentType?.CharSet, HeadersOf(response), null);
        }
        catch (OperationCanceledException) { answer = Answer.Failed(request.abortRequested ? Aborted : TimedOut); }
        catch (HttpRequestException e) { answer = Describe(e); }
        catch (Exception e) { answer = Answer.Failed($"Network error ({e.GetType().Name})"); }
        finally
        {
            message.Dispose();
        }
        // Disposed before the request leaves inFlight, so Reset can meet a disposed source and
        // catches that exception.
        cancel.Dispose();
        Finish(request, answer, run);
        inFlight.TryRemove(request, out _);   // after the answer is queued, so a waiter that sees no transfer finds it
    }

    /// <summary>The body, or null when it is longer than <paramref name="maxBytes"/> (reading stops there).</summary>
    static async Task<byte[]?> ReadBody(HttpContent content, long maxBytes, CancellationToken cancel)
    {
        // Without a limit the whole body was already buffered by SendAsync, which was asked for
        // ResponseContentRead.
        if (maxBytes <= 0) return await content.ReadAsByteArrayAsync(cancel).ConfigureAwait(false);
        // A missing length compares as false, so such a body goes on to the counted reading below.
        if (content.Headers.ContentLength > maxBytes) return null;
        await using Stream stream = await content.ReadAsStreamAsync(cancel).ConfigureAwait(false);
        using var kept = new MemoryStream();
        var buffer = new byte[16 * 1024];
        int read;
        while ((read = await stream.ReadAsync(buffer, cancel).ConfigureAwait(false)) > 0)
        {
            // Checked before the chunk is kept. With a limit of 20000, 16384 bytes kept and 4000
            // more read make 20384, so the result is null; exactly 20000 would pass.
            if (kept.Length + read > maxBytes) return null;
            kept.Write(buffer, 0, read);
        }
        return kept.ToArray();
    }

    /// <summary>
    /// Joins repeated values of a header with ", " and finds names in any letter case. Should a
    /// name occur in both collections, the content header wins.
    /// </summary>
    static Dictionary<string, string> HeadersOf(HttpResponseMessage response)
    {
        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        foreach (var h in response.Headers.Concat(response.Content.Headers)) headers[h.Key] = string.Join(", ", h.Value);
        return headers;
    }

    /// <summary>Failure texts from the socket's own reason, which names no address parts beyond the host.</summary>
    static Answer Describe(HttpRequestException e)
    {
        // Null when the inner exception is not a socket error; the last arm then goes by
        // HttpRequestError.
        SocketError? socket = (e.InnerException as SocketException)?.SocketErrorCode;
        return socket switch
        {
            SocketError.HostNotFound or SocketError.TryAgain or SocketError.NoData => Answer.Failed("Cannot resolve destination host", noRoute: true),
            SocketError.NetworkUnreachable or SocketError.NetworkDown or SocketError.HostUnreachable =>
                Answer.Failed($"Cannot connect to destination host ({socket})", noRoute: true),
            { } other => Answer.Failed($"Cannot connect to destination host ({other})"),
            null => Answer.Failed(e.HttpRequestError == HttpRequestError.SecureConnectionError
                ? "Unable to complete SSL connection"
                : $"Network error ({e.HttpRequestError})"),
        };
    }

    static void Finish(WebRequest request, Answer answer, int run)
    {
        // Set before the request is queued, because DeliverFinished reads Outcome as soon as it
        // has dequeued the request.
        request.Outcome = answer;
        finished.Enqueue((request, run));
    }

    /// <summary>Main thread, once per frame: completes what finished, but never in the frame it was sent.</summary>
    public static void DeliverFinished()
    {
        while (finished.TryDequeue(out var item))
            if (item.generation == generation) due.Add(item.request);
        if (due.Count == 0) return;
        // A request sent and finished in frame 10 stays in due until a call in frame 11 or later.
        // The ready ones are copied out and removed first, so due may change while Complete runs.
        WebRequest[] ready = due.Where(r => r.SentFrame < Time.frameCount).ToArray();
        due.RemoveAll(r => r.SentFrame < Time.frameCount);
        foreach (WebRequest r in ready)
        {
            // Any status counts as an answer, even 500. A time-out, an abort or a malformed URL
            // reports neither way.
            if (r.Outcome!.NoRoute) NetworkStatus.ReportNoRoute();
            else if (r.Outcome.Failure == null) NetworkStatus.ReportAnswer();
            r.Complete();
        }
    }

    /// <summary>
    /// Blocks the calling thread, polling about once a millisecond, and returns false once the
    /// time-out has passed. True means the answers are queued, not delivered; DeliverFinished must
    /// still run.
    /// </summary>
    public static bool WaitForIdle(TimeSpan timeout)
    {
        long start = System.Diagnostics.Stopwatch.GetTimestamp();
        while (!inFlight.IsEmpty)
        {
            if (System.Diagnostics.Stopwatch.GetElapsedTime(start) > timeout) return false;
            Thread.Sleep(1);
        }
        return true;
    }

    static void Reset()
    {
        // Raised before the cancelling, so the answers that the cancelled transfers still queue
        // carry an older number and are dropped.
        Interlocked.Increment(ref generation);
        foreach (WebRequest r in inFlight.Keys)
        {
            try { r.Cancel?.Cancel(); }
            catch (ObjectDisposedException) { }
        }
        inFlight.Clear();
        finished.Clear();
        due.Clear();
    }
}
