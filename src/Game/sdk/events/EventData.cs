namespace brimorakit;

/// <summary>One subscription of the SDK bus, recycled through <see cref="EventPool"/>.</summary>
public class EventData
{
    public Action<EventParam> eventHandler;
    /// <summary>The owner that registered the handler, compared by identity.</summary>
    public object thisArg;
    /// <summary>Removed after its first delivery.</summary>
    public bool isOnce;

    public void destory()
    {
        eventHandler = null;
        thisArg = null;
        isOnce = false;
    }
}
