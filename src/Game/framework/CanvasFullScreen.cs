/*
 * Compares the screen's ratio with ScreenFit.CanvasRatio once, on creation, to decide whether
 * height or width keeps its standard length, and derives the other from the screen size.
 */
namespace Game;

/// <summary>Sizes its rectangle, when created, to the whole screen in layout units (see <see cref="ScreenFit"/>).</summary>
public class CanvasFullScreen : MyBehaviour
{
    public float standard_width = ScreenFit.StandardWidth;
    public float device_width;
    public float device_height;
    public RectTransform m_rectTransform;

    public override void OnAwake()
    {
        int w = Screen.width, h = Screen.height;
        device_width = w;
        device_height = h;
        m_rectTransform = transform as RectTransform;
        if (!m_rectTransform) return;
        if (ScreenFit.Ratio(w, h) < ScreenFit.CanvasRatio)
        {
            m_rectTransform.sizeDelta = new Vector2(ScreenFit.WidthAtStandardHeight(w, h), ScreenFit.StandardHeight);
            return;
        }
        // From here the device fields hold layout units instead of pixels; the branch above leaves
        // them in pixels.
        device_width = standard_width;
        device_height = ScreenFit.HeightAtStandardWidth(w, h);
        m_rectTransform.sizeDelta = new Vector2(device_width, device_height);
    }
}
