/*
 * Runs the game's grouping and PlainFloodFill on the same colour lists and requires equal results,
 * including member order, list identity and hint. Entering a level groups the board once; tests
 * then change cells or the cell list and call ResetOnce to group again. AssertMatchesReference
 * takes its input from m_ColourSort, so it checks how each colour's list is split, not which cells
 * were put in that list.
 */
using Xunit;

namespace Game.Tests.Board;

/// <summary>
/// The regroup checked against the plain flood fill it replaces (a search of the colour's list at every
/// step): the same groups, members in the same order, on boards of random colours with void, caged and
/// shielded cells. Member order matters: it decides which pieces fly first and where a special lands.
/// </summary>
public class RegroupTests
{
    [Theory]
    [InlineData(1, "1,1,1,1,1,1")]
    [InlineData(2, "1,1,1,1,1,1")]
    [InlineData(3, "1,1,0,0,0,0")]
    [InlineData(4, "1,1,0,0,0,0")]
    [InlineData(5, "1,0,0,0,0,0")]
    public void Groups_match_the_plain_flood_fill(int seed, string colours)
    {
        // Fewer weighted colours make larger groups: six give small scattered ones, while a single
        // colour joins nearly the whole board. The void cells are 65, 49, 50 and 18.
        var level = new BoardLevel(1) { BlockRatio = colours }
            .Draw(".........", "..#......", ".........", "....##...", ".........", ".........", "#........", ".........", ".........");
        using var board = new BoardFixture(seed, level);
        board.Enter(1);
        AssertMatchesReference(board.Board);

        var random = new Random(seed);
        foreach (int cell in Enumerable.Range(0, 12).Select(_ => random.Next(81)))
        {
            // Even cell numbers get a shield and odd ones a cage, so both kinds of blocking can
            // occur in one run. A number may come up twice or hit a void cell.
            if (cell % 2 == 0) board[cell].prop.m_shield = ShieldType.Shield;
            else board[cell].prop.contentProp.m_Cage = true;
        }
        board.Board.ResetOnce();
        AssertMatchesReference(board.Board);
    }

    [Fact]
    public void A_list_of_the_same_cells_in_another_order_is_grouped_by_its_own_order()
    {
        using var board = new BoardFixture(1, new BoardLevel(1) { BlockRatio = "1,1,1,0,0,0" });
        board.Enter(1);
        AssertMatchesReference(board.Board);

        // The static call is needed because List's own Reverse works in place and returns nothing.
        // A new list with the same cells must not be answered with groups kept from the former
        // order.
        board.Board.m_PositionItem = Enumerable.Reverse(board.Board.m_PositionItem).ToList();
        board.Board.ResetOnce();
        AssertMatchesReference(board.Board);
    }

    static void AssertMatchesReference(GameBegin board)
    {
        // An empty result would mean that no grouping had run at all.
        Assert.NotEmpty(board.mColourConnectSort);
        foreach ((ColourType colour, List<PositionItem> sameColour) in board.m_ColourSort)
        {
            List<List<PositionItem>> expected = PlainFloodFill(sameColour);
            List<List<PositionItem>> actual = board.mColourConnectSort[colour];
            Assert.Equal(expected.Count, actual.Count);
            for (int g = 0; g < expected.Count; g++)
            {
                Assert.Equal(expected[g], actual[g]);
                foreach (PositionItem cell in actual[g])
                {
                    // The lookup must give the very list held in the groups, not an equal copy, so
                    // that both views of a group stay one object.
                    Assert.Same(actual[g], board.m_DicItemToList[cell]);
                    Assert.Equal(HintFor(actual[g].Count), cell.prop.contentProp.m_skillType);
                }
            }
        }
    }

    static List<List<PositionItem>> PlainFloodFill(List<PositionItem> sameColour)
    {
        var seen = new HashSet<PositionItem>(ReferenceEqualityComparer.Instance);
        var groups = new List<List<PositionItem>>();
        foreach (PositionItem start in sameColour)
        {
            // Groups come in the order of their first member in the colour's list.
            if (seen.Contains(start)) continue;
            var group = new List<PositionItem>();
            Fill(start, group);
            groups.Add(group);
        }
        return groups;

        void Fill(PositionItem cell, List<PositionItem> group)
        {
            seen.Add(cell);
            group.Add(cell);
            PositionNeighbor links = cell.m_neighbor;
            // Depth first, in the order up, down, left, right. For a square of cells 0, 1, 9 and
            // 10 started at 0 the order is 0, 9, 10, 1; a breadth-first search would give 0, 9, 1,
            // 10 and fail the comparison. The seen test runs just before each step because an
            // earlier branch may have taken that neighbour.
            foreach (PositionItem next in new[] { links.Up, links.Down, links.Left, links.Right })
                if (next && !seen.Contains(next) && sameColour.Contains(next)) Fill(next, group);
        }
    }

    static SkillType HintFor(int size)
    {
        AppConfigDate tuning = AppConfigDate.Instance;
        // Thresholds are tried from the largest down, as a large group passes the smaller ones
        // too. With hints changing at 5, 7 and 9, a group of 8 gets Bomb.
        return size >= tuning.SkillType_Windmill ? SkillType.Windmill
            : size >= tuning.SkillType_Bomb ? SkillType.Bomb
            : size >= tuning.SkillType_Rocket ? SkillType.Rocket
            : SkillType.Normal;
    }
}
