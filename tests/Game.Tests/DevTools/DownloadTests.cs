using System.Net;
using System.Net.Sockets;
using System.Text;
using Xunit;

namespace Game.Tests.DevTools;

/// <summary>The developer download against a loopback server that answers one canned response per connection.</summary>
public sealed class DownloadTests : IDisposable
{
    readonly TcpListener server = new(IPAddress.Loopback, 0);
    readonly string folder = Directory.CreateTempSubdirectory("download").FullName;
    byte[] answer = [];

    public DownloadTests()
    {
        server.Start();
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
                while (!request.ToString().Contains("\r\n\r\n"))
                    request.Append(Encoding.ASCII.GetString(buffer, 0, await stream.ReadAsync(buffer)));
                await stream.WriteAsync(answer);
            }
        }
        catch (ObjectDisposedException) { }
        catch (SocketException) { }
    }

    void Answer(string status, byte[] body, long? announced = null) => answer =
        [.. Encoding.ASCII.GetBytes($"HTTP/1.1 {status}\r\nContent-Length: {announced ?? body.Length}\r\nConnection: close\r\n\r\n"), .. body];

    static byte[] Body(int length) => Enumerable.Range(0, length).Select(i => (byte)(i * 7)).ToArray();

    [Fact]
    public async Task A_whole_body_is_saved_under_the_name_of_the_address()
    {
        byte[] body = Body(5000);
        Answer("200 OK", body);
        Assert.True(await new HttpHelper(folder).AsyDownLoad(Url("pack/level%20one.bin")));
        Assert.Equal(body, File.ReadAllBytes(Path.Combine(folder, "level one.bin")));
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
        Answer("200 OK", Body(3000), announced: 10000);
        Assert.False(await new HttpHelper(folder).AsyDownLoad(Url("pack/a.bin")));
        Assert.Equal("good copy", File.ReadAllText(good));
        Assert.Single(Directory.GetFiles(folder));
    }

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
        string url = Url("pack/a.bin");
        server.Stop();
        Assert.False(await new HttpHelper(folder).AsyDownLoad(url));
        Assert.Empty(Directory.GetFiles(folder));
    }
}
