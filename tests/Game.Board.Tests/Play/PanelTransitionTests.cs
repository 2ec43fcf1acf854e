/*
 * Checks how panels grow, shrink and fade when they open, close or hide. Each test adds a
 * transition component to one panel, steps the host and reads scale, alpha and whether the panel
 * still exists. A child marked IgnoreTransition sits under the panel all along and must keep its
 * size on screen while its parent scales. The constructor stops game time, so a transition that
 * depended on it would never finish.
 */
using Engine;
using Engine.Hosting;
using Engine.UI;
using Xunit;

namespace Game.Tests.Play;

public class PanelTransitionTests : IDisposable
{
    readonly HeadlessHost host = HeadlessHost.Start(_ => { });
    readonly GameObject panel = new("panel");
    readonly Transform shade;

    public PanelTransitionTests()
    {
        var shadeObject = new GameObject("shade");
        shadeObject.transform.SetParent(panel.transform, false);
        shadeObject.AddComponent<IgnoreTransition>();
        shade = shadeObject.transform;
        Time.timeScale = 0f;   // transitions run on real time
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void Closing_shrinks_and_fades_the_panel_then_destroys_it()
    {
        panel.AddComponent<CanvasGroup>();
        // A starting scale other than 1 shows that the transition multiplies the panel's own
        // scale. Halfway from 1 to 0.7 the factor is 0.85, so the real scale is 1.7.
        panel.transform.localScale = new Vector3(2, 2, 1);
        panel.AddComponent<AniTransitionClose>().Close(1f, 0.7f, 0.2f);

        host.StepSeconds(0.1f);
        Assert.Equal(0.85f, panel.transform.localScale.x / 2f, 2);
        Assert.Equal(0.5f, panel.GetComponent<CanvasGroup>()!.alpha, 2);
        // The shade's world scale stays 2 while its parent is at 1.7, so its local scale has to
        // make up the difference.
        Assert.Equal(2f, shade.lossyScale.x, 3);

        host.StepSeconds(0.15f);
        // The field still holds a reference; the comparison is true because the engine treats a
        // destroyed object as equal to null.
        Assert.True(panel == null);
    }

    [Fact]
    public void The_panel_close_button_closes_a_panel_without_a_canvas_group()
    {
        var component = panel.AddComponent<MyBehaviour>();
        component.Btn_PanelClose();
        Assert.True(host.RunUntil(() => panel == null, 0.3f));
    }

    [Fact]
    public void Hiding_leaves_the_panel_inactive_opaque_and_at_its_last_scale()
    {
        var group = panel.AddComponent<CanvasGroup>();
        panel.AddComponent<AniTransitionHide>().Close(1f, 0.7f, 0.2f);

        host.StepSeconds(0.3f);

        Assert.False(panel.activeSelf);
        // Alpha returns to 1 once the panel is hidden, but the scale stays at the end value 0.7.
        Assert.Equal(1f, group.alpha);
        Assert.Equal(0.7f, panel.transform.localScale.x, 3);
        Assert.Null(panel.GetComponent<AniTransitionHide>());
    }

    [Fact]
    public void Opening_grows_the_panel_and_fades_it_in()
    {
        var group = panel.AddComponent<CanvasGroup>();
        panel.AddComponent<AniTransition>().Open(0.7f, 1f, 0.2f);
        // Read before any frame has run: Open itself must apply the start values, or the panel
        // would show at full size for a frame.
        Assert.Equal(0.7f, panel.transform.localScale.x, 3);
        Assert.Equal(0f, group.alpha);

        host.StepSeconds(0.3f);

        Assert.Equal(1f, panel.transform.localScale.x, 3);
        Assert.Equal(1f, group.alpha);
        Assert.Equal(1f, shade.lossyScale.x, 3);
        Assert.True(panel.activeSelf);
    }

    [Fact]
    public void A_zero_duration_closes_at_once()
    {
        panel.AddComponent<AniTransitionClose>().Close(1f, 0.7f, 0f);
        Assert.True(host.RunUntil(() => panel == null, 0.1f));
    }

    [Fact]
    public void A_panel_template_pops_in_by_itself_each_time_it_is_shown_with_the_shared_timing()
    {
        // The panel is switched off before the component is added, so that SetActive(true) is what
        // starts the transition.
        panel.SetActive(false);
        var group = panel.AddComponent<CanvasGroup>();
        panel.AddComponent<AniTransition>();
        AppConfigDataOther timing = ACD.other;

        // The second round begins with the panel at full size and opaque, and must still start
        // again from the small, clear state.
        for (int shown = 0; shown < 2; shown++)
        {
            panel.SetActive(true);
            // Opening uses the close timing backwards, from CloseEnd to CloseStart, with 0.05 s of
            // slack after CloseDur.
            Assert.Equal(timing.CloseEnd, panel.transform.localScale.x, 3);
            Assert.Equal(0f, group.alpha);
            host.StepSeconds(timing.CloseDur + 0.05f);
            Assert.Equal(timing.CloseStart, panel.transform.localScale.x, 3);
            Assert.Equal(1f, group.alpha);
            Assert.Equal(1f, shade.lossyScale.x, 3);
            panel.SetActive(false);
        }
    }
}
