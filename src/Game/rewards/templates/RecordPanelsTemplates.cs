/*
 * Builds four windows and one list row, each in its own method that returns a finished root with
 * its component's fields filled. The two record windows hold an empty-list text and a content
 * node, and pass both to the component through m_GoList; their close buttons are wired here. The
 * address form and the rules window hand the close button to their component instead. Empty and
 * Field are shared helpers that place their parts around the card's centre.
 */
using Engine.Rendering;
using Engine.UI;

namespace Game;

/// <summary>The panels around the daily wheel: the unclaimed-prize list and its row, the phone record, the address form and the rules.</summary>
public static class RecordPanelsTemplates
{
    static readonly Vector2 Centre = RewardKit.Middle;

    static Text Empty(RectTransform card, string text) =>
        PlayKit.Label(card, "Empty", text, 28, Palette.InkSoft, Centre, new Vector2(0f, 20f), new Vector2(460f, 50f));

    public static GameObject TurntableRecord()
    {
        RectTransform card = RewardKit.Panel(PanelTurntableRecord.Template, new Vector2(560f, 720f), "待提-现奖励", out GameObject root, out Button close);
        PanelTurntableRecord panel = root.AddComponent<PanelTurntableRecord>();
        close.onClick.AddListener(panel.Btn_PanelClose);
        Text empty = Empty(card, "暂无待提-现的奖励");
        RectTransform list = TemplateKit.Node("List", card);
        TemplateKit.Place(list, Centre, new Vector2(0f, -40f), new Vector2(500f, 520f));
        VerticalLayoutGroup layout = list.gameObject.AddComponent<VerticalLayoutGroup>();
        layout.spacing = 12f;
        layout.childAlignment = TextAnchor.UpperCenter;
        // The layout only positions the rows; their 500 by 96 size comes from TurntableRecordRow.
        // Four rows take 4 * 96 + 3 * 12 = 420 of the list's 520 height, and a fifth brings it to
        // 528.
        layout.childControlWidth = layout.childControlHeight = false;
        layout.childForceExpandWidth = layout.childForceExpandHeight = false;
        // Keep the order: index 0 is the empty text and index 1 the content, the same as in
        // Record. Both are still active here, so one has to be hidden once the list is known.
        panel.m_GoList.AddRange([empty.gameObject, list.gameObject]);
        panel.m_parent = list;
        return root;
    }

    public static GameObject TurntableRecordRow()
    {
        var root = new GameObject(ItemTurntableRecord.Template, typeof(RectTransform));
        RectTransform rt = TemplateKit.Rect(root);
        rt.sizeDelta = new Vector2(500f, 96f);
        TemplateKit.Backdrop(rt, PlaySpriteId.GoalShade);
        ItemTurntableRecord row = root.AddComponent<ItemTurntableRecord>();
        PlayKit.Picture(rt, "Icon", "cathongbaoicon", new Vector2(0f, 0.5f), new Vector2(50f, 0f), new Vector2(48f, 60f));
        row.m_moneyDes = PlayKit.Label(rt, "m_moneyDes", "", 32, RewardKit.Cash, new Vector2(0f, 0.5f), new Vector2(180f, 0f), new Vector2(180f, 44f), bold: true);
        row.withdrawBtn = PlayKit.Button(rt, "Btn_Withdraw", ResourceId.UI_Btn_Yellow, "提-现", new Vector2(1f, 0.5f), new Vector2(-90f, 0f), new Vector2(150f, 66f), 28);
        return root;
    }

    public static GameObject Record()
    {
        RectTransform card = RewardKit.Panel(PanelRecord.Template, new Vector2(560f, 640f), "中奖记录", out GameObject root, out Button close);
        PanelRecord panel = root.AddComponent<PanelRecord>();
        close.onClick.AddListener(panel.Btn_PanelClose);
        Text empty = Empty(card, "暂无中奖记录");
        RectTransform view = TemplateKit.Node("Record", card);
        TemplateKit.Place(view, Centre, new Vector2(0f, -30f), new Vector2(500f, 420f));
        (string caption, Action<Text> keep)[] lines =
        [
            ("奖品", t => panel.m_award = t), ("时间", t => panel.m_time = t), ("姓名", t => panel.m_playerName = t),
            ("电话", t => panel.m_phone = t), ("状态", t => panel.m_status = t), ("地址", t => panel.m_addr = t),
        ];
        // Each entry pairs a caption with a setter that stores the value label in its panel field,
        // so another line in the table needs no change inside the loop.
        for (int i = 0; i < lines.Length; i++)
        {
            // The first line is at 175 and the sixth at 175 - 5 * 68 = -165, which keeps all six
            // within the 420 high view. A seventh would land at -233, below the view's edge at
            // -210.
            float y = 175f - i * 68f;
            PlayKit.Label(view, "Caption" + i, lines[i].caption + ":", 26, Palette.InkSoft, Centre, new Vector2(-180f, y), new Vector2(120f, 40f));
            Text value = PlayKit.Label(view, "Value" + i, "", 26, Palette.Ink, Centre, new Vector2(60f, y), new Vector2(360f, 40f), bold: true);
            value.alignment = TextAnchor.MiddleLeft;
            lines[i].keep(value);
        }
        // Only the empty text shows until a record is filled in.
        view.gameObject.SetActive(false);
        panel.m_GoList.AddRange([empty.gameObject, view.gameObject]);
        return root;
    }

    public static GameObject Address()
    {
        RectTransform card = RewardKit.Panel(PanelAddress.Template, new Vector2(560f, 700f), "填写收货地址", out GameObject root, out Button close);
        PanelAddress form = root.AddComponent<PanelAddress>();
        form.closeBtn = close;
        form.m_inputName = Field(card, "m_inputName", "收货人", "请输入姓名", 150f);
        form.m_inputTel = Field(card, "m_inputTel", "手机号", "请输入手机号", 50f);
        // Set after Field returns, since the helper leaves the content type alone and the other
        // two inputs take free text.
        form.m_inputTel.contentType = InputField.ContentType.IntegerNumber;
        form.m_inputAddress = Field(card, "m_inputAddress", "地址", "请输入详细地址", -50f);
        form.submitBtn = TemplateKit.LabelButton(card, "Btn_Submit", ResourceId.UI_Btn_Yellow, "提交", new Vector2(0.5f, 0f), new Vector2(0f, 90f));
        return root;
    }

    /// <summary>
    /// Makes a caption and an input box on one line, with y as the offset from the card's centre.
    /// The InputField does not create its own parts, so its background, text and hint are built and
    /// assigned here.
    /// </summary>
    static InputField Field(RectTransform card, string name, string caption, string hint, float y)
    {
        PlayKit.Label(card, name + "Caption", caption, 26, Palette.InkSoft, Centre, new Vector2(-190f, y), new Vector2(110f, 40f));
        RectTransform box = TemplateKit.Node(name, card);
        TemplateKit.Place(box, Centre, new Vector2(55f, y), new Vector2(360f, 70f));
        Image face = TemplateKit.Backdrop(box, PlaySpriteId.GoalShade);
        // Taps have to hit this image for the field to gain focus.
        face.raycastTarget = true;
        InputField field = box.gameObject.AddComponent<InputField>();
        field.targetGraphic = face;
        field.textComponent = PlayKit.Label(box, "Text", "", 26, Palette.Ink, Centre, Vector2.zero, new Vector2(330f, 60f));
        field.textComponent.alignment = TextAnchor.MiddleLeft;
        Text placeholder = PlayKit.Label(box, "Placeholder", hint, 26, Palette.Stone, Centre, Vector2.zero, new Vector2(330f, 60f));
        placeholder.alignment = TextAnchor.MiddleLeft;
        field.placeholder = placeholder;
        return field;
    }

    public static GameObject LuckTips()
    {
        RectTransform card = RewardKit.Panel(PanelLuckTips.Template, new Vector2(540f, 560f), "活动规则", out GameObject root, out Button close);
        root.AddComponent<PanelLuckTips>().closeBtn = close;
        Text rules = PlayKit.Label(card, "Rules", Rules, 24, Palette.Ink, Centre, new Vector2(0f, -30f), new Vector2(460f, 380f));
        rules.alignment = TextAnchor.UpperLeft;
        rules.lineSpacing = 1.3f;
        return root;
    }

    /// <summary>
    /// Shown as one label, so the numbering and line breaks belong to the string. It gives no
    /// figure for the daily limit, which the wheel page prints from QarvoWebConfig.TurntableDayMax.
    /// </summary>
    const string Rules = "1. 每天可免费抽奖一次，之后观看视频即可抽奖。\n2. 每通过1关增加一次抽奖机会，每日上限以页面为准。\n3. 抽中的红-包直接进入余额。\n4. 抽中的现-金奖励可在中奖记录中提-现。\n5. 抽奖次数每日零点重置。";
}
