/*
 * Runs sequences of tweens in a headless host and checks when their steps happen and which values
 * they leave. A test builds its timeline first, then moves time on with StepSeconds, in frames of
 * exactly 1/64 s, and compares a Box, a transform or a log of events with numbers worked out by
 * hand. The steps of a sequence share one timeline, so loops, easing and completion act on that
 * timeline as a whole. The last test covers single delayed calls under a changed time scale.
 */
using Engine.Hosting;
using Engine.Tweening;
using Xunit;

namespace Engine.Tests.Tweening;

public class SequenceTests
{
    /// <summary>
    /// A class, so that the getter, the setter and the test all work on the same value.
    /// </summary>
    sealed class Box
    {
        public float Value;
    }

    /// <summary>
    /// The end is absolute unless the caller adds SetRelative. The linear ease replaces the default
    /// one, so 0 to 10 in 1 s stands at 5 after 0.5 s.
    /// </summary>
    static Tweener Linear(Box box, float end, float duration) =>
        Tween.To(() => box.Value, v => box.Value = v, end, duration).SetEase(Ease.Linear);

    /// <summary>
    /// Animates nothing, as the setter drops its value; it only logs when it starts and ends. Three
    /// decimals turn the first frame, 0.015625 s, into 0.016.
    /// </summary>
    static Tweener Marked(List<string> log, string name, float duration) =>
        Tween.To(() => 0f, _ => { }, 1f, duration)
             .OnStart(() => log.Add($"{name} start {Time.time:0.###}"))
             .OnComplete(() => log.Add($"{name} end {Time.time:0.###}"));

    [Fact]
    public void Append_join_insert_intervals_and_callbacks_happen_at_their_times()
    {
        using HeadlessHost host = TweenTestHost.Start();
        var log = new List<string>();
        // A fills 0 to 1 and B runs beside it from 0. The interval moves the end to 1.5, where cb1
        // sits. C runs from 0.25 to 1.25 and so leaves the end alone. D is appended at 1.5, waits
        // 0.25 and runs from 1.75 to 2.25.
        Sequence s = Tween.Sequence()
            .Append(Marked(log, "A", 1f))
            .Join(Marked(log, "B", 0.5f))
            .AppendInterval(0.5f)
            .AppendCallback(() => log.Add($"cb1 {Time.time:0.###}"))
            .Insert(0.25f, Marked(log, "C", 1f))
            .InsertCallback(0.75f, () => log.Add($"cb2 {Time.time:0.###}"))
            .Append(Marked(log, "D", 0.5f).SetDelay(0.25f))
            .OnComplete(() => log.Add($"seq end {Time.time:0.###}"));
        // Known before any frame has run, and the delay of D counts: 1 + 0.5 + 0.25 + 0.5.
        Assert.Equal(2.25f, s.Duration());

        host.StepSeconds(3);
        // The timeline's time 0 is the first frame (1/64 s); every later event lands on its own time.
        Assert.Equal(new[]
        {
            "A start 0.016", "B start 0.016", "C start 0.25", "B end 0.5", "cb2 0.75", "A end 1", "C end 1.25",
            "cb1 1.5", "D start 1.75", "D end 2.25", "seq end 2.25",
        }, log);
    }

    [Fact]
    public void Each_tween_of_a_sequence_starts_from_where_the_one_before_left_the_value()
    {
        using HeadlessHost host = TweenTestHost.Start();
        var box = new Box();
        // The relative tween takes its base when its turn comes, not when it is built: it runs
        // from 100 to 150 and so stands at 125 half way.
        Tween.Sequence().Append(Linear(box, 100f, 1f)).Append(Linear(box, 50f, 1f).SetRelative());
        host.StepSeconds(1.5);
        Assert.Equal(125f, box.Value, 3);
        host.StepSeconds(0.5);
        Assert.Equal(150f, box.Value, 3);
    }

    // A sequence of 0 -> 10 in 1 s, then 10 -> 20 in 1 s, a callback at 1 s, looped twice.
    [Theory]
    [InlineData(LoopType.Restart, 2.5, 5f, 1)]
    [InlineData(LoopType.Restart, 3.5, 15f, 2)]
    [InlineData(LoopType.Yoyo, 2.5, 15f, 1)]   // on the way back; the callback at 1 s is not passed yet
    [InlineData(LoopType.Yoyo, 3.5, 5f, 2)]
    [InlineData(LoopType.Yoyo, 5, 0f, 2)]
    public void Looping_sequences_restart_or_play_back_their_timeline(LoopType type, double at, float expected, int calls)
    {
        using HeadlessHost host = TweenTestHost.Start();
        var box = new Box();
        int called = 0;
        // With Yoyo, 2.5 s is 0.5 s into the way back, at 1.5 on the timeline: value 15, one call.
        // At 3.5 s it is at 0.5, having passed the callback a second time. At 5 s it has been over
        // for 1 s and rests at 0.
        Tween.Sequence().Append(Linear(box, 10f, 1f)).AppendCallback(() => called++).Append(Linear(box, 20f, 1f))
             .SetLoops(2, type);
        host.StepSeconds(at);
        Assert.Equal(expected, box.Value, 3);
        Assert.Equal(calls, called);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_eased_sequence_eases_its_whole_timeline(bool byCurve)
    {
        using HeadlessHost host = TweenTestHost.Start();
        var box = new Box();
        Sequence s = Tween.Sequence().Append(Linear(box, 10f, 1f)).Append(Linear(box, 20f, 1f));
        if (byCurve) s.SetEase(new AnimationCurve(new Keyframe(0, 0, 0, 0), new Keyframe(1, 1, 2, 0)));   // s^2 with these tangents
        else s.SetEase(Ease.InQuad);
        // 1 s of 2 s is 0.5, squared 0.25, which puts the timeline at 0.5 s: half way through the
        // first tween, not at its end.
        host.StepSeconds(1);
        Assert.Equal(5f, box.Value, 3);   // half way through the time is a quarter of the timeline
    }

    [Fact]
    public void An_endless_pulse_sequence_keeps_repeating()
    {
        using HeadlessHost host = TweenTestHost.Start();
        var go = new GameObject("pulse");
        Tween.Sequence()
             .Append(go.transform.DOScale(1.2f, 0.25f).SetEase(Ease.Linear))
             .Append(go.transform.DOScale(1f, 0.25f).SetEase(Ease.Linear))
             .AppendInterval(1.5f)
             .SetLoops(-1);
        // Ten passes of 2 s, then 0.125 s: half way up from 1 to 1.2. The next 0.25 s lead to half
        // way down, and 1 s more into the interval, where the scale rests at 1.
        host.StepSeconds(2 * 10 + 0.125);
        Assert.Equal(1.1f, go.transform.localScale.x, 3);
        host.StepSeconds(0.25);
        Assert.Equal(1.1f, go.transform.localScale.x, 3);
        host.StepSeconds(1);
        Assert.Equal(1f, go.transform.localScale.x, 3);
        // The nested scale tweens are not counted beside their sequence.
        Assert.Equal(1, Tween.TotalActiveTweens());
    }

    [Fact]
    public void Completing_a_sequence_plays_out_every_step_in_order()
    {
        using HeadlessHost host = TweenTestHost.Start();
        var box = new Box();
        var log = new List<string>();
        Sequence s = Tween.Sequence()
            .Append(Linear(box, 10f, 1f))
            .AppendCallback(() => log.Add($"middle {box.Value}"))
            .Append(Linear(box, 5f, 1f).SetRelative())
            .AppendCallback(() => log.Add($"last {box.Value}"))
            .OnComplete(() => log.Add("complete"));
        host.StepSeconds(0.5);
        // Called during the first tween, with no frame stepped afterwards. Each callback still
        // sees the value of its own place on the timeline: 10 after the first tween, then 10 + 5
        // after the relative one.
        s.Complete();
        Assert.Equal(15f, box.Value);
        Assert.Equal(new[] { "middle 10", "last 15", "complete" }, log);
        Assert.False(s.IsActive());
    }

    [Fact]
    public void A_sequence_goes_on_when_one_of_its_targets_is_destroyed()
    {
        using HeadlessHost host = TweenTestHost.Start();
        var doomed = new GameObject("doomed");
        var box = new Box();
        bool done = false;
        // Both tweens end at 1 s, and the steps below add up to 1.25 s, so the joined one has time
        // to reach 10 after the other has lost its target.
        Tween.Sequence().Append(doomed.transform.DOMoveX(100f, 1f)).Join(Linear(box, 10f, 1f)).OnComplete(() => done = true);
        host.StepSeconds(0.25);
        Object.Destroy(doomed);
        host.StepSeconds(1);
        Assert.True(done);
        Assert.Equal(10f, box.Value);
    }

    [Fact]
    public void A_sequence_cannot_be_changed_once_it_has_started()
    {
        using HeadlessHost host = TweenTestHost.Start();
        var box = new Box();
        var warnings = new List<string>();
        void OnLog(LogLevel level, string message) { if (level == LogLevel.Warning) warnings.Add(message); }
        Sequence s = Tween.Sequence().Append(Linear(box, 10f, 1f));
        // One frame is enough to start the sequence and close it to changes.
        host.Step();
        Log.MessageLogged += OnLog;
        // The refused append shows as one warning and a duration that stays at 1 instead of
        // growing to 2. The handler is removed in the finally block because the event is static
        // and would keep it after the test.
        try { s.Append(Linear(box, 20f, 1f)); }
        finally { Log.MessageLogged -= OnLog; }
        Assert.Single(warnings);
        Assert.Equal(1f, s.Duration());
    }

    [Fact]
    public void A_delayed_call_waits_in_scaled_or_real_time()
    {
        using HeadlessHost host = TweenTestHost.Start();
        var calls = new List<string>();
        Tween.DelayedCall(0.5f, () => calls.Add("scaled"));
        Tween.DelayedCall(0.5f, () => calls.Add("real"), ignoreTimeScale: true);
        // Set before the first frame, so the scaled call gathers no time at all and needs its full
        // 0.5 s once the scale is 1 again.
        Time.timeScale = 0f;
        host.StepSeconds(0.5);
        Assert.Equal(new[] { "real" }, calls);
        Time.timeScale = 1f;
        host.StepSeconds(0.5);
        Assert.Equal(new[] { "real", "scaled" }, calls);
    }
}
