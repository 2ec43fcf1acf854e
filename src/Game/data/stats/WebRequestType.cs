namespace Game;

/// <summary>The HTTP method of a statistics request; the member name is the method.</summary>
public enum WebRequestType
{
    POST = 0,
    PUT = 1,
    GET = 2,
}
