using Engine.Rendering;

namespace Engine.UI;

/// <summary>Draws a whole texture, or the part of it given by <see cref="uvRect"/>, stretched over the rect (downloaded pictures, render results).</summary>
public class RawImage : MaskableGraphic
{
    public Texture2D? texture;
    /// <summary>The part of the texture shown, in normalized coordinates (0..1, y up).</summary>
    public Rect uvRect = new(0, 0, 1, 1);

    public override Texture2D? mainTexture => texture ?? Texture2D.whiteTexture;

    /// <summary>Sizes the rect to the shown part of the texture in pixels.</summary>
    public override void SetNativeSize()
    {
        if (texture == null) return;
        rectTransform.anchorMax = rectTransform.anchorMin;
        rectTransform.sizeDelta = new Vector2(texture.width * uvRect.width, texture.height * uvRect.height);
    }

    protected internal override void OnPopulateMesh(MeshBuilder mesh) => mesh.AddQuad(rectTransform.rect, uvRect, drawColor);
}
