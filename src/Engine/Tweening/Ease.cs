namespace Engine.Tweening;

/// <summary>
/// The shape of a tween's progress. "In" starts slow, "Out" ends slow, "InOut" does both. Back overshoots,
/// Elastic springs and Bounce bounces at the slow end. New tweeners take the tween system's default ease
/// (<see cref="TweenSystem.defaultEase"/>), sequences Linear; Unset plays as Linear.
/// </summary>
public enum Ease
{
    Unset,
    Linear,
    InSine, OutSine, InOutSine,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InQuart, OutQuart, InOutQuart,
    InQuint, OutQuint, InOutQuint,
    InExpo, OutExpo, InOutExpo,
    InCirc, OutCirc, InOutCirc,
    InBack, OutBack, InOutBack,
    InElastic, OutElastic, InOutElastic,
    InBounce, OutBounce, InOutBounce,
}
