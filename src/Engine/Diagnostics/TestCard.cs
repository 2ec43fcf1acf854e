/*
 * Builds a fixed page of sample widgets under a new canvas and counts the clicks made on two of
 * them. Build makes the page through Root, then adds one section after another at hard-coded page
 * coordinates, using a single TestCardWidgets so that the rounded panels share one sprite. The
 * button listener and the immediate-mode component write their counts into static properties here.
 * Those counts outlive any one page, so both Build and a callback registered with StaticReset zero
 * them.
 */
using Engine.Hosting;
using Engine.Rendering;
using Engine.UI;

namespace Engine.Diagnostics;

/// <summary>
/// The engine's test card: one portrait screen (laid out for 720x1280, scaled to the window) that shows
/// every interface widget with Chinese labels, so a glance at a screenshot tells whether drawing, text,
/// clipping, layout and input work. Programs show it until they have a screen of their own; tests reach
/// its parts by the object names below and read the click counters.
/// </summary>
public static class TestCard
{
    public const string CanvasName = "TestCard";
    public const string ClickButtonName = "ClickButton";
    public const string ToggleName = "SoundToggle";
    public const string InputName = "NameInput";
    public const string SliderName = "VolumeSlider";
    public const string ScrollViewName = "LevelList";
    public const string ChineseLine = "提-现成功,记得5星好评哦 第12关 余额 0.35元";

    /// <summary>
    /// Runs on the first use of a static member such as Build or ClickCount; reading the name
    /// constants does not trigger it.
    /// </summary>
    static TestCard() => StaticReset.Register(() => { ClickCount = 0; GuiClickCount = 0; });

    /// <summary>Clicks on the counting button since the card was built.</summary>
    public static int ClickCount { get; private set; }

    /// <summary>Clicks on the button of the immediate-mode box.</summary>
    public static int GuiClickCount { get; internal set; }

    static readonly Color Ink = new(0.13f, 0.15f, 0.2f);
    static readonly Color Paper = new(0.95f, 0.96f, 0.98f);
    static readonly Color Accent = new(0.16f, 0.5f, 0.95f);
    /// <summary>
    /// Layouts indexes this with 0 to 7, so it must keep at least eight entries.
    /// </summary>
    static readonly Color[] Palette =
    {
        new(0.9f, 0.3f, 0.3f), new(0.95f, 0.6f, 0.2f), new(0.85f, 0.75f, 0.15f), new(0.35f, 0.75f, 0.3f),
        new(0.2f, 0.7f, 0.7f), new(0.25f, 0.5f, 0.9f), new(0.5f, 0.35f, 0.85f), new(0.85f, 0.35f, 0.65f),
    };

    public static void Build(Scene scene)
    {
        // The button's label starts with a literal 0, so the counter must restart too for a second
        // build to agree with it.
        ClickCount = 0;
        GuiClickCount = 0;
        var w = new TestCardWidgets(TestCardArt.RoundedPanel());
        RectTransform root = Root(w);

        w.Panel(root, 0, 0, 720, 84, new Color(0.12f, 0.16f, 0.26f), sprite: false);
        w.Label(root, "引擎测试卡 · 界面控件", 0, 0, 720, 84, 36, Color.white, TextAnchor.MiddleCenter);

        Shapes(w, root);
        w.Label(root, ChineseLine, 24, 236, 672, 44, 28, Ink, TextAnchor.MiddleCenter).gameObject.name = "ChineseLine";
        Buttons(w, root);
        Toggles(w, root);
        InputAndSlider(w, root);
        LevelList(w, root);
        Masks(w, root);
        Layouts(w, root);
        root.gameObject.AddComponent<TestCardGui>();
    }

    static RectTransform Root(TestCardWidgets w)
    {
        var go = new GameObject(CanvasName);
        go.AddComponent<Canvas>();
        var scaler = go.AddComponent<CanvasScaler>();
        scaler.referenceResolution = new Vector2(720, 1280);
        // Width and height weigh the same in the scale. At 1080x1920 both ratios are 1.5; at
        // another aspect ratio they differ, and the canvas is no longer exactly 720x1280 units.
        scaler.matchWidthOrHeight = 0.5f;
        var rt = (RectTransform)go.transform;
        Image background = go.AddComponent<Image>();
        background.color = Paper;
        background.raycastTarget = false;
        RectTransform page = w.Area(rt, "Page", 0, 0, 720, 1280);
        // Area anchors to the top-left corner; anchoring at the top centre keeps the page in the
        // middle when the canvas is wider or narrower than 720 units.
        page.anchorMin = page.anchorMax = new Vector2(0.5f, 1f);
        page.pivot = new Vector2(0.5f, 1f);
        page.anchoredPosition = Vector2.zero;
        return page;
    }

    static void Shapes(TestCardWidgets w, RectTransform root)
    {
        // Slots start every 142 units, 124 for the shape and 18 for the gap. The fifth starts at
        // 568 and is only 104 wide, so it ends at the row's 672.
        RectTransform row = w.Area(root, "Shapes", 24, 100, 672, 124);
        w.Panel(row, 0, 0, 124, 124, new Color(0.9f, 0.25f, 0.25f), sprite: false).gameObject.name = "Square";

        RectTransform discRect = w.Area(row, "Disc", 142, 0, 124, 124);
        var disc = discRect.gameObject.AddComponent<MeshGraphic>();
        var (vertices, triangles) = TestCardArt.Disc(62f, 48);
        // The disc's vertices surround the origin, while the rect hangs from a top-left pivot and
        // spans x 0 to 124, y -124 to 0. Adding its centre, (62, -62), moves the disc into the
        // rect.
        disc.SetMesh(vertices.Select(v => v + discRect.rect.center), triangles);
        disc.color = new Color(0.2f, 0.7f, 0.35f);
        discRect.gameObject.AddComponent<PolygonRaycastFilter>();

        Image dial = w.Panel(row, 284, 0, 124, 124, new Color(0.2f, 0.45f, 0.9f), sprite: false);
        dial.gameObject.name = "RadialFill";
        dial.type = Image.Type.Filled;
        dial.fillMethod = Image.FillMethod.Radial360;
        dial.fillOrigin = (int)Image.Origin360.Top;
        dial.fillAmount = 0.7f;

        Image coin = w.Panel(row, 426, 0, 124, 124, Color.white, sprite: false);
        coin.gameObject.name = "GeneratedSprite";
        coin.sprite = TestCardArt.StarCoin();
        coin.preserveAspect = true;

        Image sliced = w.Panel(row, 568, 12, 104, 100, new Color(0.98f, 0.7f, 0.2f));
        sliced.gameObject.name = "SlicedPanel";
        w.Label(sliced.rectTransform, "九宫格", 0, 0, 104, 100, 24, Ink, TextAnchor.MiddleCenter);
    }

    static void Buttons(TestCardWidgets w, RectTransform root)
    {
        Button click = w.Button(root, ClickButtonName, "点击 0", 24, 296, 320, 72, Accent);
        Text label = click.GetComponentInChildren<Text>()!;
        // The increment comes before the text is joined, so the first click shows 1 and the label
        // matches ClickCount.
        click.onClick.AddListener(() => label.text = "点击 " + ++ClickCount);

        Button off = w.Button(root, "DisabledButton", "不可点击", 376, 296, 320, 72, new Color(0.55f, 0.58f, 0.62f));
        off.interactable = false;
    }

    static void Toggles(TestCardWidgets w, RectTransform root)
    {
        w.Toggle(root, ToggleName, "音效", 24, 388, 160, 52, null).isOn = true;

        RectTransform groupRect = w.Area(root, "Difficulty", 200, 388, 496, 52);
        var group = groupRect.gameObject.AddComponent<ToggleGroup>();
        var row = groupRect.gameObject.AddComponent<HorizontalLayoutGroup>();
        row.spacing = 8;
        string[] names = { "简单", "普通", "困难" };
        // Position 0, 0 is only nominal, as the layout group places the toggles. Three of 160 plus
        // two gaps of 8 fill the 496 units exactly.
        for (int i = 0; i < names.Length; i++) w.Toggle(groupRect, "Difficulty" + i, names[i], 0, 0, 160, 52, group);
    }

    static void InputAndSlider(TestCardWidgets w, RectTransform root)
    {
        InputField input = w.Input(root, InputName, "请输入昵称(最多12字)", 24, 458, 672, 64);
        input.characterLimit = 12;

        w.Label(root, "音量", 24, 540, 80, 48, 26, Ink, TextAnchor.MiddleLeft);
        Slider slider = w.Slider(root, SliderName, 112, 540, 440, 48);
        Text value = w.Label(root, "50", 568, 540, 128, 48, 26, Ink, TextAnchor.MiddleRight);
        value.gameObject.name = "VolumeValue";
        // The range is set before the value, so that 50 is not judged against whatever range the
        // slider began with. The label already reads 50, so it is right even if setting the value
        // raises no event.
        slider.minValue = 0;
        slider.maxValue = 100;
        slider.wholeNumbers = true;
        slider.onValueChanged.AddListener(v => value.text = v.ToString(System.Globalization.CultureInfo.InvariantCulture));
        slider.value = 50;
    }

    static void LevelList(TestCardWidgets w, RectTransform root)
    {
        ScrollRect scroll = w.ScrollView(root, ScrollViewName, 24, 606, 672, 300);
        RectTransform content = scroll.content!;
        var column = content.gameObject.AddComponent<VerticalLayoutGroup>();
        column.spacing = 6;
        column.padding = new RectOffset(8, 8, 8, 8);
        column.childForceExpandHeight = false;
        // Takes the content's height from the column: 30 rows of 52, 29 gaps of 6 and 16 of
        // padding make 1750 units, against a view port of 292, so there is plenty to scroll.
        content.gameObject.AddComponent<ContentSizeFitter>().verticalFit = ContentSizeFitter.FitMode.PreferredSize;
        for (int i = 1; i <= 30; i++)
        {
            Image rowImage = w.Panel(content, 0, 0, 600, 52, i % 2 == 0 ? new Color(0.88f, 0.91f, 0.97f) : Color.white);
            rowImage.gameObject.name = "Level" + i;
            rowImage.gameObject.AddComponent<LayoutElement>().preferredHeight = 52;
            w.Label(rowImage.rectTransform, $"第{i}关", 16, 0, 300, 52, 26, Ink, TextAnchor.MiddleLeft);
            w.Label(rowImage.rectTransform, i <= 12 ? "★★★" : "未解锁", 300, 0, 300, 52, 24, i <= 12 ? new Color(0.9f, 0.6f, 0.1f) : Color.gray, TextAnchor.MiddleRight);
        }
    }

    static void Masks(TestCardWidgets w, RectTransform root)
    {
        Image maskFrame = w.Panel(root, 24, 924, 210, 150, new Color(0.3f, 0.3f, 0.35f));
        maskFrame.gameObject.name = "ImageMask";
        maskFrame.gameObject.AddComponent<Mask>();
        // Sticks out of the 210x150 frame by 40 at the left and right and 30 at the top and
        // bottom, so a mask that fails to clip shows at once.
        Image big = w.Panel(maskFrame.rectTransform, -40, -30, 290, 210, Color.white, sprite: false);
        big.sprite = TestCardArt.StarCoin();
        w.Label(maskFrame.rectTransform, "遮罩", 0, 100, 210, 50, 26, Color.white, TextAnchor.MiddleCenter);

        RectTransform clip = w.Area(root, "RectMask", 252, 924, 210, 150);
        clip.gameObject.AddComponent<RectMask2D>();
        w.Panel(clip, 0, 0, 210, 150, new Color(0.85f, 0.9f, 0.85f), sprite: false);
        Text longText = w.Label(clip, "矩形遮罩裁剪超出的文字:一二三四五六七八九十一二三四五六七八九十", 10, 10, 400, 130, 26, Ink, TextAnchor.UpperLeft);
        // Without wrapping, the text stays on one line and runs past the clip's right edge, which
        // gives the rect mask something to cut.
        longText.horizontalOverflow = HorizontalWrapMode.Overflow;
    }

    static void Layouts(TestCardWidgets w, RectTransform root)
    {
        RectTransform gridRect = w.Area(root, "Grid", 480, 924, 216, 150);
        var grid = gridRect.gameObject.AddComponent<GridLayoutGroup>();
        // Four cells of 48 and three gaps of 8 fill the 216 width exactly; the two rows take 104
        // of the 150 height and are centred in it.
        grid.cellSize = new Vector2(48, 48);
        grid.spacing = new Vector2(8, 8);
        grid.constraint = GridLayoutGroup.Constraint.FixedColumnCount;
        grid.constraintCount = 4;
        grid.childAlignment = TextAnchor.MiddleCenter;
        for (int i = 0; i < 8; i++)
        {
            Image cell = w.Panel(gridRect, 0, 0, 48, 48, Palette[i]);
            w.Label(cell.rectTransform, (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), 0, 0, 48, 48, 22, Color.white, TextAnchor.MiddleCenter);
        }

        RectTransform bar = w.Area(root, "LabelRow", 24, 1088, 672, 44);
        var row = bar.gameObject.AddComponent<HorizontalLayoutGroup>();
        row.spacing = 8;
        foreach (string s in new[] { "水平布局", "自动排列", "等宽" })
        {
            Image chip = w.Panel(bar, 0, 0, 10, 44, new Color(0.8f, 0.85f, 0.95f));
            // The chip's width of 10 is a placeholder until the row lays it out, so the label is
            // stretched to follow the chip's final size.
            w.Label(chip.rectTransform, s, 0, 0, 10, 44, 24, Ink, TextAnchor.MiddleCenter).rectTransform.StretchToParent();
        }
    }
}
