/*
 * Builds tweens that move, scale and turn a transform by handing getter and setter closures to a
 * few shared helpers. Whole-vector calls go through Vector, single-component calls through Axis,
 * and turns through Rotation, which works on Euler angles and converts them to a quaternion on
 * each write. Every helper sets the transform as the tween's target, which is what lets it be
 * killed by target and stop silently once the transform is destroyed.
 */
namespace Engine.Tweening;

/// <summary>Tweens of a transform's place, size and turn. The transform is the target: destroying it ends them.</summary>
public static class TransformTweenExtensions
{
    public static Tweener DOMove(this Transform t, Vector3 endValue, float duration) =>
        Vector(t, () => t.position, v => t.position = v, endValue, duration);

    /// <summary>
    /// The index passed to Axis picks the component: 0 is x, 1 is y, 2 is z.
    /// </summary>
    public static Tweener DOMoveX(this Transform t, float endValue, float duration) =>
        Axis(t, () => t.position, v => t.position = v, 0, endValue, duration);

    public static Tweener DOMoveY(this Transform t, float endValue, float duration) =>
        Axis(t, () => t.position, v => t.position = v, 1, endValue, duration);

    public static Tweener DOMoveZ(this Transform t, float endValue, float duration) =>
        Axis(t, () => t.position, v => t.position = v, 2, endValue, duration);

    public static Tweener DOLocalMove(this Transform t, Vector3 endValue, float duration) =>
        Vector(t, () => t.localPosition, v => t.localPosition = v, endValue, duration);

    public static Tweener DOLocalMoveX(this Transform t, float endValue, float duration) =>
        Axis(t, () => t.localPosition, v => t.localPosition = v, 0, endValue, duration);

    public static Tweener DOLocalMoveY(this Transform t, float endValue, float duration) =>
        Axis(t, () => t.localPosition, v => t.localPosition = v, 1, endValue, duration);

    public static Tweener DOLocalMoveZ(this Transform t, float endValue, float duration) =>
        Axis(t, () => t.localPosition, v => t.localPosition = v, 2, endValue, duration);

    public static Tweener DOScale(this Transform t, Vector3 endValue, float duration) =>
        Vector(t, () => t.localScale, v => t.localScale = v, endValue, duration);

    /// <summary>Scales all three axes to the same value.</summary>
    public static Tweener DOScale(this Transform t, float endValue, float duration) =>
        t.DOScale(new Vector3(endValue, endValue, endValue), duration);

    public static Tweener DOScaleX(this Transform t, float endValue, float duration) =>
        Axis(t, () => t.localScale, v => t.localScale = v, 0, endValue, duration);

    public static Tweener DOScaleY(this Transform t, float endValue, float duration) =>
        Axis(t, () => t.localScale, v => t.localScale = v, 1, endValue, duration);

    public static Tweener DOScaleZ(this Transform t, float endValue, float duration) =>
        Axis(t, () => t.localScale, v => t.localScale = v, 2, endValue, duration);

    /// <summary>Turns to world Euler angles; <see cref="RotateMode.FastBeyond360"/> turns the full way given.</summary>
    public static Tweener DORotate(this Transform t, Vector3 endValue, float duration, RotateMode mode = RotateMode.Fast) =>
        Rotation(t, () => t.eulerAngles, v => t.rotation = Quaternion.Euler(v), endValue, duration, mode);

    /// <summary>Turns to local Euler angles; <see cref="RotateMode.FastBeyond360"/> turns the full way given.</summary>
    public static Tweener DOLocalRotate(this Transform t, Vector3 endValue, float duration, RotateMode mode = RotateMode.Fast) =>
        Rotation(t, () => t.localEulerAngles, v => t.localRotation = Quaternion.Euler(v), endValue, duration, mode);

    /// <summary>
    /// Writes all three components on each update, so it overrides an Axis tween running on the
    /// same property if it is applied later in the frame.
    /// </summary>
    internal static Tweener Vector(Object target, Func<Vector3> get, Action<Vector3> set, Vector3 end, float duration) =>
        Tween.To(get, set, end, duration).SetTarget(target);

    /// <summary>
    /// Runs a float tween over one component of the vector, so ease and end value concern that
    /// component alone.
    /// </summary>
    internal static Tweener Axis(Object target, Func<Vector3> get, Action<Vector3> set, int axis, float end, float duration) =>
        Tween.To(() => get()[axis], v =>
        {
            // Reads the vector afresh on each write instead of keeping a copy, so changes made
            // meanwhile to the other two components survive; DOMoveX and DOMoveY can therefore run
            // side by side.
            Vector3 p = get();
            p[axis] = v;
            set(p);
        }, end, duration).SetTarget(target);

    static Tweener Rotation(Transform t, Func<Vector3> get, Action<Vector3> set, Vector3 end, float duration, RotateMode mode)
    {
        // With no align function the end angles stay as given, which is what allows turns beyond
        // 360 degrees.
        Func<Vector3, Vector3, Vector3>? align = mode == RotateMode.Fast ? ShortestWay : null;
        // Constructed directly because the Tween.To overloads take no align function.
        return new ValueTweener<Vector3>(Tween.System, get, set, end, duration, TweenMath.Vector3, align).SetTarget(t);
    }

    /// <summary>
    /// Re-expresses the end angles relative to the start, axis by axis: from 350 to 10 the delta is
    /// 20, giving 370, so the turn covers 20 degrees forward instead of 340 back. Results may lie
    /// outside 0 to 360.
    /// </summary>
    static Vector3 ShortestWay(Vector3 from, Vector3 to) => new(
        from.x + Mathf.DeltaAngle(from.x, to.x),
        from.y + Mathf.DeltaAngle(from.y, to.y),
        from.z + Mathf.DeltaAngle(from.z, to.z));
}
