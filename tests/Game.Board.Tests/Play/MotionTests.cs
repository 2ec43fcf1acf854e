/*
 * Runs the small motion and timer components on a bare object in a headless host, with no level
 * loaded. Each test adds one or two components to the shared item, starts them through their
 * fields or OnPlay, advances host time by a chosen number of seconds and reads the transform, fill
 * or callback values. Sampling falls before, during and after a motion, so delay, midpoint and end
 * are checked apart. Several components must also take themselves off the item when done.
 */
using Engine;
using Engine.Hosting;
using Xunit;

namespace Game.Tests.Play;

public class MotionTests : IDisposable
{
    readonly HeadlessHost host = HeadlessHost.Start(_ => new GameObject("DelayFunction").AddComponent<DelayFunction>());
    readonly GameObject item = new("item", typeof(RectTransform));

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_loop_scroller_never_goes_further_than_its_loop_distance()
    {
        item.transform.localPosition = new Vector3(10f, 5f, 0f);
        item.AddComponent<MoveLoop>();
        host.StepSeconds(3f);
        // Three seconds carry the item 60 units left, from 10 to -50. Three more leave it only 20
        // left of its start, which fits a steady 20 units a second and a wrap after 100: 120 - 100
        // = 20.
        Assert.Equal(10f - 60f, item.transform.localPosition.x, 0);
        host.StepSeconds(3f);
        Assert.InRange(item.transform.localPosition.x, 10f - 21f, 10f - 19f);
        Assert.Equal(5f, item.transform.localPosition.y);
    }

    [Fact]
    public void A_template_mover_travels_its_distance_and_starts_again_on_reset()
    {
        MoveWard mover = item.AddComponent<MoveWard>();
        mover.m_ward = WardType.Left;
        mover.m_distance = 30f;
        mover.m_speed = 60f;
        // 30 units at 60 a second take half a second, so the other half shows that the mover stops
        // at its distance.
        host.StepSeconds(1f);
        Assert.Equal(-30f, item.transform.localPosition.x, 3);
        // The second run starts from where the first ended, not from the first position, hence
        // -60.
        mover.ReSet();
        host.StepSeconds(1f);
        Assert.Equal(-60f, item.transform.localPosition.x, 3);
        Assert.NotNull(item.GetComponent<MoveWard>());
    }

    [Fact]
    public void A_timed_scale_and_turn_reach_their_ends_after_the_delay_and_remove_themselves()
    {
        item.AddComponent<AddLocalScale>().OnPlay(1f, 3f, 1f, 0.5f);
        item.AddComponent<AddLocalRotate>().OnPlay(Vector3.zero, new Vector3(0f, 0f, 270f), 1f, 0.5f);
        // The scale runs from 1 to 3 over 1 s after a 0.5 s delay. At 0.4 s it still waits; at 1.0
        // s it is halfway, near 2; at 2.0 s it is past its end at 1.5 s.
        host.StepSeconds(0.4f);
        Assert.Equal(1f, item.transform.localScale.x);
        host.StepSeconds(0.6f);
        Assert.InRange(item.transform.localScale.x, 1.8f, 2.2f);
        host.StepSeconds(1f);
        Assert.Equal(3f, item.transform.localScale.x, 3);
        Assert.Equal(270f, item.transform.localEulerAngles.z, 1);
        Assert.Null(item.GetComponent<AddLocalScale>());
        Assert.Null(item.GetComponent<AddLocalRotate>());
    }

    [Fact]
    public void A_scale_without_time_removes_itself_at_once()
    {
        item.AddComponent<AddLocalScale>().OnPlay(1f, 3f, 0f, 0f);
        host.Step(2);
        Assert.Null(item.GetComponent<AddLocalScale>());
        // With no duration the end value 3 is not applied, and the scale stays 1.
        Assert.Equal(1f, item.transform.localScale.x);
    }

    [Theory]
    [InlineData(false, 0.5f)]
    [InlineData(true, 0.5f)]
    public void A_time_progress_reports_up_or_down_then_finishes_once(bool reverse, float half)
    {
        var values = new List<float>();
        int finished = 0;
        item.AddComponent<AddTimeProgress>().OnPlay(2f, values.Add, () => finished++, reverse, false);
        host.StepSeconds(1f);
        // Halfway through two seconds the value is about 0.5 in both directions, so only the final
        // report tells them apart.
        Assert.Equal(half, values[^1], 1);
        host.StepSeconds(2f);
        Assert.Equal(reverse ? 0f : 1f, values[^1]);
        Assert.Equal(1, finished);
        Assert.Null(item.GetComponent<AddTimeProgress>());
    }

    [Fact]
    public void The_pulse_starts_about_two_seconds_in()
    {
        item.AddComponent<freeScale>();
        host.StepSeconds(1.9f);
        Assert.Equal(1f, item.transform.localScale.x);
        // The samples fall at 1.9, 2.15 and 3.15 s: untouched, shrunk, then back at full size.
        host.StepSeconds(0.25f);
        Assert.True(item.transform.localScale.x < 0.9f);
        host.StepSeconds(1f);
        Assert.Equal(1f, item.transform.localScale.x, 2);
    }

    [Fact]
    public void A_countdown_ring_fills_and_finishes_once_and_stop_clears_it()
    {
        var image = item.AddComponent<Engine.UI.Image>();
        ImageDaojishi ring = item.AddComponent<ImageDaojishi>();
        ring.m_image = image;
        int finished = 0;
        ring.Play(2f, () => finished++);
        host.StepSeconds(1f);
        Assert.Equal(0.5f, image.fillAmount, 1);
        host.StepSeconds(2f);
        Assert.Equal(1, finished);
        ring.Stop();
        Assert.Equal(0f, image.fillAmount);
    }

    [Fact]
    public void A_needle_gauge_turns_and_keeps_its_child_upright()
    {
        RotateCD gauge = item.AddComponent<RotateCD>();
        gauge.m_Item = new GameObject("Needle").transform;
        gauge.m_Item.SetParent(item.transform, false);
        gauge.max = 90f;
        host.Step();
        gauge.SetValue(0.25f);
        // A quarter of the range leaves 90 × (1 - 0.25) = 67.5 degrees, so a larger value means a
        // smaller angle.
        Assert.Equal(67.5f, item.transform.localEulerAngles.z, 2);
        // The needle's world angle is read, so it must turn against its parent; the remainder lets
        // 360 pass as 0.
        Assert.Equal(0f, gauge.m_Item.eulerAngles.z % 360f, 2);
    }
}
