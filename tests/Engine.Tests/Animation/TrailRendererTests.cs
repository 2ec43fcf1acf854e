/*
 * Checks how a trail gains points, loses them with age, and turns them into a strip of quads. Each
 * test puts a trail on a canvas, then moves it 10 units and steps the host in turn, so that a step
 * sees one move. Results are read from the trail's points or from the vertices in the host's draw
 * list.
 */
using Engine.Animation;
using Engine.Hosting;
using Xunit;
using static Engine.Tests.Animation.AnimationTestHost;

namespace Engine.Tests.Animation;

public class TrailRendererTests
{
    [Fact]
    public void A_trail_follows_its_object_and_its_points_fade_out_after_its_time()
    {
        using HeadlessHost host = Start();
        TrailRenderer trail = OnCanvas<TrailRenderer>(Canvas(), "trail");
        trail.time = 0.25f;
        trail.minVertexDistance = 5f;
        for (int i = 0; i < 8; i++)
        {
            // Each move is twice minVertexDistance, so eight steps leave eight points. The move
            // comes before the step, so the starting place gets no point of its own.
            trail.transform.localPosition += new Vector3(10, 0, 0);
            host.Step();
        }
        Assert.Equal(8, trail.positionCount);
        // Points run from oldest to newest, so index 7 is where the object stands now.
        Assert.Equal(trail.transform.position, trail.GetPosition(7));

        host.Step(Frames(0.25));
        Assert.Equal(1, trail.positionCount);           // only the point where it rests
    }

    [Fact]
    public void The_strip_is_as_wide_as_the_start_width_at_the_object_and_the_end_width_at_the_tail()
    {
        using HeadlessHost host = Start();
        TrailRenderer trail = OnCanvas<TrailRenderer>(Canvas(), "trail");
        trail.time = 1f;
        trail.startWidth = 10f;
        trail.endWidth = 10f;
        // The multiplier applies on top of both widths: 10 × 2 gives the 20 units measured below.
        trail.widthMultiplier = 2f;
        for (int i = 0; i < 4; i++)
        {
            trail.transform.localPosition += new Vector3(10, 0, 0);
            host.Step();
        }
        ReadOnlySpan<Engine.Rendering.RenderVertex> v = host.DrawList.Vertices;
        Assert.Equal(3 * 6, v.Length);                  // four points, three quads
        float top = float.MinValue, bottom = float.MaxValue;
        foreach (var vertex in v)
        {
            top = MathF.Max(top, vertex.position.y);
            bottom = MathF.Min(bottom, vertex.position.y);
        }
        // The trail runs level, so its width is the vertical extent of the strip.
        Assert.Equal(20f, top - bottom, 3);
    }

    [Fact]
    public void Enabling_a_trail_again_starts_it_empty()
    {
        using HeadlessHost host = Start();
        TrailRenderer trail = OnCanvas<TrailRenderer>(Canvas(), "trail");
        // Long enough that no point ages away during the four steps; only the switch off and on
        // can empty the trail.
        trail.time = 5f;
        for (int i = 0; i < 4; i++)
        {
            trail.transform.localPosition += new Vector3(10, 0, 0);
            host.Step();
        }
        trail.gameObject.SetActive(false);
        // Moved while inactive: a point kept from before would join the old place to the new one.
        trail.transform.localPosition = new Vector3(-300, 0, 0);
        trail.gameObject.SetActive(true);
        // Read before any step, so enabling itself has to clear the points.
        Assert.Equal(0, trail.positionCount);
    }
}
