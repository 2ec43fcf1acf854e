namespace Engine.Net;

/// <summary>How a request ended.</summary>
public enum WebResult
{
    InProgress,
    Success,
    /// <summary>No answer: the server could not be reached, the time-out ran out, or the request was aborted.</summary>
    ConnectionError,
    /// <summary>The server answered with a status outside 200-299; the body is still there.</summary>
    ProtocolError,
    /// <summary>An answer came but could not be used (a picture that does not decode).</summary>
    DataProcessingError,
}
