/*
 * Builds the task cash-out panel and, separately, the row it repeats. Build returns a panel whose
 * list starts empty; CanvasWithDrawTask.SetInit later adds UITaskItem rows under task_parent,
 * reuses them and switches off the surplus. Row makes one such row with blank labels, both
 * backgrounds and both buttons in place, to be filled through its SetInit.
 */
using Engine.Rendering;
using Engine.UI;

namespace Game;

/// <summary>The task-tier cash-out list and its row "item_task": yuan, what the tier needs, cash-out or a greyed button.</summary>
public static class CanvasWithDrawTaskTemplate
{
    static readonly Vector2 Middle = RewardKit.Middle;

    public static GameObject Build()
    {
        RectTransform card = RewardKit.Panel(CanvasWithDrawTask.Template, new Vector2(600f, 900f), "任务提-现", out GameObject root, out Button close);
        CanvasWithDrawTask panel = root.AddComponent<CanvasWithDrawTask>();
        panel.closeBtn = close;
        PlayKit.Label(card, "Caption", "红-包余额", 24, Palette.InkSoft, Middle, new Vector2(0f, 280f), new Vector2(300f, 34f));
        panel.total_label = PlayKit.Label(card, "total_label", "", 48, RewardKit.Cash, Middle, new Vector2(0f, 232f), new Vector2(400f, 60f), bold: true);
        RectTransform list = TemplateKit.Node("task_parent", card);
        TemplateKit.Place(list, Middle, new Vector2(0f, -130f), new Vector2(540f, 600f));
        VerticalLayoutGroup layout = list.gameObject.AddComponent<VerticalLayoutGroup>();
        layout.spacing = 14f;
        layout.childAlignment = TextAnchor.UpperCenter;
        // Rows keep the 520 by 110 size set in Row, because the layout only positions them. Four
        // rows take 4 × 110 + 3 × 14 = 482 of the 600 height; five take 606, and the mask below
        // cuts off the last 6.
        layout.childControlWidth = layout.childControlHeight = false;
        layout.childForceExpandWidth = layout.childForceExpandHeight = false;
        list.gameObject.AddComponent<RectMask2D>();
        panel.task_parent = list;
        return root;
    }

    public static GameObject Row()
    {
        GameObject root = new(UITaskItem.Template, typeof(RectTransform));
        RectTransform rt = TemplateKit.Rect(root);
        // The list layout does not size its children, so the row's height must be set here.
        rt.sizeDelta = new Vector2(520f, 110f);
        UITaskItem row = root.AddComponent<UITaskItem>();
        // The backgrounds come first so that the labels and buttons draw over them. Both fill the
        // row, so bg_curSelect hides bg_normal while it is active.
        row.bg_normal = Background(rt, "bg_normal", Palette.Hex(0xEDEFF3));
        row.bg_curSelect = Background(rt, "bg_curSelect", Palette.Hex(0xFFF0E0));
        row.moneyLabel = PlayKit.Label(rt, "moneyLabel", "", 36, RewardKit.Cash, new Vector2(0f, 0.5f), new Vector2(75f, 0f), new Vector2(130f, 50f), bold: true);
        row.desLabel = PlayKit.Label(rt, "desLabel", "", 25, Palette.Ink, Middle, new Vector2(-10f, 0f), new Vector2(230f, 90f));
        row.btn_withDraw = PlayKit.Button(rt, "btn_withDraw", ResourceId.UI_Btn_Yellow, "提-现", new Vector2(1f, 0.5f), new Vector2(-75f, 0f), new Vector2(130f, 64f), 26);
        // Occupies the same rectangle as btn_withDraw and is created later, so it covers that
        // button when active.
        row.btn_not = PlayKit.Button(rt, "btn_not", ResourceId.UI_Btn_Grey, "提-现", new Vector2(1f, 0.5f), new Vector2(-75f, 0f), new Vector2(130f, 64f), 26);
        row.btn_not.interactable = false;
        return root;
    }

    static GameObject Background(RectTransform row, string name, Color colour)
    {
        RectTransform bg = TemplateKit.Node(name, row);
        TemplateKit.Stretch(bg);
        TemplateKit.Backdrop(bg, ResourceId.UI_Panel).color = colour;
        return bg.gameObject;
    }
}
