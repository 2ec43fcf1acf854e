/*
 * Tests the developer grid in two settings: alone in a headless host of a chosen screen size, and
 * over a running level. The first class reads the grid's cell fields, taps its switch and uses the
 * number of drawn vertices to tell whether anything is on screen. The second runs button actions
 * straight from the static button list, or by a tap on a cell, and waits for the level or the
 * clock to follow. GUI rectangles count from the top, taps from the bottom, so each tap flips the
 * y value.
 */
using Engine;
using Engine.Hosting;
using Game.Tests.Play;
using Xunit;

namespace Game.Tests.DevTools;

/// <summary>The developer grid on its own screen: geometry, the switch, the hide keys and adding it once.</summary>
public sealed class DeveloperGridTests
{
    /// <summary>
    /// The caller owns the returned host and must dispose it. The step lets the grid start, so its
    /// geometry is ready to read.
    /// </summary>
    static (HeadlessHost host, DevAssistantGUI grid) Grid(int width, int height)
    {
        HeadlessHost host = HeadlessHost.Start(_ => { }, new HostOptions { ScreenWidth = width, ScreenHeight = height });
        var grid = new GameObject("RedBagServerConfig").AddComponent<DevAssistantGUI>();
        host.Step();
        return (host, grid);
    }

    /// <summary>A GUI rect's centre as a screen point (bottom-left origin).</summary>
    static Vector2 Centre(Rect gui) => new(gui.center.x, Screen.height - gui.center.y);

    /// <summary>
    /// The screen is cut into 4 columns and 32 rows: 1080 / 4 = 270 and 1920 / 32 = 60. A cell is 4
    /// smaller each way, 266 by 56; the switch is a third of its width, 88.67, and the font half of
    /// its height, 28.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 270, 60, 266, 56, 88.666664f, 28)]
    [InlineData(720, 1280, 180, 40, 176, 36, 58.666668f, 18)]
    public void Cells_follow_the_screen(int width, int height, int stepX, int stepY, int w, int h, float switchWidth, int font)
    {
        (HeadlessHost host, DevAssistantGUI grid) = Grid(width, height);
        using (host)
        {
            Assert.Equal((stepX, stepY, w, h), (grid.x, grid.y, grid.w, grid.h));
            Assert.Equal(font, grid.fontStyle.fontSize);
            Assert.Equal(switchWidth, grid.SwitchRect.width, 3);
            // Cells are numbered from 0, row by row: 19 = 4 * 4 + 3, so row 4, column 3.
            Assert.Equal(new Rect(stepX * 3, stepY * 4, w, h), grid.getPos(19));
        }
    }

    [Fact]
    public void The_switch_opens_and_closes_the_buttons()
    {
        (HeadlessHost host, DevAssistantGUI grid) = Grid(1080, 1920);
        using (host)
        {
            // The closed grid still draws its switch, so its vertex count serves as the baseline
            // for the open one.
            int closed = host.DrawList.VertexCount;
            host.Tap(Centre(grid.SwitchRect));
            Assert.False(grid.isHide);
            host.Step();
            Assert.True(host.DrawList.VertexCount > closed * 5, "the device label and the buttons are drawn");
            host.Tap(Centre(grid.SwitchRect));
            Assert.True(grid.isHide);
            // The cell beside the third of a cell the switch takes is not the switch.
            host.Tap(new Vector2(grid.w / 2f, Screen.height - grid.h / 2f));
            Assert.True(grid.isHide);
        }
    }

    [Fact]
    public void Space_hides_the_whole_grid_and_the_switch_state_survives()
    {
        (HeadlessHost host, DevAssistantGUI grid) = Grid(720, 1280);
        using (host)
        {
            // isHide is the switch and isShow the whole grid. Space flips only isShow, so the
            // opened state is still there when the grid returns.
            host.Tap(Centre(grid.SwitchRect));
            host.PressKey(KeyCode.Space);
            Assert.False(grid.isShow);
            host.Step();
            Assert.Equal(0, host.DrawList.VertexCount);
            host.PressKey(KeyCode.Space);
            Assert.True(grid.isShow);
            Assert.False(grid.isHide);
        }
    }

    [Fact]
    public void Adding_the_grid_twice_keeps_one()
    {
        using HeadlessHost host = HeadlessHost.Start(_ => { });
        var owner = new GameObject("RedBagServerConfig");
        Game.DevTools.AddDeveloperGrid(owner);
        Game.DevTools.AddDeveloperGrid(owner);
        Assert.Single(owner.GetComponents<DevAssistantGUI>());
    }

    [Fact]
    public void The_buttons_are_the_fourteen_of_the_grid_in_order()
    {
        Assert.Equal(
            ["1倍速", "0.5倍速", "0.25倍速", "0.1倍速", "最新关卡-1({0})", "最新关卡+1({0})", "最新关卡-50({0})", "最新关卡+50({0})",
             "移动步数-1", "移动步数+1", "移动步数-50", "移动步数+50", "上一引导关卡", "下一引导关卡"],
            DevAssistantGUI.Buttons.Select(b => b.Caption));
    }
}

/// <summary>The grid's buttons over the running game: level jumps within the table, moves, time scale.</summary>
public sealed class DeveloperGridGameTests : IDisposable
{
    readonly LevelFixture fx = new();

    public DeveloperGridGameTests() => Assert.True(fx.EnterFirstLevel());

    public void Dispose()
    {
        // The time scale is static and would otherwise carry over into tests that run later.
        Time.timeScale = 1f;
        fx.Dispose();
    }

    /// <summary>
    /// Looks up the raw caption, with {0} unfilled. Single throws when a caption is missing or
    /// occurs twice, so captions must stay unique.
    /// </summary>
    static void Press(string caption) => DevAssistantGUI.Buttons.Single(b => b.Caption == caption).Act();

    /// <summary>
    /// Positive numbers are levels; zero and negatives count back from the last level. So -3 with
    /// +50 starts at count - 3 and stops at count, while 30 - 50 stops at 1.
    /// </summary>
    [Theory]
    [InlineData(30, "最新关卡-50({0})", 1)]
    [InlineData(1, "最新关卡-1({0})", 1)]
    [InlineData(-3, "最新关卡+50({0})", 0)]
    [InlineData(-1, "最新关卡+1({0})", 0)]
    [InlineData(5, "最新关卡+1({0})", 6)]
    public void Level_buttons_stay_within_the_table(int from, string caption, int expected)
    {
        int count = LevelCatalogue.Count;
        int start = from > 0 ? from : count + from;
        int want = expected > 0 ? expected : count + expected;
        Data.Instance.CurrentMaxLevel = start;
        Press(caption);
        Assert.True(fx.RunUntil(() => fx.Bar.currentLevelId == want));
        Assert.Equal(want, Data.Instance.CurrentMaxLevel);
    }

    [Fact]
    public void A_tap_on_a_level_cell_enters_the_level_its_caption_names()
    {
        Game.DevTools.AddDeveloperGrid(fx.Board.gameObject);
        fx.Step(2);
        DevAssistantGUI grid = fx.Board.GetComponent<DevAssistantGUI>()!;
        fx.Host.Tap(new Vector2(grid.SwitchRect.center.x, Screen.height - grid.SwitchRect.center.y));
        Data.Instance.CurrentMaxLevel = 4;
        // Cell 9 is row 2, column 1, and holds the list's entry 5, the +1 button. The level was
        // set to 4 after the grid opened, so the press has to read the current value to reach 5.
        Rect plusOne = grid.getPos(9);
        fx.Host.Tap(new Vector2(plusOne.center.x, Screen.height - plusOne.center.y));
        Assert.True(fx.RunUntil(() => fx.Bar.currentLevelId == 5));
    }

    [Fact]
    public void Move_buttons_change_the_moves_left_and_speed_buttons_the_clock()
    {
        int moves = fx.Bar.moves;
        Press("移动步数+50");
        Press("移动步数-1");
        Assert.Equal(moves + 49, fx.Bar.moves);
        Press("0.1倍速");
        Assert.Equal(0.1f, Time.timeScale);
        Press("1倍速");
        Assert.Equal(1f, Time.timeScale);
    }
}
