using System.Collections;
using Engine;
using Tests.Shared;

namespace Game.Tests.Window;

/// <summary>The board's combination rings: on a pair of specials, and gone from the pair's cells once it combines.</summary>
public class GalleryBoardTests
{
    // Two rockets side by side in the middle of the board, and a second pair at the left edge that stays.
    static readonly (int cell, PropType type)[] Specials =
        { (39, PropType.Rocket0), (40, PropType.Rocket1), (9, PropType.Rocket1), (18, PropType.Rocket1) };

    [WindowFact]
    public void The_combination_rings_go_with_the_pair() => Gallery.Shoot("GalleryBoard", [
        new GalleryState("50-board-combination-rings", RingedPairs),
        new GalleryState("51-board-combination-rings-gone", Combining),
    ]);

    static IEnumerator RingedPairs()
    {
        yield return Gallery.LevelReady();
        foreach ((int cell, PropType type) in Specials) GameBegin._instance.m_PositionItem[cell].ChangeProp(type);
        yield return new WaitForSecondsRealtime(0.3f);
    }

    /// <summary>A moment into the combination: the pair's cells are empty, its effect plays, only the other pair is ringed.</summary>
    static IEnumerator Combining()
    {
        GameBegin.Static_OnClickClearItem(GameBegin._instance.m_PositionItem[40]);
        yield return new WaitForSeconds(0.1f);
    }
}
