/*
 * Pins the ease functions to known numbers and checks what they have in common at the ends of the
 * range. The theory compares Easing.Evaluate with values for one ease and one t at a time, to 4
 * decimals; the fact runs through the whole enum, so a newly added ease is covered there without a
 * new row.
 */
using Engine.Tweening;
using Xunit;

namespace Engine.Tests.Tweening;

/// <summary>
/// Some rows follow from others by mirroring, out(t) = 1 - in(1 - t): OutBack at 0.5 is 1 +
/// 0.0876975, and InBounce at 0.5 is 1 - 0.765625 = 0.234375.
/// </summary>
public class EasingTests
{
    // Values worked out by hand from the ease formulas.
    [Theory]
    [InlineData(Ease.Linear, 0.3f, 0.3f)]
    [InlineData(Ease.InSine, 0.5f, 0.29289322f)]        // 1 - cos(pi/4)
    [InlineData(Ease.OutSine, 0.5f, 0.70710678f)]       // sin(pi/4)
    [InlineData(Ease.InOutSine, 0.25f, 0.14644661f)]    // (1 - cos(pi/4)) / 2
    [InlineData(Ease.InQuad, 0.5f, 0.25f)]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InOutQuad, 0.25f, 0.125f)]
    [InlineData(Ease.InOutQuad, 0.75f, 0.875f)]
    [InlineData(Ease.InCubic, 0.5f, 0.125f)]
    [InlineData(Ease.OutCubic, 0.5f, 0.875f)]
    [InlineData(Ease.InOutCubic, 0.25f, 0.0625f)]       // 4 t^3
    [InlineData(Ease.InBack, 0.5f, -0.0876975f)]        // 2.70158 / 8 - 1.70158 / 4
    [InlineData(Ease.OutBack, 0.5f, 1.0876975f)]
    [InlineData(Ease.InOutBack, 0.25f, -0.0996818f)]    // s = 1.70158 * 1.525: 0.25 (3.5949 * 0.5 - 2.5949) / 2
    [InlineData(Ease.InElastic, 0.5f, -0.015625f)]      // -2^-5 sin(-5.75 * 2pi/3) = -2^-5 * 0.5
    [InlineData(Ease.OutElastic, 0.5f, 1.015625f)]
    [InlineData(Ease.OutBounce, 0.2f, 0.3025f)]         // 7.5625 t^2
    [InlineData(Ease.OutBounce, 0.5f, 0.765625f)]       // 7.5625 (0.5 - 1.5/2.75)^2 + 0.75
    [InlineData(Ease.OutBounce, 0.9f, 0.988125f)]       // 7.5625 (0.9 - 2.25/2.75)^2 + 0.9375
    [InlineData(Ease.InBounce, 0.5f, 0.234375f)]
    [InlineData(Ease.InOutBounce, 0.25f, 0.1171875f)]   // (1 - OutBounce(0.5)) / 2
    public void Eases_give_the_hand_computed_value(Ease ease, float t, float expected) =>
        Assert.Equal(expected, Easing.Evaluate(ease, t), 4);

    [Fact]
    public void Every_ease_starts_at_0_and_ends_at_1()
    {
        foreach (Ease ease in Enum.GetValues<Ease>())
        {
            Assert.Equal(0f, Easing.Evaluate(ease, 0f), 5);
            Assert.Equal(1f, Easing.Evaluate(ease, 1f), 5);
            // Just short of the end the value must already be near 1, which fails for a curve that
            // only jumps to 1 at t = 1 itself.
            Assert.Equal(1f, Easing.Evaluate(ease, 0.99999f), 2);
        }
    }
}
