/*
 * Pins down when a tap is refused, which special a group of each size leaves, and that an accepted
 * tap costs one move and reports its end once. RefusalCases holds an arrangement for each reason
 * to refuse; Refusals hands only the names to the theory, which looks the case up, arranges an
 * entered board and compares it before and after the click. The other tests draw their own bottom
 * row under the rows of Chequer, or reuse RefusalLevel.
 */
using Xunit;

namespace Game.Tests.Board;

public class TapRulesTests
{
    // Bottom row: a red pair (0, 1), a void cell (2), a lone yellow (3), a stone (5), a red pair whose
    // cell 6 is caged (6, 7), a blue pair going up (8, 17). The rows above never repeat a colour sideways.
    static BoardLevel RefusalLevel() => new BoardLevel(1)
        .Draw(Chequer(8).Append("RR#YGBRRB").ToArray())
        .Obstacle(5, Layout2Type.Stone, 0)
        .Obstacle(6, Layout2Type.Cage, 1);

    /// <summary>Rows that repeat no colour sideways or up, except a green pair at the top right, so the board always has a move.</summary>
    internal static IEnumerable<string> Chequer(int rows) =>
        Enumerable.Range(0, rows).Select(r => r == 0 ? "GBGBGBGGG" : r % 2 == 0 ? "GBGBGBGBG" : "BGBGBGBGB");

    /// <summary>
    /// Each case gives the cell to tap, a change made after the board is entered, and the sound
    /// expected, null meaning silence. Cell 1 belongs to the red pair 0 and 1, so there the
    /// arranged state is what stands in the way of a clear. The lone piece is listed with and
    /// without the cool-down because its error sound must come either way.
    /// </summary>
    static readonly Dictionary<string, (int cell, Action<BoardFixture> arrange, string? sound)> RefusalCases = new()
    {
        ["play stopped"] = (1, b => b.Board.isGameStop = true, null),
        ["board busy with a move"] = (1, b => b.Board.isClickable = false, null),
        ["a collect flight running"] = (1, b => b.Board.m_CollectAnimition.Add(b[40]), null),
        ["void cell"] = (2, _ => { }, null),
        ["empty cell"] = (1, b => b[1].prop.IsNull = true, null),
        ["caged piece without the hammer"] = (6, _ => { }, null),
        ["tap cool-down"] = (1, b => b.Board.m_coolTime.SetTime(5f), null),
        ["lone piece"] = (3, _ => { }, "错误音"),
        ["lone piece during the cool-down"] = (3, b => b.Board.m_coolTime.SetTime(5f), "错误音"),
        ["a piece that cannot clear"] = (5, _ => { }, "点击无法消除的"),
    };

    public static TheoryData<string> Refusals => new(RefusalCases.Keys);

    [Theory]
    [MemberData(nameof(Refusals))]
    public void A_refused_tap_takes_no_move_and_changes_nothing(string why)
    {
        (int cell, Action<BoardFixture> arrange, string? sound) = RefusalCases[why];
        using var board = new BoardFixture(RefusalLevel());
        board.Enter(1);
        arrange(board);
        // Read after arranging, since the busy case itself sets the flag to false; the tap must
        // leave it as it was, not necessarily true.
        bool clickable = board.Board.isClickable;
        // A clone, because the tap could change the piece in place and comparing an object with
        // itself would prove nothing.
        ContentProp before = board.Piece(cell).Clone();
        // The tallies start after entry, so only what the tap causes is counted.
        using var events = new EventTally("TopUIViewMoves");
        using var sounds = new SoundTally();

        board.Click(cell);
        // A second of simulated time gives a delayed effect of the tap the chance to show.
        board.Host.StepSeconds(1f);

        Assert.Equal(0, events["TopUIViewMoves"]);
        Assert.Equal(clickable, board.Board.isClickable);
        Assert.Empty(board.Board.m_ClearCell);
        Assert.Equal(before.m_type, board.Piece(cell).m_type);
        Assert.Equal(before.m_Colour, board.Piece(cell).m_Colour);
        // The whole list is compared, so a repeated or additional sound fails as well as a missing
        // one.
        Assert.Equal(sound == null ? Array.Empty<string>() : new[] { sound }, sounds.Keys);
    }

    [Fact]
    public void A_refused_lone_piece_wobbles()
    {
        using var board = new BoardFixture(RefusalLevel());
        board.Enter(1);
        board.Click(3);
        // No frame is stepped after the click, so both animations must have been started by the
        // tap itself.
        Assert.True(board[3].m_content.m_FailRotate.IsPlaying);
        Assert.True(board[3].m_content.m_FailScale.IsPlaying);
    }

    /// <summary>
    /// The columns are group size, caged cells, kind of piece left and its special. Four leave no
    /// special, five and six a rocket each of its own type, seven and eight a bomb, nine a
    /// windmill. The last row shows that caged members count: three free reds and two caged ones
    /// still make five.
    /// </summary>
    public static TheoryData<int, int[], ItemType, PropType> GroupSizes => new()
    {
        { 4, new int[0], ItemType.Normal, default },
        { 5, new int[0], ItemType.Prop, PropType.Rocket0 },
        { 6, new int[0], ItemType.Prop, PropType.Rocket1 },
        { 7, new int[0], ItemType.Prop, PropType.Bomb0 },
        { 8, new int[0], ItemType.Prop, PropType.Bomb0 },
        { 9, new int[0], ItemType.Prop, PropType.Windmill1 },
        { 5, new[] { 3, 4 }, ItemType.Prop, PropType.Rocket0 },
    };

    /// <summary>A red group of the bottom row's first <paramref name="size"/> cells, tapped at cell 0.</summary>
    [Theory]
    [MemberData(nameof(GroupSizes))]
    public void A_group_leaves_the_special_of_its_size_in_the_tapped_cell(int size, int[] caged, ItemType kind, PropType special)
    {
        // The tail is cut at the same index to keep the row nine cells long: size 5 gives
        // RRRRRBGBG, and size 9 leaves no tail.
        string bottom = new string('R', size) + "GBGBGBGBG"[size..];
        BoardLevel level = new BoardLevel(1).Draw(Chequer(8).Append(bottom).ToArray());
        foreach (int cell in caged) level.Obstacle(cell, Layout2Type.Cage, 1);
        using var board = new BoardFixture(level);
        board.Enter(1);

        board.Click(0);
        Assert.True(board.Settle());

        Assert.Equal(kind, board.Piece(0).m_type);
        // For size 4 the special in the data is only a placeholder and is not compared.
        if (kind == ItemType.Prop) Assert.Equal(special, board.Piece(0).m_Prop);
        foreach (int cell in caged)
        {
            // A caged member of the group loses its cage, but its piece is expected to stay in the
            // cell with its colour.
            Assert.False(board.Piece(cell).m_Cage);
            Assert.Equal(ColourType.Colour1, board.Piece(cell).m_Colour);
        }
    }

    [Fact]
    public void A_plain_tap_takes_one_move_and_reports_the_settled_board_once()
    {
        // Three reds are too few for a special, which is why every cell can be expected to hold a
        // normal piece at the end.
        using var board = new BoardFixture(new BoardLevel(1).Draw(Chequer(8).Append("RRRGBGBGB").ToArray()));
        board.Enter(1);
        using var events = new EventTally("TopUIViewMoves", "GameBeginMoveEnd");

        board.Click(1);
        // Checked before any frame runs: the board locks and the move is counted within the click.
        Assert.False(board.Board.isClickable);
        Assert.Equal(1, events["TopUIViewMoves"]);
        Assert.True(board.Settle());
        // Running on after the board has settled would expose a second, late end event.
        board.Host.StepSeconds(2f);

        Assert.Equal(1, events["TopUIViewMoves"]);
        Assert.Equal(1, events["GameBeginMoveEnd"]);
        Assert.True(board.Board.isClickable);
        Assert.All(board.Cells, cell =>
        {
            Assert.False(cell.IsAllNull);
            Assert.Equal(ItemType.Normal, cell.prop.contentProp.m_type);
            Assert.True(cell.m_content.gameObject.activeSelf);
        });
    }
}
