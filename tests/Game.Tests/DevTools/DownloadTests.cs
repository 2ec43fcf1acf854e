/*
 * Runs the two download paths, HttpHelper and the Textureload component, against a small TCP
 * server on the local machine. A test first sets the canned answer, then starts a download, and
 * last checks both the result and what is left in a temporary folder. The server loop starts in
 * the constructor and ends when the listener is stopped. Picture tests also pump a headless host,
 * because the component moves on only as frames are stepped.
 */
using Engine;
using Engine.Hosting;
using Engine.Rendering;
using Engine.UI;
using System.Net;
using System.Net.Sockets;
using System.Text;
using Xunit;

namespace Game.Tests.DevTools;

/// <summary>The developer download against a loopback server that answers one canned response per connection.</summary>
public sealed class DownloadTests : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free port, so Url has to read the real one from the running
    /// listener.
    /// </summary>
    readonly TcpListener server = new(IPAddress.Loopback, 0);
    readonly string folder = Directory.CreateTempSubdirectory("download").FullName;
    /// <summary>
    /// Read at the moment of replying, so it must be set before the request goes out.
    /// </summary>
    byte[] answer = [];

    public DownloadTests()
    {
        server.Start();
        // The task is not awaited: it runs beside the test, and the exceptions raised by stopping
        // the listener end it quietly.
        _ = Serve();
    }

    public void Dispose()
    {
        server.Stop();
        Directory.Delete(folder, recursive: true);
    }

    string Url(string pathAndName) => $"http://127.0.0.1:{((IPEndPoint)server.LocalEndpoint).Port}/{pathAndName}";

    async Task Serve()
    {
        try
        {
            while (true)
            {
                using TcpClient client = await server.AcceptTcpClientAsync();
                NetworkStream stream = client.GetStream();
                var request = new StringBuilder();
                var buffer = new byte[4096];
                // The request may come in pieces. An empty line ends its headers, and only then is
                // the answer sent.
                while (!request.ToString().Contains("\r\n\r\n"))
                    request.Append(Encoding.ASCII.GetString(buffer, 0, await stream.ReadAsync(buffer)));
                await stream.WriteAsync(answer);
            }
        }
        catch (ObjectDisposedException) { }
        catch (SocketException) { }
    }

    /// <summary>
    /// An announced length above the real one makes the closing connection look like a transfer cut
    /// short.
    /// </summary>
    void Answer(string status, byte[] body, long? announced = null) => answer =
        [.. Encoding.ASCII.GetBytes($"HTTP/1.1 {status}\r\nContent-Length: {announced ?? body.Length}\r\nConnection: close\r\n\r\n"), .. body];

    /// <summary>
    /// The byte cast wraps at 256, so the bytes vary along the body: index 37 gives 259, stored as
    /// 3.
    /// </summary>
    static byte[] Body(int length) => Enumerable.Range(0, length).Select(i => (byte)(i * 7)).ToArray();

    [Fact]
    public async Task A_whole_body_is_saved_under_the_name_of_the_address()
    {
        byte[] body = Body(5000);
        Answer("200 OK", body);
        Assert.True(await new HttpHelper(folder).AsyDownLoad(Url("pack/level%20one.bin")));
        Assert.Equal(body, File.ReadAllBytes(Path.Combine(folder, "level one.bin")));
        // A single file also proves that no temporary part was left beside the finished one.
        Assert.Single(Directory.GetFiles(folder));
    }

    [Fact]
    public async Task A_404_writes_nothing()
    {
        Answer("404 Not Found", Encoding.ASCII.GetBytes("missing"));
        Assert.False(await new HttpHelper(folder).AsyDownLoad(Url("pack/a.bin")));
        Assert.Empty(Directory.GetFiles(folder));
    }

    [Fact]
    public async Task A_cut_off_body_keeps_the_good_file_and_leaves_no_part()
    {
        string good = Path.Combine(folder, "a.bin");
        File.WriteAllText(good, "good copy");
        // Only 3000 of the 10000 announced bytes arrive, so the download must fail without
        // touching the earlier copy.
        Answer("200 OK", Body(3000), announced: 10000);
        Assert.False(await new HttpHelper(folder).AsyDownLoad(Url("pack/a.bin")));
        Assert.Equal("good copy", File.ReadAllText(good));
        Assert.Single(Directory.GetFiles(folder));
    }

    /// <summary>
    /// The last two cases hide the climb in escapes: %2E%2E%2F decodes to ../ and %5C to a
    /// backslash. The parent folder is checked too, as that is where such a name would land.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("pack/")]
    [InlineData("pack/..")]
    [InlineData("pack/%2E%2E%2Fescape.bin")]
    [InlineData("pack/..%5Cescape.bin")]
    public async Task An_address_without_a_plain_file_name_writes_nothing(string pathAndName)
    {
        Answer("200 OK", Body(10));
        Assert.False(await new HttpHelper(folder).AsyDownLoad(Url(pathAndName)));
        Assert.Empty(Directory.GetFiles(folder));
        Assert.Empty(Directory.GetFiles(Path.GetDirectoryName(folder)!, "escape.bin"));
    }

    [Fact]
    public async Task A_server_that_is_gone_fails_without_leaving_the_worker()
    {
        // Built before the stop, while the listener can still tell its port.
        string url = Url("pack/a.bin");
        server.Stop();
        Assert.False(await new HttpHelper(folder).AsyDownLoad(url));
        Assert.Empty(Directory.GetFiles(folder));
    }

    /// <summary>A scene with the picture test over this class's server; the run's data folder is the device's base folder.</summary>
    (HeadlessHost host, Textureload load, RawImage picture) PictureScene(string status, byte[] body)
    {
        Answer(status, body);
        HeadlessHost host = HeadlessHost.Start(_ => { }, new HostOptions { DataDir = folder });
        var shown = new GameObject("model", typeof(RectTransform));
        RawImage picture = shown.AddComponent<RawImage>();
        var go = new GameObject(nameof(Textureload));
        // The object stays inactive while its fields are filled, so the component starts with the
        // address and target already set.
        go.SetActive(false);
        Textureload load = go.AddComponent<Textureload>();
        load.url = Url("pictures/5_2_0.png");
        load.go = shown;
        go.SetActive(true);
        return (host, load, picture);
    }

    static void Click(HeadlessHost host) => host.Tap(new Vector2(260f, Screen.height - 215f));

    /// <summary>
    /// Alternates between waiting for transfers and stepping a frame that can take up their
    /// results. It gives up after 600 rounds, about 12 s if each wait lasts its full 20 ms.
    /// </summary>
    static bool Pump(HeadlessHost host, Func<bool> done)
    {
        for (int i = 0; i < 600 && !done(); i++)
        {
            Engine.Net.WebRequest.WaitForTransfers(TimeSpan.FromMilliseconds(20));
            host.Step();
        }
        return done();
    }

    [Fact]
    public void The_picture_is_saved_in_the_work_folder_and_shown_at_its_own_size_on_click()
    {
        // Two opposite corners in different colours would expose a picture that was flipped,
        // mirrored or resized on its way through PNG and disk.
        var source = new Texture2D(3, 2);
        source.SetPixel(0, 0, new Color32(255, 0, 0, 255));
        source.SetPixel(2, 1, new Color32(0, 0, 255, 255));
        var (host, load, picture) = PictureScene("200 OK", source.EncodeToPNG());
        using (host)
        {
            Assert.True(Pump(host, () => load.path.Length > 0));
            Assert.Equal(Path.Combine(Path.GetFullPath(folder), "Work", "5_2_0.png"), load.path);
            Assert.Empty(Directory.GetFiles(Path.Combine(folder, "Work"), "*.part-*"));

            Click(host);
            Texture2D shown = Assert.IsType<Texture2D>(picture.texture);
            Assert.Equal((3, 2), (shown.width, shown.height));
            Assert.Equal(new Color32(255, 0, 0, 255), shown.GetPixel(0, 0));
            Assert.Equal(new Color32(0, 0, 255, 255), shown.GetPixel(2, 1));
        }
    }

    [Fact]
    public void A_failed_picture_download_saves_nothing_and_a_click_shows_nothing()
    {
        var (host, load, picture) = PictureScene("404 Not Found", []);
        using (host)
        {
            host.Step();
            // The condition is never true, so the full 600 rounds run and the failed transfer has
            // time to do any harm; the result is of no interest.
            Pump(host, () => false);
            Click(host);
            Assert.Equal("", load.path);
            Assert.False(Directory.Exists(Path.Combine(folder, "Work")));
            Assert.Null(picture.texture);
        }
    }

    /// <summary>
    /// The first case would land in the base folder itself, yet is refused: a file name may not
    /// climb out of its own folder. The others leave by ../ steps or an absolute path.
    /// </summary>
    [Theory]
    [InlineData("../escape.png", "Work")]
    [InlineData("a.png", "../../outside")]
    [InlineData("a.png", "/etc")]
    public void A_file_place_outside_the_base_folder_is_refused(string file, string dic)
    {
        using HeadlessHost host = HeadlessHost.Start(_ => { }, new HostOptions { DataDir = folder });
        Assert.Null(Textureload.PathForFile(file, dic));
    }
}
