using Tools.LevelGen;
using Xunit;

namespace Game.Tests.Content;

/// <summary>
/// The level bot's board model lets things fall as the board does: down each column's fall line, held by a box,
/// the run above the box refilled and the run below it not; a gold cup only into two freed cells, taken on a
/// drop-off. Boards are nine rows top first: a digit a piece of that colour, '.' empty, '#' a box, 'C' the
/// cup's four cells; the bottom row's cells are the drop-offs.
/// </summary>
public class BoardModelTests
{
    static BoardModel Model(params string[] rowsTopFirst)
    {
        var slots = new Slot[BoardModel.Cells];
        int cup = -1;
        for (int r = 0; r < BoardModel.Side; r++)
            for (int column = 0; column < BoardModel.Side; column++)
            {
                int cell = (BoardModel.Side - 1 - r) * BoardModel.Side + column;
                slots[cell] = rowsTopFirst[r][column] switch
                {
                    '.' => new Slot { Kind = SlotKind.Empty },
                    '#' => new Slot { Kind = SlotKind.Obstacle, Held = true, Hp = 1 },
                    'C' => new Slot { Kind = SlotKind.Cup, Held = true, Goal = true },
                    char digit => new Slot { Kind = SlotKind.Piece, Colour = (byte)(digit - '0') },
                };
                if (slots[cell].Kind == SlotKind.Cup && (cup < 0 || cell < cup)) cup = cell;
            }
        for (int cell = 0; cell < BoardModel.Cells; cell++)
            if (slots[cell].Kind == SlotKind.Cup) slots[cell].Cup = (sbyte)cup;
        int[][] lines = Enumerable.Range(0, BoardModel.Side).Select(column => Enumerable.Range(0, BoardModel.Side).Select(row => row * BoardModel.Side + column).ToArray()).ToArray();
        int[] next = Enumerable.Range(0, BoardModel.Cells).Select(cell => cell >= BoardModel.Side ? cell - BoardModel.Side : -1).ToArray();
        bool[] dropOff = Enumerable.Range(0, BoardModel.Cells).Select(cell => cell < BoardModel.Side).ToArray();
        var shape = new BoardModel.Shape(lines, next, dropOff, new[] { 1, 2 }, new byte[] { 1, 2 }, new bool[8]);
        return new BoardModel(slots, shape);
    }

    static string Column(BoardModel model, int column) =>
        string.Concat(Enumerable.Range(0, BoardModel.Side).Reverse().Select(row => model.Slots[row * BoardModel.Side + column] switch
        {
            { Kind: SlotKind.Empty } => '.',
            { Kind: SlotKind.Obstacle } => '#',
            { Kind: SlotKind.Cup } => 'C',
            { Kind: SlotKind.Piece } slot => (char)('0' + slot.Colour),
            _ => '?',
        }));

    [Fact]
    public void Pieces_fall_down_their_line_and_only_the_run_above_a_box_is_refilled()
    {
        BoardModel model = Model("811111111", ".11111111", "711111111", "#11111111", "611111111", ".11111111", "511111111", ".11111111", "411111111");

        model.Settle(new SplitMix(3), new Worth());

        string column = Column(model, 0);
        Assert.Equal("87#..654", column[1..]);
        Assert.Contains(column[0], "12");
    }

    public static TheoryData<string, string[], bool> Cups => new()
    {
        // Both columns under the cup are clear: it falls onto the drop-offs and is taken.
        { "both columns clear", new[] { "111111111", "111111111", "111111111", "111111111", "111CC1111", "111CC1111", "111..1111", "111..1111", "111..1111" }, true },
        // One column still holds pieces: the cup stays where it is, and so do they.
        { "one column clear", new[] { "111111111", "111111111", "111111111", "111111111", "111CC1111", "111CC1111", "111.21111", "111.21111", "111.21111" }, false },
    };

    [Theory]
    [MemberData(nameof(Cups))]
    public void A_gold_cup_falls_only_into_two_freed_cells_and_is_taken_on_a_drop_off(string what, string[] rows, bool taken)
    {
        BoardModel model = Model(rows);
        var worth = new Worth();

        double value = model.Settle(new SplitMix(3), worth);

        Assert.True(taken == model.Slots.All(slot => slot.Kind != SlotKind.Cup), what);
        Assert.True(taken == value >= worth.ItemTaken, $"{what}: worth {value}");
        // Nothing falls past the cup: the cells freed under it stay empty.
        if (!taken) Assert.Equal(("1111CC...", "1111CC222"), (Column(model, 3), Column(model, 4)));
    }
}
