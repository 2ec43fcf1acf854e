namespace Engine.Tweening;

/// <summary>
/// Control of the tweens that animate an object (<c>transform.DOKill()</c>). Passing a game object also reaches
/// the tweens of its components. Each returns how many tweens it touched.
/// </summary>
public static class TweenControlExtensions
{
    /// <summary>Kills the object's tweens where they are, or at their end (OnComplete runs) with <paramref name="complete"/>.</summary>
    public static int DOKill(this Object target, bool complete = false) => Tween.Kill(target, complete);

    public static int DOComplete(this Object target, bool withCallbacks = true) => Tween.Complete(target, withCallbacks);
    public static int DOPause(this Object target) => Tween.Pause(target);
    public static int DOPlay(this Object target) => Tween.Play(target);
    public static int DORestart(this Object target, bool includeDelay = true) => Tween.Restart(target, includeDelay);
}
