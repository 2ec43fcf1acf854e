namespace Game;

/// <summary>
/// Curve timing, angles and placement of scene nodes. Angles are in degrees. A missing node (null or
/// destroyed) gives the neutral result each operation names.
/// </summary>
public static partial class CommonFunction
{
    const float ReferenceWidth = 1080f;
    const float OffScreen = 1000000f;

    /// <summary>Progress per second of a curve animation; 0 s completes at the first step, a negative duration means 1 s.</summary>
    public static float DurationToSpeed(float duration) => duration < 0f ? 1f : 1f / duration;

    public static float CurveValue(AnimationCurve curve, float value)
    {
        value = Mathf.Clamp01(value);
        return curve == null ? value : curve.Evaluate(value);
    }

    public static Vector3 Vector3Lerp(Vector3 from, Vector3 to, float value) => from + (to - from) * value;

    /// <summary>Angle from +y toward +x, and a length.</summary>
    public static Vector2 AngleForceToXY(float angle, float force)
    {
        float rad = angle * Mathf.Deg2Rad;
        return new Vector2(MathF.Sin(rad) * force, MathF.Cos(rad) * force);
    }

    /// <summary>The direction from t2 to t1 in the x, y plane, from +y toward +x, in (0, 360].</summary>
    public static float PostionToAngle2(Transform t1, Transform t2)
    {
        Vector3 a = t1.position, b = t2.position;
        return UpTo360(MathF.Atan2(a.x - b.x, a.y - b.y) * Mathf.Rad2Deg);
    }

    public static float PostionToAngle(Transform t1, Transform t2)
    {
        Vector3 a = t1.position, b = t2.position;
        return UpTo360(MathF.Atan2(a.x - b.x, a.z - b.z) * Mathf.Rad2Deg);
    }

    public static float XYToAngle(Vector2 v) => UpTo360(MathF.Atan2(v.x, v.y) * Mathf.Rad2Deg);

    static float UpTo360(float degrees) => degrees <= 0f ? degrees + 360f : degrees;

    public static Vector3 InverseTransformPoint(Transform parent, Transform item) => parent.InverseTransformPoint(item.position);

    /// <summary>Turns the item about z so its up axis points at the target.</summary>
    public static void UILookAtTarget(Transform item, Transform target)
    {
        if (!item || !target) return;
        Vector3 d = target.position - item.position;
        item.rotation = Quaternion.Euler(0f, 0f, MathF.Atan2(d.y, d.x) * Mathf.Rad2Deg + 270f);
    }

    /// <summary>
    /// The target's screen point scaled to a 1080-wide reference. The engine draws world space as screen
    /// pixels seen from the front, so the screen point is the world x and y and nothing lies behind the view.
    /// </summary>
    public static Vector3 Pos3DToScreenPosition(Transform target)
    {
        if (!target) return Vector3.zero;
        Vector3 world = target.position;
        return ScreenPointToReference(new Vector2(world.x, world.y), behindView: false);
    }

    /// <summary>A screen point in the 1080-wide reference; a point behind the view is pushed far off the near side.</summary>
    internal static Vector3 ScreenPointToReference(Vector2 screenPoint, bool behindView)
    {
        int referenceHeight = Screen.height * (int)ReferenceWidth / Screen.width;
        float x = screenPoint.x / Screen.width * ReferenceWidth;
        float y = screenPoint.y / Screen.height * referenceHeight;
        if (behindView) x = x > 360f ? -OffScreen : OffScreen;
        return new Vector3(x, y, 0f);
    }

    public static float DiffValue(float current, float target)
    {
        float d = current - target;
        if (d > 180f) return d - 360f;
        if (d < -180f) return d + 360f;
        return d;
    }

    public static float AngleDifference(float current, float target)
    {
        if (Math.Abs(target - current) > 180f) target += target > current ? -360f : 360f;
        return Math.Abs(target - current);
    }

    public static float LookAtTarget(Transform node, Transform target)
    {
        if (!node || !target) return 0f;
        Vector3 d = target.position - node.position;
        return -MathF.Atan2(d.z, d.x) * Mathf.Rad2Deg;
    }

    /// <summary>The squared distance between the two nodes (cheap for comparisons).</summary>
    public static float Distance(Transform node, Transform target)
    {
        if (!node || !target) return 0f;
        return (target.position - node.position).sqrMagnitude;
    }

    public static Transform NearestTransform(List<Transform> nodes, Transform node)
    {
        if (nodes == null || nodes.Count == 0 || !node) return node;
        Transform nearest = node;
        float best = 999999f;
        foreach (Transform candidate in nodes)
        {
            float d = Distance(candidate, node);
            if (d >= best) continue;
            best = d;
            nearest = candidate;
        }
        return nearest;
    }

    public static void SetPosition(Transform t1, Transform t2)
    {
        if (!t1 || !t2) return;
        Vector3 p = t2.position;
        t1.position = new Vector3(p.x, 0f, p.z);
    }

    /// <summary>Distance from a point to the segment p1 p2 in the plane.</summary>
    public static double pointToLine(Vector2 p1, Vector2 p2, Vector2 position)
    {
        const double Tiny = 1e-6;
        double a = Vector2.Distance(p1, p2);
        double b = Vector2.Distance(p1, position);
        double c = Vector2.Distance(p2, position);
        if (b <= Tiny || c <= Tiny) return 0d;
        if (a <= Tiny) return b;
        if (c * c >= a * a + b * b) return b;
        if (b * b >= a * a + c * c) return c;
        double s = (a + b + c) / 2d;
        double area = Math.Sqrt(s * (s - a) * (s - b) * (s - c));
        return 2d * area / a;
    }

    /// <summary>Whether segments ab and cd cross (ends included).</summary>
    public static bool IsCrossingLine(Vector2 a, Vector2 b, Vector2 c, Vector2 d)
    {
        float denominator = (a.x - b.x) * (c.y - d.y) - (a.y - b.y) * (c.x - d.x);
        float cross1 = a.x * b.y - a.y * b.x;
        float cross2 = c.x * d.y - c.y * d.x;
        float x = denominator == 0f ? 0f : (cross1 * (c.x - d.x) - (a.x - b.x) * cross2) / denominator;
        float y = denominator == 0f ? 0f : (cross1 * (c.y - d.y) - (a.y - b.y) * cross2) / denominator;
        return Within(x, a.x, b.x) && Within(x, c.x, d.x) && Within(y, a.y, b.y) && Within(y, c.y, d.y);
    }

    static bool Within(float v, float end1, float end2) => v >= Math.Min(end1, end2) && v <= Math.Max(end1, end2);

    public static bool IsCrossingLineV3(Vector3 a, Vector3 b, Vector3 c, Vector3 d) =>
        IsCrossingLine(new Vector2(a.x, a.z), new Vector2(b.x, b.z), new Vector2(c.x, c.z), new Vector2(d.x, d.z));

    /// <summary>Whether two segments in space properly cross: in one plane, not parallel, each straddling the other.</summary>
    public static bool TryGetIntersectPoint(Vector3 a, Vector3 b, Vector3 c, Vector3 d)
    {
        const float Tiny = 1e-6f;
        Vector3 ab = b - a, cd = d - c;
        if (Math.Abs(Vector3.Dot(ab, Vector3.Cross(c - a, d - a))) > Tiny) return false;
        if (Vector3.Cross(ab, cd).sqrMagnitude <= Tiny) return false;
        for (int axis = 0; axis < 3; axis++)
            if (Math.Max(a[axis], b[axis]) < Math.Min(c[axis], d[axis]) || Math.Max(c[axis], d[axis]) < Math.Min(a[axis], b[axis]))
                return false;
        bool cdStraddlesAb = Vector3.Dot(Vector3.Cross(ab, c - a), Vector3.Cross(ab, d - a)) < 0f;
        bool abStraddlesCd = Vector3.Dot(Vector3.Cross(cd, a - c), Vector3.Cross(cd, b - c)) < 0f;
        return cdStraddlesAb && abStraddlesCd;
    }

    /// <summary>A saw wave from 0 to 1 in game time.</summary>
    public static float GetTimeProagressValue(float start, float amp) => Fraction((Time.time - start) * amp);

    public static float GetCurveTimeProagressValue(AnimationCurve curve, float start, float amp) =>
        CurveValue(curve, GetTimeProagressValue(start, amp));

    /// <summary>A triangle wave between 1 and 0 in game time.</summary>
    public static float GetProgressByTime(float cycle) => Math.Abs(1f - 2f * Fraction(Time.time * cycle));

    public static float GetProgressByUnscaledTime(float cycle) => Math.Abs(1f - 2f * Fraction(Time.unscaledTime * cycle));

    static float Fraction(float v) => v - MathF.Floor(v);
}
