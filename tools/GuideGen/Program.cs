using Tools.GuideGen;

// Writes the tutorials (demonstration boards, autoplay scripts, the tutorial table and the description table)
// into the assets folder. Argument (optional): the assets folder.
string assets = args.Length > 0 ? args[0] : FindAssets();
foreach ((string path, string text) in GuideFiles.All(GuideCatalogue.Lessons))
{
    string file = Path.Combine(assets, path);
    Directory.CreateDirectory(Path.GetDirectoryName(file)!);
    File.WriteAllText(file, text);
}
Console.WriteLine($"wrote {GuideCatalogue.Lessons.Count} tutorials into {assets}");

static string FindAssets()
{
    for (var dir = new DirectoryInfo(Directory.GetCurrentDirectory()); dir != null; dir = dir.Parent)
        if (File.Exists(Path.Combine(dir.FullName, "assets", "Level.json"))) return Path.Combine(dir.FullName, "assets");
    throw new DirectoryNotFoundException("no assets/Level.json above " + Directory.GetCurrentDirectory());
}
