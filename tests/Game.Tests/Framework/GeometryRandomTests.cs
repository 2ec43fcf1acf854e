/*
 * Checks CommonFunction's numeric helpers with values small enough to work out by hand: points
 * along a path, accelerated falls, curve and angle conversions, and weighted random draws. Most
 * tests are pure calls; those that need transforms start a headless host for their own duration.
 * Tests that count or compare random results first seed the engine's generator, so the sequence
 * and the accepted ranges are repeatable.
 */
using Engine;
using Engine.Hosting;
using Xunit;
using Random = Engine.Random;

namespace Game.Tests.Framework;

/// <summary>Path points, the falling law, curve timing, angles and the weighted draws.</summary>
public sealed class GeometryRandomTests
{
    /// <summary>
    /// An L of 3 units right and then 4 up, 7 in total, with its corner 3 units from the start.
    /// </summary>
    static readonly List<Vector3> LPath = new() { new(0, 0, 0), new(3, 0, 0), new(3, 4, 0) };

    static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True((expected - actual).magnitude < 1e-4f, $"expected {expected}, got {actual}");

    [Fact]
    public void NavDistance_sums_the_segments()
    {
        Assert.Equal(7f, CommonFunction.NavDistance(LPath));
        Assert.Equal(0f, CommonFunction.NavDistance(new List<Vector3> { new(1, 1, 1) }));
        Assert.Equal(0f, CommonFunction.NavDistance(new List<Vector3>()));
        // The last point's share must be exactly 1, with no rounding left over.
        Assert.Equal(1f, CommonFunction.GetPointPercent(LPath)[^1]);
    }

    /// <summary>
    /// Half of 7 is 3.5: the 3 units of the first leg plus 0.5 up the second. A fraction outside 0
    /// to 1 gives the zero vector and is not clamped, while 1 itself still gives the end point.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 3f, 0.5f)]
    [InlineData(0f, 0f, 0f)]
    [InlineData(-0.2f, 0f, 0f)]
    [InlineData(1f, 3f, 4f)]
    [InlineData(1.01f, 0f, 0f)]
    public void Point_at_a_fraction_of_the_path(float percent, float x, float y) =>
        AssertNear(new Vector3(x, y, 0), CommonFunction.GetVector3ByPercent(LPath, percent));

    /// <summary>
    /// Unlike a fraction, a distance beyond the path stops at its end: 10 on a path of 7 gives (3,
    /// 4). A distance of 5 is 3 along the first leg and 2 up the second.
    /// </summary>
    [Theory]
    [InlineData(3f, 3f, 0f)]
    [InlineData(1.5f, 1.5f, 0f)]
    [InlineData(5f, 3f, 2f)]
    [InlineData(10f, 3f, 4f)]
    [InlineData(-1f, 0f, 0f)]
    public void Point_at_a_distance_along_the_path(float dis, float x, float y) =>
        AssertNear(new Vector3(x, y, 0), CommonFunction.GetVector3ByDis(LPath, dis));

    [Fact]
    public void Degenerate_paths_do_not_fail()
    {
        // Two equal points make a path of zero length, where a share of the length has no meaning.
        // The distance lookup still returns the point, but the fraction lookup returns zero, as
        // does a distance lookup on a single point.
        var still = new List<Vector3> { new(2, 2, 0), new(2, 2, 0) };
        AssertNear(new Vector3(2, 2, 0), CommonFunction.GetVector3ByDis(still, 1f));
        AssertNear(Vector3.zero, CommonFunction.GetVector3ByPercent(still, 0.5f));
        AssertNear(Vector3.zero, CommonFunction.GetVector3ByDis(new List<Vector3> { new(1, 1, 1) }, 0f));
    }

    [Theory]
    [InlineData(0.1f, 200f, 3000f, 2000f)]
    [InlineData(0.3f, 500f, 1000f, 5000f)]
    public void Fall_time_and_distance_invert_each_other_below_top_speed(float t, float v, float a, float top)
    {
        // Both cases stay below the top speed: 200 + 3000 × 0.1 = 500 against 2000, and 500 + 1000
        // × 0.3 = 800 against 5000. That is why the inverse that knows no top speed must agree
        // with the one that does.
        float dis = CommonFunction.DistanceBySpeedAccTime(t, v, a, top);
        Assert.Equal(t, CommonFunction.GetTimeByDisSpeed(dis, v, a), 4);
        Assert.Equal(t, CommonFunction.GetTimeByDisSpeed2(dis, v, a, top), 4);
    }

    [Fact]
    public void Past_top_speed_the_fall_grows_linearly()
    {
        // From 100 at 1000 per second the top of 600 is reached after 0.5 s. Both times lie past
        // that, so the second between them adds exactly 600.
        const float v = 100f, a = 1000f, top = 600f;
        float d1 = CommonFunction.DistanceBySpeedAccTime(1f, v, a, top);
        float d2 = CommonFunction.DistanceBySpeedAccTime(2f, v, a, top);
        Assert.Equal(top, d2 - d1, 3);
        Assert.Equal(2f, CommonFunction.GetTimeByDisSpeed2(d2, v, a, top), 4);
        // With no acceleration the time is plain distance over speed, 20 / 10 = 2.
        Assert.Equal(2f, CommonFunction.GetTimeByDisSpeed(20f, 10f, 0f));
    }

    /// <summary>
    /// The speed is the reciprocal of the duration, so 0.5 gives 2. Zero gives infinity, and a
    /// negative duration gives 1.
    /// </summary>
    [Theory]
    [InlineData(0f, float.PositiveInfinity)]
    [InlineData(-1f, 1f)]
    [InlineData(0.5f, 2f)]
    public void DurationToSpeed(float duration, float speed) => Assert.Equal(speed, CommonFunction.DurationToSpeed(duration));

    [Theory]
    [InlineData(1.5f, 1f, 2f)]
    [InlineData(-0.5f, 0f, 0f)]
    [InlineData(0.25f, 0.25f, 0.5f)]
    public void CurveValue_clamps_then_reads_the_curve(float value, float withoutCurve, float withCurve)
    {
        // Without a curve the clamped value itself comes back. The line from (0, 0) to (1, 2)
        // doubles it, so 1.5 clamps to 1 and reads as 2.
        Assert.Equal(withoutCurve, CommonFunction.CurveValue(null!, value));
        Assert.Equal(withCurve, CommonFunction.CurveValue(AnimationCurve.Linear(0, 0, 1, 2), value), 5);
    }

    [Fact]
    public void Angles_from_plus_y_toward_plus_x()
    {
        Vector2 v = CommonFunction.AngleForceToXY(90f, 2f);
        Assert.Equal(2f, v.x, 5);
        Assert.Equal(0f, v.y, 5);
        // Straight up is reported as 360, not 0, so callers must not expect a zero angle for that
        // direction.
        Assert.Equal(360f, CommonFunction.XYToAngle(new Vector2(0, 1)));
        Assert.Equal(90f, CommonFunction.XYToAngle(new Vector2(1, 0)), 4);
    }

    [Fact]
    public void Node_angles_and_facing()
    {
        using var host = HeadlessHost.Start(_ => { });
        Transform above = new GameObject("above").transform, below = new GameObject("below").transform;
        above.position = new Vector3(10, 50, 0);
        below.position = new Vector3(10, 0, 0);
        // The angle is that of the first node as seen from the second: from below, above lies
        // straight up, which again reads 360.
        Assert.Equal(360f, CommonFunction.PostionToAngle2(above, below));
        Assert.Equal(180f, CommonFunction.PostionToAngle2(below, above), 4);

        Transform arrow = new GameObject("arrow").transform;
        arrow.position = new Vector3(0, 0, 0);
        // The target lies on the +x side of the arrow, so the arrow's up axis, not its forward
        // axis, has to turn to +x.
        CommonFunction.UILookAtTarget(arrow, below);
        AssertNear(new Vector3(1, 0, 0), arrow.up);
    }

    [Fact]
    public void Screen_points_scale_to_the_1080_reference()
    {
        using var host = HeadlessHost.Start(_ => { });
        Transform target = new GameObject("t").transform;
        target.position = new Vector3(360, 640, 5);
        // Both coordinates grow by 1.5 (360 to 540, 640 to 960) and the depth of 5 is dropped. A
        // null target gives the zero vector.
        AssertNear(new Vector3(540, 960, 0), CommonFunction.Pos3DToScreenPosition(target));
        AssertNear(Vector3.zero, CommonFunction.Pos3DToScreenPosition(null!));
        // A point behind the view is pushed far off the opposite side: one at 600 goes far left,
        // and one at 100 far right.
        Assert.Equal(-1000000f, CommonFunction.ScreenPointToReference(new Vector2(600, 10), behindView: true).x);
        Assert.Equal(1000000f, CommonFunction.ScreenPointToReference(new Vector2(100, 10), behindView: true).x);
    }

    /// <summary>
    /// Tallies how often each value is drawn. A value that never came up has no key at all, which
    /// the callers rely on with ContainsKey.
    /// </summary>
    static Dictionary<int, int> DrawCounts(Func<int> draw, int times)
    {
        var counts = new Dictionary<int, int>();
        for (int i = 0; i < times; i++)
        {
            int k = draw();
            counts[k] = counts.GetValueOrDefault(k) + 1;
        }
        return counts;
    }

    [Fact]
    public void A_zero_weight_key_is_never_drawn_unless_all_are_zero()
    {
        Random.InitState(7);
        var counts = DrawCounts(() => CommonFunction.RandomKeyByWeight(new Dictionary<int, int> { [10] = 0, [20] = 5, [30] = 5 }), 4000);
        Assert.False(counts.ContainsKey(10));
        // Keys 20 and 30 share the weight equally, so about 2000 of the 4000 draws are expected
        // for each.
        Assert.InRange(counts[20], 1800, 2200);

        var allZero = DrawCounts(() => CommonFunction.RandomKeyByWeight(new Dictionary<int, int> { [4] = 0, [5] = 0 }), 50);
        // When every weight is zero, the first key is returned on each draw.
        Assert.Equal(new Dictionary<int, int> { [4] = 50 }, allZero);
    }

    [Fact]
    public void A_repeated_bound_is_never_drawn()
    {
        Random.InitState(11);
        // The list holds cumulative bounds, not weights. Index 0 covers 10 of 30, about 1000 of
        // 3000 draws; index 1 repeats the bound 10 and so covers nothing; index 2 takes the other
        // 20.
        var counts = DrawCounts(() => CommonFunction.RandomIndexByWeight(new List<int> { 10, 10, 30 }), 3000);
        Assert.False(counts.ContainsKey(1));
        Assert.InRange(counts[0], 800, 1200);
    }

    [Fact]
    public void Weighted_draws_refuse_empty_tables()
    {
        Assert.Throws<ArgumentOutOfRangeException>(() => CommonFunction.RandomKeyByWeight(new Dictionary<int, int>()));
        Assert.Throws<ArgumentOutOfRangeException>(() => CommonFunction.RandomIndexByWeight(new List<int>()));
    }

    [Fact]
    public void Shuffles_and_picks_leave_the_input_alone()
    {
        // A shuffle may by chance return the original order, so the seed also keeps the NotEqual
        // check below repeatable.
        Random.InitState(3);
        var list = Enumerable.Range(0, 20).ToList();
        List<int> shuffled = CommonFunction.RandomDisturbList(list);
        Assert.Equal(Enumerable.Range(0, 20), list);
        Assert.NotEqual(list, shuffled);
        Assert.Equal(list, shuffled.OrderBy(i => i));

        // Asking for as many items as the list holds returns them in their input order. A smaller
        // request picks without repeating an item.
        Assert.Equal(list, CommonFunction.RandomListByList(list, 20));
        List<int> five = CommonFunction.RandomListByList(list, 5);
        Assert.Equal(5, five.Distinct().Count());
    }

    [Fact]
    public void Cumulative_shares_end_at_exactly_one()
    {
        // Of a total of 4 the running sums are 1, 1 and 4, so the zero weight repeats the share
        // before it. Three equal weights need thirds, which floats cannot hold exactly, yet the
        // last share must still be exactly 1.
        Assert.Equal(new[] { 0.25f, 0.25f, 1f }, CommonFunction.ListIntToProgress(new List<int> { 1, 0, 3 }));
        Assert.Equal(1f, CommonFunction.ListIntToProgress(new List<int> { 1, 1, 1 })[^1]);
    }
}
