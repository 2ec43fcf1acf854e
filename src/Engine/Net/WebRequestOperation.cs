namespace Engine.Net;

/// <summary>Yield this from a coroutine to resume once the request has completed.</summary>
public sealed class WebRequestOperation : CustomYieldInstruction
{
    internal WebRequestOperation(WebRequest request) => this.request = request;

    public WebRequest request { get; }
    public bool isDone => request.isDone;
    public override bool keepWaiting => !request.isDone;
}
