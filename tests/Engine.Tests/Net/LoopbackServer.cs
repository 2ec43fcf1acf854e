/*
 * Gives the network tests a local HTTP server whose answers they script. The constructor picks a
 * port and starts AcceptLoop in the background; On fills the route table, and the loop hands each
 * request to the handler for its path, or answers 404. Handlers write their answer themselves or
 * through Reply. Dispose closes the listener, which also ends the loop.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Engine.Tests.Net;

/// <summary>An HTTP server on 127.0.0.1 at a free port, answering by path with the test's handlers.</summary>
sealed class LoopbackServer : IDisposable
{
    readonly HttpListener listener = new();
    readonly Dictionary<string, Func<HttpListenerContext, Task>> routes = new();
    readonly CancellationTokenSource stop = new();
    /// <summary>
    /// Raised on the accept loop's thread and read from the test's, hence the interlocked and
    /// volatile access.
    /// </summary>
    int hits;

    public LoopbackServer()
    {
        Port = FreePort();
        listener.Prefixes.Add($"http://127.0.0.1:{Port}/");
        listener.Start();
        _ = Task.Run(AcceptLoop);
    }

    public int Port { get; }
    public string Url(string pathAndQuery) => $"http://127.0.0.1:{Port}{pathAndQuery}";
    public int Hits => Volatile.Read(ref hits);

    /// <summary>A port nothing listens on (bound and released at once).</summary>
    public static int FreePort()
    {
        // Port 0 lets the system choose a free port, which can be read only after Start.
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        int port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        return port;
    }

    /// <summary>
    /// Registering a path again replaces its handler.
    /// </summary>
    public void On(string path, Func<HttpListenerContext, Task> handler) => routes[path] = handler;

    public void On(string path, int status, string body, string contentType = "text/plain; charset=utf-8") =>
        On(path, c => Reply(c, status, Encoding.UTF8.GetBytes(body), contentType));

    public static async Task Reply(HttpListenerContext c, int status, byte[] body, string contentType)
    {
        c.Response.StatusCode = status;
        c.Response.ContentType = contentType;
        // Counted in bytes, not characters: "你好" takes 6 in UTF-8.
        c.Response.ContentLength64 = body.Length;
        await c.Response.OutputStream.WriteAsync(body);
        c.Response.Close();
    }

    async Task AcceptLoop()
    {
        while (!stop.IsCancellationRequested)
        {
            HttpListenerContext c;
            // Closing the listener makes the pending wait throw, and that is the normal way out of
            // this loop.
            try { c = await listener.GetContextAsync(); }
            catch (Exception) { return; }
            // Counted before the route lookup, so requests answered with 404 are included.
            Interlocked.Increment(ref hits);
            // Handlers run apart from the loop, so a slow one does not hold up the next request.
            _ = Task.Run(async () =>
            {
                try
                {
                    // AbsolutePath leaves out the query, so "/echo?cmd=pull" still finds "/echo".
                    if (routes.TryGetValue(c.Request.Url!.AbsolutePath, out var handler)) await handler(c);
                    else await Reply(c, 404, Encoding.UTF8.GetBytes("no route"), "text/plain");
                }
                catch (Exception) { /* the client went away */ }
            });
        }
    }

    public void Dispose()
    {
        stop.Cancel();
        listener.Close();
    }
}
