using StandIn;

// A developer's run: the stand-ins on the address the SDK settings name, state kept in standin.db.
string assets = args.Length > 0 ? args[0] : FindAssets();
StandInOptions options = StandInOptions.FromAssets(assets);
await using StandInServer server = await StandInServer.StartAsync(options, Console.WriteLine);
Console.WriteLine($"Stand-in servers at {server.Address} (SDK, /levelData/getTime, /release/id/check, /api/qrcode/code); Ctrl+C stops.");
await server.WaitForShutdownAsync();

static string FindAssets()
{
    foreach (string start in new[] { Directory.GetCurrentDirectory(), AppContext.BaseDirectory })
        for (var dir = new DirectoryInfo(start); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "assets", "Brimora", "BrAppConfig.json"))) return Path.Combine(dir.FullName, "assets");
    throw new DirectoryNotFoundException("assets/Brimora/BrAppConfig.json not found; pass the assets folder as the first argument");
}
