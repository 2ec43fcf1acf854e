/*
 * Takes gallery pictures of the reward screens in one run of four ordered states: the bottom bar,
 * the cash-out confirmation, its waiting state and a toast. An asset overlay made before the run
 * switches the red packets and activities on. The coroutines set data or send events as the game
 * does, then wait in real time for the screen to settle, and the confirmation panel is handed on
 * through a static field.
 */
using System.Collections;
using System.Text.Json.Nodes;
using Engine;
using Engine.Hosting;
using Game.Tests.Sdk;
using Tests.Shared;

namespace Game.Tests.Window;

/// <summary>The gallery's reward panels, with the SDK's red packets and activities switched on.</summary>
public class GalleryRewardsTests
{
    [WindowFact]
    public void Reward_panel_states_render() => Gallery.Shoot("GalleryRewards", [
        new GalleryState("70-bottom-bar-under-the-board", BottomBar),
        new GalleryState("71-cash-out-confirm", Confirm),
        new GalleryState("72-cash-out-waiting", ConfirmWaiting),
        new GalleryState("73-toast", Toast),
    ], new HostOptions { Seed = 7, AssetOverlayDir = SwitchesOn() });

    /// <summary>An overlay whose built-in SDK configuration has red packets and every activity on.</summary>
    static string SwitchesOn()
    {
        string dir = Directory.CreateTempSubdirectory("gallery-rewards").FullName;
        var config = JsonNode.Parse(File.ReadAllText(Path.Combine(SdkFixture.AssetsDir, "Brimora", "Config", "Config.json")))!.AsObject();
        // Only these switches are set to 1; all other settings keep their shipped values, because
        // the whole file is parsed and written back.
        foreach (string name in new[] { "IsOpenRedBag", "IsOpenQD", "IsOpenDZP", "IsOpenMS", "IsOpenST", "IsOpenGG" }) config[name] = 1;
        Directory.CreateDirectory(Path.Combine(dir, "Brimora", "Config"));
        File.WriteAllText(Path.Combine(dir, "Brimora", "Config", "Config.json"), config.ToJsonString());
        return dir;
    }

    static IEnumerator BottomBar()
    {
        yield return GalleryTests.LevelReady();
        Data.Instance.RedBagMoney = 12.5f;
        // The amount is set first, so the refresh event finds 12.5 when the bar is redrawn.
        DispathMethod.dispathEvent(redbagConfig.RefreshEvent, false);
        yield return new WaitForSecondsRealtime(0.3f);
    }

    /// <summary>
    /// Set by Confirm and used by ConfirmWaiting, which fails on null if it runs without that state
    /// before it.
    /// </summary>
    static CanvasWithSure? sure;

    static IEnumerator Confirm()
    {
        sure = CanvasWithSure.Create();
        sure.setWithdrawlText(0.3f, canvasSureType.sureLuck);
        yield return new WaitForSecondsRealtime(0.8f);
    }

    static IEnumerator ConfirmWaiting()
    {
        sure!.sendWithdrawl();
        yield return new WaitForSecondsRealtime(0.4f);
    }

    static IEnumerator Toast()
    {
        // Both events go out, with time to take effect, before the error toast is raised, so the
        // toast is not mixed with the cash-out state of the previous picture.
        DispathMethod.dispathEvent(CanvasWithSure.EventClose);
        DispathMethod.dispathEvent(CanvasWithLoading.CanvasWithLoadMessg);
        yield return new WaitForSecondsRealtime(0.8f);
        HttpInstance.Live!.errorView();
        yield return new WaitForSecondsRealtime(0.4f);
    }
}
