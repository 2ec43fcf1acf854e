using System.Globalization;
using System.Text.Json.Nodes;

namespace brimorakit;

/// <summary>Reading the SDK's JSON texts and members: answers and stored objects may carry numbers as numbers or as texts.</summary>
public static class SdkJson
{
    /// <summary>
    /// The text as a JSON object; null (with the reason and where it went wrong in <paramref name="error"/>)
    /// when it is not one. A repeated member makes the text unusable: which of the two values counts is
    /// anybody's guess.
    /// </summary>
    public static JsonObject ParseObject(string text, out string error) =>
        JsonText.TryParseObject(text, out JsonObject obj, out error) ? obj : null;

    /// <summary>
    /// A stored object: JSON, or the store's older form with single-quoted strings ("{'t':0,'d':{}}"), which is
    /// read after its quotes are made double.
    /// </summary>
    public static JsonObject ParseStoredObject(string text, out string error)
    {
        JsonObject obj = ParseObject(text, out error);
        if (obj != null || text == null || !text.Contains('\'')) return obj;
        JsonObject requoted = ParseObject(SingleQuotes.ToDouble(text), out _);
        if (requoted != null) error = null;
        return requoted;
    }

    /// <summary>A member as an int (a fraction is cut off): JSON numbers and numeric texts; false when missing or not numeric.</summary>
    public static bool TryInt(JsonNode node, out int value)
    {
        value = 0;
        if (node is JsonValue v && v.TryGetValue(out int i)) { value = i; return true; }
        if (!TryDouble(node, out double d)) return false;
        value = (int)d;
        return true;
    }

    public static bool TryLong(JsonNode node, out long value)
    {
        value = 0;
        if (node is JsonValue v && v.TryGetValue(out long l)) { value = l; return true; }
        if (!TryDouble(node, out double d)) return false;
        value = (long)d;
        return true;
    }

    public static bool TryFloat(JsonNode node, out float value)
    {
        bool ok = TryDouble(node, out double d);
        value = (float)d;
        return ok;
    }

    static bool TryDouble(JsonNode node, out double value)
    {
        value = 0;
        if (node is not JsonValue v) return false;
        if (v.TryGetValue(out value)) return true;
        return v.TryGetValue(out string text)
            && double.TryParse(text.Trim(), NumberStyles.Float, CultureInfo.InvariantCulture, out value);
    }

    /// <summary>A member as text: strings as they are, numbers and bools in their JSON form; null when missing or an object/array.</summary>
    public static string Text(JsonNode node)
    {
        if (node is not JsonValue v) return null;
        return v.TryGetValue(out string s) ? s : v.ToJsonString();
    }
}
