/*
 * Builds the confirm window and hands its amount line and two buttons to CanvasWithSure, which has
 * to supply the amount and the click handling.
 */
using Engine.UI;

namespace Game;

/// <summary>The cash-out confirm: a card with the amount line and the OK button.</summary>
public static class CanvasWithSureTemplate
{
    public static GameObject Build()
    {
        RectTransform card = RewardKit.Panel(CanvasWithSure.Template, new Vector2(540f, 420f), "提-现确认", out GameObject root, out Button close);
        TemplateKit.Badge(card, PlaySpriteId.RedBag);
        // Starts empty; the wheel passes the amount to setWithdrawlText right after creating the
        // window.
        Text line = TemplateKit.Body(card, "withdrwalText", "");
        line.color = RewardKit.Cash;
        line.fontSize = 32;
        Button ok = TemplateKit.LabelButton(card, "clickBtn", ResourceId.UI_Btn_Yellow, "确定", new Vector2(0.5f, 0f), new Vector2(0f, 80f));
        CanvasWithSure sure = root.AddComponent<CanvasWithSure>();
        sure.withdrwalText = line;
        sure.clickBtn = ok;
        sure.closeBtn = close;
        return root;
    }
}
