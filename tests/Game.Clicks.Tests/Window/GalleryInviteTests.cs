/*
 * Walks one gallery run through the invite windows, each state a coroutine that prepares the
 * screen for its picture. The states depend on their listed order: the first waits for the level
 * and opens the invite panel, and the next four work on that same panel. From the rules on, each
 * state starts by closing what the one before left open.
 */
using System.Collections;
using brimorakit;
using Engine;
using Game.Tests.Sdk.Invites;
using Tests.Shared;

using static Game.Tests.Window.SdkPanelSteps;

namespace Game.Tests.Window;

/// <summary>The invite windows over the level screen: the invite panel and its lists, the QR scan panel, the invite cash-out, the rules and extra-moves panels.</summary>
public class GalleryInviteTests
{
    [WindowFact]
    public void The_invite_windows_render() => Gallery.Shoot("GalleryInvite", [
        new GalleryState("130-invite-panel-latest-rewards", InvitePanel),
        new GalleryState("131-invite-panel-sliding-to-apprentices", SlidingToApprentices),
        new GalleryState("132-invite-panel-apprentices", Apprentices),
        new GalleryState("133-invite-scan-code-qr", ScanCode),
        new GalleryState("134-invite-cash-out", CashOut),
        new GalleryState("135-invite-rules-panel", Rules),
        new GalleryState("136-invite-extra-moves-panel", ExtraMoves),
        new GalleryState("137-invite-speed-up-rows", SpeedUpRows),
    ]);

    /// <summary>
    /// Looked up afresh on each use, so it serves only while the invite panel exists: after
    /// InvitePanel has shown it and until Rules closes it.
    /// </summary>
    static ApprenticeCompt Invite => UIMgr.ins.getExistUI<ApprenticeCompt>(PanelDefined.ApprenticePanel);

    static IEnumerator InvitePanel()
    {
        yield return Gallery.LevelReady();
        Storage.setString(LOCALKEY.IC, "TC8K2Q");
        // Set before the panel is shown, so the data is already there when it opens.
        BrimoraSDK.ApprenticeData = new ApprenticeData(InviteSamples.Summary(14, 1.5, DataTimeHelper.getTimestamp()));
        UIMgr.ins.showUI<ApprenticeCompt>(PanelDefined.ApprenticePanel);
        yield return Opened(PanelDefined.ApprenticePanel);
    }

    static IEnumerator SlidingToApprentices()
    {
        // The five sample children go into the static list before the toggle is switched, so the
        // slide has rows to bring in.
        ApprenticeCompt.myApprenticeData = new InvitChildrenData(InviteSamples.Children(5)).children;
        Invite.toggleGroup.transform.Find(ApprenticeToggle.MyApprentice)!.GetComponent<Engine.UI.Toggle>()!.isOn = true;
        // Half the slide's length, to catch the lists midway. Apprentices then waits a full
        // length, which more than covers the remaining half.
        yield return new WaitForSecondsRealtime(ApprenticeCompt.SlideSeconds / 2f);
    }

    static IEnumerator Apprentices()
    {
        yield return new WaitForSecondsRealtime(ApprenticeCompt.SlideSeconds);
    }

    static IEnumerator ScanCode()
    {
        Invite.onScanCodeBtn();
        yield return Opened(PanelDefined.ScanCodePanel);
    }

    static IEnumerator CashOut()
    {
        yield return Closed(PanelDefined.ScanCodePanel);
        Invite.onWithdrawBtn();
        yield return Opened(PanelDefined.ApprenticeWithdrawPanel);
    }

    static IEnumerator Rules()
    {
        yield return Closed(PanelDefined.ApprenticeWithdrawPanel);
        // The cash-out was opened from the invite panel, which stayed open beneath it, so both
        // must go before the rules show.
        yield return Closed(PanelDefined.ApprenticePanel);
        // Only %s is filled in here, so the first line reads 余额满100元即可%t; %t and %h reach init as
        // they are.
        UIMgr.ins.showUI<StepHelpCompt>(PanelDefined.StepHelpPanel, p => p.init("1.余额满%s即可%t\n2.每日%t次数有限\n3.邀请好友可加速%h".Replace("%s", "100元")));
        yield return Opened(PanelDefined.StepHelpPanel);
    }

    static IEnumerator ExtraMoves()
    {
        yield return Closed(PanelDefined.StepHelpPanel);
        UIMgr.ins.showUI<StepCountPanel>(PanelDefined.StepCountPanel);
        yield return Opened(PanelDefined.StepCountPanel);
    }

    /// <summary>The grab's speed-up rows (the player and two friends), laid out on the rules card.</summary>
    static IEnumerator SpeedUpRows()
    {
        yield return Closed(PanelDefined.StepCountPanel);
        // The rules panel serves as a bare card here: its text is empty, so only the rows added
        // below show on it.
        UIMgr.ins.showUI<StepHelpCompt>(PanelDefined.StepHelpPanel, p => p.init(""));
        yield return Opened(PanelDefined.StepHelpPanel);
        Transform card = UIMgr.ins.getExistUI<StepHelpCompt>(PanelDefined.StepHelpPanel).Lb_Content.transform.parent!;
        (string name, string fen)[] people = [("我", "100"), ("阿花", "35"), ("大壮", "8")];
        for (int i = 0; i < people.Length; i++)
        {
            GameObject row = Engine.Object.Instantiate(Resources.Load<GameObject>(InviteTemplates.SpeedUpItemTemplate)!, card, false)!;
            // Places the rows side by side: i = 0, 1, 2 gives x = -150, 0, 150, all at y = -60.
            row.transform.localPosition = new Vector3(-150f + 150f * i, -60f, 0f);
            row.GetComponent<SpeedUpItem>()!.init(new() { ["name"] = people[i].name, ["amount"] = people[i].fen, ["userIcon"] = "" });
        }
        yield return new WaitForSecondsRealtime(0.2f);
    }
}
