/*
 * Builds the 99 wheel's panel and stores its parts in a CanvasLuck component. Build makes the
 * wheel, the pointer and the spin button, then calls Task once for the invite row and once for the
 * login row, and unpacks each returned tuple into that row's fields. Captions, progress and states
 * start blank. The wheel is a node of its own, so it can turn while the pointer, a child of the
 * card, stays still.
 */
using Engine.Rendering;
using Engine.UI;

namespace Game;

/// <summary>The 99 wheel: the wheel under its pointer, the spin button, and the two side tasks with their progress.</summary>
public static class CanvasLuckTemplate
{
    const float WheelSize = 440f;

    public static GameObject Build()
    {
        RectTransform card = RewardKit.Panel(CanvasLuck.Template, new Vector2(600f, 1000f), "99元幸运转盘", out GameObject root, out Button close);
        CanvasLuck panel = root.AddComponent<CanvasLuck>();
        panel.btnClose = close;

        RectTransform wheel = TemplateKit.Node("Wheel", card);
        TemplateKit.Place(wheel, RewardKit.Middle, new Vector2(0f, 150f), new Vector2(WheelSize, WheelSize));
        wheel.gameObject.AddComponent<Image>().sprite = LoadManager.LoadSprite(RewardSprites.WheelDisc);
        for (int i = 0; i < 8; i++)
        {
            RectTransform spoke = TemplateKit.Node("Spoke" + i, wheel);
            TemplateKit.Place(spoke, RewardKit.Middle, Vector2.zero, new Vector2(4f, WheelSize - 40f));
            // The bars sit at 0, 45, 90 degrees and so on, with no half step, so one arm points
            // straight up and the sector centres fall at 22.5, 67.5 and so on. Prizes placed under
            // the wheel must use those centres to sit between the arms.
            spoke.localEulerAngles = new Vector3(0f, 0f, 45f * i);
            spoke.gameObject.AddComponent<Image>().color = Palette.Hex(0xF4C27A);
        }
        panel.parentTran = wheel;
        // The offset repeats the wheel's (0, 150), so the two must be changed together.
        panel.roolPointer = RewardKit.Pointer(card, new Vector2(0f, 150f));
        panel.luckBtn = TemplateKit.LabelButton(card, "luckBtn", ResourceId.UI_Btn_Yellow, "看视频抽奖", RewardKit.Middle, new Vector2(0f, -145f));

        (panel.friendText, panel.firendPro, panel.friendtaskState, panel.inviteBtn) = Task(card, "Friend", -250f);
        (panel.continueDayText, panel.continuePro, panel.loginState, _) = Task(card, "Login", -340f);
        panel.timeText = PlayKit.Label(card, "timeText", "完成任务可提高中奖概率", 22, Palette.InkSoft, RewardKit.Middle, new Vector2(0f, -420f), new Vector2(520f, 32f));
        return root;
    }

    /// <summary>A side-task row: caption, progress and a state pill (the invite row's pill becomes its button).</summary>
    static (Text caption, Text progress, Text state, GameObject pill) Task(RectTransform card, string name, float y)
    {
        RectTransform row = TemplateKit.Node(name, card);
        // The callers pass -250 and -340, which leaves a gap of 14 between two rows 76 high.
        TemplateKit.Place(row, RewardKit.Middle, new Vector2(0f, y), new Vector2(520f, 76f));
        TemplateKit.Backdrop(row, PlaySpriteId.GoalShade);
        Text caption = PlayKit.Label(row, "Caption", "", 26, Palette.Ink, RewardKit.Middle, new Vector2(-110f, 0f), new Vector2(260f, 40f), bold: true);
        caption.alignment = TextAnchor.MiddleLeft;
        Text progress = PlayKit.Label(row, "Progress", "", 26, RewardKit.Cash, RewardKit.Middle, new Vector2(70f, 0f), new Vector2(100f, 40f), bold: true);
        RectTransform pill = TemplateKit.Node("State", row);
        TemplateKit.Place(pill, RewardKit.Middle, new Vector2(190f, 0f), new Vector2(120f, 56f));
        Image face = TemplateKit.Backdrop(pill, ResourceId.UI_Btn_Green);
        // Lets the pill's face receive taps. The pill itself goes back to the caller: the invite
        // row keeps it as inviteBtn and the login row discards it.
        face.raycastTarget = true;
        Text state = PlayKit.Label(pill, "Text", "", 24, Color.white, RewardKit.Middle, new Vector2(0f, 3f), new Vector2(120f, 40f), bold: true);
        return (caption, progress, state, pill.gameObject);
    }
}
