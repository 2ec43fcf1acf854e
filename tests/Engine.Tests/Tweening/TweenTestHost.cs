using Engine.Hosting;

namespace Engine.Tests.Tweening;

/// <summary>A host at 64 frames a second, so every frame is exactly 1/64 s and sampled times are exact.</summary>
internal static class TweenTestHost
{
    public const int FramesPerSecond = 64;

    public static HeadlessHost Start() => HeadlessHost.Start(_ => { }, new HostOptions { FrameRate = FramesPerSecond });

    public static void StepSeconds(this HeadlessHost host, double seconds) => host.Step((int)Math.Round(seconds * FramesPerSecond));
}
