/*
 * Builds the SDK's windows and HUD pieces as object trees in code. Register hands the resource
 * system one builder function per panel path, while AddRootChildren builds its pieces at once and
 * parents them. A panel builder starts from PanelRoot, lays its parts on a card and stores the
 * ones that change at run time in fields of the panel's component, which fills and switches them
 * later. The builders keep no state between calls; they share only the sizes and colours below and
 * the small helpers for texts, inputs and buttons.
 */
using Engine.Rendering;
using Engine.UI;
using Game;

namespace brimorakit;

/// <summary>
/// The SDK's panel templates under "Brimora/Prefabs/Panels/" and the children of the SDK root (the toast).
/// Every panel has a "Mask" (the dimmed screen, faded by the panel) and a "UI" child (what grows in); they use
/// the game's popup kit so the SDK's windows look like the rest of the game.
/// </summary>
public static class SdkTemplates
{
    /// <summary>
    /// Card sizes; the builders place texts from the card's centre with y pointing up, and buttons
    /// from an edge. Changing a size therefore moves the buttons but not the texts, whose offsets
    /// must be checked again. PromptSize also serves the withdrawal result.
    /// </summary>
    static readonly Vector2 PromptSize = new(540f, 460f);
    static readonly Vector2 RedBagSize = new(480f, 640f);
    static readonly Vector2 VerifiedSize = new(560f, 620f);
    static readonly Vector2 ToastSize = new(520f, 76f);
    static readonly Vector2 InputSize = new(440f, 76f);
    static readonly Vector2 WheelCardSize = new(620f, 960f);
    /// <summary>
    /// The sector's label, picture and divider are derived from this diameter, but the captions
    /// under the wheel have fixed offsets and must be moved by hand if it grows.
    /// </summary>
    const float WheelDiameter = 520f;
    internal static readonly Color RedBagRed = Palette.Hex(0xE8453C);
    internal static readonly Color RedBagGold = Palette.Hex(0xFFD36B);

    /// <summary>
    /// Maps a panel name to the method that builds it, not to a built object, so filling the table
    /// creates nothing. A name entered twice would silently keep the later builder, because the
    /// indexer overwrites.
    /// </summary>
    static readonly Dictionary<string, Func<GameObject>> Panels = new()
    {
        [PanelDefined.PromptPanel] = BuildPrompt,
        [PanelDefined.RewardRedBagPanel] = BuildRewardRedBag,
        [PanelDefined.VerifiedPanel] = BuildVerified,
        [PanelDefined.CloseRedBagPanel] = BuildCloseRedBag,
        [PanelDefined.RoulettePanel] = BuildRoulette,
        [PanelDefined.WithdrawOK] = BuildWithdrawOK,
        [PanelDefined.RedBagBalancePanel] = BuildRedBagBalance,
    };

    /// <summary>
    /// Covers this table only; the activity, invite and GM templates that Register also adds are
    /// not listed here.
    /// </summary>
    public static IEnumerable<string> Names => Panels.Keys;

    /// <summary>
    /// Makes the panels loadable by path, the key being the panel folder followed by the name. It
    /// has to run before the first panel is asked for, or that path has no builder behind it.
    /// </summary>
    public static void Register()
    {
        foreach ((string name, Func<GameObject> build) in Panels) Resources.RegisterTemplate(LoadMgr.PanelFolder + name, build);
        foreach ((string name, Func<GameObject> build) in ActivityTemplates.Panels) Resources.RegisterTemplate(LoadMgr.PanelFolder + name, build);
        InviteTemplates.Register();
        GMTemplate.Register();
    }

    /// <summary>The children the SDK root carries for the run.</summary>
    public static void AddRootChildren(Transform root)
    {
        // Makes a second call harmless. The toast is parented last, so finding it means an earlier
        // call got through the whole list; a new child must be added above it to keep that true.
        if (root.Find(PanelDefined.ToastTip)) return;
        // The buttons belong to the level screen: in the game's background layer every game panel draws over them.
        Transform screen = Game.LayerControl.BackGround ? Game.LayerControl.BackGround : root;
        // The builders place their objects before these have a parent. Passing false keeps those
        // local values under the new parent; true would keep the world position instead and shift
        // the anchored layout.
        BuildRedBagBtn().transform.SetParent(screen, false);
        ActivityTemplates.BuildSurpriseBtn().transform.SetParent(screen, false);
        // The two flights and the toast go under the SDK root rather than the level screen. Later
        // siblings draw on top, so the toast starts out above the flying icons.
        BuildFlight<MulRedBagAniCompt>(PanelDefined.MulRedBagAni, RedBagIcon).transform.SetParent(root, false);
        BuildFlight<ReceivePropAniCompt>(PanelDefined.ReceivePropAni, PropIcon).transform.SetParent(root, false);
        BuildToast().transform.SetParent(root, false);
    }

    /// <summary>A flight of reward icons over the whole screen; its icons are made from <paramref name="icon"/> on first use.</summary>
    static GameObject BuildFlight<T>(string name, Func<GameObject> icon) where T : RewardIconFlight, new()
    {
        // The model icon is kept as an inactive child of the flight: it is not drawn itself, yet
        // lives and dies with the flight that uses it. T is the concrete flight component, which
        // differs between red packets and props.
        GameObject root = TemplateKit.ScreenRoot(name);
        T flight = root.AddComponent<T>();
        flight.itemPrefab = icon();
        flight.itemPrefab.transform.SetParent(root.transform, false);
        flight.itemPrefab.SetActive(false);
        return root;
    }

    static GameObject RedBagIcon() => FlightIcon("RedBagIcon");

    /// <summary>A prop flight's icon is set for each flight; the red packet stands in until then.</summary>
    static GameObject PropIcon() => FlightIcon("PropIcon");

    /// <summary>
    /// Both flights start from the same picture, differing only in object name. SetNativeSize must
    /// come after the sprite is set, since it takes its size from it, and raycastTarget is off so
    /// icons crossing the screen do not swallow taps.
    /// </summary>
    static GameObject FlightIcon(string name)
    {
        var go = new GameObject(name, typeof(RectTransform));
        Image icon = go.AddComponent<Image>();
        icon.raycastTarget = false;
        icon.sprite = LoadManager.LoadSprite(Game.RewardSprites.RedPacketIcon);
        icon.SetNativeSize();
        return go;
    }

    /// <summary>A panel's root with its "Mask" and its "UI" (both over the whole screen) and the component.</summary>
    internal static T PanelRoot<T>(string name, out RectTransform ui) where T : Panel, new()
    {
        // Panel.FindParts looks for direct children called "Mask" and "UI" at each opening, so
        // renaming or nesting them would leave the panel without its dimming or its growing part.
        // The mask is made first, so the UI draws over it and gets taps before it.
        GameObject root = TemplateKit.ScreenRoot(name);
        // Starts fully clear, the same state Panel.ResetLook sets before the fade to MaskAlpha. It
        // still catches taps at that alpha, which keeps the screen underneath from being pressed
        // while a panel is open.
        Image mask = TemplateKit.Dim(root.transform, 0f);
        mask.raycastTarget = true;
        ui = TemplateKit.Node("UI", root.transform);
        TemplateKit.Stretch(ui);
        T panel = root.AddComponent<T>();
        panel.maskImg = mask;
        return panel;
    }

    static GameObject BuildPrompt()
    {
        // Builds the parts that PromptCompt.init resets at every opening. Texts stay empty here,
        // and which of them and of the buttons show is decided there, so this only fixes their
        // places and default sizes.
        PromptCompt prompt = PanelRoot<PromptCompt>(PanelDefined.PromptPanel, out RectTransform ui);
        RectTransform card = TemplateKit.Card(ui, PromptSize);
        TemplateKit.Badge(card, ResourceId.Icon_Notice);
        // The box is 190 high around y 55, so it spans -40 to 150; the second text, 50 high around
        // -65, begins exactly where it ends. Making either taller makes them overlap.
        prompt.Lb_Content = Text(card, "Lb_Content", PromptCompt.DefaultContentFontSize, Palette.Ink, new Vector2(0f, 55f), new Vector2(PromptSize.x - 70f, 190f));
        // Four lines at the default size ("too slow" after a failed grab) are a little taller than the box; cutting the last one loses the advice.
        prompt.Lb_Content.verticalOverflow = VerticalWrapMode.Overflow;
        // Lies across the area of the two other texts, y -100 to 160, because setTipsAdStyle hides
        // both before it shows this one.
        prompt.Lb_TipsAdContent = Text(card, "Lb_TipsAdContent", 30, Palette.Ink, new Vector2(0f, 30f), new Vector2(PromptSize.x - 70f, 260f));
        prompt.Lb_Tips = Text(card, "Lb_Tips", PromptCompt.DefaultTipsFontSize, Palette.InkSoft, new Vector2(0f, -65f), new Vector2(PromptSize.x - 70f, 50f));
        // Both buttons start in the middle of the row. PromptCompt.ArrangeButtons moves them to
        // 125 and -125 when both are shown; at 220 wide that leaves a gap of 30 (250 - 220), so a
        // wider button needs a larger spread too.
        Button confirm = TemplateKit.LabelButton(card, "Obj_ConfirmBtn", ResourceId.UI_Btn_Green, PromptCompt.ConfirmText, new Vector2(0.5f, 0f), new Vector2(0f, 78f));
        Button close = TemplateKit.LabelButton(card, "Obj_CloseBtn", ResourceId.UI_Btn_Grey, PromptCompt.CloseText, new Vector2(0.5f, 0f), new Vector2(0f, 78f));
        confirm.GetComponent<RectTransform>().sizeDelta = close.GetComponent<RectTransform>().sizeDelta = new Vector2(220f, 92f);
        prompt.Obj_ConfirmBtn = confirm.gameObject;
        prompt.Obj_CloseBtn = close.gameObject;
        // The caption is found by the child name "Label" with no null check, so the button kit
        // must keep that name or building the prompt throws.
        prompt.Lb_Confirm = confirm.transform.Find("Label").GetComponent<Text>();
        prompt.Lb_Close = close.transform.Find("Label").GetComponent<Text>();
        return prompt.gameObject;
    }

    static GameObject BuildRewardRedBag()
    {
        // Lays out the reward packet: a red card with a darker flap and a gold seal, then the
        // texts under the seal. It draws its own card instead of using the kit's, because the
        // whole face is tinted red.
        RewardRedBagCompt redBag = PanelRoot<RewardRedBagCompt>(PanelDefined.RewardRedBagPanel, out RectTransform ui);
        RectTransform card = TemplateKit.Node("Card", ui);
        TemplateKit.Place(card, new Vector2(0.5f, 0.5f), new Vector2(0f, 20f), RedBagSize);
        TemplateKit.Backdrop(card, ResourceId.UI_Panel).color = RedBagRed;
        RectTransform flap = TemplateKit.Node("Flap", card);
        // The flap is 220 high with its centre 110 below the card's top, so it runs from the top
        // edge down to 220. The seal's centre is placed at that same 220 and so straddles the
        // flap's lower edge; move them together.
        TemplateKit.Place(flap, new Vector2(0.5f, 1f), new Vector2(0f, -110f), new Vector2(RedBagSize.x, 220f));
        TemplateKit.Backdrop(flap, ResourceId.UI_Panel).color = Palette.Shade(RedBagRed, 0.12f);
        RectTransform sealRect = TemplateKit.Node("Seal", card);
        TemplateKit.Place(sealRect, new Vector2(0.5f, 1f), new Vector2(0f, -220f), new Vector2(112f, 112f));
        CircleImage seal = sealRect.gameObject.AddComponent<CircleImage>();
        seal.segements = 40;
        seal.color = RedBagGold;
        // This seal is decoration and lets taps through, unlike the one in BuildCloseRedBag, which
        // is the open button.
        seal.raycastTarget = false;
        Text open = TemplateKit.Label(sealRect, "Lb_Open", "开", 52, RedBagRed);
        open.fontStyle = FontStyle.Bold;
        TemplateKit.Stretch(open.rectTransform);

        Text title = Text(card, "Lb_Title", 36, RedBagGold, new Vector2(0f, 250f), new Vector2(RedBagSize.x - 60f, 50f));
        title.fontStyle = FontStyle.Bold;
        CommFun.SetLabel(title, RewardRedBagCompt.NewUserTitleText);
        redBag.Lb_Title = title;
        // Reward, balance and withdrawal hint are left empty for the component to fill. Their
        // boxes run downwards from y 20 to -180, below the seal, which ends at y 44.
        redBag.Lb_Reward = Text(card, "Lb_Reward", 72, Color.white, new Vector2(0f, -30f), new Vector2(RedBagSize.x - 40f, 100f));
        redBag.Lb_Reward.fontStyle = FontStyle.Bold;
        redBag.Lb_Balance = Text(card, "Lb_Balance", 28, RedBagGold, new Vector2(0f, -110f), new Vector2(RedBagSize.x - 60f, 44f));
        redBag.Lb_WithdrawTips = Text(card, "Lb_WithdrawTips", 24, Color.white, new Vector2(0f, -160f), new Vector2(RedBagSize.x - 60f, 40f));

        // The accept and double buttons have the same place, so only one should be active at a
        // time; with both on, the double button, added later, would cover the other.
        redBag.Btn_ContinueBtn = TemplateKit.LabelButton(card, "Btn_ContinueBtn", ResourceId.UI_Btn_Yellow, "开心收下", new Vector2(0.5f, 0f), new Vector2(0f, 90f));
        redBag.Btn_DoubleBtn = TemplateKit.LabelButton(card, "Btn_DoubleBtn", ResourceId.UI_Btn_Green, "看视频翻倍", new Vector2(0.5f, 0f), new Vector2(0f, 90f));
        // Kept as a GameObject rather than a Button so it can be switched on and off. It shares
        // the card's upper right corner with the countdown.
        redBag.Go_CloseBtn = TemplateKit.CloseButton(card).gameObject;
        redBag.Lb_CountDown = CountDown(card);
        return redBag.gameObject;
    }

    /// <summary>The countdown where the close button comes once it has run out.</summary>
    static Text CountDown(RectTransform card)
    {
        // Placed by its centre, 36 in from the top and right edges, so the 56 box lies between 8
        // and 64 from each. The "3" is only the text until the first tick is written.
        Text countDown = TemplateKit.Label(card, "Lb_CountDown", "3", 34, Color.white);
        TemplateKit.Place(countDown.rectTransform, new Vector2(1f, 1f), new Vector2(-36f, -36f), new Vector2(56f, 56f));
        return countDown;
    }

    static GameObject BuildCloseRedBag()
    {
        // Lays out the packet still to be opened: the same red card, but with a large central seal
        // as the button and a hint under it. No reward text is built, only the component's tip
        // line.
        CloseRedBagCompt redBag = PanelRoot<CloseRedBagCompt>(PanelDefined.CloseRedBagPanel, out RectTransform ui);
        RectTransform card = TemplateKit.Node("Card", ui);
        TemplateKit.Place(card, new Vector2(0.5f, 0.5f), new Vector2(0f, 20f), RedBagSize);
        TemplateKit.Backdrop(card, ResourceId.UI_Panel).color = RedBagRed;
        Text title = Text(card, "Lb_Title", 36, RedBagGold, new Vector2(0f, 220f), new Vector2(RedBagSize.x - 60f, 50f));
        title.fontStyle = FontStyle.Bold;
        CommFun.SetLabel(title, "恭喜获得%h");
        redBag.Lb_Tips = Text(card, "Lb_Tips", 30, Color.white, new Vector2(0f, 150f), new Vector2(RedBagSize.x - 60f, 50f));
        RectTransform sealRect = TemplateKit.Node("Btn_Open", card);
        TemplateKit.Place(sealRect, new Vector2(0.5f, 0.5f), new Vector2(0f, -10f), new Vector2(170f, 170f));
        CircleImage seal = sealRect.gameObject.AddComponent<CircleImage>();
        // Larger circles get more segments so that their straight edges stay hard to see: 32 for
        // the 72 wide icon disc, 40 for 112, 48 for this 170 and 64 for the wheel.
        seal.segements = 48;
        seal.color = RedBagGold;
        // The disc is the button's only face, so it must take taps; the label stretched over it is
        // just the caption.
        seal.raycastTarget = true;
        Button open = sealRect.gameObject.AddComponent<Button>();
        open.targetGraphic = seal;
        redBag.Btn_Open = open;
        Text openLabel = TemplateKit.Label(sealRect, "Label", "开", 76, RedBagRed);
        openLabel.fontStyle = FontStyle.Bold;
        TemplateKit.Stretch(openLabel.rectTransform);
        Text hint = Text(card, "Lb_Hint", 26, RedBagGold, new Vector2(0f, -150f), new Vector2(RedBagSize.x - 60f, 40f));
        // Assigned directly because it has no % mark. A caption with one, such as the title above,
        // goes through CommFun.SetLabel; set directly it would appear as typed.
        hint.text = "看视频开红包";
        redBag.Go_BtnClose = TemplateKit.CloseButton(card).gameObject;
        redBag.Lb_CountDown = CountDown(card);
        return redBag.gameObject;
    }

    static GameObject BuildRoulette()
    {
        // Builds the wheel as layers under a fixed rim: the turning face with its sectors, the
        // glow, then the pointer. Only what hangs under Roule turns with it, so the pointer and
        // glow are children of the rim and stay put.
        RouletteCompt wheel = PanelRoot<RouletteCompt>(PanelDefined.RoulettePanel, out RectTransform ui);
        RectTransform card = TemplateKit.Card(ui, WheelCardSize);
        TemplateKit.Title(card, "幸运大转盘");
        RectTransform rim = TemplateKit.Node("Rim", card);
        // The rim is 30 wider than the wheel, which leaves a gold ring 15 wide showing around the
        // face.
        TemplateKit.Place(rim, new Vector2(0.5f, 0.5f), new Vector2(0f, 40f), new Vector2(WheelDiameter + 30f, WheelDiameter + 30f));
        CircleImage rimFace = rim.gameObject.AddComponent<CircleImage>();
        rimFace.segements = 64;
        rimFace.color = RedBagGold;
        rimFace.raycastTarget = false;

        RectTransform roule = TemplateKit.Node("Roule", rim);
        TemplateKit.Place(roule, new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(WheelDiameter, WheelDiameter));
        CircleImage face = roule.gameObject.AddComponent<CircleImage>();
        face.segements = 64;
        face.color = RedBagRed;
        face.raycastTarget = false;
        wheel.roule = roule;
        // Fills the wheel's square exactly. The sector template is the same square, so a copy
        // centred in here and turned about its centre puts its label and picture at the right
        // distance from the hub.
        RectTransform content = TemplateKit.Node("Content", roule);
        TemplateKit.Stretch(content);
        wheel.content = content;
        wheel.itemPrefab = WheelSector(roule);

        RectTransform glow = TemplateKit.Node("RouleMask", rim);
        TemplateKit.Stretch(glow);
        CircleImage glowFace = glow.gameObject.AddComponent<CircleImage>();
        glowFace.segements = 64;
        glowFace.color = new Color(1f, 1f, 0.8f, 0.25f);
        glowFace.raycastTarget = false;
        // The CanvasGroup lets the glow be faded as a whole through one alpha. It lies over the
        // wheel, so it is kept from blocking taps.
        wheel.rouleMask = glow.gameObject.AddComponent<CanvasGroup>();
        wheel.rouleMask.blocksRaycasts = false;

        RectTransform pointer = TemplateKit.Node("Pointer", rim);
        // Anchored to the rim's top with its centre on the edge, so half of its 60 height reaches
        // inwards over the rim and wheel and marks the sector at twelve o'clock.
        TemplateKit.Place(pointer, new Vector2(0.5f, 1f), new Vector2(0f, 0f), new Vector2(36f, 60f));
        TemplateKit.Backdrop(pointer, ResourceId.UI_Panel).color = RedBagGold;

        // The rim's lower edge is at y -235 (centre 40, radius 275). This 40 high line starts at
        // -248 and the next at -290, which keeps both clear of the wheel and above the button.
        wheel.progressLabel = Text(card, "progressLabel", 26, Palette.Ink, new Vector2(0f, -268f), new Vector2(400f, 40f));
        wheel.remainTimesLabel = Text(card, "remainTimesLabel", 26, Palette.InkSoft, new Vector2(0f, -310f), new Vector2(400f, 40f));
        wheel.startBtn = TemplateKit.LabelButton(card, "startBtn", ResourceId.UI_Btn_Yellow, "看视频抽奖", new Vector2(0.5f, 0f), new Vector2(0f, 90f));
        wheel.closeBtn = TemplateKit.CloseButton(card);
        return wheel.gameObject;
    }

    /// <summary>One sector's label and prize picture, turned with its sector; the template stays hidden under the wheel.</summary>
    static GameObject WheelSector(RectTransform roule)
    {
        // The sector is drawn pointing straight up and spans the whole wheel, not just a wedge, so
        // turning it about its centre carries the parts round the hub.
        RectTransform sector = TemplateKit.Node("Item", roule);
        TemplateKit.Place(sector, new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(WheelDiameter, WheelDiameter));
        // The line between this sector and the next, from the hub to the rim.
        RectTransform divider = TemplateKit.Node("Divider", sector);
        TemplateKit.Place(divider, new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(4f, WheelDiameter / 2f));
        // With the pivot at its lower end and that end on the hub, the line turns around the hub
        // and reaches 260, the wheel's radius. A central pivot would swing it about its own
        // middle.
        divider.pivot = new Vector2(0.5f, 0f);
        divider.anchoredPosition = Vector2.zero;
        // Half of a 45 degree sector, which suits eight equal sectors (360 / 8 = 45). The label
        // sits in the middle of the sector, so its border is half a sector away; another count
        // needs 180 divided by that count.
        divider.localEulerAngles = new Vector3(0f, 0f, 22.5f);
        Image line = divider.gameObject.AddComponent<Image>();
        line.color = RedBagGold;
        line.raycastTarget = false;
        Text label = TemplateKit.Label(sector, "Label", "", 22, Color.white);
        // Centred 182 from the hub (520 * 0.35), outside the picture at 104 (520 * 0.2). The disc
        // reaches out to 140 and the label starts at 162, so they do not touch.
        TemplateKit.Place(label.rectTransform, new Vector2(0.5f, 0.5f), new Vector2(0f, WheelDiameter * 0.35f), new Vector2(160f, 40f));
        label.fontStyle = FontStyle.Bold;
        // A pale disc under the picture, so red prizes still stand out on the red wheel.
        RectTransform disc = TemplateKit.Node("IconDisc", sector);
        TemplateKit.Place(disc, new Vector2(0.5f, 0.5f), new Vector2(0f, WheelDiameter * 0.2f), new Vector2(72f, 72f));
        CircleImage discFace = disc.gameObject.AddComponent<CircleImage>();
        discFace.segements = 32;
        discFace.color = new Color(1f, 0.95f, 0.85f, 0.9f);
        discFace.raycastTarget = false;
        Image icon = TemplateKit.Node("AwardIcon", sector).gameObject.AddComponent<Image>();
        // Has the disc's centre and is 16 smaller, leaving a pale border 8 wide. It is created
        // after the disc so that it draws over it, and preserveAspect keeps prizes that are not
        // square from being stretched.
        TemplateKit.Place(icon.rectTransform, new Vector2(0.5f, 0.5f), new Vector2(0f, WheelDiameter * 0.2f), new Vector2(56f, 56f));
        icon.preserveAspect = true;
        icon.raycastTarget = false;
        sector.gameObject.SetActive(false);
        return sector.gameObject;
    }

    static readonly Vector2 BalanceCardSize = new(640f, 860f);

    static GameObject BuildRedBagBalance()
    {
        // Lays out the balance window from top to bottom: titles and balance, a row for the
        // amounts, the task list or warning, then the withdraw button. Amount buttons are copied
        // from a hidden model, while the task rows are fixed and built here.
        RedBagBalanceCompt panel = PanelRoot<RedBagBalanceCompt>(PanelDefined.RedBagBalancePanel, out RectTransform ui);
        RectTransform card = TemplateKit.Card(ui, BalanceCardSize);
        Text title = Text(card, "Lb_Title", 36, Palette.Ink, new Vector2(0f, 370f), new Vector2(500f, 50f));
        title.fontStyle = FontStyle.Bold;
        CommFun.SetLabel(title, Language.WITHDRAW_RD);
        Text title1 = Text(card, "Lb_Title1", 26, Palette.InkSoft, new Vector2(0f, 310f), new Vector2(500f, 40f));
        CommFun.SetLabel(title1, Language.WITHDRAW_RD_RW);
        panel.Lb_Balance = Text(card, "Lb_Balance", 64, RedBagRed, new Vector2(0f, 245f), new Vector2(500f, 80f));
        panel.Lb_Balance.fontStyle = FontStyle.Bold;

        RectTransform content = TemplateKit.Node("GO_Content", card);
        // The row is 600 wide and an amount button 118, so five side by side take 590 and just
        // fit; a sixth or a wider button would need a larger row.
        TemplateKit.Place(content, new Vector2(0.5f, 0.5f), new Vector2(0f, 130f), new Vector2(BalanceCardSize.x - 40f, 110f));
        panel.GO_Content = content;
        Button item = TemplateKit.LabelButton(content, "RedBagItem", ResourceId.UI_Btn_Yellow, "", new Vector2(0.5f, 0.5f), Vector2.zero);
        item.GetComponent<RectTransform>().sizeDelta = new Vector2(118f, 96f);
        item.transform.Find("Label").GetComponent<Text>().fontSize = 24;
        item.gameObject.SetActive(false);
        panel.Pb_RedBagItem = item.gameObject;

        // The warning covers y -90 to -30, inside the task list's -200 to 60. They are readable
        // only one at a time, which is why the list has a parent that can be switched off whole.
        panel.Lb_Waring = Text(card, "Lb_Waring", 28, RedBagRed, new Vector2(0f, -60f), new Vector2(500f, 60f));
        RectTransform bottom = TemplateKit.Node("GO_BottomView", card);
        TemplateKit.Place(bottom, new Vector2(0.5f, 0.5f), new Vector2(0f, -70f), new Vector2(BalanceCardSize.x - 60f, 260f));
        panel.GO_BottomView = bottom.gameObject;
        // Fills the panel's task arrays by index, so the component must already have created them
        // with room for three; a shorter or missing array throws here. Entries with the same index
        // belong to the same row.
        for (int t = 0; t < 3; t++)
        {
            RectTransform row = TemplateKit.Node("Task" + t, bottom);
            // Rows sit at y 85, 0 and -85. Being 76 high they leave gaps of 9 and span -123 to
            // 123, inside the parent's 260; a fourth row would fall outside it.
            TemplateKit.Place(row, new Vector2(0.5f, 0.5f), new Vector2(0f, 85f - 85f * t), new Vector2(BalanceCardSize.x - 60f, 76f));
            TemplateKit.Backdrop(row, ResourceId.UI_Panel).color = Palette.Shade(Palette.PaperWarm, 0.05f);
            panel.Gos_TaskRow[t] = row.gameObject;
            panel.Lbs_TaskNames[t] = TemplateKit.Label(row, "Name", "", 26, Palette.Ink, TextAnchor.MiddleLeft);
            TemplateKit.Place(panel.Lbs_TaskNames[t].rectTransform, new Vector2(0f, 0.5f), new Vector2(150f, 8f), new Vector2(280f, 44f));
            panel.Ims_TaskProgres[t] = TaskBar(row);
            panel.Lbs_TaskProText[t] = TemplateKit.Label(row, "Progress", "", 26, Palette.InkSoft);
            // Across the 580 wide row the name takes 10 to 290, this count 295 to 405 and the
            // button 430 to 570, so widening one of them soon runs into the next.
            TemplateKit.Place(panel.Lbs_TaskProText[t].rectTransform, new Vector2(0.5f, 0.5f), new Vector2(60f, 0f), new Vector2(110f, 60f));
            Button go = TemplateKit.LabelButton(row, "Btn", ResourceId.UI_Btn_Green, "", new Vector2(1f, 0.5f), new Vector2(-80f, 0f));
            go.GetComponent<RectTransform>().sizeDelta = new Vector2(140f, 60f);
            panel.Btns_Task[t] = go;
            panel.Lbs_TaskBtnText[t] = go.transform.Find("Label").GetComponent<Text>();
            panel.Lbs_TaskBtnText[t].fontSize = 24;
        }
        panel.Btn_Withdraw = TemplateKit.LabelButton(card, "Btn_Withdraw", ResourceId.UI_Btn_Yellow, "", new Vector2(0.5f, 0f), new Vector2(0f, 90f));
        CommFun.SetLabel(panel.Btn_Withdraw.transform.Find("Label").GetComponent<Text>(), "立刻%t");
        panel.Btn_Close = TemplateKit.CloseButton(card);
        panel.Btn_Help = TemplateKit.LabelButton(card, "Btn_Help", ResourceId.UI_Btn_Blue, "规则", new Vector2(0f, 1f), new Vector2(80f, -48f));
        panel.Btn_Help.GetComponent<RectTransform>().sizeDelta = new Vector2(110f, 58f);
        panel.Btn_Help.transform.Find("Label").GetComponent<Text>().fontSize = 24;
        // Made a child of the title, so the tap area follows the title's place and size without
        // numbers of its own.
        panel.Btn_GMTrigger = HiddenButton(title.rectTransform, "Btn_GMTrigger");
        return panel.gameObject;
    }

    /// <summary>A task's progress: a thin bar under its name, filled from the left.</summary>
    static Image TaskBar(RectTransform row)
    {
        RectTransform track = TemplateKit.Node("Progress_Track", row);
        // The bar is 10 high around y -22, so its top is at -17, just below the name's box, which
        // ends at -14. It has the name's left edge and width.
        TemplateKit.Place(track, new Vector2(0f, 0.5f), new Vector2(150f, -22f), new Vector2(280f, 10f));
        TemplateKit.Backdrop(track, ResourceId.UI_Panel).color = Palette.Shade(Palette.PaperWarm, 0.2f);
        RectTransform fillRect = TemplateKit.Node("Progress_Fill", track);
        TemplateKit.Stretch(fillRect, 2f);
        // A plain rectangle: a rounded sprite cut by the fill would show a notch at its start.
        Image fill = fillRect.gameObject.AddComponent<Image>();
        fill.raycastTarget = false;
        fill.color = RedBagRed;
        fill.type = Image.Type.Filled;
        fill.fillMethod = Image.FillMethod.Horizontal;
        // Starts empty; the fill takes a share from 0 to 1, so 3 steps done out of 10 are shown by
        // 0.3.
        fill.fillAmount = 0f;
        return fill;
    }

    /// <summary>A tap area with nothing to see, over <paramref name="over"/>.</summary>
    static Button HiddenButton(RectTransform over, string name)
    {
        RectTransform rt = TemplateKit.Node(name, over);
        TemplateKit.Stretch(rt);
        Image face = rt.gameObject.AddComponent<Image>();
        // Fully transparent but still a tap target: a button needs a graphic to be hit, so
        // removing the image would make the area dead. The transition is off so that a press shows
        // nothing either.
        face.color = new Color(1f, 1f, 1f, 0f);
        face.raycastTarget = true;
        Button button = rt.gameObject.AddComponent<Button>();
        button.targetGraphic = face;
        button.transition = Selectable.Transition.None;
        return button;
    }

    static GameObject BuildWithdrawOK()
    {
        // Lays out the withdrawal result on a card of the prompt's size. Title, amount and tip are
        // left for the component to write; the two share buttons have fixed places at -125 and
        // 125, the same spacing PromptCompt uses for a pair.
        WithdrawOKCompt ok = PanelRoot<WithdrawOKCompt>(PanelDefined.WithdrawOK, out RectTransform ui);
        RectTransform card = TemplateKit.Card(ui, PromptSize);
        TemplateKit.Badge(card, ResourceId.Icon_Notice);
        ok.Lb_Title = Text(card, "Lb_Title", 40, Palette.Ink, new Vector2(0f, 140f), new Vector2(PromptSize.x - 70f, 56f));
        ok.Lb_Title.fontStyle = FontStyle.Bold;
        ok.Lb_Amount = Text(card, "Lb_Amount", 72, RedBagRed, new Vector2(0f, 50f), new Vector2(PromptSize.x - 70f, 100f));
        ok.Lb_Amount.fontStyle = FontStyle.Bold;
        ok.Lb_Tips = Text(card, "Lb_Tips", 28, Palette.InkSoft, new Vector2(0f, -30f), new Vector2(PromptSize.x - 70f, 44f));
        ok.Btn_ShareFriend = TemplateKit.LabelButton(card, "Btn_ShareFriend", ResourceId.UI_Btn_Green, "分享好友", new Vector2(0.5f, 0f), new Vector2(-125f, 78f));
        ok.Btn_ShareMoments = TemplateKit.LabelButton(card, "Btn_ShareMoments", ResourceId.UI_Btn_Blue, "分享朋友圈", new Vector2(0.5f, 0f), new Vector2(125f, 78f));
        ok.Btn_ShareFriend.GetComponent<RectTransform>().sizeDelta = ok.Btn_ShareMoments.GetComponent<RectTransform>().sizeDelta = new Vector2(220f, 92f);
        ok.Btn_Close = TemplateKit.CloseButton(card);
        return ok.gameObject;
    }

    static GameObject BuildVerified()
    {
        // Lays out the real-name form: a note, the two inputs, a link to the rules and the submit
        // button. It only wires references; nothing typed is checked here apart from the length
        // limit.
        VerifiedPanel form = PanelRoot<VerifiedPanel>(PanelDefined.VerifiedPanel, out RectTransform ui);
        RectTransform card = TemplateKit.Card(ui, VerifiedSize);
        TemplateKit.Badge(card, ResourceId.Icon_Shield);
        TemplateKit.Title(card, "实名认证");
        Text note = Text(card, "Lb_Note", 24, Palette.InkSoft, new Vector2(0f, 130f), new Vector2(VerifiedSize.x - 70f, 70f));
        note.text = "根据国家相关规定，游戏用户需完成实名认证\n您的信息仅用于认证，不会被保存";
        form.inputName = Input(card, "inputName", "请输入您的姓名", new Vector2(0f, 60f));
        form.inputNumber = Input(card, "inputNumber", "请输入您的身份证号码", new Vector2(0f, -40f));
        // A Chinese resident identity number has 18 characters. The last may be the letter X, so
        // the field must not be restricted to digits.
        form.inputNumber.characterLimit = 18;
        form.Btn_Look = TextButton(card, "Btn_Look", "查看实名认证规定", new Vector2(0f, -115f));
        form.Btn_Confirm = TemplateKit.LabelButton(card, "Btn_Confirm", ResourceId.UI_Btn_Green, "提交认证", new Vector2(0.5f, 0f), new Vector2(0f, 84f));
        form.Btn_Close = TemplateKit.CloseButton(card);
        return form.gameObject;
    }

    public const string RedBagBtnName = "RedBagBtn";

    /// <summary>
    /// A pill button in the strip between the top bar and the board, <paramref name="x"/> from its anchor along
    /// the strip; the level screen's buttons share the strip.
    /// </summary>
    internal static Button StripPill(string name, Vector2 anchor, float x, float width, Color color)
    {
        // Built without a parent; the caller attaches it. The fixed -254 assumes an anchor at the
        // top of the screen, where the 40 high pill covers 234 to 274 below the edge. The x value
        // is the pill's centre, so two pills on one anchor need centres at least half their summed
        // widths apart.
        var root = new GameObject(name, typeof(RectTransform));
        RectTransform rt = TemplateKit.Rect(root);
        TemplateKit.Place(rt, anchor, new Vector2(x, -254f), new Vector2(width, 40f));
        Image face = TemplateKit.Backdrop(rt, ResourceId.UI_Panel);
        face.color = color;
        face.raycastTarget = true;
        Button button = root.AddComponent<Button>();
        button.targetGraphic = face;
        button.transition = Selectable.Transition.Scale;
        return button;
    }

    /// <summary>
    /// The HUD's red-packet button: a pill in the strip between the top bar and the board, at the left, so it
    /// covers neither.
    /// </summary>
    static GameObject BuildRedBagBtn()
    {
        // Centred at 118 with a width of 196, the pill runs from 20 to 216 from the left edge;
        // another pill on this side must start beyond that.
        Button button = StripPill(RedBagBtnName, new Vector2(0f, 1f), 118f, 196f, RedBagRed);
        GameObject root = button.gameObject;
        RectTransform rt = button.GetComponent<RectTransform>();
        Text title = TemplateKit.Label(rt, "Lb_Title", "", 24, RedBagGold);
        TemplateKit.Place(title.rectTransform, new Vector2(0f, 0.5f), new Vector2(40f, 0f), new Vector2(70f, 40f));
        CommFun.SetLabel(title, "%h");
        Text balance = TemplateKit.Label(rt, "Lb_Balance", "0", 28, Color.white, TextAnchor.MiddleLeft);
        balance.fontStyle = FontStyle.Bold;
        // The title takes 5 to 75 inside the pill and the balance 80 to 194 of its 196, aligned
        // left so the number grows to the right, away from the title.
        TemplateKit.Place(balance.rectTransform, new Vector2(0f, 0.5f), new Vector2(137f, 0f), new Vector2(114f, 40f));
        RedBagBtnCompt hud = root.AddComponent<RedBagBtnCompt>();
        hud.Lb_Balance = balance;
        hud.Btn = button;
        return root;
    }

    static GameObject BuildToast()
    {
        (GameObject root, Text label, CanvasGroup fade) = ToastTemplate.Card(PanelDefined.ToastTip, ToastSize);
        // The toast component gets its label and fade group from the shared toast card. The root
        // is switched off at the end, so nothing shows until the toast is asked for.
        ToastTipCompt toast = root.AddComponent<ToastTipCompt>();
        toast.alphaGroup = fade;
        toast.Lb_Tips = label;
        root.SetActive(false);
        return root;
    }

    /// <summary>
    /// Adds an empty text whose position is measured from the parent's centre. It has the same name
    /// as the Text type; C# tells them apart by use, so Text(...) calls this and Text label
    /// declares a variable.
    /// </summary>
    internal static Text Text(RectTransform parent, string name, int size, Color colour, Vector2 position, Vector2 box)
    {
        Text label = TemplateKit.Label(parent, name, "", size, colour);
        label.lineSpacing = 1.15f;
        TemplateKit.Place(label.rectTransform, new Vector2(0.5f, 0.5f), position, box);
        return label;
    }

    /// <summary>
    /// Builds a one-piece input: a tinted face that takes the tap, with the typed text and the hint
    /// as its children. The caller gives only the place, as the size is the same for these fields.
    /// </summary>
    internal static InputField Input(RectTransform card, string name, string hint, Vector2 position)
    {
        RectTransform rt = TemplateKit.Node(name, card);
        TemplateKit.Place(rt, new Vector2(0.5f, 0.5f), position, InputSize);
        Image face = TemplateKit.Backdrop(rt, ResourceId.UI_Panel);
        face.color = Palette.Shade(Palette.PaperWarm, 0.05f);
        face.raycastTarget = true;
        InputField field = rt.gameObject.AddComponent<InputField>();
        field.targetGraphic = face;
        Text text = TemplateKit.Label(rt, "Text", "", 28, Palette.Ink, TextAnchor.MiddleLeft);
        TemplateKit.Stretch(text.rectTransform, 18f);
        Text placeholder = TemplateKit.Label(rt, "Placeholder", hint, 28, Palette.Stone, TextAnchor.MiddleLeft);
        // Hint and typed text have the same inset, size and alignment, so what is typed appears
        // exactly where the hint stood.
        TemplateKit.Stretch(placeholder.rectTransform, 18f);
        field.textComponent = text;
        field.placeholder = placeholder;
        return field;
    }

    static Button TextButton(RectTransform card, string name, string caption, Vector2 position)
    {
        Text label = Text(card, name, 24, Palette.Sky, position, new Vector2(300f, 40f));
        label.text = caption;
        // There is no face behind the caption, so the label's own 300 by 40 box is the tap area
        // and has to accept taps for the button to work.
        label.raycastTarget = true;
        Button button = label.gameObject.AddComponent<Button>();
        button.targetGraphic = label;
        return button;
    }
}
