/*
 * Converts clips to and from a single JSON string, so the samples themselves stay out of the asset
 * and come from Resources.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Engine.Audio;

/// <summary>Settings assets name clips by resource path ("Audio/click"); reading one loads the clip.</summary>
public sealed class AudioClipJsonConverter : JsonConverter<AudioClip>
{
    public override AudioClip? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType == JsonTokenType.Null) return null;
        if (reader.TokenType != JsonTokenType.String)
            throw new JsonException($"a sound is given by its resource path as a string, found {reader.TokenType}");
        string? path = reader.GetString();
        // An empty string means no sound, like null; "Audio/click" tries a clip registered in code
        // first, then click.wav, then click.ogg.
        return string.IsNullOrEmpty(path) ? null : Resources.Load<AudioClip>(path);
    }

    public override void Write(Utf8JsonWriter writer, AudioClip value, JsonSerializerOptions options) => writer.WriteStringValue(value.name);
}
