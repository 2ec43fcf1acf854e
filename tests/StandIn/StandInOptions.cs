using System.Text.Json.Nodes;

namespace StandIn;

/// <summary>What the stand-in needs to know: the shared secrets, the configuration it hands out, its limits and its clock.</summary>
public sealed class StandInOptions
{
    /// <summary>The address to listen on; port 0 takes a free one.</summary>
    public string Address { get; set; } = "http://127.0.0.1:0";
    /// <summary>The "ServerAddr" the configuration names; none names the stand-in itself.</summary>
    public string? AdvertisedAddress { get; set; }
    /// <summary>The signing salt shared with the client (the SDK settings' "SignSalt").</summary>
    public string SignSalt { get; set; } = "";
    /// <summary>The configuration answered to "reg"; its "ServerAddr" is replaced by the stand-in's own address and its "sb" is the cash-out digest input.</summary>
    public JsonObject Config { get; set; } = new();
    /// <summary>The SQLite database file; ":memory:" keeps the state for the life of the server only.</summary>
    public string DatabasePath { get; set; } = ":memory:";
    /// <summary>Cash-outs (balance and invite balance together) one player may make per day of UTC+8.</summary>
    public int CashOutsPerDay { get; set; } = 5;
    /// <summary>Share of an apprentice's cash-out credited to the master's invite balance, and to the master's master.</summary>
    public (int apprentice, int grandApprentice) InviteSharePercent { get; set; } = (10, 5);
    /// <summary>Nicknames handed out by "recommend_nick", in turn.</summary>
    public IReadOnlyList<string> Nicknames { get; set; } = new[] { "快乐小鱼", "星星点灯", "云中漫步" };
    /// <summary>Cash amounts (fen) of the surprise box's draws.</summary>
    public IReadOnlyList<int> SurpriseAmountsFen { get; set; } = new[] { 30, 50, 100 };
    /// <summary>The identity gateway's credentials (the client's settings must hold the same).</summary>
    public string IdentitySecretId { get; set; } = "";
    public string IdentitySecretKey { get; set; } = "";
    /// <summary>Name and ID-card number pairs the identity gateway accepts.</summary>
    public IReadOnlyList<(string name, string cardNo)> AcceptedIdentities { get; set; } = Array.Empty<(string, string)>();
    /// <summary>The server's clock.</summary>
    public Func<DateTimeOffset> Now { get; set; } = () => DateTimeOffset.UtcNow;
    /// <summary>Seed of the draws and invite codes, so runs repeat.</summary>
    public int Seed { get; set; } = 1;
    /// <summary>Answer members added to a user's sync answers (tests use it to send personal data back).</summary>
    public Func<string, JsonObject>? ExtraUserFields { get; set; }

    /// <summary>The options a developer's run uses: the shipped SDK settings and built-in configuration under <paramref name="assetsDir"/>.</summary>
    public static StandInOptions FromAssets(string assetsDir)
    {
        JsonObject settings = ReadObject(Path.Combine(assetsDir, "Brimora", "BrAppConfig.json"));
        return new StandInOptions
        {
            Address = settings["MainHost"]?.GetValue<string>() ?? "http://127.0.0.1:8080",
            SignSalt = settings["SignSalt"]?.GetValue<string>() ?? "",
            IdentitySecretId = settings["IdentitySecretId"]?.GetValue<string>() ?? "",
            IdentitySecretKey = settings["IdentitySecretKey"]?.GetValue<string>() ?? "",
            Config = ReadObject(Path.Combine(assetsDir, "Brimora", "Config", "Config.json")),
            DatabasePath = "standin.db",
        };
    }

    static JsonObject ReadObject(string path) =>
        JsonNode.Parse(File.ReadAllText(path)) as JsonObject ?? throw new InvalidDataException(path + " is not a JSON object");
}
