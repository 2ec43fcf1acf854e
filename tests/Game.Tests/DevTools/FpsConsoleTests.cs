/*
 * Covers two on-screen helpers, the frame counter and the text console, each in its own headless
 * host. The counter is run for many frames and its reading compared with the host's pace. The
 * console is reached through static calls that act on one current instance, so a test first adds a
 * console with a label and then reads that label.
 */
using Engine;
using Engine.Hosting;
using Engine.UI;
using Xunit;

namespace Game.Tests.DevTools;

/// <summary>The FPS counter's reading and the on-screen console's last fifty lines.</summary>
public sealed class FpsConsoleTests
{
    [Theory]
    [InlineData(1f)]
    [InlineData(0.1f)]
    public void The_counter_reads_near_sixty_whatever_the_time_scale(float timeScale)
    {
        using HeadlessHost host = HeadlessHost.Start(_ => { });
        var fps = new GameObject("InitGame").AddComponent<ShowFPS>();
        Assert.Equal(144, Application.targetFrameRate);
        // A counter on scaled time would read about 600 at a scale of 0.1, so the narrow range
        // proves that real frame time is used.
        Time.timeScale = timeScale;
        try
        {
            host.Step(150);
            Assert.InRange(fps.m_FPS, 58f, 62f);
            Assert.StartsWith("FPS: ", fps.Caption);
        }
        finally { Time.timeScale = 1f; }
    }

    [Fact]
    public void The_start_object_adds_the_counter_only_with_the_developer_switch()
    {
        using HeadlessHost host = HeadlessHost.Start(_ => { });
        // The switch is static and read as InitGame is added, so it is set beforehand and turned
        // off again at the end.
        ACD.dev.isShowFPS = false;
        Assert.False(new GameObject("InitGame").AddComponent<InitGame>().GetComponent<ShowFPS>());
        Assert.Equal(60, Application.targetFrameRate);
        ACD.dev.isShowFPS = true;
        try
        {
            Assert.True(new GameObject("InitGame").AddComponent<InitGame>().GetComponent<ShowFPS>());
            Assert.Equal(144, Application.targetFrameRate);
        }
        finally { ACD.dev.isShowFPS = false; }
    }

    static Text Console(HeadlessHost host)
    {
        var go = new GameObject("ScreenConsole");
        Text label = go.AddComponent<Text>();
        // The label is assigned before the step, so the console has it when it starts.
        go.AddComponent<ScreenConsole>().m_UIlabel = label;
        host.Step();
        return label;
    }

    [Fact]
    public void After_120_prints_the_label_shows_lines_70_to_119()
    {
        using HeadlessHost host = HeadlessHost.Start(_ => { });
        Text label = Console(host);
        for (int i = 0; i < 120; i++) ScreenConsole.Print("line" + i);
        // Each entry begins with a line break, so the split gives one empty string and 50 entries,
        // 51 in all. The label shows 120 - 50 = 70 onwards, while StringList keeps all 120.
        string[] lines = label.text.Split('\n');
        Assert.Equal("", lines[0]);
        Assert.Equal(51, lines.Length);
        Assert.Equal("70 : line70", lines[1]);
        Assert.Equal("119 : line119", lines[^1]);
        Assert.Equal(120, ScreenConsole.Instance.StringList.Count);
    }

    [Fact]
    public void Turning_the_console_off_and_on_numbers_from_zero_again()
    {
        using HeadlessHost host = HeadlessHost.Start(_ => { });
        Text label = Console(host);
        ScreenConsole.Print("a");
        ScreenConsole.Print("b");
        // Turning off empties both label and list, and prints are dropped until the next call, so
        // c gets number 0 again.
        ScreenConsole.ChangeState();
        Assert.Equal("", label.text);
        ScreenConsole.Print("unseen");
        Assert.Empty(ScreenConsole.Instance.StringList);
        ScreenConsole.ChangeState();
        ScreenConsole.Print("c");
        Assert.Equal("\n0 : c", label.text);
        ScreenConsole.Clear();
        Assert.Equal("", label.text);
    }

    [Fact]
    public void Printing_without_a_console_only_logs()
    {
        using HeadlessHost host = HeadlessHost.Start(_ => { });
        ScreenConsole.Print("nobody listens");
        ScreenConsole.Clear();
        ScreenConsole.ChangeState();
        Assert.Null(ScreenConsole.Instance);
    }
}
