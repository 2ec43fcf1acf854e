using Engine.Hosting;

namespace Game;

/// <summary>
/// The main canvas and its three containers for screen-edge interface ("TopCentent", "BottomCentent",
/// "MiddleCentent"), found by name below the canvas on first use and cached while they exist.
/// </summary>
public class UICanvas : MyBehaviour
{
    public const string TopName = "TopCentent";
    public const string BottomName = "BottomCentent";
    public const string MiddleName = "MiddleCentent";

    public static UICanvas instance;

    static Transform top, bottom, middle;

    static UICanvas() => StaticReset.Register(() => instance = null);

    public override void OnAwake()
    {
        instance = this;
        top = bottom = middle = null;
    }

    /// <summary>The main canvas, or null when there is none.</summary>
    public static Transform transf => instance ? instance.transform : null;

    public static Transform topCentent => Cached(ref top, TopName);
    public static Transform buttomCentent => Cached(ref bottom, BottomName);
    public static Transform middleCentent => Cached(ref middle, MiddleName);

    static Transform Cached(ref Transform slot, string name)
    {
        if (slot || !instance) return slot;
        slot = CommonFunction.GetComponentsByName<Transform>(instance.gameObject, name);
        return slot;
    }
}
