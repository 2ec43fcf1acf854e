using Engine.Hosting;

namespace Game;

/// <summary>
/// The pool of goal flights. A flight is taken free from the pool or made from "CollectMove@01" in the effect
/// layer; when its steering lands it sends "EntryPool" + its object's hash code and comes back to the pool.
/// The pool never shrinks.
/// </summary>
public static class CollectMoveContorl
{
    public const string Template = "CollectMove@01";

    public static List<MoveImage> m_pool = new();
    public static Dictionary<int, MoveImage> m_HashCodeToPool = new();

    static CollectMoveContorl() => StaticReset.Register(() =>
    {
        m_pool = new List<MoveImage>();
        m_HashCodeToPool = new Dictionary<int, MoveImage>();
    });

    public static MoveImage GetItem()
    {
        m_pool.RemoveAll(flight => !flight);
        if (m_pool.Count > 0)
        {
            MoveImage free = m_pool[0];
            m_pool.RemoveAt(0);
            return free;
        }
        MoveImage made = CommonFunction.InstancePrefab<MoveImage>(Template, LayerControl.LayerEffect);
        if (!made) return null;
        int id = made.gameObject.GetHashCode();
        m_HashCodeToPool[id] = made;
        DispathMethod.registerEvent(LookAtMoveSystem.EntryPoolEvent + id, OnEntryPool);
        return made;
    }

    public static void OnPlayItem(MoveImage item, Transform from, Transform to, float angle, float rotate, float speed, float acc,
        Engine.AnimationCurve scale, Engine.AnimationCurve alpha, float dur)
    {
        item.transform.position = from.position;
        item.m_MoveSystem.OnPlay(angle, to, rotate, speed, acc);
        item.m_curveScale.OnPlay(scale, dur);
        item.m_curveAlpha.OnPlay1(alpha, dur);
    }

    static void OnEntryPool(object flight)
    {
        if (flight is not GameObject go || !m_HashCodeToPool.TryGetValue(go.GetHashCode(), out MoveImage item)) return;
        if (!m_pool.Contains(item)) m_pool.Add(item);
    }
}
