/*
 * Accepts real HTTP requests in one background loop, which the constructor starts and which
 * handles them one after another until Dispose stops the listener. The test and the loop share the
 * answer queue under one lock, so answers may be queued while the server is running.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Game.Tests.DataTests;

/// <summary>
/// A game server on 127.0.0.1 at a free port, started by the test: "/levelData/getTime" answers the next
/// queued text (or 404 when none is queued); every path asked is recorded.
/// </summary>
public sealed class LoopbackGameServer : IDisposable
{
    readonly HttpListener listener = new();
    readonly Queue<string> answers = new();
    readonly object gate = new();

    public LoopbackGameServer()
    {
        Port = FreePort();
        listener.Prefixes.Add($"http://127.0.0.1:{Port}/");
        listener.Start();
        // Not awaited: the constructor returns while the loop waits for its first request.
        _ = Serve();
    }

    public int Port { get; }
    public string Base => $"http://127.0.0.1:{Port}";
    public List<string> Paths { get; } = new();

    public void Queue(string answer)
    {
        lock (gate) answers.Enqueue(answer);
    }

    static int FreePort()
    {
        // Port 0 lets the system pick a port. The probe is stopped again because the listener
        // needs that number for its own prefix.
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        int port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        return port;
    }

    async Task Serve()
    {
        while (listener.IsListening)
        {
            HttpListenerContext context;
            // Stopping the listener makes the pending wait throw one of these, which is the normal
            // end of the loop.
            try { context = await listener.GetContextAsync(); }
            catch (Exception e) when (e is HttpListenerException or ObjectDisposedException) { return; }
            string? answer = null;
            lock (gate)
            {
                Paths.Add(context.Request.Url!.AbsolutePath);
                // Only the time path takes an answer, so a request for another path gets 404 and
                // leaves the queue as it was.
                if (context.Request.Url.AbsolutePath == "/levelData/getTime" && answers.Count > 0) answer = answers.Dequeue();
            }
            context.Response.StatusCode = answer == null ? 404 : 200;
            byte[] body = Encoding.UTF8.GetBytes(answer ?? "not found");
            await context.Response.OutputStream.WriteAsync(body);
            context.Response.Close();
        }
    }

    public void Dispose()
    {
        listener.Stop();
        listener.Close();
    }
}
