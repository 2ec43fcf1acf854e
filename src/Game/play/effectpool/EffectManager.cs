using Engine.Animation;
using Engine.Hosting;

namespace Game;

/// <summary>
/// The one effect player of the scene. Callers name an effect template and a point; the manager hands out an
/// idle instance of that template from its free list (or makes one under the effect layer), shows it there and
/// takes it back after its lifetime (see <see cref="EffectPool"/>). Instances are never destroyed by the pool;
/// each free list grows to the most instances of its template alive at once. Created once in the scene; it
/// takes the effect layer when it starts, so effects are played only after that.
/// </summary>
public class EffectManager : MyBehaviour
{
    public static EffectManager _instance;
    static bool reportedMissing;

    static EffectManager() => StaticReset.Register(() =>
    {
        _instance = null;
        reportedMissing = false;
    });

    /// <summary>Template name to its idle instances, oldest returned first.</summary>
    public readonly Dictionary<string, List<EffectPool>> m_objectPool = new();
    Transform _effectRoot;

    /// <summary>Places the scene's one effect player (its templates come with the game content); the scene set-up calls it once.</summary>
    public static EffectManager Install() => new GameObject("EffectManager").AddComponent<EffectManager>();

    public override void OnAwake()
    {
        _instance = this;
        m_objectPool.Clear();
    }

    public override void OnStart() => _effectRoot = LayerControl.LayerEffect;

    /// <summary>
    /// Plays the effect <paramref name="name"/> at <paramref name="at"/>'s position and returns its object (null
    /// when there is no manager or no such template). With <paramref name="isRetain"/> a new instance keeps the
    /// template's own local transform; a reused one starts again from the rotation and scale it was made with
    /// (child turns are set by the callers that need them).
    /// </summary>
    public static GameObject PlayEffect(string name, Transform at, bool isRetain)
    {
        if (!_instance)
        {
            // Reported once per run: a scene without the player is one mistake, however many effects it drops.
            if (!reportedMissing) Log.Error($"EffectManager: no effect player in the scene; effects such as \"{name}\" are not played");
            reportedMissing = true;
            return null;
        }
        return _instance.Play(name, at, isRetain);
    }

    GameObject Play(string name, Transform at, bool isRetain)
    {
        if (!m_objectPool.TryGetValue(name, out List<EffectPool> free)) m_objectPool[name] = free = new List<EffectPool>();
        if (free.Count == 0) return Create(name, at, isRetain, free);
        EffectPool reused = free[0];
        free.RemoveAt(0);
        reused.Replay(free, at);
        return reused.gameObject;
    }

    GameObject Create(string name, Transform at, bool isRetain, List<EffectPool> free)
    {
        GameObject instance = CommonFunction.InstancePrefab(name, null);
        if (!instance) return null;
        instance.name = name;
        // Effects are sized in layout units: the template's own local transform is kept, not its world one.
        Transform t = instance.transform;
        t.SetParent(EffectRoot, false);
        if (!isRetain)
        {
            t.localPosition = Vector3.zero;
            t.localScale = Vector3.one;
            t.localRotation = Quaternion.identity;
        }
        EffectPool pooled = instance.AddComponent<EffectPool>();
        pooled.RememberShape();
        pooled.Play(free, at);
        return instance;
    }

    /// <summary>
    /// Plays a skeletal effect: the template kept as made, placed <paramref name="offsetY"/> above the point
    /// (in the instance's own scale), its animation started on track 0.
    /// </summary>
    public static GameObject PlaySkeleton(string name, Transform at, string animationName, bool loop, float offsetY)
    {
        GameObject effect = PlayEffect(name, at, true);
        if (!effect) return null;
        float scale = effect.transform.localScale.x;
        effect.transform.position = at.position + new Vector3(0f, scale != 0f ? offsetY / scale : offsetY, 0f);
        SkeletonGraphic skeleton = effect.GetComponentInChildren<SkeletonGraphic>(true);
        if (skeleton) skeleton.AnimationState.SetAnimation(0, animationName, loop);
        else Log.Warning($"EffectManager: effect \"{name}\" has no skeletal animation to play \"{animationName}\" on");
        return effect;
    }

    /// <summary>The same, then the instance takes the given local scale and world angles.</summary>
    public static GameObject PlaySkeleton(string name, Transform at, Vector3 scale, Vector3 angles, string animationName, bool loop, float offsetY)
    {
        GameObject effect = PlaySkeleton(name, at, animationName, loop, offsetY);
        if (!effect) return null;
        effect.transform.localScale = scale;
        effect.transform.eulerAngles = angles;
        return effect;
    }

    Transform EffectRoot
    {
        get
        {
            if (!_effectRoot) _effectRoot = LayerControl.LayerEffect;
            if (_effectRoot) return _effectRoot;
            Log.Error("EffectManager: the scene has no effect layer; effects are placed under the manager");
            return transform;
        }
    }
}
