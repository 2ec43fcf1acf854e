/*
 * Builds one tier row for the cash-out list and leaves both texts empty for UILuckWithDrawItem,
 * which also receives the pick button.
 */
using Engine.UI;

namespace Game;

/// <summary>A tier row: the amount, its processing time and the pick button.</summary>
public static class LuckWithDrawItemTemplate
{
    /// <summary>
    /// The list in CanvasLuckWithDrawTemplate does not control child sizes, so the row must bring
    /// its own. The width equals that list's 520, and a change of height alters how many rows fit.
    /// </summary>
    public static readonly Vector2 Size = new(520f, 110f);

    public static GameObject Build()
    {
        var root = new GameObject(UILuckWithDrawItem.Template, typeof(RectTransform));
        RectTransform rt = TemplateKit.Rect(root);
        rt.sizeDelta = Size;
        TemplateKit.Backdrop(rt, PlaySpriteId.GoalShade);
        UILuckWithDrawItem row = root.AddComponent<UILuckWithDrawItem>();
        row.WithdrawalText = PlayKit.Label(rt, "WithdrawalText", "", 32, Palette.Ink, new Vector2(0f, 0.5f), new Vector2(130f, 18f), new Vector2(240f, 44f), bold: true);
        row.ProcessingTime = PlayKit.Label(rt, "ProcessingTime", "", 25, Palette.InkSoft, new Vector2(0f, 0.5f), new Vector2(130f, -24f), new Vector2(240f, 36f));
        row.pickBtn = PlayKit.Button(rt, "pickBtn", ResourceId.UI_Btn_Yellow, "提-现", new Vector2(1f, 0.5f), new Vector2(-100f, 0f), new Vector2(160f, 70f), 28);
        return root;
    }
}
