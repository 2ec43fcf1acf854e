namespace Engine.UI;

/// <summary>
/// Clips the drawing and the pointer hits of everything below it to its rectangle on screen
/// (scroll view ports, list windows). It needs no graphic of its own.
/// </summary>
[RequireComponent(typeof(RectTransform))]
public sealed class RectMask2D : Behaviour, IClipRegion
{
    public RectTransform rectTransform => (RectTransform)transform;

    public bool IsClipping => true;
    public Rect ScreenClipRect => UIGeometry.ScreenRect(rectTransform);
}
