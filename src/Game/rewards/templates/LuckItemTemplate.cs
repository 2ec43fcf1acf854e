using Engine.UI;

namespace Game;

/// <summary>
/// One sector's prize on the wheel: a node at the wheel's centre, turned by the panel, carrying the picture and
/// the amount out near the rim.
/// </summary>
public static class LuckItemTemplate
{
    const float Radius = 160f;

    public static GameObject Build()
    {
        var root = new GameObject(luckItem.Template, typeof(RectTransform));
        TemplateKit.Place(TemplateKit.Rect(root), RewardKit.Middle, Vector2.zero, new Vector2(10f, 10f));
        luckItem item = root.AddComponent<luckItem>();
        item.picImg = PlayKit.Picture(root.transform, "picImg", "HongBao_01", RewardKit.Middle, new Vector2(0f, Radius), new Vector2(54f, 60f));
        item.picImg.preserveAspect = true;
        item.textfont = PlayKit.Label(root.transform, "textfont", "", 24, RewardKit.Cash, RewardKit.Middle, new Vector2(0f, Radius - 50f), new Vector2(110f, 32f), bold: true);
        return root;
    }
}
