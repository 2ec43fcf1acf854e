using System.Globalization;

namespace Game;

/// <summary>Invariant-culture formatting for debug lines, request addresses and stored texts.</summary>
public static class InvariantText
{
    public static string Format(string format, params object[] args) => string.Format(CultureInfo.InvariantCulture, format, args);

    public static string Of(object value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
}
