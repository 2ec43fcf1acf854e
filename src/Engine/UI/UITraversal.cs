using Engine.Rendering;

namespace Engine.UI;

/// <summary>Clips its object's subtree to a screen rectangle (rect masks, scroll view ports).</summary>
public interface IClipRegion
{
    bool IsClipping { get; }
    Rect ScreenClipRect { get; }
}

/// <summary>
/// A graphic as the frame sees it: in draw order, with the alpha, clip and group state above it.
/// <see cref="Drawn"/> is false for a mask's hidden graphic, which still takes pointer hits.
/// </summary>
internal readonly record struct VisibleGraphic(Graphic Graphic, float Alpha, Rect? Clip, bool BlocksRaycasts, bool Interactable, bool Drawn = true);

/// <summary>
/// Walks the canvases in drawing order and yields every visible graphic, applying canvas groups and clip
/// regions. The renderer draws what it yields; the event system hit-tests it back to front.
/// </summary>
internal static class UITraversal
{
    public static void Walk(Scene scene, List<VisibleGraphic> into)
    {
        into.Clear();
        foreach (Canvas canvas in Canvas.DrawOrder(scene))
        {
            var (alpha, blocks, interactable) = GroupsAbove(canvas.transform);
            if (alpha <= 0f && !blocks) continue;
            Visit(canvas.transform, canvas, alpha, null, blocks, interactable, into);
        }
    }

    static (float alpha, bool blocks, bool interactable) GroupsAbove(Transform canvasTransform)
    {
        float alpha = 1f;
        bool blocks = true, interactable = true;
        for (Transform? t = canvasTransform.parent; t != null; t = t.parent)
        {
            if (t.gameObject.GetComponent<CanvasGroup>() is not { enabled: true } g) continue;
            alpha *= g.alpha;
            blocks &= g.blocksRaycasts;
            interactable &= g.interactable;
            if (g.ignoreParentGroups) break;
        }
        return (alpha, blocks, interactable);
    }

    static void Visit(Transform t, Canvas drawing, float alpha, Rect? clip, bool blocks, bool interactable, List<VisibleGraphic> into)
    {
        GameObject go = t.gameObject;
        if (!go.activeInHierarchy) return;
        if (go.GetComponent<Canvas>() is { enabled: true } nested && nested != drawing && nested.overrideSorting) return;

        IReadOnlyList<Component> comps = go.Components;
        Graphic? graphic = null;
        Rect? ownClip = clip;
        bool drawn = true;
        for (int i = 0; i < comps.Count; i++)
        {
            switch (comps[i])
            {
                case CanvasGroup { enabled: true } g:
                    alpha = g.ignoreParentGroups ? g.alpha : alpha * g.alpha;
                    blocks = g.ignoreParentGroups ? g.blocksRaycasts : blocks && g.blocksRaycasts;
                    interactable = g.ignoreParentGroups ? g.interactable : interactable && g.interactable;
                    break;
                case IClipRegion region when comps[i] is Behaviour { enabled: true } && region.IsClipping:
                    Rect r = region.ScreenClipRect;
                    clip = clip.HasValue ? Rect.Intersect(clip.Value, r) : r;
                    if (region is Mask { showMaskGraphic: false }) drawn = false;
                    break;
                case Graphic { enabled: true } gr:
                    graphic ??= gr;
                    break;
            }
        }
        if (graphic != null)
        {
            // The mask's own graphic lies inside its region anyway; opted-out graphics keep only the clip from above.
            Rect? graphicClip = graphic is MaskableGraphic { maskable: false } ? ownClip : clip;
            into.Add(new VisibleGraphic(graphic, alpha, graphicClip, blocks, interactable, drawn));
        }
        var children = t.children;
        for (int i = 0; i < children.Count; i++) Visit(children[i], drawing, alpha, clip, blocks, interactable, into);
    }
}

/// <summary>Builds the frame's draw list from the scene's canvases.</summary>
public static class SceneRenderer
{
    [ThreadStatic] static List<VisibleGraphic>? visible;

    public static void Build(Scene scene, DrawList list)
    {
        visible ??= new List<VisibleGraphic>();
        UITraversal.Walk(scene, visible);
        foreach (VisibleGraphic v in visible)
        {
            if (v.Alpha <= 0f || !v.Drawn) continue;
            if (v.Clip is { } clip)
            {
                if (clip.width <= 0f || clip.height <= 0f) continue;
                list.PushClip(clip);
                v.Graphic.Render(list, v.Alpha, clip);
                list.PopClip();
            }
            else v.Graphic.Render(list, v.Alpha);
        }
    }
}
