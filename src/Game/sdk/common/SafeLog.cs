using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace brimorakit;

/// <summary>Log forms of addresses and answers with their secrets masked: signatures, tokens and the digest input.</summary>
public static partial class SafeLog
{
    const string Mask = "***";

    /// <summary>Answer members whose values are never logged.</summary>
    static readonly HashSet<string> SecretMembers = new(StringComparer.OrdinalIgnoreCase) { "sb", "token", "verify", "sign" };

    /// <summary>Values of query parameters that are never logged: signatures, tokens and the user id.</summary>
    [GeneratedRegex(@"(?<=[?&](?:verify|token|sign|id)=)[^&]*", RegexOptions.IgnoreCase)]
    private static partial Regex SecretParamValue();

    public static string Url(string url) => url == null ? "" : SecretParamValue().Replace(url, Mask);

    /// <summary>The JSON text with secret members masked at any depth; text that is not JSON is shown by its length only.</summary>
    public static string Json(string text)
    {
        JsonObject obj = SdkJson.ParseObject(text, out _);
        if (obj == null) return $"({(text ?? "").Length} characters, not a JSON object)";
        MaskMembers(obj);
        return obj.ToJsonString();
    }

    static void MaskMembers(JsonNode node)
    {
        switch (node)
        {
            case JsonObject obj:
                foreach (string key in obj.Select(m => m.Key).ToArray())
                {
                    if (SecretMembers.Contains(key)) obj[key] = Mask;
                    else MaskMembers(obj[key]);
                }
                break;
            case JsonArray array:
                foreach (JsonNode item in array) MaskMembers(item);
                break;
        }
    }
}
