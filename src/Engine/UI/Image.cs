using Engine.Rendering;

namespace Engine.UI;

/// <summary>
/// Draws a sprite (or a flat colour without one): stretched over the rect (simple), nine-sliced with fixed
/// corners (sliced), or partly filled horizontally, vertically or radially by <see cref="fillAmount"/>.
/// </summary>
public class Image : MaskableGraphic, ILayoutElement
{
    public enum Type { Simple, Sliced, Tiled, Filled }
    public enum FillMethod { Horizontal, Vertical, Radial90, Radial180, Radial360 }
    public enum OriginHorizontal { Left, Right }
    public enum OriginVertical { Bottom, Top }
    public enum Origin360 { Bottom, Right, Top, Left }

    public Sprite? sprite;
    public Type type = Type.Simple;
    public FillMethod fillMethod = FillMethod.Radial360;
    /// <summary>Where filling starts: an <see cref="OriginHorizontal"/>, <see cref="OriginVertical"/> or <see cref="Origin360"/> value.</summary>
    public int fillOrigin;
    public bool fillClockwise = true;
    public bool preserveAspect;
    public bool fillCenter = true;
    public float pixelsPerUnitMultiplier = 1f;

    float fill = 1f;

    public float fillAmount
    {
        get => fill;
        set => fill = Mathf.Clamp01(value);
    }

    public Sprite? overrideSprite { get => sprite; set => sprite = value; }

    public override Texture2D? mainTexture => sprite?.texture;

    /// <summary>Sprite pixels per canvas unit: the sprite's pixels per unit over the canvas's reference.</summary>
    public float pixelsPerUnit => (sprite?.pixelsPerUnit ?? 100f) / (canvas?.referencePixelsPerUnit ?? 100f);

    /// <summary>Layout sizes: the sprite's size in canvas units; a sliced image needs at least its borders.</summary>
    public float minWidth => type == Type.Sliced && sprite != null ? (sprite.border.x + sprite.border.z) / pixelsPerUnit : 0f;
    public float preferredWidth => sprite == null ? 0f : sprite.rect.width / pixelsPerUnit;
    public float flexibleWidth => -1f;
    public float minHeight => type == Type.Sliced && sprite != null ? (sprite.border.y + sprite.border.w) / pixelsPerUnit : 0f;
    public float preferredHeight => sprite == null ? 0f : sprite.rect.height / pixelsPerUnit;
    public float flexibleHeight => -1f;
    public int layoutPriority => 0;
    public void CalculateLayoutInputHorizontal() { }
    public void CalculateLayoutInputVertical() { }

    public override void SetNativeSize()
    {
        if (sprite == null) return;
        rectTransform.anchorMax = rectTransform.anchorMin;
        rectTransform.sizeDelta = sprite.rect.size;
    }

    protected internal override void OnPopulateMesh(MeshBuilder mesh)
    {
        Rect r = DrawRect();
        Rect uv = sprite?.uvRect ?? new Rect(0, 0, 1, 1);
        Color32 c = drawColor;
        switch (type)
        {
            case Type.Sliced when sprite is { hasBorder: true }:
            case Type.Tiled when sprite is { hasBorder: true }:
                ImageMesh.Sliced(mesh, r, sprite!, c, fillCenter, pixelsPerUnitMultiplier);
                break;
            case Type.Filled:
                ImageMesh.Filled(mesh, r, uv, c, fillMethod, fillOrigin, fill, fillClockwise);
                break;
            default:
                mesh.AddQuad(r, uv, c);
                break;
        }
    }

    /// <summary>The rect to draw in, shrunk to the sprite's aspect ratio when asked to keep it.</summary>
    Rect DrawRect()
    {
        Rect r = rectTransform.rect;
        if (!preserveAspect || sprite == null || sprite.rect.height <= 0 || r.height <= 0) return r;
        float spriteRatio = sprite.rect.width / sprite.rect.height;
        float rectRatio = r.width / r.height;
        Vector2 pivot = rectTransform.pivot;
        if (spriteRatio > rectRatio)
        {
            float h = r.width / spriteRatio;
            return new Rect(r.x, r.y + (r.height - h) * pivot.y, r.width, h);
        }
        float w = r.height * spriteRatio;
        return new Rect(r.x + (r.width - w) * pivot.x, r.y, w, r.height);
    }
}
