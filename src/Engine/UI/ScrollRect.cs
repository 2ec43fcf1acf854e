namespace Engine.UI;

/// <summary>
/// Moves its <see cref="content"/> inside its <see cref="viewport"/> (its own rect when none) by dragging
/// and by the mouse wheel. Out of range, content moves freely (Unrestricted), stretches and springs back
/// (Elastic) or stops at the edges (Clamped). After a drag the content coasts with <see cref="velocity"/>,
/// slowing by <see cref="decelerationRate"/> per second, and stops once slower than one unit per second.
/// Positions are in the view port's space, which is expected to be the content's parent. Scroll bars show
/// the visible share and place and, when moved, move the content. Movement runs in LateUpdate on unscaled time.
/// </summary>
[RequireComponent(typeof(RectTransform))]
public class ScrollRect : Behaviour, IInitializePotentialDragHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    public enum MovementType { Unrestricted, Elastic, Clamped }

    [Serializable]
    public sealed class ScrollRectEvent : UIEvent<Vector2> { }

    public RectTransform? content;
    public RectTransform? viewport;
    public bool horizontal = true;
    public bool vertical = true;
    public MovementType movementType = MovementType.Elastic;
    /// <summary>Seconds the content takes to spring back into range (Elastic).</summary>
    public float elasticity = 0.1f;
    public bool inertia = true;
    /// <summary>Share of the speed kept after one second of coasting.</summary>
    public float decelerationRate = 0.135f;
    /// <summary>Content units moved per unit of wheel movement.</summary>
    public float scrollSensitivity = 1f;
    public Scrollbar? horizontalScrollbar;
    public Scrollbar? verticalScrollbar;
    public ScrollRectEvent onValueChanged = new();

    Vector2 speed;
    bool dragging;
    Vector2 pointerStart, contentStart;
    Rect viewBounds, contentBounds;
    Rect prevViewBounds, prevContentBounds;
    Vector2 prevPosition;
    float lastHorizontalBar = float.NaN, lastVerticalBar = float.NaN;

    public RectTransform rectTransform => (RectTransform)transform;
    RectTransform viewRect => viewport != null ? viewport : rectTransform;

    /// <summary>Content units per second; set it to fling the content.</summary>
    public Vector2 velocity
    {
        get => speed;
        set => speed = value;
    }

    public bool isDragging => dragging;

    public void StopMovement() => speed = Vector2.zero;

    public Vector2 normalizedPosition
    {
        get => new(horizontalNormalizedPosition, verticalNormalizedPosition);
        set
        {
            SetNormalizedPosition(value.x, 0);
            SetNormalizedPosition(value.y, 1);
        }
    }

    /// <summary>0 shows the content's left edge, 1 its right edge.</summary>
    public float horizontalNormalizedPosition
    {
        get => NormalizedPosition(0);
        set => SetNormalizedPosition(value, 0);
    }

    /// <summary>0 shows the content's bottom edge, 1 its top edge.</summary>
    public float verticalNormalizedPosition
    {
        get => NormalizedPosition(1);
        set => SetNormalizedPosition(value, 1);
    }

    bool IsActive() => isActiveAndEnabled && content != null;

    protected internal override void OnDisable()
    {
        dragging = false;
        speed = Vector2.zero;
    }

    public virtual void OnInitializePotentialDrag(PointerEventData e) => speed = Vector2.zero;

    public virtual void OnBeginDrag(PointerEventData e)
    {
        if (!IsActive()) return;
        UpdateBounds();
        pointerStart = UIGeometry.ScreenToLocal(viewRect, e.position);
        contentStart = content!.anchoredPosition;
        dragging = true;
    }

    public virtual void OnDrag(PointerEventData e)
    {
        if (!dragging || !IsActive()) return;
        UpdateBounds();
        Vector2 position = contentStart + (UIGeometry.ScreenToLocal(viewRect, e.position) - pointerStart);
        Vector2 offset = CalculateOffset(position - content!.anchoredPosition);
        position += offset;
        if (movementType == MovementType.Elastic)
        {
            // Pulled past the edge, the content follows the pointer less and less.
            if (offset.x != 0f) position.x -= RubberDelta(offset.x, viewBounds.width);
            if (offset.y != 0f) position.y -= RubberDelta(offset.y, viewBounds.height);
        }
        SetContentAnchoredPosition(position);
    }

    public virtual void OnEndDrag(PointerEventData e) => dragging = false;

    public virtual void OnScroll(PointerEventData e)
    {
        if (!IsActive()) return;
        UpdateBounds();
        Vector2 delta = e.scrollDelta;
        delta.y = -delta.y;   // wheel up shows what is above
        if (vertical && !horizontal)
        {
            if (MathF.Abs(delta.x) > MathF.Abs(delta.y)) delta.y = delta.x;
            delta.x = 0f;
        }
        if (horizontal && !vertical)
        {
            if (MathF.Abs(delta.y) > MathF.Abs(delta.x)) delta.x = delta.y;
            delta.y = 0f;
        }
        Vector2 position = content!.anchoredPosition + delta * scrollSensitivity;
        if (movementType == MovementType.Clamped) position += CalculateOffset(position - content.anchoredPosition);
        SetContentAnchoredPosition(position);
        UpdateBounds();
    }

    protected internal override void LateUpdate()
    {
        if (!IsActive()) return;
        ApplyScrollbarMoves();
        UpdateBounds();
        float dt = Time.unscaledDeltaTime;
        Vector2 offset = CalculateOffset(Vector2.zero);
        if (!dragging && dt > 0f && (offset != Vector2.zero || speed != Vector2.zero)) Coast(offset, dt);
        if (dragging && inertia && dt > 0f)
        {
            Vector2 measured = (content!.anchoredPosition - prevPosition) / dt;
            speed = Vector2.Lerp(speed, measured, dt * 10f);
        }
        if (viewBounds != prevViewBounds || contentBounds != prevContentBounds || content!.anchoredPosition != prevPosition)
        {
            UpdateScrollbars(offset);
            onValueChanged.Invoke(normalizedPosition);
            prevPosition = content!.anchoredPosition;
            prevViewBounds = viewBounds;
            prevContentBounds = contentBounds;
        }
    }

    void Coast(Vector2 offset, float dt)
    {
        Vector2 position = content!.anchoredPosition;
        for (int axis = 0; axis < 2; axis++)
        {
            if (movementType == MovementType.Elastic && offset[axis] != 0f)
            {
                float v = speed[axis];
                position[axis] = SmoothDamp(position[axis], position[axis] + offset[axis], ref v, elasticity, dt);
                speed[axis] = MathF.Abs(v) < 1f ? 0f : v;
            }
            else if (inertia)
            {
                float v = speed[axis] * MathF.Pow(decelerationRate, dt);
                speed[axis] = MathF.Abs(v) < 1f ? 0f : v;
                position[axis] += speed[axis] * dt;
            }
            else speed[axis] = 0f;
        }
        if (movementType == MovementType.Clamped)
        {
            Vector2 over = CalculateOffset(position - content.anchoredPosition);
            position += over;
            // Stopped by an edge: no speed left along that axis.
            if (over.x != 0f) speed.x = 0f;
            if (over.y != 0f) speed.y = 0f;
        }
        SetContentAnchoredPosition(position);
    }

    /// <summary>A scroll bar moved by the player (or game code) since we last set it moves the content.</summary>
    void ApplyScrollbarMoves()
    {
        if (horizontalScrollbar && horizontal && horizontalScrollbar!.value != lastHorizontalBar && !float.IsNaN(lastHorizontalBar))
            SetNormalizedPosition(horizontalScrollbar.value, 0);
        if (verticalScrollbar && vertical && verticalScrollbar!.value != lastVerticalBar && !float.IsNaN(lastVerticalBar))
            SetNormalizedPosition(verticalScrollbar.value, 1);
    }

    void UpdateScrollbars(Vector2 offset)
    {
        if (horizontalScrollbar)
        {
            horizontalScrollbar!.size = contentBounds.width > 0f ? Mathf.Clamp01((viewBounds.width - MathF.Abs(offset.x)) / contentBounds.width) : 1f;
            horizontalScrollbar.SetValueWithoutNotify(horizontalNormalizedPosition);
            lastHorizontalBar = horizontalScrollbar.value;
        }
        if (verticalScrollbar)
        {
            verticalScrollbar!.size = contentBounds.height > 0f ? Mathf.Clamp01((viewBounds.height - MathF.Abs(offset.y)) / contentBounds.height) : 1f;
            verticalScrollbar.SetValueWithoutNotify(verticalNormalizedPosition);
            lastVerticalBar = verticalScrollbar.value;
        }
    }

    float NormalizedPosition(int axis)
    {
        UpdateBounds();
        float contentSize = contentBounds.size[axis], viewSize = viewBounds.size[axis];
        if (contentSize <= viewSize) return viewBounds.min[axis] > contentBounds.min[axis] ? 1f : 0f;
        return (viewBounds.min[axis] - contentBounds.min[axis]) / (contentSize - viewSize);
    }

    void SetNormalizedPosition(float value, int axis)
    {
        if (!IsActive()) return;
        UpdateBounds();
        float hidden = contentBounds.size[axis] - viewBounds.size[axis];
        float wantedMin = viewBounds.min[axis] - value * hidden;
        Vector3 local = content!.localPosition;
        float moved = local[axis] + wantedMin - contentBounds.min[axis];
        if (MathF.Abs(local[axis] - moved) <= 0.01f) return;
        local[axis] = moved;
        content.localPosition = local;
        speed[axis] = 0f;
        UpdateBounds();
    }

    void SetContentAnchoredPosition(Vector2 position)
    {
        Vector2 current = content!.anchoredPosition;
        if (!horizontal) position.x = current.x;
        if (!vertical) position.y = current.y;
        if (position == current) return;
        content.anchoredPosition = position;
        UpdateBounds();
    }

    /// <summary>View and content rectangles in the view port's space; content smaller than the view counts as view-sized around its pivot.</summary>
    void UpdateBounds()
    {
        viewBounds = viewRect.rect;
        if (content == null)
        {
            contentBounds = Rect.zero;
            return;
        }
        Rect c = content.rect;
        Vector2 a = LocalInView(new Vector3(c.xMin, c.yMin)), b = LocalInView(new Vector3(c.xMax, c.yMax));
        Vector2 min = Vector2.Min(a, b), max = Vector2.Max(a, b);
        Vector2 size = max - min, centre = (min + max) * 0.5f;
        for (int axis = 0; axis < 2; axis++)
        {
            float excess = viewBounds.size[axis] - size[axis];
            if (excess <= 0f) continue;
            centre[axis] -= excess * (content.pivot[axis] - 0.5f);
            size[axis] = viewBounds.size[axis];
        }
        contentBounds = new Rect(centre - size * 0.5f, size);
    }

    Vector2 LocalInView(Vector3 contentLocal) => viewRect.InverseTransformPoint(content!.TransformPoint(contentLocal));

    /// <summary>How far the content (moved by delta) lies out of range, as the move that would bring it back.</summary>
    Vector2 CalculateOffset(Vector2 delta)
    {
        if (movementType == MovementType.Unrestricted) return Vector2.zero;
        Vector2 offset = Vector2.zero;
        Vector2 min = contentBounds.min, max = contentBounds.max;
        if (horizontal)
        {
            min.x += delta.x;
            max.x += delta.x;
            if (min.x > viewBounds.xMin) offset.x = viewBounds.xMin - min.x;
            else if (max.x < viewBounds.xMax) offset.x = viewBounds.xMax - max.x;
        }
        if (vertical)
        {
            min.y += delta.y;
            max.y += delta.y;
            if (max.y < viewBounds.yMax) offset.y = viewBounds.yMax - max.y;
            else if (min.y > viewBounds.yMin) offset.y = viewBounds.yMin - min.y;
        }
        return offset;
    }

    static float RubberDelta(float overStretching, float viewSize) =>
        (1f - 1f / (MathF.Abs(overStretching) * 0.55f / viewSize + 1f)) * viewSize * MathF.Sign(overStretching);

    /// <summary>A critically damped spring toward the target that never overshoots.</summary>
    static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float dt)
    {
        smoothTime = MathF.Max(0.0001f, smoothTime);
        float omega = 2f / smoothTime;
        float x = omega * dt;
        float decay = 1f / (1f + x + 0.48f * x * x + 0.235f * x * x * x);
        float change = current - target;
        float temp = (velocity + omega * change) * dt;
        velocity = (velocity - omega * temp) * decay;
        float output = target + (change + temp) * decay;
        if (target - current > 0f == output > target)
        {
            output = target;
            velocity = 0f;
        }
        return output;
    }
}
