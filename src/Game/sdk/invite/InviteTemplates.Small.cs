/*
 * Builds the smaller invite templates in code: the cash-out, scan, rules and extra-moves panels,
 * and the speed-up row. Each panel builder makes a root with its component, lays a card on it, and
 * stores in the component's fields the texts and buttons the panel will need later. Texts that
 * change start blank, while fixed captions are written here. Register hands these builders over,
 * and they share Label, SmallButton, Cash and AvatarPlaceholder with the invite panel's own
 * builder.
 */
using Engine.Rendering;
using Engine.UI;
using Game;

namespace brimorakit;

public static partial class InviteTemplates
{
    /// <summary>
    /// These initialisers read no other static field of the class; keep it so, because C# does not
    /// define the initialisation order between separate declarations of a partial class.
    /// </summary>
    static readonly Vector2 WithdrawCardSize = new(580f, 660f);
    static readonly Vector2 ScanCardSize = new(580f, 860f);
    static readonly Vector2 SmallCardSize = new(540f, 460f);
    const float QrSide = 360f;

    static GameObject BuildApprenticeWithdraw()
    {
        ApprenticeWithdrawCompt panel = SdkTemplates.PanelRoot<ApprenticeWithdrawCompt>(PanelDefined.ApprenticeWithdrawPanel, out RectTransform ui);
        RectTransform card = TemplateKit.Card(ui, WithdrawCardSize);
        panel.titleLabel = Label(card, "titleLabel", "", 38, Palette.Ink, new Vector2(0f, 255f), new Vector2(400f, 56f));
        panel.titleLabel.fontStyle = FontStyle.Bold;
        panel.balanceLabel = Label(card, "balanceLabel", "", 44, Cash, new Vector2(0f, 160f), new Vector2(480f, 64f));
        panel.balanceLabel.fontStyle = FontStyle.Bold;
        for (int i = 0; i < ApprenticeWithdrawCompt.TierCount; i++)
        {
            // The centres fall at -175, 0 and 175, so 160-wide buttons leave gaps of 15. Slot i
            // must stay the tier's key: the panel passes the same index to _withdraw, which looks
            // it up in the configured tiers.
            Button tier = SmallButton(card, "Btn_Tier" + i, ResourceId.UI_Btn_Yellow, "", new Vector2(-175f + 175f * i, 25f), new Vector2(160f, 110f), 28);
            panel.Btns_Tier[i] = tier;
            // The caption is kept because _initView writes the amount into it, and only for tiers
            // found in the configuration; any other button stays blank.
            panel.Lbs_rewardCount[i] = tier.transform.Find("Label").GetComponent<Text>();
            // Sits on the button's own object, and _initView switches it by whether the balance
            // covers the tier. It is only the look: _withdraw checks the balance again on a tap.
            panel.uiGraybuttons[i] = tier.gameObject.AddComponent<UIGray>();
        }
        panel.threeTipLabel1 = Label(card, "threeTipLabel1", "", 24, Palette.InkSoft, new Vector2(0f, -110f), new Vector2(480f, 40f), TextAnchor.MiddleLeft);
        panel.threeTipLabel2 = Label(card, "threeTipLabel2", "", 24, Palette.InkSoft, new Vector2(0f, -155f), new Vector2(480f, 40f), TextAnchor.MiddleLeft);
        Label(card, "Lb_Video", "每档%t需观看一段视频", 22, Palette.Stone, new Vector2(0f, -245f), new Vector2(480f, 36f));
        panel.Btn_Close = TemplateKit.CloseButton(card);
        return panel.gameObject;
    }

    static GameObject BuildScanCode()
    {
        ScanCodeCompt panel = SdkTemplates.PanelRoot<ScanCodeCompt>(PanelDefined.ScanCodePanel, out RectTransform ui);
        RectTransform card = TemplateKit.Card(ui, ScanCardSize);
        Label(card, "Lb_Title", "面对面扫码邀请", 36, Palette.Ink, new Vector2(0f, 370f), new Vector2(440f, 56f)).fontStyle = FontStyle.Bold;
        RectTransform frame = TemplateKit.Node("QrFrame", card);
        // The frame is 388 square, leaving a border of 14 around the 360 picture. It reaches from
        // 314 down to -74, between the title's lower edge at 342 and the address line's upper edge
        // at -83.
        TemplateKit.Place(frame, new Vector2(0.5f, 0.5f), new Vector2(0f, 120f), new Vector2(QrSide + 28f, QrSide + 28f));
        TemplateKit.Backdrop(frame, ResourceId.UI_Panel).color = Palette.Hex(0xFFF1DC);
        RectTransform picture = TemplateKit.Node("RawImage", frame);
        TemplateKit.Place(picture, new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(QrSide, QrSide));
        RawImage qr = picture.gameObject.AddComponent<RawImage>();
        // A plain white square stands here until another texture is assigned.
        qr.texture = Texture2D.whiteTexture;
        qr.raycastTarget = false;
        // The component sits on the card, not on the picture, so the image it works on has to be
        // assigned explicitly on the next line.
        panel.urlToScanCode = card.gameObject.AddComponent<UrlToScanCode>();
        panel.urlToScanCode.image = qr;
        panel.myInvitationUrlLabel = Label(card, "myInvitationUrlLabel", "", 20, Palette.InkSoft, new Vector2(0f, -100f), new Vector2(520f, 34f));
        panel.tip2 = Label(card, "tip2", "", 22, Palette.Ink, new Vector2(0f, -175f), new Vector2(520f, 90f), TextAnchor.MiddleLeft);
        // Three 160-wide buttons at -180, 0 and 180 leave gaps of 20 and end at 260, inside the
        // card's half width of 290.
        panel.copyBtn = SmallButton(card, "copyBtn", ResourceId.UI_Btn_Green, "复制链接", new Vector2(-180f, -300f), new Vector2(160f, 76f), 24);
        panel.pyqBtn = SmallButton(card, "pyqBtn", ResourceId.UI_Btn_Blue, "朋友圈", new Vector2(0f, -300f), new Vector2(160f, 76f), 24);
        panel.shareFriendBtn = SmallButton(card, "shareFriendBtn", ResourceId.UI_Btn_Yellow, "微信好友", new Vector2(180f, -300f), new Vector2(160f, 76f), 24);
        panel.closeBtn = TemplateKit.CloseButton(card);
        return panel.gameObject;
    }

    static GameObject BuildStepHelp()
    {
        StepHelpCompt panel = SdkTemplates.PanelRoot<StepHelpCompt>(PanelDefined.StepHelpPanel, out RectTransform ui);
        RectTransform card = TemplateKit.Card(ui, SmallCardSize);
        TemplateKit.Badge(card, ResourceId.Icon_Notice);
        TemplateKit.Title(card, "规则说明");
        // The width of 470 leaves 35 free on each side of the 540-wide card and follows
        // SmallCardSize if that changes.
        panel.Lb_Content = Label(card, "Lb_Content", "", 26, Palette.Ink, new Vector2(0f, -40f), new Vector2(SmallCardSize.x - 70f, 250f), TextAnchor.MiddleLeft);
        panel.Btn_Close = TemplateKit.CloseButton(card);
        return panel.gameObject;
    }

    static GameObject BuildStepCount()
    {
        StepCountPanel panel = SdkTemplates.PanelRoot<StepCountPanel>(PanelDefined.StepCountPanel, out RectTransform ui);
        RectTransform card = TemplateKit.Card(ui, SmallCardSize);
        TemplateKit.Badge(card, ResourceId.Icon_Notice);
        TemplateKit.Title(card, "步数不足");
        Label(card, "Lb_Content", "观看视频可获得额外步数", 28, Palette.InkSoft, new Vector2(0f, 10f), new Vector2(SmallCardSize.x - 70f, 60f));
        // Placed from the card's bottom edge, 84 up, whereas SmallButton measures from the centre;
        // a change of card height therefore leaves its distance to the edge alone.
        panel.Btn_AddStep = TemplateKit.LabelButton(card, "Btn_AddStep", ResourceId.UI_Btn_Green, "看视频加步数", new Vector2(0.5f, 0f), new Vector2(0f, 84f));
        panel.Btn_Close = TemplateKit.CloseButton(card);
        return panel.gameObject;
    }

    /// <summary>The level-clear grab's speed-up row: a round avatar, the name and what the person added.</summary>
    public static GameObject SpeedUpRow()
    {
        var go = new GameObject("SpeedUpItem", typeof(RectTransform));
        RectTransform rt = TemplateKit.Rect(go);
        rt.sizeDelta = new Vector2(110f, 150f);
        SpeedUpItem row = go.AddComponent<SpeedUpItem>();
        RectTransform icon = TemplateKit.Node("I_Icon", rt);
        // Hung from the top edge: the 76-high picture covers 2 to 78 of the row's 150, and the
        // name's box begins at 79.
        TemplateKit.Place(icon, new Vector2(0.5f, 1f), new Vector2(0f, -40f), new Vector2(76f, 76f));
        row.I_Icon = icon.gameObject.AddComponent<CircleImage>();
        row.I_Icon.segements = 36;
        row.I_Icon.color = Color.white;
        // Each row gets its own sprite over the one shared placeholder texture, so that texture
        // must not be altered for a single row.
        row.I_Icon.sprite = Sprite.Create(AvatarPlaceholder);
        row.I_Icon.raycastTarget = false;
        row.Lb_Name = Label(rt, "Lb_Name", "", 22, Palette.Ink, new Vector2(0f, -20f), new Vector2(110f, 32f));
        row.Lb_SpeedUpTips = Label(rt, "Lb_SpeedUpTips", "", 18, Cash, new Vector2(0f, -52f), new Vector2(110f, 28f));
        return go;
    }
}
