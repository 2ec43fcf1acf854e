using System.Collections;
using Engine;
using Tests.Shared;

namespace Game.Tests.Window;

/// <summary>The gallery's developer tools: the debug panel of the test scene, the developer grid, the FPS counter and the console.</summary>
public class GalleryDevToolsTests
{
    [WindowFact]
    public void The_debug_panel_renders() => Gallery.Shoot("GalleryDebugPanel", [
        new GalleryState("100-debug-panel", GalleryTests.LevelReady),
    ], build: DebugTestScene.Build);

    [WindowFact]
    public void The_developer_grid_fps_counter_and_console_render() => Gallery.Shoot("GalleryDevTools", [
        new GalleryState("101-developer-grid-closed", GridClosed),
        new GalleryState("102-developer-grid-open", GridOpen),
        new GalleryState("103-fps-counter-and-console", FpsAndConsole),
    ]);

    static DevAssistantGUI Grid => GameBegin._instance.GetComponent<DevAssistantGUI>();

    static IEnumerator GridClosed()
    {
        yield return GalleryTests.LevelReady();
        Game.DevTools.AddDeveloperGrid(GameBegin._instance.gameObject);
        yield return new WaitForSecondsRealtime(0.3f);
    }

    static IEnumerator GridOpen()
    {
        Grid.isHide = false;
        yield return new WaitForSecondsRealtime(0.3f);
    }

    static IEnumerator FpsAndConsole()
    {
        Grid.isShow = false;
        GameBegin._instance.gameObject.AddComponent<ShowFPS>();
        ScreenConsoleTemplate.Build(LayerControl.CanvasTop);
        yield return null;
        for (int i = 0; i < 60; i++) ScreenConsole.Print("控制台第 " + i + " 行 console line");
        yield return new WaitForSecondsRealtime(1.2f);
    }
}
