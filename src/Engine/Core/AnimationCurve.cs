namespace Engine;

/// <summary>
/// A value over time given by keys. Between two keys the curve is a cubic Hermite spline shaped by the
/// leaving key's out-tangent and the arriving key's in-tangent; before the first key and after the last it
/// holds their values. An empty curve is 0 everywhere. Settings assets store curves as their key list.
/// </summary>
[Serializable]
public sealed class AnimationCurve
{
    Keyframe[] sorted = Array.Empty<Keyframe>();

    public AnimationCurve() { }

    public AnimationCurve(params Keyframe[] keys) => this.keys = keys;

    /// <summary>A copy of the keys in time order; assigning sorts them.</summary>
    public Keyframe[] keys
    {
        get => (Keyframe[])sorted.Clone();
        set
        {
            sorted = value == null ? Array.Empty<Keyframe>() : (Keyframe[])value.Clone();
            Array.Sort(sorted, static (a, b) => a.time.CompareTo(b.time));
        }
    }

    public int length => sorted.Length;

    public Keyframe this[int index] => sorted[index];

    /// <summary>The time span the keys cover (0 with fewer than two keys).</summary>
    public float duration => sorted.Length < 2 ? 0f : sorted[^1].time - sorted[0].time;

    public float Evaluate(float time)
    {
        if (sorted.Length == 0) return 0f;
        if (time <= sorted[0].time) return sorted[0].value;
        if (time >= sorted[^1].time) return sorted[^1].value;
        int next = FirstKeyAfter(time);
        return Hermite(sorted[next - 1], sorted[next], time);
    }

    /// <summary>Adds a flat key (both tangents 0); returns its index, or -1 when a key already sits at that time.</summary>
    public int AddKey(float time, float value) => AddKey(new Keyframe(time, value));

    public int AddKey(Keyframe key)
    {
        foreach (Keyframe k in sorted)
            if (k.time == key.time) return -1;
        var grown = new Keyframe[sorted.Length + 1];
        sorted.CopyTo(grown, 0);
        grown[^1] = key;
        keys = grown;
        return Array.FindIndex(sorted, k => k.time == key.time);
    }

    /// <summary>Replaces the key at <paramref name="index"/>; returns the index it lands on after sorting.</summary>
    public int MoveKey(int index, Keyframe key)
    {
        Keyframe[] copy = (Keyframe[])sorted.Clone();
        copy[index] = key;
        keys = copy;
        return Array.FindIndex(sorted, k => k.time == key.time);
    }

    public void RemoveKey(int index) => keys = sorted.Where((_, i) => i != index).ToArray();

    /// <summary>A straight line from (t0, v0) to (t1, v1).</summary>
    public static AnimationCurve Linear(float timeStart, float valueStart, float timeEnd, float valueEnd)
    {
        float slope = timeEnd == timeStart ? 0f : (valueEnd - valueStart) / (timeEnd - timeStart);
        return new AnimationCurve(new Keyframe(timeStart, valueStart, 0f, slope), new Keyframe(timeEnd, valueEnd, slope, 0f));
    }

    /// <summary>An S-shaped ramp: flat at both ends (smooth step).</summary>
    public static AnimationCurve EaseInOut(float timeStart, float valueStart, float timeEnd, float valueEnd) =>
        new(new Keyframe(timeStart, valueStart), new Keyframe(timeEnd, valueEnd));

    public static AnimationCurve Constant(float timeStart, float timeEnd, float value) =>
        new(new Keyframe(timeStart, value), new Keyframe(timeEnd, value));

    int FirstKeyAfter(float time)
    {
        int lo = 1, hi = sorted.Length - 1;
        while (lo < hi)
        {
            int mid = (lo + hi) / 2;
            if (sorted[mid].time > time) hi = mid;
            else lo = mid + 1;
        }
        return lo;
    }

    static float Hermite(Keyframe a, Keyframe b, float time)
    {
        float span = b.time - a.time;
        if (span <= 0f) return b.value;
        if (float.IsInfinity(a.outTangent) || float.IsInfinity(b.inTangent)) return a.value;
        float s = (time - a.time) / span;
        float s2 = s * s, s3 = s2 * s;
        float h00 = 2f * s3 - 3f * s2 + 1f;
        float h10 = s3 - 2f * s2 + s;
        float h01 = -2f * s3 + 3f * s2;
        float h11 = s3 - s2;
        return h00 * a.value + h10 * span * a.outTangent + h01 * b.value + h11 * span * b.inTangent;
    }
}
