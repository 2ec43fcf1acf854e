using System.Globalization;
using brimorakit;
using Engine.Gui;
using Engine.Rendering;
using Engine.UI;

namespace Game;

/// <summary>
/// The developer grid: an immediate-mode overlay of labelled cells over the whole screen, laid out row by row
/// from the top left. It is added to the reward-configuration object on developer devices only
/// (<see cref="DevTools.AddDeveloperGrid"/>, at most once per object). Its start hook fixes the geometry from the
/// screen size; each frame the keys Escape, Return and Space hide or show it; each GUI pass draws the switch
/// cell, and while the switch is open the device label and the buttons of <see cref="Buttons"/>.
/// </summary>
public class DevAssistantGUI : MyBehaviour
{
    /// <summary>One button of the grid: its caption ("{0}" becomes the newest level) and what it does.</summary>
    public sealed record GridButton(string Caption, Action Act);

    public static readonly Color CaptionColour = Color.green;
    static readonly KeyCode[] ToggleKeys = [KeyCode.Escape, KeyCode.Return, KeyCode.Space];

    /// <summary>The buttons in cell order, from the first cell of the second row.</summary>
    public static readonly IReadOnlyList<GridButton> Buttons =
    [
        new("1倍速", () => Time.timeScale = 1f),
        new("0.5倍速", () => Time.timeScale = 0.5f),
        new("0.25倍速", () => Time.timeScale = 0.25f),
        new("0.1倍速", () => Time.timeScale = 0.1f),
        new("最新关卡-1({0})", () => MoveNewestLevel(-1)),
        new("最新关卡+1({0})", () => MoveNewestLevel(1)),
        new("最新关卡-50({0})", () => MoveNewestLevel(-50)),
        new("最新关卡+50({0})", () => MoveNewestLevel(50)),
        new("移动步数-1", () => ModifyMoves(-1)),
        new("移动步数+1", () => ModifyMoves(1)),
        new("移动步数-50", () => ModifyMoves(-50)),
        new("移动步数+50", () => ModifyMoves(50)),
        new("上一引导关卡", () => TopUIView.onLastGuideLevel(null)),
        new("下一引导关卡", () => EventMgr.ins.send(EVENT_KEY.ON_NEXT_GUIDE_LEVEL)),
    ];

    public int 水平个数 = 4;
    public int 竖直个数 = 32;
    public int x, y, w, h;
    public int index;
    public bool isHide = true;
    public GuiStyle fontStyle;
    public bool isShow = true;

    public override void OnStart()
    {
        int width = Screen.width, height = Screen.height;
        x = width / 水平个数;
        y = height / 竖直个数;
        w = width / 水平个数 - 4;
        h = height / 竖直个数 - 4;
        index = 0;
        fontStyle = new GuiStyle
        {
            alignment = TextAnchor.MiddleCenter,
            fontStyle = FontStyle.Bold,
            fontSize = width * 28 / 1080,
            padding = new RectOffset(0, 0, 0, 0),
        };
        fontStyle.normal.textColor = Color.white;
    }

    protected override void Update()
    {
        foreach (KeyCode key in ToggleKeys)
            if (Input.GetKeyDown(key))
            {
                isShow = !isShow;
                return;
            }
    }

    protected override void OnGUI()
    {
        if (!isShow || fontStyle == null) return;
        index = 0;
        ButtonSwitch(() => isHide = !isHide, "开关");
        if (isHide) return;
        DrawDeviceLabel();
        index = 水平个数;
        string level = Data.Instance.CurrentMaxLevel.ToString(CultureInfo.InvariantCulture);
        foreach (GridButton button in Buttons) Button(button.Act, button.Caption.Replace("{0}", level));
    }

    void DrawDeviceLabel()
    {
        Rect cell = getPos(1);
        var wide = new Rect(cell.x, cell.y, cell.width + w, cell.height);
        Gui.color = CaptionColour;
        Gui.Label(wide, "设备ID:" + Data.Instance.PhoneUUID, fontStyle);
        Gui.color = Color.white;
    }

    /// <summary>The rectangle of cell <paramref name="cell"/> in GUI pixels (top-left origin).</summary>
    public Rect getPos(int cell) => new(x * (cell % 水平个数), y * (cell / 水平个数), w, h);

    /// <summary>The rectangle the switch takes: a third of its cell's width.</summary>
    public Rect SwitchRect => new(getPos(0).x, getPos(0).y, w / 3f, h);

    public void Button(Action fun, string buttonDes, string log = null) => Cell(getPos(index), fun, buttonDes, log);

    public void ButtonSwitch(Action fun, string buttonDes, string log = null)
    {
        Rect cell = getPos(index);
        Cell(new Rect(cell.x, cell.y, w / 3f, h), fun, buttonDes, log);
    }

    void Cell(Rect rect, Action fun, string caption, string log)
    {
        Gui.color = Color.white;
        if (Gui.Button(rect, ""))
        {
            if (log != null) Log.Info(log);
            fun();
        }
        Gui.color = CaptionColour;
        Gui.Label(rect, caption, fontStyle);
        Gui.color = Color.white;
        index++;
    }

    /// <summary>Moves the newest level by <paramref name="delta"/>, kept within the level table, and enters it.</summary>
    static void MoveNewestLevel(int delta)
    {
        int count = LevelCatalogue.Count;
        if (count < 1)
        {
            Log.Warning("Developer grid: the level table is empty, no level to enter");
            return;
        }
        Data.Instance.CurrentMaxLevel = Math.Clamp(Data.Instance.CurrentMaxLevel + delta, 1, count);
        Tool.Instance.toNextLevel();
    }

    static void ModifyMoves(int moves) => DispathMethod.dispathEvent(TopUIView.ModifyMovesEvent, moves);
}
