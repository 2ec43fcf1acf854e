using System.Globalization;
using System.Text.Json;

namespace Engine.Platform;

/// <summary>
/// One numbered message between the game and its host application: an id, three integers and three texts.
/// On the wire (host to game) it is a JSON object with the members "iMsgId", "iPararm1" to "iPararm3" (so
/// spelled) and "strParam1" to "strParam3"; a missing member reads as 0 or "".
/// </summary>
public sealed record HostMessage(int MsgId, int IntParam1 = 0, int IntParam2 = 0, int IntParam3 = 0,
                                 string StrParam1 = "", string StrParam2 = "", string StrParam3 = "")
{
    static readonly string[] IntNames = { "iPararm1", "iPararm2", "iPararm3" };
    static readonly string[] StrNames = { "strParam1", "strParam2", "strParam3" };

    public string ToJson()
    {
        using var stream = new MemoryStream();
        using (var w = new Utf8JsonWriter(stream, new JsonWriterOptions { Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping }))
        {
            w.WriteStartObject();
            w.WriteNumber("iMsgId", MsgId);
            int[] ints = { IntParam1, IntParam2, IntParam3 };
            string[] strs = { StrParam1, StrParam2, StrParam3 };
            for (int i = 0; i < 3; i++) w.WriteNumber(IntNames[i], ints[i]);
            for (int i = 0; i < 3; i++) w.WriteString(StrNames[i], strs[i]);
            w.WriteEndObject();
        }
        return System.Text.Encoding.UTF8.GetString(stream.ToArray());
    }

    /// <summary>Reads a host message; on failure <paramref name="problem"/> says why (without repeating the text, which may carry personal data).</summary>
    public static bool TryParse(string? json, out HostMessage? message, out string? problem)
    {
        message = null;
        problem = null;
        if (!JsonText.TryParseDocument(json, out JsonDocument? doc, out string error))
        {
            problem = "it is " + error;
            return false;
        }
        using (doc)
        {
            JsonElement o = doc!.RootElement;
            if (o.ValueKind != JsonValueKind.Object)
            {
                problem = $"it is a JSON {o.ValueKind}, not an object";
                return false;
            }
            message = new HostMessage(Int(o, "iMsgId"), Int(o, IntNames[0]), Int(o, IntNames[1]), Int(o, IntNames[2]),
                                      Str(o, StrNames[0]), Str(o, StrNames[1]), Str(o, StrNames[2]));
            return true;
        }
    }

    /// <summary>Integers may come as numbers or as numeric texts; anything else reads as 0.</summary>
    static int Int(JsonElement o, string name)
    {
        if (!o.TryGetProperty(name, out JsonElement v)) return 0;
        if (v.ValueKind == JsonValueKind.Number && v.TryGetInt32(out int n)) return n;
        return v.ValueKind == JsonValueKind.String && int.TryParse(v.GetString(), NumberStyles.Integer, CultureInfo.InvariantCulture, out n) ? n : 0;
    }

    static string Str(JsonElement o, string name)
    {
        if (!o.TryGetProperty(name, out JsonElement v)) return "";
        return v.ValueKind switch
        {
            JsonValueKind.String => v.GetString() ?? "",
            JsonValueKind.Null => "",
            _ => v.GetRawText(),
        };
    }
}
