namespace Engine;

/// <summary>
/// A transform for interface elements: a rectangle placed by anchors (fractions of the parent's rect),
/// a pivot (fraction of its own rect), an anchored position (pivot relative to the anchor reference point)
/// and a size delta (size beyond the anchors' span). The anchored position is stored; the local position
/// follows from it and the parent's rect, so resizing a parent keeps children anchored.
/// </summary>
public sealed class RectTransform : Transform
{
    public enum Axis { Horizontal = 0, Vertical = 1 }
    public enum Edge { Left = 0, Right = 1, Top = 2, Bottom = 3 }

    Vector2 anchorMinValue = new(0.5f, 0.5f);
    Vector2 anchorMaxValue = new(0.5f, 0.5f);
    Vector2 pivotValue = new(0.5f, 0.5f);
    Vector2 anchored;
    Vector2 sizeDeltaValue = new(100f, 100f);

    public Vector2 anchorMin { get => anchorMinValue; set => Set(ref anchorMinValue, value); }
    public Vector2 anchorMax { get => anchorMaxValue; set => Set(ref anchorMaxValue, value); }
    public Vector2 pivot { get => pivotValue; set => Set(ref pivotValue, value); }
    public Vector2 anchoredPosition { get => anchored; set => Set(ref anchored, value); }
    public Vector2 sizeDelta { get => sizeDeltaValue; set => Set(ref sizeDeltaValue, value); }

    /// <summary>Stores a rect field; the same value again changes nothing and keeps the caches below valid.</summary>
    void Set(ref Vector2 field, Vector2 value)
    {
        if (field.Equals(value)) return;
        field = value;
        Changed();
    }

    public Vector3 anchoredPosition3D
    {
        get => new(anchored.x, anchored.y, RawLocalPosition.z);
        set
        {
            Set(ref anchored, new Vector2(value.x, value.y));
            RawLocalPosition = new Vector3(RawLocalPosition.x, RawLocalPosition.y, value.z);
        }
    }

    Rect ParentRect => parent is RectTransform p ? p.rect : new Rect(0, 0, 0, 0);

    Vector2 AnchorReference()
    {
        Rect pr = ParentRect;
        var blend = new Vector2(Mathf.LerpUnclamped(anchorMinValue.x, anchorMaxValue.x, pivotValue.x),
                                Mathf.LerpUnclamped(anchorMinValue.y, anchorMaxValue.y, pivotValue.y));
        return new Vector2(pr.x + pr.width * blend.x, pr.y + pr.height * blend.y);
    }

    // The local position follows from the node's own fields and its parent's rect, both covered by the state
    // stamp; followers and world reads ask for it at every level of every chain.
    int localStamp;
    Vector3 localCache;

    public override Vector3 localPosition
    {
        get
        {
            int stamp = StateStamp();
            if (localStamp == stamp) return localCache;
            Vector2 r = AnchorReference();
            localCache = new Vector3(anchored.x + r.x, anchored.y + r.y, RawLocalPosition.z);
            localStamp = stamp;
            return localCache;
        }
        set
        {
            Vector2 r = AnchorReference();
            Set(ref anchored, new Vector2(value.x - r.x, value.y - r.y));
            RawLocalPosition = new Vector3(0f, 0f, value.z);
        }
    }

    /// <summary>The rectangle in local space, with the pivot at the origin.</summary>
    public Rect rect
    {
        get
        {
            int stamp = StateStamp();
            if (rectStamp == stamp) return rectCache;
            Vector2 size = SizeOf(ParentRect.size);
            rectCache = new Rect(-pivotValue.x * size.x, -pivotValue.y * size.y, size.x, size.y);
            rectStamp = stamp;
            return rectCache;
        }
    }

    int rectStamp;
    Rect rectCache;

    Vector2 SizeOf(Vector2 parentSize) => new(
        parentSize.x * (anchorMaxValue.x - anchorMinValue.x) + sizeDeltaValue.x,
        parentSize.y * (anchorMaxValue.y - anchorMinValue.y) + sizeDeltaValue.y);

    public Vector2 offsetMin
    {
        get => anchored - Vector2.Scale(sizeDeltaValue, pivotValue);
        set
        {
            Vector2 delta = value - offsetMin;
            sizeDeltaValue -= delta;
            anchored += Vector2.Scale(delta, Vector2.one - pivotValue);
            Changed();
        }
    }

    public Vector2 offsetMax
    {
        get => anchored + Vector2.Scale(sizeDeltaValue, Vector2.one - pivotValue);
        set
        {
            Vector2 delta = value - offsetMax;
            sizeDeltaValue += delta;
            anchored += Vector2.Scale(delta, pivotValue);
            Changed();
        }
    }

    public void SetSizeWithCurrentAnchors(Axis axis, float size)
    {
        int i = (int)axis;
        Vector2 parentSize = ParentRect.size;
        Vector2 sd = sizeDeltaValue;
        sd[i] = size - parentSize[i] * (anchorMaxValue[i] - anchorMinValue[i]);
        sizeDelta = sd;
    }

    /// <summary>Stretches this rect to fill its parent exactly.</summary>
    public void StretchToParent()
    {
        anchorMinValue = Vector2.zero;
        anchorMaxValue = Vector2.one;
        sizeDeltaValue = Vector2.zero;
        anchored = Vector2.zero;
        Changed();
    }

    /// <summary>World corners in the order bottom-left, top-left, top-right, bottom-right.</summary>
    public void GetWorldCorners(Vector3[] corners)
    {
        GetLocalCorners(corners);
        for (int i = 0; i < 4; i++) corners[i] = TransformPoint(corners[i]);
    }

    public void GetLocalCorners(Vector3[] corners)
    {
        Rect r = rect;
        corners[0] = new Vector3(r.xMin, r.yMin);
        corners[1] = new Vector3(r.xMin, r.yMax);
        corners[2] = new Vector3(r.xMax, r.yMax);
        corners[3] = new Vector3(r.xMax, r.yMin);
    }

    /// <summary>The axis-aligned screen rectangle covered by this rect (world space is screen pixels).</summary>
    public Rect GetScreenRect()
    {
        var c = new Vector3[4];
        GetWorldCorners(c);
        float x0 = MathF.Min(MathF.Min(c[0].x, c[1].x), MathF.Min(c[2].x, c[3].x));
        float x1 = MathF.Max(MathF.Max(c[0].x, c[1].x), MathF.Max(c[2].x, c[3].x));
        float y0 = MathF.Min(MathF.Min(c[0].y, c[1].y), MathF.Min(c[2].y, c[3].y));
        float y1 = MathF.Max(MathF.Max(c[0].y, c[1].y), MathF.Max(c[2].y, c[3].y));
        return Rect.MinMaxRect(x0, y0, x1, y1);
    }

    internal override void TakeOverFrom(Transform old)
    {
        Vector3 lp = old.localPosition;
        base.TakeOverFrom(old);
        localPosition = lp;
    }
}
