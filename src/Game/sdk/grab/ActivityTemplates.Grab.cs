/*
 * Builds the templates of the two grab activities: the level-clear hub, an enter card for each
 * grab and a tier card for each grab. EnterCard and TierCard create what the enter and tier panels
 * have in common and fill the fields of their base classes; the builders that call them then add
 * or restyle what differs. Each builder stores its controls on the panel component and returns
 * that component's object, and is reached through the Panels table. Only layout and fixed captions
 * are set here, so labels made with an empty text stay blank until the panel writes them.
 */
using Engine.Rendering;
using Engine.UI;
using Game;

namespace brimorakit;

public static partial class ActivityTemplates
{
    static readonly Vector2 HubCardSize = new(600f, 980f);
    static readonly Vector2 EnterCardSize = new(580f, 760f);
    static readonly Vector2 TierRowSize = new(520f, 120f);

    static GameObject BuildGuogKill()
    {
        GuogKillCompt hub = SdkTemplates.PanelRoot<GuogKillCompt>(PanelDefined.GuogKill, out RectTransform ui);
        RectTransform card = RedCard(ui, HubCardSize, "过关抢%t");
        hub.Lb_Balance = Text(card, "Lb_Balance", 60, Red, new Vector2(0f, 350f), new Vector2(500f, 76f));
        hub.Lb_Balance.fontStyle = FontStyle.Bold;
        hub.Lb_WithdrawTips = Text(card, "Lb_WithdrawTips", 26, Palette.InkSoft, new Vector2(0f, 295f), new Vector2(500f, 36f));
        // The bar covers x from -240 to 180 and the progress label from 185 to 275, so a longer
        // bar would run under the number.
        hub.ProgressBar = Bar(card, new Vector2(-30f, 250f), new Vector2(420f, 28f), Palette.Sun);
        hub.Lb_Progress = Text(card, "Lb_Progress", 26, Palette.Ink, new Vector2(230f, 250f), new Vector2(90f, 36f));
        hub.Lb_RemainTime = Text(card, "Lb_RemainTime", 24, Palette.InkSoft, new Vector2(0f, 205f), new Vector2(500f, 34f));

        Text list = Text(card, "Lb_ListTitle", 28, Palette.Ink, new Vector2(0f, 155f), new Vector2(500f, 40f));
        list.text = "加速列表";
        // The player and up to four friends, side by side, each an avatar tile.
        RectTransform content = TemplateKit.Node("Ob_Content", card);
        TemplateKit.Place(content, new Vector2(0.5f, 0.5f), new Vector2(0f, 50f), new Vector2(560f, 150f));
        HorizontalLayoutGroup tiles = content.gameObject.AddComponent<HorizontalLayoutGroup>();
        tiles.spacing = 2f;
        tiles.childAlignment = TextAnchor.UpperCenter;
        tiles.childControlWidth = false;
        tiles.childForceExpandWidth = false;
        hub.Ob_Content = content;
        // The sample tile is a child of the card, not of Ob_Content, so the layout group gives it
        // no room. It is left inactive, and a clone of it starts inactive too and must be switched
        // on.
        hub.Pb_Item = InviteTemplates.SpeedUpRow();
        hub.Pb_Item.transform.SetParent(card, false);
        hub.Pb_Item.SetActive(false);

        // The three buttons share y = 205 but hang on the left, right and middle of the card's
        // foot. On the 600 wide card they cover 35 to 185, 405 to 575 and 225 to 375.
        hub.Btn_Help = Button(card, "Btn_Help", ResourceId.UI_Btn_Blue, "规则", new Vector2(0f, 0f), new Vector2(110f, 205f), new Vector2(150f, 72f), 28);
        hub.Btn_Invite = Button(card, "Btn_Invite", ResourceId.UI_Btn_Green, "邀请好友", new Vector2(1f, 0f), new Vector2(-110f, 205f), new Vector2(170f, 72f), 28);
        hub.Btn_Withdraw = Button(card, "Btn_Withdraw", ResourceId.UI_Btn_Grey, "", new Vector2(0.5f, 0f), new Vector2(0f, 205f), new Vector2(150f, 72f), 28);
        hub.Lb_BtnTxText = ButtonLabel(hub.Btn_Withdraw);
        hub.Btn_Main = Button(card, "Btn_Main", ResourceId.UI_Btn_Yellow, "", new Vector2(0.5f, 0f), new Vector2(0f, 84f), new Vector2(360f, 100f));
        hub.Lb_BtnText = ButtonLabel(hub.Btn_Main);
        hub.Btn_Close = TemplateKit.CloseButton(card);
        return hub.gameObject;
    }

    /// <summary>
    /// Creates the panel and the controls both enter cards share, and hands the card back so that
    /// the caller can place its own extras on it. Btn_Enter gets no caption here; each caller
    /// either exposes its label or sets a text.
    /// </summary>
    static T EnterCard<T>(string name, string title, out RectTransform card) where T : GrabEnterPanel, new()
    {
        T panel = SdkTemplates.PanelRoot<T>(name, out RectTransform ui);
        card = RedCard(ui, EnterCardSize, title);
        panel.Lb_AmountTips = Text(card, "Lb_AmountTips", 30, Palette.Ink, new Vector2(0f, 230f), new Vector2(520f, 50f));
        Text clock = Text(card, "Lb_CountDownTitle", 26, Palette.InkSoft, new Vector2(0f, 130f), new Vector2(520f, 36f));
        clock.text = "距离下一个整点";
        panel.Lb_CountDown = Text(card, "Lb_CountDown", 56, Red, new Vector2(0f, 70f), new Vector2(520f, 72f));
        panel.Lb_CountDown.fontStyle = FontStyle.Bold;
        panel.Lb_DailyRemainCount = Text(card, "Lb_DailyRemainCount", 26, Palette.InkSoft, new Vector2(0f, -10f), new Vector2(520f, 36f));
        panel.Btn_Enter = Button(card, "Btn_Enter", ResourceId.UI_Btn_Green, "", new Vector2(0.5f, 0f), new Vector2(0f, 190f), new Vector2(340f, 96f));
        panel.Btn_MoreGames = Button(card, "Btn_MoreGames", ResourceId.UI_Btn_Blue, "看视频玩更多", new Vector2(0.5f, 0f), new Vector2(0f, 80f), new Vector2(300f, 84f), 30);
        panel.Btn_Close = TemplateKit.CloseButton(card);
        return panel;
    }

    static GameObject BuildGuogKillEnter()
    {
        GuogKillEnterCompt panel = EnterCard<GuogKillEnterCompt>(PanelDefined.GuogKillEnter, "整点抢%t", out RectTransform card);
        // Sits between the remaining count, which ends at y = -28, and the enter button, whose top
        // edge is at -380 + 190 + 48 = -142.
        panel.Lb_Balance = Text(card, "Lb_Balance", 28, Palette.Ink, new Vector2(0f, -60f), new Vector2(520f, 40f));
        panel.Lb_BtnState = ButtonLabel(panel.Btn_Enter);
        panel.Btn_Enter.gameObject.AddComponent<UIGray>();
        return panel.gameObject;
    }

    static GameObject BuildHourlyEnter()
    {
        HourlyEnterCompt panel = EnterCard<HourlyEnterCompt>(PanelDefined.HourlyKillEnterPanel, "整点秒杀", out RectTransform card);
        // The amount's gold reads on a red band; the countdown carries its own caption.
        Image band = Block(card, "AmountBand", Red, new Vector2(0.5f, 0.5f), new Vector2(0f, 230f), new Vector2(520f, 64f));
        // The band is created after the label and would cover it. Taking the label's sibling index
        // moves the band just before it, so the amount draws on top.
        band.transform.SetSiblingIndex(panel.Lb_AmountTips.transform.GetSiblingIndex());
        panel.Lb_AmountTips.color = Color.white;
        panel.Lb_CountDown.fontSize = 40;
        // EnterCard keeps no field for this title, so it is found by name; renaming it there would
        // make this line throw.
        card.Find("Lb_CountDownTitle").gameObject.SetActive(false);
        panel.Lb_BottomTips = Text(card, "Lb_BottomTips", 26, Palette.InkSoft, new Vector2(0f, -60f), new Vector2(520f, 40f));
        ButtonLabel(panel.Btn_Enter).text = "看视频报名";
        // The sign-up and the more-games button take turns in one place.
        panel.Btn_MoreGames.GetComponent<RectTransform>().anchoredPosition = new Vector2(0f, 190f);
        return panel.gameObject;
    }

    /// <summary>
    /// Creates a card with one row per tier. Slot i of the three arrays belongs to row i; the
    /// controls have the same names in each row, so the arrays are what tells the rows apart.
    /// </summary>
    static T TierCard<T>(string name, string title, int tiers, out RectTransform card) where T : GrabWithdrawPanel, new()
    {
        T panel = SdkTemplates.PanelRoot<T>(name, out RectTransform ui);
        // Each row takes 120 + 14 = 134, so four tiers give a height of 796 and three give 662.
        float height = 260f + tiers * (TierRowSize.y + 14f);
        card = RedCard(ui, new Vector2(580f, height), title);
        panel.Lbs_taskTarget = new Text[tiers];
        panel.Lbs_rewardCount = new Text[tiers];
        panel.Btns_Tier = new Button[tiers];
        // The centre of the first row, whose upper edge lies 150 below the card's top to clear the
        // title strip. With four tiers it is 398 - 150 - 60 = 188, and the rows follow at 54, -80
        // and -214. At either tier count 124 stays free under the last row for the callers' footer
        // texts.
        float top = height / 2f - 150f - TierRowSize.y / 2f;
        for (int i = 0; i < tiers; i++)
        {
            RectTransform row = TemplateKit.Node("Tier" + i, card);
            TemplateKit.Place(row, new Vector2(0.5f, 0.5f), new Vector2(0f, top - i * (TierRowSize.y + 14f)), TierRowSize);
            TemplateKit.Backdrop(row, ResourceId.UI_Panel).color = Palette.PaperWarm;
            panel.Lbs_rewardCount[i] = TemplateKit.Label(row, "Lb_RewardCount", "", 40, Red, TextAnchor.MiddleLeft);
            panel.Lbs_rewardCount[i].fontStyle = FontStyle.Bold;
            TemplateKit.Place(panel.Lbs_rewardCount[i].rectTransform, new Vector2(0f, 0.5f), new Vector2(140f, 18f), new Vector2(240f, 56f));
            panel.Lbs_taskTarget[i] = TemplateKit.Label(row, "Lb_TaskTarget", "", 20, Palette.InkSoft, TextAnchor.MiddleLeft);
            // Covers 15 to 335 of the 520 wide row, while the button starts at 375; a wider text
            // box would reach under it.
            TemplateKit.Place(panel.Lbs_taskTarget[i].rectTransform, new Vector2(0f, 0.5f), new Vector2(175f, -30f), new Vector2(320f, 36f));
            panel.Btns_Tier[i] = Button(row, "Btn_Tier", ResourceId.UI_Btn_Yellow, "抢", new Vector2(1f, 0.5f), new Vector2(-80f, 0f), new Vector2(130f, 80f), 32);
        }
        panel.Btn_Close = TemplateKit.CloseButton(card);
        return panel;
    }

    static GameObject BuildGuogKillWithdraw()
    {
        GuogKillWithdrawCompt panel = TierCard<GuogKillWithdrawCompt>(PanelDefined.GuogKillWithdrawPanel, "过关抢%t", 4, out RectTransform card);
        // The card's lower edge measured from its centre, -398 for four tiers. Reading sizeDelta
        // as the height holds only while the card's anchors meet in one point.
        float bottom = -card.sizeDelta.y / 2f;
        panel.Lb_Balance = Text(card, "Lb_Balance", 28, Palette.Ink, new Vector2(0f, bottom + 80f), new Vector2(520f, 40f));
        panel.Lb_RemainCount = Text(card, "Lb_RemainCount", 24, Palette.InkSoft, new Vector2(0f, bottom + 40f), new Vector2(520f, 36f));
        return panel.gameObject;
    }

    static GameObject BuildHourlyKill()
    {
        HourlyKillCompt panel = TierCard<HourlyKillCompt>(PanelDefined.HourlyKillPanel, "整点秒杀", 3, out RectTransform card);
        Text tips = Text(card, "Lb_Tips", 24, Palette.InkSoft, new Vector2(0f, -card.sizeDelta.y / 2f + 60f), new Vector2(520f, 36f));
        // Goes through SetLabel, as the card titles do in RedCard; assigned to text directly, the
        // % marks would show as they stand.
        CommFun.SetLabel(tips, "秒杀%h可直接%t到微信");
        return panel.gameObject;
    }
}
