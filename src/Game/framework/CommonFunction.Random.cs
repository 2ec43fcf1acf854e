namespace Game;

/// <summary>
/// Random choice by weight and without repetition, on the engine's shared generator (its float range
/// includes both ends, its int range excludes the top). Weighted draws compare strictly against the
/// cumulative values and fall back to the first entry, so a weight of 0 is never drawn except as that fallback.
/// </summary>
public static partial class CommonFunction
{
    /// <summary>Cumulative shares of the weights; the last is exactly 1 (NaN or infinite when they sum to 0).</summary>
    public static List<float> ListIntToProgress(List<int> weights)
    {
        int total = weights.Sum();
        int running = 0;
        var shares = new List<float>(weights.Count);
        foreach (int w in weights)
        {
            running += w;
            shares.Add(running / (float)total);
        }
        return shares;
    }

    public static int RandomKeyByWeight(Dictionary<int, int> dic)
    {
        if (dic.Count == 0) throw new ArgumentOutOfRangeException(nameof(dic), "RandomKeyByWeight needs at least one key");
        List<int> keys = dic.Keys.ToList();
        List<float> shares = ListIntToProgress(dic.Values.ToList());
        float r = Random.Range(0f, shares[^1]);
        int index = shares.FindIndex(s => s > r);
        return keys[index < 0 ? 0 : index];
    }

    /// <summary>An index drawn by a rising list of cumulative bounds.</summary>
    public static int RandomIndexByWeight(List<int> bounds)
    {
        if (bounds.Count == 0) throw new ArgumentOutOfRangeException(nameof(bounds), "RandomIndexByWeight needs at least one bound");
        float r = Random.Range(0f, (float)bounds[^1]);
        // A plain search: a predicate capturing r was made for every new piece.
        for (int i = 0; i < bounds.Count; i++)
            if (bounds[i] > r) return i;
        return 0;
    }

    public static int RandomIndexByProgress(List<float> shares)
    {
        float r = Random.Range(0f, 1f);
        int index = shares.FindIndex(s => s > r);
        return index < 0 ? 0 : index;
    }

    public static int RandomIndexByWeight2(List<int> weights) => RandomIndexByProgress(ListIntToProgress(weights));

    /// <summary>A shuffled copy; the input keeps its order.</summary>
    public static List<T> RandomDisturbList<T>(List<T> list) => DrawDistinct(list, list.Count);

    /// <summary>count distinct items in the order drawn, or a plain copy when count covers the whole list.</summary>
    public static List<T> RandomListByList<T>(List<T> list, int count) =>
        count >= list.Count ? new List<T>(list) : DrawDistinct(list, count);

    static List<T> DrawDistinct<T>(List<T> list, int count)
    {
        var remaining = new List<T>(list);
        var drawn = new List<T>(count);
        while (drawn.Count < count)
        {
            int i = Random.Range(0, remaining.Count);
            drawn.Add(remaining[i]);
            remaining.RemoveAt(i);
        }
        return drawn;
    }

    public static T RandomItemByList<T>(List<T> list)
    {
        if (list.Count == 0) throw new ArgumentOutOfRangeException(nameof(list), "RandomItemByList needs at least one item");
        return list[Random.Range(0, list.Count)];
    }

    public static TValue RandomDicValue<TKey, TValue>(Dictionary<TKey, TValue> dic)
    {
        if (dic.Count == 0) throw new ArgumentOutOfRangeException(nameof(dic), "RandomDicValue needs at least one key");
        return dic[dic.Keys.ElementAt(Random.Range(0, dic.Count))];
    }

    /// <summary>Succeeds with a chance given in percent.</summary>
    public static bool RandomSucceed(float chance) => chance >= Random.Range(0f, 100f);

    public static float RandomSwing(float target, float swing) => swing == 0f ? target : target + Random.Range(-swing, swing);

    /// <summary>The index of the first bound above value, minus 1; the last index when none is above.</summary>
    public static int GetIndexByList(List<float> bounds, float value)
    {
        int above = bounds.FindIndex(b => b > value);
        return above < 0 ? bounds.Count - 1 : above - 1;
    }

    /// <summary>Where value lies over rising bounds, 0 to 1, linear between neighbouring bounds.</summary>
    public static float GetProgressByList(List<float> bounds, float value)
    {
        int n = bounds.Count;
        if (n == 0) return 0f;
        if (value >= bounds[^1]) return 1f;
        for (int j = 1; j < n; j++)
        {
            if (!(bounds[j] > value)) continue;
            float step = 1f / (n - 1);
            return (j - 1) * step + step * (value - bounds[j - 1]) / (bounds[j] - bounds[j - 1]);
        }
        return 0f;
    }
}
