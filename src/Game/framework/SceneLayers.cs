using Engine.UI;

namespace Game;

/// <summary>
/// Builds the interface root of the scene: "UI Root" with the main "Canvas" (a 640 x 1136 layout scaled to the
/// screen's width) and on it the eighteen numbered layers, each a child canvas drawn in its number's order,
/// plus the tutorial board's seventeen layers, each drawn just above the main layer of the same number.
/// Layers draw in the order of <see cref="DrawOrder"/>, not of their numbers: everything of the level screen
/// (board, its arrows and tips, effects, the five-moves banner, the game interface) lies under the window
/// layer, so a panel's dimmed screen covers all of it; only the tutorial's guide and the topmost layer are above.
/// The board layers (2 to 9) of each table sit in one container so the board zoom and the tutorial fades
/// act on them together; the main canvas carries <see cref="UICanvas"/> with its three screen-edge
/// containers under the game interface layer, and the background layer the level backgrounds.
/// </summary>
public static class SceneLayers
{
    public const int SortStep = 10;
    const int BackUpSortOffset = 5;
    static readonly string[] Backgrounds = { ResourceId.Bg_Level_0, ResourceId.Bg_Level_1, ResourceId.Bg_Level_2 };

    /// <summary>The layers from the bottom up (<see cref="DrawOrder"/>). The board's overlay layers (14 to 16) and the game interface (13) draw below the windows (12).</summary>
    static readonly LayerType[] Stack =
    {
        LayerType.BackGround, LayerType.LayerBalck, LayerType.LayerBorder, LayerType.LayerPos, LayerType.LayerContent,
        LayerType.LayerPorp, LayerType.LayerIce, LayerType.LayerBelt, LayerType.LayerMove,
        LayerType.LayerBubble, LayerType.LayerArrow, LayerType.LayerOnClick, LayerType.LayerEffect, LayerType.LayerChapter,
        LayerType.LayerGameUI, LayerType.LayerWindowUI, LayerType.LayerGuide, LayerType.canvasTop,
    };

    public static IReadOnlyList<LayerType> DrawOrder => Stack;

    public static int SortOrderOf(LayerType type) => (Array.IndexOf(Stack, type) + 1) * SortStep;

    public static GameObject Build()
    {
        var root = new GameObject(UIManager.RootName);
        root.SetActive(false);   // the tables publish when they wake, so fill their fields first

        RectTransform canvas = TemplateKit.Node(UIManager.CanvasName, root.transform);
        canvas.gameObject.AddComponent<Canvas>();
        CanvasScaler scaler = canvas.gameObject.AddComponent<CanvasScaler>();
        scaler.referenceResolution = new Vector2(ScreenFit.StandardWidth, ScreenFit.StandardHeight);
        scaler.matchWidthOrHeight = 0f;
        canvas.gameObject.AddComponent<CanvasWidth>();
        canvas.gameObject.AddComponent<UICanvas>();

        LayerControl main = BuildMainTable(canvas, out LayerBalckScaleControl zoom);
        RectTransform backUpBoard = BuildBackUpTable(canvas);
        main._canvasGroup2 = backUpBoard.gameObject.AddComponent<CanvasGroup>();
        main._Alpha2 = backUpBoard.gameObject.AddComponent<CurveCabvasGroupAlpha>();
        AddTutorialSwitches(canvas, backUpBoard.parent.gameObject);
        zoom.backLayerTran = backUpBoard;
        AddScreenEdgeContainers(main.m_LayerGameUI);
        AddBackgrounds(main.m_BackGround);

        root.SetActive(true);
        return root;
    }

    static LayerControl BuildMainTable(RectTransform canvas, out LayerBalckScaleControl zoom)
    {
        LayerControl table = canvas.gameObject.AddComponent<LayerControl>();
        RectTransform board = Container("Board", canvas);
        RectTransform overlays = Container("BoardOverlays", canvas);
        foreach (LayerType type in Enum.GetValues<LayerType>())
        {
            Transform parent = IsBoardLayer(type) ? board : IsOverlayLayer(type) ? overlays : canvas;
            table.Assign(type, Layer(type.ToString(), parent, SortOrderOf(type)));
        }
        table._canvasGroup1 = board.gameObject.AddComponent<CanvasGroup>();
        table._Alpha1 = board.gameObject.AddComponent<CurveCabvasGroupAlpha>();

        zoom = board.gameObject.AddComponent<LayerBalckScaleControl>();
        zoom.orderLayerTran = overlays;
        return table;
    }

    /// <summary>The tutorial table's layers; returns the container of its board layers.</summary>
    static RectTransform BuildBackUpTable(RectTransform canvas)
    {
        RectTransform holder = Container("BackUp", canvas);
        LayerControlBackUp table = holder.gameObject.AddComponent<LayerControlBackUp>();
        RectTransform board = Container("BoardBackUp", holder);
        foreach (LayerType type in Enum.GetValues<LayerType>())
        {
            if (!LayerControlBackUp.HasField(type)) continue;
            Transform parent = IsBoardLayer(type) ? board : holder;
            table.Assign(type, Layer(type + "BackUp", parent, SortOrderOf(type) + BackUpSortOffset));
        }
        return board;
    }

    /// <summary>
    /// The tutorial's show/hide events: 备份层 shows the backup board's layers, 主游戏 the played board and its
    /// overlays (both are hidden while the real board of a tutorial level waits behind the goals panel).
    /// </summary>
    static void AddTutorialSwitches(RectTransform canvas, GameObject backUp)
    {
        var played = new List<GameObject> { canvas.Find("Board").gameObject, canvas.Find("BoardOverlays").gameObject };
        HideGameObjectManager backUpSwitch = canvas.gameObject.AddComponent<HideGameObjectManager>();
        backUpSwitch.m_Event = HideEvent.备份层;
        backUpSwitch.m_List.Add(backUp);
        HideGameObjectManager playedSwitch = canvas.gameObject.AddComponent<HideGameObjectManager>();
        playedSwitch.m_Event = HideEvent.主游戏;
        playedSwitch.m_List.AddRange(played);
    }

    static bool IsBoardLayer(LayerType type) => type is >= LayerType.LayerBalck and <= LayerType.LayerMove;

    static bool IsOverlayLayer(LayerType type) => type is >= LayerType.LayerBubble and <= LayerType.LayerOnClick;

    static RectTransform Container(string name, Transform parent)
    {
        RectTransform rt = TemplateKit.Node(name, parent);
        TemplateKit.Stretch(rt);
        return rt;
    }

    static Transform Layer(string name, Transform parent, int sortingOrder)
    {
        RectTransform rt = Container(name, parent);
        Canvas layer = rt.gameObject.AddComponent<Canvas>();
        layer.overrideSorting = true;
        layer.sortingOrder = sortingOrder;
        return rt;
    }

    static void AddScreenEdgeContainers(Transform gameUi)
    {
        var edges = new (string name, Vector2 min, Vector2 max)[]
        {
            (UICanvas.TopName, new Vector2(0f, 1f), Vector2.one),
            (UICanvas.BottomName, Vector2.zero, new Vector2(1f, 0f)),
            (UICanvas.MiddleName, new Vector2(0f, 0.5f), new Vector2(1f, 0.5f)),
        };
        foreach ((string name, Vector2 min, Vector2 max) in edges)
        {
            RectTransform rt = TemplateKit.Node(name, gameUi);
            rt.anchorMin = min;
            rt.anchorMax = max;
            rt.sizeDelta = Vector2.zero;
        }
    }

    static void AddBackgrounds(Transform layer)
    {
        BackGroundUI switcher = layer.gameObject.AddComponent<BackGroundUI>();
        foreach (string id in Backgrounds)
        {
            RectTransform rt = TemplateKit.Node(id, layer);
            TemplateKit.Place(rt, new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(ScreenFit.StandardWidth, ScreenFit.StandardHeight));
            Image picture = rt.gameObject.AddComponent<Image>();
            picture.sprite = LoadManager.LoadSprite(id);
            picture.raycastTarget = false;
            rt.gameObject.AddComponent<BackgroundFullScreen>().m_image = picture;
            rt.gameObject.SetActive(switcher.m_backGroundList.Count == 0);
            switcher.m_backGroundList.Add(rt.gameObject);
        }
    }
}
