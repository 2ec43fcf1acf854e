using System.Globalization;
using Engine.UI;

namespace brimorakit;

public static partial class CommFun
{
    const string ValueMarker = "%s";

    public static float ConvertToYuan(int fen) => fen / 100f;

    /// <summary>Yuan × 100 to the nearest fen (halves to the even neighbour).</summary>
    public static int ConvertToFen(float yuan) => (int)MathF.Round(yuan * 100f, MidpointRounding.ToEven);

    /// <summary>Every "%s" of the template replaced by the value's text; a template without a value is set as it is.</summary>
    public static void SetLabel(Text label, string templateStr, object value)
    {
        if (label == null) return;
        SetLabel(label, value == null ? templateStr : templateStr.Replace(ValueMarker, Invariant(value)));
    }

    /// <summary>Whole numbers are shown as they are (without this, an int would take the amount overload and show "12.0").</summary>
    public static void SetLabel(Text label, string templateStr, int value) => SetLabel(label, templateStr, (object)value);

    public static void SetLabel(Text label, string text)
    {
        if (label == null) return;
        label.text = ConverMinganStr(text);
    }

    /// <summary>
    /// The template with "%s" replaced by the number in <paramref name="formatModel"/>; with "F2" one trailing 0
    /// is dropped (1.50 shows 1.5, 2.00 shows 2.0).
    /// </summary>
    public static void SetLabel(Text label, string templateStr, float value, string formatModel = "F2")
    {
        if (label == null) return;
        if (!templateStr.Contains(ValueMarker))
        {
            SetLabel(label, templateStr);
            return;
        }
        SetLabel(label, templateStr.Replace(ValueMarker, FormatAmount(value, formatModel)));
    }

    public static string FormatAmount(float value, string formatModel = "F2")
    {
        string number = value.ToString(formatModel, CultureInfo.InvariantCulture);
        return formatModel == "F2" && number.EndsWith('0') ? number[..^1] : number;
    }

    /// <summary>The SDK's words put in for their markers: "%h" red packet, "%t" cash-out, "%y" the currency.</summary>
    public static string ConverMinganStr(string text) =>
        (text ?? "").Replace("%h", Language.RedPacketWord).Replace("%t", Language.CashOutWord).Replace("%y", Language.CurrencyWord);

    static string Invariant(object value) => value is IFormattable f ? f.ToString(null, CultureInfo.InvariantCulture) : value.ToString();
}
