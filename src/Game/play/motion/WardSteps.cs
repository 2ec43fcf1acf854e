namespace Game;

/// <summary>The unit step of each <see cref="WardType"/>, shared by the movers.</summary>
public static class WardSteps
{
    static readonly Vector3[] Steps = { new(0f, 1f, 0f), new(0f, -1f, 0f), new(-1f, 0f, 0f), new(1f, 0f, 0f) };

    public static Vector3 Of(WardType ward) => Steps[(int)ward];
}
