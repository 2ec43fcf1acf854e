/*
 * Builds the win panel and returns its root, with a CanvasWIN component holding everything that
 * changes per level: score, next level's number, goal row, last-level note and buttons. Build
 * creates the parts from top to bottom, and Badge supplies the animated star. The goal row is
 * created without any goals in it.
 */
using Engine.Animation;
using Engine.Rendering;
using Engine.UI;

namespace Game;

/// <summary>
/// The win panel "CanvasWIN": a bouncing star badge over the card, "恭喜过关！", the level's score, the next
/// level's number and goals, and the next button. After the last level a note replaces the goals.
/// </summary>
public static class CanvasWINTemplate
{
    static readonly Vector2 Middle = new(0.5f, 0.5f);
    static readonly Vector2 CardSize = new(560f, 640f);
    const float GoalSpacing = 62f;

    public static GameObject Build()
    {
        GameObject root = PlayKit.PanelRoot(CanvasWIN.Template);
        CanvasWIN panel = root.AddComponent<CanvasWIN>();
        RectTransform card = TemplateKit.Card(root.transform, CardSize);
        panel.skeleton = Badge(card);

        PlayKit.Label(card, "Title", "恭喜过关！", 44, Palette.Ink, Middle, new Vector2(0f, 200f), new Vector2(480f, 60f), bold: true);
        panel.m_scoreText = PlayKit.Label(card, "Score", "本关得分 0", 28, Palette.InkSoft, Middle, new Vector2(0f, 148f), new Vector2(480f, 40f));

        RectTransform next = TemplateKit.Node("Next", card);
        TemplateKit.Place(next, Middle, new Vector2(0f, -4f), new Vector2(500f, 250f));
        TemplateKit.Backdrop(next, PlaySpriteId.GoalShade);
        panel.levelText = PlayKit.Label(next, "Level", "第2关", 32, Palette.Hex(0xF08A00), Middle, new Vector2(0f, 96f), new Vector2(460f, 44f), bold: true);
        PlayKit.Label(next, "Caption", "下一关目标", 24, Palette.InkSoft, Middle, new Vector2(0f, 60f), new Vector2(460f, 34f));
        panel.parentTran = PlayKit.Row(next, "Goals", Middle, new Vector2(0f, -36f), new Vector2(480f, 130f), GoalSpacing);
        // Lies over the same area as the goal row, so only one of the two should be visible; the
        // note therefore starts hidden.
        Text note = PlayKit.Label(next, "LastLevel", "已是最后一关，更多关卡敬请期待", 26, Palette.Ink, Middle, new Vector2(0f, -30f), new Vector2(460f, 90f), bold: true);
        note.gameObject.SetActive(false);
        panel.m_lastLevelNote = note.gameObject;

        // Share spans x -240 to -60 and next spans -40 to 240, so the uneven pair stays centred on
        // the card with 20 between.
        panel.m_btnShare = PlayKit.Button(card, "Btn_Share", ResourceId.UI_Btn_Green, "分享", Middle, new Vector2(-150f, -222f), new Vector2(180f, 96f), 32);
        // The icon covers x -76 to -36 inside the button, so the label's left edge is then moved
        // in to keep the caption from running under it.
        PlayKit.Picture(panel.m_btnShare.transform, "Icon", PlaySpriteId.ShareButton, Middle, new Vector2(-56f, 4f), new Vector2(40f, 40f));
        ((RectTransform)panel.m_btnShare.GetComponentInChildren<Text>(true).transform).offsetMin = new Vector2(36f, 6f);
        panel.m_btnNext = PlayKit.Button(card, "Btn_Next", ResourceId.UI_Btn_Yellow, "下一关", Middle, new Vector2(100f, -222f), new Vector2(280f, 96f), 36);
        // Fetches the label that PlayKit.Button made, inactive ones included, so the caption can
        // be changed later.
        panel.m_nextLabel = panel.m_btnNext.GetComponentInChildren<Text>(true);
        return root;
    }

    /// <summary>The badge plays a short pop, then its "Loop" bob after each completion.</summary>
    static SkeletonGraphic Badge(RectTransform card)
    {
        RectTransform rt = TemplateKit.Node("Badge", card);
        TemplateKit.Place(rt, new Vector2(0.5f, 1f), new Vector2(0f, 10f), new Vector2(178f, 178f));
        SkeletonGraphic badge = rt.gameObject.AddComponent<SkeletonGraphic>();
        badge.sprite = LoadManager.LoadSprite(PlaySpriteId.WinBadge);
        // Intro lasts 0.6 s and Loop 1.6 s. The starting animation is chosen by name, so it must
        // match one added here; Loop is not started in this method.
        badge.skeletonData = new SkeletonData("WinBadge").Add("Intro", 0.6f, SkeletonMotion.Pulse).Add("Loop", 1.6f, SkeletonMotion.Bob);
        badge.startingAnimation = "Intro";
        return badge;
    }
}
