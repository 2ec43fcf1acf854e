using Engine.Hosting;

namespace brimorakit;

/// <summary>
/// The SDK's own synchronous event bus, separate from the game's dispatcher. Components register a handler
/// under an owner when they are created and unregister it with an equal handler (same method, same target)
/// and the same owner when they are destroyed. A send calls, in registration order, the handlers that were
/// subscribed when it began; a failing handler ends that send and the failure reaches the sender.
/// </summary>
public class EventMgr
{
    public static EventMgr ins { get; private set; } = new();

    static EventMgr() => StaticReset.Register(() => ins = new EventMgr());

    readonly EventPool _dataPool = new(20, false, true);
    readonly Dictionary<string, List<EventData>> events = new();

    public void register(string id, Action<EventParam> eventHandler, object thisArg, bool isOnce = false)
    {
        if (!events.TryGetValue(id, out List<EventData> list))
        {
            list = new List<EventData>();
            events[id] = list;
        }
        if (hasRegister(list, eventHandler, thisArg) != null)
        {
            CommFun.Log("重复注册:" + id);
            return;
        }
        EventData data = _dataPool.getData();
        data.eventHandler = eventHandler;
        data.thisArg = thisArg;
        data.isOnce = isOnce;
        list.Add(data);
    }

    /// <summary>A subscription removed after its first delivery.</summary>
    public void once(string id, Action<EventParam> eventHandler, object thisArg) => register(id, eventHandler, thisArg, true);

    public void unRegister(string id, Action<EventParam> eventHandler, object thisArg)
    {
        if (!events.TryGetValue(id, out List<EventData> list)) return;
        EventData data = hasRegister(list, eventHandler, thisArg);
        if (data == null) return;
        list.Remove(data);
        _dataPool.freeData(data);
    }

    public void send(string id, EventParam param = null)
    {
        if (!events.TryGetValue(id, out List<EventData> list) || list.Count == 0) return;
        // Handlers may change the list (or free records) while we deliver: keep what each record held at the start.
        var receivers = list.Select(d => (record: d, handler: d.eventHandler, once: d.isOnce)).ToArray();
        foreach (var (record, handler, once) in receivers)
        {
            handler(param);
            if (once && list.Remove(record)) _dataPool.freeData(record);
        }
    }

    /// <summary>Drops every subscription; the records are not returned to the pool.</summary>
    public void destory() => events.Clear();

    public EventData hasRegister(List<EventData> list, Action<EventParam> eventHandler, object thisArg) =>
        list.FirstOrDefault(d => d.eventHandler == eventHandler && ReferenceEquals(d.thisArg, thisArg));

    /// <summary>Free records kept for reuse (for the pool's bound).</summary>
    internal int FreeRecords => _dataPool.size;

    internal int CountOf(string id) => events.TryGetValue(id, out List<EventData> list) ? list.Count : 0;
}
