/*
 * Takes the SDK's windows through one session over the level screen, a shot per state, using the
 * Opened and Closed waits of SdkPanelSteps. Each state starts from what the one before left on
 * screen, so their order matters. The last two share a single video request: the first shows its
 * overlay, the second waits for the notice that follows.
 */
using System.Collections;
using brimorakit;
using Engine;
using Tests.Shared;

using static Game.Tests.Window.SdkPanelSteps;

namespace Game.Tests.Window;

/// <summary>
/// The reward SDK's own windows over the level screen: the real-name form, the new player's red packet,
/// a prompt with two buttons, a toast, and the game's video-request overlay with its no-video notice.
/// </summary>
public class GallerySdkTests
{
    [WindowFact]
    public void The_sdk_windows_render() => Gallery.Shoot("GallerySdk", [
        new GalleryState("60-sdk-real-name-form", RealNameForm),
        new GalleryState("61-sdk-new-user-red-packet", NewUserRedPacket),
        new GalleryState("62-sdk-prompt-two-buttons", TwoButtonPrompt),
        new GalleryState("63-sdk-toast", ToastOverLevel),
        new GalleryState("64-game-video-request-overlay", VideoRequestOverlay),
        new GalleryState("65-game-no-video-notice", NoVideoNotice),
    ]);

    static IEnumerator RealNameForm()
    {
        yield return Gallery.LevelReady();
        // Fills in the name and leaves the number alone, so the shot shows the form half complete.
        UIMgr.ins.showUI<VerifiedPanel>(PanelDefined.VerifiedPanel, form => form.inputName.text = "张三");
        yield return Opened(PanelDefined.VerifiedPanel);
    }

    static IEnumerator NewUserRedPacket()
    {
        // Set after the form's shot and before its closing: for an unverified player hide asks the
        // game to quit and keeps the form open, so Closed would not return.
        CommFun.IsVerified = true;
        yield return Closed(PanelDefined.VerifiedPanel);
        UIMgr.ins.showUI<RewardRedBagCompt>(PanelDefined.RewardRedBagPanel, p => p.setAmount(500, false));
        yield return Opened(PanelDefined.RewardRedBagPanel);
    }

    static IEnumerator TwoButtonPrompt()
    {
        yield return Closed(PanelDefined.RewardRedBagPanel);
        UIMgr.ins.showUI<PromptCompt>(PanelDefined.PromptPanel, p =>
        {
            p.init("确定要离开吗？\n离开后%h将无法领取", null, "今日还可领取%s次", 3);
            p.showClose(true);
        });
        yield return Opened(PanelDefined.PromptPanel);
    }

    static IEnumerator ToastOverLevel()
    {
        yield return Closed(PanelDefined.PromptPanel);
        UIMgr.ins.ShowToastTip(RewardAdMgr.NoVideoText, null, 1.5f);
        // Half a second into a toast given 1.5 s, so it is fully on screen for the shot.
        yield return new WaitForSecondsRealtime(0.5f);
    }

    static IEnumerator VideoRequestOverlay()
    {
        // Together with the 0.5 s before the last shot this makes 2.1 s, longer than the toast's
        // 1.5 s, so it is gone from the next picture.
        yield return new WaitForSecondsRealtime(1.6f);
        // A video that never loads in time: the request overlay, then the no-video notice.
        Engine.Platform.PlatformServices.Ads = new Engine.Platform.DesktopAdKit { LoadSeconds = 600f };
        // The slow ad kit has to be in place before this call. Its 600 s of loading far outlast
        // the 0.6 s wait, so the shot catches the request still pending.
        videoManage.Instance.ShowRewardVideoAd(() => { }, adlogT.adlog_default);
        yield return new WaitForSecondsRealtime(0.6f);
    }

    static IEnumerator NoVideoNotice()
    {
        // Waits for the notice object itself, not a fixed time, so the test need not know how long
        // the game gives a request.
        yield return new WaitUntil(() => Engine.Object.FindObjectOfType<ADPrompt>());
        yield return new WaitForSecondsRealtime(0.9f);
    }
}
