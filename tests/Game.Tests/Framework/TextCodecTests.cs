/*
 * Pins the text formats and parsers of CommonFunction: numbers, separated lists, stored
 * dictionaries, CSV lines, times, sizes and the character shift. The cases live in an abstract
 * base class, and two sealed classes pass it a culture, so xUnit runs the inherited tests once for
 * each. Tests that care about error reporting open a CapturedLog first, because some parsers fail
 * silently while others must log.
 */
using Xunit;
using Engine;

namespace Game.Tests.Framework;

public sealed class TextCodecsUnderInvariantCulture() : TextCodecCases("");
public sealed class TextCodecsUnderGermanCulture() : TextCodecCases("de-DE")
{
    /// <summary>
    /// Guards the second run. If the culture had not been switched, this would give 1.5, and the
    /// inherited cases would prove nothing about decimal commas.
    /// </summary>
    [Fact]
    public void The_culture_really_uses_a_decimal_comma() =>
        Assert.Equal("1,5", 1.5f.ToString(System.Globalization.CultureInfo.CurrentCulture));
}

/// <summary>
/// The stored text formats and number parsers. Every case runs twice: under the invariant culture and
/// under a comma-decimal one, since the formats must not follow the machine's culture.
/// </summary>
public abstract class TextCodecCases(string culture) : CultureScope(culture)
{
    /// <summary>
    /// Surrounding spaces and a sign are accepted; decimals and separators are not. 2147483648 is
    /// one above the largest int and gives 0 instead of wrapping. Null and bad text are silent,
    /// unlike in Convertfloat.
    /// </summary>
    [Theory]
    [InlineData("", 0)]
    [InlineData("42", 42)]
    [InlineData(" -7 ", -7)]
    [InlineData("+3", 3)]
    [InlineData("abc", 0)]
    [InlineData("1.5", 0)]
    [InlineData("1,5", 0)]
    [InlineData("2147483648", 0)]
    [InlineData(null, 0)]
    public void ConvertInt_reads_decimal_and_fails_silently_to_zero(string? text, int expected)
    {
        using var log = new CapturedLog();
        Assert.Equal(expected, CommonFunction.ConvertInt(text!));
        Assert.Empty(log.Lines);
    }

    /// <summary>
    /// A comma is a thousands mark here, never a decimal one, under either culture. 1e40 is beyond
    /// the float range, and .NET parses it to infinity without failing, so success of the parse
    /// alone is not enough to accept a value.
    /// </summary>
    [Theory]
    [InlineData("1.5", 1.5f, false)]
    [InlineData(" -0.25 ", -0.25f, false)]
    [InlineData("1,000.5", 1000.5f, false)]
    [InlineData("2e3", 2000f, false)]
    [InlineData("", 0f, true)]
    [InlineData("x", 0f, true)]
    [InlineData("1e40", 0f, true)]
    [InlineData(null, 0f, true)]
    public void Convertfloat_reads_point_decimals_and_logs_each_failure(string? text, float expected, bool logsError)
    {
        using var log = new CapturedLog();
        Assert.Equal(expected, CommonFunction.Convertfloat(text!));
        Assert.Equal(logsError ? 1 : 0, log.Count(LogLevel.Error));
    }

    /// <summary>
    /// The two readings can differ. 2.5f is no whole number, so its int reading is 0 rather than 2.
    /// A boxed long gives its int value but reads as 0 for float.
    /// </summary>
    public static TheoryData<object?, int, float> Payloads => new()
    {
        { 5, 5, 5f },
        { "12", 12, 12f },
        { 2.5f, 0, 2.5f },
        { null, 0, 0f },
        { 7L, 7, 0f },
    };

    [Theory]
    [MemberData(nameof(Payloads))]
    public void Payload_conversions_take_boxed_values_or_their_text(object? payload, int asInt, float asFloat)
    {
        using var log = new CapturedLog();
        Assert.Equal(asInt, CommonFunction.ConvertInt2(payload!));
        Assert.Equal(asFloat, CommonFunction.Convertfloat2(payload!));
    }

    /// <summary>
    /// Compares the exact text: no trimming, unlike ConvertInt, and the word true does not count.
    /// </summary>
    [Theory]
    [InlineData("1", true)]
    [InlineData("true", false)]
    [InlineData(" 1", false)]
    [InlineData("", false)]
    [InlineData(null, false)]
    public void ConvertBool_is_true_only_for_one(string? text, bool expected) =>
        Assert.Equal(expected, CommonFunction.ConvertBool(text!));

    [Fact]
    public void ConvertLong_reads_64_bits_and_gives_zero_on_failure()
    {
        Assert.Equal(4_000_000_000_000L, CommonFunction.ConvertLong("4000000000000"));
        // Exponents are refused here, although Convertfloat accepts them.
        Assert.Equal(0L, CommonFunction.ConvertLong("4e3"));
        Assert.Equal(0L, CommonFunction.ConvertLong(""));
    }

    /// <summary>
    /// Empty pieces hold their places, so a piece keeps its index. Empty or null text gives no
    /// pieces at all, where string.Split would give one empty piece.
    /// </summary>
    [Theory]
    [InlineData("a__b", "_", new[] { "a", "", "b" })]
    [InlineData("a_", "_", new[] { "a", "" })]
    [InlineData("abc", "_", new[] { "abc" })]
    [InlineData("3.20", ".", new[] { "3", "20" })]
    [InlineData("", "_", new string[0])]
    [InlineData(null, "_", new string[0])]
    public void SplitFromStringList_keeps_empty_pieces(string? text, string separator, string[] expected) =>
        Assert.Equal(expected, CommonFunction.SplitFromStringList(text!, separator));

    [Fact]
    public void SplitArrayFromStringList_splits_by_each_separator_in_turn()
    {
        // The underscore first gives 1:2 and 3:4; the colon then splits both, and the results are
        // joined in one flat list in their original order.
        Assert.Equal(new[] { "1", "2", "3", "4" }, CommonFunction.SplitArrayFromStringList("1:2_3:4", "_", ":"));
        // With no separators given, the whole text comes back as a single piece.
        Assert.Equal(new[] { "1:2_3" }, CommonFunction.SplitArrayFromStringList("1:2_3"));
        Assert.Empty(CommonFunction.SplitArrayFromStringList("", "_"));
    }

    /// <summary>
    /// Empty pieces vanish, unlike in SplitFromStringList, so indexes can shift. A piece that is
    /// not a number stays as 0.
    /// </summary>
    [Theory]
    [InlineData("4__7", new[] { 4, 7 })]
    [InlineData("4_x", new[] { 4, 0 })]
    [InlineData("", new int[0])]
    [InlineData(null, new int[0])]
    public void SplitFromList_drops_empty_pieces(string? text, int[] expected) =>
        Assert.Equal(expected, CommonFunction.SplitFromList(text!, "_"));

    [Fact]
    public void Float_lists_round_trip_with_point_decimals()
    {
        var values = new List<float> { 0.5f, 12f, 1f / 3f, -2.25f };
        string text = CommonFunction.ListFloatToString(values);
        // The writer keeps seven digits, so a third becomes 0.3333333. The value read back is that
        // rounded number, not the exact float that went in, which is why the expected list below
        // differs from the input.
        Assert.Equal("0.5_12_0.3333333_-2.25", text);
        Assert.Equal(new[] { 0.5f, 12f, 0.3333333f, -2.25f }, CommonFunction.SplitFromFloatList(text, "_"));
    }

    [Fact]
    public void A_bad_piece_in_a_float_list_reads_as_zero_with_one_error_line()
    {
        using var log = new CapturedLog();
        // The bad piece keeps its place as 0, so the values after it do not shift.
        Assert.Equal(new[] { 1f, 0f, 2f }, CommonFunction.SplitFromFloatList("1_x_2", "_"));
        Assert.Equal(1, log.Count(LogLevel.Error));
    }

    /// <summary>
    /// An empty list gives empty text, which SplitFromList reads back as an empty list.
    /// </summary>
    [Theory]
    [InlineData(new int[0], "")]
    [InlineData(new[] { 9 }, "9")]
    [InlineData(new[] { 3, 5, 8 }, "3_5_8")]
    public void ListIntToString_joins_with_underscores(int[] values, string expected) =>
        Assert.Equal(expected, CommonFunction.ListIntToString(values.ToList()));

    [Fact]
    public void Dictionary_text_round_trips_in_order()
    {
        // Awkward entries on purpose: an empty key, outer spaces that must survive, and a value
        // containing the separator itself. The reader must cut at the first " = ", so the entry a
        // = x = y gives key a and value x = y.
        var original = new Dictionary<string, string> { [""] = "first", ["b"] = " spaced value ", ["a"] = "x = y", ["n"] = "1.5" };
        string text = CommonFunction.DictionaryToString(original);
        Assert.Equal("{{ = first},{b =  spaced value },{a = x = y},{n = 1.5}}", text);
        // Compared as lists, so the order of the entries counts as well as their content.
        Assert.Equal(original.ToList(), CommonFunction.StringToDictionary(text).ToList());
    }

    /// <summary>
    /// A null dictionary gives empty text, while an empty one gives a pair of braces. A null value
    /// is written as nothing after the separator, and a float keeps its point under the comma
    /// culture too.
    /// </summary>
    [Fact]
    public void Dictionary_writer_handles_empty_null_and_non_text_values()
    {
        Assert.Equal("{}", CommonFunction.DictionaryToString(new Dictionary<string, string>()));
        Assert.Equal("", CommonFunction.DictionaryToString<string, string>(null!));
        Assert.Equal("{{a = }}", CommonFunction.DictionaryToString(new Dictionary<string, string?> { ["a"] = null }));
        Assert.Equal("{{speed = 1.5}}", CommonFunction.DictionaryToString(new Dictionary<string, float> { ["speed"] = 1.5f }));
    }

    /// <summary>
    /// Oddities that are read without an error: a repeated key takes the later value, a trailing
    /// carriage return is ignored, and a stray brace inside a value is dropped.
    /// </summary>
    public static TheoryData<string, string[]> DictionaryTexts => new()
    {
        { "", new string[0] },
        { "{}", new string[0] },
        { "{{a = b = c}}", new[] { "a=b = c" } },
        { "{{a = 1},{a = 2}}", new[] { "a=2" } },
        { "{{a = 1},{b = 2}}\r", new[] { "a=1", "b=2" } },
        { "{{a = x}y}}", new[] { "a=xy" } },
    };

    [Theory]
    [MemberData(nameof(DictionaryTexts))]
    public void StringToDictionary_reads_the_stored_form(string text, string[] expectedPairs)
    {
        using var log = new CapturedLog();
        var pairs = CommonFunction.StringToDictionary(text).Select(p => p.Key + "=" + p.Value);
        Assert.Equal(expectedPairs, pairs);
        Assert.Empty(log.Lines);
    }

    /// <summary>
    /// Damage costs only the entry it touches. The rows lack an opening brace, lack the closing
    /// one, or hold an entry without a separator; the intact neighbours are still returned, and an
    /// error is logged.
    /// </summary>
    [Theory]
    [InlineData("{ = x},{b = 2}}", new[] { "b=2" })]
    [InlineData("{{a = 1},{b = }", new[] { "a=1" })]
    [InlineData("{{a = 1},{junk},{b = 2}}", new[] { "a=1", "b=2" })]
    public void A_damaged_dictionary_keeps_what_reads_and_reports_the_rest(string text, string[] expectedPairs)
    {
        using var log = new CapturedLog();
        var pairs = CommonFunction.StringToDictionary(text).Select(p => p.Key + "=" + p.Value);
        Assert.Equal(expectedPairs, pairs);
        Assert.Contains(log.Lines, l => l.level == LogLevel.Error && l.text.Contains("Dictionary text"));
    }

    /// <summary>
    /// Null counts as a fault and is logged, whereas empty text is a valid empty dictionary and
    /// stays silent.
    /// </summary>
    [Fact]
    public void A_missing_dictionary_text_reads_as_empty_and_is_reported()
    {
        using var log = new CapturedLog();
        Assert.Empty(CommonFunction.StringToDictionary(null!));
        Assert.Equal(1, log.Count(LogLevel.Error));
    }

    /// <summary>
    /// Quotes are removed when they protect a comma; a quoted field without one keeps them. An
    /// empty line is one empty field, not none. A line made up of a single quoted field with a
    /// comma yields an extra empty field after it.
    /// </summary>
    [Theory]
    [InlineData("a,\"b,c\",d", new[] { "a", "b,c", "d" })]
    [InlineData("a,\"b,c\"", new[] { "a", "b,c" })]
    [InlineData("\"a,b\"", new[] { "a,b", "" })]
    [InlineData("\"plain\"", new[] { "\"plain\"" })]
    [InlineData("1,,3,", new[] { "1", "", "3", "" })]
    [InlineData("", new[] { "" })]
    public void ResolveCSV_splits_outside_quotes(string line, string[] expected)
    {
        using var log = new CapturedLog();
        Assert.Equal(expected, CommonFunction.ResolveCSV(line));
        Assert.Empty(log.Lines);
    }

    [Fact]
    public void A_quote_that_never_closes_takes_the_rest_of_the_line_and_is_reported()
    {
        using var log = new CapturedLog();
        Assert.Equal(new[] { "a", "b,c" }, CommonFunction.ResolveCSV("a,\"b,c"));
        // Fields are numbered from one in the message: a is field 1, and the open quote starts
        // field 2.
        Assert.Contains(log.Lines, l => l.level == LogLevel.Error && l.text.Contains("field 2"));
    }

    /// <summary>
    /// Negative input counts as zero. Exactly one day still shows as 24:00:00; past that, whole
    /// days are taken out, so 90061 = 86400 + 3661 leaves 01:01:01. The second format omits the
    /// hours when they are zero, and the third puts the number of days in front.
    /// </summary>
    [Theory]
    [InlineData(-5, "00:00:00", "00:00", "00:00:00")]
    [InlineData(59, "00:00:59", "00:59", "00:00:59")]
    [InlineData(3600, "01:00:00", "01:00:00", "01:00:00")]
    [InlineData(86400, "24:00:00", "24:00:00", "24:00:00")]
    [InlineData(86401, "00:00:01", "00:01", "1天00:00:01")]
    [InlineData(90061, "01:01:01", "01:01:01", "1天01:01:01")]
    [InlineData(3 * 86400 + 5, "00:00:05", "00:05", "3天00:00:05")]
    public void Countdown_texts(int seconds, string time, string time2, string time3)
    {
        Assert.Equal(time, CommonFunction.IntChooseTime(seconds));
        Assert.Equal(time2, CommonFunction.IntChooseTime2(seconds));
        Assert.Equal(time3, CommonFunction.IntChooseTime3(seconds));
    }

    /// <summary>
    /// The offset is fixed and does not follow the machine's time zone: 1735660800 is 16:00 UTC on
    /// 31 December, already the new year at UTC+8. The last row is 07:59:59, which shows that
    /// seconds are cut, not rounded.
    /// </summary>
    [Theory]
    [InlineData(0L, "1970-01-01 08:00", "[b]01-01 08:00")]
    [InlineData(1735660800L, "2025-01-01 00:00", "[b]01-01 00:00")]
    [InlineData(1719791999L, "2024-07-01 07:59", "[b]07-01 07:59")]
    public void Calendar_texts_are_at_utc_plus_8(long unix, string time2, string time)
    {
        Assert.Equal(time2, CommonFunction.GetTime2(unix));
        Assert.Equal(time, CommonFunction.GetTime(unix));
    }

    /// <summary>
    /// Eight hours are added before dividing by a day: 57600 + 28800 = 86400 gives day 1, while one
    /// second earlier still gives day 0.
    /// </summary>
    [Theory]
    [InlineData(0L, 0)]
    [InlineData(57599L, 0)]
    [InlineData(57600L, 1)]
    [InlineData(1735660799L, 20088)]
    [InlineData(1735660800L, 20089)]
    public void Day_index_turns_at_midnight_utc_plus_8(long unix, int day) =>
        Assert.Equal(day, CommonFunction.TimestampToDay(unix));

    /// <summary>
    /// A megabyte is 1024 * 1024 bytes, so 1572864 / 1048576 = 1.50. The point must stay under the
    /// comma culture.
    /// </summary>
    [Theory]
    [InlineData(0L, "0.00MB")]
    [InlineData(1572864L, "1.50MB")]
    [InlineData(10485760L, "10.00MB")]
    public void FormatSizeMB_has_two_point_decimals(long bytes, string expected) =>
        Assert.Equal(expected, CommonFunction.FormatSizeMB(bytes));

    [Fact]
    public void Character_shift_round_trips_and_changes_every_unit()
    {
        const string address = "https://example.com/api?a=1&中";
        string raised = CommonFunction.ASCIIAdd(address);
        Assert.NotEqual(address, raised);
        // Compared unit by unit, including the non-ASCII character at the end, so the shift may
        // not leave any kind of character as it was.
        Assert.All(raised.Zip(address), pair => Assert.NotEqual(pair.First, pair.Second));
        Assert.Equal(address, CommonFunction.ASCIISub(raised));
        Assert.Equal("", CommonFunction.ASCIISub(""));
    }
}
