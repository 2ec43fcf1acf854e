/*
 * Tests WebRequest end to end against a LoopbackServer, with a headless host supplying the frames
 * in which completions arrive. The constructor registers the common routes, and individual tests
 * add their own. Most checks go through SendAndWait, which sends a request, waits for the transfer
 * in real time, then steps frames until the callback has run and verifies how it was delivered.
 * The tests on aborting and on replacing the host call Send directly, because they must act while
 * the request is under way.
 */
using System.Collections;
using System.Text;
using Engine.Hosting;
using Engine.Net;
using Engine.Rendering;
using Xunit;

namespace Engine.Tests.Net;

public sealed class WebRequestTests : IDisposable
{
    readonly LoopbackServer server = new();
    readonly HeadlessHost host = HeadlessHost.Start(_ => { });

    public WebRequestTests()
    {
        server.On("/hello", 200, "你好");
        server.On("/missing", 404, "no such page");
        // Answers with what arrived, as method|content type|sb header|query|body. A missing part
        // leaves its place empty, so a bare GET gives "GET||||".
        server.On("/echo", async c =>
        {
            string body = await new StreamReader(c.Request.InputStream, Encoding.UTF8).ReadToEndAsync();
            string echo = $"{c.Request.HttpMethod}|{c.Request.ContentType}|{c.Request.Headers["sb"]}|{c.Request.Url!.Query}|{body}";
            await LoopbackServer.Reply(c, 200, Encoding.UTF8.GetBytes(echo), "text/plain; charset=utf-8");
        });
        server.On("/slow", async c =>
        {
            // Three seconds outlast the one-second time-out tested below, yet stay under the five
            // seconds other tests wait for transfers.
            await Task.Delay(3000);
            await LoopbackServer.Reply(c, 200, Encoding.UTF8.GetBytes("late"), "text/plain");
        });
    }

    public void Dispose()
    {
        host.Dispose();
        server.Dispose();
    }

    /// <summary>What a completion callback saw, to check it ran once, on this thread, in a later frame.</summary>
    sealed class Completion
    {
        public int Calls, Thread, Frame, SentFrame;
    }

    /// <summary>
    /// Sends the request and checks the delivery rules shared by success and failure: not inside
    /// Send, once, on the calling thread, in a later frame. The request is returned finished, so
    /// callers only check its result.
    /// </summary>
    Completion SendAndWait(WebRequest request)
    {
        var seen = new Completion { SentFrame = Time.frameCount };
        request.Send(r =>
        {
            seen.Calls++;
            seen.Thread = Environment.CurrentManagedThreadId;
            seen.Frame = Time.frameCount;
        });
        // Even a request that fails at once may not call back from within Send.
        Assert.Equal(0, seen.Calls);
        // No frame is stepped during this wait, so the answer stays undelivered until RunUntil
        // steps the host.
        Assert.True(WebRequest.WaitForTransfers(TimeSpan.FromSeconds(10)), "the transfer did not end");
        Assert.True(host.RunUntil(() => seen.Calls > 0, 1f), "no completion was delivered");
        // The extra frames would bring out a second delivery.
        host.Step(5);
        Assert.Equal(1, seen.Calls);
        Assert.Equal(Environment.CurrentManagedThreadId, seen.Thread);
        Assert.True(seen.Frame > seen.SentFrame, $"completed in frame {seen.Frame}, sent in {seen.SentFrame}");
        Assert.True(request.isDone);
        return seen;
    }

    /// <summary>
    /// The values need escaping on purpose: the space becomes +, the &amp; becomes %26 and the
    /// Chinese text its UTF-8 bytes in percent form. Unescaped, the &amp; would split the first
    /// field in two.
    /// </summary>
    static WebRequest FormPost(string url)
    {
        var form = new WebForm();
        form.AddField("name", "a b&c");
        form.AddField("city", "北京");
        form.AddField("level", 12);
        return WebRequest.Post(url, form);
    }

    /// <summary>
    /// Hands the request back so that a header can be set inside a lambda of the case table.
    /// </summary>
    static WebRequest WithHeader(WebRequest r)
    {
        r.SetRequestHeader("sb", "d41d8cd9");
        return r;
    }

    /// <summary>
    /// The cases hold functions rather than finished requests, because the table is static while
    /// the server's port is known only once a test instance exists.
    /// </summary>
    public static TheoryData<string, Func<string, WebRequest>, string, WebResult, long, string?, string> Cases => new()
    {
        // case, request for a base address, path, result, status, error, body text
        { "get", u => WebRequest.Get(u), "/hello", WebResult.Success, 200, null, "你好" },
        { "not found keeps the body", u => WebRequest.Get(u), "/missing", WebResult.ProtocolError, 404, "HTTP/1.1 404 Not Found", "no such page" },
        { "query reaches the server", u => WebRequest.Get(u + "?cmd=pull&t=-49216"), "/echo", WebResult.Success, 200, null, "GET|||?cmd=pull&t=-49216|" },
        { "form fields arrive url-encoded", FormPost, "/echo", WebResult.Success, 200, null,
          "POST|application/x-www-form-urlencoded|||name=a+b%26c&city=%E5%8C%97%E4%BA%AC&level=12" },
        { "raw body with its content type", u => WebRequest.Post(u, "{\"result\":0}", "application/json"), "/echo", WebResult.Success, 200, null,
          "POST|application/json|||{\"result\":0}" },
        { "request headers", u => WithHeader(WebRequest.Get(u)), "/echo", WebResult.Success, 200, null, "GET||d41d8cd9||" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Requests_complete_once_on_the_main_thread_in_a_later_frame(string name, Func<string, WebRequest> make, string path,
                                                                           WebResult result, long status, string? error, string text)
    {
        WebRequest request = make(server.Url(path));
        SendAndWait(request);
        // Compared as one tuple so that a failure prints all four actual values together with the
        // case's name.
        Assert.True((result, status, error, text) == (request.result, request.responseCode, request.error, request.text), $"{name}: {request.result} {request.responseCode} {request.error} '{request.text}'");
    }

    [Fact]
    public void A_time_out_ends_the_request_with_an_error()
    {
        var request = WebRequest.Get(server.Url("/slow"));
        // In seconds. The server answers after three, so an end between 0.9 and 2.9 seconds shows
        // that the time-out stopped the request and not the late answer.
        request.timeout = 1;
        var clock = System.Diagnostics.Stopwatch.StartNew();
        SendAndWait(request);
        Assert.Equal((WebResult.ConnectionError, "Request timeout", 0L), (request.result, request.error, request.responseCode));
        Assert.InRange(clock.Elapsed.TotalSeconds, 0.9, 2.9);
    }

    [Fact]
    public void A_refused_connection_reaches_the_caller_as_an_error_text()
    {
        // FreePort has released the port again, so the connection meets no listener.
        var request = WebRequest.Get($"http://127.0.0.1:{LoopbackServer.FreePort()}/hello");
        SendAndWait(request);
        Assert.Equal(WebResult.ConnectionError, request.result);
        Assert.StartsWith("Cannot connect to destination host", request.error);
        Assert.Null(request.text);
    }

    /// <summary>
    /// The cap is inclusive: 100 bytes pass under a cap of 100 and 101 fail. A chunked answer does
    /// not announce its size, so there the excess shows only while the body is being read.
    /// </summary>
    [Theory]
    // body length, whether the answer names its length, the request's cap (0: none) -> the error (null: success)
    [InlineData(100, true, 100, null)]
    [InlineData(101, true, 100, "Response too large")]
    [InlineData(101, false, 100, "Response too large")]
    [InlineData(5000, false, 0, null)]
    public void A_body_past_the_cap_fails_without_being_kept(int length, bool named, long cap, string? error)
    {
        server.On("/sized", async c =>
        {
            c.Response.ContentType = "application/octet-stream";
            if (named) c.Response.ContentLength64 = length;
            else c.Response.SendChunked = true;
            await c.Response.OutputStream.WriteAsync(new byte[length]);
            c.Response.Close();
        });
        var request = WebRequest.Get(server.Url("/sized"));
        request.maxBytes = cap;
        SendAndWait(request);
        Assert.Equal(error, request.error);
        // Missing data counts as 0, so a failed request must not hold on to a partial body.
        Assert.Equal(error == null ? length : 0, request.data?.Length ?? 0);
    }

    [Fact]
    public void A_texture_download_decodes_the_picture()
    {
        // Two opposite corners get different colours, so a picture decoded upside down or mirrored
        // would fail the pixel checks.
        var picture = new Texture2D(3, 2);
        picture.SetPixel(0, 0, new Color32(255, 0, 0, 255));
        picture.SetPixel(2, 1, new Color32(0, 0, 255, 255));
        byte[] png = picture.EncodeToPNG();
        server.On("/head.png", c => LoopbackServer.Reply(c, 200, png, "image/png"));
        // Sent with status 200, so the transfer itself succeeds and only the decoding can fail.
        server.On("/notapicture.png", 200, "<html>");

        var good = WebRequest.GetTexture(server.Url("/head.png"));
        SendAndWait(good);
        Assert.Equal(WebResult.Success, good.result);
        Assert.Equal((3, 2), (good.texture!.width, good.texture.height));
        Assert.Equal(new Color32(255, 0, 0, 255), good.texture.GetPixel(0, 0));
        Assert.Equal(new Color32(0, 0, 255, 255), good.texture.GetPixel(2, 1));

        var bad = WebRequest.GetTexture(server.Url("/notapicture.png"));
        SendAndWait(bad);
        Assert.Equal((WebResult.DataProcessingError, "Texture data could not be decoded"), (bad.result, bad.error));
        Assert.Null(bad.texture);
    }

    /// <summary>
    /// Text stays null until the yielded request has completed, which the test uses as its signal.
    /// </summary>
    sealed class Fetcher : Behaviour
    {
        public string? Url, Text;

        protected internal override void Start() => StartCoroutine(Fetch());

        IEnumerator Fetch()
        {
            var request = WebRequest.Get(Url!);
            yield return request.SendWebRequest();
            Text = request.text;
        }
    }

    [Fact]
    public void A_coroutine_can_yield_a_request_until_it_completes()
    {
        var fetcher = new GameObject("fetcher").AddComponent<Fetcher>();
        // Must be set before the first step, because Start runs in that frame and the coroutine
        // reads the address there.
        fetcher.Url = server.Url("/hello");
        host.Step();
        Assert.True(WebRequest.WaitForTransfers(TimeSpan.FromSeconds(10)));
        Assert.True(host.RunUntil(() => fetcher.Text != null, 1f));
        Assert.Equal("你好", fetcher.Text);
    }

    /// <summary>
    /// A bad address neither throws nor fails on the spot: it takes the same delivery path as other
    /// errors, so callers need only one way to handle them.
    /// </summary>
    [Theory]
    [InlineData("ftp://127.0.0.1/file", "Malformed URL")]
    [InlineData("not an address", "Malformed URL")]
    public void A_malformed_address_fails_in_a_later_frame(string url, string error)
    {
        var request = WebRequest.Get(url);
        SendAndWait(request);
        Assert.Equal((WebResult.ConnectionError, error), (request.result, request.error));
    }

    [Fact]
    public void A_simulated_offline_network_fails_every_request_without_sending_it()
    {
        // A static switch that outlives the request, so it is turned off again below before the
        // second half of the test.
        NetworkStatus.SimulateOffline = true;
        Assert.Equal(NetworkReachability.NotReachable, Application.internetReachability);
        var request = WebRequest.Get(server.Url("/hello"));
        SendAndWait(request);
        Assert.Equal(WebResult.ConnectionError, request.result);
        // The failed result alone could also come from a broken connection; the hit count shows
        // that the server was not reached.
        Assert.Equal(0, server.Hits);

        NetworkStatus.SimulateOffline = false;
        SendAndWait(WebRequest.Get(server.Url("/hello")));
        Assert.NotEqual(NetworkReachability.NotReachable, Application.internetReachability);
    }

    [Fact]
    public void An_aborted_request_completes_once_with_an_abort_error()
    {
        var request = WebRequest.Get(server.Url("/slow"));
        var seen = new Completion();
        request.Send(_ => seen.Calls++);
        // Aborting straight after Send hits the request while the slow route still holds its
        // answer back. The callback must run all the same, once, or a caller waiting for it would
        // hang.
        request.Abort();
        Assert.True(WebRequest.WaitForTransfers(TimeSpan.FromSeconds(5)));
        host.Step(3);
        Assert.Equal(1, seen.Calls);
        Assert.Equal((WebResult.ConnectionError, "Request aborted"), (request.result, request.error));
    }

    [Fact]
    public void A_new_host_drops_the_answers_of_the_previous_run()
    {
        var request = WebRequest.Get(server.Url("/slow"));
        int calls = 0;
        request.Send(_ => calls++);
        // The second host starts while the answer is pending. The wait outlasts the three-second
        // route and the frames after it would deliver a completion, so zero calls means the old
        // one was dropped.
        using (HeadlessHost next = HeadlessHost.Start(_ => { }))
        {
            Assert.True(WebRequest.WaitForTransfers(TimeSpan.FromSeconds(5)));
            next.Step(3);
        }
        Assert.Equal(0, calls);
    }

    [Fact]
    public void Logs_name_the_host_and_path_but_never_the_query()
    {
        var lines = new List<string>();
        void OnLog(LogLevel level, string message) => lines.Add(message);
        // Lowered so that debug lines are searched for the query too; the finally block sets the
        // level to Info for later tests.
        Log.MinimumLevel = LogLevel.Debug;
        Log.MessageLogged += OnLog;
        try { SendAndWait(WebRequest.Get(server.Url("/missing?token=SECRET123"))); }
        finally
        {
            Log.MessageLogged -= OnLog;
            Log.MinimumLevel = LogLevel.Info;
        }
        Assert.Contains(lines, l => l.Contains("127.0.0.1/missing") && l.Contains("404"));
        Assert.DoesNotContain(lines, l => l.Contains("SECRET123"));
    }

    [Fact]
    public void A_second_send_is_refused_and_the_first_completes_once()
    {
        var request = WebRequest.Get(server.Url("/hello"));
        Completion seen = SendAndWait(request);
        // Shares the first callback's counter, so running either callback again would raise it to
        // 2.
        request.Send(_ => seen.Calls++);
        host.Step(3);
        Assert.Equal(1, seen.Calls);
    }
}
