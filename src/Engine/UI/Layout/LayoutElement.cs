namespace Engine.UI;

/// <summary>
/// Overrides the layout sizes of its object (negative = no override), or takes it out of its parent's
/// layout group altogether with <see cref="ignoreLayout"/>. Its priority (1) beats graphics and groups (0).
/// </summary>
[RequireComponent(typeof(RectTransform))]
public sealed class LayoutElement : Behaviour, ILayoutElement, ILayoutIgnorer
{
    public bool ignoreLayout
    {
        get => ignored;
        set
        {
            if (ignored == value) return;
            ignored = value;
            LayoutUtility.IgnorerChanged();
        }
    }

    bool ignored;
    public float minWidth { get; set; } = -1f;
    public float minHeight { get; set; } = -1f;
    public float preferredWidth { get; set; } = -1f;
    public float preferredHeight { get; set; } = -1f;
    public float flexibleWidth { get; set; } = -1f;
    public float flexibleHeight { get; set; } = -1f;
    public int layoutPriority { get; set; } = 1;

    protected internal override void OnEnable() => LayoutUtility.IgnorerChanged();
    protected internal override void OnDisable() => LayoutUtility.IgnorerChanged();

    public void CalculateLayoutInputHorizontal() { }
    public void CalculateLayoutInputVertical() { }
}
