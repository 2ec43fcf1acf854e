using Engine.Rendering;

namespace Engine.UI;

/// <summary>
/// Lines children up along one axis with spacing. Along that axis each child gets its minimum size, grows
/// toward its preferred size as room allows, then shares what is left by flexible size; across it each
/// child fills the inner height (or width) up to its preferred size, or all of it when flexible. Sizes are
/// set only on the axes the group controls; uncontrolled children keep their size and are aligned in their slot.
/// </summary>
public abstract class HorizontalOrVerticalLayoutGroup : LayoutGroup
{
    public float spacing;
    public bool childForceExpandWidth = true;
    public bool childForceExpandHeight = true;
    public bool childControlWidth = true;
    public bool childControlHeight = true;

    /// <summary>Whether the children stack top to bottom rather than side by side.</summary>
    protected abstract bool isVertical { get; }

    public sealed override void CalculateLayoutInputHorizontal()
    {
        if (Skips(passStarts: true)) return;
        base.CalculateLayoutInputHorizontal();
        CalcAlongAxis(0, isVertical);
    }

    public sealed override void CalculateLayoutInputVertical()
    {
        if (!Skips(passStarts: false)) CalcAlongAxis(1, isVertical);
    }

    public sealed override void SetLayoutHorizontal()
    {
        if (!Skips(passStarts: false)) SetChildrenAlongAxis(0, isVertical);
    }

    public sealed override void SetLayoutVertical()
    {
        if (Skips(passStarts: false)) return;
        SetChildrenAlongAxis(1, isVertical);
        placed.Take(this);
    }

    // The pass runs every frame. A group that sizes none of its children places them from the children's own
    // rect fields, its own rect and its settings alone, so while none of these changed since it last placed
    // them a step would only total and write what is already there. Once a step of a pass runs (the group's rect
    // changed under a parent's placing, say), the steps after it run too. Groups that size their children
    // read texts' and images' sizes, which have no change hook, and always run.
    PlacedState placed = new();
    bool ranInPass;

    internal override void ResetAfterCopy()
    {
        base.ResetAfterCopy();
        placed = new PlacedState();
    }

    // The pass's first step is the horizontal input; the others follow it within the same pass.
    bool Skips(bool passStarts)
    {
        if (passStarts) ranInPass = false;
        if (ranInPass) return false;
        // Within a pass only layout steps run, and they change nodes, activity or ignorers through these
        // counters: while none moved since the check at an earlier step, its answer stands.
        if (!passStarts && heldAt == Changes) return true;
        if (placed.Holds(this))
        {
            heldAt = Changes;
            return true;
        }
        ranInPass = true;
        return false;
    }

    (int, int, int) heldAt = (-1, -1, -1);

    static (int, int, int) Changes => (Transform.stampsGiven, lifeChanges, LayoutUtility.ignorerChanges);

    (int left, int right, int top, int bottom, float spacing, TextAnchor alignment, bool expandWidth, bool expandHeight) Settings =>
        (padding.left, padding.right, padding.top, padding.bottom, spacing, childAlignment, childForceExpandWidth, childForceExpandHeight);

    /// <summary>What the group's last placing read, as it stood when the placing ended.</summary>
    sealed class PlacedState
    {
        int rect = -1, ignorers;
        (int, int, int, int, float, TextAnchor, bool, bool) settings;
        // A node's own stamp is unique to it, so the stamps tell the same children in the same order too.
        readonly List<(int stamp, bool active)> children = new();

        public void Take(HorizontalOrVerticalLayoutGroup group)
        {
            rect = group.transform.placeStamp;
            ignorers = LayoutUtility.ignorerChanges;
            settings = group.Settings;
            children.Clear();
            foreach (Transform child in group.transform.children) children.Add((child.OwnStamp, child.gameObject.activeInHierarchy));
        }

        public bool Holds(HorizontalOrVerticalLayoutGroup group)
        {
            if (group.childControlWidth || group.childControlHeight) return false;
            if (rect != group.transform.placeStamp || ignorers != LayoutUtility.ignorerChanges || settings != group.Settings) return false;
            List<Transform> now = group.transform.children;
            if (now.Count != children.Count) return false;
            for (int i = 0; i < now.Count; i++)
            {
                (int stamp, bool active) = children[i];
                if (now[i].OwnStamp != stamp || now[i].gameObject.activeInHierarchy != active) return false;
            }
            return true;
        }
    }

    /// <summary>Totals the children along an axis; <paramref name="isVertical"/> tells which axis the group lines up on.</summary>
    protected void CalcAlongAxis(int axis, bool isVertical)
    {
        float pad = axis == 0 ? padding.horizontal : padding.vertical;
        bool along = (axis == 1) == isVertical;
        float totalMin = pad, totalPreferred = pad, totalFlexible = 0f;
        List<RectTransform> kids = rectChildren;
        for (int i = 0; i < kids.Count; i++)
        {
            var (min, preferred, flexible) = ChildSizes(kids[i], axis);
            if (along)
            {
                totalMin += min + (i > 0 ? spacing : 0f);
                totalPreferred += preferred + (i > 0 ? spacing : 0f);
                totalFlexible += flexible;
            }
            else
            {
                totalMin = MathF.Max(totalMin, min + pad);
                totalPreferred = MathF.Max(totalPreferred, preferred + pad);
                totalFlexible = MathF.Max(totalFlexible, flexible);
            }
        }
        SetLayoutInputForAxis(totalMin, MathF.Max(totalMin, totalPreferred), totalFlexible, axis);
    }

    protected void SetChildrenAlongAxis(int axis, bool isVertical)
    {
        if ((axis == 1) == isVertical) Distribute(axis);
        else FillAcross(axis);
    }

    void FillAcross(int axis)
    {
        float size = rectTransform.rect.size[axis];
        float inner = size - (axis == 0 ? padding.horizontal : padding.vertical);
        bool control = Controls(axis);
        float alignment = GetAlignmentOnAxis(axis);
        foreach (RectTransform child in rectChildren)
        {
            var (min, preferred, flexible) = ChildSizes(child, axis);
            float space = Mathf.Clamp(inner, min, flexible > 0f ? size : preferred);
            float start = GetStartOffset(axis, space);
            if (control) SetChildAlongAxis(child, axis, start, space);
            else SetChildAlongAxis(child, axis, start + (space - child.sizeDelta[axis]) * alignment);
        }
    }

    void Distribute(int axis)
    {
        float size = rectTransform.rect.size[axis];
        bool control = Controls(axis);
        float alignment = GetAlignmentOnAxis(axis);
        float pos = axis == 0 ? padding.left : padding.top;
        float flexibleShare = 0f;
        float surplus = size - GetTotalPreferredSize(axis);
        if (surplus > 0f)
        {
            if (GetTotalFlexibleSize(axis) == 0f) pos = GetStartOffset(axis, GetTotalPreferredSize(axis) - (axis == 0 ? padding.horizontal : padding.vertical));
            else flexibleShare = surplus / GetTotalFlexibleSize(axis);
        }
        float minToPreferred = 0f;
        if (GetTotalMinSize(axis) != GetTotalPreferredSize(axis))
            minToPreferred = Mathf.Clamp01((size - GetTotalMinSize(axis)) / (GetTotalPreferredSize(axis) - GetTotalMinSize(axis)));

        foreach (RectTransform child in rectChildren)
        {
            var (min, preferred, flexible) = ChildSizes(child, axis);
            float childSize = Mathf.Lerp(min, preferred, minToPreferred) + flexible * flexibleShare;
            if (control) SetChildAlongAxis(child, axis, pos, childSize);
            else SetChildAlongAxis(child, axis, pos + (childSize - child.sizeDelta[axis]) * alignment);
            pos += childSize + spacing;
        }
    }

    bool Controls(int axis) => axis == 0 ? childControlWidth : childControlHeight;

    (float min, float preferred, float flexible) ChildSizes(RectTransform child, int axis)
    {
        bool forceExpand = axis == 0 ? childForceExpandWidth : childForceExpandHeight;
        float min, preferred, flexible;
        if (Controls(axis)) (min, preferred, flexible) = LayoutUtility.GetSizes(child, axis);
        else
        {
            min = preferred = child.sizeDelta[axis];
            flexible = 0f;
        }
        if (forceExpand) flexible = MathF.Max(flexible, 1f);
        return (min, preferred, flexible);
    }
}
