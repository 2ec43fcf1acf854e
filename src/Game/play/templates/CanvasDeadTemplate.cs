/*
 * Builds the out-of-moves panel as a plain object tree and returns its root. Build puts the
 * CanvasDead component on the root first, then fills its three button fields as the card's
 * contents are made; what the buttons do is left to that component.
 */
using Engine.Rendering;
using Engine.UI;

namespace Game;

/// <summary>The out-of-moves panel "CanvasDead": a "+5" badge, the offer of five more moves for a video, and giving up.</summary>
public static class CanvasDeadTemplate
{
    static readonly Vector2 Middle = new(0.5f, 0.5f);
    static readonly Vector2 CardSize = new(540f, 520f);

    public static GameObject Build()
    {
        GameObject root = PlayKit.PanelRoot(CanvasDead.Template);
        CanvasDead panel = root.AddComponent<CanvasDead>();
        RectTransform card = TemplateKit.Card(root.transform, CardSize);

        Image badge = PlayKit.Picture(card, "Badge", PlaySpriteId.MovesBadge, new Vector2(0.5f, 1f), new Vector2(0f, 6f), new Vector2(156f, 156f));
        // The number five is written out in this badge, in the body text and on the video button,
        // so a different grant of moves means changing all three.
        PlayKit.OutlinedLabel(badge.transform, "Plus", "+5", 56, Middle, new Vector2(0f, 4f), new Vector2(140f, 70f));

        PlayKit.Label(card, "Title", "步数用完了", 40, Palette.Ink, Middle, new Vector2(0f, 120f), new Vector2(460f, 56f), bold: true);
        PlayKit.Label(card, "Body", "差一点就过关了！\n看一段视频，再送你5步", 28, Palette.InkSoft, Middle, new Vector2(0f, 30f), new Vector2(460f, 100f)).lineSpacing = 1.25f;
        panel.m_btnVideo = PlayKit.Button(card, "Btn_Video", ResourceId.UI_Btn_Green, "看视频 +5步", Middle, new Vector2(0f, -90f), new Vector2(340f, 96f), 34);
        panel.m_btnGiveUp = PlayKit.Button(card, "Btn_GiveUp", ResourceId.UI_Btn_Grey, "放弃", Middle, new Vector2(0f, -196f), new Vector2(200f, 72f), 28);
        panel.m_btnClose = TemplateKit.CloseButton(card);
        return root;
    }
}
