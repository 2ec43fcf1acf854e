using System.Text.Json;
using System.Text.Json.Serialization;

namespace Game;

/// <summary>
/// The parsed JSON records of the run, by resource name. A missing, empty or malformed text is reported
/// with its name and is not kept.
/// </summary>
public class JsonManager : Singleton<JsonManager>
{
    static readonly JsonSerializerOptions Mapping = JsonText.Strict(new()
    {
        IncludeFields = true,
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        Converters = { new TextOfAnyValue() },
    });

    public Dictionary<string, JsonDate> JsonDic = new();

    public bool loadJsonData<T>(string name) where T : JsonDate
    {
        if (name != null && JsonDic.ContainsKey(name)) return true;
        T record = Parse<T>(name, Resources.ReadText(name ?? ""));   // the record is kept, so its text need not be
        if (record == null) return false;
        JsonDic[name] = record;
        return true;
    }

    public T GetJsonData<T>(string name) where T : JsonDate =>
        name != null && JsonDic.TryGetValue(name, out JsonDate record) ? record as T : null;

    /// <summary>Maps a JSON object's members onto the record's fields by name; null (reported) when the text is unusable, a member given twice included.</summary>
    public static T Parse<T>(string name, string text) where T : JsonDate
    {
        if (string.IsNullOrWhiteSpace(text))
        {
            if (text != null) Log.Error($"JSON resource '{name}' is empty");
            return null;
        }
        if (JsonText.TryDeserialize(text, Mapping, out T record, out string error)) return record;
        Log.Error($"JSON resource '{name}' is {error}");
        return null;
    }

    /// <summary>"1;2,,x" reads 1, 2, 0: ";" counts as ",", empty items are skipped, bad ones read 0.</summary>
    public static List<int> StringToList(string text) =>
        (text ?? "").Replace(';', ',').Split(',').Where(item => item != "").Select(CommonFunction.ConvertInt).ToList();

    public List<JsonDate> ContainsKeyBlurryList(string part) =>
        JsonDic.Where(pair => pair.Key.Contains(part)).Select(pair => pair.Value).ToList();

    public int ContainsKeyBlurryNum(string part) => JsonDic.Keys.Count(key => key.Contains(part));

    /// <summary>
    /// Level members are all texts, but a value written bare (number, flag, list) is read as its JSON text.
    /// Every level is parsed at start and kept, and their board rows repeat (about a third of the texts are
    /// distinct), so equal texts are handed out as one string.
    /// </summary>
    sealed class TextOfAnyValue : JsonConverter<string>
    {
        const int LongestShared = 2048;
        // A cap, so a run that parses endless distinct texts (a fuzzer) does not hold them all.
        const int MostShared = 1 << 16;
        static readonly Dictionary<string, string> Shared = new();
        static readonly Dictionary<string, string>.AlternateLookup<ReadOnlySpan<char>> SharedByChars = Shared.GetAlternateLookup<ReadOnlySpan<char>>();

        public override string Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            if (reader.TokenType == JsonTokenType.String) return SharedText(ref reader);
            if (reader.TokenType == JsonTokenType.Null) return null;
            using JsonDocument value = JsonDocument.ParseValue(ref reader);
            return value.RootElement.GetRawText();
        }

        static string SharedText(ref Utf8JsonReader reader)
        {
            long bytes = reader.HasValueSequence ? reader.ValueSequence.Length : reader.ValueSpan.Length;
            if (bytes > LongestShared) return reader.GetString();
            Span<char> chars = stackalloc char[(int)bytes];   // UTF-8, escaped or not, never gives more chars than bytes
            chars = chars[..reader.CopyString(chars)];
            lock (Shared)
            {
                if (SharedByChars.TryGetValue(chars, out string known)) return known;
                if (Shared.Count >= MostShared) Shared.Clear();
                string text = new(chars);
                Shared.Add(text, text);
                return text;
            }
        }

        public override void Write(Utf8JsonWriter writer, string value, JsonSerializerOptions options) => writer.WriteStringValue(value);
    }
}
