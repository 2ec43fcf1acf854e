/*
 * Builds the invite panel in code and registers the builders of all the invite templates. Register
 * passes the builders on uncalled; BuildApprentice, when run, lays out the card from top to bottom
 * and fills the fields of ApprenticeCompt. The Lists table drives both the toggles and the list
 * views, so a toggle and its list share one name. Each view gets a hidden row made by Row plus the
 * cells of its kind. Positions are offsets from the parent's centre unless another anchor is
 * given, so sizes and offsets must be changed together.
 */
using Engine.Rendering;
using Engine.UI;
using Game;

namespace brimorakit;

/// <summary>
/// Templates of the invite panels: the invite panel with its four lists and their rows, the invite cash-out,
/// the scan panel, the rules and extra-moves panels, and the grab's speed-up row (<see cref="SpeedUpRow"/>).
/// </summary>
public static partial class InviteTemplates
{
    public const string SpeedUpItemTemplate = "Brimora/Prefabs/Items/SpeedUpItem";
    static readonly Vector2 InviteCardSize = new(620f, 1060f);
    /// <summary>
    /// Centred at -270, the area spans -55 to -485: below the toggles, which end at -30, and just
    /// above the note, which starts at -487.
    /// </summary>
    static readonly Vector2 ListArea = new(580f, 430f);
    const float RowHeight = 60f;
    static readonly Color Cash = Palette.Hex(0xE8453C);
    static readonly Color RowShade = Palette.Shade(Palette.PaperWarm, 0.04f);

    /// <summary>
    /// One entry per list, in the order of the toggles from left to right. The names must remain
    /// the ApprenticeToggle constants, since they name the toggle nodes and the list objects alike.
    /// The row builders are stored uncalled, so a row exists only once BuildApprentice invokes its
    /// entry.
    /// </summary>
    static readonly (string name, string caption, Func<GameObject> row)[] Lists =
    [
        (ApprenticeToggle.LatestReward, "最新奖励", LatestRow),
        (ApprenticeToggle.IncomeBreakdown, "收益明细", IncomeRow),
        (ApprenticeToggle.MyApprentice, "我的徒弟", MyApprenticeRow),
        (ApprenticeToggle.GrandsonApprentice, "徒孙", GrandsonRow),
    ];

    /// <summary>
    /// Panels are keyed by the panel folder plus the panel's name, so a renamed panel changes its
    /// key too; the speed-up row has a full key of its own.
    /// </summary>
    public static void Register()
    {
        Resources.RegisterTemplate(LoadMgr.PanelFolder + PanelDefined.ApprenticePanel, BuildApprentice);
        Resources.RegisterTemplate(LoadMgr.PanelFolder + PanelDefined.ApprenticeWithdrawPanel, BuildApprenticeWithdraw);
        Resources.RegisterTemplate(LoadMgr.PanelFolder + PanelDefined.ScanCodePanel, BuildScanCode);
        Resources.RegisterTemplate(LoadMgr.PanelFolder + PanelDefined.StepHelpPanel, BuildStepHelp);
        Resources.RegisterTemplate(LoadMgr.PanelFolder + PanelDefined.StepCountPanel, BuildStepCount);
        Resources.RegisterTemplate(SpeedUpItemTemplate, SpeedUpRow);
    }

    /// <summary>
    /// The text goes through CommFun.SetLabel rather than straight into the component, because
    /// captions here may hold marks such as %y, %t or %h. The position is the centre of the box,
    /// measured from the parent's centre.
    /// </summary>
    static Text Label(RectTransform parent, string name, string text, int size, Color colour, Vector2 position, Vector2 box, TextAnchor align = TextAnchor.MiddleCenter)
    {
        Text label = SdkTemplates.Text(parent, name, size, colour, position, box);
        label.alignment = align;
        CommFun.SetLabel(label, text);
        return label;
    }

    /// <summary>
    /// Makes the button with an empty caption, then overrides its size and font and writes the
    /// caption through SetLabel. It relies on LabelButton creating a child named "Label" with a
    /// Text; without that child the lookup result cannot be used and the build fails.
    /// </summary>
    static Button SmallButton(RectTransform parent, string name, string sprite, string caption, Vector2 position, Vector2 size, int fontSize = 26)
    {
        Button button = TemplateKit.LabelButton(parent, name, sprite, "", new Vector2(0.5f, 0.5f), position);
        button.GetComponent<RectTransform>().sizeDelta = size;
        Text label = button.transform.Find("Label").GetComponent<Text>();
        label.fontSize = fontSize;
        CommFun.SetLabel(label, caption);
        return button;
    }

    static GameObject BuildApprentice()
    {
        ApprenticeCompt panel = SdkTemplates.PanelRoot<ApprenticeCompt>(PanelDefined.ApprenticePanel, out RectTransform ui);
        RectTransform card = TemplateKit.Card(ui, InviteCardSize);
        Label(card, "Lb_Title", "收徒赚%h", 38, Palette.Ink, new Vector2(0f, 480f), new Vector2(400f, 56f)).fontStyle = FontStyle.Bold;
        panel.closeBtn = TemplateKit.CloseButton(card);

        RectTransform earnings = TemplateKit.Node("Earnings", card);
        TemplateKit.Place(earnings, new Vector2(0.5f, 0.5f), new Vector2(0f, 365f), new Vector2(570f, 150f));
        TemplateKit.Backdrop(earnings, ResourceId.UI_Panel).color = Palette.Hex(0xFFF1DC);
        // The three texts are 340 wide around -105, so they end at 65 and stay clear of the
        // cash-out button, which starts at 100. They begin with zero figures so that the box is
        // not blank before real ones are set.
        panel.totalGrandLabel = Label(earnings, "totalGrandLabel", "累计收益: 0%y", 26, Palette.Ink, new Vector2(-105f, 42f), new Vector2(340f, 40f), TextAnchor.MiddleLeft);
        panel.balanceLabel = Label(earnings, "balanceLabel", "余额: 0%y", 34, Cash, new Vector2(-105f, -2f), new Vector2(340f, 46f), TextAnchor.MiddleLeft);
        panel.balanceLabel.fontStyle = FontStyle.Bold;
        panel.totalApprenticeLabel = Label(earnings, "totalApprenticeLabel", "我一共收徒: 0人", 24, Palette.InkSoft, new Vector2(-105f, -46f), new Vector2(340f, 36f), TextAnchor.MiddleLeft);
        panel.withdrawBtn = SmallButton(earnings, "withdrawBtn", ResourceId.UI_Btn_Yellow, "%t", new Vector2(185f, 0f), new Vector2(170f, 84f), 30);
        panel.withdrawBtnLabel = panel.withdrawBtn.transform.Find("Label").GetComponent<Text>();

        Label(card, "Lb_MyCode", "我的邀请码:", 26, Palette.InkSoft, new Vector2(-185f, 255f), new Vector2(180f, 40f), TextAnchor.MiddleLeft);
        panel.myInvitationCodeLabel = Label(card, "myInvitationCodeLabel", "", 32, Palette.Ink, new Vector2(10f, 255f), new Vector2(220f, 44f), TextAnchor.MiddleLeft);
        panel.myInvitationCodeLabel.fontStyle = FontStyle.Bold;
        // Starts at 130, 10 to the right of the box for the code, which ends at 120; a longer code
        // has to fit in 220.
        panel.copyBtn = SmallButton(card, "copyBtn", ResourceId.UI_Btn_Green, "复制链接", new Vector2(205f, 255f), new Vector2(150f, 62f), 24);
        panel.myInvitationUrlLabel = Label(card, "myInvitationUrlLabel", "", 20, Palette.InkSoft, new Vector2(0f, 210f), new Vector2(570f, 34f), TextAnchor.MiddleLeft);

        Label(card, "Lb_Master", "师傅邀请码:", 26, Palette.InkSoft, new Vector2(-185f, 155f), new Vector2(180f, 40f), TextAnchor.MiddleLeft);
        panel.masterInvitationCode = Input(card, "masterInvitationCode", "填写邀请码绑定师傅", new Vector2(95f, 155f), new Vector2(370f, 64f));

        // The three buttons are 180 wide and 195 apart, which leaves gaps of 15 and puts the outer
        // edges at 285, inside the card's half width of 310.
        panel.pyqBtn = SmallButton(card, "pyqBtn", ResourceId.UI_Btn_Blue, "分享朋友圈", new Vector2(-195f, 75f), new Vector2(180f, 70f), 24);
        panel.shareFriendBtn = SmallButton(card, "shareFriendBtn", ResourceId.UI_Btn_Green, "分享好友", new Vector2(0f, 75f), new Vector2(180f, 70f), 24);
        panel.scanCodeBtn = SmallButton(card, "scanCodeBtn", ResourceId.UI_Btn_Yellow, "面对面扫码", new Vector2(195f, 75f), new Vector2(180f, 70f), 24);

        panel.toggleGroup = Toggles(card);
        RectTransform area = TemplateKit.Node("Lists", card);
        TemplateKit.Place(area, new Vector2(0.5f, 0.5f), new Vector2(0f, -270f), ListArea);
        TemplateKit.Backdrop(area, ResourceId.UI_Panel).color = RowShade;
        // One mask on the shared area clips the rows of all the lists; the views carry no mask of
        // their own, so without this rows would show over the toggles and the note.
        area.gameObject.AddComponent<RectMask2D>();
        // The views all fill the same area, one over another. Each row() call makes a fresh
        // object, which ListView then takes as that list's template.
        foreach (var (name, _, row) in Lists) panel.toggleObjs.Add(ListView(area, name, row()));

        panel.desc = Label(card, "desc", "", 24, Palette.InkSoft, new Vector2(0f, -505f), new Vector2(570f, 36f));
        return panel.gameObject;
    }

    /// <summary>The four list toggles in a row; the first is on.</summary>
    static ToggleGroup Toggles(RectTransform card)
    {
        RectTransform bar = TemplateKit.Node("Toggles", card);
        TemplateKit.Place(bar, new Vector2(0.5f, 0.5f), new Vector2(0f, 0f), new Vector2(580f, 60f));
        ToggleGroup group = bar.gameObject.AddComponent<ToggleGroup>();
        for (int i = 0; i < Lists.Length; i++)
        {
            RectTransform rt = TemplateKit.Node(Lists[i].name, bar);
            // Centres fall at -217.5, -72.5, 72.5 and 217.5; at 140 wide that leaves gaps of 5 and
            // ends at 287.5, inside the bar's 290. The spacing is worked out for four: a fifth
            // would land at 362.5, outside the bar.
            TemplateKit.Place(rt, new Vector2(0.5f, 0.5f), new Vector2(-217.5f + 145f * i, 0f), new Vector2(140f, 56f));
            Image off = TemplateKit.Backdrop(rt, ResourceId.UI_Panel);
            off.color = Palette.Shade(Palette.PaperWarm, 0.1f);
            // The off face is the one that receives taps, being there in both states.
            off.raycastTarget = true;
            Image on = TemplateKit.Backdrop(rt, ResourceId.UI_Panel);
            // Index 1 puts the on face directly over the off face; the caption is added later and
            // so is drawn above both. With another order the coloured face could cover the text or
            // be hidden itself.
            on.transform.SetSiblingIndex(1);
            on.color = Palette.Sun;
            Toggle toggle = rt.gameObject.AddComponent<Toggle>();
            toggle.targetGraphic = off;
            toggle.graphic = on;
            // The on face appears and disappears at once instead of fading.
            toggle.toggleTransition = Toggle.ToggleTransition.None;
            toggle.group = group;
            toggle.isOn = i == 0;
            Text caption = TemplateKit.Label(rt, "Label", Lists[i].caption, 24, Palette.Ink);
            TemplateKit.Stretch(caption.rectTransform);
        }
        return group;
    }

    /// <summary>A list's scroll view over the whole list area, with its content, its empty-list note and its (hidden) row template.</summary>
    static ApprenticeToggleObj ListView(RectTransform area, string name, GameObject rowTemplate)
    {
        RectTransform view = TemplateKit.Node(name + "View", area);
        TemplateKit.Stretch(view);
        Image catcher = view.gameObject.AddComponent<Image>();
        // Fully transparent but still a raycast target, so a drag that starts between rows or on
        // an empty list still reaches the scroll view.
        catcher.color = new Color(1f, 1f, 1f, 0f);
        catcher.raycastTarget = true;
        ScrollRect scroll = view.gameObject.AddComponent<ScrollRect>();
        RectTransform content = TemplateKit.Node("Content", view);
        // Anchored along the view's top edge with the pivot at the top: the width follows the
        // view, and any extra height grows downwards, keeping the first row in place.
        content.anchorMin = new Vector2(0f, 1f);
        content.anchorMax = new Vector2(1f, 1f);
        content.pivot = new Vector2(0.5f, 1f);
        // Room for ten rows, the same number as ApprenticeMakeUrl.Count, plus the padding of 6
        // above and below: 612 in a view 430 high, so 182 can be scrolled. The layout group places
        // the rows but does not change this height.
        content.sizeDelta = new Vector2(0f, RowHeight * 10 + 12f);
        content.anchoredPosition = Vector2.zero;
        VerticalLayoutGroup layout = content.gameObject.AddComponent<VerticalLayoutGroup>();
        layout.childAlignment = TextAnchor.UpperCenter;
        layout.padding = new RectOffset(0, 0, 6, 6);
        // The rows keep the size set in Row; the layout group only stacks them and neither
        // stretches nor shrinks them.
        layout.childControlWidth = layout.childControlHeight = false;
        layout.childForceExpandWidth = layout.childForceExpandHeight = false;
        scroll.content = content;
        // The view is its own viewport, so scrolling is limited by its full size, while the
        // clipping is done by the mask on the parent area.
        scroll.viewport = view;
        scroll.horizontal = false;
        scroll.movementType = ScrollRect.MovementType.Clamped;
        // Named by the panel's constant because it is found by name, and placed under the view
        // instead of the content, so it neither scrolls nor takes a place among the rows.
        Text empty = TemplateKit.Label(view, ApprenticeCompt.NoDataTip, "暂无数据", 28, Palette.Stone);
        TemplateKit.Place(empty.rectTransform, new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(400f, 50f));
        // The template goes beside the content, not into it, so the layout group never gives it a
        // slot. It is inactive, so it serves only to be copied.
        rowTemplate.transform.SetParent(view, false);
        rowTemplate.SetActive(false);
        return new ApprenticeToggleObj { toggleName = name, scrollView = scroll, itemPrefab = rowTemplate };
    }

    /// <summary>A row's frame: avatar, name and bottom line; the kinds add their texts.</summary>
    static T Row<T>(string name, out RectTransform rt) where T : ApprenticeItem, new()
    {
        // Created without a parent, as the list it belongs to is not known here; ListView attaches
        // it.
        var go = new GameObject(name, typeof(RectTransform));
        rt = TemplateKit.Rect(go);
        rt.sizeDelta = new Vector2(ListArea.x, RowHeight);
        T row = go.AddComponent<T>();
        RectTransform icon = TemplateKit.Node("userIcon", rt);
        // Anchored at the row's left edge, the picture covers 11 to 57, and the name's cell begins
        // at 65.
        TemplateKit.Place(icon, new Vector2(0f, 0.5f), new Vector2(34f, 0f), new Vector2(46f, 46f));
        row.userIcon = icon.gameObject.AddComponent<RawImage>();
        // Must be in place before the first rush: LoadIcon remembers the texture it finds here and
        // puts it back whenever the row gets another address or none.
        row.userIcon.texture = AvatarPlaceholder;
        row.userIcon.raycastTarget = false;
        row.userName = Cell(rt, "userName", 22, Palette.Ink, 130f, 130f);
        RectTransform line = TemplateKit.Node("bottomLine", rt);
        // Two units high with its centre 1 above the row's bottom edge, so it lies exactly inside
        // the row; 15 stay free at each end.
        TemplateKit.Place(line, new Vector2(0.5f, 0f), new Vector2(0f, 1f), new Vector2(ListArea.x - 30f, 2f));
        Image stroke = line.gameObject.AddComponent<Image>();
        stroke.color = Palette.Stone;
        stroke.raycastTarget = false;
        row.bottomLine = line.gameObject;
        return row;
    }

    /// <summary>
    /// Takes the centre measured from the row's left edge and turns it into Label's offset from the
    /// middle: 270 becomes 270 - 290 = -20. The height is 8 less than the row's, so the text keeps
    /// off the line.
    /// </summary>
    static Text Cell(RectTransform row, string name, int size, Color colour, float centreX, float width) =>
        Label(row, name, "", size, colour, new Vector2(centreX - ListArea.x / 2f, 0f), new Vector2(width, RowHeight - 8f));

    static Texture2D avatarPlaceholder;
    /// <summary>
    /// Made at first use and then shared by the list rows and the speed-up rows, so building many
    /// rows creates only one texture.
    /// </summary>
    static Texture2D AvatarPlaceholder => avatarPlaceholder ??= Texture2D.Solid(4, 4, new Color32(0xB4, 0xBC, 0xC8, 0xFF));

    static GameObject LatestRow()
    {
        LatestRewardItem row = Row<LatestRewardItem>("LatestRewardItem", out RectTransform rt);
        // The date covers 195 to 345, beginning exactly where the name's cell ends.
        row.date = Cell(rt, "date", 20, Palette.InkSoft, 270f, 150f);
        row.award = Cell(rt, "award", 22, Cash, 410f, 130f);
        row.apprenticeType = Cell(rt, "apprenticeType", 20, Palette.InkSoft, 520f, 100f);
        return rt.gameObject;
    }

    static GameObject IncomeRow()
    {
        IncomeBreakdownItem row = Row<IncomeBreakdownItem>("IncomeBreakdownItem", out RectTransform rt);
        row.date = Cell(rt, "date", 20, Palette.InkSoft, 270f, 150f);
        // Holds the friend's cash-out, which IncomeBreakdownItem works back from the income: 0.5
        // yuan from an apprentice shows as 1, from a grand-apprentice as 2. The income itself goes
        // into award.
        row.withdraw = Cell(rt, "withdraw", 20, Palette.Ink, 410f, 130f);
        row.award = Cell(rt, "award", 22, Cash, 520f, 110f);
        return rt.gameObject;
    }

    static GameObject MyApprenticeRow()
    {
        MyApprenticeItem row = Row<MyApprenticeItem>("MyApprenticeItem", out RectTransform rt);
        // With no date cell at 195, the name may be wider. Its centre stays at 130, so the box now
        // ends at 215, before the count's cell at 250.
        row.userName.rectTransform.sizeDelta = new Vector2(170f, RowHeight - 8f);
        row.apprentice = Cell(rt, "apprentice", 22, Palette.InkSoft, 330f, 160f);
        // SmallButton measures from the row's middle, unlike Cell: 215 here is 505 from the left
        // edge, so the button covers 450 to 560, clear of the count that ends at 410.
        row.checkBtn = SmallButton(rt, "checkBtn", ResourceId.UI_Btn_Blue, "查看", new Vector2(215f, 0f), new Vector2(110f, 48f), 22);
        return rt.gameObject;
    }

    static GameObject GrandsonRow()
    {
        GrandsonApprenticeItem row = Row<GrandsonApprenticeItem>("GrandsonApprenticeItem", out RectTransform rt);
        row.userName.rectTransform.sizeDelta = new Vector2(170f, RowHeight - 8f);
        // Without a button on the right, the count can be wider and further right than in
        // MyApprenticeRow: 300 to 500.
        row.apprentice = Cell(rt, "apprentice", 22, Palette.InkSoft, 400f, 200f);
        return rt.gameObject;
    }

    static InputField Input(RectTransform card, string name, string hint, Vector2 position, Vector2 size)
    {
        RectTransform rt = TemplateKit.Node(name, card);
        TemplateKit.Place(rt, new Vector2(0.5f, 0.5f), position, size);
        Image face = TemplateKit.Backdrop(rt, ResourceId.UI_Panel);
        face.color = Palette.Shade(Palette.PaperWarm, 0.06f);
        // The face has to take taps, or touching the box outside its text would not start the
        // input.
        face.raycastTarget = true;
        InputField field = rt.gameObject.AddComponent<InputField>();
        field.targetGraphic = face;
        field.characterLimit = 16;
        Text text = TemplateKit.Label(rt, "Text", "", 26, Palette.Ink, TextAnchor.MiddleLeft);
        // Text and hint get the same inset of 14 and the same alignment, so typed characters begin
        // where the hint stood.
        TemplateKit.Stretch(text.rectTransform, 14f);
        Text placeholder = TemplateKit.Label(rt, "Placeholder", hint, 24, Palette.Stone, TextAnchor.MiddleLeft);
        TemplateKit.Stretch(placeholder.rectTransform, 14f);
        // The field writes what is typed into this text and shows the placeholder only while it is
        // empty, so both must be assigned, not merely be children.
        field.textComponent = text;
        field.placeholder = placeholder;
        return field;
    }
}
