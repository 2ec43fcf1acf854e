using System.Runtime.CompilerServices;
using Engine.Hosting;

namespace Game;

/// <summary>
/// The game's one place for delayed and repeated calls, placed once in the scene. Every entry names an owner
/// object and dies with it. Table entries are keyed by their callback (same method on the same target), so
/// scheduling a callback again replaces its entry and callers stop or restart timers by passing the same callback.
/// The tables are processed in five passes in Update (see DelayFunction.Passes.cs); waits and the cool-down run as
/// coroutines on this object. Every Static_ entry point does nothing while no live scheduler exists.
/// </summary>
public partial class DelayFunction : Behaviour
{
    public delegate void VoidDelegate();
    public delegate void IntDelegate(int index);
    public delegate void ObjectDelegate(object obj);

    /// <summary>The scheduler; the last one created wins. Destroyed, it counts as absent.</summary>
    public static DelayFunction getInstance;

    static DelayFunction() => StaticReset.Register(() => getInstance = null);

    /// <summary>Callbacks now cooling down.</summary>
    internal readonly List<VoidDelegate> m_funList = new();
    /// <summary>Timed repeats, endless or counted.</summary>
    internal readonly OrderedDictionary<VoidDelegate, LoopFunction> m_LoopFun = new();
    /// <summary>Per-frame calls for a number of frames.</summary>
    internal readonly OrderedDictionary<VoidDelegate, LoopFunction> m_LoopFunUpdate = new();
    /// <summary>One-shots on unscaled time.</summary>
    internal readonly OrderedDictionary<VoidDelegate, LoopFunction> m_LoopFunUnscaledTime = new();
    /// <summary>One-shots at an absolute engine time.</summary>
    internal readonly OrderedDictionary<VoidDelegate, InfiniteDelayFunction> m_InfiniteDelayFunction = new();
    /// <summary>Repeats that pass a running index.</summary>
    internal readonly OrderedDictionary<IntDelegate, LoopFunction> m_LoopFunIndex = new();

    static bool Live => getInstance;

    protected override void Awake()
    {
        getInstance = this;
        DontDestroyOnLoad(gameObject);
    }

    protected override void OnDestroy()
    {
        m_funList.Clear();
        m_LoopFun.Clear();
        // Through the retiring, so a pass running when the scheduler goes calls none of them.
        foreach (LoopFunction entry in m_LoopFunUpdate.Values) RetireFrameEntry(entry);
        m_LoopFunUpdate.Clear();
        m_LoopFunUnscaledTime.Clear();
        m_InfiniteDelayFunction.Clear();
        m_LoopFunIndex.Clear();
    }

    /// <summary>A missing callback is a caller's mistake: say so instead of failing later inside a pass.</summary>
    static bool Missing(Delegate fun, [CallerMemberName] string entryPoint = "")
    {
        if (fun != null) return false;
        Log.Error($"DelayFunction.{entryPoint}: no callback given; nothing scheduled");
        return true;
    }
}
