namespace Engine.Hosting;

/// <summary>
/// Runs a scene without a window at a fixed frame step, for tests and tools. Time is simulated: a frame
/// always lasts 1 / FrameRate seconds, and the wall clock (unless given) moves with it. Screen points are
/// in pixels from the bottom-left corner.
/// </summary>
public sealed class HeadlessHost : IDisposable
{
    readonly float frameSeconds;
    readonly EngineLoop loop;
    readonly Input.Frame input = new();
    bool disposed;

    HeadlessHost(Scene scene, HostOptions options)
    {
        Options = options;
        frameSeconds = 1f / Math.Max(1, options.FrameRate);
        loop = new EngineLoop(scene);
    }

    public HostOptions Options { get; }
    public Scene Scene => loop.Scene;
    /// <summary>The picture after the last frame, built when read.</summary>
    public Rendering.DrawList DrawList => loop.DrawList;

    public static HeadlessHost Start(Action<Scene> build, HostOptions? options = null)
    {
        options ??= new HostOptions();
        if (string.IsNullOrEmpty(options.DataDir))
            options.DataDir = Path.Combine(Path.GetTempPath(), "game-headless-" + Guid.NewGuid().ToString("N"));
        DateTime started = DateTime.UtcNow;
        Scene scene = EngineRuntime.Boot(options, headless: true, () => started.AddSeconds(Time.realtimeSinceStartup));
        var host = new HeadlessHost(scene, options);
        build(scene);
        return host;
    }

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames && !Application.quitRequested; i++)
        {
            loop.Frame(frameSeconds, input);
            input.Text = "";
            input.Scroll = Vector2.zero;
        }
    }

    public void StepSeconds(float seconds) => Step(Math.Max(1, (int)MathF.Ceiling(seconds / frameSeconds - 1e-4f)));

    /// <summary>Steps until the condition holds (checked before each frame) or the simulated time runs out.</summary>
    public bool RunUntil(Func<bool> condition, float maxSeconds)
    {
        int maxFrames = (int)MathF.Ceiling(maxSeconds / frameSeconds);
        for (int i = 0; i <= maxFrames; i++)
        {
            if (condition()) return true;
            if (i < maxFrames) Step();
        }
        return false;
    }

    /// <summary>Pointer down at the point, held for one frame, then released there.</summary>
    public void Tap(Vector2 screenPoint)
    {
        input.Pointer = screenPoint;
        input.Buttons[0] = true;
        Step(2);
        input.Buttons[0] = false;
        Step();
    }

    /// <summary>Taps the centre of an interface element's screen rectangle.</summary>
    public void Tap(GameObject uiElement)
    {
        if (uiElement.transform is not RectTransform rt)
            throw new ArgumentException($"'{uiElement.name}' is not an interface element");
        Tap(rt.GetScreenRect().center);
    }

    public void MovePointer(Vector2 screenPoint) => input.Pointer = screenPoint;

    /// <summary>Drags with the button held from one point to another over the given frames.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        input.Pointer = from;
        input.Buttons[0] = true;
        Step();
        for (int i = 1; i <= frames; i++)
        {
            input.Pointer = Vector2.Lerp(from, to, i / (float)frames);
            Step();
        }
        input.Buttons[0] = false;
        Step();
    }

    /// <summary>Key down for one frame, then up.</summary>
    public void PressKey(KeyCode key)
    {
        input.KeysHeld.Add(key);
        Step();
        input.KeysHeld.Remove(key);
        Step();
    }

    /// <summary>Holds a key (a modifier such as shift) across the following steps until <see cref="ReleaseKey"/>.</summary>
    public void HoldKey(KeyCode key) => input.KeysHeld.Add(key);

    public void ReleaseKey(KeyCode key) => input.KeysHeld.Remove(key);

    /// <summary>Types text as the window's character input would deliver it, in one frame.</summary>
    public void TypeText(string text)
    {
        input.Text = text;
        Step();
    }

    public void Scroll(Vector2 point, float amount)
    {
        input.Pointer = point;
        input.Scroll = new Vector2(0, amount);
        Step();
    }

    public void SetPaused(bool paused) => loop.SetPaused(paused);
    public void SetFocused(bool focused) => loop.SetFocused(focused);

    public void Dispose()
    {
        if (disposed) return;
        disposed = true;
        EngineRuntime.Shutdown(Scene);
    }
}
