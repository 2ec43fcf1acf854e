/*
 * Checks frame timing: when coroutines resume, what a time scale of zero stops and how many fixed
 * steps fit into a second. Each test starts a HeadlessHost, adds a Runner and moves time forward
 * only through Step or StepSeconds, so the frames do not depend on the real clock. Runner notes
 * the frame number at each stage of its coroutine, which makes the resume order visible.
 */
using System.Collections;
using Engine;
using Engine.Hosting;
using Xunit;

namespace Engine.Tests.Core;

public class TimeAndCoroutineTests
{
    sealed class Runner : Behaviour
    {
        public readonly List<string> Log = new();
        public int FixedSteps;
        protected internal override void FixedUpdate() => FixedSteps++;

        /// <summary>
        /// Waits in three ways in turn: for a frame, for a nested routine and for half a second of
        /// scaled time.
        /// </summary>
        public IEnumerator Chain()
        {
            Log.Add($"start@{Time.frameCount}");
            yield return null;
            Log.Add($"next@{Time.frameCount}");
            yield return Inner();
            Log.Add($"after-inner@{Time.frameCount}");
            yield return new WaitForSeconds(0.5f);
            Log.Add("waited");
        }

        IEnumerator Inner()
        {
            Log.Add($"inner@{Time.frameCount}");
            yield return null;
        }
    }

    [Fact]
    public void A_coroutine_chain_resumes_a_frame_later_and_runs_nested_routines()
    {
        using HeadlessHost host = HeadlessHost.Start(_ => { });
        var r = new GameObject("r").AddComponent<Runner>();
        r.StartCoroutine(r.Chain());
        // StartCoroutine runs the routine up to its first yield at once, still in frame 0.
        Assert.Equal(new[] { "start@0" }, r.Log);
        host.Step();
        // The nested routine starts in the frame that yields it, so both entries carry frame 1.
        Assert.Equal(new[] { "start@0", "next@1", "inner@1" }, r.Log);
        host.Step();
        // Inner ends in frame 2 and the outer routine goes on in that same frame, without losing
        // another.
        Assert.Equal("after-inner@2", r.Log[^1]);
        host.StepSeconds(0.4f);
        Assert.DoesNotContain("waited", r.Log);
        // The wait of 0.5 s began in frame 2: 0.4 s is too short, 0.4 + 0.15 = 0.55 s is enough.
        host.StepSeconds(0.15f);
        Assert.Contains("waited", r.Log);
    }

    [Fact]
    public void Time_scale_zero_freezes_scaled_time_and_its_waits_but_not_unscaled_time()
    {
        using HeadlessHost host = HeadlessHost.Start(_ => { });
        var r = new GameObject("r").AddComponent<Runner>();
        bool scaledDone = false, realDone = false;
        r.StartCoroutine(Wait(new WaitForSeconds(0.2f), () => scaledDone = true));
        r.StartCoroutine(Wait(new WaitForSecondsRealtime(0.2f), () => realDone = true));
        Time.timeScale = 0f;
        float scaledBefore = Time.time;

        host.StepSeconds(1f);

        Assert.Equal(scaledBefore, Time.time);
        // The small margin allows for rounding when many frame times are added up.
        Assert.True(Time.unscaledTime >= 1f - 1e-3f);
        Assert.False(scaledDone);
        Assert.True(realDone);
        // Fixed steps follow scaled time, so a whole second at scale zero gives none.
        Assert.Equal(0, r.FixedSteps);

        Time.timeScale = 1f;
        // The frozen wait goes on once time runs again, and 0.25 s covers its 0.2 s.
        host.StepSeconds(0.25f);
        Assert.True(scaledDone);
    }

    /// <summary>
    /// Turns a wait into a flag: done runs only when the instruction has let the coroutine resume.
    /// </summary>
    static IEnumerator Wait(object instruction, Action done)
    {
        yield return instruction;
        done();
    }

    [Theory]
    [InlineData(60, 0.02f, 50)]
    [InlineData(30, 0.02f, 50)]
    [InlineData(60, 0.1f, 10)]
    public void Fixed_steps_per_second_follow_the_fixed_step(int frameRate, float step, int expected)
    {
        using HeadlessHost host = HeadlessHost.Start(_ => { }, new HostOptions { FrameRate = frameRate });
        Time.fixedDeltaTime = step;
        var r = new GameObject("r").AddComponent<Runner>();
        // As many frames as the frame rate make one second, so a step of 0.02 s gives 1 / 0.02 =
        // 50 fixed steps at 60 and at 30 frames alike.
        host.Step(frameRate);
        // One step fewer is accepted, since rounding can leave the summed time just short of the
        // last one.
        Assert.InRange(r.FixedSteps, expected - 1, expected);
    }

    [Fact]
    public void A_coroutine_stops_when_its_object_is_deactivated()
    {
        using HeadlessHost host = HeadlessHost.Start(_ => { });
        var r = new GameObject("r").AddComponent<Runner>();
        r.StartCoroutine(r.Chain());
        // Without this, the next frame would add "next@1" to the list.
        r.gameObject.SetActive(false);
        host.Step(3);
        Assert.Equal(new[] { "start@0" }, r.Log);
    }
}
