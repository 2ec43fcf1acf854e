/*
 * Builds the red-packet popup as an object tree and hands its parts to a canvasRedbag component on
 * the root. Build makes the card, then views that overlap near the card's middle: the closed
 * packet, the credited amount and, through Double, the doubling view. The button row, agreement
 * line and bar sit below them. The doubling view and the daily count are switched off here and the
 * other views are not, so whoever shows the popup must pick the view. Node offsets are relative to
 * the parent passed in, and later siblings draw over earlier ones.
 */
using Engine.Rendering;
using Engine.UI;

namespace Game;

/// <summary>
/// The red-packet popup: the closed packet with its open button (and the corner packet's videos left), the
/// credited amount with the balance, the doubling view, the agreement tick and the confirm and cash-out buttons.
/// </summary>
public static class CanvasRedbagTemplate
{
    static readonly Vector2 Middle = RewardKit.Middle;

    public static GameObject Build()
    {
        RectTransform card = RewardKit.Panel(canvasRedbag.Template, new Vector2(560f, 760f), "恭喜获得红-包", out GameObject root, out Button close);
        canvasRedbag popup = root.AddComponent<canvasRedbag>();
        popup.closeBtn = close;

        RectTransform closed = Node(card, "RedbagOpenTran", new Vector2(0f, 60f), new Vector2(240f, 300f));
        PlayKit.Picture(closed, "Packet", "HongBao_01", Middle, Vector2.zero, new Vector2(220f, 280f));
        // Created after the packet picture, so it draws over it.
        popup.openBtn = PlayKit.Button(closed, "openBtn", ResourceId.UI_Btn_Yellow, "開", Middle, new Vector2(0f, -20f), new Vector2(110f, 110f), 48);
        popup.RedbagOpenTran = closed.gameObject;
        // A child of the card rather than of the closed packet, so the daily count can be shown or
        // hidden on its own; it starts off.
        RectTransform day = Node(card, "dayRedPack", new Vector2(0f, -125f), new Vector2(400f, 40f));
        PlayKit.Label(day, "Caption", "今日剩余红-包次数:", 24, Palette.InkSoft, Middle, new Vector2(-30f, 0f), new Vector2(260f, 36f));
        popup.videoNum = PlayKit.Label(day, "videoNum", "", 26, RewardKit.Cash, Middle, new Vector2(120f, 0f), new Vector2(80f, 36f), bold: true);
        popup.dayRedPack = day.gameObject;
        day.gameObject.SetActive(false);

        // Shares its centre (0, 60) with the closed packet, so the two overlap whenever both are
        // active.
        RectTransform got = Node(card, "MoneyGotTran", new Vector2(0f, 60f), new Vector2(460f, 200f));
        popup.getMoneyText = PlayKit.Label(got, "getMoneyText", "", 72, RewardKit.Cash, Middle, new Vector2(0f, 30f), new Vector2(440f, 96f), bold: true);
        popup.TootalMoneyText = PlayKit.Label(got, "TootalMoneyText", "", 26, Palette.InkSoft, Middle, new Vector2(0f, -50f), new Vector2(440f, 40f));
        popup.MoneyGotTran = got.gameObject;

        Double(card, popup);

        // Some kinds hide one of the two; the row centres whichever is left.
        RectTransform buttons = Node(card, "Buttons", new Vector2(0f, -210f), new Vector2(470f, 84f));
        // With child control and expansion off, the buttons keep their own 220 width: 220 + 30 +
        // 220 fills the 470 row exactly, and a single button left active sits in the middle with
        // 125 free on each side. The layout sets the positions, so the zero offsets given to the
        // buttons have no effect.
        HorizontalLayoutGroup row = buttons.gameObject.AddComponent<HorizontalLayoutGroup>();
        (row.spacing, row.childAlignment, row.childControlWidth, row.childForceExpandWidth) = (30f, TextAnchor.MiddleCenter, false, false);
        popup.tixianBtn = PlayKit.Button(buttons, "tixianBtn", ResourceId.UI_Btn_Green, "去提-现", Middle, Vector2.zero, new Vector2(220f, 84f), 30);
        popup.sureBtn = PlayKit.Button(buttons, "sureBtn", ResourceId.UI_Btn_Yellow, "收下", Middle, Vector2.zero, new Vector2(220f, 84f), 30);
        popup.toggle = Agreement(card, out popup.yinsiTran);
        RectTransform bar = Node(card, "redbagBar", new Vector2(0f, -345f), new Vector2(400f, 20f));
        popup.redbagBar = bar.gameObject;
        return root;
    }

    /// <summary>
    /// Fills the popup's doubling fields and leaves the view inactive. Offsets here count from the
    /// view's centre, which is 30 above the card's, so a child at -160 lands at -130 on the card,
    /// just above the button row.
    /// </summary>
    static void Double(RectTransform card, canvasRedbag popup)
    {
        RectTransform view = Node(card, "doubleObj", new Vector2(0f, 30f), new Vector2(480f, 420f));
        PlayKit.Label(view, "Caption", "本次获得", 26, Palette.InkSoft, Middle, new Vector2(0f, 150f), new Vector2(300f, 36f));
        popup.doubleText = PlayKit.Label(view, "doubleText", "", 72, RewardKit.Cash, Middle, new Vector2(0f, 85f), new Vector2(440f, 90f), bold: true);
        popup.doubleTotalText = PlayKit.Label(view, "doubleTotalText", "", 26, Palette.InkSoft, Middle, new Vector2(0f, 20f), new Vector2(440f, 40f));
        popup.doubleBtn = PlayKit.Button(view, "doubleBtn", ResourceId.UI_Btn_Green, "看视频翻倍", Middle, new Vector2(0f, -70f), new Vector2(320f, 90f), 32);
        // Has the same position and size as doubleBtn and is created later, so it covers that
        // button while both are active.
        popup.doubleContinue = PlayKit.Button(view, "doubleContinue", ResourceId.UI_Btn_Yellow, "继续", Middle, new Vector2(0f, -70f), new Vector2(320f, 90f), 32);
        popup.nothanksText = PlayKit.Label(view, "nothanksText", "不用了，谢谢", 24, Palette.InkSoft, Middle, new Vector2(0f, -160f), new Vector2(240f, 44f));
        // A plain label becomes tappable here: the Button added to it receives taps only through a
        // graphic that is a raycast target, and the text itself is that graphic.
        popup.nothanksText.raycastTarget = true;
        popup.nothanksText.gameObject.AddComponent<Button>().targetGraphic = popup.nothanksText;
        popup.doubleObj = view.gameObject;
        view.gameObject.SetActive(false);
    }

    /// <summary>The agreement tick and its line; on when built.</summary>
    public static Toggle Agreement(RectTransform card, out GameObject row)
    {
        // The tick and its text share this parent, so switching off the returned row hides both at
        // once.
        RectTransform line = Node(card, "yinsiTran", new Vector2(0f, -300f), new Vector2(500f, 44f));
        Toggle toggle = RewardKit.AgreementTick(line, new Vector2(30f, 0f), 36f);
        PlayKit.Label(line, "Text", "我已阅读并同意《用户协议》和《隐私政策》", 20, Palette.Ink, Middle, new Vector2(25f, 0f), new Vector2(430f, 36f));
        row = line.gameObject;
        return toggle;
    }

    static RectTransform Node(RectTransform card, string name, Vector2 at, Vector2 size)
    {
        RectTransform node = TemplateKit.Node(name, card);
        TemplateKit.Place(node, Middle, at, size);
        return node;
    }
}
