/*
 * Builds the wheel panel and stores its parts in a CanvasEveryDayluck component. The card is laid
 * out from top to bottom: the wheel with its spokes and pointer, the spins-left line, the hint,
 * the spin button, and the rule line with its two buttons. What must turn hangs under the wheel
 * node, while the pointer hangs under the card and stays still. Parts that are shown or hidden
 * together are handed over as one object or collected in m_GOLists.
 */
using Engine.Rendering;
using Engine.UI;

namespace Game;

/// <summary>
/// The wheel panel: the title, the wheel (a ring with eight spokes, the prizes turning with it) under a fixed
/// pointer, the spins-left line, the video hint, the spin button, and the daily wheel's rule line with its
/// record and rules buttons (shown only in the daily mode).
/// </summary>
public static class CanvasEveryDayluckTemplate
{
    const float WheelSize = 460f;

    public static GameObject Build()
    {
        RectTransform card = RewardKit.Panel(CanvasEveryDayluck.Template, new Vector2(600f, 980f), "幸运大转盘", out GameObject root, out Button close);
        CanvasEveryDayluck panel = root.AddComponent<CanvasEveryDayluck>();
        panel.closeBtn = close;

        RectTransform wheel = TemplateKit.Node("Wheel", card);
        TemplateKit.Place(wheel, RewardKit.Middle, new Vector2(0f, 90f), new Vector2(WheelSize, WheelSize));
        wheel.gameObject.AddComponent<Image>().sprite = LoadManager.LoadSprite(RewardSprites.WheelDisc);
        for (int i = 0; i < 8; i++)
        {
            RectTransform spoke = TemplateKit.Node("Spoke" + i, wheel);
            TemplateKit.Place(spoke, RewardKit.Middle, Vector2.zero, new Vector2(4f, WheelSize - 40f));
            // Each bar is centred on the wheel and spans its diameter, so bars i and i + 4 lie on
            // one line. The half step of 22.5 puts the arms at 22.5, 67.5 and so on, which leaves
            // 0, 45 and 90 degrees in the middle of a sector.
            spoke.localEulerAngles = new Vector3(0f, 0f, 45f * i + 22.5f);
            spoke.gameObject.AddComponent<Image>().color = Palette.Hex(0xF4C27A);
        }
        panel.parentTran = wheel;
        // Uses the wheel's own offset (0, 90); move both together, or the pointer leaves the
        // wheel's centre.
        panel.roolPointer = RewardKit.Pointer(card, new Vector2(0f, 90f));

        RectTransform lottery = TemplateKit.Node("LotteryNumber", card);
        TemplateKit.Place(lottery, RewardKit.Middle, new Vector2(0f, -185f), new Vector2(300f, 40f));
        PlayKit.Label(lottery, "Caption", "剩余次数:", 28, Palette.InkSoft, RewardKit.Middle, new Vector2(-40f, 0f), new Vector2(160f, 40f));
        panel.tipTextTimes = PlayKit.Label(lottery, "tipTextTimes", "", 30, RewardKit.Cash, RewardKit.Middle, new Vector2(70f, 0f), new Vector2(80f, 40f), bold: true);
        // Holds both the caption and the number, so switching this one object hides the whole
        // line.
        panel.LotteryNumber = lottery.gameObject;
        panel.descText = Line(card, "descText", -228f, 26, RewardKit.Cash);
        // prompt and descText are the same object, so hiding prompt hides the text too.
        panel.prompt = panel.descText.gameObject;
        panel.videoBtn = TemplateKit.LabelButton(card, "videoBtn", ResourceId.UI_Btn_Yellow, "抽 奖", new Vector2(0.5f, 0f), new Vector2(0f, 170f));

        Text rule = Line(card, "m_awardCount", -382f, 22, Palette.InkSoft);
        panel.m_awardCount = rule;
        panel.recordBtn = PlayKit.Button(card, "Btn_Record", ResourceId.UI_Btn_Blue, "中奖记录", new Vector2(0f, 0f), new Vector2(120f, 44f), new Vector2(180f, 60f), 24);
        panel.tipsBtn = PlayKit.Button(card, "Btn_Tips", ResourceId.UI_Btn_Green, "活动规则", new Vector2(1f, 0f), new Vector2(-120f, 44f), new Vector2(180f, 60f), 24);
        // AddRange appends to a list the component must already hold, so m_GOLists has to exist as
        // soon as the component is added.
        panel.m_GOLists.AddRange([rule.gameObject, panel.recordBtn.gameObject, panel.tipsBtn.gameObject]);

        RectTransform ticker = TemplateKit.Node("parentT", card);
        TemplateKit.Place(ticker, new Vector2(0.5f, 1f), new Vector2(0f, -170f), new Vector2(520f, 40f));
        // Clips the children to this 520 by 40 strip, so a line that moves through it is cut off
        // at the edges.
        ticker.gameObject.AddComponent<RectMask2D>();
        panel.parentT = ticker;
        return root;
    }

    static Text Line(RectTransform card, string name, float y, int size, Color colour) =>
        PlayKit.Label(card, name, "", size, colour, RewardKit.Middle, new Vector2(0f, y), new Vector2(520f, 40f), bold: true);
}
