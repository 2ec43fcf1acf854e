using Engine.Animation;
using Engine.Hosting;
using Engine.UI;
using Xunit;
using static Engine.Tests.Animation.AnimationTestHost;

namespace Engine.Tests.Animation;

public class AnimatorTests
{
    const string Vanish = "消失";
    const string Shake = "抖动";

    /// <summary>An icon's controller: idle by default, a vanish that shrinks and fades, a shake that returns to idle.</summary>
    static AnimatorController IconController()
    {
        var vanish = new AnimationClip("vanish");
        vanish.SetCurve("", typeof(Transform), "localScale.x", AnimationCurve.Linear(0f, 1f, 0.25f, 0f));
        vanish.SetCurve("", typeof(Transform), "localScale.y", AnimationCurve.Linear(0f, 1f, 0.25f, 0f));
        vanish.SetCurve("", typeof(Image), "color.a", AnimationCurve.Linear(0f, 1f, 0.25f, 0f));

        var shake = new AnimationClip("shake");
        shake.SetCurve("", typeof(Transform), "localEulerAngles.z",
            new AnimationCurve(new Keyframe(0f, 0f), new Keyframe(0.125f, 10f), new Keyframe(0.25f, 0f)));

        var idle = new AnimationClip("idle", WrapMode.Loop);
        idle.SetCurve("Glow", typeof(GameObject), "active",
            new AnimationCurve(new Keyframe(0f, 0f, 0f, float.PositiveInfinity), new Keyframe(0.5f, 1f), new Keyframe(1f, 1f)));

        var c = new AnimatorController("icon");
        c.AddState("Idle", idle);
        c.AddState(Vanish, vanish);
        c.AddState(Shake, shake);
        c.AddState("Two");
        c.AddTrigger(Vanish, Vanish);
        c.AddTrigger(Shake, Shake);
        c.AddTransition(Shake, "Idle").AfterExitTime();
        c.AddAnyStateTransition("Two").When(AnimatorConditionMode.Equals, "aniName", 2);
        return c;
    }

    static (Animator animator, Image image, GameObject glow) Icon()
    {
        var go = new GameObject("icon");
        var image = go.AddComponent<Image>();
        var glow = new GameObject("Glow");
        glow.transform.SetParent(go.transform, false);
        var animator = go.AddComponent<Animator>();
        animator.runtimeAnimatorController = IconController();
        return (animator, image, glow);
    }

    [Fact]
    public void A_trigger_plays_its_clip_to_its_end_values_and_rebind_resets()
    {
        using HeadlessHost host = Start();
        var (animator, image, _) = Icon();
        host.Step();
        animator.SetTrigger(Vanish);
        host.Step();                                   // enters the state at time 0
        host.Step(Frames(0.125));
        Assert.Equal(0.5f, animator.transform.localScale.x, 4);
        Assert.Equal(0.5f, image.color.a, 4);
        host.Step(Frames(0.5));
        Assert.Equal(Vector3.zero with { z = 1f }, animator.transform.localScale);
        Assert.Equal(0f, image.color.a);
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName(Vanish));

        animator.Rebind();
        Assert.Equal(Vector3.one, animator.transform.localScale);
        Assert.Equal(1f, image.color.a);
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("Idle"));
    }

    [Fact]
    public void A_shake_returns_to_idle_at_its_end_and_its_trigger_is_used_up()
    {
        using HeadlessHost host = Start();
        var (animator, _, _) = Icon();
        animator.SetTrigger(Shake);
        host.Step();
        host.Step(Frames(0.125));
        Assert.Equal(10f, animator.transform.localEulerAngles.z, 3);
        host.Step(Frames(0.125));
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("Idle"));
        host.Step(Frames(0.5));
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("Idle"));
    }

    [Fact]
    public void A_reset_trigger_is_not_taken_and_disabling_forgets_parameters_and_state()
    {
        using HeadlessHost host = Start();
        var (animator, _, _) = Icon();
        animator.SetTrigger(Vanish);
        animator.ResetTrigger(Vanish);
        host.Step(4);
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("Idle"));

        animator.SetTrigger(Vanish);
        host.Step();
        animator.enabled = false;
        animator.SetTrigger(Shake);                    // set while disabled: kept for the next enable
        animator.enabled = true;
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("Idle"));
        host.Step();
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName(Shake));
    }

    [Fact]
    public void Conditions_on_numbers_and_stepped_active_curves_work()
    {
        using HeadlessHost host = Start();
        var (animator, _, glow) = Icon();
        host.Step(Frames(0.25));
        Assert.False(glow.activeSelf);
        host.Step(Frames(0.5));
        Assert.True(glow.activeSelf);

        animator.SetInteger("aniName", 2);
        host.Step();
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("Two"));
    }

    [Fact]
    public void Transitions_added_while_animators_play_are_taken()
    {
        using HeadlessHost host = Start();
        var (animator, _, _) = Icon();
        AnimatorController c = animator.runtimeAnimatorController!;
        c.AddState("Late");
        host.Step();
        c.AddTransition("Idle", "Late").When(AnimatorConditionMode.If, "late");
        c.AddTrigger("back", "Idle");
        animator.SetBool("late", true);
        host.Step();
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("Late"));
        animator.SetTrigger("back");
        animator.SetBool("late", false);
        host.Step();
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("Idle"));
    }

    [Fact]
    public void A_default_state_of_another_controller_follows_the_transitions_from_its_name()
    {
        using HeadlessHost host = Start();
        var (animator, _, _) = Icon();
        AnimatorController c = animator.runtimeAnimatorController!;
        c.defaultState = new AnimatorController("other").AddState(Shake);
        animator.Rebind();
        host.Step(Frames(0.5));
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("Idle"));
    }

    [Fact]
    public void Setting_a_parameter_no_transition_reads_warns_once()
    {
        using HeadlessHost host = Start();
        var (animator, _, _) = Icon();
        var warnings = new List<string>();
        void OnLog(LogLevel level, string message) { if (level == LogLevel.Warning) warnings.Add(message); }
        Log.MessageLogged += OnLog;
        try
        {
            animator.SetTrigger("消 失");
            animator.SetTrigger("消 失");
        }
        finally { Log.MessageLogged -= OnLog; }
        Assert.Single(warnings);
    }

    [Fact]
    public void A_clip_refuses_a_property_it_cannot_animate()
    {
        var clip = new AnimationClip("bad");
        var e = Assert.Throws<ArgumentException>(() => clip.SetCurve("", typeof(Transform), "position.x", AnimationCurve.Constant(0, 1, 0)));
        Assert.Contains("localPosition.x", e.Message);
    }

    [Fact]
    public void Clips_of_an_instantiated_template_drive_the_copy_only()
    {
        using HeadlessHost host = Start();
        GameObject template = Scene.BuildAsset(() =>
        {
            var go = new GameObject("icon");
            go.AddComponent<Image>();
            go.AddComponent<Animator>().runtimeAnimatorController = IconController();
            new GameObject("Glow").transform.SetParent(go.transform, false);
            return go;
        });
        GameObject a = Object.Instantiate(template), b = Object.Instantiate(template);
        a.GetComponent<Animator>()!.SetTrigger(Vanish);
        host.Step(Frames(0.5));
        Assert.Equal(0f, a.transform.localScale.x);
        Assert.Equal(1f, b.transform.localScale.x);
        Assert.Equal(1f, template.transform.localScale.x);
    }

    // The longest curve's last key, whatever the order; an empty curve counts as 0; a set length wins.
    [Theory]
    [InlineData(new[] { 0.5f, 2f, 1f }, -1f, 2f)]
    [InlineData(new float[0], -1f, 0f)]
    [InlineData(new[] { 3f }, 0.75f, 0.75f)]
    public void A_clip_lasts_until_its_latest_key(float[] lastKeys, float setLength, float expected)
    {
        var clip = new AnimationClip("c");
        string[] axes = { "localPosition.x", "localPosition.y", "localPosition.z" };
        for (int i = 0; i < lastKeys.Length; i++)
            clip.SetCurve("", typeof(Transform), axes[i], new AnimationCurve(new Keyframe(0f, 0f), new Keyframe(lastKeys[i], 1f)));
        clip.SetCurve("", typeof(Transform), "localScale.x", new AnimationCurve());
        if (setLength >= 0f) clip.length = setLength;
        Assert.Equal(expected, clip.length);
    }
}
