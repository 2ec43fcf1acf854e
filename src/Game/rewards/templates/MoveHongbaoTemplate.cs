/*
 * Builds the flying packet with an empty amount label, which the moveHongbao component on the root
 * holds so that it can be filled later.
 */
using Engine.UI;

namespace Game;

/// <summary>The flying amount: a red packet with the amount under it.</summary>
public static class MoveHongbaoTemplate
{
    public static GameObject Build()
    {
        var root = new GameObject(moveHongbao.Template, typeof(RectTransform));
        TemplateKit.Place(TemplateKit.Rect(root), RewardKit.Middle, Vector2.zero, new Vector2(160f, 120f));
        PlayKit.Picture(root.transform, "Icon", PlaySpriteId.RedBag, RewardKit.Middle, new Vector2(0f, 16f), new Vector2(60f, 75f));
        Text amount = PlayKit.OutlinedLabel(root.transform, "text", "", 30, RewardKit.Middle, new Vector2(0f, -40f), new Vector2(160f, 40f));
        // The group covers both the picture and the label, so neither catches taps meant for what
        // lies underneath.
        root.AddComponent<CanvasGroup>().blocksRaycasts = false;
        root.AddComponent<moveHongbao>().text = amount;
        return root;
    }
}
