namespace Game;

/// <summary>The unit step of each <see cref="WardType"/>, shared by the movers.</summary>
public static class WardSteps
{
    static readonly Vector3[] Steps = { new(0f, 1f, 0f), new(0f, -1f, 0f), new(-1f, 0f, 0f), new(1f, 0f, 0f) };

    public static Vector3 Of(WardType ward) => Steps[(int)ward];

    /// <summary>
    /// This frame's step of a move at <paramref name="speed"/> with <paramref name="left"/> still to go; the last
    /// step stops exactly at the end and clears <paramref name="moving"/>.
    /// </summary>
    public static float Advance(ref float left, float speed, ref bool moving)
    {
        float step = speed * Time.deltaTime;
        if (left > step)
        {
            left -= step;
            return step;
        }
        step = left;
        left = 0f;
        moving = false;
        return step;
    }
}
