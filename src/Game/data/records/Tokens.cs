namespace Game;

/// <summary>
/// Reading the fields of one table row or sheet item by position. A position past the end reads as "",
/// which the lenient number readers turn into 0, so a short row never throws; the readers that know the
/// asset report short rows before they build a record.
/// </summary>
public static class Tokens
{
    public static string At(IReadOnlyList<string> fields, int index) =>
        fields != null && index >= 0 && index < fields.Count ? fields[index] ?? "" : "";

    public static int IntAt(IReadOnlyList<string> fields, int index) => CommonFunction.ConvertInt(At(fields, index));

    public static float FloatAt(IReadOnlyList<string> fields, int index) => CommonFunction.Convertfloat(At(fields, index));
}
