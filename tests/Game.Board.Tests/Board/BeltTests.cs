using Xunit;

namespace Game.Tests.Board;

public class BeltTests
{
    const int Up = 204, Down = 205, Left = 206, Right = 207;

    /// <summary>Rows 0 and 1 start with four distinct colours under the belt cells; a green pair waits at cells 79, 80.</summary>
    static BoardLevel BeltLevel(int[] cells, int[] codes)
    {
        var level = new BoardLevel(1).Draw(
            "GBGBGBYGG", "BGBGBGBYB",
            "GBGBGBGBG", "BGBGBGBGB", "GBGBGBGBG", "BGBGBGBGB", "GBGBGBGBG",
            "ROYPBGBGB", "PYROGBGBG");
        for (int i = 0; i < cells.Length; i++) level.Set(cells[i], DetailType.Border, codes[i]);
        return level;
    }

    public static TheoryData<int[], int[], int[]> Belts => new()
    {
        // A closed loop 0 -> 1 -> 10 -> 9 -> 0: every piece moves one cell along it.
        { new[] { 0, 1, 10, 9 }, new[] { Right, Up, Left, Down }, new[] { 9, 0, 1, 10 } },
        // An open belt 0 -> 1 -> 2: the head's piece comes back at the tail.
        { new[] { 0, 1, 2 }, new[] { Right, Right, Right }, new[] { 2, 0, 1 } },
    };

    [Theory]
    [MemberData(nameof(Belts))]
    public void After_a_settled_tap_each_belt_shifts_its_pieces_once(int[] cells, int[] codes, int[] pieceFrom)
    {
        using var board = new BoardFixture(BeltLevel(cells, codes));
        board.Enter(1);
        Assert.True(board.Settle());
        var before = board.Cells.ToDictionary(c => c.m_id, c => c.prop.contentProp.m_Colour);
        using var events = new EventTally("GameBeginMoveEnd");

        board.Click(79);
        Assert.True(board.Settle());

        for (int i = 0; i < cells.Length; i++) Assert.Equal(before[pieceFrom[i]], board.Piece(cells[i]).m_Colour);
        Assert.Equal(1, events["GameBeginMoveEnd"]);
        Assert.False(board.Board.isConveyorBelt);

        // A move that ends without a tap leaves the belts still.
        board.Board.isClickable = false;
        board.Board.FillOver();
        Assert.True(board.Settle());
        for (int i = 0; i < cells.Length; i++) Assert.Equal(before[pieceFrom[i]], board.Piece(cells[i]).m_Colour);
    }
}
