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
    static readonly Vector2 PromptSize = new(540f, 460f);
    static readonly Vector2 RedBagSize = new(480f, 640f);
    static readonly Vector2 VerifiedSize = new(560f, 620f);
    static readonly Vector2 ToastSize = new(520f, 76f);
    static readonly Vector2 InputSize = new(440f, 76f);
    static readonly Color RedBagRed = Palette.Hex(0xE8453C);
    static readonly Color RedBagGold = Palette.Hex(0xFFD36B);

    static readonly Dictionary<string, Func<GameObject>> Panels = new()
    {
        [PanelDefined.PromptPanel] = BuildPrompt,
        [PanelDefined.RewardRedBagPanel] = BuildRewardRedBag,
        [PanelDefined.VerifiedPanel] = BuildVerified,
    };

    public static IEnumerable<string> Names => Panels.Keys;

    public static void Register()
    {
        foreach ((string name, Func<GameObject> build) in Panels) Resources.RegisterTemplate(LoadMgr.PanelFolder + name, build);
    }

    /// <summary>The children the SDK root carries for the run.</summary>
    public static void AddRootChildren(Transform root)
    {
        if (root.Find(PanelDefined.ToastTip)) return;
        BuildToast().transform.SetParent(root, false);
    }

    /// <summary>A panel's root with its "Mask" and its "UI" (both over the whole screen) and the component.</summary>
    static T PanelRoot<T>(string name, out RectTransform ui) where T : Panel, new()
    {
        GameObject root = TemplateKit.ScreenRoot(name);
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
        PromptCompt prompt = PanelRoot<PromptCompt>(PanelDefined.PromptPanel, out RectTransform ui);
        RectTransform card = TemplateKit.Card(ui, PromptSize);
        TemplateKit.Badge(card, ResourceId.Icon_Notice);
        prompt.Lb_Content = Text(card, "Lb_Content", PromptCompt.DefaultContentFontSize, Palette.Ink, new Vector2(0f, 55f), new Vector2(PromptSize.x - 70f, 190f));
        prompt.Lb_TipsAdContent = Text(card, "Lb_TipsAdContent", 30, Palette.Ink, new Vector2(0f, 30f), new Vector2(PromptSize.x - 70f, 260f));
        prompt.Lb_Tips = Text(card, "Lb_Tips", PromptCompt.DefaultTipsFontSize, Palette.InkSoft, new Vector2(0f, -65f), new Vector2(PromptSize.x - 70f, 50f));
        Button confirm = TemplateKit.LabelButton(card, "Obj_ConfirmBtn", ResourceId.UI_Btn_Green, PromptCompt.ConfirmText, new Vector2(0.5f, 0f), new Vector2(0f, 78f));
        Button close = TemplateKit.LabelButton(card, "Obj_CloseBtn", ResourceId.UI_Btn_Grey, PromptCompt.CloseText, new Vector2(0.5f, 0f), new Vector2(0f, 78f));
        confirm.GetComponent<RectTransform>().sizeDelta = close.GetComponent<RectTransform>().sizeDelta = new Vector2(220f, 92f);
        prompt.Obj_ConfirmBtn = confirm.gameObject;
        prompt.Obj_CloseBtn = close.gameObject;
        prompt.Lb_Confirm = confirm.transform.Find("Label").GetComponent<Text>();
        prompt.Lb_Close = close.transform.Find("Label").GetComponent<Text>();
        return prompt.gameObject;
    }

    static GameObject BuildRewardRedBag()
    {
        RewardRedBagCompt redBag = PanelRoot<RewardRedBagCompt>(PanelDefined.RewardRedBagPanel, out RectTransform ui);
        RectTransform card = TemplateKit.Node("Card", ui);
        TemplateKit.Place(card, new Vector2(0.5f, 0.5f), new Vector2(0f, 20f), RedBagSize);
        TemplateKit.Backdrop(card, ResourceId.UI_Panel).color = RedBagRed;
        RectTransform flap = TemplateKit.Node("Flap", card);
        TemplateKit.Place(flap, new Vector2(0.5f, 1f), new Vector2(0f, -110f), new Vector2(RedBagSize.x, 220f));
        TemplateKit.Backdrop(flap, ResourceId.UI_Panel).color = Palette.Shade(RedBagRed, 0.12f);
        RectTransform sealRect = TemplateKit.Node("Seal", card);
        TemplateKit.Place(sealRect, new Vector2(0.5f, 1f), new Vector2(0f, -220f), new Vector2(112f, 112f));
        CircleImage seal = sealRect.gameObject.AddComponent<CircleImage>();
        seal.segements = 40;
        seal.color = RedBagGold;
        seal.raycastTarget = false;
        Text open = TemplateKit.Label(sealRect, "Lb_Open", "开", 52, RedBagRed);
        open.fontStyle = FontStyle.Bold;
        TemplateKit.Stretch(open.rectTransform);

        Text title = Text(card, "Lb_Title", 36, RedBagGold, new Vector2(0f, 250f), new Vector2(RedBagSize.x - 60f, 50f));
        title.fontStyle = FontStyle.Bold;
        CommFun.SetLabel(title, "恭喜获得新人%h");
        redBag.Lb_Reward = Text(card, "Lb_Reward", 72, Color.white, new Vector2(0f, -30f), new Vector2(RedBagSize.x - 40f, 100f));
        redBag.Lb_Reward.fontStyle = FontStyle.Bold;
        redBag.Lb_Balance = Text(card, "Lb_Balance", 28, RedBagGold, new Vector2(0f, -110f), new Vector2(RedBagSize.x - 60f, 44f));

        redBag.Btn_ContinueBtn = TemplateKit.LabelButton(card, "Btn_ContinueBtn", ResourceId.UI_Btn_Yellow, "开心收下", new Vector2(0.5f, 0f), new Vector2(0f, 90f));
        redBag.Go_CloseBtn = TemplateKit.CloseButton(card).gameObject;
        return redBag.gameObject;
    }

    static GameObject BuildVerified()
    {
        VerifiedPanel form = PanelRoot<VerifiedPanel>(PanelDefined.VerifiedPanel, out RectTransform ui);
        RectTransform card = TemplateKit.Card(ui, VerifiedSize);
        TemplateKit.Badge(card, ResourceId.Icon_Shield);
        TemplateKit.Title(card, "实名认证");
        Text note = Text(card, "Lb_Note", 24, Palette.InkSoft, new Vector2(0f, 130f), new Vector2(VerifiedSize.x - 70f, 70f));
        note.text = "根据国家相关规定，游戏用户需完成实名认证\n您的信息仅用于认证，不会被保存";
        form.inputName = Input(card, "inputName", "请输入您的姓名", new Vector2(0f, 60f));
        form.inputNumber = Input(card, "inputNumber", "请输入您的身份证号码", new Vector2(0f, -40f));
        form.inputNumber.characterLimit = 18;
        form.Btn_Look = TextButton(card, "Btn_Look", "查看实名认证规定", new Vector2(0f, -115f));
        form.Btn_Confirm = TemplateKit.LabelButton(card, "Btn_Confirm", ResourceId.UI_Btn_Green, "提交认证", new Vector2(0.5f, 0f), new Vector2(0f, 84f));
        form.Btn_Close = TemplateKit.CloseButton(card);
        return form.gameObject;
    }

    static GameObject BuildToast()
    {
        var root = new GameObject(PanelDefined.ToastTip, typeof(RectTransform));
        RectTransform rt = TemplateKit.Rect(root);
        TemplateKit.Place(rt, new Vector2(0.5f, 0.5f), Vector2.zero, ToastSize);
        TemplateKit.Backdrop(rt, ResourceId.UI_Toast);
        Text label = TemplateKit.Label(rt, "Lb_Tips", "", 30, Color.white);
        TemplateKit.Stretch(label.rectTransform, 12f);
        ToastTipCompt toast = root.AddComponent<ToastTipCompt>();
        toast.alphaGroup = root.AddComponent<CanvasGroup>();
        toast.alphaGroup.blocksRaycasts = false;
        toast.Lb_Tips = label;
        root.SetActive(false);
        return root;
    }

    static Text Text(RectTransform parent, string name, int size, Color colour, Vector2 position, Vector2 box)
    {
        Text label = TemplateKit.Label(parent, name, "", size, colour);
        label.lineSpacing = 1.15f;
        TemplateKit.Place(label.rectTransform, new Vector2(0.5f, 0.5f), position, box);
        return label;
    }

    static InputField Input(RectTransform card, string name, string hint, Vector2 position)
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
        TemplateKit.Stretch(placeholder.rectTransform, 18f);
        field.textComponent = text;
        field.placeholder = placeholder;
        return field;
    }

    static Button TextButton(RectTransform card, string name, string caption, Vector2 position)
    {
        Text label = Text(card, name, 24, Palette.Sky, position, new Vector2(300f, 40f));
        label.text = caption;
        label.raycastTarget = true;
        Button button = label.gameObject.AddComponent<Button>();
        button.targetGraphic = label;
        return button;
    }
}
