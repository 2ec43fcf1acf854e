/*
 * Runs the DelayFunction scheduler frame by frame in a headless engine host and counts which
 * callbacks fire, and when. Each test schedules through the static methods, which reach the live
 * scheduler component, then advances the host by frames or seconds and checks the counters or the
 * scheduler's tables. The tables are keyed by delegate, and delegates made from the same object
 * and method are equal, so passing Count again finds the entry scheduled earlier. The cases cover
 * repeats, per-frame calls, one-shot waits, cool-downs, and changes made from inside a running
 * callback.
 */
using Engine;
using Engine.Hosting;
using Xunit;
using EngineObject = Engine.Object;

namespace Game.Tests.Framework;

public class DelayFunctionTests : IDisposable
{
    /// <summary>
    /// Field initialisers run in this order and before the constructor body, so the host is up
    /// before owner and the scheduler object are created.
    /// </summary>
    readonly HeadlessHost host = HeadlessHost.Start(_ => { });
    readonly DelayFunction scheduler;
    readonly GameObject owner = new("owner");
    readonly List<int> indices = new();
    int calls, done;
    object? doneWith;

    /// <summary>
    /// The static methods use the scheduler created last, so each test talks to the one made here
    /// unless it creates another.
    /// </summary>
    public DelayFunctionTests() => scheduler = new GameObject("DelayFunction").AddComponent<DelayFunction>();

    public void Dispose() => host.Dispose();

    void Count() => calls++;
    void Done() => done++;
    void DoneWith(object parameter) => doneWith = parameter;
    void Index(int i) => indices.Add(i);

    [Fact]
    public void Without_a_live_scheduler_only_completion_callbacks_run()
    {
        DelayFunction.Static_RunFunctionLoop(Count, owner, 0f, 0f);
        DelayFunction.Static_RunFunctionLoopUpdate(Count, owner, -1f);
        // Destroying the scheduler empties its tables, so neither entry scheduled above survives.
        EngineObject.DestroyImmediate(scheduler.gameObject);
        Assert.Empty(scheduler.m_LoopFun);
        Assert.Empty(scheduler.m_LoopFunUpdate);

        DelayFunction.Static_RunFunctionLoop(Count, owner, 0f, 0f);
        DelayFunction.Static_RunFunctionForSecondsUnscaledTime(Count, owner, 0f);
        DelayFunction.Static_RunFunctionForFixed(Count, owner, 0);
        DelayFunction.Static_CoolDownFun(Count, 0f);
        // Without a scheduler the three callback forms skip the repeated function but still run
        // the completion. That makes two Done calls and one DoneWith, which leaves "p".
        DelayFunction.Static_RunFunctionLoopCallBack(Count, owner, 3, 0.1f, 0f, Done);
        DelayFunction.Static_RunFunctionLoopCallBackIndex(Index, owner, 3, 0f, 0f, Done);
        DelayFunction.Static_RunFunctionLoopCallBackParameter(Count, owner, 3, 0.1f, 0f, DoneWith, "p");
        host.Step(3);

        Assert.Equal(0, calls);
        Assert.Empty(indices);
        Assert.Equal(2, done);
        Assert.Equal("p", doneWith);
        Assert.False(DelayFunction.Static_IsRunFunctionLoopUpdate(Count));
    }

    [Fact]
    public void The_scheduler_created_last_is_the_one_in_use()
    {
        var second = new GameObject("second").AddComponent<DelayFunction>();
        Assert.Same(second, DelayFunction.getInstance);
    }

    [Fact]
    public void Scheduling_a_repeat_again_keeps_one_entry_with_the_new_timing()
    {
        DelayFunction.Static_RunFunctionLoop(Count, owner, 1f, 2f);
        DelayFunction.Static_RunFunctionLoop(Count, owner, 0.5f, 0.25f);

        // The second start overwrites the first under the equal key. m_cycle holds the period and
        // m_index the time left until the next call.
        LoopFunction entry = Assert.Single(scheduler.m_LoopFun).Value;
        Assert.Equal(0.5f, entry.m_cycle);
        Assert.Equal(0.25f, entry.m_index);

        DelayFunction.Static_RemoveRunFunctionLoop(Count);
        Assert.Empty(scheduler.m_LoopFun);
    }

    /// <summary>
    /// Thirty frames are about half a second here. With the clock stopped a start delay above 0
    /// never runs out, while a delay of 0 gives one call and the period after it never ends.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0f, 5, 5)]      // a period of 0 fires every frame, even with the clock stopped
    [InlineData(0.1f, 0.05f, 0f, 30, 0)]
    [InlineData(0.1f, 0.05f, 1f, 30, 5)] // at 0.05, 0.15, 0.25, 0.35, 0.45 s
    [InlineData(0.1f, 0f, 0f, 30, 1)]   // a start delay of 0 fires at the next pass
    public void Timed_repeats_follow_scaled_time(float period, float delay, float timeScale, int frames, int expected)
    {
        Time.timeScale = timeScale;
        DelayFunction.Static_RunFunctionLoop(Count, owner, period, delay);
        host.Step(frames);
        Assert.Equal(expected, calls);
    }

    [Fact]
    public void A_repeat_dies_with_its_owner()
    {
        DelayFunction.Static_RunFunctionLoop(Count, owner, 0f, 0f);
        host.Step();
        // The one call comes from the step before this; the next pass finds the owner gone and
        // drops the entry without calling it.
        EngineObject.DestroyImmediate(owner);
        host.Step(3);
        Assert.Equal(1, calls);
        Assert.Empty(scheduler.m_LoopFun);
    }

    [Fact]
    public void Counted_repeats_run_their_completion_after_the_last_call()
    {
        DelayFunction.Static_RunFunctionLoopCallBack(Count, owner, 3, 0.1f, 0f, Done);
        // Done is the repeated function here and the completion of the line above, hence the
        // expected 1 + 2.
        DelayFunction.Static_RunFunctionLoopCallBackParameter(Done, owner, 2, 0.1f, 0f, DoneWith, "p");
        host.StepSeconds(1f);

        Assert.Equal(3, calls);
        Assert.Equal(1 + 2, done);
        Assert.Equal("p", doneWith);
        Assert.Empty(scheduler.m_LoopFun);
    }

    [Fact]
    public void Counted_repeats_without_calls_complete_at_once()
    {
        // With a count of 0 the completion runs inside the scheduling call itself, before any
        // frame, and no entry is stored.
        DelayFunction.Static_RunFunctionLoopCallBack(Count, owner, 0, 0.1f, 0f, Done);
        Assert.Equal(1, done);
        Assert.Empty(scheduler.m_LoopFun);
    }

    [Theory]
    [InlineData(0.1f, new[] { 0, 1, 2 }, 0)]  // one call per period, completion afterwards
    [InlineData(0f, new[] { 0, 1, 2 }, 1)]    // no period: all calls and the completion at once
    public void Indexed_repeats_pass_a_running_index(float cycle, int[] expected, int doneAtOnce)
    {
        DelayFunction.Static_RunFunctionLoopCallBackIndex(Index, owner, 3, cycle, 0f, Done);
        // Checked before the host advances, so it shows whether the completion ran inside the
        // scheduling call.
        Assert.Equal(doneAtOnce, done);
        host.StepSeconds(1f);
        Assert.Equal(expected, indices);
        Assert.Equal(1, done);
    }

    /// <summary>
    /// Each frame takes 1 off the count, and an entry leaves only when a pass finds exactly 0. With
    /// 3 the third call leaves 0, so the entry is still listed until the fourth pass. 2.5 goes 1.5,
    /// 0.5, -0.5 and so runs on without end.
    /// </summary>
    [Theory]
    [InlineData(3f, 3, 3, true)]
    [InlineData(3f, 4, 3, false)]    // removed on the pass after the last call
    [InlineData(0f, 1, 0, false)]
    [InlineData(-1f, 10, 10, true)]  // endless
    [InlineData(2.5f, 10, 10, true)] // never reaches 0 exactly
    [InlineData(-2f, 10, 10, true)]
    public void Per_frame_calls_run_for_their_frame_count(float count, int frames, int expected, bool stillListed)
    {
        DelayFunction.Static_RunFunctionLoopUpdate(Count, owner, count);
        host.Step(frames);
        Assert.Equal(expected, calls);
        Assert.Equal(stillListed, DelayFunction.Static_IsRunFunctionLoopUpdate(Count));
    }

    [Fact]
    public void A_per_frame_call_of_a_dead_owner_lingers_and_blocks_the_refusing_form()
    {
        // Unlike a timed repeat, this entry is not removed when its owner dies; it stays in the
        // table uncalled.
        DelayFunction.Static_RunFunctionLoopUpdate(Count, owner, -1f);
        EngineObject.DestroyImmediate(owner);
        host.Step(3);
        Assert.Equal(0, calls);
        Assert.True(DelayFunction.Static_IsRunFunctionLoopUpdate(Count));

        var next = new GameObject("next");
        // The refusing form does nothing while the key is listed, even though the listed owner is
        // dead. The plain form further down replaces the entry, owner included, so the call runs
        // again.
        DelayFunction.Static_RunFunctionLoopUpdate2(Count, next, -1f);
        host.Step();
        Assert.Equal(0, calls);

        DelayFunction.Static_RunFunctionLoopUpdate(Count, next, -1f);
        host.Step();
        Assert.Equal(1, calls);
    }

    [Fact]
    public void The_refusing_form_leaves_a_running_entry_untouched()
    {
        DelayFunction.Static_RunFunctionLoopUpdate2(Count, owner, 5f);
        host.Step(2);
        DelayFunction.Static_RunFunctionLoopUpdate2(Count, owner, 10f);
        // Two frames took 5 down to 3. Had the second start been accepted, the value would be 10
        // and the total below would exceed five calls.
        Assert.Equal(3f, scheduler.m_LoopFunUpdate[Count].m_cycle);

        host.Step(10);
        Assert.Equal(5, calls);

        // The earlier entry has run out and left the table by now, so this start is accepted and
        // gives the removal something to remove.
        DelayFunction.Static_RunFunctionLoopUpdate2(Count, owner, 1f);
        DelayFunction.Static_RemoveRunFunctionLoopUpdate(Count);
        Assert.False(DelayFunction.Static_IsRunFunctionLoopUpdate(Count));
    }

    [Fact]
    public void A_per_frame_call_that_stops_itself_and_starts_another_leaves_each_its_own_count()
    {
        void Hand()
        {
            calls++;
            DelayFunction.Static_RemoveRunFunctionLoopUpdate(Hand);
            // The entry just freed by Hand can be reused for Done, so the pass must not count
            // Hand's frame against it. Done still gets its full two calls.
            DelayFunction.Static_RunFunctionLoopUpdate2(Done, owner, 2f);
        }
        DelayFunction.Static_RunFunctionLoopUpdate(Hand, owner, 5f);
        host.Step(5);
        Assert.Equal((1, 2), (calls, done));
        Assert.False(DelayFunction.Static_IsRunFunctionLoopUpdate(Hand));

        // An entry that left after its count is taken up by the next start with nothing of its past.
        DelayFunction.Static_RunFunctionLoopUpdate(Count, owner, -1f);
        Assert.Equal(-1f, scheduler.m_LoopFunUpdate[Count].m_cycle);
        host.Step(3);
        // One call from Hand plus three from Count, which share the counter.
        Assert.Equal(4, calls);
    }

    [Fact]
    public void A_wait_started_from_a_finished_wait_runs_for_its_own_length()
    {
        var times = new List<int>();
        void Second() => times.Add(Time.frameCount);
        void First()
        {
            times.Add(Time.frameCount);
            DelayFunction.Static_RunFunctionForSeconds(Second, owner, 0.5f);
        }
        DelayFunction.Static_RunFunctionForSeconds(First, owner, 0.1f);
        host.StepSeconds(1f);
        Assert.Equal(2, times.Count);
        // Half a second is about 30 frames, with one frame of rounding either way. A shorter gap
        // would mean the second wait had inherited time from the first.
        Assert.InRange(times[1] - times[0], 29, 31);

        DelayFunction.Static_RunFunctionForSeconds(Count, owner, 0.1f);
        host.StepSeconds(0.2f);
        Assert.Equal(1, calls);
    }

    [Fact]
    public void A_wait_of_zero_seconds_calls_on_the_next_frame()
    {
        DelayFunction.Static_RunFunctionForSeconds(Count, owner, 0f);
        // Even a wait of 0 does not call inside the scheduling call, unlike the fixed-step and
        // unscaled forms, which do so for 0.
        Assert.Equal(0, calls);
        host.Step();
        Assert.Equal(1, calls);
    }

    [Fact]
    public void A_wait_calls_only_while_its_owner_exists()
    {
        var doomed = new GameObject("doomed");
        DelayFunction.Static_RunFunctionForSeconds(Count, doomed, 0.5f);
        // A wait with no owner counts as one whose owner is gone: its callback does not run.
        DelayFunction.Static_RunFunctionForSeconds(Count, null!, 0.5f);
        DelayFunction.Static_RunFunctionForSeconds(Done, owner, 0.5f);
        // Waits are not keyed by delegate, so the same callback with the same owner runs twice.
        DelayFunction.Static_RunFunctionForSeconds(Done, owner, 0.5f);   // a second, independent wait
        host.StepSeconds(0.25f);
        EngineObject.Destroy(doomed);
        host.StepSeconds(0.5f);

        Assert.Equal(0, calls);
        Assert.Equal(2, done);
    }

    /// <summary>
    /// Records the order in which objects are switched off. OnDisable also runs on destruction, so
    /// a test that destroys one has to clear the log afterwards.
    /// </summary>
    sealed class DisableLog : Behaviour
    {
        public List<string> log = null!;
        protected override void OnDisable() => log.Add(name);
    }

    [Fact]
    public void A_set_waiting_as_one_goes_off_in_its_order_in_the_frame_its_own_waits_would_end()
    {
        var order = new List<string>();
        GameObject[] set = new[] { "a", "b", "c" }.Select(name =>
        {
            var go = new GameObject(name);
            go.AddComponent<DisableLog>().log = order;
            return go;
        }).ToArray();
        var alone = new GameObject("alone");
        DelayFunction.Static_DeactivateForSeconds(set, 0.5f);
        // A separate wait of the same length serves as the clock: the set has to go off in the
        // very frame in which this one ends.
        DelayFunction.Static_RunFunctionForSeconds(() => alone.SetActive(false), owner, 0.5f);
        EngineObject.DestroyImmediate(set[1]);
        // Drops the "b" logged by the destruction above, so only the timed deactivations are
        // counted.
        order.Clear();

        while (alone.activeSelf)
        {
            // Checked before each step while alone is still active, so a set that went off a frame
            // early would fail here.
            Assert.Empty(order);
            host.Step();
        }
        Assert.Equal(["a", "c"], order);
    }

    [Fact]
    public void A_wait_in_scaled_seconds_stops_with_the_clock()
    {
        Time.timeScale = 0f;
        DelayFunction.Static_RunFunctionForSeconds(Count, owner, 0.1f);
        host.StepSeconds(1f);
        Assert.Equal(0, calls);
    }

    [Fact]
    public void Fixed_step_waits_count_fixed_steps()
    {
        // Zero fixed steps calls at once, inside the scheduling call.
        DelayFunction.Static_RunFunctionForFixed(Count, owner, 0);
        Assert.Equal(1, calls);

        // Ten steps make 0.2 s, so nothing has run at 0.15 s and the call has come by 0.25 s.
        DelayFunction.Static_RunFunctionForFixed(Done, owner, 10);   // 10 steps of 0.02 s
        host.StepSeconds(0.15f);
        Assert.Equal(0, done);
        host.StepSeconds(0.1f);
        Assert.Equal(1, done);
    }

    [Fact]
    public void A_cool_down_drops_calls_until_it_has_passed()
    {
        // The calls come at 0, 0.1 and 0.2 s. The first runs immediately and starts the 0.6 s
        // pause, which drops the other two instead of queuing them.
        for (int i = 0; i < 3; i++)
        {
            DelayFunction.Static_CoolDownFun(Count, 0.6f);
            host.StepSeconds(0.1f);
        }
        Assert.Equal(1, calls);

        host.StepSeconds(0.6f);
        DelayFunction.Static_CoolDownFun(Count, 0.6f);
        Assert.Equal(2, calls);

        // A pause of 0 blocks nothing, so both calls run even within one frame.
        DelayFunction.Static_CoolDownFun(Done, 0f);
        DelayFunction.Static_CoolDownFun(Done, 0f);
        Assert.Equal(2, done);
    }

    [Fact]
    public void Unscaled_one_shots_count_while_the_clock_is_stopped()
    {
        Time.timeScale = 0f;
        DelayFunction.Static_RunFunctionForSecondsUnscaledTime(Count, owner, 0.5f);
        host.StepSeconds(0.4f);
        Assert.Equal(0, calls);
        host.StepSeconds(0.2f);
        Assert.Equal(1, calls);
        Assert.Empty(scheduler.m_LoopFunUnscaledTime);

        DelayFunction.Static_RunFunctionForSecondsUnscaledTime(Done, owner, 0f);
        Assert.Equal(1, done);
    }

    [Fact]
    public void Moving_an_absolute_time_call_keeps_its_first_owner()
    {
        DelayFunction.Static_RunFunctionInfiniteDelay(Count, owner, 1f);
        host.StepSeconds(0.5f);
        var other = new GameObject("other");
        // This moves the due time from 1 s to 1.5 s but leaves owner as the owner, so destroying
        // other does not cancel the call. At 1.3 s nothing has run; at 1.6 s it has.
        DelayFunction.Static_RunFunctionInfiniteDelay(Count, other, 1f);
        EngineObject.DestroyImmediate(other);

        host.StepSeconds(0.8f);
        Assert.Equal(0, calls);
        host.StepSeconds(0.3f);
        Assert.Equal(1, calls);
        Assert.Empty(scheduler.m_InfiniteDelayFunction);
    }

    /// <summary>
    /// The callback schedules its own key while it is being run. If the scheduler removed the key
    /// after the call rather than before, the new entry would be lost and the count would stop at
    /// 1.
    /// </summary>
    [Theory]
    [InlineData("unscaled")]
    [InlineData("absolute")]
    [InlineData("counted")]
    public void A_one_shot_that_schedules_itself_again_runs_again(string kind)
    {
        void Again()
        {
            calls++;
            if (calls < 3) Schedule(kind, Again);
        }
        Schedule(kind, Again);
        host.StepSeconds(1f);
        Assert.Equal(3, calls);
    }

    void Schedule(string kind, DelayFunction.VoidDelegate fun)
    {
        switch (kind)
        {
            case "unscaled": DelayFunction.Static_RunFunctionForSecondsUnscaledTime(fun, owner, 0.1f); break;
            case "absolute": DelayFunction.Static_RunFunctionInfiniteDelay(fun, owner, 0.1f); break;
            // A count of 1 with no completion makes the counted repeat a one-shot; its start delay
            // of 0.1 s is the wait.
            case "counted": DelayFunction.Static_RunFunctionLoopCallBack(fun, owner, 1, 0.1f, 0.1f, null!); break;
        }
    }

    [Fact]
    public void A_failing_one_shot_runs_once_and_holds_up_only_the_rest_of_its_frame()
    {
        int failures = 0;
        void Fail()
        {
            failures++;
            throw new InvalidOperationException("boom");
        }
        using var log = new LogCapture();
        DelayFunction.Static_RunFunctionForSecondsUnscaledTime(Fail, owner, 0.05f);
        // Due in the same frame as Fail and listed after it, so the exception ends the pass before
        // Count is reached. Count stays in the table and runs a frame later.
        DelayFunction.Static_RunFunctionForSecondsUnscaledTime(Count, owner, 0.05f);

        while (failures == 0) host.Step();
        Assert.Equal(0, calls);
        host.Step();
        Assert.Equal(1, calls);

        host.Step(5);
        // The failed entry is gone as well, otherwise it would throw and log again on each of
        // these frames.
        Assert.Equal(1, failures);
        Assert.Equal(1, log.Count(LogLevel.Error, "boom"));
    }

    [Fact]
    public void A_call_added_to_its_own_pass_waits_a_frame_and_one_added_to_a_later_pass_runs_now()
    {
        bool first = true;
        void Starter()
        {
            if (!first) return;
            first = false;
            // Starter runs inside the per-frame pass, so Count, new to that pass, waits for the
            // next frame. The absolute-time pass comes later in the same frame and picks up Done
            // at once.
            DelayFunction.Static_RunFunctionLoopUpdate(Count, owner, -1f);
            DelayFunction.Static_RunFunctionInfiniteDelay(Done, owner, 0f);
        }
        DelayFunction.Static_RunFunctionLoopUpdate(Starter, owner, -1f);

        host.Step();
        Assert.Equal((0, 1), (calls, done));
        host.Step();
        Assert.Equal(1, calls);
    }
    [Fact]
    public void Per_frame_entries_changed_by_an_earlier_call_of_the_pass_run_as_the_table_holds_them()
    {
        var log = new List<string>();
        void Gone() => log.Add("gone");
        void Late() => log.Add("late");
        void Replaced() => log.Add("replaced");
        void Readded() => log.Add("readded");
        bool first = true;
        // Runs first in the pass because it was scheduled first, and changes entries the pass has
        // yet to reach.
        void Changer()
        {
            if (!first) return;
            first = false;
            // The removed entry is kept and handed to the new key, which still waits for the next frame.
            DelayFunction.Static_RemoveRunFunctionLoopUpdate(Gone);
            DelayFunction.Static_RunFunctionLoopUpdate(Late, owner, 1f);
            // Replaced and Readded were listed when the pass began, so they still run in this
            // frame with their new count of 1. Gone is no longer in the table and is skipped.
            DelayFunction.Static_RunFunctionLoopUpdate(Replaced, owner, 1f);
            DelayFunction.Static_RemoveRunFunctionLoopUpdate(Readded);
            DelayFunction.Static_RunFunctionLoopUpdate(Readded, owner, 1f);
        }
        DelayFunction.Static_RunFunctionLoopUpdate(Changer, owner, -1f);
        foreach (DelayFunction.VoidDelegate call in new DelayFunction.VoidDelegate[] { Gone, Replaced, Readded })
            DelayFunction.Static_RunFunctionLoopUpdate(call, owner, -1f);

        host.Step();
        Assert.Equal(["replaced", "readded"], log);
        host.Step(2);
        Assert.Equal(["replaced", "readded", "late"], log);
    }
}
