using System.Collections;
using Engine;
using Tests.Shared;

namespace Game.Tests.Window;

/// <summary>
/// The level screen's look at its edges: a refill half-way into the board (clipped at the board's top), the
/// out-of-moves and fail panels over a level with drop-off arrows (everything of the level under the dimming),
/// and the five-moves banner while the goal counts stay readable.
/// </summary>
public class GalleryQ1Tests
{
    /// <summary>A level whose bottom row has drop-off arrows under the board.</summary>
    const int DropOffLevel = 4;

    [WindowFact]
    public void The_level_screen_edges_render() => Gallery.Shoot("GalleryQ1", [
        new GalleryState("10-refill-clipped-mid-fall", RefillMidFall),
        new GalleryState("11-five-moves-banner-goal-counts-visible", FiveMovesBannerSliding),
        new GalleryState("12-out-of-moves-panel-dims-the-arrows", OutOfMovesOnDropOffLevel),
        new GalleryState("13-fail-panel-badge", FailPanel),
        new GalleryState("14-level-intro-goal-counts-under-icons", LevelIntro),
        new GalleryState("15-win-panel-next-goals", WinPanel),
    ]);

    static GameBegin Board => GameBegin._instance;

    static readonly string[] LevelRewardPopups =
        [brimorakit.PanelDefined.RoulettePanel, brimorakit.PanelDefined.CloseRedBagPanel, brimorakit.PanelDefined.RewardRedBagPanel];

    /// <summary>
    /// Taps the largest group and stops while a new piece is half-way into the top row, cut at the board's edge.
    /// Slow frames of a loaded machine would step a piece past that band (and the retaps win the level, whose
    /// reward popup then holds the next states), so while the refill falls no frame steps more game time than
    /// a quick one does; a refill that never showed the band is still followed by another tap, up to five.
    /// </summary>
    static IEnumerator RefillMidFall()
    {
        float pitch = AppConfigDate.Instance.Cell;
        bool MidEntry() => Board.m_PositionItem.Skip(72).Any(c => c.m_entryClip.IsClipping && c.m_content.gameObject.activeSelf
            && c.m_positionMove.transform.localPosition.y is var y && y > 0.3f * pitch && y < 0.8f * pitch);
        // A clear may earn a red packet, whose popup would cover the board: closed as it opens, and the shot
        // waits for a band with no popup showing.
        bool Shot() => !CloseRewardPopups() && !LevelRewardPopups.Any(brimorakit.UIMgr.ins.IsOpened) && MidEntry();
        float longestFrame = Time.maximumDeltaTime;
        try
        {
            for (int tap = 0; tap < 5; tap++)
            {
                yield return Gallery.LevelReady();
                PositionItem cell = Board.mColourConnectSort.Values.SelectMany(g => g).OrderByDescending(g => g.Count).First()[0];
                Time.maximumDeltaTime = QuickFrame;
                GameBegin.Static_OnClickClearItem(cell);
                float giveUp = Time.realtimeSinceStartup + 5f;
                while (!Shot() && Time.realtimeSinceStartup < giveUp) yield return null;
                if (Shot()) yield break;
                Time.maximumDeltaTime = longestFrame;
            }
        }
        finally { Time.maximumDeltaTime = longestFrame; }
    }

    /// <summary>Closes each level reward popup that has finished opening; true when one was closed.</summary>
    static bool CloseRewardPopups()
    {
        bool closed = false;
        foreach (string popup in LevelRewardPopups) closed |= Game.Tests.Sdk.SdkFixture.CloseWhenOpen(popup);
        return closed;
    }

    /// <summary>Game seconds of a frame on a quiet machine, where the band is always caught.</summary>
    const float QuickFrame = 1f / 20f;

    /// <summary>The banner one third into its slide, where it crossed the goal bar before it slid from under the bar.</summary>
    static IEnumerator FiveMovesBannerSliding()
    {
        yield return WaitPlayable();
        DispathMethod.dispathEvent(TopUIView.ModifyMovesEvent, 6 - TopUIView.Instance.moves);
        DispathMethod.dispathEvent(TopUIView.MovesEvent);
        yield return new WaitForSeconds(AppConfigDate.Instance.m_FiveStepTipsStatr / 3f);
    }

    static IEnumerator OutOfMovesOnDropOffLevel()
    {
        yield return WaitPlayable();
        GameBegin.EntryLevel(DropOffLevel);
        yield return Gallery.LevelReady();
        DispathMethod.dispathEvent(TopUIView.ModifyMovesEvent, -TopUIView.Instance.moves);
        DispathMethod.dispathEvent(TopUIView.MoveEndEvent);
        yield return new WaitUntil(() => TopUIView.Instance.m_overPlane);
        yield return new WaitForSecondsRealtime(1f);
    }

    static IEnumerator FailPanel()
    {
        TopUIView.Instance.m_overPlane.closeBtn();
        yield return new WaitUntil(() => Engine.Object.FindObjectOfType<CanvasFail>());
        yield return new WaitForSecondsRealtime(1f);
    }

    /// <summary>The fail panel's button lays the level out again; the intro panel shows its goals once it has dropped in.</summary>
    static IEnumerator LevelIntro()
    {
        Engine.Object.FindObjectOfType<CanvasFail>()!.closeBtn();
        yield return new WaitUntil(() => Engine.Object.FindObjectOfType<NeedPlane>());
        yield return new WaitForSeconds(AppConfigDate.Instance.m_NeedDur * 0.5f);
    }

    /// <summary>Every goal collected at once (as the board would send them): the win flow runs to its panel.</summary>
    static IEnumerator WinPanel()
    {
        yield return WaitPlayable();
        foreach (GOALItem goal in GOALItem.m_CollectList.ToList())
            for (int i = goal.i_count_Quick; i > 0; i--) DispathMethod.dispathEvent(goal.EventID, Board.m_PositionItem[40]);
        // The level reward's popup comes first and is closed as a player would.
        yield return new WaitUntil(() =>
        {
            CloseRewardPopups();
            return TopUIView.Instance.m_winCanvas;
        });
        yield return new WaitForSecondsRealtime(1.5f);
    }

    /// <summary>Past the goals panel and, on a tutorial level, its demonstration (stopped while it plays).</summary>
    static IEnumerator WaitPlayable()
    {
        yield return Gallery.LevelReady();
        yield return new WaitUntil(() => Board.isClickable && !Board.isGameStop);
    }
}
