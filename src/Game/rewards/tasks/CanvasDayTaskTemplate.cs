/*
 * Builds the daily-tasks panel as a node tree and wires its parts into a CanvasDayTask component.
 * Build makes the card and the countdown, then calls Row twice, and Row's out parameters write
 * straight into the panel's numbered fields. The targets, counts and bars stay empty until
 * CanvasDayTask.reView fills them from the task data.
 */
using Engine.Rendering;
using Engine.UI;

namespace Game;

/// <summary>The daily-tasks panel: the window's countdown, then one row per task with its target, bar and claim button.</summary>
public static class CanvasDayTaskTemplate
{
    static readonly Vector2 Middle = RewardKit.Middle;

    public static GameObject Build()
    {
        RectTransform card = RewardKit.Panel(CanvasDayTask.Template, new Vector2(600f, 640f), "每日任务", out GameObject root, out Button close);
        CanvasDayTask panel = root.AddComponent<CanvasDayTask>();
        panel.closeBtn = close;
        PlayKit.Label(card, "TimeCaption", "任务剩余时间", 24, Palette.InkSoft, Middle, new Vector2(0f, 150f), new Vector2(300f, 34f));
        panel.timeText = PlayKit.Label(card, "timeText", CanvasDayTask.Loading, 36, RewardKit.Cash, Middle, new Vector2(0f, 108f), new Vector2(300f, 48f), bold: true);
        // The row's place and icon must match the task behind its fields: reView loads BombTask
        // into the fields ending in 1 and WindmillTask into those ending in 2. The centres are 165
        // apart, which leaves 15 between rows 150 high.
        Row(card, "Task1", "bomb", new Vector2(0f, -20f), out panel.taskCoutT1, out panel.taskProT1, out panel.progress1, out panel.getRewardBtn1);
        Row(card, "Task2", "windmill", new Vector2(0f, -185f), out panel.taskCoutT2, out panel.taskProT2, out panel.progress2, out panel.getRewardBtn2);
        return root;
    }

    static void Row(RectTransform card, string name, string piece, Vector2 at, out Text target, out Text progress, out Image fill, out Button claim)
    {
        RectTransform row = TemplateKit.Node(name, card);
        TemplateKit.Place(row, Middle, at, new Vector2(540f, 150f));
        TemplateKit.Backdrop(row, ResourceId.UI_Panel).color = Palette.Hex(0xFFF1DC);
        // Any piece other than "bomb" gets the windmill icon.
        PlayKit.Picture(row, "Icon", piece == "bomb" ? BoosterArt.BombIcon : BoosterArt.WindmillIcon, new Vector2(0f, 0.5f), new Vector2(60f, 0f), new Vector2(80f, 80f));
        target = PlayKit.Label(row, "taskCout", "", 28, Palette.Ink, new Vector2(0f, 0.5f), new Vector2(190f, 30f), new Vector2(200f, 40f), bold: true);

        RectTransform bar = TemplateKit.Node("Bar", row);
        TemplateKit.Place(bar, new Vector2(0f, 0.5f), new Vector2(205f, -20f), new Vector2(190f, 24f));
        TemplateKit.Backdrop(bar, PlaySpriteId.BarTrack);
        fill = PlayKit.Picture(bar, "progress", PlaySpriteId.BarFill, Middle, Vector2.zero, new Vector2(182f, 16f));
        // The bar shows progress through fillAmount, so the image must be of the Filled type. With
        // 3 of 5 done, reView sets 0.6 and the left-over track shows behind it.
        fill.type = Image.Type.Filled;
        fill.fillMethod = Image.FillMethod.Horizontal;
        fill.fillAmount = 0f;
        progress = PlayKit.Label(row, "taskPro", "", 22, Palette.InkSoft, new Vector2(0f, 0.5f), new Vector2(205f, -50f), new Vector2(190f, 30f));

        claim = PlayKit.Button(row, "getRewardBtn", ResourceId.UI_Btn_Yellow, "领取", new Vector2(1f, 0.5f), new Vector2(-90f, 0f), new Vector2(150f, 70f), 28);
        // Starts disabled because no server time is known yet. CanClaim stays false while
        // istimeOver is true, and only a good clock reply inside the window clears that.
        claim.interactable = false;
        PlayKit.Picture(claim.transform, "Cash", "cathongbaoicon", new Vector2(0f, 1f), new Vector2(8f, -4f), new Vector2(32f, 40f));
    }
}
