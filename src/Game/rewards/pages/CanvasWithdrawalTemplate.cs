/*
 * Builds the fixed-amount cash-out page and fills the fields of its CanvasWithdrawal component.
 * The tier toggles hold no reference to the page: switching one on dispatches
 * WithdrawalButtonCheck, which the page receives in btnCheck and passes to choeseMoney, and that
 * sets the need line and the cash-out button. Labels that depend on the player start blank and are
 * filled by the page once it starts.
 */
using Engine.Rendering;
using Engine.UI;

namespace Game;

/// <summary>The fixed-amount cash-out page: balance, player id and WeChat avatar, the two tier toggles, the video need, the cash-out button and the ticker.</summary>
public static class CanvasWithdrawalTemplate
{
    static readonly Vector2 Middle = RewardKit.Middle;
    /// <summary>
    /// These amounts must match the keys of CanvasWithdrawal.Tiers. Refusal returns null for an
    /// amount it does not find there, so such a tier would have neither a video requirement nor a
    /// once-ever flag.
    /// </summary>
    static readonly float[] TierAmounts = [0.3f, 0.5f];

    public static GameObject Build()
    {
        RectTransform card = RewardKit.Panel(CanvasWithdrawal.Template, new Vector2(600f, 820f), "提-现", out GameObject root, out Button close);
        CanvasWithdrawal page = root.AddComponent<CanvasWithdrawal>();
        page.closeBtn = close;
        page.wechatBtn = PlayKit.Button(card, "wechatBtn", ResourceId.UI_Btn_Green, "微信", Middle, new Vector2(-200f, 215f), new Vector2(84f, 84f), 22);
        page.IdText = PlayKit.Label(card, "IdText", "", 22, Palette.InkSoft, Middle, new Vector2(-20f, 215f), new Vector2(240f, 32f));
        page.IdText.alignment = TextAnchor.MiddleLeft;
        PlayKit.Label(card, "Caption", "当前余额(元)", 24, Palette.InkSoft, Middle, new Vector2(0f, 150f), new Vector2(300f, 34f));
        page.maoBiText = PlayKit.Label(card, "maoBiText", "", 64, RewardKit.Cash, Middle, new Vector2(0f, 95f), new Vector2(400f, 80f), bold: true);
        page.moneyText = PlayKit.Label(card, "moneyText", "", 24, Palette.InkSoft, Middle, new Vector2(0f, 40f), new Vector2(300f, 34f));

        RectTransform tiers = PlayKit.Row(card, "Tiers", Middle, new Vector2(0f, -50f), new Vector2(520f, 110f), 30f);
        ToggleGroup group = tiers.gameObject.AddComponent<ToggleGroup>();
        foreach (float amount in TierAmounts) page.moneyBtnList.Add(Tier(tiers, group, amount));
        // Built from the same array as the toggles, so index i in arrayMoney and in moneyBtnList
        // means the same tier.
        page.arrayMoney = TierAmounts.Select(a => new withdrawalMoney { drawMoney = a, withLimit = true }).ToArray();

        page.withText = PlayKit.Label(card, "withText", "", 24, RewardKit.Cash, Middle, new Vector2(0f, -130f), new Vector2(520f, 36f));
        // Hidden until choeseMoney has a video requirement to show; it hides the line again for a
        // tier that lacks none or was already cashed out.
        page.withText.gameObject.SetActive(false);
        page.withDrawBtn = PlayKit.Button(card, "withDrawBtn", ResourceId.UI_Btn_Yellow, "立即提-现", Middle, new Vector2(0f, -205f), new Vector2(320f, 92f));
        RectTransform ticker = TemplateKit.Node("parentT", card);
        TemplateKit.Place(ticker, Middle, new Vector2(0f, -300f), new Vector2(520f, 80f));
        // Clips the ticker lines, which the page creates under this node and moves upward, to the
        // 520 by 80 strip.
        ticker.gameObject.AddComponent<RectMask2D>();
        page.parentT = ticker;
        return root;
    }

    /// <summary>A tier toggle: switching it on sends the tier's amount to the page.</summary>
    static Toggle Tier(RectTransform row, ToggleGroup group, float amount)
    {
        RectTransform node = TemplateKit.Node("Tier" + InvariantText.Of(amount), row);
        node.sizeDelta = new Vector2(200f, 100f);
        Image box = TemplateKit.Backdrop(node, ResourceId.UI_Panel);
        box.color = Palette.Hex(0xFFF1DC);
        box.raycastTarget = true;
        Toggle toggle = node.gameObject.AddComponent<Toggle>();
        toggle.targetGraphic = box;
        RectTransform mark = TemplateKit.Node("Selected", node);
        TemplateKit.Stretch(mark, -4f);
        // Rounded like the tier box it rings.
        Image frame = TemplateKit.Backdrop(mark, ResourceId.UI_Panel);
        frame.color = Palette.WithAlpha(RewardKit.Cash, 0.25f);
        // Only the box behind it takes taps; the frame is just the graphic the toggle shows while
        // it is on.
        frame.raycastTarget = false;
        toggle.graphic = frame;
        toggle.group = group;
        PlayKit.Label(node, "Amount", InvariantText.Of(amount) + "元", 34, RewardKit.Cash, Middle, Vector2.zero, new Vector2(180f, 50f), bold: true);
        // Choosing another tier also switches the old toggle off through the group, which raises
        // this event with false; only the switch to on may select a tier. The amount travels as
        // text, for example "0.3", and btnCheck must parse it back to the very float that keys the
        // tier, since the lookup is exact.
        toggle.onValueChanged.AddListener(on =>
        {
            if (on) DispathMethod.dispathEvent(CanvasWithdrawal.WithdrawalButtonCheck, InvariantText.Of(amount));
        });
        return toggle;
    }
}
