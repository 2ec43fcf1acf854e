/*
 * Checks how tweens follow time and which values they write on the way: delays, loops, pausing,
 * restarting, time scale, relative and reversed values, rotations and interface properties. Each
 * test starts its own host, creates tweens and steps a whole number of 1/64 s frames, so the
 * expected values can be worked out exactly. The tweens read and write through a getter and a
 * setter, or through a component by an extension method. Two tests also listen to the log, to see
 * what is reported when a target vanishes or a callback throws.
 */
using Engine.Hosting;
using Engine.Tweening;
using Engine.UI;
using Xunit;

namespace Engine.Tests.Tweening;

public class TweenTimingTests
{
    /// <summary>
    /// A class, so that the lambdas of the tween and the assertions share one value.
    /// </summary>
    sealed class Box
    {
        public float Value;
    }

    /// <summary>
    /// The linear ease makes the value proportional to the time run: 0 to 10 in 1 s gains 2.5 in
    /// 0.25 s.
    /// </summary>
    static Tweener Linear(Box box, float end, float duration) =>
        Tween.To(() => box.Value, v => box.Value = v, end, duration).SetEase(Ease.Linear);

    [Fact]
    public void A_tween_runs_from_the_frame_after_its_creation_and_completes_once()
    {
        using HeadlessHost host = TweenTestHost.Start();
        var box = new Box();
        int completed = 0, killed = 0;
        Tweener t = Linear(box, 10f, 1f).OnComplete(() => completed++).OnKill(() => killed++);

        // 16 frames give 16/64 of the way, so the first step after creation already counts.
        host.StepSeconds(0.25);
        Assert.Equal(2.5f, box.Value, 4);
        Assert.True(t.IsPlaying());
        host.StepSeconds(0.75);
        // Compared without a tolerance: the last frame has to land on the end value itself.
        Assert.Equal(10f, box.Value);
        Assert.Equal((1, 1), (completed, killed));
        Assert.False(t.IsActive());
        // Steps on past the end to show that completion is not raised again.
        host.StepSeconds(0.5);
        Assert.Equal(1, completed);
    }

    [Fact]
    public void The_default_ease_is_out_quad()
    {
        using HeadlessHost host = TweenTestHost.Start();
        var box = new Box();
        // No ease is set. Half way, OutQuad gives 0.75 and so 7.5, where a linear tween would give
        // 5.
        Tween.To(() => box.Value, v => box.Value = v, 10f, 1f);
        host.StepSeconds(0.5);
        Assert.Equal(7.5f, box.Value, 4);
    }

    [Fact]
    public void A_delayed_tween_reads_its_start_value_when_the_delay_is_over()
    {
        using HeadlessHost host = TweenTestHost.Start();
        var box = new Box();
        bool started = false;
        Linear(box, 10f, 1f).SetDelay(0.5f).OnStart(() => started = true);
        host.StepSeconds(0.25);
        Assert.False(started);
        // Written during the delay, so it becomes the start value. The steps end 0.25 s after the
        // delay, at 6 + 0.25 * 4; a start read at creation would give 2.5.
        box.Value = 6f;
        host.StepSeconds(0.5);
        Assert.True(started);
        Assert.Equal(7f, box.Value, 4);   // a quarter of the way from 6 to 10
    }

    // Value at sampled times of a 0 -> 10, 1 s linear tween with loops.
    [Theory]
    [InlineData(LoopType.Restart, 3, 1.5, 5f)]
    [InlineData(LoopType.Restart, 3, 2.25, 2.5f)]
    [InlineData(LoopType.Restart, 3, 3.5, 10f)]
    [InlineData(LoopType.Yoyo, 2, 0.75, 7.5f)]
    [InlineData(LoopType.Yoyo, 2, 1.25, 7.5f)]
    [InlineData(LoopType.Yoyo, 2, 1.75, 2.5f)]
    [InlineData(LoopType.Yoyo, 2, 2.5, 0f)]
    [InlineData(LoopType.Yoyo, 3, 3.5, 10f)]
    [InlineData(LoopType.Restart, -1, 10.25, 2.5f)]
    [InlineData(LoopType.Yoyo, -1, 11.25, 7.5f)]
    public void Loops_restart_or_play_back(LoopType type, int loops, double at, float expected)
    {
        using HeadlessHost host = TweenTestHost.Start();
        var box = new Box();
        // Passes count from 0, and with Yoyo the odd ones run backwards: 11.25 s is a quarter into
        // pass 11, so 7.5. Hence two yoyo loops end at 0 and three at 10.
        Linear(box, 10f, 1f).SetLoops(loops, type);
        host.StepSeconds(at);
        Assert.Equal(expected, box.Value, 4);
    }

    [Fact]
    public void Yoyo_returns_along_the_same_eased_path_and_counts_each_pass()
    {
        using HeadlessHost host = TweenTestHost.Start();
        var box = new Box();
        int passes = 0, completed = 0;
        // OutQuad is not symmetric, which tells a replayed path from a new ease towards 0: 0.5 s
        // into the way back, the first shows 7.5 and the second would show 2.5.
        Tween.To(() => box.Value, v => box.Value = v, 10f, 1f).SetEase(Ease.OutQuad).SetLoops(2, LoopType.Yoyo)
             .OnStepComplete(() => passes++).OnComplete(() => completed++);
        host.StepSeconds(0.5);
        Assert.Equal(7.5f, box.Value, 4);
        host.StepSeconds(1.0);
        Assert.Equal(7.5f, box.Value, 4);   // 0.5 s into the way back shows the value at 0.5 s
        Assert.Equal(1, passes);
        host.StepSeconds(0.5);
        // The last pass raises OnStepComplete as well as OnComplete.
        Assert.Equal((2, 1), (passes, completed));
    }

    [Fact]
    public void An_endless_tween_never_completes_by_itself()
    {
        using HeadlessHost host = TweenTestHost.Start();
        var box = new Box();
        int completed = 0;
        Tweener t = Linear(box, 1f, 0.5f).SetLoops(-1).OnComplete(() => completed++);
        host.StepSeconds(20);
        Assert.True(t.IsPlaying());
        Assert.Equal(0, completed);
        // 20 s in passes of 0.5 s.
        Assert.Equal(40, t.CompletedLoops());
    }

    [Fact]
    public void Unscaled_tweens_run_at_time_scale_0_while_scaled_ones_freeze()
    {
        using HeadlessHost host = TweenTestHost.Start();
        Box scaled = new(), unscaled = new();
        Linear(scaled, 10f, 1f);
        Linear(unscaled, 10f, 1f).SetUpdate(true);
        // One frame at normal scale moves both tweens by 1/64 of their way, so the scaled one has
        // something to hold when time stops.
        host.Step();
        Time.timeScale = 0f;
        host.StepSeconds(0.5);
        Assert.Equal(10f / 64f, scaled.Value, 4);
        // The first frame and the 32 frames at scale 0 make 33.
        Assert.Equal(10f * 33f / 64f, unscaled.Value, 4);
        Time.timeScale = 2f;
        // 16 frames at scale 2 count as 0.5 s for the scaled tween, which gains 5, while the
        // unscaled one goes from 33 to 49 frames.
        host.StepSeconds(0.25);
        Assert.Equal(10f / 64f + 5f, scaled.Value, 4);
        Assert.Equal(10f * 49f / 64f, unscaled.Value, 4);
    }

    [Fact]
    public void Pause_holds_the_tween_and_play_goes_on_from_there()
    {
        using HeadlessHost host = TweenTestHost.Start();
        var box = new Box();
        Tweener t = Linear(box, 10f, 1f);
        host.StepSeconds(0.25);
        t.Pause();
        // The paused second is not made up later: the tween has run 0.25 s before and 0.25 s after
        // it, which gives 5.
        host.StepSeconds(1);
        Assert.Equal(2.5f, box.Value, 4);
        Assert.False(t.IsPlaying());
        t.Play();
        host.StepSeconds(0.25);
        Assert.Equal(5f, box.Value, 4);
    }

    [Fact]
    public void Restart_goes_back_to_the_start_value_and_waits_its_delay_again()
    {
        using HeadlessHost host = TweenTestHost.Start();
        var box = new Box();
        Tweener t = Linear(box, 10f, 1f).SetDelay(0.25f);
        host.StepSeconds(0.75);
        Assert.Equal(5f, box.Value, 4);
        // The start value is written by the call itself, before any frame. Of the next 0.5 s the
        // delay takes 0.25 again, leaving 2.5; without the delay it would be 5.
        t.Restart();
        Assert.Equal(0f, box.Value);
        host.StepSeconds(0.5);
        Assert.Equal(2.5f, box.Value, 4);
    }

    [Fact]
    public void A_tween_of_a_destroyed_object_stops_silently()
    {
        using HeadlessHost host = TweenTestHost.Start();
        var go = new GameObject("mover");
        var calls = new List<string>();
        var errors = new List<string>();
        Log.MessageLogged += OnLog;
        try
        {
            go.transform.DOMove(new Vector3(100, 0, 0), 1f).OnComplete(() => calls.Add("complete")).OnKill(() => calls.Add("kill"))
              .OnUpdate(() => calls.Add("update"));
            host.StepSeconds(0.25);
            Object.Destroy(go);
            host.Step();   // destruction happens at the end of this frame
            // Drops the calls made up to and including the frame of destruction, updates among
            // them, so the list shows only what comes after it.
            calls.Clear();
            host.StepSeconds(1);
            Assert.Empty(calls);
            Assert.Empty(errors);
            Assert.Equal(0, Tween.TotalActiveTweens());
        }
        finally { Log.MessageLogged -= OnLog; }

        void OnLog(LogLevel level, string message)
        {
            // Warnings count too, so the tween has to end without either.
            if (level >= LogLevel.Warning) errors.Add(message);
        }
    }

    [Fact]
    public void Relative_and_from_tweens_take_the_current_value_as_their_base()
    {
        using HeadlessHost host = TweenTestHost.Start();
        var go = new GameObject("t");
        go.transform.localPosition = new Vector3(10, 20, 0);
        go.transform.localScale = new Vector3(2, 2, 2);
        // Relative, so the end is (10, 20, 0) + (0, 100, 0) = (10, 120, 0), and y is 70 half way.
        go.transform.DOLocalMove(new Vector3(0, 100, 0), 1f).SetRelative().SetEase(Ease.Linear);
        // From turns the tween round: the given 0 is the start and the current scale of 2 the end.
        // The start is applied at once, as the check before the first step shows.
        go.transform.DOScale(0f, 1f).From().SetEase(Ease.Linear);
        Assert.Equal(Vector3.zero, go.transform.localScale);

        host.StepSeconds(0.5);
        Assert.Equal(new Vector3(10, 70, 0), go.transform.localPosition);
        Assert.Equal(Vector3.one, go.transform.localScale);
        host.StepSeconds(0.5);
        Assert.Equal(new Vector3(10, 120, 0), go.transform.localPosition);
        Assert.Equal(new Vector3(2, 2, 2), go.transform.localScale);
    }

    // z at the half-way point of a 1 s linear turn from the start angle to the end angle.
    [Theory]
    [InlineData(0f, 270f, RotateMode.FastBeyond360, 135f)]
    [InlineData(0f, 270f, RotateMode.Fast, 315f)]               // the short way: -45
    [InlineData(350f, 10f, RotateMode.Fast, 0f)]
    [InlineData(0f, -720f, RotateMode.FastBeyond360, 0f)]
    public void Rotations_turn_the_short_way_or_the_whole_way(float from, float to, RotateMode mode, float halfway)
    {
        using HeadlessHost host = TweenTestHost.Start();
        var go = new GameObject("wheel");
        go.transform.localEulerAngles = new Vector3(0, 0, from);
        // Fast takes the shorter direction: 350 to 10 is a turn of +20, which is at 360, or 0,
        // half way. FastBeyond360 takes the difference as it stands, so 0 to -720 is at -360 by
        // then.
        go.transform.DOLocalRotate(new Vector3(0, 0, to), 1f, mode).SetEase(Ease.Linear);
        host.StepSeconds(0.5);
        // Compares the angles as directions, so that 0 and 360 count as equal.
        Assert.Equal(0f, Mathf.DeltaAngle(halfway, go.transform.localEulerAngles.z), 2);
    }

    [Fact]
    public void A_whole_turn_beyond_360_passes_every_angle()
    {
        using HeadlessHost host = TweenTestHost.Start();
        var go = new GameObject("wheel");
        go.transform.DOLocalRotate(new Vector3(0, 0, -720f), 1f, RotateMode.FastBeyond360).SetEase(Ease.Linear);
        // Half way through two turns the angle reads 0, the same as with no turn at all, so this
        // samples a quarter of the way, where the wheel points the other way.
        host.StepSeconds(0.25);
        Assert.Equal(180f, go.transform.localEulerAngles.z, 2);   // -180 after a quarter of two turns
    }

    [Fact]
    public void Interface_tweens_fade_colour_and_fill()
    {
        using HeadlessHost host = TweenTestHost.Start();
        var go = new GameObject("panel");
        var group = go.AddComponent<CanvasGroup>();
        var image = new GameObject("image").AddComponent<Image>();
        var label = new GameObject("label").AddComponent<Text>();
        image.fillAmount = 0f;
        group.DOFade(0f, 1f).SetEase(Ease.Linear);
        image.DOFillAmount(1f, 1f).SetEase(Ease.Linear);
        image.DOColor(new Color(0, 0, 1, 0), 1f).SetEase(Ease.Linear);
        label.DOFade(0.5f, 1f).SetEase(Ease.Linear);
        ((RectTransform)image.transform).DOAnchorPos(new Vector2(40, -40), 1f).SetEase(Ease.Linear);
        // Half way, every property is midway between its initial value and its end: the label's
        // alpha goes from 1 to 0.5 and so stands at 0.75.
        host.StepSeconds(0.5);
        Assert.Equal(0.5f, group.alpha, 4);
        Assert.Equal(0.5f, image.fillAmount, 4);
        Assert.True(image.color == new Color(0.5f, 0.5f, 1f, 0.5f));
        Assert.Equal(0.75f, label.color.a, 4);
        Assert.Equal(new Vector2(20, -20), ((RectTransform)image.transform).anchoredPosition);
    }

    [Fact]
    public void A_failing_callback_is_logged_and_the_tween_goes_on()
    {
        using HeadlessHost host = TweenTestHost.Start();
        var box = new Box();
        var errors = new List<string>();
        void OnLog(LogLevel level, string message) { if (level == LogLevel.Error) errors.Add(message); }
        Log.MessageLogged += OnLog;
        try
        {
            // Throws on each update, and the value must still reach 10. The logged error has to
            // name both the tween's id and the exception's message.
            Linear(box, 10f, 1f).SetId("faulty").OnUpdate(() => throw new InvalidOperationException("boom"));
            host.StepSeconds(1);
        }
        finally { Log.MessageLogged -= OnLog; }
        Assert.Equal(10f, box.Value);
        Assert.Contains(errors, e => e.Contains("faulty") && e.Contains("boom"));
    }
}
