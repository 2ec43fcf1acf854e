/*
 * Checks when skeleton animations complete, end, queue and scale in time, and how wide the graphic
 * is drawn. Each test starts a headless host first, then builds a graphic with three clips of
 * known length through Skeleton. Handlers on the animation state or on a track entry collect
 * counts or names while the host is stepped by a number of frames taken from seconds. Nothing
 * moves between steps, so handlers attached after SetAnimation but before the next step still see
 * the whole play. The drawing test reads the host's draw list through Width.
 */
using Engine.Animation;
using Engine.Hosting;
using Xunit;
using static Engine.Tests.Animation.AnimationTestHost;

namespace Engine.Tests.Animation;

public class SkeletonGraphicTests
{
    /// <summary>
    /// With no parent the object stays outside a canvas, which is enough for counting events; the
    /// test that measures drawing passes one.
    /// </summary>
    static SkeletonGraphic Skeleton(Transform? parent = null)
    {
        var go = new GameObject("skeleton");
        if (parent != null) go.transform.SetParent(parent, false);
        var s = go.AddComponent<SkeletonGraphic>();
        // The expected counts and step times in the tests are worked out from these lengths.
        // Doubling Loop to 0.5 s, for example, would halve the four completions expected in one
        // second.
        s.skeletonData = new SkeletonData("win")
            .Add("Intro", 0.5f, SkeletonMotion.Pop)
            .Add("Loop", 0.25f, SkeletonMotion.Pulse)
            .Add("Spin", 1f, SkeletonMotion.Spin);
        return s;
    }

    // Completions of an entry and of the state after some time.
    [Theory]
    [InlineData("Intro", false, 0.25, 0)]
    [InlineData("Intro", false, 0.5, 1)]
    [InlineData("Intro", false, 3.0, 1)]       // once per non-looping play
    [InlineData("Loop", true, 0.2, 0)]
    [InlineData("Loop", true, 1.0, 4)]         // after every loop
    public void Completion_fires_once_per_play_or_once_per_loop(string animation, bool loop, double after, int expected)
    {
        using HeadlessHost host = Start();
        SkeletonGraphic s = Skeleton();
        int entryCompletes = 0, stateCompletes = 0;
        // The state's handler can be attached before anything plays, the entry's only once
        // SetAnimation has returned the entry. Both must reach the same count.
        s.AnimationState.Complete += _ => stateCompletes++;
        TrackEntry entry = s.AnimationState.SetAnimation(0, animation, loop);
        entry.Complete += _ => entryCompletes++;
        // Loop lasts 0.25 s, so 1.0 s gives 1.0 / 0.25 = 4 completions, while 0.2 s ends before
        // the first.
        host.Step(Frames(after));
        Assert.Equal((expected, expected), (entryCompletes, stateCompletes));
    }

    [Fact]
    public void A_completion_handler_can_set_the_next_animation_each_time()
    {
        using HeadlessHost host = Start();
        SkeletonGraphic s = Skeleton();
        var completed = new List<string>();
        s.AnimationState.SetAnimation(0, "Intro", false);
        // The handler changes track 0 from inside that track's own completion event, so the state
        // must stand being re-entered while it raises events.
        s.AnimationState.Complete += e =>
        {
            completed.Add(e.Animation.Name);
            s.AnimationState.SetAnimation(0, "Loop", false);
        };
        // Play takes 0.5 + 3 × 0.25 = 1.25 s, and the three frames on top pay for the three
        // hand-overs.
        host.Step(Frames(0.5 + 0.25 * 3) + 3);       // each new entry starts the frame after the one before ended
        Assert.Equal(new[] { "Intro", "Loop", "Loop", "Loop" }, completed);
        // The third Loop's completion has already set a fourth, which is current but not yet
        // complete.
        Assert.Equal("Loop", s.AnimationState.GetCurrent(0)!.Animation.Name);
    }

    [Fact]
    public void Queued_animations_follow_and_cleared_tracks_end_their_entries()
    {
        using HeadlessHost host = Start();
        SkeletonGraphic s = Skeleton();
        var ended = new List<string>();
        s.AnimationState.End += e => ended.Add(e.Animation.Name);
        s.AnimationState.SetAnimation(0, "Intro", false);
        s.AnimationState.AddAnimation(0, "Loop", true, 0f);
        // Half a second is exactly Intro's length, so the queued Loop has taken over and Intro has
        // raised End.
        host.Step(Frames(0.5));
        Assert.Equal("Loop", s.AnimationState.GetCurrent(0)!.Animation.Name);
        Assert.Equal(new[] { "Intro" }, ended);
        s.AnimationState.ClearTracks();
        Assert.Null(s.AnimationState.GetCurrent(0));
        // No step lies between ClearTracks and this check, so End for Loop has to be raised inside
        // the call.
        Assert.Equal(new[] { "Intro", "Loop" }, ended);
    }

    [Fact]
    public void An_unknown_animation_is_reported_and_completes_at_once()
    {
        using HeadlessHost host = Start();
        SkeletonGraphic s = Skeleton();
        var errors = new List<string>();
        // A named local function lets the same handler be removed again. The event is static and
        // would otherwise keep it after the test.
        void OnLog(LogLevel level, string message) { if (level == LogLevel.Error) errors.Add(message); }
        Log.MessageLogged += OnLog;
        bool completed = false;
        // Complete is attached to the entry that SetAnimation returns, so the completion may only
        // come in a later step; raised inside the call it would be missed. The error, in contrast,
        // must be logged during the call, since listening stops right after.
        try { s.AnimationState.SetAnimation(0, "Outro", false).Complete += _ => completed = true; }
        finally { Log.MessageLogged -= OnLog; }
        host.Step();
        Assert.True(completed);
        // One message has to hold both the name asked for and a name that exists.
        Assert.Contains(errors, e => e.Contains("Outro") && e.Contains("Intro"));
    }

    [Fact]
    public void Time_scale_speeds_the_animations_up()
    {
        using HeadlessHost host = Start();
        SkeletonGraphic s = Skeleton();
        s.timeScale = 2f;
        int completes = 0;
        s.AnimationState.SetAnimation(0, "Loop", true).Complete += _ => completes++;
        // At double speed 0.5 s advances the animation by 1 s, which is four loops of 0.25 s.
        host.Step(Frames(0.5));
        Assert.Equal(4, completes);
    }

    [Fact]
    public void The_stand_in_draws_its_sprite_with_the_motion_of_the_animation()
    {
        using HeadlessHost host = Start();
        // Under a canvas the graphic reaches the draw list that Width measures.
        SkeletonGraphic s = Skeleton(Canvas());
        ((RectTransform)s.transform).sizeDelta = new Vector2(100, 100);
        s.AnimationState.SetAnimation(0, "Loop", true);
        host.Step(Frames(0.0625));                      // a quarter pulse: the widest point, 1 + 0.08
        float width = Width(host);
        Assert.Equal(108f, width, 2);

        s.AnimationState.SetAnimation(0, "Spin", true);
        // Spin makes one turn in 1 s, so 0.125 s is 45 degrees and the 100-unit square spans 100 ×
        // √2 ≈ 141.42.
        host.Step(Frames(0.125));                       // an eighth of a turn: the square's diagonal is level
        Assert.Equal(100f * MathF.Sqrt(2f), Width(host), 2);
    }

    /// <summary>
    /// Takes the horizontal extent over the whole draw list, so it gives the graphic's width only
    /// while nothing else is drawn. With an empty list the starting values remain and the result is
    /// negative infinity, which fails the comparison.
    /// </summary>
    static float Width(HeadlessHost host)
    {
        ReadOnlySpan<Engine.Rendering.RenderVertex> v = host.DrawList.Vertices;
        float min = float.MaxValue, max = float.MinValue;
        foreach (var vertex in v)
        {
            min = MathF.Min(min, vertex.position.x);
            max = MathF.Max(max, vertex.position.x);
        }
        return max - min;
    }
}
