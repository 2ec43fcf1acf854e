using Engine.Rendering;
using Engine.UI;
using Engine.Storage;

namespace Engine.Hosting;

/// <summary>
/// One frame of the engine, the same for every host: apply input, run the scene, run the immediate-mode
/// pass, commit the frame's settings writes. The canvases' draw list is built when a host asks for it after
/// a frame: the window every frame, a headless run only when something looks (most never do, and drawing
/// is the larger part of a frame).
/// </summary>
public sealed class EngineLoop
{
    readonly DrawList drawList = new();
    readonly DrawList guiList = new();
    bool drawListStale = true;

    public EngineLoop(Scene scene) => Scene = scene;

    public Scene Scene { get; }

    /// <summary>The scene's canvases as they stand now, then the last frame's immediate-mode controls on top.</summary>
    public DrawList DrawList
    {
        get
        {
            if (!drawListStale) return drawList;
            drawListStale = false;
            drawList.Clear();
            SceneRenderer.Build(Scene, drawList);
            drawList.Append(guiList);
            return drawList;
        }
    }

    public void Frame(float realDelta, Input.Frame input)
    {
        Input.Apply(input);
        Scene.RunFrame(realDelta);
        drawListStale = true;
        guiList.Clear();
        Engine.Gui.Gui.Begin(guiList);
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
