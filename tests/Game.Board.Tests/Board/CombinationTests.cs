/*
 * Checks what happens when a special is tapped beside another: which combination is chosen, when
 * the rings marking the pair disappear, and which cells are hit and when. The kind is tested
 * directly on GetCombineProp, the rest by tapping a SpecialsBoard and stepping its host. Expected
 * areas are computed here from row and column distances, independently of the board's code. Event
 * listeners and the start time are set up before the tap, since the timeline is measured from it.
 */
using Xunit;
using static Game.Tests.Board.SpecialLevels;

namespace Game.Tests.Board;

public class CombinationTests
{
    const float Frame = 1f / 60f;

    /// <summary>
    /// Windmills outrank bombs and bombs outrank rockets, whatever the list order: Rocket0,
    /// Windmill5, Bomb0 gives WindmillBomb and the rocket is ignored. The last column is the
    /// windmill that supplies the colour. It stays 0 without a windmill, and also with two, where
    /// no single colour is singled out.
    /// </summary>
    public static TheoryData<PropType[], CombinePropType, int> Kinds => new()
    {
        { new[] { PropType.Rocket0, PropType.Rocket0 }, CombinePropType.Rocket, 0 },
        { new[] { PropType.Rocket1, PropType.RocketCross }, CombinePropType.Rocket, 0 },
        { new[] { PropType.Rocket0, PropType.Bomb0 }, CombinePropType.BombRocket0, 0 },
        { new[] { PropType.RocketCross, PropType.Bomb0 }, CombinePropType.BombRocket0, 0 },
        { new[] { PropType.Bomb0, PropType.Rocket1 }, CombinePropType.BombRocket1, 0 },
        { new[] { PropType.Bomb0, PropType.Bomb0 }, CombinePropType.BigBomb, 0 },
        { new[] { PropType.Rocket1, PropType.Windmill3 }, CombinePropType.WindmillRocket, (int)PropType.Windmill3 },
        { new[] { PropType.Windmill2, PropType.Bomb0 }, CombinePropType.WindmillBomb, (int)PropType.Windmill2 },
        { new[] { PropType.Rocket0, PropType.Windmill5, PropType.Bomb0 }, CombinePropType.WindmillBomb, (int)PropType.Windmill5 },
        { new[] { PropType.Windmill1, PropType.Windmill4 }, CombinePropType.Windmill, 0 },
        { new[] { PropType.Windmill1, PropType.Windmill4, PropType.Windmill6 }, CombinePropType.Windmill, 0 },
    };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Only_the_two_highest_specials_decide_the_kind(PropType[] props, CombinePropType kind, int windmill)
    {
        int colour = 0;
        Assert.Equal(kind, GameBegin.GetCombineProp(props.ToList(), ref colour));
        Assert.Equal(windmill, colour);
    }

    /// <summary>
    /// Hidden rings can remain in the static list, so only active ones count. Each is mapped to the
    /// cell that owns it, and sorting makes the result independent of list order.
    /// </summary>
    static int[] Ringed(SpecialsBoard board) =>
        PosPropTips.m_loopItems.Where(ring => ring && ring.gameObject.activeSelf)
            .Select(ring => board.Index(ring.m_Owenr.GetComponent<PositionItem>()!)).OrderBy(i => i).ToArray();

    /// <summary>
    /// The rings of the combined pair go as its cells are emptied, not at the next refill; a pair elsewhere keeps its
    /// rings (cells 0 and 9 lie in neither the row nor the column of the pair's cross).
    /// </summary>
    [Theory]
    [InlineData(Rocket0, Rocket1)]
    [InlineData(Bomb, Rocket0)]
    [InlineData(RedWindmill, Bomb)]
    public void The_rings_of_a_combined_pair_go_with_its_pieces(int tapped, int partner)
    {
        using var board = new SpecialsBoard(Chequer().With(40, tapped).With(41, partner).With(0, Rocket1).With(9, Rocket1));
        Assert.Equal(new[] { 0, 9, 40, 41 }, Ringed(board));

        board.Tap(40);
        // A single step is enough for the pair's rings to go, long before the combination reaches
        // its first cells.
        board.Host.Step();
        Assert.Equal(new[] { 0, 9 }, Ringed(board));
        // A positive moveTime means pieces have begun to move in the refill; the rings must not
        // have come back on 40 or 41 by then.
        Assert.True(board.Host.RunUntil(() => board.Board.m_PositionItem.Any(cell => cell.moveTime > 0f), 10f));
        Assert.DoesNotContain(40, Ringed(board));
        Assert.DoesNotContain(41, Ringed(board));
    }

    static IEnumerable<int> Cells => Enumerable.Range(0, 81);
    static int Row(int i) => i / 9;
    static int Col(int i) => i % 9;
    /// <summary>
    /// Whole rows and columns within reach, not a box, because the two tests are joined by "or".
    /// Reach 0 at 40 gives 9 + 9 - 1 = 17 cells; reach 1 gives 27 + 27 - 9 = 45.
    /// </summary>
    static int[] Lines(int at, int reach) => Cells.Where(i => Math.Abs(Row(i) - Row(at)) <= reach || Math.Abs(Col(i) - Col(at)) <= reach).ToArray();
    /// <summary>
    /// Cells whose row and column distances add up to at most the radius, cut off at the board's
    /// edge: radius 3 covers 25 cells around 40 but only 10 around corner 0.
    /// </summary>
    static int[] Diamond(int at, int radius) => Cells.Where(i => Math.Abs(Row(i) - Row(at)) + Math.Abs(Col(i) - Col(at)) <= radius).ToArray();

    // Tapped cell, its partner beside it, the effect of the kind, its area and when its first cells are reached
    // (code-default waits: every combination wait is 1 s; rockets walk 0.4 s after they fire).
    static readonly Dictionary<string, (int tap, int code, int partner, int partnerCode, string effect, int[] area, float firstVisit)> Cases = new()
    {
        ["two rockets at the centre"] = (40, Rocket0, 41, Rocket1, "ROCKETROCKET", Lines(40, 0), 1.4f),
        ["two rockets on the bottom edge"] = (4, Rocket1, 5, Rocket0, "ROCKETROCKET", Lines(4, 0), 1.4f),
        ["bomb and horizontal rocket at the centre"] = (40, Bomb, 41, Rocket0, "ROCKETBOMB1", Lines(40, 1), 1.4f),
        ["bomb and vertical rocket on the left edge"] = (36, Bomb, 45, Rocket1, "ROCKETBOMB1", Lines(36, 1), 1.4f),
        ["two bombs at the centre"] = (40, Bomb, 31, Bomb, "CombineBombBomb@01", Diamond(40, 3), 1f),
        ["two bombs in a corner"] = (0, Bomb, 1, Bomb, "CombineBombBomb@01", Diamond(0, 3), 1f),
        ["two windmills"] = (40, RedWindmill, 41, (int)LayoutType.windmillGreen, "doubleWindmill@01", Cells.ToArray(), 1f),
    };

    /// <summary>
    /// Passes only the case names to the theory; each run looks its tuple up in Cases.
    /// </summary>
    public static TheoryData<string> Areas => new(Cases.Keys);

    [Theory]
    [MemberData(nameof(Areas))]
    public void A_special_tapped_beside_another_plays_its_kind_over_its_area_and_timeline(string name)
    {
        (int tap, int code, int partner, int partnerCode, string effect, int[] area, float firstVisit) = Cases[name];
        using var board = new SpecialsBoard(Chequer().With(tap, code).With(partner, partnerCode));
        using var goals = Heard.Goals();
        using var moveEnd = new Heard(GameBegin.MoveEnd);
        float tapped = Engine.Time.time;

        board.Tap(tap);

        Assert.Contains(effect, EffectManager._instance.m_objectPool.Keys);
        // Read straight after the tap, before any time passes: the area is already reserved,
        // without the tapped cell.
        Assert.Equal(area.Except(new[] { tap }), board.Indices(board.Board.m_extraEliminate.Keys));
        Assert.True(board.Settle());
        var visits = goals.Cells(board).ToList();
        // Visits are compared as a sorted list, not a set, so a cell reported twice fails as
        // surely as one left out. The two combined cells report no visit.
        Assert.Equal(area.Except(new[] { tap, partner }), visits.Select(v => v.cell).OrderBy(c => c));
        // The window allows for frame steps: one frame early to two late, so 1.4 s accepts about
        // 1.383 to 1.433.
        Assert.InRange(visits.Min(v => v.time) - tapped, firstVisit - Frame, firstVisit + 2 * Frame);
        Assert.Equal(1, moveEnd.Count(GameBegin.MoveEnd));
    }
}
