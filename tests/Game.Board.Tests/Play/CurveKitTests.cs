/*
 * Tests the components that play a curve on an object's scale, rotation, position or opacity. Each
 * test adds one to the shared item, starts it with a curve and a duration, and steps the host to
 * compare the value at a known time. The host scene holds a DelayFunction, whose list of running
 * loop functions lets tests see whether a player is still active. Restarts, zero durations and a
 * stopped game clock are the cases that need most care.
 */
using Engine;
using Engine.Hosting;
using Engine.UI;
using Xunit;

namespace Game.Tests.Play;

public class CurveKitTests : IDisposable
{
    readonly HeadlessHost host = HeadlessHost.Start(_ => new GameObject("DelayFunction").AddComponent<DelayFunction>());
    readonly GameObject item = new("item", typeof(RectTransform));

    public void Dispose() => host.Dispose();

    static AnimationCurve Line(float from, float to) => AnimationCurve.Linear(0f, from, 1f, to);

    /// <summary>
    /// Counts the running loop functions: 1 while a single player runs, 0 once it has removed
    /// itself.
    /// </summary>
    static int Steps => DelayFunction.getInstance.m_LoopFunUpdate.Count;

    [Fact]
    public void Starting_a_running_scale_again_restarts_it_in_place_with_the_new_curve()
    {
        var scale = item.AddComponent<CurveScale>();
        scale.OnPlay(Line(0f, 2f), 1f);
        host.StepSeconds(0.5f);
        Assert.Equal(1f, item.transform.localScale.x, 1);

        scale.OnPlay(Line(3f, 5f), 1f);
        host.Step();
        // A second entry here would mean the old run was still going and fighting the new one over
        // the scale.
        Assert.Equal(1, Steps);
        Assert.Equal(3f, item.transform.localScale.x, 1);

        host.StepSeconds(1.1f);
        Assert.Equal(5f, item.transform.localScale.x, 3);
        Assert.Equal(0, Steps);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0f)]
    public void A_zero_duration_applies_the_end_value_on_the_first_frame_and_stops(float timeScale)
    {
        Time.timeScale = timeScale;
        var rotate = item.AddComponent<CurveRotate>();
        rotate.OnPlay(Line(10f, 30f), 0f);
        host.Step();
        Assert.Equal(30f, item.transform.localEulerAngles.z, 3);
        Assert.Equal(0, Steps);
    }

    [Fact]
    public void Curve_players_stand_still_while_the_game_clock_is_stopped()
    {
        var scale = item.AddComponent<CurveScale>();
        scale.OnPlay(Line(0f, 1f), 1f);
        host.StepSeconds(0.25f);
        float before = item.transform.localScale.x;
        Time.timeScale = 0f;
        host.StepSeconds(2f);
        // Exact equality is intended, as not even a tiny step may be applied while the clock
        // stands still.
        Assert.Equal(before, item.transform.localScale.x);
        Assert.Equal(1, Steps);

        Time.timeScale = 1f;
        host.StepSeconds(1f);
        Assert.Equal(1f, item.transform.localScale.x, 3);
    }

    [Fact]
    public void A_translation_adds_only_its_own_changes_and_stays_displaced_at_the_end()
    {
        item.transform.localPosition = new Vector3(5f, 0f, 0f);
        item.AddComponent<CurveTranslation>().OnPlayY(Line(0f, -100f), 1f);
        host.StepSeconds(0.5f);
        item.transform.localPosition += new Vector3(0f, 40f, 0f);   // another motion of the same object
        host.StepSeconds(1f);

        // The curve contributes -100 in all and the other motion +40, giving -60. A player that
        // wrote absolute positions would lose the 40.
        Assert.Equal(new Vector3(5f, -60f, 0f), item.transform.localPosition);
    }

    [Fact]
    public void A_translation_along_a_direction_uses_that_direction()
    {
        item.AddComponent<CurveTranslation>().OnPlayWard(Line(0f, 30f), WardType.Left, 0.5f);
        host.StepSeconds(1f);
        Assert.Equal(new Vector3(-30f, 0f, 0f), item.transform.localPosition);
    }

    [Fact]
    public void A_group_fade_played_again_fades_over_its_full_duration()
    {
        var fade = item.AddComponent<CurveCabvasGroupAlpha>();
        fade.Play(Line(1f, 0f), 1f);
        host.StepSeconds(0.75f);
        fade.Play(Line(1f, 0f), 1f);
        host.StepSeconds(0.5f);
        // Half a second into a one-second fade gives 0.5. Had the replay kept the 0.75 seconds
        // already elapsed, the fade would be over and show 0.
        Assert.Equal(0.5f, item.GetComponent<CanvasGroup>()!.alpha, 1);
    }

    [Fact]
    public void Stopping_a_fade_keeps_its_opacity_but_a_fade_never_played_takes_the_target()
    {
        var playing = item.AddComponent<CurveCabvasGroupAlpha>();
        playing.Play(Line(1f, 0f), 1f);
        host.StepSeconds(0.5f);
        // This fade has been played, so the argument 1 is ignored and the opacity stays near 0.5;
        // the idle one below takes its 0.25.
        playing.Shop(1f);
        Assert.Equal(0.5f, item.GetComponent<CanvasGroup>()!.alpha, 1);

        var idle = new GameObject("idle", typeof(RectTransform)).AddComponent<CurveCabvasGroupAlpha>();
        idle.Shop(0.25f);
        Assert.Equal(0.25f, idle.GetComponent<CanvasGroup>()!.alpha);
    }

    [Fact]
    public void A_landing_bounce_restarted_mid_drop_never_accumulates_an_offset()
    {
        var drop = item.AddComponent<DropEffect>();
        // The curve starts and ends at zero, so a complete bounce has no net offset and anything
        // left over comes from a restart.
        var bump = new AnimationCurve(new Keyframe(0f, 0f), new Keyframe(0.5f, 20f), new Keyframe(1f, 0f));
        drop.OnPlay(MoveDirection.Down, bump, 1f);
        host.StepSeconds(0.4f);
        drop.OnPlay(MoveDirection.Down, bump, 1f);
        host.StepSeconds(0.4f);
        // The last restart also changes axis, so an offset left on y by the drop would not be
        // hidden by the new motion.
        drop.OnPlay(MoveDirection.Right, bump, 1f);
        host.StepSeconds(1.2f);
        Assert.Equal(Vector3.zero, item.transform.localPosition);
    }

    [Fact]
    public void The_pulse_is_asked_for_once_and_only_some_pieces_pulse()
    {
        var squash = item.AddComponent<CurveScaleXY>();
        squash.playAni(417);
        Assert.True(squash.isPlay);
        // The first call has set isPlay without any pulse, so this one is ignored until
        // setIsPlay(false) clears the flag.
        squash.playAni(445);
        host.StepSeconds(0.1f);
        Assert.Equal(Vector3.one, item.transform.localScale);

        squash.setIsPlay(false);
        squash.playAni(445);
        host.StepSeconds(0.1f);
        Assert.True(item.transform.localScale.x > 1.05f);
    }

    [Fact]
    public void A_move_shows_its_object_on_the_first_step_and_hides_it_after_the_hide_time()
    {
        item.SetActive(false);
        item.AddComponent<CurveMove>().OnPlay1(Vector3.zero, new Vector3(100f, 0f, 0f), null, 1f, 0.5f);
        host.Step();
        Assert.True(item.activeSelf);
        host.StepSeconds(0.6f);
        Assert.False(item.activeSelf);
        // The move lasts longer than the hide time, so it must go on while the object is inactive
        // and still reach x = 100.
        host.StepSeconds(0.5f);
        Assert.Equal(100f, item.transform.position.x, 3);
    }
}
