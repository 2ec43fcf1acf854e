using System.Collections;
using Engine;
using Tests.Shared;

namespace Game.Tests.Window;

/// <summary>The gallery's level screen states; other areas add their own classes beside this one.</summary>
public class GalleryTests
{
    [WindowFact]
    public void The_level_screen_renders() => Gallery.Shoot("GalleryLevel", [
        new GalleryState("01-level-board", LevelReady),
    ]);

    /// <summary>
    /// Waits until the entered level's board takes taps (the loading screen and the goals panel gone), closing a
    /// new player's first red packet as the player would when red packets are on.
    /// </summary>
    public static IEnumerator LevelReady()
    {
        yield return new WaitUntil(() => !Sdk.SdkFixture.CloseWhenOpen(brimorakit.PanelDefined.RewardRedBagPanel)
            && GameBegin._instance && GameBegin._instance.isClickable
            && !Engine.Object.FindObjectOfType<NeedPlane>() && !Engine.Object.FindObjectOfType<PanelLoading>());
        // Level 1 is a tutorial level: its demonstration is started past, as the player's start button does.
        if (GuidePlane.Live) GuidePlane.Live.Btn_Click();
        yield return new WaitUntil(() => !GuidePlane.Live && GameBegin._instance.isClickable);
        yield return new WaitForSecondsRealtime(0.5f);
    }
}
