/*
 * Builds in code the object trees that CanvasSignForNew and ItemSign work on, and assigns the
 * parts to their public fields. Build makes the page with an empty grid; BuildRow makes one day
 * row with the parts of each state in place. Texts that depend on the day are left blank here, and
 * the SetInit methods of the two components fill them and choose what is visible. A part that is
 * not assigned to its field is out of reach of that logic.
 */
using Engine.Rendering;
using Engine.UI;

namespace Game;

/// <summary>The sign-in page (the days signed and a grid of day rows) and its day row (title, prize, button, signed mark).</summary>
public static class CanvasSignForNewTemplate
{
    static readonly Vector2 RowSize = new(170f, 210f);
    /// <summary>The orange rounded panel that frames the day due today.</summary>
    const string HighlightSprite = RewardSprites.GoldPanel;

    public static GameObject Build()
    {
        RectTransform card = RewardKit.Panel(CanvasSignForNew.Template, new Vector2(620f, 1000f), "每日签到", out GameObject root, out Button close);
        CanvasSignForNew page = root.AddComponent<CanvasSignForNew>();
        page.btnClose = close;
        page.titleText = PlayKit.Label(card, "titleText", "", 28, RewardKit.Cash, RewardKit.Middle, new Vector2(0f, 330f), new Vector2(520f, 40f), bold: true);

        RectTransform grid = TemplateKit.Node("Days", card);
        TemplateKit.Place(grid, RewardKit.Middle, new Vector2(0f, -60f), new Vector2(560f, 690f));
        // Three columns of 170 with two gaps of 14 take 538 of the grid's 560 width, and three
        // rows of 210 with two gaps of 18 take 666 of its 690 height. A larger RowSize or a tenth
        // day would outgrow this area.
        GridLayoutGroup layout = grid.gameObject.AddComponent<GridLayoutGroup>();
        layout.cellSize = RowSize;
        layout.spacing = new Vector2(14f, 18f);
        layout.constraint = GridLayoutGroup.Constraint.FixedColumnCount;
        layout.constraintCount = 3;
        layout.childAlignment = TextAnchor.UpperCenter;
        // The page destroys every child of parentObj on each rebuild, so the grid may hold day
        // rows only. The rule label below therefore hangs on the card.
        page.parentObj = grid;
        PlayKit.Label(card, "Rule", "每天可签到一次,第一次免费,之后看视频签到", 22, Palette.InkSoft, RewardKit.Middle, new Vector2(0f, -440f), new Vector2(560f, 32f));
        return root;
    }

    public static GameObject BuildRow()
    {
        var root = new GameObject(ItemSign.Template, typeof(RectTransform));
        RectTransform rt = TemplateKit.Rect(root);
        rt.sizeDelta = RowSize;
        ItemSign row = root.AddComponent<ItemSign>();

        RectTransform light = TemplateKit.Node("lightPic", rt);
        TemplateKit.Stretch(light, -6f);
        TemplateKit.Backdrop(light, HighlightSprite);
        row.lightPic = light.gameObject;
        // Siblings draw in order, so index 1 keeps this shade above lightPic at index 0, and the
        // labels and buttons added later draw above both.
        TemplateKit.Backdrop(rt, PlaySpriteId.GoalShade).transform.SetSiblingIndex(1);

        row.dayText2 = PlayKit.Label(rt, "dayText2", "", 26, Palette.Ink, RewardKit.Middle, new Vector2(0f, 78f), new Vector2(160f, 36f), bold: true);
        row.moneyText = PlayKit.Label(rt, "moneyText", "", 28, RewardKit.Cash, RewardKit.Middle, new Vector2(0f, 22f), new Vector2(160f, 40f), bold: true);
        // Both buttons share one place because ItemSign.SetInit shows just one of them: this one
        // for a cash day, the other for a wheel day.
        Button cash = PlayKit.Button(rt, "m_BtnHongBao", ResourceId.UI_Btn_Green, "领取", RewardKit.Middle, new Vector2(0f, -56f), new Vector2(136f, 60f), 26);
        Button luck = PlayKit.Button(rt, "m_BtnLuck", ResourceId.UI_Btn_Yellow, "抽奖", RewardKit.Middle, new Vector2(0f, -56f), new Vector2(136f, 60f), 26);
        (row.mBtn_BtnHongBao, row.m_BtnHongBao) = (cash, cash.gameObject);
        (row.mBtn_BtnLuck, row.m_BtnLuck) = (luck, luck.gameObject);

        // The "can sign today" tag straddles the top edge of the row. ItemSign switches it
        // together with lightPic, and only for a day in the sign state whose IsFinish is true.
        RectTransform today = TemplateKit.Node("gameSz", rt);
        TemplateKit.Place(today, new Vector2(0.5f, 1f), new Vector2(0f, 4f), new Vector2(110f, 30f));
        TemplateKit.Backdrop(today, HighlightSprite);
        PlayKit.Label(today, "Label", "今日可签", 20, Color.white, RewardKit.Middle, Vector2.zero, new Vector2(110f, 30f), bold: true);
        row.gameSz = today.gameObject;

        // The signed cover comes last so that it draws over the rest of the row. It needs its own
        // day label, at the same spot as dayText2, because ItemSign hides dayText2, moneyText and
        // both buttons once the day is signed.
        RectTransform signed = TemplateKit.Node("gameObj", rt);
        TemplateKit.Stretch(signed);
        TemplateKit.Backdrop(signed, PlaySpriteId.GoalShade).color = Palette.Stone;
        row.dayText = PlayKit.Label(signed, "dayText", "", 26, Palette.Ink, RewardKit.Middle, new Vector2(0f, 78f), new Vector2(160f, 36f), bold: true);
        PlayKit.Picture(signed, "Tick", PlaySpriteId.Tick, RewardKit.Middle, new Vector2(0f, 4f), new Vector2(80f, 80f));
        PlayKit.Label(signed, "SignedDes", "已签到", 24, Palette.Ink, RewardKit.Middle, new Vector2(0f, -62f), new Vector2(160f, 34f), bold: true);
        row.gameObj = signed.gameObject;
        return root;
    }
}
