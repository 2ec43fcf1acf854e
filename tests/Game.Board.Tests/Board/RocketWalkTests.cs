using Xunit;
using static Game.Tests.Board.SpecialLevels;

namespace Game.Tests.Board;

public class RocketWalkTests
{
    const float Frame = 1f / 60f;
    // Code defaults: wind-up 1 s, then 1 s wait, then the walk starts 0.4 s after the rocket fires.
    const float FirstVisit = 1f + 1f + 0.4f;
    // 100 / m_rocketSpeed at its default of 500.
    const float Pace = 0.2f;

    public static TheoryData<int, int, int[][]> Walks => new()
    {
        // A rocket in the corner column walks only the half toward the board.
        { 36, Rocket0, new[] { new[] { 37 }, new[] { 38 }, new[] { 39 }, new[] { 40 }, new[] { 41 }, new[] { 42 }, new[] { 43 }, new[] { 44 } } },
        // From the middle both halves move outward together.
        { 40, Rocket0, new[] { new[] { 39, 41 }, new[] { 38, 42 }, new[] { 37, 43 }, new[] { 36, 44 } } },
        // A vertical rocket on the bottom edge climbs its column.
        { 4, Rocket1, Enumerable.Range(1, 8).Select(r => new[] { r * 9 + 4 }).ToArray() },
    };

    [Theory]
    [MemberData(nameof(Walks))]
    public void A_rocket_walks_outward_one_cell_per_pace_from_the_moment_it_fires(int rocket, int code, int[][] steps)
    {
        using var board = new SpecialsBoard(Chequer().With(rocket, code));
        using var goals = Heard.Goals();
        float tapped = Engine.Time.time;

        board.Tap(rocket);
        Assert.True(board.Settle());

        var visits = goals.Cells(board).ToList();
        Assert.Equal(steps.SelectMany(s => s).OrderBy(c => c), visits.Select(v => v.cell).OrderBy(c => c));
        for (int k = 0; k < steps.Length; k++)
            foreach (int cell in steps[k])
                Assert.InRange(visits.Single(v => v.cell == cell).time - tapped, FirstVisit + k * Pace - Frame, FirstVisit + k * Pace + 2 * Frame);
    }

    [Fact]
    public void A_rocket_reached_by_another_fires_once_when_the_walk_gets_there()
    {
        using var board = new SpecialsBoard(Chequer().With(40, Rocket0).With(43, Rocket1));
        using var goals = Heard.Goals();
        using var sounds = new Sounds();
        board.Tap(40);
        Assert.True(board.Settle());

        var visits = goals.Cells(board).ToDictionary(v => v.cell, v => v.time);
        // Cell 43 is reached 0.4 s after the walk starts; its own walk starts 0.4 s later and takes one pace a cell.
        float fired = visits[42] + Pace;
        Assert.InRange(visits[52] - fired, 0.4f - Frame, 0.4f + 2 * Frame);
        Assert.InRange(visits[34] - fired, 0.4f - Frame, 0.4f + 2 * Frame);
        Assert.Equal(2, sounds.Keys.Count(k => k == "火箭音效"));
        Assert.Equal(7 + 8, visits.Count);
    }
}
