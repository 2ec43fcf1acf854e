using Engine.Rendering;

namespace Engine.UI;

/// <summary>
/// Base of the groups that place their children. The layout pass (see <see cref="LayoutSystem"/>) first
/// asks every group, deepest first, to total its children's sizes (so a group can be sized by its parent
/// group or a fitter), then lets each group, outermost first, place its children. Children are the active
/// child rects that do not ignore layout, in sibling order. Placed children are anchored to the group's
/// top-left corner.
/// </summary>
[RequireComponent(typeof(RectTransform))]
public abstract class LayoutGroup : Behaviour, ILayoutElement, ILayoutGroup
{
    public RectOffset padding = new();
    public TextAnchor childAlignment = TextAnchor.UpperLeft;

    readonly List<RectTransform> children = new();
    Vector2 totalMin = Vector2.zero, totalPreferred = Vector2.zero, totalFlexible = Vector2.zero;

    public RectTransform rectTransform => (RectTransform)transform;

    /// <summary>The children being laid out, as collected by the last horizontal input pass.</summary>
    protected List<RectTransform> rectChildren => children;

    public float minWidth => totalMin.x;
    public float preferredWidth => totalPreferred.x;
    public float flexibleWidth => totalFlexible.x;
    public float minHeight => totalMin.y;
    public float preferredHeight => totalPreferred.y;
    public float flexibleHeight => totalFlexible.y;
    public int layoutPriority => 0;

    public virtual void CalculateLayoutInputHorizontal() => CollectChildren();
    public abstract void CalculateLayoutInputVertical();
    public abstract void SetLayoutHorizontal();
    public abstract void SetLayoutVertical();

    protected internal override void OnEnable() => gameObject.scene?.GetOrAddSystem<LayoutSystem>().Register(this);
    protected internal override void OnDisable() => gameObject.scene?.GetSystem<LayoutSystem>()?.Unregister(this);

    void CollectChildren()
    {
        children.Clear();
        IReadOnlyList<Transform> all = transform.Children;
        for (int i = 0; i < all.Count; i++)
        {
            if (all[i] is not RectTransform rt || !rt.gameObject.activeInHierarchy || LayoutUtility.IsIgnored(rt.gameObject)) continue;
            children.Add(rt);
        }
    }

    protected void SetLayoutInputForAxis(float min, float preferred, float flexible, int axis)
    {
        totalMin[axis] = min;
        totalPreferred[axis] = preferred;
        totalFlexible[axis] = flexible;
    }

    protected float GetTotalMinSize(int axis) => totalMin[axis];
    protected float GetTotalPreferredSize(int axis) => totalPreferred[axis];
    protected float GetTotalFlexibleSize(int axis) => totalFlexible[axis];

    /// <summary>0 for left/top, 0.5 for centre, 1 for right/bottom.</summary>
    protected float GetAlignmentOnAxis(int axis)
    {
        int a = (int)childAlignment;
        return axis == 0 ? a % 3 * 0.5f : a / 3 * 0.5f;
    }

    /// <summary>Where content of the given size starts along the axis, from the top-left, honouring padding and alignment.</summary>
    protected float GetStartOffset(int axis, float requiredSpaceWithoutPadding)
    {
        float required = requiredSpaceWithoutPadding + (axis == 0 ? padding.horizontal : padding.vertical);
        float surplus = rectTransform.rect.size[axis] - required;
        return (axis == 0 ? padding.left : padding.top) + surplus * GetAlignmentOnAxis(axis);
    }

    /// <summary>Places a child at a distance from the group's left (axis 0) or top (axis 1) edge.</summary>
    protected void SetChildAlongAxis(RectTransform child, int axis, float pos) => Place(child, axis, pos, child.sizeDelta[axis]);

    /// <summary>Places and sizes a child along one axis.</summary>
    protected void SetChildAlongAxis(RectTransform child, int axis, float pos, float size)
    {
        Vector2 sd = child.sizeDelta;
        if (AnchorTopLeft(child) | sd[axis] != size)
        {
            sd[axis] = size;
            child.sizeDelta = sd;
        }
        Place(child, axis, pos, size);
    }

    /// <summary>Sizes a child without moving it (its anchors become the top-left corner).</summary>
    protected static void SetChildSize(RectTransform child, Vector2 size)
    {
        AnchorTopLeft(child);
        if (child.sizeDelta != size) child.sizeDelta = size;
    }

    static void Place(RectTransform child, int axis, float pos, float size)
    {
        AnchorTopLeft(child);
        Vector2 p = child.anchoredPosition;
        float value = axis == 0 ? pos + size * child.pivot.x : -pos - size * (1f - child.pivot.y);
        if (p[axis] == value) return;
        p[axis] = value;
        child.anchoredPosition = p;
    }

    /// <summary>Anchors the child to the top-left corner; writes only on change so unchanged layouts stay quiet.</summary>
    static bool AnchorTopLeft(RectTransform child)
    {
        if (child.anchorMin == Vector2.up && child.anchorMax == Vector2.up) return false;
        // Keep the size the child had on screen, now that the anchors no longer stretch it.
        Vector2 size = child.rect.size;
        child.anchorMin = Vector2.up;
        child.anchorMax = Vector2.up;
        child.sizeDelta = size;
        return true;
    }
}
