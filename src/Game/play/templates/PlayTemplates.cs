namespace Game;

/// <summary>Registers the level screen's templates with the engine under their load paths (each row's loadPath is its id).</summary>
public static class PlayTemplates
{
    static readonly Dictionary<string, Func<GameObject>> Builders = new()
    {
        [PanelLoading.Template] = PanelLoadingTemplate.Build,
        [TopUITemplate.Template] = TopUITemplate.Build,
        [GOALItem.Template] = GOALItemTemplate.Build,
        [CollectMoveContorl.Template] = CollectMoveTemplate.Build,
        [NeedPlane.Template] = NeedPlaneTemplate.Build,
        [GuidePlane.Template] = GuidePlaneTemplate.Build,
        [TopUIView.WinTailingTemplate] = WinTailingTemplate.Build,
        [CanvasWIN.Template] = CanvasWINTemplate.Build,
        [CanvasDead.Template] = CanvasDeadTemplate.Build,
        [CanvasFail.Template] = CanvasFailTemplate.Build,
        [GuideProp.Template] = GuidePropTemplate.Build,
        [CanvasSet.Template] = CanvasSetTemplate.Build,
        [PanelLoading.BoardTemplate] = BoardObject,
    };

    /// <summary>
    /// The board controller's object that the loading screen creates, with the idle hint beside it; the board
    /// builds its grids itself.
    /// </summary>
    static GameObject BoardObject()
    {
        var root = new GameObject(PanelLoading.BoardTemplate, typeof(RectTransform));
        root.AddComponent<GameBegin>();
        root.AddComponent<ArrowWave>();
        return root;
    }

    public static IEnumerable<string> Ids => Builders.Keys;

    public static void RegisterAll()
    {
        foreach ((string id, Func<GameObject> build) in Builders) Resources.RegisterTemplate(id, build);
    }
}
