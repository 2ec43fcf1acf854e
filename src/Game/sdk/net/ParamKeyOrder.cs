namespace brimorakit;

/// <summary>
/// The query's key order, pinned: the order of the invariant culture for the keys the SDK sends (letters with
/// case ignored first, digits before letters, punctuation before digits; on a tie lower case before upper case),
/// so it does not turn ordinal when the runtime runs without culture data.
/// </summary>
public sealed class ParamKeyOrder : IComparer<string>
{
    public static readonly ParamKeyOrder Instance = new();

    public int Compare(string x, string y)
    {
        if (ReferenceEquals(x, y)) return 0;
        if (x == null) return -1;
        if (y == null) return 1;
        int primary = ComparePrimary(x, y);
        return primary != 0 ? primary : CompareCase(x, y);
    }

    static int ComparePrimary(string x, string y)
    {
        for (int i = 0; i < Math.Min(x.Length, y.Length); i++)
        {
            int c = Weight(x[i]).CompareTo(Weight(y[i]));
            if (c != 0) return c;
        }
        return x.Length.CompareTo(y.Length);
    }

    /// <summary>Where the primary weights tie, the first difference in case decides: lower case first.</summary>
    static int CompareCase(string x, string y)
    {
        for (int i = 0; i < x.Length; i++)
        {
            if (x[i] == y[i]) continue;
            return char.IsLower(x[i]) ? -1 : 1;
        }
        return string.CompareOrdinal(x, y);
    }

    const int DigitBase = 0x10000;
    const int LetterBase = 0x20000;

    static int Weight(char c) => c switch
    {
        >= '0' and <= '9' => DigitBase + c,
        >= 'a' and <= 'z' => LetterBase + c,
        >= 'A' and <= 'Z' => LetterBase + char.ToLowerInvariant(c),
        // Outside ASCII letters and digits: after every letter, in code order (the SDK's keys never hold these).
        > '\u007f' => LetterBase + 0x10000 + c,
        _ => c,
    };
}
