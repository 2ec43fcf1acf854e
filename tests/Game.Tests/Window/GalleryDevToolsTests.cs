/*
 * Takes gallery pictures of the developer tools through Gallery.Shoot, which is given named
 * states, each with a coroutine that brings the screen into that state. The states of one call
 * build on each other in the listed order: a later coroutine uses the grid or panel an earlier one
 * opened. The GM panel needs debug switches in its configuration, so its test runs on changed
 * copies of two asset files in a temporary overlay directory.
 */
using System.Collections;
using brimorakit;
using Engine;
using Engine.Hosting;
using Engine.UI;
using Tests.Shared;

using static Game.Tests.Window.SdkPanelSteps;

namespace Game.Tests.Window;

/// <summary>The gallery's developer tools: the debug panel of the test scene, the developer grid, the FPS counter, the console and the SDK's GM panel.</summary>
public class GalleryDevToolsTests
{
    [WindowFact]
    public void The_debug_panel_renders() => Gallery.Shoot("GalleryDebugPanel", [
        new GalleryState("100-debug-panel", Gallery.LevelReady),
    ], build: DebugTestScene.Build);

    [WindowFact]
    public void The_developer_grid_fps_counter_and_console_render() => Gallery.Shoot("GalleryDevTools", [
        new GalleryState("101-developer-grid-closed", GridClosed),
        new GalleryState("102-developer-grid-open", GridOpen),
        new GalleryState("103-fps-counter-and-console", FpsAndConsole),
    ]);

    /// <summary>
    /// Gives a grid only after GridClosed has added it to the GameBegin object, so that state has
    /// to come first.
    /// </summary>
    static DevAssistantGUI Grid => GameBegin._instance.GetComponent<DevAssistantGUI>()!;

    static IEnumerator GridClosed()
    {
        yield return Gallery.LevelReady();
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
        // The grid from the two earlier states is still there and is switched off, to keep it out
        // of the counter and console picture.
        Grid.isShow = false;
        GameBegin._instance.gameObject.AddComponent<ShowFPS>();
        ScreenConsoleTemplate.Build(LayerControl.CanvasTop);
        // The console gets one frame after being built before lines are printed to it.
        yield return null;
        for (int i = 0; i < 60; i++) ScreenConsole.Print("控制台第 " + i + " 行 console line");
        yield return new WaitForSecondsRealtime(1.2f);
    }

    /// <summary>A developer build with the configuration's debug switch on, as the GM panel needs.</summary>
    static HostOptions DebugBuild()
    {
        string overlay = Directory.CreateTempSubdirectory("gallery-gm").FullName;
        // Both switches are changed in the overlay, so the shipped assets stay as they are. The
        // method runs while the arguments of Gallery.Shoot are evaluated, so the files are
        // complete before the shoot begins.
        Overlay(overlay, "Brimora/BrAppConfig.json", s => s["IsDebug"] = true);
        Overlay(overlay, "Brimora/Config/Config.json", c => c["debug_switch"] = 1);
        return new HostOptions { Seed = 7, AssetOverlayDir = overlay };
    }

    static void Overlay(string overlay, string asset, Action<System.Text.Json.Nodes.JsonObject> change)
    {
        // The source is the shipped asset and not an earlier overlay copy, so a second call for
        // the same asset would lose the first change. Put all changes to one file into a single
        // call.
        var json = System.Text.Json.Nodes.JsonNode.Parse(File.ReadAllText(Path.Combine(Sdk.SdkFixture.AssetsDir, asset)))!.AsObject();
        change(json);
        string target = Path.Combine(overlay, asset);
        Directory.CreateDirectory(Path.GetDirectoryName(target)!);
        File.WriteAllText(target, json.ToJsonString());
    }

    [WindowFact]
    public void The_gm_panel_renders() => Gallery.Shoot("GalleryGM", [
        new GalleryState("104-gm-trigger-five-taps-on-balance", FiveTriggerTaps),
        new GalleryState("105-gm-panel-after-sixth-tap", SixthTriggerTap),
        new GalleryState("106-gm-skip-video-on", SkipVideoOn),
        new GalleryState("107-gm-load-test-shown", LoadTestShown),
        new GalleryState("108-gm-password-form", PasswordForm),
        new GalleryState("109-gm-wrong-password", WrongPassword),
    ], DebugBuild());

    /// <summary>
    /// Looked up afresh on each use, because PasswordForm destroys the panel and opens a new one; a
    /// cached reference would point to the dead object.
    /// </summary>
    static GMPanel GM => UIMgr.ins.getExistUI<GMPanel>(PanelDefined.GMPanel);

    /// <summary>
    /// Calls the click handlers directly, without a pointer event. A wrong name fails at once,
    /// since Find then gives null.
    /// </summary>
    static void Press(string name) => GM.UiRoot.transform.Find(name)!.GetComponent<Button>()!.onClick.Invoke();

    static IEnumerator FiveTriggerTaps()
    {
        yield return Gallery.LevelReady();
        UIMgr.ins.showUI<RedBagBalanceCompt>(PanelDefined.RedBagBalancePanel);
        yield return Opened(PanelDefined.RedBagBalancePanel);
        Button trigger = UIMgr.ins.getExistUI<RedBagBalanceCompt>(PanelDefined.RedBagBalancePanel).Btn_GMTrigger;
        // Five taps stay one short of opening the GM panel, so this picture still shows the
        // balance panel. The sixth tap is left to the next state.
        for (int i = 0; i < 5; i++) trigger.onClick.Invoke();
        yield return new WaitForSecondsRealtime(0.3f);
    }

    static IEnumerator SixthTriggerTap()
    {
        UIMgr.ins.getExistUI<RedBagBalanceCompt>(PanelDefined.RedBagBalancePanel).Btn_GMTrigger.onClick.Invoke();
        // The sixth tap closes the balance panel and opens the GM panel, so both changes are
        // awaited before the picture.
        yield return new WaitUntil(() => !UIMgr.ins.IsOpened(PanelDefined.RedBagBalancePanel));
        yield return Opened(PanelDefined.GMPanel);
    }

    static IEnumerator SkipVideoOn()
    {
        GM.UiRoot.transform.Find(brimorakit.UiDebug.VideoAdToggleName)!.GetComponent<Toggle>()!.isOn = true;
        Press("btn15");
        yield return new WaitForSecondsRealtime(0.25f);
    }

    static IEnumerator LoadTestShown()
    {
        Press("btn18");
        yield return new WaitForSecondsRealtime(0.3f);
    }

    /// <summary>The gate turned on for a fresh panel object: the grid waits behind the password form.</summary>
    static IEnumerator PasswordForm()
    {
        yield return new WaitForSecondsRealtime(1f);
        // Kept in a local because the object is still needed for Destroy after the panel has
        // closed.
        GMPanel old = GM;
        old.hide();
        yield return new WaitUntil(() => !UIMgr.ins.IsOpened(PanelDefined.GMPanel));
        Engine.Object.Destroy(old.gameObject);
        // Lets a frame pass between destroying the old panel and opening its replacement.
        yield return null;
        // Set before the panel is opened, so that the fresh object comes up with the password
        // form.
        BrAppConfig.ins.GMPasswordGate = true;
        BrimoraSDK.OpenGMPanel("brimora-gm-01");
        yield return Opened(PanelDefined.GMPanel);
        GM.PasswordRoot.transform.Find(brimorakit.UiDebug.UiPassword.InputName)!.GetComponent<InputField>()!.text = "brimora";
        yield return null;
    }

    static IEnumerator WrongPassword()
    {
        // Confirms the text that PasswordForm typed, so this state works only directly after it.
        GM.PasswordRoot.transform.Find(brimorakit.UiDebug.UiPassword.ConfirmName)!.GetComponent<Button>()!.onClick.Invoke();
        yield return new WaitForSecondsRealtime(0.2f);
    }
}
