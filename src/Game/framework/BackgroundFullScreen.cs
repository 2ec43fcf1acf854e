using Engine.UI;

namespace Game;

/// <summary>
/// Sizes a background picture, when created, to cover the screen in layout units while keeping the
/// picture's own aspect ratio (see <see cref="ScreenFit"/>).
/// </summary>
public class BackgroundFullScreen : MyBehaviour
{
    public float standard_width = ScreenFit.StandardWidth;
    public float device_width;
    public float device_height;
    public RectTransform m_rectTransform;
    public Image m_image;

    public override void OnAwake()
    {
        int w = Screen.width, h = Screen.height;
        device_width = w;
        device_height = h;
        m_rectTransform = transform as RectTransform;
        m_image ??= GetComponent<Image>();
        if (!m_rectTransform || !m_image || m_image.sprite == null) return;
        float rw = m_image.sprite.rect.width, rh = m_image.sprite.rect.height;
        if (ScreenFit.Ratio(w, h) < ScreenFit.BackgroundRatio)
        {
            float width = ScreenFit.WidthAtStandardHeight(w, h);
            m_rectTransform.sizeDelta = new Vector2(width, width * rh / rw);
            return;
        }
        float height = ScreenFit.HeightAtStandardWidth(w, h);
        m_rectTransform.sizeDelta = new Vector2(height * rw / rh, height);
    }
}
