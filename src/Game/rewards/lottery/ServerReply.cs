using System.Globalization;
using System.Text.Json.Nodes;

namespace Game;

/// <summary>Fields of a game-server reply object read as the panels need them: text, whole number or amount.</summary>
public static class ServerReply
{
    /// <summary>The reply as a JSON object, or null when it is not one.</summary>
    public static JsonObject Object(object reply) =>
        JsonText.TryParseObject(reply as string, out JsonObject obj, out _) ? obj : null;

    /// <summary>A field's text (a number as its digits); null when the field is absent.</summary>
    public static string Text(JsonObject obj, string key)
    {
        if (obj == null || !obj.TryGetPropertyValue(key, out JsonNode node)) return null;
        if (node == null) return "";
        return node is JsonValue v && v.TryGetValue(out string text) ? text : node.ToJsonString();
    }

    public static bool TryInt(JsonObject obj, string key, out int value) =>
        int.TryParse(Text(obj, key), NumberStyles.Integer, CultureInfo.InvariantCulture, out value);

    /// <summary>A field read as an amount; 0 when it is absent or unreadable.</summary>
    public static float Amount(JsonObject obj, string key) =>
        float.TryParse(Text(obj, key), NumberStyles.Float, CultureInfo.InvariantCulture, out float value) && float.IsFinite(value) ? value : 0f;
}
