/*
 * Builds the fail panel and returns its root, with a CanvasFail component holding the level label
 * and the replay button. Build adds no close button, so replay is the one button it wires up.
 */
using Engine.Rendering;
using Engine.UI;

namespace Game;

/// <summary>The fail panel "CanvasFail": the level that was lost and the button that plays it again.</summary>
public static class CanvasFailTemplate
{
    static readonly Vector2 Middle = new(0.5f, 0.5f);
    static readonly Vector2 CardSize = new(540f, 460f);

    public static GameObject Build()
    {
        GameObject root = PlayKit.PanelRoot(CanvasFail.Template);
        CanvasFail panel = root.AddComponent<CanvasFail>();
        RectTransform card = TemplateKit.Card(root.transform, CardSize);
        PlayKit.Picture(card, "Badge", PlaySpriteId.FailBadge, new Vector2(0.5f, 1f), new Vector2(0f, 6f), new Vector2(156f, 156f));
        PlayKit.Label(card, "Title", "闯关失败", 40, Palette.Ink, Middle, new Vector2(0f, 96f), new Vector2(460f, 56f), bold: true);
        // Kept in panel.text so the level number can be rewritten after the build. Its box spans y
        // 18 to 62, which fits between the body's top at 6 and the title's bottom at 68.
        panel.text = PlayKit.Label(card, "Level", "第1关", 32, Palette.Hex(0xF08A00), Middle, new Vector2(0f, 40f), new Vector2(460f, 44f), bold: true);
        PlayKit.Label(card, "Body", "别灰心，再试一次吧！", 28, Palette.InkSoft, Middle, new Vector2(0f, -14f), new Vector2(460f, 40f));
        panel.m_btnReplay = PlayKit.Button(card, "Btn_Replay", ResourceId.UI_Btn_Yellow, "重新开始", Middle, new Vector2(0f, -120f), new Vector2(320f, 96f), 36);
        return root;
    }
}
