using Engine.Rendering;
using Engine.UI;

namespace Engine.Tweening;

/// <summary>
/// Tweens of interface elements and materials: anchored places, sizes, colours, fades and fills. The element
/// (or material) is the target: destroying it ends its tweens silently.
/// </summary>
public static class UITweenExtensions
{
    public static Tweener DOAnchorPos(this RectTransform t, Vector2 endValue, float duration) =>
        Tween.To(() => t.anchoredPosition, v => t.anchoredPosition = v, endValue, duration).SetTarget(t);

    public static Tweener DOAnchorPosX(this RectTransform t, float endValue, float duration) =>
        TransformTweenExtensions.Axis(t, () => t.anchoredPosition, v => t.anchoredPosition = v, 0, endValue, duration);

    public static Tweener DOAnchorPosY(this RectTransform t, float endValue, float duration) =>
        TransformTweenExtensions.Axis(t, () => t.anchoredPosition, v => t.anchoredPosition = v, 1, endValue, duration);

    public static Tweener DOSizeDelta(this RectTransform t, Vector2 endValue, float duration) =>
        Tween.To(() => t.sizeDelta, v => t.sizeDelta = v, endValue, duration).SetTarget(t);

    /// <summary>Fades an image's, a text's or any graphic's colour alpha.</summary>
    public static Tweener DOFade(this Graphic g, float endValue, float duration) =>
        Tween.To(() => g.color.a, a => g.color.a = a, endValue, duration).SetTarget(g);

    /// <summary>Tweens a graphic's whole colour, alpha included.</summary>
    public static Tweener DOColor(this Graphic g, Color endValue, float duration) =>
        Tween.To(() => g.color, c => g.color = c, endValue, duration).SetTarget(g);

    public static Tweener DOFillAmount(this Image image, float endValue, float duration) =>
        Tween.To(() => image.fillAmount, v => image.fillAmount = v, endValue, duration).SetTarget(image);

    public static Tweener DOFade(this CanvasGroup group, float endValue, float duration) =>
        Tween.To(() => group.alpha, a => group.alpha = a, endValue, duration).SetTarget(group);

    /// <summary>Tweens a named float of a material (an effect strength, a dissolve amount).</summary>
    public static Tweener DOFloat(this Material material, float endValue, string property, float duration) =>
        Tween.To(() => material.GetFloat(property), v => material.SetFloat(property, v), endValue, duration).SetTarget(material);
}
