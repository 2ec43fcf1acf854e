namespace Game;

/// <summary>
/// Polylines (the paths falling and sliding pieces follow) and the acceleration law of a falling piece.
/// Path length and fractions are summed in the same order, so the last fraction of a real path is exactly 1.
/// </summary>
public static partial class CommonFunction
{
    public static float NavDistance(List<Vector3> points)
    {
        float length = 0f;
        for (int i = 0; i + 1 < points.Count; i++) length += Vector3.Distance(points[i], points[i + 1]);
        return length;
    }

    /// <summary>Per point, its distance along the path over the whole length (NaN after the first for a length-0 path).</summary>
    public static List<float> GetPointPercent(List<Vector3> points)
    {
        var fractions = new List<float>(points.Count);
        if (points.Count == 0) return fractions;
        float total = NavDistance(points);
        float sum = 0f;
        fractions.Add(0f);
        for (int i = 1; i < points.Count; i++)
        {
            sum += Vector3.Distance(points[i - 1], points[i]);
            fractions.Add(sum / total);
        }
        return fractions;
    }

    /// <summary>The point at a fraction of the path; above 1 (or on a length-0 path) the zero vector, not the end.</summary>
    public static Vector3 GetVector3ByPercent(List<Vector3> points, float percent)
    {
        if (points.Count < 2) return Vector3.zero;
        List<float> fractions = GetPointPercent(points);
        for (int i = 0; i + 1 < points.Count; i++)
        {
            if (!(percent <= fractions[i + 1])) continue;
            float t = Mathf.Clamp01((percent - fractions[i]) / (fractions[i + 1] - fractions[i]));
            return points[i] + (points[i + 1] - points[i]) * t;
        }
        return Vector3.zero;
    }

    /// <summary>The point a distance along the path: the start at or below 0, the end at or past the length.</summary>
    public static Vector3 GetVector3ByDis(List<Vector3> points, float dis)
    {
        if (points.Count < 2) return Vector3.zero;
        float sum = 0f;
        for (int i = 0; i + 1 < points.Count; i++)
        {
            float length = Vector3.Distance(points[i], points[i + 1]);
            sum += length;
            if (sum > dis) return points[i + 1] + (points[i] - points[i + 1]) * Mathf.Clamp01((sum - dis) / length);
        }
        return points[^1];
    }

    public static Vector3 GetNearestPoint(List<Vector3> points, Vector3 point)
    {
        Vector3 nearest = Vector3.zero;
        float best = 9999999f;
        foreach (Vector3 p in points)
        {
            float d = Vector3.Distance(p, point);
            if (d >= best) continue;
            best = d;
            nearest = p;
        }
        return nearest;
    }

    /// <summary>Where <paramref name="current"/> lies along the path, between the neighbours of the path point <paramref name="nearest"/>.</summary>
    public static float GetProgressByPoint(List<Vector3> points, Vector3 nearest, Vector3 current)
    {
        List<float> fractions = GetPointPercent(points);
        int index = points.FindIndex(p => p == nearest);
        Vector3 before = Vector3.zero, after = Vector3.zero;
        float f1 = 0f, f2 = 0f;
        if (index >= 0)
        {
            int i1 = Math.Max(index - 1, 0);
            int i2 = Math.Min(index + 1, points.Count - 1);
            (before, f1) = (points[i1], fractions[i1]);
            (after, f2) = (points[i2], fractions[i2]);
        }
        float d1 = Vector3.Distance(current, before);
        float d2 = Vector3.Distance(current, after);
        return f1 + (f2 - f1) * d1 / (d1 + d2);
    }

    public static float GetProgress(List<Vector3> points, Vector3 point) =>
        GetProgressByPoint(points, GetNearestPoint(points, point), point);

    public static int GetPointByProgress(List<Vector3> points, float p)
    {
        int index = GetPointPercent(points).FindIndex(f => f >= p);
        return index < 0 ? 0 : index;
    }

    /// <summary>The path points whose fraction lies between the two progresses (ends included).</summary>
    public static List<Vector3> GetRangeVector3(List<Vector3> points, float p0, float p1)
    {
        p0 = Mathf.Clamp01(p0);
        p1 = Mathf.Clamp01(p1);
        float lo = Math.Min(p0, p1), hi = Math.Max(p0, p1);
        List<float> fractions = GetPointPercent(points);
        var range = new List<Vector3>();
        for (int i = 1; i < points.Count; i++)
        {
            if (fractions[i] < lo || fractions[i] > hi) continue;
            if (i == 1) range.Add(points[0]);
            range.Add(points[i]);
        }
        return range;
    }

    /// <summary>The values at least <paramref name="range"/> away from every mark.</summary>
    public static List<float> ReMoveListTips(List<float> values, List<float> marks, float range) =>
        values.Where(v => marks.TrueForAll(m => Math.Abs(v - m) >= range)).ToList();

    /// <summary>Time to cover dis from speed v under acceleration a (the positive root of dis = vt + at²/2).</summary>
    public static float GetTimeByDisSpeed(float dis, float v, float a)
    {
        if (a == 0f) return dis / v;
        return (MathF.Sqrt(v * v + 2f * a * dis) - v) / a;
    }

    /// <summary>As <see cref="GetTimeByDisSpeed"/>, with the speed capped at m.</summary>
    public static float GetTimeByDisSpeed2(float dis, float v, float a, float m)
    {
        float t1 = (m - v) / a;
        float d1 = v * t1 + a * t1 * t1 / 2f;
        return dis > d1 ? t1 + (dis - d1) / m : GetTimeByDisSpeed(dis, v, a);
    }

    /// <summary>Distance after t seconds from speed v under acceleration a, never faster than m.</summary>
    public static float DistanceBySpeedAccTime(float t, float v, float a, float m)
    {
        if (v + a * t < m) return v * t + a * t * t / 2f;
        float t1 = (m - v) / a;
        return v * t1 + a * t1 * t1 / 2f + (t - t1) * m;
    }
}
