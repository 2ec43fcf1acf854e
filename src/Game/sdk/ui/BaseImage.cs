/*
 * Holds the two sprites and derives the texture and layout sizes from whichever is in effect.
 * Setting a different sprite marks the graphic dirty, so it is rebuilt; setting the same one again
 * costs nothing.
 */
using Engine.Rendering;
using Engine.UI;

namespace brimorakit;

/// <summary>A sprite graphic drawn as its plain rectangle; the override sprite, when set, is drawn in place of the sprite. Base of <see cref="CircleImage"/>.</summary>
public class BaseImage : MaskableGraphic
{
    const float DefaultPixelsPerUnit = 100f;

    Sprite m_Sprite;
    Sprite m_OverrideSprite;

    public Sprite sprite
    {
        get => m_Sprite;
        set
        {
            if (m_Sprite == value) return;
            m_Sprite = value;
            SetAllDirty();
        }
    }

    public Sprite overrideSprite
    {
        // Falls back to the plain sprite, so readers of this property need no check of their own
        // for a missing override.
        get => m_OverrideSprite ? m_OverrideSprite : m_Sprite;
        set
        {
            if (m_OverrideSprite == value) return;
            m_OverrideSprite = value;
            SetAllDirty();
        }
    }

    public override Texture2D mainTexture => overrideSprite ? overrideSprite.texture : Texture2D.whiteTexture;

    /// <summary>
    /// Sprite density relative to the canvas: 200 against 100 gives 2, so a sprite 256 wide prefers
    /// a width of 128.
    /// </summary>
    public float pixelsPerUnit =>
        (overrideSprite ? overrideSprite.pixelsPerUnit : DefaultPixelsPerUnit) / (canvas ? canvas.referencePixelsPerUnit : DefaultPixelsPerUnit);

    public float minWidth => 0f;
    public float minHeight => 0f;
    public float preferredWidth => overrideSprite ? overrideSprite.rect.width / pixelsPerUnit : 0f;
    public float preferredHeight => overrideSprite ? overrideSprite.rect.height / pixelsPerUnit : 0f;
    public float flexibleWidth => -1f;
    public float flexibleHeight => -1f;
    public int layoutPriority => 0;
}
