namespace Engine.UI;

/// <summary>
/// Sizes its own rect to the minimum or preferred size of its object's layout elements (a text, a layout
/// group), per axis, keeping its anchors; the pivot decides which way it grows.
/// </summary>
[RequireComponent(typeof(RectTransform))]
public sealed class ContentSizeFitter : Behaviour, ILayoutSelfController
{
    public enum FitMode { Unconstrained, MinSize, PreferredSize }

    public FitMode horizontalFit = FitMode.Unconstrained;
    public FitMode verticalFit = FitMode.Unconstrained;

    public RectTransform rectTransform => (RectTransform)transform;

    public void SetLayoutHorizontal() => Fit(0, horizontalFit);
    public void SetLayoutVertical() => Fit(1, verticalFit);

    protected internal override void OnEnable() => gameObject.scene?.GetOrAddSystem<LayoutSystem>().Register(this);
    protected internal override void OnDisable() => gameObject.scene?.GetSystem<LayoutSystem>()?.Unregister(this);

    void Fit(int axis, FitMode mode)
    {
        if (mode == FitMode.Unconstrained) return;
        float size = mode == FitMode.MinSize ? LayoutUtility.GetMinSize(rectTransform, axis) : LayoutUtility.GetPreferredSize(rectTransform, axis);
        if (rectTransform.rect.size[axis] == size) return;
        rectTransform.SetSizeWithCurrentAnchors((RectTransform.Axis)axis, size);
    }
}
