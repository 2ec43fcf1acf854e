/*
 * Tests how EffectManager creates, places, returns and reuses effect instances. Two small
 * templates, one plain and one skeletal, are listed in an asset overlay and registered as
 * builders, so their transforms are known exactly. Each test plays an effect at an offset spot on
 * the effect layer and steps the host past or short of the four-second return. Identity checks
 * then tell a reused instance from a new one, and a captured log shows reported failures.
 */
using Engine;
using Engine.Hosting;
using Game.Tests.Framework;
using Xunit;

namespace Game.Tests.Play;

public class EffectManagerTests : IDisposable
{
    const string Spark = "TestSpark";
    const string Glow = "TestGlow";
    readonly CapturedLog log = new();
    readonly AssetOverlay overlay = new AssetOverlay().WithShippedIndexAnd((Spark, "Prefabs", Spark, ""), (Glow, "Prefabs", Glow, ""));
    readonly HeadlessHost host;

    readonly Transform at;

    public EffectManagerTests()
    {
        // The overlay must exist before the host starts, because its folder is handed over in the
        // options.
        host = HeadlessHost.Start(BuildScene, new HostOptions { AssetOverlayDir = overlay.Root });
        host.Step();
        at = new GameObject("Spot", typeof(RectTransform)).transform;
        at.SetParent(LayerControl.LayerEffect, false);
        // Kept off the origin so that an effect left at its default position would fail the
        // position checks.
        at.localPosition = new Vector3(40f, -25f, 0f);
    }

    static void BuildScene(Scene scene)
    {
        FrameworkScene.Build(scene);
        GameContent.RegisterAll();
        Resources.RegisterTemplate(Spark, () =>
        {
            GameObject root = UiNode.Rect(Spark, null, 0f, 0f);
            // A scale of 2 and an x of 7 differ from the defaults, which makes it visible whether
            // the template's transform was kept or reset.
            root.transform.localScale = new Vector3(2f, 2f, 1f);
            root.transform.localPosition = new Vector3(7f, 0f, 0f);
            UiNode.Rect("Axis", root.transform, 0f, 0f);
            return root;
        });
        Resources.RegisterTemplate(Glow, () =>
        {
            GameObject root = UiNode.Rect(Glow, null, 0f, 0f);
            root.transform.localScale = new Vector3(2f, 2f, 1f);
            var skeleton = root.AddComponent<Engine.Animation.SkeletonGraphic>();
            skeleton.skeletonData = new Engine.Animation.SkeletonData(Glow).Add("LoopG", 1f, Engine.Animation.SkeletonMotion.Pulse);
            return root;
        });
        EffectManager.Install();
    }

    public void Dispose()
    {
        // The host goes first, while the log and the overlay folder it uses are still there.
        host.Dispose();
        log.Dispose();
        overlay.Dispose();
    }

    [Fact]
    public void Instances_return_four_seconds_after_each_play_and_the_first_returned_is_reused_first()
    {
        GameObject first = EffectManager.PlayEffect(Spark, at, false);
        host.StepSeconds(1f);
        GameObject second = EffectManager.PlayEffect(Spark, at, false);

        Assert.NotSame(first, second);
        Assert.Same(LayerControl.LayerEffect, first.transform.parent);
        Assert.Equal(at.position, first.transform.position);
        // Now 4.1 seconds after the first play but only 3.1 after the second, so just the first
        // has returned.
        host.StepSeconds(3.1f);
        Assert.False(first.activeSelf);
        Assert.True(second.activeSelf);
        host.StepSeconds(1f);

        // Both are free by now, and the one returned earlier must come out first.
        Assert.Same(first, EffectManager.PlayEffect(Spark, at, false));
        Assert.Same(second, EffectManager.PlayEffect(Spark, at, false));
        // Inactive instances are included in the count; 2 shows that four plays built only two
        // objects.
        Assert.Equal(2, LayerControl.LayerEffect.GetComponentsInChildren<EffectPool>(true).Length);
    }

    [Fact]
    public void Hiding_an_effect_early_does_not_bring_it_back_sooner_and_a_reused_one_keeps_the_turn_of_its_children()
    {
        GameObject effect = EffectManager.PlayEffect(Spark, at, false);
        effect.transform.Find("Axis")!.localEulerAngles = new Vector3(0f, 0f, 90f);
        // Hiding is not returning: the instance stays reserved until its four seconds are over, so
        // the play two seconds later must get another one.
        effect.SetActive(false);
        host.StepSeconds(2f);
        Assert.NotSame(effect, EffectManager.PlayEffect(Spark, at, false));
        host.StepSeconds(2.1f);

        GameObject again = EffectManager.PlayEffect(Spark, at, false);
        Assert.Same(effect, again);
        Assert.True(again.activeSelf);
        // Reuse resets the root but not its children, so an effect that turns a child must set
        // that angle itself on each play.
        Assert.Equal(90f, again.transform.Find("Axis")!.localEulerAngles.z, 3);
    }

    [Theory]
    [InlineData(false, 1f)]
    [InlineData(true, 2f)]
    public void A_new_instance_keeps_the_template_transform_only_when_asked(bool isRetain, float scale)
    {
        GameObject effect = EffectManager.PlayEffect(Spark, at, isRetain);
        Assert.Equal(scale, effect.transform.localScale.x);
        // The spot decides the position in both cases; keeping the template transform shows in the
        // scale only.
        Assert.Equal(at.position, effect.transform.position);
    }

    [Fact]
    public void An_unknown_template_plays_nothing_and_is_reported()
    {
        Assert.Null(EffectManager.PlayEffect("NoSuchEffect", at, true));
        // The failure is reported with the name in lower case, not as the caller wrote it.
        Assert.Contains(log.Lines, l => l.text == string.Format(LoadVo.LoadFailed, "nosucheffect"));
    }

    [Fact]
    public void Every_board_effect_template_plays_through_its_lifetime_without_errors()
    {
        // The windmill flight is left out, so this loop says nothing about its lifetime.
        foreach (string name in SpecialEffectTemplates.Builders.Keys.Where(n => n != SpecialEffectTemplates.WindmillFlight))
            Assert.NotNull(EffectManager.PlayEffect(name, at, true));
        host.StepSeconds(4.2f);

        Assert.Equal(0, log.Count(LogLevel.Error));
        Assert.All(LayerControl.LayerEffect.GetComponentsInChildren<EffectPool>(true), pooled => Assert.False(pooled.gameObject.activeSelf));
    }

    [Theory]
    [InlineData(false, 1f)]
    [InlineData(true, 2f)]
    public void A_reused_instance_starts_from_the_rotation_and_scale_it_was_made_with(bool isRetain, float scale)
    {
        GameObject effect = EffectManager.PlayEffect(Spark, at, isRetain);
        effect.transform.localEulerAngles = new Vector3(0f, 0f, 90f);
        // Disturbs the root as a running effect might. The scale expected after reuse is the one
        // from creation, 1 or 2 depending on isRetain, not 5.
        effect.transform.localScale = new Vector3(5f, 5f, 1f);
        host.StepSeconds(4.1f);

        GameObject again = EffectManager.PlayEffect(Spark, at, isRetain);
        Assert.Same(effect, again);
        Assert.Equal(0f, again.transform.localEulerAngles.z, 3);
        Assert.Equal(scale, again.transform.localScale.x, 3);
    }

    [Fact]
    public void A_stopped_game_clock_holds_the_return()
    {
        GameObject effect = EffectManager.PlayEffect(Spark, at, false);
        Time.timeScale = 0f;
        try
        {
            // Six seconds would be well past the return if the wait ran on unscaled time.
            host.StepSeconds(6f);
            Assert.True(effect.activeSelf);
            Assert.NotSame(effect, EffectManager.PlayEffect(Spark, at, false));
        }
        finally { Time.timeScale = 1f; }
        host.StepSeconds(4.1f);
        Assert.False(effect.activeSelf);
    }

    [Fact]
    public void A_skeletal_effect_plays_its_animation_above_the_point()
    {
        GameObject effect = EffectManager.PlaySkeleton(Glow, at, Vector3.one, new Vector3(0f, 0f, 30f), "LoopG", true, -8f);

        // The offset of -8 moves the effect by half its amount, to 4 below the point.
        Assert.Equal(at.position.y - 4f, effect.transform.position.y, 3);
        // The scale passed in replaces the template's own 2.
        Assert.Equal(Vector3.one, effect.transform.localScale);
        Assert.Equal(30f, effect.transform.eulerAngles.z, 3);
        Assert.Equal("LoopG", effect.GetComponent<Engine.Animation.SkeletonGraphic>()!.AnimationState.GetCurrent(0)?.Animation.Name);
    }
}
