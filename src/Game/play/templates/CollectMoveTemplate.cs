/*
 * Builds the flying goal icon on a single object and returns it inactive. Build wires the image
 * and players into MoveImage's fields.
 */
using Engine.UI;

namespace Game;

/// <summary>The goal flight "CollectMove@01": one icon with its move, scale and alpha players and its steering.</summary>
public static class CollectMoveTemplate
{
    public static GameObject Build()
    {
        var root = new GameObject(CollectMoveContorl.Template, typeof(RectTransform));
        // Equals the icon box in GOALItemTemplate, 68 by 82, so the flight matches the slot's icon
        // in size.
        TemplateKit.Rect(root).sizeDelta = new Vector2(68f, 82f);
        MoveImage flight = root.AddComponent<MoveImage>();
        flight.m_Image = root.AddComponent<Image>();
        flight.m_Image.raycastTarget = false;
        flight.m_Image.preserveAspect = true;
        flight.m_imageRectTransform = TemplateKit.Rect(root);
        flight.m_curveMove = root.AddComponent<CurveMove>();
        flight.m_curveScale = root.AddComponent<CurveScale>();
        flight.m_curveAlpha = root.AddComponent<CurveAlpha>();
        flight.m_curveAlpha.m_image = flight.m_Image;
        flight.m_MoveSystem = root.AddComponent<LookAtMoveSystem>();
        // Whoever uses the template has to activate it before the flight can show.
        root.SetActive(false);
        return root;
    }
}
