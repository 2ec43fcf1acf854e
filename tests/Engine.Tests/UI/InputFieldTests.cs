/*
 * Exercises InputField through simulated taps, typed text and keys on a headless host. MakeField
 * builds the field with its listeners, and most tests step a frame, tap the field to focus it,
 * send input and compare the text, caret or recorded events. Typing reaches the field only while
 * it has focus. Other tests set properties directly, which takes effect without a frame, or call
 * the caret-picking helper alone.
 */
using Engine.Hosting;
using Engine.UI;
using Xunit;

namespace Engine.Tests.UI;

public class InputFieldTests
{
    /// <summary>
    /// The field under test together with the values its two events delivered, in order.
    /// </summary>
    sealed class Field
    {
        public InputField Input = null!;
        public readonly List<string> Changes = new();
        public readonly List<string> EndEdits = new();
    }

    static Field MakeField(int characterLimit = 0, InputField.ContentType type = InputField.ContentType.Standard)
    {
        var f = new Field();
        Canvas canvas = Ui.Canvas();
        Image box = Ui.Image(canvas, "Input", 100, 600, 400, 60);
        f.Input = box.gameObject.AddComponent<InputField>();
        RectTransform textRect = Ui.Rect(box, "Text", 10, 0, 380, 60);
        f.Input.textComponent = textRect.gameObject.AddComponent<Text>();
        f.Input.placeholder = Ui.Rect(box, "Placeholder", 10, 0, 380, 60).gameObject.AddComponent<Text>();
        f.Input.characterLimit = characterLimit;
        f.Input.contentType = type;
        // Listening starts before the test gets the field, so a text set from code is recorded in
        // Changes as well as typed input.
        f.Input.onValueChanged.AddListener(f.Changes.Add);
        f.Input.onEndEdit.AddListener(f.EndEdits.Add);
        // A second target clear of the field, covering 100 to 200 on both axes, for the test that
        // ends an edit by pressing elsewhere.
        Ui.Image(canvas, "Elsewhere", 100, 100, 100, 100);
        return f;
    }

    [Fact]
    public void ChineseTextStopsAtTheCharacterLimit()
    {
        using var host = HeadlessHost.Start(_ => { });
        Field f = MakeField(characterLimit: 8);
        host.Step();
        host.Tap(f.Input.gameObject);

        host.TypeText("提现成功记得5星好评哦");

        Assert.Equal("提现成功记得5星", f.Input.text);
        Assert.Equal("提现成功记得5星", f.Input.textComponent!.text);
        // One change per accepted character; the three beyond the limit raise none.
        Assert.Equal(8, f.Changes.Count);
        Assert.Equal(8, f.Input.caretPosition);
        Assert.False(f.Input.placeholder!.enabled);
    }

    [Fact]
    public void CaretKeysEditInTheMiddle()
    {
        using var host = HeadlessHost.Start(_ => { });
        Field f = MakeField();
        host.Step();
        host.Tap(f.Input.gameObject);
        host.TypeText("余额0.35元");

        host.PressKey(KeyCode.LeftArrow);
        host.PressKey(KeyCode.LeftArrow);
        // Two steps left put the caret between 3 and 5. Backspace takes the 3 before it, then
        // Delete takes the 5 after it.
        host.PressKey(KeyCode.Backspace);
        Assert.Equal("余额0.5元", f.Input.text);
        host.PressKey(KeyCode.Delete);
        Assert.Equal("余额0.元", f.Input.text);
        host.PressKey(KeyCode.Home);
        host.TypeText("我的");
        host.PressKey(KeyCode.End);
        host.TypeText("整");

        Assert.Equal("我的余额0.元整", f.Input.text);
        Assert.Equal(f.Input.text.Length, f.Input.caretPosition);
    }

    [Fact]
    public void ShiftArrowsSelectAndTypingReplacesTheSelection()
    {
        using var host = HeadlessHost.Start(_ => { });
        Field f = MakeField();
        host.Step();
        host.Tap(f.Input.gameObject);
        host.TypeText("第12关");
        host.PressKey(KeyCode.Home);
        host.PressKey(KeyCode.RightArrow);

        host.HoldKey(KeyCode.LeftShift);
        host.PressKey(KeyCode.RightArrow);
        host.PressKey(KeyCode.RightArrow);
        host.ReleaseKey(KeyCode.LeftShift);
        // The anchor stays at 1, where shift went down, and the focus moves with the arrows to 3,
        // so "12" is selected.
        Assert.Equal((1, 3), (f.Input.selectionAnchorPosition, f.Input.selectionFocusPosition));
        // The first 9 replaces the selection and the second is inserted after it, which leaves the
        // caret at 3. Shift+Home therefore selects "第99" and spares the last character.
        host.TypeText("99");
        Assert.Equal("第99关", f.Input.text);

        host.HoldKey(KeyCode.LeftShift);
        host.PressKey(KeyCode.Home);
        host.ReleaseKey(KeyCode.LeftShift);
        host.PressKey(KeyCode.Backspace);
        Assert.Equal("关", f.Input.text);
    }

    [Theory]
    [InlineData("-12a3-4", "-1234")]
    [InlineData("0.35", "035")]
    [InlineData("--5", "-5")]
    public void IntegerFieldKeepsOnlyASignedWholeNumber(string typed, string expected)
    {
        using var host = HeadlessHost.Start(_ => { });
        Field f = MakeField(type: InputField.ContentType.IntegerNumber);
        host.Step();
        host.Tap(f.Input.gameObject);

        // Refused characters are dropped one by one while the rest go in: "-12a3-4" loses the
        // letter and the second minus, because a sign may only stand first.
        host.TypeText(typed);
        Assert.Equal(expected, f.Input.text);
        host.PressKey(KeyCode.Home);
        host.TypeText("7");   // nothing goes before the sign
        Assert.Equal(expected.StartsWith('-') ? expected : "7" + expected, f.Input.text);
    }

    [Fact]
    public void PasswordFieldShowsOneMaskPerCharacterAndKeepsWhatWasTyped()
    {
        using var host = HeadlessHost.Start(_ => { });
        Field f = MakeField(type: InputField.ContentType.Password);
        host.Step();
        host.Tap(f.Input.gameObject);
        host.TypeText("gm-密码1");
        host.PressKey(KeyCode.LeftArrow);
        // The caret stands at 5 after the left arrow, so the character at index 4 goes. Five
        // remain, shown as five masks, with the caret at 4.
        host.PressKey(KeyCode.Backspace);

        Assert.Equal("gm-密1", f.Input.text);
        Assert.Equal("*****", f.Input.textComponent!.text);
        Assert.Equal(4, f.Input.caretPosition);
        f.Input.contentType = InputField.ContentType.Standard;
        // Read without stepping a frame, so a change of content type has to refresh the shown text
        // at once.
        Assert.Equal("gm-密1", f.Input.textComponent.text);
    }

    [Fact]
    public void SettingTheTextAppliesLimitAndTypeWithoutSplittingACharacter()
    {
        using var host = HeadlessHost.Start(_ => { });
        Field f = MakeField(characterLimit: 3);
        // The limit counts UTF-16 units and the emoji takes two, so "a😀" fills all three. In "ab😀"
        // only half of the pair would fit, so the whole character is left out.
        f.Input.text = "a😀b";
        Assert.Equal("a😀", f.Input.text);
        f.Input.text = "ab😀";
        Assert.Equal("ab", f.Input.text);
        f.Input.contentType = InputField.ContentType.IntegerNumber;
        // Letters must not use up the limit. Cutting to three first would leave "1x2" and so "12",
        // not "123".
        f.Input.text = "1x2y3z4";
        Assert.Equal("123", f.Input.text);
    }

    [Fact]
    public void BackspaceRemovesAWholeSurrogatePair()
    {
        using var host = HeadlessHost.Start(_ => { });
        Field f = MakeField();
        host.Step();
        host.Tap(f.Input.gameObject);
        host.TypeText("好😀");
        // A typed \b acts as the Backspace key. Removing one UTF-16 unit would leave half of the
        // pair behind.
        host.TypeText("\b");
        Assert.Equal("好", f.Input.text);
    }

    [Fact]
    public void EditEndsOnReturnAndOnPressingElsewhere()
    {
        using var host = HeadlessHost.Start(_ => { });
        Field f = MakeField();
        host.Step();
        host.TypeText("ignored");   // not focused yet
        host.Tap(f.Input.gameObject);
        Assert.True(f.Input.isFocused);
        host.TypeText("你好");
        host.PressKey(KeyCode.Return);
        Assert.False(f.Input.isFocused);
        host.TypeText("x");
        Assert.Equal(new[] { "你好" }, f.EndEdits);

        // The tap lands to the right of the short text, which puts the caret at its end, so "!" is
        // appended.
        host.Tap(f.Input.gameObject);
        host.TypeText("!");
        host.Tap(new Vector2(150, 150));

        Assert.False(f.Input.isFocused);
        // The edit ended by Return is not reported again; pressing elsewhere adds just the second
        // entry.
        Assert.Equal(new[] { "你好", "你好!" }, f.EndEdits);
    }

    [Fact]
    public void ReadOnlyFieldFocusesButDoesNotChange()
    {
        using var host = HeadlessHost.Start(_ => { });
        Field f = MakeField();
        f.Input.text = "只读";
        f.Input.readOnly = true;
        host.Step();
        host.Tap(f.Input.gameObject);
        host.TypeText("x\b");
        host.PressKey(KeyCode.Delete);
        host.PressKey(KeyCode.LeftArrow);

        Assert.Equal("只读", f.Input.text);
        // Only editing is blocked: the caret still moves, from the end at 2 to 1.
        Assert.Equal(1, f.Input.caretPosition);
        Assert.Single(f.Changes);   // the programmatic set only
    }

    [Fact]
    public void HeldBackspaceRepeatsAfterADelay()
    {
        using var host = HeadlessHost.Start(_ => { });
        Field f = MakeField();
        f.Input.text = new string('字', 40);
        host.Step();
        host.Tap(f.Input.gameObject);
        host.PressKey(KeyCode.End);   // the tap puts the caret under the pointer, mid-text

        host.HoldKey(KeyCode.Backspace);
        host.StepSeconds(0.4f);
        // After 0.4 seconds only the press itself has counted, 40 - 1 = 39, as the repeat delay is
        // still running.
        Assert.Equal(39, f.Input.text.Length);
        host.StepSeconds(0.6f);
        host.ReleaseKey(KeyCode.Backspace);
        host.Step();

        // Ten repeats would leave 29; the range allows for the frame on which repeating starts and
        // ends.
        Assert.InRange(f.Input.text.Length, 28, 32);   // one press, then about ten repeats
    }

    [Fact]
    public void CaretBlinksWhileFocused()
    {
        using var host = HeadlessHost.Start(_ => { });
        Field f = MakeField();
        host.Step();
        host.Tap(f.Input.gameObject);
        var seen = new HashSet<int>();
        for (int i = 0; i < 90; i++)
        {
            host.Step();
            // Nothing else in the scene changes between these frames, so the caret alone can alter
            // the vertex count. The 90 frames must be long enough to see it both on and off.
            seen.Add(host.DrawList.VertexCount);
        }
        Assert.Equal(2, seen.Count);   // with and without the caret quad
    }

    [Theory]
    [InlineData(-5f, 0)]
    [InlineData(4f, 0)]
    [InlineData(5f, 1)]
    [InlineData(6f, 1)]
    [InlineData(24f, 2)]
    [InlineData(100f, 3)]
    public void ClickPicksTheNearestCharacterBoundary(float x, int expected)
    {
        // Running positions of the boundaries around characters 10, 20 and 10 wide. The choice
        // switches at the midpoints 5, 20 and 35: 4 gives 0, exactly 5 goes to the right, 24 gives
        // 2, and positions beyond either end give the first or last boundary.
        float[] advances = { 0f, 10f, 30f, 40f };
        Assert.Equal(expected, InputField.NearestBoundary(advances, 0, 3, x));
    }
}
