/*
 * Pins how the hand-written readers in CommonFunction and CSerialize treat nested braces, quoted
 * text and broken input. These readers are looser than real JSON or Lua parsers, and the expected
 * values record their quirks, such as padded strings and quoted keys. Each test feeds a short
 * literal to a reader and needs no engine host.
 */
using System.Text;
using Xunit;

namespace Game.Tests.Framework;

/// <summary>The loose JSON-like tree reader and the Lua-style table reader of the tools.</summary>
public sealed class TreeReaderTests
{
    /// <summary>
    /// The right index belongs to the brace that balances the first opening one, here 6 and not the
    /// inner 4. It is -1 when nothing was opened before or when the group never closes.
    /// </summary>
    [Theory]
    [InlineData("{a{b}c}", 0, 6)]
    [InlineData("}x", -1, -1)]
    [InlineData("{open", 0, -1)]
    public void Brace_scanning(string text, int left, int right)
    {
        Assert.Equal(left, CommonFunction.FindBigLeft(text));
        Assert.Equal(right, CommonFunction.FindBigRight(text));
    }

    [Fact]
    public void Top_level_groups_are_taken_in_order_until_one_is_empty()
    {
        // The comma between groups is skipped, and the empty group ends the scan, so e is not
        // returned.
        Assert.Equal(new[] { "a", "b{c}", "d" }, CommonFunction.StringApBrackets("{a}{b{c}},{d}{}{e}"));
        Assert.Equal(new[] { "x", "y" }, CommonFunction.StringApBrackets2("{{x},{y}}"));
    }

    [Fact]
    public void ResolveJson_reads_values_lists_and_groups()
    {
        jsonValue root = CommonFunction.ResolveJson("{\"name\":\"box\",\"items\":[{\"id\":1},{\"id\":2}],\"none\":[]}");
        // A quoted string value comes back with a space on each side, while the bare number below
        // does not.
        Assert.Equal(" box ", root.m_value["name"]);
        // An empty list leaves no key at all, so a caller must check for the key before indexing.
        Assert.False(root.m_dicJson.ContainsKey("none"));
        jsonValue items = root.m_dicJson["items"];
        Assert.Equal(2, items.m_listjson.Count);
        Assert.Equal("2", items.m_listjson[1].m_value["id"]);
    }

    [Fact]
    public void Lua_tables_give_their_innermost_tables()
    {
        var tables = CSerialize.getInstance().uns2LvLuaTable("{{a=1,b=2},{c=3}}");
        Assert.Equal(2, tables.Count);
        Assert.Equal("2", tables[0]["b"]);
        Assert.Equal("3", tables[1]["c"]);
        Assert.Throws<FormatException>(() => CSerialize.getInstance().uns2LvLuaTable("{a=1"));
    }

    [Fact]
    public void Unserialize_reads_nested_named_and_numbered_items()
    {
        Dictionary<string, object>? result = null;
        CSerialize.getInstance().unserialize("{[\"hp\"]=5,name=\"a,b\",{1,2},x}", ref result!, false, false);
        // A bracketed key keeps its quotes, while a quoted value loses them and may hold a comma.
        // Only unnamed items are numbered, from 1, so the inner table is "1" and x is "2".
        Assert.Equal("5", result["\"hp\""]);
        Assert.Equal("a,b", result["name"]);
        var child = Assert.IsType<Dictionary<string, object>>(result["1"]);
        Assert.Equal(new[] { "1", "2" }, child.Values);
        Assert.Equal("x", result["2"]);
    }

    [Fact]
    public void Byte_split_keeps_the_delimiter_and_drops_the_unterminated_tail()
    {
        var pieces = CSerialize.getInstance().Split(Encoding.ASCII.GetBytes("ab;c;de"), (byte)';');
        Assert.Equal(new[] { "ab;", "c;" }, pieces.Select(p => Encoding.ASCII.GetString(p)));
    }
}
