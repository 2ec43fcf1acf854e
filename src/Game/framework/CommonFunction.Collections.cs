namespace Game;

/// <summary>
/// List utilities the board builds its cell sets with. Membership compares references, and a destroyed
/// scene object counts as missing exactly like null.
/// </summary>
public static partial class CommonFunction
{
    /// <summary>Present: not null and, for scene objects, not destroyed.</summary>
    static bool IsPresent(object value) => value is Object engineObject ? engineObject : value != null;

    // A plain loop: a predicate capturing the item was made on every call, and the board's regroup calls this per group.
    static bool ContainsReference<T>(List<T> list, T item) where T : class
    {
        foreach (T x in list)
            if (ReferenceEquals(x, item)) return true;
        return false;
    }

    public static void AddList<T>(List<T> list, T item) where T : class
    {
        if (list == null || !IsPresent(item) || ContainsReference(list, item)) return;
        list.Add(item);
    }

    /// <summary><paramref name="list2"/> becomes a new list: its old items, then list1's new present ones.</summary>
    public static void MergeList<T>(List<T> list1, ref List<T> list2) where T : class
    {
        // Sized for both at once: a big group's clear would otherwise grow the list five times.
        var merged = new List<T>((list2?.Count ?? 0) + list1.Count);
        if (list2 != null) merged.AddRange(list2);
        // A set of what is in already: a big group's clear would otherwise search the list once per member.
        HashSet<T> seen = MergeSeen<T>.Set;
        seen.Clear();
        seen.UnionWith(merged);
        foreach (T item in list1)
            if (IsPresent(item) && seen.Add(item)) merged.Add(item);
        seen.Clear();
        list2 = merged;
    }

    /// <summary>One set per item type, kept between merges (game code runs on the main thread only).</summary>
    static class MergeSeen<T> where T : class
    {
        public static readonly HashSet<T> Set = new(ReferenceEqualityComparer.Instance);
    }

    public static List<T> RemoveList<T>(List<T> list1, List<T> list2) where T : class =>
        list1.Where(item => !ContainsReference(list2, item)).ToList();

    public static List<T> RemoveListTiem<T>(List<T> list, T item) where T : class =>
        list.Where(x => !ReferenceEquals(x, item)).ToList();

    /// <summary>Whether any item of list1 is in list2.</summary>
    public static bool IsContainsListList<T>(List<T> list1, List<T> list2) where T : class =>
        list1.Exists(item => ContainsReference(list2, item));

    /// <summary>Whether every item of list2 is in list1.</summary>
    public static bool IsContainsListList2<T>(List<T> list1, List<T> list2) where T : class =>
        list2.TrueForAll(item => ContainsReference(list1, item));

    public static List<int> ListOrderbyDescending(List<int> list) => list.OrderByDescending(v => v).ToList();

    /// <summary>The sum of dic[k] for the keys start + 1 .. end that dic holds.</summary>
    public static int AcrossStep(int start, int end, Dictionary<int, int> dic)
    {
        int sum = 0;
        for (int k = start + 1; k <= end; k++)
            if (dic.TryGetValue(k, out int step)) sum += step;
        return sum;
    }

    /// <summary>key − value per entry, padded with the last difference (0 when empty) up to length.</summary>
    public static List<int> ChangeList2(Dictionary<int, int> dic, int length)
    {
        List<int> moves = dic.Select(pair => pair.Key - pair.Value).ToList();
        return PadWith(moves, moves.Count > 0 ? moves[^1] : 0, length);
    }

    /// <summary>
    /// key − value plus the steps crossed between them per entry; padded with the last entry's plain
    /// key − value (without its steps), which is what the refill's later moves need.
    /// </summary>
    public static List<int> ChangeList3(Dictionary<int, int> dic, Dictionary<int, int> dic2, int length) =>
        ChangeList3(dic, dic2, length, new List<int>(Math.Max(length, dic.Count)));

    /// <summary>As above, written into <paramref name="moves"/> (emptied first), for callers that keep one list.</summary>
    public static List<int> ChangeList3(Dictionary<int, int> dic, Dictionary<int, int> dic2, int length, List<int> moves)
    {
        moves.Clear();
        int pad = 0;
        foreach ((int key, int value) in dic)
        {
            moves.Add(key - value + AcrossStep(value, key, dic2));
            pad = key - value;
        }
        return PadWith(moves, pad, length);
    }

    static List<int> PadWith(List<int> list, int value, int length)
    {
        while (list.Count < length) list.Add(value);
        return list;
    }

    public static List<int> ChangeList(List<int> list, int length)
    {
        var result = new List<int>();
        if (list.Count == 0) return result;
        int cursor = 0;
        for (int j = 0; j < length; j++)
        {
            if (cursor < list.Count && list[cursor] < j) cursor++;
            result.Add(cursor < list.Count ? list[cursor] : list[^1]);
        }
        return result;
    }

    /// <summary>Deals the items round-robin into count lists.</summary>
    public static List<List<int>> SplitListInt(List<int> input, int count)
    {
        var lists = Enumerable.Range(0, count).Select(_ => new List<int>()).ToList();
        for (int i = 0; i < input.Count; i++) lists[i % count].Add(input[i]);
        return lists;
    }

    public static void AddDicList<TKey, T>(TKey key, T item, ref Dictionary<TKey, List<T>> dic)
    {
        dic ??= new Dictionary<TKey, List<T>>();
        if (!dic.TryGetValue(key, out List<T> list)) list = new List<T>();
        if (!list.Contains(item)) list.Add(item);
        dic[key] = list;
    }

    public static void RemoveDicList<TKey, T>(TKey key, T item, ref Dictionary<TKey, List<T>> dic)
    {
        if (dic == null || !dic.TryGetValue(key, out List<T> list) || !list.Contains(item)) return;
        list.Remove(item);
        dic[key] = list;
    }

    public static void SetListFlag<T>(T flag, ref List<T> list)
    {
        list ??= new List<T>();
        if (!list.Contains(flag)) list.Add(flag);
    }

    public static bool IsListFlag<T>(T flag, List<T> list) => list != null && list.Contains(flag);

    /// <summary>True when the flag was already set; otherwise sets it and gives false.</summary>
    public static bool IsSetListFlag<T>(T flag, ref List<T> list)
    {
        list ??= new List<T>();
        if (list.Contains(flag)) return true;
        list.Add(flag);
        return false;
    }

    public static void AddGroupType(List<GroupType> list, GroupType type)
    {
        if (list != null && !list.Contains(type)) list.Add(type);
    }

    /// <summary>Removes the group; true when no group is left (or there was no list).</summary>
    public static bool RemoveGroupType(List<GroupType> list, GroupType type)
    {
        if (list == null) return true;
        list.Remove(type);
        return list.Count == 0;
    }

    public static int ModifyValue(ModifyType type, int baseValue, int value) => type switch
    {
        ModifyType.Set => value,
        ModifyType.Add => baseValue + value,
        ModifyType.Sub => Math.Max(baseValue - value, 0),
        _ => 0,
    };

    public static float ModifyFloatValue(ModifyType type, float baseValue, float value) => type switch
    {
        ModifyType.Set => value,
        ModifyType.Add => baseValue + value,
        ModifyType.Sub => baseValue - value > 0f ? baseValue - value : 0f,
        _ => 0f,
    };

    public static bool HehaviorTreeCompare(CompareType type, float current, float target) => type switch
    {
        CompareType.Greater => current > target,
        CompareType.Less => current < target,
        CompareType.Equal => current == target,
        CompareType.GreaterEqual => current >= target,
        CompareType.LessEqual => current <= target,
        CompareType.NotEqual => current != target,
        _ => false,
    };
}
