namespace Engine.Tweening;

/// <summary>How a rotation tween reaches its end angles.</summary>
public enum RotateMode
{
    /// <summary>The shortest way round on each axis (never more than 180 degrees).</summary>
    Fast,
    /// <summary>Exactly the angles given, so -2160 turns six times; a wheel spin.</summary>
    FastBeyond360,
}
