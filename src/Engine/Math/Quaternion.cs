/*
 * Represents rotations as four floats and hands the heavier maths to System.Numerics, converting
 * on the way in and out. Angles enter and leave in degrees and become radians only for those
 * calls. Composition and equality are defined here with care for order and sign, and they expect
 * unit-length values, which the factory methods give for ordinary input.
 */
namespace Engine;

/// <summary>Rotation; Euler angles are in degrees and applied Z, then X, then Y (the usual game-engine order).</summary>
public struct Quaternion : IEquatable<Quaternion>
{
    public float x, y, z, w;

    public Quaternion(float x, float y, float z, float w) { this.x = x; this.y = y; this.z = z; this.w = w; }

    public static Quaternion identity => new(0f, 0f, 0f, 1f);

    public static Quaternion Euler(float ex, float ey, float ez)
    {
        // Yaw, pitch and roll stand for Y, X and Z, so the arguments are deliberately not in x, y,
        // z order.
        var q = System.Numerics.Quaternion.CreateFromYawPitchRoll(ey * Mathf.Deg2Rad, ex * Mathf.Deg2Rad, ez * Mathf.Deg2Rad);
        return FromNumerics(q);
    }

    public static Quaternion Euler(Vector3 e) => Euler(e.x, e.y, e.z);

    /// <summary>
    /// The axis is normalised first because CreateFromAxisAngle expects a unit vector; callers may
    /// pass one of another length.
    /// </summary>
    public static Quaternion AngleAxis(float angle, Vector3 axis) =>
        FromNumerics(System.Numerics.Quaternion.CreateFromAxisAngle(axis.normalized.ToNumerics(), angle * Mathf.Deg2Rad));

    public readonly Vector3 eulerAngles
    {
        get
        {
            // Inverse of Euler(): pitch about X, yaw about Y, roll about Z, each in [0, 360).
            float sinX = 2f * (w * x - y * z);
            // Rounding can push the sine slightly past 1, where Asin would return NaN, so pitch is
            // then pinned to 90 degrees with the matching sign.
            float pitch = MathF.Abs(sinX) >= 1f ? MathF.CopySign(MathF.PI / 2f, sinX) : MathF.Asin(sinX);
            float yaw = MathF.Atan2(2f * (w * y + x * z), 1f - 2f * (x * x + y * y));
            float roll = MathF.Atan2(2f * (w * z + x * y), 1f - 2f * (x * x + z * z));
            return new Vector3(Wrap(pitch * Mathf.Rad2Deg), Wrap(yaw * Mathf.Rad2Deg), Wrap(roll * Mathf.Rad2Deg));
        }
    }

    /// <summary>
    /// Maps -30 to 330, and turns values a hair below 360 into 0 so that tiny negative noise
    /// doesn't read as a full turn.
    /// </summary>
    static float Wrap(float degrees)
    {
        float r = degrees % 360f;
        if (r < 0f) r += 360f;
        return r >= 359.9999f ? 0f : r;
    }

    public static Quaternion Inverse(Quaternion q) => FromNumerics(System.Numerics.Quaternion.Inverse(q.ToNumerics()));
    /// <summary>
    /// Both blends clamp t and take the shorter way round. Slerp turns at constant speed, while
    /// Lerp blends the components and normalises the result.
    /// </summary>
    public static Quaternion Slerp(Quaternion a, Quaternion b, float t) =>
        FromNumerics(System.Numerics.Quaternion.Slerp(a.ToNumerics(), b.ToNumerics(), Mathf.Clamp01(t)));
    public static Quaternion Lerp(Quaternion a, Quaternion b, float t) =>
        FromNumerics(System.Numerics.Quaternion.Lerp(a.ToNumerics(), b.ToNumerics(), Mathf.Clamp01(t)));

    /// <summary>
    /// Concatenate applies its first argument first, hence the swap: a * b turns by b and then by
    /// a, so (a * b) * v matches a * (b * v).
    /// </summary>
    public static Quaternion operator *(Quaternion a, Quaternion b) =>
        FromNumerics(System.Numerics.Quaternion.Concatenate(b.ToNumerics(), a.ToNumerics()));

    public static Vector3 operator *(Quaternion q, Vector3 v) =>
        Vector3.FromNumerics(System.Numerics.Vector3.Transform(v.ToNumerics(), q.ToNumerics()));

    /// <summary>
    /// q and -q are the same rotation, so the sign of the dot product is dropped. For unit
    /// quaternions the tolerance is about 0.16 degrees.
    /// </summary>
    public static bool operator ==(Quaternion a, Quaternion b) =>
        MathF.Abs(a.x * b.x + a.y * b.y + a.z * b.z + a.w * b.w) > 1f - 1e-6f;
    public static bool operator !=(Quaternion a, Quaternion b) => !(a == b);

    /// <summary>
    /// Compares components exactly, so q and -q differ here although == treats them as equal.
    /// </summary>
    public readonly bool Equals(Quaternion o) => x == o.x && y == o.y && z == o.z && w == o.w;
    public override readonly bool Equals(object? obj) => obj is Quaternion q && Equals(q);
    public override readonly int GetHashCode() => HashCode.Combine(x, y, z, w);

    internal readonly System.Numerics.Quaternion ToNumerics() => new(x, y, z, w);
    internal static Quaternion FromNumerics(System.Numerics.Quaternion q) => new(q.X, q.Y, q.Z, q.W);
}
