/*
 * Pins the exact results of CommonFunction's text helpers with literal inputs and outputs, so a
 * change in rounding, padding or parsing shows up as a different string. The tests call the static
 * helpers directly, without an engine host or shared state, and can run in any order. Malformed
 * text is expected to give a default or be skipped, not to throw.
 */
using Engine;
using Xunit;

namespace Game.Tests.Framework;

/// <summary>The smaller text helpers of the library: colour codes, hex and padding, key-value lines, tag lists.</summary>
public sealed class TextHelperTests
{
    [Fact]
    public void Colour_code_round_trips_and_bad_codes_give_white()
    {
        // 0.5 * 255 is 127.5 and is cut to 127 (7f), so the way back gives 127/255 and not 0.5.
        string code = CommonFunction.ConvertColorToString(new Color(1f, 0.5f, 0f));
        Assert.Equal("[ff7f00]", code);
        Assert.True(new Color(1f, 127 / 255f, 0f) == CommonFunction.ConvertStringToColor(code));
        Assert.True(Color.white == CommonFunction.ConvertStringToColor("[zz0000]"));
        Assert.True(Color.white == CommonFunction.ConvertStringToColor("ff0000"));
    }

    /// <summary>
    /// Digit pairs change places, 12 34 56 78 to 78 56 34 12, while the four-digit text comes back
    /// unchanged.
    /// </summary>
    [Theory]
    [InlineData("12345678", "78563412")]
    [InlineData("1234", "1234")]
    public void Eight_digit_hex_byte_order_is_reversed(string text, string expected) =>
        Assert.Equal(expected, CommonFunction.Static_格式化长度为8的数字(text));

    [Fact]
    public void Padding_and_number_texts()
    {
        Assert.Equal("0000abcd", CommonFunction.Static_字段不长度("abcd"));
        Assert.Equal("0a", CommonFunction.IntToString(10));
        Assert.Equal("007", CommonFunction.IntToString(7, 3));
        Assert.Equal("ab  ", CommonFunction.FormatString("ab", 4));
        Assert.Equal("1.2", CommonFunction.FormatString(1.25f, 3));
        Assert.Equal("a", CommonFunction.RemoveTerminate("a\0"));
        Assert.Equal("中A", CommonFunction.Static_Unicode2String("\\u4E2D\\U0041"));
    }

    [Fact]
    public void Key_value_lines_drop_spaces_and_keep_the_last_value()
    {
        // The empty key and the line without an equals sign are dropped, x is stored as 0, and the
        // second a replaces 1 with 3.
        var ints = CommonFunction.ArrayToDictionary(new[] { "a = 1", "=5", "b=x", "a=3", "noequals" });
        Assert.Equal(new Dictionary<string, int> { ["a"] = 3, ["b"] = 0 }, ints);
        Assert.Empty(CommonFunction.ArrayToDictionaryFormstring(null!));

        CommonFunction.ResolveKeyValue(" k = v 1 ", out string key, out string value);
        Assert.Equal(("k", "v1"), (key, value));
        // Without an equals sign the whole text becomes the key and keeps its inner space, which a
        // value loses.
        CommonFunction.ResolveKeyValue("alone text", out key, out value);
        Assert.Equal(("alone text", ""), (key, value));
    }

    [Fact]
    public void Tag_lists_stop_at_a_missing_tag_or_an_empty_text()
    {
        // The empty pair adds no entry: all that follows the second closing tag stays in rest.
        var found = CommonFunction.ResolveStringToListRef("<a>1</a><a>2</a> tail<a></a>x", out string rest, "<a>", "</a>");
        Assert.Equal(new[] { "1", "2" }, found);
        Assert.Equal(" tail<a></a>x", rest);
    }

    [Fact]
    public void Bool_lists_are_strings_of_ones_and_zeros()
    {
        Assert.Equal("101", CommonFunction.BoolListToString(new List<bool> { true, false, true }));
        Assert.Equal(new[] { false, true }, CommonFunction.StringToBoolList("01"));
    }
}
