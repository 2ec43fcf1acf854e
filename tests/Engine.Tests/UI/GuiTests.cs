/*
 * Drives immediate-mode controls through a probe behaviour whose OnGUI runs a delegate supplied by
 * the test. The caller owns each control's value: a pass hands in the current value and stores
 * what comes back, so input takes effect across frames. GUI rects measure y down from the top,
 * while the host's pointer positions measure it up from the bottom.
 */
using Engine.Gui;
using Engine.Hosting;
using Engine.UI;
using Xunit;

namespace Engine.Tests.UI;

public class GuiTests
{
    sealed class GuiProbe : Behaviour
    {
        public Action? Pass;
        protected internal override void OnGUI() => Pass?.Invoke();
    }

    static GuiProbe Probe(Action pass)
    {
        var probe = new GameObject("Probe").AddComponent<GuiProbe>();
        probe.Pass = pass;
        return probe;
    }

    // Screen 720x1280: GUI (10, 10, 200, 60) from the top-left is screen y 1210..1270.
    static readonly Rect ButtonRect = new(10, 10, 200, 60);

    [Theory]
    [InlineData(110, 1240, 110, 1240, 1)]
    [InlineData(110, 40, 110, 40, 0)]       // the same x, but measured from the bottom
    [InlineData(110, 1240, 400, 600, 0)]    // released elsewhere
    public void ButtonReportsAClickPressedAndReleasedOnIt(float downX, float downY, float upX, float upY, int expected)
    {
        using var host = HeadlessHost.Start(_ => { });
        int clicks = 0;
        // Both names are needed: inside an Engine namespace, Gui alone finds the namespace
        // Engine.Gui before the class in it.
        Probe(() => { if (Gui.Gui.Button(ButtonRect, "按钮")) clicks++; });
        host.Step();

        host.Drag(new Vector2(downX, downY), new Vector2(upX, upY), 2);

        Assert.Equal(expected, clicks);
    }

    [Fact]
    public void ControlsDrawOnTopOfTheCanvasesWithTheirTint()
    {
        using var host = HeadlessHost.Start(_ => { });
        Image full = Ui.Image(Ui.Canvas(), "Background", 0, 0, 720, 1280);
        full.color = Color.blue;
        Probe(() =>
        {
            Gui.Gui.backgroundColor = Color.red;
            Gui.Gui.Box(ButtonRect, "");
            // The tint is static and stays in force for whatever is drawn next, so the pass puts
            // white back.
            Gui.Gui.backgroundColor = Color.white;
        });
        host.Step();

        var vertices = host.DrawList.Vertices;
        Assert.Equal((Color32)Color.blue, vertices[0].color);
        // The background quad takes vertices 0 to 5.
        var box = vertices[6];   // the box fill follows the canvas quad
        Assert.Equal(10f, box.position.x);
        Assert.Equal(1210f, box.position.y);
        Color boxColor = box.color;
        Assert.True(boxColor.r > 0 && boxColor.g == 0 && boxColor.b == 0, $"box tinted red, was {boxColor}");
    }

    [Fact]
    public void ToggleAndTextFieldKeepTheirValuesThroughTheCaller()
    {
        using var host = HeadlessHost.Start(_ => { });
        bool on = false;
        string text = "";
        Probe(() =>
        {
            on = Gui.Gui.Toggle(new Rect(10, 100, 200, 40), on, "开关");
            text = Gui.Gui.TextField(new Rect(10, 200, 300, 40), text, 6);
        });
        host.Step();

        host.Tap(new Vector2(50, 1280 - 120));
        Assert.True(on);
        host.TypeText("typed before focus");
        Assert.Equal("", text);

        // The field spans GUI y 200 to 240, so 220 from the top is its middle. The limit of 6 then
        // drops the 5 from the typed text.
        host.Tap(new Vector2(50, 1280 - 220));
        host.TypeText("余额12345");
        Assert.Equal("余额1234", text);
        host.TypeText("\b");
        host.PressKey(KeyCode.Return);
        // Five characters are left under a limit of 6, so only the focus lost on Return can keep
        // the x out.
        host.TypeText("x");
        Assert.Equal("余额123", text);
        Assert.True(on);
    }
}
