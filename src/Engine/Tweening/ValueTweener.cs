/*
 * Blends a value between two ends and writes it through a setter. Startup reads the start from the
 * getter, unless MakeFrom has already fixed both ends; Apply then writes the blend for each eased
 * fraction.
 */
namespace Engine.Tweening;

/// <summary>A tweener over a getter and a setter of a value that can be blended and added.</summary>
public sealed class ValueTweener<T> : Tweener
{
    readonly Func<T> getter;
    readonly Action<T> setter;
    readonly TweenMath<T> math;
    readonly T givenEnd;
    readonly Func<T, T, T>? alignEnd;
    /// <summary>
    /// Once true, Startup keeps the ends, so a fresh read cannot overwrite those MakeFrom chose.
    /// </summary>
    bool valuesSet;

    internal ValueTweener(TweenSystem system, Func<T> getter, Action<T> setter, T endValue, float duration,
                          TweenMath<T> math, Func<T, T, T>? alignEnd = null) : base(system, duration)
    {
        this.getter = getter ?? throw new ArgumentNullException(nameof(getter));
        this.setter = setter ?? throw new ArgumentNullException(nameof(setter));
        this.math = math;
        givenEnd = endValue;
        this.alignEnd = alignEnd;
    }

    public T startValue { get; private set; } = default!;
    public T endValue { get; private set; } = default!;

    internal override void Startup()
    {
        if (valuesSet || IsTargetGone) return;
        T start = getter();
        // From 3 with a given 2, the end is 5 if relative, else 2 unless alignEnd changes it.
        SetEnds(start, isRelative ? math.Add(start, givenEnd) : Aligned(start, givenEnd));
    }

    internal override void MakeFrom(bool relative)
    {
        if (started)
        {
            Log.Warning($"From() on {Describe()} comes too late: the tween has already started");
            return;
        }
        T current = getter();
        // With a current 5 and a given 2, relative plays from 7 to 5.
        T from = relative ? math.Add(current, givenEnd) : givenEnd;
        SetEnds(from, Aligned(from, current));
        // Shows the start at once, without waiting for the first Apply.
        setter(from);
    }

    internal override void Apply(float easedFraction) => setter(math.Lerp(startValue, endValue, easedFraction));

    void SetEnds(T start, T end)
    {
        startValue = start;
        endValue = end;
        valuesSet = true;
    }

    /// <summary>Lets rotations pick the short way round from the start to an absolute end.</summary>
    T Aligned(T start, T end) => alignEnd == null ? end : alignEnd(start, end);
}
