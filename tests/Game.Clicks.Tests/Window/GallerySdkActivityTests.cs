/*
 * Takes the SDK's activity windows through one gallery run, one coroutine per picture. Only the
 * first state waits for the level; each later one begins by closing the panel its predecessor
 * opened, so the listed order must match the order of those Closed calls. Stored values and
 * sign-ups are set before the window that depends on them is opened, and each state waits for its
 * panel to open before it ends.
 */
using System.Collections;
using brimorakit;
using Engine;
using Tests.Shared;

using static Game.Tests.Window.SdkPanelSteps;

namespace Game.Tests.Window;

/// <summary>The SDK's activity windows over the level screen: the sign-in track, the surprise box and both grabs' panels.</summary>
public class GallerySdkActivityTests
{
    [WindowFact]
    public void The_activity_windows_render() => Gallery.Shoot("GallerySdkActivity", [
        new GalleryState("120-sdk-sign-in", SignIn),
        new GalleryState("121-sdk-surprise-box", SurpriseBoxWaiting),
        new GalleryState("122-sdk-level-clear-hub", LevelClearHub),
        new GalleryState("123-sdk-level-clear-sign-up", LevelClearSignUp),
        new GalleryState("124-sdk-level-clear-grab", LevelClearGrab),
        new GalleryState("125-sdk-hourly-sign-up", HourlySignUp),
        new GalleryState("126-sdk-hourly-grab", HourlyGrab),
    ]);

    static IEnumerator SignIn()
    {
        yield return Gallery.LevelReady();
        // The sign-in count, first-entry flag and daily ad count are fixed before the view opens,
        // so the picture does not hang on what storage held.
        Storage.setInt(LOCALKEY.CONTINUOUS_SIGN_COUNT, 3);
        Storage.setBool(LOCALKEY.IS_FIRST_ENTER_SIGN, false);
        RingStorage.day.setInt(LOCALKEY.DAILY_SHOW_REWARDAD_COUNT, 2);
        BrimoraSDK.OpenSignView(false);
        yield return Opened(PanelDefined.SignInPanel);
    }

    static IEnumerator SurpriseBoxWaiting()
    {
        yield return Closed(PanelDefined.SignInPanel);
        // Entering at the current server time means almost no waiting time has passed when the box
        // opens.
        Storage.setInt(LOCALKEY.SURPRISE_BOX_ENTER_TIME, DataTimeHelper.ServerTime);
        BrimoraSDK.OpenSurpriseBox(null, null);
        yield return Opened(PanelDefined.SurpriseBox);
        yield return new WaitForSecondsRealtime(1.2f);
    }

    static IEnumerator LevelClearHub()
    {
        yield return Closed(PanelDefined.SurpriseBox);
        BrimoraSDK.OpenGuogKillView();
        yield return Opened(PanelDefined.GuogKill);
    }

    static IEnumerator LevelClearSignUp()
    {
        yield return Closed(PanelDefined.GuogKill);
        // Signing up comes before the panel is shown, so it opens with the player already entered.
        GrabActivity.LevelClear.SignUp();
        UIMgr.ins.showUI<GuogKillEnterCompt>(PanelDefined.GuogKillEnter);
        yield return Opened(PanelDefined.GuogKillEnter);
    }

    static IEnumerator LevelClearGrab()
    {
        yield return Closed(PanelDefined.GuogKillEnter);
        // Shown directly through UIMgr, so the grab appears without going through the hub again.
        UIMgr.ins.showUI<GuogKillWithdrawCompt>(PanelDefined.GuogKillWithdrawPanel);
        yield return Opened(PanelDefined.GuogKillWithdrawPanel);
    }

    static IEnumerator HourlySignUp()
    {
        yield return Closed(PanelDefined.GuogKillWithdrawPanel);
        BrimoraSDK.OpenHourlyKillView();
        yield return Opened(PanelDefined.HourlyKillEnterPanel);
    }

    static IEnumerator HourlyGrab()
    {
        yield return Closed(PanelDefined.HourlyKillEnterPanel);
        UIMgr.ins.showUI<HourlyKillCompt>(PanelDefined.HourlyKillPanel);
        yield return Opened(PanelDefined.HourlyKillPanel);
    }
}
