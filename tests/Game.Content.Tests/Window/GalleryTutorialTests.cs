using System.Collections;
using System.Globalization;
using Engine;
using Tests.Shared;

namespace Game.Tests.Window;

/// <summary>The gallery's tutorial states: the demonstrations caught mid-step, finger and description shown.</summary>
public class GalleryTutorialTests
{
    const int Parts = 4;

    static readonly GalleryState[] States = [
        new("40-tutorial-groups", () => MidStep(null, 2)),
        new("41-tutorial-rocket", () => MidStep("20002", 2)),
        new("42-tutorial-hammer", () => MidStep("20159", 2)),
        new("43-tutorial-belt", () => MidStep("20006", 1)),
        new("44-tutorial-gold-cup", () => MidStep("20005", 2)),
        new("45-tutorial-portal", () => MidStep("20297", 2)),
        new("46-tutorial-windmill-combo", () => MidStep("20136", 3)),
        new("47-tutorial-start-specials", () => MidStep("20115", 2)),
        new("48-tutorial-stove", () => MidStep("20458", 2)),
        new("49-tutorial-drifting-bottle", () => MidStep("20481", 2)),
        new("52-tutorial-crown", () => MidStep("20504", 2)),
        new("53-tutorial-diagonal-fill", () => MidStep("20228", 2)),
        new("54-tutorial-windmill-booster", () => MidStep("20412", 2)),
        new("55-tutorial-gaps", () => MidStep("20313", 2)),
        new("56-tutorial-expander", () => MidStep("20359", 2)),
    ];

    /// <summary>Each demonstration waits out its steps in game time, so the states run in a few processes side by side.</summary>
    [WindowFact]
    public void Tutorial_demonstrations_render() => ChildRuns.Run(typeof(GalleryTutorialTests), nameof(ShootPart),
        Enumerable.Range(0, Parts).Select(part => Enumerable.Range(0, States.Length).Where(i => i % Parts == part)
            .Select(i => i.ToString(CultureInfo.InvariantCulture)).ToArray()));

    /// <summary>Some of the states in one run of the game, in a child process: args holds their indices.</summary>
    static void ShootPart(string[] args) =>
        Gallery.Shoot("GalleryTutorial", args.Select(i => States[int.Parse(i, CultureInfo.InvariantCulture)]).ToList());

    /// <summary>
    /// Level 1's tutorial, or the shipped tutorial <paramref name="id"/> standing in for it, run until the
    /// finger shows step <paramref name="step"/> (1 based).
    /// </summary>
    static IEnumerator MidStep(string? id, int step)
    {
        // A new player's first red packet holds the start-up until it is closed, as the player would.
        yield return new WaitUntil(() => !Sdk.SdkFixture.CloseWhenOpen(brimorakit.PanelDefined.RewardRedBagPanel)
            && GameBegin._instance && !Engine.Object.FindObjectOfType<PanelLoading>() && TopUIView.Instance && TopUIView.Instance.currentLevelId > 0);
        if (id != null)
        {
            LevelGuide row = ConfigManager.Instance.m_levelGuideDic[1];
            (row.jsonTable, row.interactiveTable) = ("Guide/level" + id, "Guide/guide" + id);
            GameBegin.EntryLevel(1);
            yield return null;
        }
        yield return new WaitUntil(() => AutoGuide.Live && AutoGuide.Live.m_times.Count > 0);
        AutoGuide guide = AutoGuide.Live;
        int steps = guide.m_times.Count;
        // A clear of the lesson may earn a red packet, whose popup would cover the lesson: closed as it opens.
        yield return new WaitUntil(() => !Sdk.SdkFixture.CloseWhenOpen(brimorakit.PanelDefined.RewardRedBagPanel)
            && guide.m_times.Count == steps - step && GuidePlane.Live.m_finger.activeSelf);
        yield return new WaitForSeconds(0.25f);
        Sdk.SdkFixture.CloseWhenOpen(brimorakit.PanelDefined.RewardRedBagPanel);
        yield return null;
    }
}
