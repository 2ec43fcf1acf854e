/*
 * Tests objects that travel to a target: a homing icon, a pull towards a line and a walk along a
 * Bezier curve. The scene is empty and the host only supplies frames, so each test places its own
 * objects, starts the motion and steps until it ends. Besides the final position, the tests check
 * that completion is reported exactly once, or not at all when the target disappears.
 */
using Engine;
using Engine.Hosting;
using Xunit;

namespace Game.Tests.Play;

public class FlightTests : IDisposable
{
    readonly HeadlessHost host = HeadlessHost.Start(_ => { });
    readonly GameObject icon = new("icon");
    readonly Transform slot = new GameObject("slot").transform;

    public void Dispose() => host.Dispose();

    [Fact]
    public void An_icon_started_away_from_its_slot_locks_on_within_210_degrees_and_lands_once_exactly()
    {
        slot.position = new Vector3(0f, 400f, 0f);
        var flight = icon.AddComponent<LookAtMoveSystem>();
        var landed = new List<object>();
        var pooled = new List<object?>();
        // The event name carries the icon's hash code, so this handler hears only that icon. It
        // must be registered before the flight can end.
        DispathMethod.registerEvent(LookAtMoveSystem.EntryPoolEvent + icon.GetHashCode(), o => pooled.Add(o));
        flight.finish = "cell";
        flight.m_funtionFinish = landed.Add;

        flight.OnPlay(180f, slot, 750f, 100f, 1800f);   // pointing straight away from the slot
        for (int frame = 0; frame < 600 && icon.activeSelf; frame++)
        {
            host.Step();
            // The facing check starts after 210 degrees of turning and is skipped once the flight
            // has let go of its target.
            if (!flight.m_gravityPoint || flight.TotalRotate <= 210f) continue;
            Vector3 toSlot = (slot.position - icon.transform.position).normalized;
            Assert.True(Vector3.Dot(icon.transform.up, toSlot) > 0.999f, $"not facing the slot at frame {frame}");
        }

        Assert.False(icon.activeSelf);
        Assert.Equal(slot.position, icon.transform.position);
        Assert.Equal(new object[] { "cell" }, landed);
        Assert.Equal(new object?[] { icon }, pooled);
        // Further frames after landing must not call the finish callback again.
        host.StepSeconds(0.5f);
        Assert.Single(landed);
    }

    [Fact]
    public void An_icon_whose_slot_is_destroyed_in_flight_stops_where_it_is_and_never_lands()
    {
        // The slot is far away so that the icon is still in flight when the slot is destroyed.
        slot.position = new Vector3(0f, 2000f, 0f);
        var flight = icon.AddComponent<LookAtMoveSystem>();
        int landed = 0;
        flight.m_funtionFinish = _ => landed++;
        flight.OnPlay(0f, slot, 750f, 100f, 0f);
        host.StepSeconds(0.2f);
        Engine.Object.Destroy(slot.gameObject);
        host.Step();
        Vector3 stopped = icon.transform.position;
        host.StepSeconds(0.5f);

        Assert.Equal(stopped, icon.transform.position);
        Assert.Equal(0, landed);
        // The icon is left visible, unlike after a landing, so whoever started the flight still
        // has to deal with it.
        Assert.True(icon.activeSelf);
    }

    [Fact]
    public void A_pull_limited_on_y_never_carries_the_object_past_the_target_line()
    {
        slot.position = new Vector3(300f, 0f, 0f);
        icon.transform.position = new Vector3(0f, 200f, 0f);
        var pull = icon.AddComponent<GravitySystem>();
        pull.m_gravityPoint = slot;
        pull.m_g = 4000f;
        pull.m_speedY = -3000f;
        // The loop ends early once the pull drops its target; the frame limit keeps a pull that
        // never does from hanging the test.
        for (int frame = 0; frame < 300 && pull.m_gravityPoint; frame++)
        {
            host.Step();
            Assert.True(icon.transform.position.y >= -0.001f, $"crossed at frame {frame}");
        }
    }

    [Fact]
    public void A_bezier_walk_ends_on_the_last_way_point_and_reports_once()
    {
        var points = new[] { new Vector3(0, 0, 0), new Vector3(50, 100, 0), new Vector3(100, 0, 0) }
            .Select(p => { var t = new GameObject("p").transform; t.position = p; return t; }).ToList();
        var path = icon.AddComponent<BezierDrawLine>();
        path.wayPoint = points;
        path.pointCount = 20;
        path.player = icon.transform;
        int done = 0;
        path.completeCallback = () => done++;

        path.Init();
        // At 0.5 the three points weigh 0.25, 0.5 and 0.25: x is 25 + 25 = 50 and y is 0.5 * 100 =
        // 50. The points have z 0, yet the result is expected at z 20.
        Assert.Equal(new Vector3(50f, 50f, 20f), BezierDrawLine.MyBezier(points.Select(p => p.position).ToList(), 0.5f));
        host.StepSeconds(1f);

        Assert.Equal(1, done);
        Assert.Equal(new Vector3(100f, 0f, 20f), icon.transform.position);
    }
}
