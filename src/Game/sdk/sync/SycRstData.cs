using System.Text.Json.Nodes;

namespace brimorakit;

/// <summary>A successful sync answer.</summary>
public class SycRstData
{
    public readonly JsonObject _data;

    public SycRstData(JsonObject data) => _data = data ?? new JsonObject();

    /// <summary>The member as <typeparamref name="T"/> (int, long, float, string or bool); none or 0 when missing or of another kind.</summary>
    public T get<T>(string key)
    {
        JsonNode node = _data[key];
        object value = typeof(T) switch
        {
            var t when t == typeof(int) => SdkJson.TryInt(node, out int i) ? i : 0,
            var t when t == typeof(long) => SdkJson.TryLong(node, out long l) ? l : 0L,
            var t when t == typeof(float) => SdkJson.TryFloat(node, out float f) ? f : 0f,
            var t when t == typeof(bool) => SdkJson.TryInt(node, out int b) && b != 0,
            var t when t == typeof(string) => SdkJson.Text(node),
            _ => null,
        };
        return value is T typed ? typed : default;
    }
}
