/*
 * Builds two separate node trees, the new-user sprint's panel and a single task row, and stores
 * their labels, buttons and images in the fields of their components. Build gives the panel its
 * task list and an empty column, parentTran, but puts no rows in it. BuildRow leaves the row's
 * text blank for NewSprintItem.SetInit to fill from one task. The task id ties the two together,
 * because NewSprintItem looks up both the count and the go button's target by it.
 */
using Engine.Rendering;
using Engine.UI;

namespace Game;

/// <summary>The new-user sprint: the prize line and countdown, the task rows, the progress bar and the claim; and its task row.</summary>
public static class CanvasNewSprintTemplate
{
    /// <summary>
    /// Sets both the row's size and the column's width, so the two stay equal. Three rows with two
    /// 14-unit gaps need 3 * 96 + 2 * 14 = 316 of the column's 340 height; a fourth would need 426.
    /// </summary>
    static readonly Vector2 RowSize = new(520f, 96f);

    /// <summary>The sprint's tasks in the order the panel reads them (entry 2 is never shown, entry 3 only in the long form).</summary>
    public static readonly newSprintBean[] Tasks =
    [
        new(1, "通关3关", 3),
        new(2, "转动幸运转盘1次", 1),
        new(3, "参与整点抢红-包1次", 1),
        new(4, "每日签到2天", 2),
    ];

    public static GameObject Build()
    {
        RectTransform card = RewardKit.Panel(CanvasNewSprint.Template, new Vector2(600f, 860f), "新人冲刺", out GameObject root, out Button close);
        CanvasNewSprint panel = root.AddComponent<CanvasNewSprint>();
        panel.btnClose = close;
        // ToList makes a new list of struct values, so a change to one panel's list leaves the
        // shared Tasks array as it was.
        panel.newSprintList = Tasks.ToList();
        panel.m_moneyDes = PlayKit.Label(card, "m_moneyDes", "", 30, RewardKit.Cash, RewardKit.Middle, new Vector2(0f, 270f), new Vector2(540f, 44f), bold: true);
        PlayKit.Label(card, "CountDownCaption", "活动倒计时", 24, Palette.InkSoft, RewardKit.Middle, new Vector2(-70f, 220f), new Vector2(160f, 34f));
        Text clock = PlayKit.Label(card, "CountDown", "", 28, Palette.Ink, RewardKit.Middle, new Vector2(70f, 220f), new Vector2(160f, 34f), bold: true);
        CountDown countDown = clock.gameObject.AddComponent<CountDown>();
        countDown.m_time = clock;
        panel.m_countDown = countDown;

        RectTransform rows = TemplateKit.Node("Tasks", card);
        TemplateKit.Place(rows, RewardKit.Middle, new Vector2(0f, 20f), new Vector2(RowSize.x, 340f));
        VerticalLayoutGroup list = rows.gameObject.AddComponent<VerticalLayoutGroup>();
        list.spacing = 14f;
        list.childAlignment = TextAnchor.UpperCenter;
        // With control and expansion off, the layout only positions the rows, and they keep the
        // RowSize set in BuildRow.
        list.childControlWidth = list.childControlHeight = false;
        list.childForceExpandWidth = list.childForceExpandHeight = false;
        panel.parentTran = rows;

        RectTransform bar = TemplateKit.Node("Progress", card);
        TemplateKit.Place(bar, RewardKit.Middle, new Vector2(0f, -200f), new Vector2(460f, 40f));
        TemplateKit.Backdrop(bar, PlaySpriteId.BarTrack);
        Image fill = PlayKit.Picture(bar, "Fill", PlaySpriteId.BarFill, RewardKit.Middle, Vector2.zero, new Vector2(436f, 24f));
        fill.type = Image.Type.Filled;
        fill.fillMethod = Image.FillMethod.Horizontal;
        fill.fillAmount = 0f;
        panel.imageProgress = fill;
        panel.btnWithdraw = PlayKit.Button(card, "btnWithdraw", ResourceId.UI_Btn_Yellow, "立即领取", RewardKit.Middle, new Vector2(0f, -300f), new Vector2(320f, 92f));
        return root;
    }

    public static GameObject BuildRow()
    {
        var root = new GameObject(NewSprintItem.Template, typeof(RectTransform));
        RectTransform rt = TemplateKit.Rect(root);
        rt.sizeDelta = RowSize;
        TemplateKit.Backdrop(rt, PlaySpriteId.GoalShade);
        NewSprintItem row = root.AddComponent<NewSprintItem>();
        row.descText = PlayKit.Label(rt, "descText", "", 28, Palette.Ink, new Vector2(0f, 0.5f), new Vector2(175f, 0f), new Vector2(320f, 44f));
        row.descText.alignment = TextAnchor.MiddleLeft;
        row.goBtn = PlayKit.Button(rt, "goBtn", ResourceId.UI_Btn_Green, "去完成", new Vector2(1f, 0.5f), new Vector2(-85f, 0f), new Vector2(140f, 64f), 26);
        // The tick has the go button's anchor and offset, so only one of them may show: SetInit
        // turns on the tick once done >= taskNum and the button otherwise.
        Image tick = PlayKit.Picture(rt, "imageGou", PlaySpriteId.Tick, new Vector2(1f, 0.5f), new Vector2(-85f, 0f), new Vector2(60f, 60f));
        row.imageGou = tick.gameObject;
        tick.gameObject.SetActive(false);
        return root;
    }
}
