namespace Game;

/// <summary>
/// The start-up check: loads every id of the resource index once (as the loading screen's preload does),
/// then lists everything the game asked for that the resources do not hold: index ids that load nothing,
/// sprites the sprite book had to stand in for, and templates, texts or sounds the engine could not find by
/// path. The list is logged as one error line; an empty list is logged as a short all-clear.
/// </summary>
public static class ResourceCheck
{
    public static List<string> Run()
    {
        LoadManager.BuildAllTemplates();
        AskAtlasRowsForTheirSprites();
        var missing = new SortedSet<string>(StringComparer.Ordinal);
        foreach (string id in LoadManager.MissingIds()) missing.Add("id " + id);
        foreach (string name in SpriteBook.MissingNames) missing.Add("sprite " + name);
        foreach (string path in Resources.MissingPaths) missing.Add("asset " + path);
        Report(missing);
        return missing.ToList();
    }

    /// <summary>An atlas row serves its sprite only when asked by name, so ask each with the id as written.</summary>
    static void AskAtlasRowsForTheirSprites()
    {
        foreach (ResourceInfo row in ResourceInfo.ListDic.Values)
            if (ResourceInfo.ParseType(row.type) == ResourceType.UGUIAtlas) LoadManager.LoadSprite(row.id);
    }

    static void Report(IReadOnlyCollection<string> missing)
    {
        if (missing.Count == 0)
        {
            Log.Info($"Start-up check: all {ResourceInfo.ListDic.Count} indexed resources are present");
            return;
        }
        Log.Error($"Start-up check: {missing.Count} resources are missing: {string.Join(", ", missing)}");
    }
}
