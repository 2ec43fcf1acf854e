using Engine.Animation;
using Engine.Hosting;
using Engine.UI;
using Xunit;
using static Engine.Tests.Animation.AnimationTestHost;

namespace Engine.Tests.Animation;

/// <summary>
/// An animator whose clip has ended holds its pose without the full step; everything the full step would
/// have done in those frames must still happen in the same frame: pose written back, trigger taken, time counted.
/// </summary>
public class AnimatorHoldTests
{
    const string Vanish = "vanish";

    /// <summary>Rest holds the scale at 1; the vanish shrinks to 0 and stays. With a fade the clip drives a graphic too.</summary>
    static AnimatorController Controller(bool fade)
    {
        var rest = new AnimationClip("rest");
        rest.SetCurve("", typeof(Transform), "localScale.x", AnimationCurve.Constant(0f, 0f, 1f));
        var vanish = new AnimationClip(Vanish);
        vanish.SetCurve("", typeof(Transform), "localScale.x", AnimationCurve.Linear(0f, 1f, 0.25f, 0f));
        if (fade) vanish.SetCurve("", typeof(Image), "color.a", AnimationCurve.Linear(0f, 1f, 0.25f, 0f));
        var c = new AnimatorController("held");
        c.AddState("Rest", rest);
        c.AddState(Vanish, vanish);
        c.AddTrigger(Vanish, Vanish);
        c.AddTrigger("back", "Rest");
        return c;
    }

    static Animator Piece(Transform parent, bool fade = false)
    {
        var go = new GameObject("piece");
        go.transform.SetParent(parent, false);
        go.AddComponent<Image>();
        var animator = go.AddComponent<Animator>();
        animator.runtimeAnimatorController = Controller(fade);
        return animator;
    }

    /// <summary>Moves the piece's scale in Update, before the animation pass, as a tween or a game script would.</summary>
    sealed class Squash : Behaviour
    {
        public Transform? target;
        protected internal override void Update()
        {
            if (target != null) target.localScale = new Vector3(0.5f, 1, 1);
            target = null;
        }
    }

    [Fact]
    public void A_held_pose_is_written_back_in_the_frame_a_driven_node_or_one_above_it_changes()
    {
        using HeadlessHost host = Start();
        var board = new GameObject("board").transform;
        Animator animator = Piece(board);
        var squash = board.gameObject.AddComponent<Squash>();
        host.Step(3);
        Assert.True(animator.isHolding);
        Assert.Equal(1f, animator.transform.localScale.x);

        squash.target = animator.transform;
        host.Step();
        Assert.Equal(1f, animator.transform.localScale.x);

        animator.SetTrigger(Vanish);
        host.Step(Frames(0.5));
        Assert.True(animator.isHolding);
        Assert.Equal(0f, animator.transform.localScale.x);

        // Nothing above the piece can alter its scale: moving or scaling the board leaves it holding.
        board.localPosition += new Vector3(5, 0, 0);
        board.localScale = new Vector3(2, 2, 1);
        Assert.True(animator.isHolding);
        host.Step();
        Assert.Equal(0f, animator.transform.localScale.x);
        Assert.True(animator.isHolding);

        animator.SetTrigger("back");
        host.Step();
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("Rest"));
        Assert.Equal(1f, animator.transform.localScale.x);
    }

    // An interface node's local place follows its parent's rect: a held place must be written back when the
    // parent is resized, though the node itself was not touched.
    [Fact]
    public void A_held_local_place_of_an_interface_node_is_written_back_when_its_parent_is_resized()
    {
        using HeadlessHost host = Start();
        var panel = (RectTransform)new GameObject("panel", typeof(RectTransform)).transform;
        panel.sizeDelta = new Vector2(100, 100);
        var icon = (RectTransform)new GameObject("icon", typeof(RectTransform)).transform;
        icon.SetParent(panel, false);
        icon.anchorMin = icon.anchorMax = Vector2.zero;
        var rest = new AnimationClip("rest");
        rest.SetCurve("", typeof(Transform), "localPosition.y", AnimationCurve.Constant(0f, 0f, 7f));
        var controller = new AnimatorController("place");
        controller.AddState("Rest", rest);
        Animator animator = icon.gameObject.AddComponent<Animator>();
        animator.runtimeAnimatorController = controller;
        host.Step(3);
        Assert.True(animator.isHolding);
        Assert.Equal(7f, icon.localPosition.y, 4);

        panel.localPosition += new Vector3(0, 5, 0);
        panel.sizeDelta = new Vector2(100, 300);
        Assert.False(animator.isHolding);
        host.Step();
        Assert.Equal(7f, icon.localPosition.y, 4);
    }

    [Fact]
    public void A_held_state_counts_its_time_as_an_animator_that_never_holds()
    {
        using HeadlessHost host = Start();
        var board = new GameObject("board").transform;
        Animator holding = Piece(board), fading = Piece(board, fade: true);
        holding.speed = fading.speed = 0.7f;
        holding.SetTrigger(Vanish);
        fading.SetTrigger(Vanish);
        host.Step(Frames(2));
        Assert.True(holding.isHolding);
        Assert.False(fading.isHolding);
        Assert.Equal(BitConverter.SingleToInt32Bits(fading.GetCurrentAnimatorStateInfo(0).normalizedTime),
            BitConverter.SingleToInt32Bits(holding.GetCurrentAnimatorStateInfo(0).normalizedTime));
    }

    [Fact]
    public void A_held_animator_given_another_controller_or_disabled_and_enabled_starts_over()
    {
        using HeadlessHost host = Start();
        Animator animator = Piece(new GameObject("board").transform);
        animator.SetTrigger(Vanish);
        host.Step(Frames(0.5));
        Assert.True(animator.isHolding);

        var other = new AnimatorController("other");
        var grow = new AnimationClip("grow");
        grow.SetCurve("", typeof(Transform), "localScale.x", AnimationCurve.Constant(0f, 0f, 2f));
        other.AddState("Grow", grow);
        animator.runtimeAnimatorController = other;
        host.Step();
        Assert.Equal(2f, animator.transform.localScale.x);

        host.Step(2);
        animator.enabled = false;
        animator.runtimeAnimatorController = Controller(fade: false);
        animator.enabled = true;
        host.Step();
        Assert.Equal(1f, animator.transform.localScale.x);
    }
}
