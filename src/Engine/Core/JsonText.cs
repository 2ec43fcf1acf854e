using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Engine;

/// <summary>
/// The one guarded way to read JSON text that comes from outside (server replies, files, stored values).
/// Parsing is strict about repeated members: an object with one name twice is ambiguous, and a lenient
/// parse only fails later, at the first member read, with an exception no caller expects. Every failure
/// comes back as a false result and a short description of where the text went wrong, for the caller to
/// report with what it was reading; the text itself is never repeated (it may carry personal data).
/// </summary>
public static partial class JsonText
{
    /// <summary>
    /// The parser's own check of repeated members hashes names with a seed from the platform's crypto
    /// library, whose loading costs a window game megabytes; the walk that reads every string checks them
    /// instead (<see cref="Check(JsonElement)"/>).
    /// </summary>
    static readonly JsonDocumentOptions Lenient = new() { AllowDuplicateProperties = true };

    /// <summary>Makes serializer options strict about repeated members; returns the same options.</summary>
    public static JsonSerializerOptions Strict(JsonSerializerOptions options)
    {
        options.AllowDuplicateProperties = false;
        return options;
    }

    public static bool TryParse(string? text, out JsonNode? node, out string error) =>
        Guarded(text, "not JSON", bytes =>
        {
            JsonElement parsed = JsonElement.Parse(bytes, Lenient);
            Check(parsed);
            return parsed.ValueKind switch
            {
                JsonValueKind.Object => JsonObject.Create(parsed),
                JsonValueKind.Array => JsonArray.Create(parsed),
                _ => (JsonNode?)JsonValue.Create(parsed),   // null for JSON null
            };
        }, out node, out error);

    /// <summary>The text as a JSON object; false when it is not JSON or JSON of another kind.</summary>
    public static bool TryParseObject(string? text, out JsonObject? obj, out string error)
    {
        obj = null;
        if (!TryParse(text, out JsonNode? node, out error)) return false;
        obj = node as JsonObject;
        if (obj != null) return true;
        error = "not a JSON object (" + KindOf(node) + ")";
        return false;
    }

    /// <summary>The text as a read-only document (dispose it); false when it is not JSON.</summary>
    public static bool TryParseDocument(string? text, out JsonDocument? document, out string error) =>
        Guarded(text, "not JSON", bytes =>
        {
            JsonDocument parsed = JsonDocument.Parse(bytes, Lenient);
            try { Check(parsed.RootElement); }
            catch { parsed.Dispose(); throw; }
            return parsed;
        }, out document, out error);

    /// <summary>
    /// Maps the text onto a new object of the type; false when the text is not JSON, does not fit the
    /// type or is JSON null. The options should be <see cref="Strict"/>.
    /// </summary>
    public static bool TryDeserialize(string? text, Type type, JsonSerializerOptions options, out object? value, out string error)
    {
        if (!Guarded(text, "malformed", bytes => JsonSerializer.Deserialize(bytes, type, options), out value, out error)) return false;
        if (value != null) return true;
        error = "malformed (null, not a record)";
        return false;
    }

    public static bool TryDeserialize<T>(string? text, JsonSerializerOptions options, out T? value, out string error) where T : class
    {
        bool ok = TryDeserialize(text, typeof(T), options, out object? read, out error);
        value = read as T;
        return ok;
    }

    /// <summary>Runs one parse of the text's UTF-8 and turns each way it can fail into a described false result.</summary>
    static bool Guarded<T>(string? text, string failure, Func<byte[], T> parse, out T? value, out string error)
    {
        value = default;
        if (string.IsNullOrWhiteSpace(text))
        {
            error = "empty text";
            return false;
        }
        try
        {
            value = parse(Utf8(text));
            error = "";
            return true;
        }
        catch (JsonException e)
        {
            error = $"{failure} ({Describe(e)})";
        }
        catch (InvalidOperationException)
        {
            error = $"{failure} ({BrokenEscape})";
        }
        return false;
    }

    /// <summary>
    /// The parser throws <see cref="InvalidOperationException"/> (not a <see cref="JsonException"/>) for an
    /// escaped half of a character pair ("\ud800" alone), and only when that string is first read.
    /// </summary>
    const string BrokenEscape = "a text or member name holds an escaped half of a character pair";

    /// <summary>UTF-8 of the text; a lone half of a character pair becomes U+FFFD, as a decoder would make it.</summary>
    static byte[] Utf8(string text) => Encoding.UTF8.GetBytes(text);

    /// <summary>
    /// Reads every text and member name once, so a broken escape fails here and not at a caller's read, and
    /// fails an object with a member name twice as the parser's strict check would.
    /// </summary>
    static void Check(JsonElement element)
    {
        switch (element.ValueKind)
        {
            case JsonValueKind.Object:
                string? first = null;
                HashSet<string>? names = null;   // from the second member on: most objects have one or none
                foreach (JsonProperty member in element.EnumerateObject())
                {
                    string name = member.Name;
                    if (first == null) first = name;
                    else if (!(names ??= new HashSet<string>(StringComparer.Ordinal) { first }).Add(name))
                        throw new JsonException($"Duplicate property '{name}' encountered in one object.");
                    Check(member.Value);
                }
                break;
            case JsonValueKind.Array:
                foreach (JsonElement item in element.EnumerateArray()) Check(item);
                break;
            case JsonValueKind.String:
                element.GetString();
                break;
        }
    }

    /// <summary>
    /// Where a parse failed (line, position, member path) and why, in the parser's words but without the
    /// piece of text it quotes, which may be anything the sender put there.
    /// </summary>
    public static string Describe(JsonException e)
    {
        Match repeated = RepeatedMember().Match(e.Message);
        if (repeated.Success) return $"Duplicate member '{Shorten(repeated.Groups[1].Value)}' in one object";
        string where = e.LineNumber is long line ? $"line {line + 1}, position {e.BytePositionInLine + 1}" : "unknown position";
        string path = string.IsNullOrEmpty(e.Path) || e.Path == "$" ? "" : $", member {e.Path}";
        return $"{where}{path}: {Reason(e.Message)}";
    }

    [GeneratedRegex("^Duplicate propert(?:y|ies) '(.*)' encountered")]
    private static partial Regex RepeatedMember();

    /// <summary>A quoted token at the start of the message ("'not json...' is an invalid literal") is left out.</summary>
    [GeneratedRegex("^'[^']{2,}'")]
    private static partial Regex QuotedToken();

    static string Reason(string message)
    {
        int cut = new[] { " Path:", " LineNumber:" }.Select(m => message.IndexOf(m, StringComparison.Ordinal)).Where(i => i > 0).DefaultIfEmpty(message.Length).Min();
        string reason = message[..cut];
        return QuotedToken().Replace(reason, "a token");
    }

    static string Shorten(string name) => name.Length > 40 ? name[..40] + "..." : name;

    static string KindOf(JsonNode? node) => node switch
    {
        null => "null",
        JsonArray => "an array",
        JsonValue v => "a " + v.GetValueKind().ToString().ToLowerInvariant(),
        _ => node.GetType().Name,
    };
}
