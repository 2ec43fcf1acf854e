namespace Game;

/// <summary>
/// Base of the components that listen on the dispatcher under the name of an enumeration member (the member's
/// name as text). The zero member means "no event": such a component neither registers nor removes anything.
/// Registration happens once however often RegistEvent runs.
/// </summary>
public abstract class NamedEventListener<TEvent> : MyBehaviour where TEvent : struct, Enum
{
    public TEvent m_Event;
    public bool isregisterEvent;

    /// <summary>The handler put on the dispatcher; equal on every call, so removal finds it.</summary>
    protected abstract DispathMethod.MethodDelgate Handler { get; }

    bool HasEvent => !EqualityComparer<TEvent>.Default.Equals(m_Event, default);

    public override void RegistEvent()
    {
        if (!HasEvent || isregisterEvent) return;
        DispathMethod.registerEvent(m_Event.ToString(), Handler);
        isregisterEvent = true;
    }

    public override void RemoveEvent()
    {
        if (!HasEvent) return;
        DispathMethod.removeEvent(m_Event.ToString(), Handler);
        isregisterEvent = false;
    }
}
