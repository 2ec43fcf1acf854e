using Engine.Rendering;
using Engine.UI;
using Engine.Storage;

namespace Engine.Hosting;

/// <summary>
/// One frame of the engine, the same for every host: apply input, run the scene, build the draw list,
/// run the immediate-mode pass, commit the frame's settings writes.
/// </summary>
public sealed class EngineLoop
{
    public EngineLoop(Scene scene) => Scene = scene;

    public Scene Scene { get; }
    public DrawList DrawList { get; } = new();

    public void Frame(float realDelta, Input.Frame input)
    {
        Input.Apply(input);
        Scene.RunFrame(realDelta);
        DrawList.Clear();
        SceneRenderer.Build(Scene, DrawList);
        // The immediate-mode pass appends after the canvases, so it draws on top.
        Engine.Gui.Gui.Begin(DrawList);
        try { Scene.RunGui(); }
        finally { Engine.Gui.Gui.End(); }
        Prefs.EndFrame();
    }

    public void SetPaused(bool paused) => Scene.Broadcast("OnApplicationPause", b => b.OnApplicationPause(paused));

    public void SetFocused(bool focused)
    {
        Application.isFocused = focused;
        Scene.Broadcast("OnApplicationFocus", b => b.OnApplicationFocus(focused));
    }
}
