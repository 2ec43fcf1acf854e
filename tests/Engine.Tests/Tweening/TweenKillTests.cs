/*
 * Checks the ways to end a tween before its time: by id, by target, by game object or through an
 * extension method, either leaving the value where it is or completing it. Most tests step a host
 * of 64 frames a second to a known point, kill or complete there, and then look at the value, the
 * callbacks and the active state. The remaining ones cover sequences, which answer for the tweens
 * placed in them, and tweens kept alive after completion.
 */
using Engine.Hosting;
using Engine.Tweening;
using Xunit;

namespace Engine.Tests.Tweening;

public class TweenKillTests
{
    /// <summary>
    /// Picks the call that does the killing in the theory below; Extension is handled by the
    /// default arm of its switch.
    /// </summary>
    public enum By { Id, Target, GameObject, Extension }

    // A 1 s linear move from x 0 to 100, killed after 0.25 s.
    [Theory]
    [InlineData(By.Id, false, 25f, false)]
    [InlineData(By.Id, true, 100f, true)]
    [InlineData(By.Target, false, 25f, false)]
    [InlineData(By.Target, true, 100f, true)]
    [InlineData(By.GameObject, false, 25f, false)]
    [InlineData(By.Extension, true, 100f, true)]
    public void Killing_stops_a_tween_where_it_is_or_completes_it(By by, bool complete, float x, bool completed)
    {
        using HeadlessHost host = TweenTestHost.Start();
        var go = new GameObject("mover");
        bool onComplete = false, onKill = false;
        Tweener t = go.transform.DOMoveX(100f, 1f).SetEase(Ease.Linear).SetId("move")
                      .OnComplete(() => onComplete = true).OnKill(() => onKill = true);
        host.StepSeconds(0.25);

        // Each call returns how many tweens it killed, and one tween must be found by every route.
        int killed = by switch
        {
            By.Id => Tween.Kill("move", complete),
            By.Target => Tween.Kill(go.transform, complete),
            By.GameObject => Tween.Kill(go, complete),
            _ => go.transform.DOKill(complete),
        };
        // A tween still running would reach 100 in this time, so an x of 25 shows that it stopped.
        host.StepSeconds(1);

        Assert.Equal(1, killed);
        Assert.Equal(x, go.transform.position.x, 3);
        // OnKill is expected either way, OnComplete only when the kill was asked to complete.
        Assert.Equal((completed, true), (onComplete, onKill));
        Assert.False(t.IsActive());
    }

    [Fact]
    public void Killing_by_id_leaves_other_tweens_running_and_a_new_one_may_take_the_id()
    {
        using HeadlessHost host = TweenTestHost.Start();
        var a = new GameObject("a");
        var b = new GameObject("b");
        a.transform.DOMoveX(100f, 1f).SetEase(Ease.Linear).SetId("Toast_SeqId");
        b.transform.DOMoveX(100f, 1f).SetEase(Ease.Linear).SetId("other");
        host.StepSeconds(0.5);

        Assert.Equal(1, Tween.Kill("Toast_SeqId"));
        // Starts from 50, where the killed tween left a, so half of the way to 0 is 25. Meanwhile
        // b covers its second half undisturbed.
        a.transform.DOMoveX(0f, 1f).SetEase(Ease.Linear).SetId("Toast_SeqId");
        host.StepSeconds(0.5);

        Assert.Equal(25f, a.transform.position.x, 3);
        Assert.Equal(100f, b.transform.position.x, 3);
        Assert.Single(Tween.TweensById("Toast_SeqId"));
    }

    [Fact]
    public void Killing_a_target_also_kills_the_sequences_that_animate_it()
    {
        using HeadlessHost host = TweenTestHost.Start();
        var go = new GameObject("piece");
        // The sequence is given no target itself; IsTweening and DOKill have to find it through
        // the scale tweens inside it.
        Sequence s = Tween.Sequence().Append(go.transform.DOScale(1.2f, 0.2f)).Append(go.transform.DOScale(1f, 0.2f)).SetLoops(-1);
        host.StepSeconds(0.1);
        Assert.True(Tween.IsTweening(go.transform));
        go.transform.DOKill();
        Assert.False(s.IsActive());
    }

    [Fact]
    public void Completing_an_endless_tween_ends_it_at_the_end_of_its_pass()
    {
        using HeadlessHost host = TweenTestHost.Start();
        float value = 0f;
        bool completed = false;
        Tween.To(() => value, v => value = v, 10f, 1f).SetLoops(-1, LoopType.Yoyo).SetId("spin").OnComplete(() => completed = true);
        host.StepSeconds(1.5);
        // At 1.5 s the yoyo is on its way back to 0, yet completing it leaves the value at the
        // tween's end value, 10.
        Assert.Equal(1, Tween.Complete("spin"));
        Assert.Equal(10f, value);
        Assert.True(completed);
        Assert.Equal(0, Tween.TotalActiveTweens());
    }

    [Fact]
    public void A_tween_placed_in_a_sequence_is_controlled_through_the_sequence()
    {
        using HeadlessHost host = TweenTestHost.Start();
        var go = new GameObject("x");
        Tweener inner = go.transform.DOMoveX(10f, 1f);
        Sequence s = Tween.Sequence().Append(inner);
        var warnings = new List<string>();
        void OnLog(LogLevel level, string message) { if (level == LogLevel.Warning) warnings.Add(message); }
        Log.MessageLogged += OnLog;
        // The kill is refused with one warning, and both the tween and its sequence stay active.
        try { inner.Kill(); }
        finally { Log.MessageLogged -= OnLog; }
        Assert.Single(warnings);
        Assert.True(s.IsActive());
        Assert.True(inner.IsActive());
    }

    [Fact]
    public void A_tween_that_does_not_auto_kill_can_be_restarted_after_completing()
    {
        using HeadlessHost host = TweenTestHost.Start();
        float value = 0f;
        // Without automatic killing the tween stays active after completing, which is what lets
        // Restart run it again: 0.25 s of 0.5 s then gives 5.
        Tweener t = Tween.To(() => value, v => value = v, 10f, 0.5f).SetEase(Ease.Linear).SetAutoKill(false);
        host.StepSeconds(1);
        Assert.True(t.IsComplete());
        Assert.True(t.IsActive());
        t.Restart();
        host.StepSeconds(0.25);
        Assert.Equal(5f, value, 3);
    }
}
