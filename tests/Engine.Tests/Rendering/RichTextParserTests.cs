/*
 * Pins down how markup in a label is split into styled runs, and that anything not recognised as a
 * tag stays visible text. Describe parses a string and writes the runs in a compact notation, so
 * each case is one input beside one expected line. A last test feeds in random markup and checks
 * just the structure of the runs.
 */
using Engine.Rendering;
using Xunit;

namespace Engine.Tests.Rendering;

public class RichTextParserTests
{
    /// <summary>
    /// Size 0 stands for no size set by a tag; Describe leaves it out, as it does opaque white, so
    /// an unstyled run prints as empty braces.
    /// </summary>
    static readonly TextStyle Base = new() { Color = Color.white, Size = 0 };

    /// <summary>Runs written as "text{style}" joined by '|': style letters b and i, colour as #RRGGBBAA, size as sN.</summary>
    static string Describe(string text, bool rich = true, TextStyle? style = null)
    {
        var runs = new List<TextRun>();
        RichTextParser.Parse(text, rich, style ?? Base, runs);
        return string.Join("|", runs.Select(r =>
        {
            Color32 c = r.Style.Color;
            string s = (r.Style.Bold ? "b" : "") + (r.Style.Italic ? "i" : "") + (r.Style.Size > 0 ? $"s{r.Style.Size}" : "");
            string colour = c == new Color32(255, 255, 255, 255) ? "" : $"#{c.r:X2}{c.g:X2}{c.b:X2}{c.a:X2}";
            // Start and Length index the source string with its tags still in it, so the run's
            // text can be cut straight from the input.
            return text.Substring(r.Start, r.Length) + "{" + s + colour + "}";
        }));
    }

    /// <summary>
    /// A tag takes effect when its closing tag is found. In "&lt;b&gt;x&lt;i&gt;y&lt;/b&gt;z" the b
    /// pair matches, while the i opened inside it has no partner before &lt;/b&gt; and so stays as
    /// typed within the bold run. Text on both sides of such a leftover tag remains one run when
    /// the style is the same.
    /// </summary>
    [Theory]
    // well formed, nested
    [InlineData("提现<color=#E3514C>立即</color>到微信", "提现{}|立即{#E3514CFF}|到微信{}")]
    [InlineData("<color=#ff000080>半</color>", "半{#FF000080}")]
    [InlineData("<color=red>红</color><color=\"blue\">蓝</color>", "红{#FF0000FF}|蓝{#0000FFFF}")]
    [InlineData("点击参与<size=34><color=#fee15c>5</color></size>元", "点击参与{}|5{s34#FEE15CFF}|元{}")]
    [InlineData("<b>粗<i>斜</i></b>常", "粗{b}|斜{bi}|常{}")]
    [InlineData("<size=20>a<size=30>b</size>c</size>", "a{s20}|b{s30}|c{s20}")]
    [InlineData("<B>x</B>", "x{b}")]
    // unclosed, stray and crossed tags stay as typed
    [InlineData("<b>未闭合", "<b>未闭合{}")]
    [InlineData("多余</b>", "多余</b>{}")]
    [InlineData("<b>x<i>y</b>z", "x<i>y{b}|z{}")]
    [InlineData("<b><i>x</b></i>", "<i>x{b}|</i>{}")]
    // malformed or unknown
    [InlineData("<color=#GG0000>x</color>", "<color=#GG0000>x</color>{}")]
    [InlineData("<color=>x</color>", "<color=>x</color>{}")]
    [InlineData("<color=darkblue>x</color>", "<color=darkblue>x</color>{}")]
    [InlineData("<size=abc>x</size>", "<size=abc>x</size>{}")]
    [InlineData("<size=0>x</size>", "<size=0>x</size>{}")]
    [InlineData("<size=-3>x</size>", "<size=-3>x</size>{}")]
    [InlineData("<size=99999>x</size>", "<size=99999>x</size>{}")]
    [InlineData("<u>x</u>", "<u>x</u>{}")]
    [InlineData("<b=1>x</b>", "<b=1>x</b>{}")]
    [InlineData("a < b > c", "a < b > c{}")]
    [InlineData("<<b>x</b>", "<{}|x{b}")]
    [InlineData("<b", "<b{}")]
    [InlineData("<", "<{}")]
    [InlineData("</>", "</>{}")]
    [InlineData("<>", "<>{}")]
    [InlineData("", "")]
    public void Tags_become_styled_runs_and_anything_else_stays_text(string text, string expected)
    {
        Assert.Equal(expected, Describe(text));
    }

    [Fact]
    public void With_rich_text_off_tags_are_plain_text()
    {
        Assert.Equal("<b>x</b>{}", Describe("<b>x</b>", rich: false));
    }

    [Fact]
    public void Runs_start_from_the_labels_style_and_colour_tags_keep_its_alpha()
    {
        // Alpha 0.5 becomes 128, hex 80. The tag in the test replaces the green with red but gives
        // no alpha, so 80 carries over, and bold carries over too.
        var style = new TextStyle { Color = new Color(0, 1, 0, 0.5f), Bold = true };
        Assert.Equal("a{b#00FF0080}|b{b#FF000080}", Describe("a<color=#ff0000>b</color>", style: style));
    }

    [Fact]
    public void Random_markup_never_throws_and_gives_ordered_runs()
    {
        // The fixed seed gives the same 2000 strings on each run, so a failure can be repeated.
        var random = new System.Random(7);
        const string alphabet = "<>/=#bicolorsize0123456789abcdefABCDEF\"' 提现";
        // One list serves all the strings. The order check below can hold only if Parse empties it
        // first, as leftover runs would come before a new run starting near 0.
        var runs = new List<TextRun>();
        for (int n = 0; n < 2000; n++)
        {
            string text = new(Enumerable.Range(0, random.Next(0, 40)).Select(_ => alphabet[random.Next(alphabet.Length)]).ToArray());
            RichTextParser.Parse(text, true, Base, runs);
            int at = 0;
            foreach (TextRun r in runs)
            {
                // Gaps between runs are allowed, since tags are skipped there; going backwards,
                // overlapping or having no length is not.
                Assert.True(r.Start >= at && r.Length > 0, $"'{text}': runs overlap or are empty");
                at = r.Start + r.Length;
            }
            Assert.True(at <= text.Length);
        }
    }
}
