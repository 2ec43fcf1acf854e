using System.Runtime.ExceptionServices;

namespace Engine.Raylib;

/// <summary>
/// The scene's build on a thread of its own, so the window and its GL stack open on the main thread meanwhile
/// (each took about a fifth of a second, one after the other). Nothing else touches the scene until
/// <see cref="Finish"/>, which hands the scene back to the main thread, the build's failure included.
/// </summary>
internal sealed class SceneBuild
{
    // The main thread's stack size, so a build that ran there runs here.
    const int StackBytes = 8 << 20;

    readonly Thread thread;
    ExceptionDispatchInfo? failure;

    SceneBuild(Action<Scene> build, Scene scene)
    {
        thread = new Thread(() =>
        {
            try { build(scene); }
            catch (Exception e) { failure = ExceptionDispatchInfo.Capture(e); }
        }, StackBytes) { Name = "Scene build" };
    }

    public static SceneBuild Start(Action<Scene> build, Scene scene)
    {
        var started = new SceneBuild(build, scene);
        started.thread.Start();
        return started;
    }

    public bool Running => thread.IsAlive;

    /// <summary>Waits for the build; its exception is thrown here, as if it had run on this thread.</summary>
    public void Finish()
    {
        thread.Join();
        failure?.Throw();
    }

    /// <summary>Waits for the build without asking how it went (a host that gives up cleans the scene after it).</summary>
    public void Join() => thread.Join();
}
