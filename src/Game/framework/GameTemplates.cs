namespace Game;

/// <summary>
/// Registers the framework's templates with the engine under their load paths (the resource index's
/// loadPath of each template row is its id), and installs the sprite and material books they are drawn
/// from. The scene set-up calls this once before anything is loaded.
/// </summary>
public static class GameTemplates
{
    static readonly Dictionary<string, Func<GameObject>> Builders = new()
    {
        [ResourceId.Toast] = ToastTemplate.Build,
        [ResourceId.TipsView] = TipsViewTemplate.Build,
        [ResourceId.PanelWaiting] = PanelWaitingTemplate.Build,
        [ResourceId.PanelNetworkTip] = PanelNetworkTipTemplate.Build,
        [ResourceId.PanelNewVersion] = PanelNewVersionTemplate.Build,
        [ResourceId.CanvasWithTip] = CanvasWithTipTemplate.Build,
        [ResourceId.CanvasWithTip2] = CanvasWithTip2Template.Build,
        [ResourceId.CanvasWithSure2] = CanvasWithSure2Template.Build,
    };

    public static IEnumerable<string> Ids => Builders.Keys;

    public static void RegisterAll()
    {
        SpriteBook.Install();
        MaterialBook.Install();
        foreach ((string id, Func<GameObject> build) in Builders) Resources.RegisterTemplate(id, build);
    }
}
