/*
 * Serves in-memory files over HTTP to tests on the same machine. The constructor picks a port,
 * starts the listener and leaves AcceptLoop running in the background, answering one request at a
 * time until Dispose closes the listener. Serve may be called while it runs, since the file table
 * is guarded by a lock.
 */
using System.Net;
using System.Net.Sockets;

namespace Game.Tests.Framework;

/// <summary>A file server on 127.0.0.1 at a free port: fixed bodies by path, 404 for the rest.</summary>
sealed class LoopbackFiles : IDisposable
{
    readonly HttpListener listener = new();
    readonly Dictionary<string, byte[]> files = new();

    public LoopbackFiles()
    {
        Port = FreePort();
        listener.Prefixes.Add($"http://127.0.0.1:{Port}/");
        listener.Start();
        _ = Task.Run(AcceptLoop);
    }

    public int Port { get; }
    public string BaseUrl => $"http://127.0.0.1:{Port}/";
    public List<string> Requested { get; } = new();

    /// <summary>
    /// Binding to port 0 lets the system choose a free port, which can be read only after Start.
    /// The probe is then stopped so that the caller can bind the port itself.
    /// </summary>
    public static int FreePort()
    {
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        int port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        return port;
    }

    public LoopbackFiles Serve(string path, byte[] body)
    {
        lock (files) files[path] = body;
        return this;
    }

    public LoopbackFiles Serve(string path, string text) => Serve(path, System.Text.Encoding.UTF8.GetBytes(text));

    async Task AcceptLoop()
    {
        while (listener.IsListening)
        {
            HttpListenerContext c;
            // Closing the listener makes the pending wait throw, which is how the loop ends.
            try { c = await listener.GetContextAsync(); }
            catch (Exception) { return; }
            string path = c.Request.Url!.AbsolutePath.TrimStart('/');
            byte[]? body;
            lock (files)
            {
                // The path has lost its leading slash, so files must be served under names like
                // "a/b.txt". Paths that end in a 404 are recorded too.
                Requested.Add(path);
                files.TryGetValue(path, out body);
            }
            try
            {
                // The status is chosen before the next line replaces a missing body with the 404
                // text.
                c.Response.StatusCode = body == null ? 404 : 200;
                body ??= System.Text.Encoding.UTF8.GetBytes("not here");
                c.Response.ContentLength64 = body.Length;
                await c.Response.OutputStream.WriteAsync(body);
                c.Response.Close();
            }
            catch (Exception) { /* the client went away */ }
        }
    }

    public void Dispose() => listener.Close();
}
