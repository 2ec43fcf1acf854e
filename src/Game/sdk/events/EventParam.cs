namespace brimorakit;

/// <summary>The payload of one send: up to three values; the bus hands the same object to every handler.</summary>
public class EventParam
{
    public object p1;
    public object p2;
    public object p3;
}
