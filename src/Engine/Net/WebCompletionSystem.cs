namespace Engine.Net;

/// <summary>Hands finished transfers back to the game on the main thread, before the frame's Update.</summary>
internal sealed class WebCompletionSystem : ISceneSystem
{
    public FrameStage Stage => FrameStage.EarlyUpdate;
    public int Order => -100;
    public void Tick() => WebTransport.DeliverFinished();
}
