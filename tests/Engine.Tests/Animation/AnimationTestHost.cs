using Engine.Hosting;
using Engine.UI;

namespace Engine.Tests.Animation;

/// <summary>A host at 64 frames a second (every frame exactly 1/64 s) and a root canvas to put graphics on.</summary>
internal static class AnimationTestHost
{
    public const float Frame = 1f / 64f;

    public static HeadlessHost Start() => HeadlessHost.Start(_ => { }, new HostOptions { FrameRate = 64 });

    public static int Frames(double seconds) => (int)Math.Round(seconds * 64);

    public static Transform Canvas()
    {
        var canvas = new GameObject("Canvas").AddComponent<Canvas>();
        return canvas.transform;
    }

    public static T OnCanvas<T>(Transform canvas, string name) where T : Component, new()
    {
        var go = new GameObject(name);
        go.transform.SetParent(canvas, false);
        return go.AddComponent<T>();
    }
}
