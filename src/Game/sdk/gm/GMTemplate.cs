/*
 * Builds the GM panel and the load-test card in code and registers both builders under LoadMgr's
 * panel folder. Build lays two sibling layers on one card, the button grid and the password form,
 * and stores both roots on GMPanel. No click handler is attached here: UiDebug and UiPassword look
 * the controls up by name among the direct children of those roots, so names and nesting must
 * agree on both sides. A button whose name does not match is skipped there without an error and
 * does nothing when pressed.
 */
using Engine.Rendering;
using Engine.UI;
using Game;

namespace brimorakit;

/// <summary>
/// The templates of the GM panel and of its load test "TestShow" under "Brimora/Prefabs/Panels/". The grid
/// is three columns of named buttons under the skip-video toggle; the two buttons that read a number carry
/// their own input field on their right. The password dialog sits where the grid is, hidden unless the gate is on.
/// </summary>
public static class GMTemplate
{
    const int Columns = 3;
    /// <summary>
    /// The width holds three cells and two gaps, 3 * 188 + 2 * 10 = 584, plus 20 on each side; a
    /// wider cell or a fourth column needs a wider card.
    /// </summary>
    static readonly Vector2 CardSize = new(624f, 984f);
    static readonly Vector2 Cell = new(188f, 84f);
    const float Gap = 10f;
    /// <summary>
    /// The first row's y, counted down from the top edge. Rows step by 84 + 10 = 94, so the 24
    /// buttons fill eight rows and the last sits at -236 - 7 * 94 = -894.
    /// </summary>
    const float GridTop = -236f;
    const float FieldWidth = 60f;
    static readonly Color ToggleBox = Palette.Hex(0xD6DCE6);
    static readonly Color ToggleCheck = Palette.Hex(0x2F80ED);

    /// <summary>Each button's face, in the grid's order (there is no button 20).</summary>
    static readonly (string Name, string Caption)[] Buttons =
    [
        ("btn1", "拉取配置"), ("btn2", "签到天数+1"), ("btn3", "余额+1000分"),
        ("btn4", "最大关卡+"), ("btn5", "抽奖界面"), ("btn6", "收徒界面"),
        ("btn7", "整点抢"), ("btn8", "视频测试"), ("btn9", "微信用户信息"),
        ("btn10", "分享好友"), ("btn11", "分享朋友圈"), ("btn12", "关卡奖励"),
        ("btn13", "签到页"), ("btn14", "清空存储"), ("btn15", "Toast"),
        ("btn16", "hong-bao动画"), ("btn17", "过关抢"), ("btn18", "加载测试"),
        ("btn19", "实名认证"), ("btn21", "视频次数+1"), ("btn22", "推送标签"),
        ("btn23", "下个引导关"), ("btn24", "跳到关卡"), ("btn25", "惊喜盒子"),
    ];

    /// <summary>
    /// These names match the bindings that look for an InputField, AddMaxLevel and JumpLevel; a
    /// name added here gets a field, but its action must also read it.
    /// </summary>
    static readonly HashSet<string> WithField = ["btn4", "btn24"];

    public static void Register()
    {
        Resources.RegisterTemplate(LoadMgr.PanelFolder + PanelDefined.GMPanel, Build);
        Resources.RegisterTemplate(LoadMgr.PanelFolder + UiDebug.TestShowName, BuildTestShow);
    }

    static GameObject Build()
    {
        GMPanel panel = SdkTemplates.PanelRoot<GMPanel>(PanelDefined.GMPanel, out RectTransform ui);
        RectTransform card = TemplateKit.Card(ui, CardSize);
        TemplateKit.Title(card, "GM调试面板");
        panel.Btn_Close = TemplateKit.CloseButton(card);

        RectTransform grid = TemplateKit.Node("UiRoot", card);
        TemplateKit.Stretch(grid);
        panel.UiRoot = grid.gameObject;
        SkipVideoToggle(grid);
        for (int i = 0; i < Buttons.Length; i++) AddButton(grid, i);

        // The form hangs on the card, not on the grid, so hiding UiRoot does not hide it too.
        panel.PasswordRoot = PasswordDialog(card);
        return panel.gameObject;
    }

    static void SkipVideoToggle(RectTransform grid)
    {
        RectTransform rt = TemplateKit.Node(UiDebug.VideoAdToggleName, grid);
        TemplateKit.Place(rt, new Vector2(0.5f, 1f), new Vector2(0f, -176f), new Vector2(Columns * Cell.x + (Columns - 1) * Gap, 56f));
        // A clear image still takes raycasts, so a press anywhere on the 584 wide strip flips the
        // toggle, not only one on the small box.
        Image hit = rt.gameObject.AddComponent<Image>();
        hit.color = Color.clear;
        hit.raycastTarget = true;
        Toggle toggle = rt.gameObject.AddComponent<Toggle>();
        RectTransform box = TemplateKit.Node("Box", rt);
        TemplateKit.Place(box, new Vector2(0f, 0.5f), new Vector2(24f, 0f), new Vector2(44f, 44f));
        Image frame = TemplateKit.Backdrop(box, ResourceId.UI_Panel);
        frame.color = ToggleBox;
        toggle.targetGraphic = frame;
        RectTransform check = TemplateKit.Node("Check", box);
        TemplateKit.Stretch(check, 8f);
        Image mark = TemplateKit.Backdrop(check, ResourceId.UI_Panel);
        mark.color = ToggleCheck;
        mark.raycastTarget = false;
        toggle.graphic = mark;
        toggle.SetIsOnWithoutNotify(false);
        // The caption starts as the off text to agree with the toggle's state. UiDebug rewrites
        // the first Text it finds under the toggle, so another Text placed before this one would
        // be changed instead.
        Text label = TemplateKit.Label(rt, "Label", UiDebug.SkipOffText, 28, Palette.Ink, TextAnchor.MiddleLeft);
        TemplateKit.Place(label.rectTransform, new Vector2(0f, 0.5f), new Vector2(260f, 0f), new Vector2(420f, 52f));
    }

    static void AddButton(RectTransform grid, int i)
    {
        (string name, string caption) = Buttons[i];
        int row = i / Columns, column = i % Columns;
        // Columns are centred on the grid's middle: (column - 1) * 198 gives -198, 0 and 198.
        float x = (column - (Columns - 1) / 2f) * (Cell.x + Gap);
        float y = GridTop - row * (Cell.y + Gap);
        Button button = TemplateKit.LabelButton(grid, name, ResourceId.UI_Btn_Blue, caption, new Vector2(0.5f, 1f), new Vector2(x, y));
        ((RectTransform)button.transform).sizeDelta = Cell;
        Text label = button.transform.Find("Label").GetComponent<Text>();
        label.fontSize = 24;
        if (!WithField.Contains(name)) return;
        label.fontSize = 22;
        label.rectTransform.offsetMin = new Vector2(6f, 6f);
        // Keeps 70 free at the button's right for the field, which is 60 wide and placed at x =
        // -60 / 2 - 8 = -38 from that edge.
        label.rectTransform.offsetMax = new Vector2(-FieldWidth - 10f, 0f);
        InputField field = SdkTemplates.Input((RectTransform)button.transform, "Input", "输入", Vector2.zero);
        RectTransform rt = (RectTransform)field.transform;
        TemplateKit.Place(rt, new Vector2(1f, 0.5f), new Vector2(-FieldWidth / 2f - 8f, 3f), new Vector2(FieldWidth, 56f));
        foreach (Text text in new[] { field.textComponent, (Text)field.placeholder })
        {
            text.fontSize = 22;
            text.alignment = TextAnchor.MiddleCenter;
            TemplateKit.Stretch(text.rectTransform, 4f);
        }
        // AddMaxLevel parses this text, so an untouched field adds 1; btn24 starts empty and sends
        // an empty string until something is typed.
        field.text = name == "btn4" ? "1" : "";
        field.characterLimit = 5;
    }

    /// <summary>The password form: a field "InputField" and a confirm button "btn_confirm".</summary>
    static GameObject PasswordDialog(RectTransform card)
    {
        RectTransform root = TemplateKit.Node("PasswordRoot", card);
        TemplateKit.Stretch(root);
        Text hint = SdkTemplates.Text(root, "Lb_Hint", 30, Palette.InkSoft, new Vector2(0f, 140f), new Vector2(500f, 50f));
        hint.text = "请输入GM密码";
        SdkTemplates.Input(root, UiDebug.UiPassword.InputName, "密码", new Vector2(0f, 50f)).contentType = InputField.ContentType.Password;
        TemplateKit.LabelButton(root, UiDebug.UiPassword.ConfirmName, ResourceId.UI_Btn_Green, "确认", new Vector2(0.5f, 0.5f), new Vector2(0f, -60f));
        root.gameObject.SetActive(false);
        return root.gameObject;
    }

    /// <summary>What the load test shows for a second: a small card in the middle of the SDK root.</summary>
    static GameObject BuildTestShow()
    {
        // Has no Panel component: UiDebug.LoadTest instantiates it directly instead of opening it
        // through showUI.
        var go = new GameObject(UiDebug.TestShowName, typeof(RectTransform));
        RectTransform rt = TemplateKit.Rect(go);
        TemplateKit.Place(rt, new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(360f, 140f));
        TemplateKit.Backdrop(rt, ResourceId.UI_Panel).color = Palette.Hex(0xFFF4D6);
        Text label = TemplateKit.Label(rt, "Label", "动态加载测试", 32, Palette.Ink);
        TemplateKit.Stretch(label.rectTransform);
        return go;
    }
}
