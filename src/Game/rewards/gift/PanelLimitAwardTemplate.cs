/*
 * Builds two UI trees in code, the gift window and a single task row, and hands each tree's
 * controls to the component on its root. Build gets its frame from RewardKit.Panel and hangs the
 * controls on the returned card, leaving m_Content without rows. BuildRow makes the row
 * separately, and the shared RowSize keeps it in step with the list's view. Changing texts start
 * blank and conditional parts start inactive.
 */
using Engine.Rendering;
using Engine.UI;

namespace Game;

/// <summary>
/// The limited-time gift: the prize, the progress bar and the extra conditions over a scrolling list of task
/// rows, and the action button; and its task row (goal, count, points, one button per kind and the claim).
/// </summary>
public static class PanelLimitAwardTemplate
{
    static readonly Vector2 RowSize = new(520f, 110f);

    public static GameObject Build()
    {
        RectTransform card = RewardKit.Panel(PanelLimitAward.Template, new Vector2(620f, 1040f), "限时豪礼", out GameObject root, out Button close);
        PanelLimitAward panel = root.AddComponent<PanelLimitAward>();
        panel.btnClose = close;
        panel.m_Money = PlayKit.Label(card, "m_Money", "", 52, RewardKit.Cash, RewardKit.Middle, new Vector2(0f, 350f), new Vector2(520f, 64f), bold: true);

        RectTransform bar = TemplateKit.Node("Progress", card);
        TemplateKit.Place(bar, RewardKit.Middle, new Vector2(0f, 280f), new Vector2(480f, 36f));
        TemplateKit.Backdrop(bar, PlaySpriteId.BarTrack);
        Image fill = PlayKit.Picture(bar, "Fill", PlaySpriteId.BarFill, RewardKit.Middle, Vector2.zero, new Vector2(456f, 22f));
        // fillAmount only works on a Filled image: 0 draws nothing, and 0.5 would draw the left or
        // right 228 of the 456 units.
        fill.type = Image.Type.Filled;
        fill.fillMethod = Image.FillMethod.Horizontal;
        fill.fillAmount = 0f;
        panel.m_ImageProgress = fill;
        panel.m_Progress = PlayKit.Label(card, "m_Progress", "", 26, Palette.Ink, RewardKit.Middle, new Vector2(0f, 238f), new Vector2(480f, 36f), bold: true);
        panel.m_signDes = Condition(card, "m_signDes", 200f);
        panel.m_PassDes = Condition(card, "m_PassDes", 166f);

        // Height for four whole rows: 4 * 110, plus 3 gaps of 12, plus 8 spare, is 484. The 12
        // repeats the spacing set in TaskList, so change both together.
        panel.m_Content = TaskList(card, new Vector2(0f, -80f), new Vector2(RowSize.x + 20f, 4f * RowSize.y + 3f * 12f + 8f));
        Text none = PlayKit.Label(card, "m_Taskdes", "今日任务已完成,明天再来吧", 26, Palette.InkSoft, RewardKit.Middle, new Vector2(0f, -80f), new Vector2(500f, 40f));
        panel.m_Taskdes = none.gameObject;
        none.gameObject.SetActive(false);

        panel.m_MulBtn = PlayKit.Button(card, "m_MulBtn", ResourceId.UI_Btn_Yellow, "", RewardKit.Middle, new Vector2(0f, -400f), new Vector2(320f, 92f));
        // The button was made with an empty caption; its label is looked up here, inactive ones
        // included, so the caption can be set later.
        panel.m_BtnDes = panel.m_MulBtn.GetComponentInChildren<Text>(true);
        return root;
    }

    /// <summary>
    /// The line starts inactive, so whoever sets its text must also activate it.
    /// </summary>
    static Text Condition(RectTransform card, string name, float y)
    {
        Text text = PlayKit.Label(card, name, "", 24, Palette.InkSoft, RewardKit.Middle, new Vector2(0f, y), new Vector2(500f, 32f));
        text.gameObject.SetActive(false);
        return text;
    }

    /// <summary>A vertical scroll view whose content grows with its rows; returns the content.</summary>
    static RectTransform TaskList(RectTransform card, Vector2 at, Vector2 size)
    {
        RectTransform scrollNode = TemplateKit.Node("Tasks", card);
        TemplateKit.Place(scrollNode, RewardKit.Middle, at, size);
        // Fully transparent, yet still a raycast target, so a drag that starts in a gap between
        // rows can reach the scroll view.
        scrollNode.gameObject.AddComponent<Image>().color = Palette.WithAlpha(Palette.PaperWarm, 0f);
        ScrollRect scroll = scrollNode.gameObject.AddComponent<ScrollRect>();
        scroll.horizontal = false;
        scroll.movementType = ScrollRect.MovementType.Clamped;
        RectTransform viewport = TemplateKit.Node("Viewport", scrollNode);
        TemplateKit.Stretch(viewport);
        viewport.gameObject.AddComponent<RectMask2D>();
        RectTransform content = TemplateKit.Node("Content", viewport);
        // Anchored across the viewport's top edge with the pivot on top, so added height extends
        // downwards and the first row stays at the top.
        content.anchorMin = new Vector2(0f, 1f);
        content.anchorMax = Vector2.one;
        content.pivot = new Vector2(0.5f, 1f);
        content.sizeDelta = Vector2.zero;
        content.anchoredPosition = Vector2.zero;
        VerticalLayoutGroup list = content.gameObject.AddComponent<VerticalLayoutGroup>();
        list.spacing = 12f;
        list.childAlignment = TextAnchor.UpperCenter;
        // The group only positions the rows; with control and expansion off, each keeps its own
        // 520 by 110 size.
        list.childControlWidth = list.childControlHeight = false;
        list.childForceExpandWidth = list.childForceExpandHeight = false;
        // Sets the height from the active rows: five give 5 * 110 + 4 * 12 = 598, which is 114
        // more than the 484 view and so scrolls.
        content.gameObject.AddComponent<ContentSizeFitter>().verticalFit = ContentSizeFitter.FitMode.PreferredSize;
        scroll.viewport = viewport;
        scroll.content = content;
        return content;
    }

    public static GameObject BuildRow()
    {
        var root = new GameObject(LimitAwardItem.Template, typeof(RectTransform));
        RectTransform rt = TemplateKit.Rect(root);
        rt.sizeDelta = RowSize;
        TemplateKit.Backdrop(rt, PlaySpriteId.GoalShade);
        LimitAwardItem row = root.AddComponent<LimitAwardItem>();
        // Offsets run inwards from the anchored edge: positive x from the left, negative x from
        // the right.
        Vector2 left = new(0f, 0.5f), right = new(1f, 0.5f);
        row.m_title = PlayKit.Label(rt, "m_title", "", 28, Palette.Ink, left, new Vector2(160f, 22f), new Vector2(290f, 40f), bold: true);
        row.m_title.alignment = TextAnchor.MiddleLeft;
        row.m_progress = PlayKit.Label(rt, "m_progress", "", 22, RewardKit.Cash, left, new Vector2(160f, -22f), new Vector2(290f, 32f));
        row.m_progress.alignment = TextAnchor.MiddleLeft;
        row.m_finish = PlayKit.Label(rt, "m_finish", "", 24, Palette.InkSoft, right, new Vector2(-200f, 0f), new Vector2(80f, 36f));

        // The three buttons share one place and size, so no more than one should be active at a
        // time.
        row.btnAd = PlayKit.Button(rt, "Btn_Ad", ResourceId.UI_Btn_Blue, "看视频", right, new Vector2(-80f, 0f), new Vector2(140f, 64f), 24);
        row.btnPass = PlayKit.Button(rt, "Btn_Pass", ResourceId.UI_Btn_Green, "去闯关", right, new Vector2(-80f, 0f), new Vector2(140f, 64f), 24);
        row.btnGet = PlayKit.Button(rt, "Btn_Get", ResourceId.UI_Btn_Yellow, "领取", right, new Vector2(-80f, 0f), new Vector2(140f, 64f), 24);
        row.m_goList = [row.btnAd.gameObject, row.btnPass.gameObject];
        row.m_goListBtn = [row.btnGet.gameObject];
        foreach (GameObject button in row.m_goList.Concat(row.m_goListBtn)) button.SetActive(false);
        return root;
    }
}
