namespace Engine.Animation;

/// <summary>A named state of an animator controller: the clip it plays, how fast, and whether it loops.</summary>
public sealed class AnimatorState
{
    internal AnimatorState(string name, AnimationClip? clip, AnimatorController owner)
    {
        this.owner = owner;
        this.name = name;
        motion = clip;
        loop = clip?.isLooping ?? false;
    }

    public string name { get; }
    /// <summary>The clip played in this state; a state without one holds its objects as they are.</summary>
    public AnimationClip? motion { get; set; }
    public float speed { get; set; } = 1f;
    /// <summary>Whether the clip repeats; otherwise it holds its end values until a transition leaves.</summary>
    public bool loop { get; set; }

    public float length => motion?.length ?? 0f;

    internal readonly AnimatorController owner;
    // The owner's transitions from this state, kept by the owner.
    internal AnimatorTransition[] outgoing = Array.Empty<AnimatorTransition>();
}
