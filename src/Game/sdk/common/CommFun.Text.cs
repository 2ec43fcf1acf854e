using System.Text;
using System.Web;

namespace brimorakit;

public static partial class CommFun
{
    public static string Base64Encode(string text)
    {
        try { return Convert.ToBase64String(Encoding.UTF8.GetBytes(text)); }
        catch (ArgumentNullException) { return text; }
    }

    /// <summary>The decoded text; input that is not Base64 of UTF-8 comes back unchanged.</summary>
    public static string Base64Decode(string text)
    {
        try { return new UTF8Encoding(false, true).GetString(Convert.FromBase64String(text)); }
        catch (Exception e) when (e is FormatException or ArgumentException) { return text; }
    }

    /// <summary>Percent-decoding with '+' as a space, in UTF-8 unless another encoding is given.</summary>
    public static string UrlDeCode(string text, Encoding encoding = null) => HttpUtility.UrlDecode(text ?? "", encoding ?? Encoding.UTF8);

    /// <summary>
    /// A spread position for item <paramref name="index"/> of <paramref name="totalNum"/> between min and max:
    /// its step slot with a random offset of 20 to 80 % of a step.
    /// </summary>
    public static float GetRandByIndex(float min, float max, int totalNum, int index)
    {
        if (totalNum <= 1) return 0f;
        float step = (max - min) / (totalNum - 1);
        return step * (index - 0.5f) + min + Tools.rangeFloat(step * 0.2f, step * 0.8f);
    }
}
