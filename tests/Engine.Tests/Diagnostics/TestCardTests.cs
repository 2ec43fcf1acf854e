/*
 * Drives the built-in test card through a headless host, as a player would with taps, typing and
 * drags. Each test starts its own host with TestCard.Build and steps two frames before looking up
 * objects by name. The layout test checks that the sections stay on the screen and apart and that
 * nothing is logged at warning level or above; the others check what the controls and the
 * scrolling list do in response to input.
 */
using Engine.Diagnostics;
using Engine.Hosting;
using Engine.UI;
using Xunit;

namespace Engine.Tests.Diagnostics;

public class TestCardTests
{
    /// <summary>
    /// Each name must belong to an object with a RectTransform, and no two may overlap, so a
    /// section nested inside another cannot be listed.
    /// </summary>
    static readonly string[] Sections =
    {
        "Shapes", "ChineseLine", TestCard.ClickButtonName, "DisabledButton", TestCard.ToggleName, "Difficulty",
        TestCard.InputName, TestCard.SliderName, TestCard.ScrollViewName, "ImageMask", "RectMask", "Grid", "LabelRow",
    };

    /// <summary>
    /// Turns a missing object into a failure that names it, instead of a null reference further on.
    /// </summary>
    static GameObject Find(string name) => GameObject.Find(name) ?? throw new Xunit.Sdk.XunitException($"'{name}' missing");

    [Fact]
    public void CardBuildsCleanlyWithSectionsApartInsideThePortraitScreen()
    {
        var errors = new List<string>();
        void OnLog(LogLevel level, string message) { if (level >= LogLevel.Warning) errors.Add(message); }
        // Subscribed before the host starts, so warnings raised while the card is built count too.
        // The event outlives the test, hence the removal in the finally block.
        Log.MessageLogged += OnLog;
        try
        {
            using var host = HeadlessHost.Start(TestCard.Build);
            host.Step(2);

            // Screen y grows upward, so the sections may use y from 136 to 1280.
            var screen = new Rect(0, 136, 720, 1280 - 136);   // the immediate-mode box owns the bottom
            var rects = Sections.Select(n => (n, r: ((RectTransform)Find(n).transform).GetScreenRect())).ToList();
            foreach (var (n, r) in rects)
                Assert.True(r.xMin >= screen.xMin && r.xMax <= screen.xMax && r.yMin >= screen.yMin && r.yMax <= screen.yMax, $"{n} {r} off the card");
            for (int i = 0; i < rects.Count; i++)
                for (int j = i + 1; j < rects.Count; j++)
                    Assert.False(rects[i].r.Overlaps(rects[j].r), $"{rects[i].n} overlaps {rects[j].n}");
            Assert.True(host.DrawList.VertexCount > 0);
            Assert.Empty(errors);
        }
        finally { Log.MessageLogged -= OnLog; }
    }

    [Fact]
    public void ButtonToggleInputAndGuiButtonRespond()
    {
        using var host = HeadlessHost.Start(TestCard.Build);
        host.Step(2);

        host.Tap(Find(TestCard.ClickButtonName));
        host.Tap(Find(TestCard.ClickButtonName));
        Assert.Equal(2, TestCard.ClickCount);
        Assert.Equal("点击 2", Find(TestCard.ClickButtonName).GetComponentInChildren<Text>()!.text);

        Toggle sound = Find(TestCard.ToggleName).GetComponent<Toggle>()!;
        // The toggle has to start switched on, since one tap must leave it off.
        host.Tap(sound.gameObject);
        Assert.False(sound.isOn);

        // The difficulty toggles exclude one another: choosing number 2 must switch number 0 off
        // without a tap on it.
        host.Tap(Find("Difficulty2"));
        Assert.True(Find("Difficulty2").GetComponent<Toggle>()!.isOn);
        Assert.False(Find("Difficulty0").GetComponent<Toggle>()!.isOn);

        InputField input = Find(TestCard.InputName).GetComponent<InputField>()!;
        host.Tap(input.gameObject);
        host.TypeText("玩家一号");
        Assert.Equal("玩家一号", input.text);

        // The point is (190, 60). The input field still has the focus here, so this tap also shows
        // that pressing elsewhere takes it away.
        host.Tap(new Vector2(24 + 16 + 150, 136 - 48 - 28));   // the GUI button, 48 px below the box's top
        Assert.Equal(1, TestCard.GuiClickCount);
        Assert.False(input.isFocused);
    }

    [Fact]
    public void LevelListScrollsAndClipsItsRows()
    {
        using var host = HeadlessHost.Start(TestCard.Build);
        host.Step(2);
        ScrollRect list = Find(TestCard.ScrollViewName).GetComponent<ScrollRect>()!;
        // 1 is the top of the list and 0 its end, so scrolling down lowers the value.
        Assert.Equal(1f, list.verticalNormalizedPosition, 3);
        Rect view = list.viewport!.GetScreenRect();

        // Dragging upward pulls later rows into view. The three seconds afterwards let any
        // remaining motion run out before the position is read.
        host.Drag(view.center, view.center + new Vector2(0, 200), 8);
        host.StepSeconds(3);

        Assert.True(list.verticalNormalizedPosition < 1f);
        // Rows run on below the view port, but there they are clipped: the frame takes the hit.
        GameObject? below = EventSystem.current!.RaycastTop(new Vector2(view.center.x, view.yMin - 2));
        Assert.Equal(TestCard.ScrollViewName, below?.name);
    }
}
