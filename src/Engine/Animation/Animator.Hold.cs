namespace Engine.Animation;

/// <summary>
/// A held pose. Most enabled animators sit in a state whose clip has ended (a piece's rest pose): each frame
/// they would find no transition and write nothing. Once a frame shows that, and nothing but a parameter can
/// change it (every exit time passed, the clip clamped or absent, only transforms driven), the animator holds:
/// its frames only count the state's time on, as the full step does. A parameter, the controller, a new state
/// or a change to a driven node wakes the full step again; so does a change above it when the pose follows the
/// parent's rect (an interface node's local place), else nothing above it can alter what the pose holds.
/// </summary>
public sealed partial class Animator : ITransformWatcher
{
    bool holding;

    /// <summary>Whether the animator holds its pose (its frames only count time on).</summary>
    internal bool isHolding => holding;
    List<Transform> watched = new();
    bool watchesAbove;

    /// <summary>A held frame; false when the full step must run instead.</summary>
    bool Hold()
    {
        float step = FrameDelta() * current!.speed;
        // A time running backwards could leave the clip's end or an exit time: the full step decides.
        if (runtimeAnimatorController != entered || !(step >= 0f))
        {
            Wake();
            return false;
        }
        stateTime += step;
        return true;
    }

    void TryHold()
    {
        AnimatorState state = current!;
        AnimationClip? clip = state.motion;
        if (clip != null && clip.length > 0f && (state.loop || stateTime < clip.length)) return;
        IReadOnlyList<AnimatorTransition> all = runtimeAnimatorController!.transitions;
        for (int i = 0; i < all.Count; i++)
        {
            AnimatorTransition t = all[i];
            if (t.hasExitTime && (t.from == null || t.from == state.name) && NormalizedTime() < t.exitTime) return;
        }
        ClipBinding? binding = clip == null ? null : bindings!.For(clip);
        Transform[]? nodes = binding == null ? Array.Empty<Transform>() : binding.Nodes;
        if (nodes == null) return;
        watchesAbove = binding is { FollowsParent: true };
        foreach (Transform node in nodes)
        {
            if (watchesAbove) node.Watch(this);
            else node.WatchOwn(this);
            watched.Add(node);
        }
        holding = true;
    }

    void Wake()
    {
        if (!holding) return;
        holding = false;
        foreach (Transform node in watched)
            if (watchesAbove) node.Unwatch(this);
            else node.UnwatchOwn(this);
        watched.Clear();
    }

    void ITransformWatcher.TransformChanged() => Wake();
}
