using Engine.UI;

namespace Game;

/// <summary>
/// The developer test scene: the game's scene with the debug panel's nineteen buttons laid over the main
/// canvas and the entry behaviour that binds them. Only developer runs and tests build it; the game's own
/// scene (<see cref="GameScene.Build"/>) never does.
/// </summary>
public static class DebugTestScene
{
    const int Columns = 3;
    static readonly Vector2 Cell = new(190f, 80f);
    const float Gap = 10f;
    const float Top = 320f;
    const int AboveAllLayers = 10000;

    /// <summary>What each button does, as its face reads.</summary>
    static readonly string[] Captions =
    [
        "拉取配置", "签到天数+1", "余额+1000分", "最大关卡+1", "抽奖界面", "收徒界面", "整点抢", "视频测试",
        "微信用户信息", "分享好友", "分享朋友圈", "关卡奖励", "签到页", "清空存储", "Toast", "hong-bao动画",
        "过关抢界面", "加载测试", "实名认证",
    ];

    public static void Build(Scene scene)
    {
        GameScene.Build(scene);
        Transform canvas = GameObject.Find(UiMain.CanvasName).transform;
        RectTransform debug = TemplateKit.Node(UiDebug.DebugChild, canvas);
        TemplateKit.Stretch(debug);
        // The layers below sort by their own canvases; the panel goes over all of them.
        Canvas above = debug.gameObject.AddComponent<Canvas>();
        above.overrideSorting = true;
        above.sortingOrder = AboveAllLayers;
        for (int i = 0; i < UiDebug.Bindings.Count; i++) AddButton(debug, i);
        // Where the load test puts its panel: over the buttons.
        RectTransform sdk = TemplateKit.Node(UiDebug.LoadTestParent, canvas);
        TemplateKit.Stretch(sdk);
        Canvas top = sdk.gameObject.AddComponent<Canvas>();
        top.overrideSorting = true;
        top.sortingOrder = AboveAllLayers + 1;
        new GameObject(nameof(EntryTest1)).AddComponent<EntryTest1>();
    }

    static void AddButton(RectTransform debug, int i)
    {
        int row = i / Columns, column = i % Columns;
        float x = (column - (Columns - 1) / 2f) * (Cell.x + Gap);
        float y = -Top - row * (Cell.y + Gap);
        Button button = TemplateKit.LabelButton(debug, UiDebug.Bindings[i].Name, ResourceId.UI_Btn_Blue, Captions[i], new Vector2(0.5f, 1f), new Vector2(x, y));
        ((RectTransform)button.transform).sizeDelta = Cell;
        Text label = button.GetComponentInChildren<Text>();
        label.fontSize = 24;
    }
}
