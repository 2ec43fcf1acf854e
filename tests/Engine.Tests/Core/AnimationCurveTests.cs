/*
 * Checks that curves and gradients give the right value at a given time. The sample table feeds
 * one theory that builds a curve straight from keys; further tests go through the factory methods
 * and `AddKey`, which must leave the keys in time order. One test instead writes a JSON file to a
 * temporary directory, starts a host on it and loads the curve as a resource, so it also covers
 * reading keys from an asset. The gradient test needs no host.
 */
using Engine;
using Engine.Hosting;
using Xunit;

namespace Engine.Tests.Core;

public class AnimationCurveTests
{
    /// <summary>
    /// Each row is a label, the keys, the time and the expected value. For "tangent, quarter" the
    /// time 0.5 in a span of 2 gives s = 0.25, so h10 = 0.140625; times 4 that is 0.5625, and h01
    /// adds 0.15625, making 0.71875. In "second segment" time 2 is halfway from key 1 to key 3, so
    /// the value is midway between 2 and 0.
    /// </summary>
    public static TheoryData<string, Keyframe[], float, float> Samples => new()
    {
        // Flat keys: the Hermite blend alone, h01(s) = -2s^3 + 3s^2.
        { "flat, middle", new[] { new Keyframe(0, 0), new Keyframe(1, 1) }, 0.5f, 0.5f },
        { "flat, quarter", new[] { new Keyframe(0, 0), new Keyframe(1, 1) }, 0.25f, 0.15625f },
        // Out-tangent 2 over a span of 2: h10(s) * 2 * 2 + h01(s).
        { "tangent, middle", new[] { new Keyframe(0, 0, 0, 2), new Keyframe(2, 1) }, 1f, 1f },
        { "tangent, quarter", new[] { new Keyframe(0, 0, 0, 2), new Keyframe(2, 1) }, 0.5f, 0.71875f },
        { "second segment", new[] { new Keyframe(0, 0), new Keyframe(1, 2), new Keyframe(3, 0) }, 2f, 1f },
        { "before the first key", new[] { new Keyframe(1, 3), new Keyframe(2, 5) }, -4f, 3f },
        { "after the last key", new[] { new Keyframe(1, 3), new Keyframe(2, 5) }, 9f, 5f },
        { "stepped", new[] { new Keyframe(0, 0, 0, float.PositiveInfinity), new Keyframe(1, 1) }, 0.9f, 0f },
        { "one key", new[] { new Keyframe(0.5f, 7) }, 3f, 7f },
        { "no key", Array.Empty<Keyframe>(), 3f, 0f },
    };

    [Theory]
    [MemberData(nameof(Samples))]
    public void Evaluate_is_the_cubic_hermite_between_keys_and_clamped_outside(string _, Keyframe[] keys, float time, float expected) =>
        Assert.Equal(expected, new AnimationCurve(keys).Evaluate(time), 5);

    /// <summary>
    /// The line climbs 10 over 2 seconds, a slope of 5, so 0.5 gives 2.5 and 1.5 gives 7.5. Easing
    /// would miss both.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 2.5f)]
    [InlineData(1.5f, 7.5f)]
    public void Linear_is_a_straight_line(float time, float expected) =>
        Assert.Equal(expected, AnimationCurve.Linear(0, 0, 2, 10).Evaluate(time), 4);

    [Fact]
    public void Keys_stay_in_time_order_and_a_second_key_at_the_same_time_is_refused()
    {
        var curve = new AnimationCurve();
        // `AddKey` returns the index where the key landed: the key at 0 also gets index 0 because
        // it goes in front of the one at 1.
        Assert.Equal(0, curve.AddKey(1f, 5f));
        Assert.Equal(0, curve.AddKey(0f, 2f));
        Assert.Equal(-1, curve.AddKey(1f, 9f));
        Assert.Equal(new[] { 0f, 1f }, curve.keys.Select(k => k.time));
        // Midway between 2 and 5. Had the refused key replaced the value at time 1 with 9, this
        // would be 5.5.
        Assert.Equal(3.5f, curve.Evaluate(0.5f), 5);
    }

    [Fact]
    public void Helper_curves_have_the_expected_ends_and_shape()
    {
        AnimationCurve ease = AnimationCurve.EaseInOut(0, 0, 1, 1);
        Assert.Equal(0.15625f, ease.Evaluate(0.25f), 5);
        Assert.Equal(4f, AnimationCurve.Constant(0, 1, 4).Evaluate(0.3f));
    }

    sealed class Tuning : ScriptableObject
    {
        /// <summary>
        /// This default would give 0.5 at time 0.5, so the 0.71875 expected below can only come
        /// from the file's keys.
        /// </summary>
        public AnimationCurve drop = AnimationCurve.Linear(0, 0, 1, 1);
    }

    [Fact]
    public void A_settings_asset_reads_a_curve_as_its_key_list()
    {
        string overlay = Directory.CreateTempSubdirectory("curves").FullName;
        try
        {
            // The later key is written first on purpose: once ordered by time, the keys equal the
            // "tangent, quarter" sample.
            File.WriteAllText(Path.Combine(overlay, "Tuning.json"),
                "{\"drop\": {\"keys\": [{\"time\": 2, \"value\": 1}, {\"time\": 0, \"value\": 0, \"outTangent\": 2}]}}");
            using HeadlessHost host = HeadlessHost.Start(_ => { }, new HostOptions { AssetsDir = overlay });
            AnimationCurve drop = Resources.Load<Tuning>("Tuning")!.drop;
            Assert.Equal(2, drop.length);
            Assert.Equal(0.71875f, drop.Evaluate(0.5f), 5);
        }
        finally { Directory.Delete(overlay, true); }
    }

    [Fact]
    public void A_gradient_blends_colour_and_alpha_keys_separately()
    {
        var g = new Gradient();
        // The two lists have different key times: colour blends over the whole range, while alpha
        // holds 1 until 0.5 and only then falls.
        g.SetKeys(new[] { new GradientColorKey(Color.red, 0f), new GradientColorKey(Color.blue, 1f) },
                  new[] { new GradientAlphaKey(1f, 0f), new GradientAlphaKey(1f, 0.5f), new GradientAlphaKey(0f, 1f) });
        Assert.True(g.Evaluate(0.25f) == new Color(0.75f, 0f, 0.25f, 1f));
        // Colour is three quarters of the way to blue, but alpha is halfway between its keys at
        // 0.5 and 1, hence 0.5.
        Assert.True(g.Evaluate(0.75f) == new Color(0.25f, 0f, 0.75f, 0.5f));
        Assert.True(g.Evaluate(2f) == new Color(0f, 0f, 1f, 0f));
    }
}
