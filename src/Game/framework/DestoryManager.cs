namespace Game;

/// <summary>Destroys its object when its named event is sent.</summary>
public class DestoryManager : NamedEventListener<DestoryEvent>
{
    protected override DispathMethod.MethodDelgate Handler => MyDestroy;

    public static void DispathEvent(DestoryEvent m_event) => DispathMethod.dispathEvent(m_event.ToString());

    public void MyDestroy(object obj) => Destroy(gameObject);
}
