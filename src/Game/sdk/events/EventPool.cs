/*
 * Lends out records from the front of a list and takes them back at its end, creating a new one
 * when the list is empty. EventMgr removes a record from its subscriptions before freeing it, and
 * must free it only once, or two subscriptions would share it.
 */
namespace brimorakit;

/// <summary>Free list of subscription records, so registering does not allocate each time; holds at most <see cref="SIZE"/>.</summary>
public class EventPool
{
    public readonly List<EventData> datas = new();
    public readonly int SIZE;
    /// <summary>
    /// When false, freed records keep their old handler and owner, so whoever takes one must set
    /// every field, as EventMgr.register does.
    /// </summary>
    public readonly bool _isClean;

    public EventPool(int size, bool initCreate, bool isClean = true)
    {
        SIZE = size;
        _isClean = isClean;
        if (!initCreate) return;
        for (int i = 0; i < size; i++) datas.Add(new EventData());
    }

    public int size => datas.Count;

    public EventData getData()
    {
        if (datas.Count == 0) return new EventData();
        EventData data = datas[0];
        datas.RemoveAt(0);
        return data;
    }

    public void freeData(EventData data)
    {
        // A full pool just lets the record go, uncleared.
        if (datas.Count >= SIZE) return;
        if (_isClean) data.destory();
        datas.Add(data);
    }

    public void freeAll()
    {
        if (_isClean)
            foreach (EventData data in datas) data.destory();
        datas.Clear();
    }
}
