/*
 * Builds a uniquely named folder of replacement assets under the system's temp path. With writes
 * one file and returns the overlay, so calls can be chained, and both index methods end in it
 * through WriteIndex. Disposing deletes the folder with its contents.
 */
using System.Text.Json.Nodes;

namespace Game.Tests.Framework;

/// <summary>A temporary overlay folder of asset files that win over the shipped ones, removed afterwards.</summary>
sealed class AssetOverlay : IDisposable
{
    /// <summary>
    /// The initializer of Root runs before this body, so the path is already set.
    /// </summary>
    public AssetOverlay() => Directory.CreateDirectory(Root);

    public string Root { get; } = Path.Combine(Path.GetTempPath(), "fwui-overlay-" + Guid.NewGuid().ToString("N"));

    public AssetOverlay With(string relativePath, string content)
    {
        string path = Path.Combine(Root, relativePath);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        // A second call with the same path replaces the earlier content.
        File.WriteAllText(path, content);
        return this;
    }

    /// <summary>A resource index whose rows are (id, type, loadPath, atlas).</summary>
    public AssetOverlay WithIndex(params (string id, string type, string loadPath, string atlas)[] rows) =>
        WriteIndex(new JsonArray(), rows);

    /// <summary>The shipped resource index with these rows added.</summary>
    public AssetOverlay WithShippedIndexAnd(params (string id, string type, string loadPath, string atlas)[] rows)
    {
        string shipped = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "assets", "Resource.json"));
        return WriteIndex(JsonNode.Parse(shipped)!["m_sheet1"]!.AsArray(), rows);
    }

    AssetOverlay WriteIndex(JsonArray sheet, (string id, string type, string loadPath, string atlas)[] rows)
    {
        foreach (var r in rows)
            sheet.Add(new JsonObject { ["id"] = r.id, ["type"] = r.type, ["path"] = "", ["loadPath"] = r.loadPath, ["atlas"] = r.atlas });
        // A JSON node can have only one parent, so the shipped sheet is detached before it joins
        // the new object. A fresh array has no parent and skips this.
        sheet.Parent?.AsObject().Remove("m_sheet1");
        return With("Resource.json", new JsonObject { ["m_sheet1"] = sheet }.ToJsonString());
    }

    public void Dispose()
    {
        // An IOException during deletion is ignored, so it does not fail the test; the folder may
        // then remain.
        try { Directory.Delete(Root, recursive: true); }
        catch (IOException) { }
    }
}
