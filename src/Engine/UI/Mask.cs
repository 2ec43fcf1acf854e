namespace Engine.UI;

/// <summary>
/// Clips everything below it to the rectangle of its object's graphic, for drawing and pointer hits. The
/// clip is the graphic's rectangle, not its shape: a round mask sprite clips to its bounding box. With
/// <see cref="showMaskGraphic"/> off the graphic itself is not drawn but still takes pointer hits. Without
/// an enabled graphic on the object the mask does nothing.
/// </summary>
[RequireComponent(typeof(RectTransform))]
public sealed class Mask : Behaviour, IClipRegion
{
    public bool showMaskGraphic = true;

    public RectTransform rectTransform => (RectTransform)transform;
    public Graphic? graphic => GetComponent<Graphic>();

    public bool MaskEnabled() => isActiveAndEnabled && graphic is { enabled: true };

    public bool IsClipping => graphic is { enabled: true };
    public Rect ScreenClipRect => UIGeometry.ScreenRect(rectTransform);
}
