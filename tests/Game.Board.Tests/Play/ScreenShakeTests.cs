/*
 * Checks that screen shakes leave the board where it belongs. Both shakers sit on one board and
 * are started and stopped by events, while their per-frame work runs as entries in the shared
 * DelayFunction. Tests compare the board's position with its rest place and count those entries,
 * which must be gone when a shake ends. The last test covers the separate jiggle of a single
 * piece.
 */
using Engine;
using Engine.Hosting;
using Xunit;

namespace Game.Tests.Play;

public class ScreenShakeTests : IDisposable
{
    /// <summary>
    /// Away from the origin, so a shaker that returned the board to zero would be noticed.
    /// </summary>
    static readonly Vector3 Rest = new(10f, -20f, 0f);
    readonly HeadlessHost host = HeadlessHost.Start(_ => new GameObject("DelayFunction").AddComponent<DelayFunction>());
    readonly GameObject board = new("Board", typeof(RectTransform));

    public ScreenShakeTests()
    {
        board.transform.localPosition = Rest;
        board.AddComponent<VibrationScreen>();
        board.AddComponent<VibrationScreenWindmill>();
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Entries still running in the shared per-frame list; 0 means that no shake is left behind.
    /// </summary>
    static int Steps => DelayFunction.getInstance.m_LoopFunUpdate.Count;

    static float Duration => AppConfigDate.Instance.m_VibrationScreenDur;

    /// <summary>
    /// Allows a tiny distance, because adding and removing offsets can leave rounding error.
    /// </summary>
    void AssertAt(Vector3 expected) => Assert.True((board.transform.localPosition - expected).magnitude < 1e-3f, $"at {board.transform.localPosition}, expected {expected}");

    [Fact]
    public void A_blast_moves_the_board_and_puts_it_back_exactly()
    {
        DispathMethod.dispathEvent(VibrationScreen.PlayEvent);
        host.StepSeconds(Duration * 0.2f);
        Assert.NotEqual(Rest, board.transform.localPosition);
        host.StepSeconds(Duration);
        AssertAt(Rest);
        Assert.Equal(0, Steps);
    }

    [Fact]
    public void A_second_blast_during_a_shake_starts_again_from_the_rest_place_without_adding_up()
    {
        DispathMethod.dispathEvent(VibrationScreen.PlayEvent);
        host.StepSeconds(Duration * 0.3f);
        DispathMethod.dispathEvent(VibrationScreen.PlayEvent);
        // No frame has run since the second event, so starting a shake must itself take off the
        // offset of the one under way.
        AssertAt(Rest);
        host.StepSeconds(Duration * 0.3f);
        DispathMethod.dispathEvent(VibrationScreen.PlayEvent);
        host.StepSeconds(Duration * 1.2f);
        AssertAt(Rest);
        Assert.Equal(0, Steps);
    }

    [Fact]
    public void Motion_during_a_shake_is_kept_when_the_shake_ends()
    {
        DispathMethod.dispathEvent(VibrationScreen.PlayEvent);
        // Twenty steps of -5 move the board by -100 while it shakes. Ending the shake may remove
        // only its own offset; putting back a saved position would undo the fall.
        for (int i = 0; i < 20; i++)
        {
            board.transform.localPosition += new Vector3(0f, -5f, 0f);   // a fall of 100 units under the shake
            host.Step();
        }
        host.StepSeconds(Duration);
        AssertAt(Rest + new Vector3(0f, -100f, 0f));
    }

    [Fact]
    public void A_level_laid_out_mid_shake_leaves_no_offset()
    {
        // Both shakes run at once, so their offsets add up and the restart has to clear the two
        // together.
        DispathMethod.dispathEvent(VibrationScreen.PlayEvent);
        DispathMethod.dispathEvent(VibrationScreenWindmill.PlayEvent);
        host.StepSeconds(Duration * 0.25f);
        DispathMethod.dispathEvent(TopUIView.ReStartEvent);
        AssertAt(Rest);
        Assert.Equal(0, Steps);
        // A further full duration shows that no late step moves the board again.
        host.StepSeconds(Duration);
        AssertAt(Rest);
    }

    [Fact]
    public void The_windmill_stop_ends_its_shake_and_without_one_moves_nothing()
    {
        // A stop with no shake running must not subtract an offset that was never added.
        DispathMethod.dispathEvent(VibrationScreenWindmill.StopEvent);
        AssertAt(Rest);
        DispathMethod.dispathEvent(VibrationScreenWindmill.PlayEvent);
        host.StepSeconds(0.1f);
        DispathMethod.dispathEvent(VibrationScreenWindmill.StopEvent);
        AssertAt(Rest);
        Assert.Equal(0, Steps);
    }

    [Fact]
    public void A_shuffle_jiggle_samples_from_its_phase_and_wraps_once()
    {
        var piece = new GameObject("Piece", typeof(RectTransform)).AddComponent<VibrationScreenRandom>();
        var ramp = AnimationCurve.Linear(0f, 0f, 1f, 100f);
        piece.OnPlay(ramp, ramp, 1f);
        // Set after OnPlay so that it replaces the phase chosen there. On the 0 to 100 ramp, 0.75
        // + 0.1 s reads about 85; at 0.4 s the phase is 1.15, which wraps to 0.15 and reads about
        // 15.
        piece.RamdomProgress = 0.75f;
        host.StepSeconds(0.1f);
        Assert.InRange(piece.m_curveValueX, 80f, 90f);
        host.StepSeconds(0.3f);
        Assert.InRange(piece.m_curveValueX, 10f, 20f);
        host.StepSeconds(1f);
        Assert.Equal(Vector3.zero, piece.transform.localPosition);
    }
}
