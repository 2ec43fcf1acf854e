using Engine.Rendering;
using Engine.UI;

namespace Engine.Animation;

/// <summary>
/// Stands in for a skeletal animation on the canvas: it keeps named animations with their durations
/// (<see cref="skeletonData"/>), plays them on tracks through <see cref="AnimationState"/> with the same
/// start/complete/end protocol, and draws its sprite with the simple motion of each playing animation
/// (bob, pulse, spin...), so a panel using it looks alive. Each time it is enabled it sets
/// <see cref="startingAnimation"/> (when given) on track 0. Advanced by the animation pass on scaled time
/// (real time with <see cref="unscaledTime"/>), times <see cref="timeScale"/>. It is no hit target.
/// </summary>
public sealed class SkeletonGraphic : Graphic, IAnimationPlayer
{
    public SkeletonData? skeletonData;
    public Sprite? sprite;
    public string startingAnimation = "";
    public bool startingLoop;
    public float timeScale = 1f;
    public bool unscaledTime;
    /// <summary>How strongly bobs, pulses and sways move (1 = the standard amount).</summary>
    public float motionStrength = 1f;

    SkeletonAnimationState? state;

    public SkeletonGraphic() => raycastTarget = false;

    public SkeletonAnimationState AnimationState => state ??= new SkeletonAnimationState(this);

    public override Texture2D? mainTexture => sprite?.texture;

    internal override void ResetAfterCopy()
    {
        base.ResetAfterCopy();
        state = null;
    }

    protected internal override void OnEnable()
    {
        AnimationSystem.Register(this, this);
        if (startingAnimation.Length > 0) AnimationState.SetAnimation(0, startingAnimation, startingLoop);
    }

    protected internal override void OnDisable() => AnimationSystem.Unregister(this, this);

    void IAnimationPlayer.Advance() =>
        state?.Update((unscaledTime ? Time.unscaledDeltaTime : Time.deltaTime) * timeScale);

    protected internal override void OnPopulateMesh(MeshBuilder mesh)
    {
        Rect r = rectTransform.rect;
        SkeletonPose pose = state?.Pose(motionStrength) ?? SkeletonPose.Rest;
        Vector2 centre = r.center + pose.offset * r.height;
        QuadMesh.AddRotated(mesh, centre, r.size * pose.scale, pose.degrees, sprite?.uvRect ?? new Rect(0, 0, 1, 1), drawColor);
    }
}
