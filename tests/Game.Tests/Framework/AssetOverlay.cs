namespace Game.Tests.Framework;

/// <summary>A temporary overlay folder of asset files that win over the shipped ones, removed afterwards.</summary>
sealed class AssetOverlay : IDisposable
{
    public AssetOverlay() => Directory.CreateDirectory(Root);

    public string Root { get; } = Path.Combine(Path.GetTempPath(), "fwui-overlay-" + Guid.NewGuid().ToString("N"));

    public AssetOverlay With(string relativePath, string content)
    {
        string path = Path.Combine(Root, relativePath);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, content);
        return this;
    }

    /// <summary>A resource index whose rows are (id, type, loadPath, atlas).</summary>
    public AssetOverlay WithIndex(params (string id, string type, string loadPath, string atlas)[] rows)
    {
        IEnumerable<string> lines = rows.Select(r =>
            $"{{\"id\": \"{r.id}\", \"type\": \"{r.type}\", \"path\": \"\", \"loadPath\": \"{r.loadPath}\", \"atlas\": \"{r.atlas}\"}}");
        return With("Resource.json", "{\"m_sheet1\": [" + string.Join(",\n", lines) + "]}");
    }

    public void Dispose()
    {
        try { Directory.Delete(Root, recursive: true); }
        catch (IOException) { }
    }
}
