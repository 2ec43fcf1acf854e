using Engine.Hosting;

namespace Game;

/// <summary>
/// Pool protocol of the board decorations, one set of lists per decoration class. Each decoration adds itself to
/// <see cref="m_loopItems"/> in its OnAwake and removes itself in its own OnDestroy. An item is either in use or
/// free (inactive, in <see cref="m_recycleItem"/>); independently it belongs to the pool groups it was entered in
/// (0 for an ordinary level, 1 for a tutorial's demonstration board) until that group is recycled.
/// </summary>
public class MyBehaviourLoop<T> : MyBehaviour where T : MyBehaviourLoop<T>
{
    /// <summary>Every live instance.</summary>
    public static List<T> m_loopItems;
    /// <summary>The free list; the template helper takes from its front.</summary>
    public static List<T> m_recycleItem;
    /// <summary>Members of each pool group.</summary>
    public static Dictionary<int, List<T>> m_group;

    static MyBehaviourLoop()
    {
        ResetPools();
        StaticReset.Register(ResetPools);
    }

    static void ResetPools()
    {
        m_loopItems = new List<T>();
        m_recycleItem = new List<T>();
        m_group = new Dictionary<int, List<T>>();
    }

    public static void AddGroupItem(T item, int groupId)
    {
        if (!m_group.TryGetValue(groupId, out List<T> members))
        {
            members = new List<T>();
            m_group[groupId] = members;
        }
        if (!ContainsReference(members, item)) members.Add(item);
    }

    /// <summary>
    /// Deactivates a live item and frees it. An item already free is not listed twice: the free list hands its
    /// front item to a new owner, so a duplicate would give one item to two owners.
    /// </summary>
    public static void RecycleItem(T item)
    {
        if (!item) return;
        item.gameObject.SetActive(false);
        if (!ContainsReference(m_recycleItem, item)) m_recycleItem.Add(item);
    }

    /// <summary>Group 0 frees every live instance and forgets all groups; another group frees its members.</summary>
    public static void PoolRecycle(int group)
    {
        if (group == 0)
        {
            m_recycleItem = DeactivateLive(m_loopItems);
            m_group.Clear();
            return;
        }
        if (!m_group.TryGetValue(group, out List<T> members)) return;
        foreach (T item in members) RecycleItem(item);
        members.Clear();
    }

    static List<T> DeactivateLive(List<T> items)
    {
        var live = new List<T>(items.Count);
        foreach (T item in items)
        {
            if (!item) continue;
            item.gameObject.SetActive(false);
            live.Add(item);
        }
        return live;
    }

    static bool ContainsReference(List<T> list, T item)
    {
        foreach (T x in list)
            if (ReferenceEquals(x, item)) return true;
        return false;
    }
}
