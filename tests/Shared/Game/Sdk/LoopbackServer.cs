using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Game.Tests.Sdk;

/// <summary>An HTTP server on 127.0.0.1 at a free port that answers each path with the test's handler and keeps the queries it saw.</summary>
sealed class LoopbackServer : IDisposable
{
    readonly HttpListener listener = new();
    readonly ConcurrentDictionary<string, Func<HttpListenerRequest, Task<(int status, string body)>>> routes = new();
    readonly ConcurrentDictionary<string, (string type, byte[] body)> files = new();
    readonly CancellationTokenSource stop = new();

    public LoopbackServer()
    {
        Port = FreePort();
        listener.Prefixes.Add($"http://127.0.0.1:{Port}/");
        listener.Start();
        _ = Task.Run(AcceptLoop);
    }

    public int Port { get; }
    public string Address => $"http://127.0.0.1:{Port}";
    /// <summary>Path and the query's decoded parameters of every request, in arrival order.</summary>
    public ConcurrentQueue<(string path, Dictionary<string, string> query, Dictionary<string, string> headers)> Seen { get; } = new();

    /// <summary>A port nothing listens on.</summary>
    public static int FreePort()
    {
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        int port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        return port;
    }

    public void On(string path, int status, string body) => routes[path] = _ => Task.FromResult((status, body));

    /// <summary>Answers with a body made per request (tests count requests or hold them).</summary>
    public void On(string path, int status, Func<string> body) => routes[path] = _ => Task.Run(() => (status, body()));

    /// <summary>Answers with a body made from the request.</summary>
    public void On(string path, Func<HttpListenerRequest, (int status, string body)> answer) => routes[path] = r => Task.Run(() => answer(r));

    /// <summary>Answers with bytes of the given content type (pictures, pages).</summary>
    public void OnFile(string path, string contentType, byte[] body) => files[path] = (contentType, body);

    /// <summary>Holds the request for the given time before answering (longer than the client's time-out).</summary>
    public void Stall(string path, TimeSpan wait) => routes[path] = async _ =>
    {
        try { await Task.Delay(wait, stop.Token); } catch (TaskCanceledException) { }
        return (200, "{\"result\":0}");
    };

    async Task AcceptLoop()
    {
        while (!stop.IsCancellationRequested)
        {
            HttpListenerContext c;
            try { c = await listener.GetContextAsync(); }
            catch (Exception) { return; }
            _ = Task.Run(() => Answer(c));
        }
    }

    async Task Answer(HttpListenerContext c)
    {
        try
        {
            string path = c.Request.Url!.AbsolutePath;
            var query = c.Request.QueryString.AllKeys.Where(k => k != null).ToDictionary(k => k!, k => c.Request.QueryString[k] ?? "");
            var headers = c.Request.Headers.AllKeys.Where(k => k != null).ToDictionary(k => k!, k => c.Request.Headers[k] ?? "");
            Seen.Enqueue((path, query, headers));
            if (files.TryGetValue(path, out var file))
            {
                c.Response.ContentType = file.type;
                c.Response.ContentLength64 = file.body.Length;
                await c.Response.OutputStream.WriteAsync(file.body);
                c.Response.Close();
                return;
            }
            var (status, body) = routes.TryGetValue(path, out var handler) ? await handler(c.Request) : (404, "no route");
            byte[] bytes = Encoding.UTF8.GetBytes(body);
            c.Response.StatusCode = status;
            c.Response.ContentType = "application/json; charset=utf-8";
            c.Response.ContentLength64 = bytes.Length;
            await c.Response.OutputStream.WriteAsync(bytes);
            c.Response.Close();
        }
        catch (Exception) { /* the client gave up */ }
    }

    public void Dispose()
    {
        stop.Cancel();
        listener.Close();
    }
}
