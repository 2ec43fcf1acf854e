using System.Globalization;
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;

namespace StandIn;

/// <summary>
/// Local stand-ins of the game's outside servers on Kestrel at 127.0.0.1: the reward SDK's server (signed
/// requests, its own ledger in SQLite), the game server's clock, the identity-check gateway and the QR-code
/// service. Tests start one in-process on a free port; the program runs one on the SDK settings' address.
/// </summary>
public sealed partial class StandInServer : IAsyncDisposable
{
    const int Utc8OffsetSeconds = 8 * 3600;

    readonly WebApplication app;
    readonly StandInOptions options;
    readonly Ledger ledger;
    readonly AwardTable awards;
    readonly Random random;
    int nextNick;

    StandInServer(WebApplication app, StandInOptions options)
    {
        this.app = app;
        this.options = options;
        ledger = new Ledger(options.DatabasePath, options.Seed);
        awards = new AwardTable(options.Config);
        random = new Random(options.Seed);
    }

    /// <summary>The base address it serves, without a trailing '/'.</summary>
    public string Address { get; private set; } = "";
    public Ledger Ledger => ledger;

    public static async Task<StandInServer> StartAsync(StandInOptions options, Action<string>? logRequest = null)
    {
        Uri address = new(options.Address);
        if (!System.Net.IPAddress.TryParse(address.Host, out System.Net.IPAddress? ip) || !System.Net.IPAddress.IsLoopback(ip))
            throw new ArgumentException($"the stand-in listens on a loopback IP address only, not '{address.Host}'");
        WebApplicationBuilder builder = WebApplication.CreateSlimBuilder();
        builder.Logging.ClearProviders();
        builder.WebHost.UseKestrel().UseUrls(address.GetLeftPart(UriPartial.Authority));
        WebApplication app = builder.Build();
        var server = new StandInServer(app, options);
        // Paths only: queries carry ids, names and signatures.
        if (logRequest != null) app.Use(async (context, next) =>
        {
            await next();
            logRequest($"{context.Request.Method} {context.Request.Path} -> {context.Response.StatusCode}");
        });
        server.MapSdk();
        server.MapCashOut();
        server.MapInvites();
        server.MapLottery();
        server.MapOutside();
        await app.StartAsync();
        server.Address = app.Services.GetRequiredService<IServer>().Features.Get<IServerAddressesFeature>()!.Addresses.First().TrimEnd('/');
        return server;
    }

    public async Task WaitForShutdownAsync() => await app.WaitForShutdownAsync();

    public async ValueTask DisposeAsync()
    {
        await app.StopAsync();
        await app.DisposeAsync();
        ledger.Dispose();
    }

    /// <summary>An SDK endpoint: the call is read, its signature checked when <paramref name="signed"/>, refusals answered.</summary>
    void MapCall(string path, string[] methods, bool signed, Func<SdkCall, HttpContext, IResult> handle) =>
        app.MapMethods("/" + path, methods, async (HttpContext context) =>
        {
            try
            {
                SdkCall call = await SdkCall.Read(context.Request);
                if (signed) call.CheckSignature(options.SignSalt);
                return handle(call, context);
            }
            catch (RefusedException refused)
            {
                return refused.Reply;
            }
            catch (Exception e) when (e is InvalidOperationException or FormatException or Microsoft.Data.Sqlite.SqliteException)
            {
                return Results.Text(new JsonObject { ["result"] = -1, ["msg"] = $"stand-in fault on /{path}: {e.GetType().Name}: {e.Message}" }.ToJsonString(),
                                    "application/json; charset=utf-8", statusCode: StatusCodes.Status500InternalServerError);
            }
        });

    static readonly string[] Get = { HttpMethods.Get };
    static readonly string[] GetOrPost = { HttpMethods.Get, HttpMethods.Post };

    DateTimeOffset Now => options.Now();
    long UnixNow => Now.ToUnixTimeSeconds();
    /// <summary>The day of UTC+8, the players' calendar, for the daily limits.</summary>
    int Today => (int)((UnixNow + Utc8OffsetSeconds) / 86400);

    string ConfigText(string member) => options.Config[member] is JsonValue v && v.TryGetValue(out string? s) ? s : "";

    int ConfigInt(string member) => options.Config[member] is JsonValue v && v.TryGetValue(out int i) ? i : 0;

    static string Yuan(int fen) => (fen / 100m).ToString("0.##", CultureInfo.InvariantCulture);
}
