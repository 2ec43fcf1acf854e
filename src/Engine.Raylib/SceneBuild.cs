using System.Runtime.ExceptionServices;

namespace Engine.Raylib;

/// <summary>
/// The engine's start and the scene's build on a thread of their own, so the window and its GL stack open on
/// the main thread meanwhile (each took about a fifth of a second, one after the other). Nothing else touches
/// the scene until <see cref="Finish"/>, which hands the scene back to the main thread, the failure of the
/// start or the build included.
/// </summary>
internal sealed class SceneBuild
{
    // The main thread's stack size, so a build that ran there runs here.
    const int StackBytes = 8 << 20;

    readonly Thread thread;
    ExceptionDispatchInfo? failure;

    SceneBuild(Func<Scene> start, Action<Scene> build)
    {
        thread = new Thread(() =>
        {
            try
            {
                Scene = start();
                build(Scene);
            }
            catch (Exception e) { failure = ExceptionDispatchInfo.Capture(e); }
        }, StackBytes) { Name = "Scene build" };
    }

    /// <summary>Starts the engine with <paramref name="start"/>, then builds the scene it made.</summary>
    public static SceneBuild Start(Func<Scene> start, Action<Scene> build)
    {
        var started = new SceneBuild(start, build);
        started.thread.Start();
        return started;
    }

    /// <summary>The scene once the start made it (read after <see cref="Finish"/> or <see cref="Join"/>); null when the start failed.</summary>
    public Scene? Scene { get; private set; }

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
