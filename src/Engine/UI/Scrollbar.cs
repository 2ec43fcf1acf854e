namespace Engine.UI;

/// <summary>
/// A handle that slides in its track (the handle's parent): <see cref="size"/> is the share of the track the
/// handle covers (the visible share of a scroll view's content), <see cref="value"/> (0..1) its place.
/// Dragging the handle moves it with the pointer; pressing the track pages one handle length toward the
/// pointer. With <see cref="numberOfSteps"/> above 1 the value snaps to that many positions.
/// </summary>
public class Scrollbar : Selectable, IBeginDragHandler, IDragHandler, IInitializePotentialDragHandler
{
    [Serializable]
    public sealed class ScrollEvent : UIEvent<float> { }

    RectTransform? handle;
    float current;
    float handleSize = 0.2f;
    int steps;
    SliderDirection dir = SliderDirection.LeftToRight;
    Vector2 grip;

    public ScrollEvent onValueChanged = new();

    public RectTransform? handleRect { get => handle; set { handle = value; UpdateVisuals(); } }
    public SliderDirection direction { get => dir; set { dir = value; UpdateVisuals(); } }

    public float value
    {
        get => steps > 1 ? MathF.Round(current * (steps - 1)) / (steps - 1) : current;
        set => Set(value, true);
    }

    public float size
    {
        get => handleSize;
        set
        {
            float clamped = Mathf.Clamp01(value);
            if (handleSize == clamped) return;
            handleSize = clamped;
            UpdateVisuals();
        }
    }

    public int numberOfSteps
    {
        get => steps;
        set { steps = Math.Max(0, value); Set(current, true); }
    }

    public void SetValueWithoutNotify(float input) => Set(input, false);

    protected internal override void OnEnable()
    {
        base.OnEnable();
        UpdateVisuals();
    }

    public override void OnPointerDown(PointerEventData e)
    {
        base.OnPointerDown(e);
        if (!IsInteractable() || handle == null || UIGeometry.Contains(handle, e.position)) return;
        Page(e.position);
    }

    public virtual void OnBeginDrag(PointerEventData e)
    {
        if (!IsInteractable() || handle == null) return;
        grip = UIGeometry.Contains(handle, e.pressPosition)
            ? UIGeometry.ScreenToLocal(handle, e.pressPosition) - handle.rect.center
            : Vector2.zero;
    }

    public virtual void OnDrag(PointerEventData e)
    {
        if (IsInteractable()) UpdateDrag(e.position);
    }

    public virtual void OnInitializePotentialDrag(PointerEventData e) => e.useDragThreshold = false;

    void UpdateDrag(Vector2 screenPoint)
    {
        if (handle?.parent is not RectTransform track) return;
        int axis = dir.Axis();
        Rect r = track.rect;
        float free = r.size[axis] * (1f - handleSize);
        if (free <= 0f) return;
        // Where the handle's leading edge would be, with the grip point kept under the pointer.
        Vector2 centre = UIGeometry.ScreenToLocal(track, screenPoint) - grip - r.position;
        float edge = centre[axis] - r.size[axis] * handleSize * 0.5f;
        float t = edge / free;
        Set(dir.Reversed() ? 1f - t : t, true);
    }

    void Page(Vector2 screenPoint)
    {
        int axis = dir.Axis();
        Vector2 inHandle = UIGeometry.ScreenToLocal(handle!, screenPoint) - handle!.rect.center;
        float towardEnd = inHandle[axis] > 0f ? 1f : -1f;
        if (dir.Reversed()) towardEnd = -towardEnd;
        Set(current + towardEnd * MathF.Max(handleSize, 0.01f), true);
    }

    void Set(float input, bool notify)
    {
        float clamped = Mathf.Clamp01(input);
        if (current == clamped) return;
        current = clamped;
        UpdateVisuals();
        if (notify) onValueChanged.Invoke(value);
    }

    void UpdateVisuals()
    {
        if (handle == null) return;
        int axis = dir.Axis();
        float start = Mathf.Clamp01(value) * (1f - handleSize);
        if (dir.Reversed()) handle.SetAnchorsAlong(axis, 1f - start - handleSize, 1f - start);
        else handle.SetAnchorsAlong(axis, start, start + handleSize);
    }
}
