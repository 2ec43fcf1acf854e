/*
 * Writes analytics events to a local file. SubmitEvent has Line build the JSON in memory and
 * appends it with a line break, opening and closing the file on each call. Events are written
 * whether or not Start was called.
 */
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Engine.Platform;

/// <summary>
/// Appends each event as one JSON line to "analytics.jsonl" in the data folder:
/// {"time":"2024-05-01T08:00:00.000Z","event":"pb_gk_tg_enter","fields":{"Type":"2"}}.
/// A file that cannot be written is reported once; the game goes on.
/// </summary>
public sealed class DesktopAnalyticsKit : IAnalyticsKit
{
    public const string FileName = "analytics.jsonl";

    static readonly JsonWriterOptions Relaxed = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };
    bool writeFailureReported;

    public bool IsStarted { get; private set; }
    public string FilePath => Path.Combine(Application.persistentDataPath, FileName);

    public void Start(string appKey, string channel) => IsStarted = true;

    public void SubmitEvent(string name, IReadOnlyDictionary<string, string>? fields = null)
    {
        // Only I/O and access errors are caught; the event is then lost, and later calls try the
        // file again.
        try { File.AppendAllText(FilePath, Line(name, fields) + "\n"); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (!writeFailureReported) Log.Warning($"Analytics events cannot be written to {FilePath}: {e.Message}");
            writeFailureReported = true;
        }
    }

    static string Line(string name, IReadOnlyDictionary<string, string>? fields)
    {
        using var stream = new MemoryStream();
        // The inner block disposes the writer, which flushes it; reading the stream before that
        // could miss text.
        using (var w = new Utf8JsonWriter(stream, Relaxed))
        {
            w.WriteStartObject();
            w.WriteString("time", Clock.UtcNow.ToString("yyyy-MM-dd'T'HH:mm:ss.fff'Z'", CultureInfo.InvariantCulture));
            w.WriteString("event", name);
            w.WriteStartObject("fields");
            // Null fields still give an empty "fields" object.
            foreach (var (key, value) in fields ?? new Dictionary<string, string>()) w.WriteString(key, value);
            w.WriteEndObject();
            w.WriteEndObject();
        }
        return System.Text.Encoding.UTF8.GetString(stream.ToArray());
    }
}
