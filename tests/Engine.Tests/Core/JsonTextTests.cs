/*
 * Checks that JSON reading refuses duplicate members, broken escapes and wrong shapes, and that it
 * reports failure through a result and an error text. Three entry points are covered: parsing to
 * an object, parsing to a document, and mapping onto a typed record. Each theory pairs an input
 * with the outcome, and the parsing ones also with a fragment the error must contain.
 */
using Engine;
using Xunit;

namespace Engine.Tests.Core;

public class JsonTextTests
{
    /// <summary>
    /// Has a plain property and a dictionary, so that repeated names can be tried in both places.
    /// </summary>
    sealed class Record
    {
        public int Count { get; set; }
        public Dictionary<string, int> Table { get; set; } = new();
    }

    [Theory]
    [InlineData("{\"result\":0}", true, "")]
    [InlineData("{\"result\":0,\"result\":0}", false, "Duplicate")]
    [InlineData("{\"a\":{\"b\":1,\"b\":2}}", false, "Duplicate member 'b'")]
    [InlineData("[{\"b\":1,\"b\":2}]", false, "Duplicate")]
    [InlineData("{\"a\":1,\"\\u0061\":2}", false, "Duplicate member 'a'")]   // the same name escaped
    [InlineData("{\"a\":[1,{\"c\":{},\"d\":[]}],\"b\":{\"a\":1}}", true, "")]       // one name in different objects
    [InlineData("{\"result\":0", false, "line 1")]
    [InlineData("{\"a\":nope-SECRET}", false, "a token is an invalid JSON literal")]
    [InlineData("{\n\"a\":1,\n\"b\":x}", false, "line 3")]
    [InlineData("[1,2]", false, "an array")]
    [InlineData("17350", false, "a number")]
    [InlineData("null", false, "null")]
    [InlineData("{\"a\":\"\\ud800\"}", false, "half of a character pair")]     // escaped, read only when the text is asked for
    [InlineData("{\"\\udc00\":1,\"b\":2}", false, "half of a character pair")]
    [InlineData("{\"a\":\"\ud800\"}", true, "")]                                   // a lone half in the text itself reads as U+FFFD
    [InlineData("", false, "empty")]
    [InlineData(null, false, "empty")]
    public void Objects_parse_strictly_and_failures_say_where(string? text, bool parses, string said)
    {
        bool ok = JsonText.TryParseObject(text, out var obj, out string error);
        Assert.Equal(parses, ok);
        // The object is handed out exactly when parsing succeeds, so callers may rely on either
        // signal.
        Assert.Equal(parses, obj != null);
        Assert.Contains(said, error);
        Assert.DoesNotContain("SECRET", error);    // the text may carry anything: it is not repeated
        // What parsed can be read member by member without surprises.
        if (ok) Assert.All(obj!, m => Assert.NotNull(m.Key));
    }

    [Theory]
    [InlineData("{\"a\":{\"b\":1,\"b\":2}}", "Duplicate member 'b'")]
    [InlineData("{\"\\udc00\":1}", "half of a character pair")]
    public void Documents_are_checked_as_objects_are(string text, string said)
    {
        Assert.False(JsonText.TryParseDocument(text, out var document, out string error));
        Assert.Null(document);
        Assert.Contains(said, error);
        // The same variable is reused to show that valid text does produce a document; here the
        // root object holds an array.
        Assert.True(JsonText.TryParseDocument("{\"b\":[1,2]}", out document, out _));
        // A parsed document belongs to the caller, who must dispose it. The refused one above was
        // null, so there was nothing to release.
        document!.Dispose();
    }

    /// <summary>
    /// Besides repeated names, a string for a number is refused, and so is 99999999999, which
    /// exceeds the int maximum of 2147483647.
    /// </summary>
    [Theory]
    [InlineData("{\"Count\":3,\"Table\":{\"a\":1}}", true)]
    [InlineData("{\"Count\":3,\"Count\":4}", false)]
    [InlineData("{\"Table\":{\"a\":1,\"a\":2}}", false)]
    [InlineData("{\"Count\":\"x\"}", false)]
    [InlineData("{\"Count\":99999999999}", false)]
    public void Records_map_strictly(string text, bool maps)
    {
        // Mapping takes its strictness from these options, so they must be passed through `Strict`
        // first.
        var options = JsonText.Strict(new System.Text.Json.JsonSerializerOptions());
        Assert.Equal(maps, JsonText.TryDeserialize(text, options, out Record? record, out string error));
        Assert.Equal(maps, record != null);
        Assert.Equal(maps, error == "");
    }
}
