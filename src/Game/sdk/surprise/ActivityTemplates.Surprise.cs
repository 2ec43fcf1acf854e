/*
 * Builds in code the surprise box panel and the strip button that leads to it. BuildSurpriseBox
 * creates the panel component first, then fills the card and hands the live controls to the
 * component's fields, through which SurpriseBoxCompt drives them; Gift adds decoration alone.
 * BuildSurpriseBtn stands apart and wires its own SurpriseBtnCompt.
 */
using Engine.Rendering;
using Engine.UI;
using Game;

namespace brimorakit;

public static partial class ActivityTemplates
{
    static readonly Vector2 SurpriseCardSize = new(580f, 720f);

    /// <summary>
    /// Btn_Enter, Btn_State and Btn_Draw are placed on the same spot with the same size, so the
    /// panel has to keep one of them active at a time; a new state needs the same switching.
    /// </summary>
    static GameObject BuildSurpriseBox()
    {
        SurpriseBoxCompt panel = SdkTemplates.PanelRoot<SurpriseBoxCompt>(PanelDefined.SurpriseBox, out RectTransform ui);
        RectTransform card = RedCard(ui, SurpriseCardSize, "惊喜宝箱");
        Gift(card, new Vector2(0f, 110f));
        Text rule = Text(card, "Lb_Rule", 24, Palette.InkSoft, new Vector2(0f, -80f), new Vector2(500f, 70f));
        CommFun.SetLabel(rule, "看视频报名,次日20:00后开启宝箱\n每次开启可得%h或%t");
        panel.Lb_CountDown = Text(card, "Lb_CountDown", 30, Red, new Vector2(0f, -150f), new Vector2(500f, 44f));
        panel.Btn_Enter = Button(card, "Btn_Enter", ResourceId.UI_Btn_Green, "看视频报名", new Vector2(0.5f, 0f), new Vector2(0f, 80f), new Vector2(320f, 96f));
        Button state = Button(card, "Btn_State", ResourceId.UI_Btn_Grey, "已报名", new Vector2(0.5f, 0f), new Vector2(0f, 80f), new Vector2(320f, 96f));
        // The signed-up state is a button in looks alone: it takes no clicks, and the panel
        // receives its GameObject just to show or hide it.
        state.interactable = false;
        panel.Btn_State = state.gameObject;
        panel.Btn_Draw = Button(card, "Btn_Draw", ResourceId.UI_Btn_Yellow, "", new Vector2(0.5f, 0f), new Vector2(0f, 80f), new Vector2(320f, 96f));
        panel.Lb_DrawBtn = ButtonLabel(panel.Btn_Draw);
        panel.Btn_Close = TemplateKit.CloseButton(card);
        return panel.gameObject;
    }

    /// <summary>The box: a red body, its gold lid and ribbon.</summary>
    static void Gift(RectTransform card, Vector2 centre)
    {
        // Later blocks draw over earlier ones, so the order matters. The body spans y -95 to 45
        // and the lid 38 to 82; the vertical ribbon, -97 to 87, covers both.
        RectTransform box = TemplateKit.Node("Gift", card);
        TemplateKit.Place(box, new Vector2(0.5f, 0.5f), centre, new Vector2(220f, 200f));
        Block(box, "Body", Red, new Vector2(0.5f, 0.5f), new Vector2(0f, -25f), new Vector2(190f, 140f));
        Block(box, "Lid", Palette.Shade(Red, 0.15f), new Vector2(0.5f, 0.5f), new Vector2(0f, 60f), new Vector2(220f, 44f));
        Block(box, "RibbonV", Gold, new Vector2(0.5f, 0.5f), new Vector2(0f, -5f), new Vector2(32f, 184f));
        Block(box, "RibbonH", Gold, new Vector2(0.5f, 0.5f), new Vector2(0f, -25f), new Vector2(190f, 26f));
        Text mark = TemplateKit.Label(box, "Mark", "?", 56, Color.white);
        mark.fontStyle = FontStyle.Bold;
        TemplateKit.Place(mark.rectTransform, new Vector2(0.5f, 0.5f), new Vector2(58f, -40f), new Vector2(60f, 70f));
    }

    public const string SurpriseBtnName = "SurpriseBtn";

    /// <summary>
    /// The surprise box's button, in the middle of the strip over the board: the red-packet balance holds its
    /// left end and the floating red packets park at its right end.
    /// </summary>
    public static GameObject BuildSurpriseBtn()
    {
        Button button = SdkTemplates.StripPill(SurpriseBtnName, new Vector2(0.5f, 1f), 0f, 160f, Gold);
        Text title = TemplateKit.Label(button.GetComponent<RectTransform>(), "Lb_Title", "惊喜宝箱", 26, Red);
        title.fontStyle = FontStyle.Bold;
        TemplateKit.Stretch(title.rectTransform);
        // Btn is set after AddComponent, so the component may read it in Start but not in Awake.
        button.gameObject.AddComponent<SurpriseBtnCompt>().Btn = button;
        return button.gameObject;
    }
}
