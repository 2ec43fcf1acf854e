namespace Engine.UI;

/// <summary>
/// A value between <see cref="minValue"/> and <see cref="maxValue"/> shown by a fill rect (stretched from
/// the start to the value, or an image's fill amount when the fill is a filled image) and a handle placed at
/// the value. Pressing on the track jumps to the pointer; dragging follows it, keeping the grip point when
/// the handle itself was pressed.
/// </summary>
public class Slider : Selectable, IDragHandler, IInitializePotentialDragHandler
{
    [Serializable]
    public sealed class SliderEvent : UIEvent<float> { }

    RectTransform? fill, handle;
    float current;
    float min;
    float max = 1f;
    bool whole;
    SliderDirection dir = SliderDirection.LeftToRight;
    Vector2 grip;

    public SliderEvent onValueChanged = new();

    public RectTransform? fillRect { get => fill; set { fill = value; UpdateVisuals(); } }
    public RectTransform? handleRect { get => handle; set { handle = value; UpdateVisuals(); } }
    public SliderDirection direction { get => dir; set { dir = value; UpdateVisuals(); } }
    public float minValue { get => min; set { min = value; Set(current, true); UpdateVisuals(); } }
    public float maxValue { get => max; set { max = value; Set(current, true); UpdateVisuals(); } }
    public bool wholeNumbers { get => whole; set { whole = value; Set(current, true); UpdateVisuals(); } }

    public float value
    {
        get => whole ? MathF.Round(current) : current;
        set => Set(value, true);
    }

    public float normalizedValue
    {
        get => Mathf.Approximately(min, max) ? 0f : Mathf.InverseLerp(min, max, value);
        set => this.value = Mathf.Lerp(min, max, value);
    }

    public void SetValueWithoutNotify(float input) => Set(input, false);

    protected internal override void OnEnable()
    {
        base.OnEnable();
        Set(current, false);
        UpdateVisuals();
    }

    public override void OnPointerDown(PointerEventData e)
    {
        base.OnPointerDown(e);
        if (!IsInteractable()) return;
        grip = Vector2.zero;
        if (handle != null && UIGeometry.Contains(handle, e.position))
            grip = UIGeometry.ScreenToLocal(handle, e.position);
        else UpdateDrag(e.position);
    }

    public virtual void OnDrag(PointerEventData e)
    {
        if (IsInteractable()) UpdateDrag(e.position);
    }

    public virtual void OnInitializePotentialDrag(PointerEventData e) => e.useDragThreshold = false;

    /// <summary>The value under the pointer: its place in the handle's track (or the fill's), less the grip.</summary>
    void UpdateDrag(Vector2 screenPoint)
    {
        var track = (handle?.parent ?? fill?.parent) as RectTransform;
        if (track == null) return;
        int axis = dir.Axis();
        Rect r = track.rect;
        if (r.size[axis] <= 0f) return;
        Vector2 local = UIGeometry.ScreenToLocal(track, screenPoint) - r.position - grip;
        float t = Mathf.Clamp01(local[axis] / r.size[axis]);
        normalizedValue = dir.Reversed() ? 1f - t : t;
    }

    void Set(float input, bool notify)
    {
        float clamped = Mathf.Clamp(input, MathF.Min(min, max), MathF.Max(min, max));
        if (whole) clamped = MathF.Round(clamped);
        if (current == clamped) return;
        current = clamped;
        UpdateVisuals();
        if (notify) onValueChanged.Invoke(clamped);
    }

    void UpdateVisuals()
    {
        int axis = dir.Axis();
        bool reversed = dir.Reversed();
        float t = normalizedValue;
        if (fill != null)
        {
            if (fill.gameObject.GetComponent<Image>() is { type: Image.Type.Filled } fillImage)
            {
                fillImage.fillAmount = t;
                fill.SetAnchorsAlong(axis, 0f, 1f);
            }
            else if (reversed) fill.SetAnchorsAlong(axis, 1f - t, 1f);
            else fill.SetAnchorsAlong(axis, 0f, t);
        }
        if (handle != null)
        {
            float at = reversed ? 1f - t : t;
            handle.SetAnchorsAlong(axis, at, at);
        }
    }
}
