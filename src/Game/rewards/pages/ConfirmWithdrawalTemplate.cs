using Engine.UI;

namespace Game;

/// <summary>The lucky cash-out's confirm: the red-packet badge over the title, the amount line, OK and the close.</summary>
public static class ConfirmWithdrawalTemplate
{
    public static GameObject Build()
    {
        RectTransform card = RewardKit.Panel(ConfirmWithdrawal.Template, new Vector2(520f, 400f), "确认提-现", out GameObject root, out Button close);
        TemplateKit.Badge(card, PlaySpriteId.RedBag);
        ConfirmWithdrawal confirm = root.AddComponent<ConfirmWithdrawal>();
        confirm.closeBtn = close;
        confirm.amount = PlayKit.Label(card, "amount", "", 40, Palette.Ink, RewardKit.Middle, new Vector2(0f, 30f), new Vector2(460f, 70f), bold: true);
        confirm.withdrawBtn = TemplateKit.LabelButton(card, "Btn_Withdrawal", ResourceId.UI_Btn_Yellow, "确认提-现", new Vector2(0.5f, 0f), new Vector2(0f, 80f));
        return root;
    }
}
