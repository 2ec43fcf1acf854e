/*
 * Builds the coupon page and hands its labels, buttons and switchable nodes to a CanvasCashCoupon
 * component. The stage box holds one text line and three alternatives for the space below it: a
 * hint, a check-in button and an invite button. Balance, rule, stage text and amount start blank,
 * and no click handlers are attached here.
 */
using Engine.UI;

namespace Game;

/// <summary>The coupon page: the coupon balance, the rule, the current stage's progress with its action, and the cash-out button.</summary>
public static class CanvasCashCouponTemplate
{
    public static GameObject Build()
    {
        RectTransform card = RewardKit.Panel(CanvasCashCoupon.Template, new Vector2(560f, 760f), "现-金劵提-现", out GameObject root, out Button close);
        CanvasCashCoupon page = root.AddComponent<CanvasCashCoupon>();
        page.closeBtn = close;
        page.cashCoupon = PlayKit.Label(card, "cashCoupon", "", 48, RewardKit.Cash, RewardKit.Middle, new Vector2(0f, 200f), new Vector2(400f, 60f), bold: true);
        page.cashcouponText = PlayKit.Label(card, "cashcouponText", "", 26, Palette.InkSoft, RewardKit.Middle, new Vector2(0f, 148f), new Vector2(480f, 36f));

        RectTransform stage = TemplateKit.Node("Stage", card);
        TemplateKit.Place(stage, RewardKit.Middle, new Vector2(0f, 20f), new Vector2(480f, 200f));
        TemplateKit.Backdrop(stage, PlaySpriteId.GoalShade);
        page.clockInLogin = PlayKit.Label(stage, "clockInLogin", "", 30, Palette.Ink, RewardKit.Middle, new Vector2(0f, 40f), new Vector2(460f, 90f), bold: true);
        // This hint and the two buttons below share the offset (0, -50) and are all left active,
        // so they overlap until all but one are switched off. The field keeps the GameObject,
        // which is what switching needs.
        page.cashCouponUI = PlayKit.Label(stage, "cashCouponUI", "转动幸运转盘获得现-金劵", 22, Palette.InkSoft, RewardKit.Middle, new Vector2(0f, -50f), new Vector2(460f, 40f)).gameObject;
        page.clockInBtn = PlayKit.Button(stage, "clockInUI", ResourceId.UI_Btn_Blue, "看视频打卡", RewardKit.Middle, new Vector2(0f, -50f), new Vector2(240f, 70f), 26);
        // clockInUI is the button's own object, so deactivating it hides the button as well;
        // inviteFriendsUI relates to inviteBtn in the same way.
        page.clockInUI = page.clockInBtn.gameObject;
        page.inviteBtn = PlayKit.Button(stage, "inviteFriendsUI", ResourceId.UI_Btn_Green, "邀请好友", RewardKit.Middle, new Vector2(0f, -50f), new Vector2(240f, 70f), 26);
        page.inviteFriendsUI = page.inviteBtn.gameObject;

        page.withdrawalMoney = PlayKit.Label(card, "withdrawalMoney", "", 34, Palette.Ink, RewardKit.Middle, new Vector2(0f, -140f), new Vector2(400f, 50f), bold: true);
        page.withdrawBtn = TemplateKit.LabelButton(card, "Btn_CashWithdrawal", ResourceId.UI_Btn_Yellow, "提-现", new Vector2(0.5f, 0f), new Vector2(0f, 90f));
        return root;
    }
}
