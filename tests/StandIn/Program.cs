using StandIn;

// A developer's run: the stand-ins on the address the SDK settings name, state kept in standin.db.
// Options: --assets DIR, --db FILE, --address URL, --accept NAME,CARDNO (an identity the gateway accepts; repeatable).
string? assets = null;
string? address = null;
var accepted = new List<(string, string)>();
string? database = null;
for (int i = 0; i < args.Length; i++)
{
    string Value() => i + 1 < args.Length ? args[++i] : throw new ArgumentException($"{args[i]} needs a value");
    switch (args[i])
    {
        case "--assets": assets = Value(); break;
        case "--db": database = Value(); break;
        case "--address": address = Value(); break;
        case "--accept":
            string[] person = Value().Split(',', 2);
            if (person.Length != 2) throw new ArgumentException("--accept takes NAME,CARDNO");
            accepted.Add((person[0], person[1]));
            break;
        default: throw new ArgumentException($"unknown option '{args[i]}' (--assets DIR, --db FILE, --address URL, --accept NAME,CARDNO)");
    }
}
StandInOptions options = StandInOptions.FromAssets(assets ?? FindAssets());
options.AcceptedIdentities = accepted;
if (database != null) options.DatabasePath = database;
if (address != null) options.Address = address;
await using StandInServer server = await StandInServer.StartAsync(options, Console.WriteLine);
Console.WriteLine($"Stand-in servers at {server.Address} (SDK, /levelData/getTime, /release/id/check, /api/qrcode/code); Ctrl+C stops.");
await server.WaitForShutdownAsync();

static string FindAssets()
{
    foreach (string start in new[] { Directory.GetCurrentDirectory(), AppContext.BaseDirectory })
        for (var dir = new DirectoryInfo(start); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "assets", "Brimora", "BrAppConfig.json"))) return Path.Combine(dir.FullName, "assets");
    throw new DirectoryNotFoundException("assets/Brimora/BrAppConfig.json not found; name the folder with --assets DIR");
}
