/*
 * Builds the cash-out page in one call and hands its labels, buttons and containers to the
 * CanvasLuckWithDraw component on the root. The lower part of the card holds two overlapping
 * areas: the tier list, active from the start, and the wait area, built inactive. Texts that
 * depend on the player start empty, so the component has to fill them and switch between the two
 * areas.
 */
using Engine.Rendering;
using Engine.UI;

namespace Game;

/// <summary>
/// The lucky cash-out page: the balance and coupon lines, then either the list of tiers (choose) or the
/// chosen tier with its wait or its cash-out button.
/// </summary>
public static class CanvasLuckWithDrawTemplate
{
    public static GameObject Build()
    {
        RectTransform card = RewardKit.Panel(CanvasLuckWithDraw.Template, new Vector2(600f, 960f), "幸运提-现", out GameObject root, out Button close);
        CanvasLuckWithDraw page = root.AddComponent<CanvasLuckWithDraw>();
        page.closeBtn = close;
        PlayKit.Label(card, "BalanceCaption", "红-包余额", 26, Palette.InkSoft, RewardKit.Middle, new Vector2(0f, 300f), new Vector2(300f, 36f));
        page.balance = PlayKit.Label(card, "balance", "", 48, RewardKit.Cash, RewardKit.Middle, new Vector2(0f, 252f), new Vector2(400f, 60f), bold: true);

        RectTransform coupons = TemplateKit.Node("Coupons", card);
        TemplateKit.Place(coupons, RewardKit.Middle, new Vector2(0f, 160f), new Vector2(520f, 84f));
        TemplateKit.Backdrop(coupons, RewardSprites.GoldPanel);
        PlayKit.Label(coupons, "Caption", "现-金劵", 24, Color.white, new Vector2(0f, 0.5f), new Vector2(70f, 14f), new Vector2(120f, 32f), bold: true);
        page.securities = PlayKit.Label(coupons, "securities", "", 24, Color.white, new Vector2(0f, 0.5f), new Vector2(70f, -16f), new Vector2(120f, 30f));
        page.cashcoupon = PlayKit.Label(coupons, "cashcoupon", "", 22, Color.white, RewardKit.Middle, new Vector2(10f, 0f), new Vector2(200f, 32f));
        page.couponBtn = PlayKit.Button(coupons, "Btn_CashSecurities", ResourceId.UI_Btn_Green, "去提-现", new Vector2(1f, 0.5f), new Vector2(-75f, 0f), new Vector2(130f, 56f), 24);

        RectTransform choose = TemplateKit.Node("withDrawal", card);
        TemplateKit.Place(choose, RewardKit.Middle, new Vector2(0f, -190f), new Vector2(520f, 560f));
        VerticalLayoutGroup list = choose.gameObject.AddComponent<VerticalLayoutGroup>();
        list.spacing = 16f;
        list.childAlignment = TextAnchor.UpperCenter;
        // Rows keep the size they were built with and are stacked from the top. A row of
        // LuckWithDrawItemTemplate is 110 high, so four rows take 4 * 110 + 3 * 16 = 488 of the
        // 560 available, while five would need 614 and run past the bottom edge.
        list.childControlWidth = list.childControlHeight = false;
        list.childForceExpandWidth = list.childForceExpandHeight = false;
        page.withDrawal = choose.gameObject;
        page.luckParent = choose;

        RectTransform waiting = TemplateKit.Node("waitingOpenPrize", card);
        TemplateKit.Place(waiting, RewardKit.Middle, new Vector2(0f, -150f), new Vector2(520f, 520f));
        page.withDrawalText = PlayKit.Label(waiting, "withDrawalText", "", 40, Palette.Ink, RewardKit.Middle, new Vector2(0f, 100f), new Vector2(500f, 140f), bold: true);
        // This button and btn_withdrawal have the same position and size, and neither is hidden
        // here, so one of them has to be switched off when the area is shown.
        Button dispose = PlayKit.Button(waiting, "btn_dispose", ResourceId.UI_Btn_Grey, "处理中", RewardKit.Middle, new Vector2(0f, -80f), new Vector2(300f, 92f));
        page.btn_dispose = dispose.gameObject;
        page.btn_withdrawal = PlayKit.Button(waiting, "btn_withdrawal", ResourceId.UI_Btn_Yellow, "立即提-现", RewardKit.Middle, new Vector2(0f, -80f), new Vector2(300f, 92f));
        page.waitingOpenPrize = waiting.gameObject;
        waiting.gameObject.SetActive(false);
        return root;
    }
}
