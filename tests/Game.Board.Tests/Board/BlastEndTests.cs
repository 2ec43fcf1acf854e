/*
 * Runs blasts on a simulated board and checks how they finish: when the refill starts its wait,
 * that the end-of-move event comes once, and that nothing changes after effects are declared
 * invalid. Two tables map a readable case name to a level factory, a start action and a time in
 * seconds. The theories receive only the name and look the row up, so each case builds its own
 * level and board. Recorders are opened before the start action, so that events raised by the tap
 * itself are counted too.
 */
using Xunit;
using static Game.Tests.Board.SpecialLevels;

namespace Game.Tests.Board;

public class BlastEndTests
{
    /// <summary>
    /// One simulated frame at 60 frames a second, used as the tolerance when times seen by
    /// per-frame polling are compared.
    /// </summary>
    const float Frame = 1f / 60f;
    const float PropWait = 0.3f;

    /// <summary>
    /// The wait is the expected gap between the last visited cell and the refill. Tapped cases use
    /// PropWait, which the test also writes into the tuning; the victory detonation is expected to
    /// take 0.5 s although that tuning is 0.3. The cross rocket is made on the finished board by
    /// changing the piece at 43 before the tap.
    /// </summary>
    static readonly Dictionary<string, (Func<BoardLevel> level, Action<SpecialsBoard> start, float wait)> Blasts = new()
    {
        ["a tapped rocket"] = (() => Chequer().With(40, Rocket0), b => b.Tap(40), PropWait),
        ["a tapped bomb"] = (() => Chequer().With(40, Bomb), b => b.Tap(40), PropWait),
        ["a rocket whose row holds a bomb"] = (() => Chequer().With(40, Rocket1).With(58, Bomb), b => b.Tap(40), PropWait),
        ["a rocket whose row holds a cross rocket"] = (() => Chequer().With(40, Rocket0),
            b => { b[43].m_content.ChangeProp(PropType.RocketCross, false); b.Board.ResetOnce(); b.Tap(40); }, PropWait),
        ["two rockets"] = (() => Chequer().With(40, Rocket0).With(41, Rocket0), b => b.Tap(40), PropWait),
        ["a rocket and a bomb"] = (() => Chequer().With(40, Bomb).With(41, Rocket1), b => b.Tap(40), PropWait),
        ["two bombs"] = (() => Chequer().With(40, Bomb).With(49, Bomb), b => b.Tap(40), PropWait),
        ["the victory detonation"] = (() => Chequer().With(2, Rocket0).With(47, Rocket1),
            b => b.Board.VictoryDetonate(new List<PositionItem> { b[2], b[47] }), 0.5f),
    };

    public static TheoryData<string> Names => new(Blasts.Keys);

    [Theory]
    [MemberData(nameof(Names))]
    public void A_blast_ends_once_and_the_refill_starts_its_wait_after_the_last_visit(string name)
    {
        (Func<BoardLevel> level, Action<SpecialsBoard> start, float wait) = Blasts[name];
        using var board = new SpecialsBoard(level());
        // Must be set before the blast starts, so that the board's delay matches the wait in the
        // table rows.
        AppConfigDate.Instance.m_PropWaitDur = PropWait;
        using var goals = Heard.Goals();
        using var moveEnd = new Heard(GameBegin.MoveEnd);
        float refill = -1f;
        bool pending = false;

        start(board);
        Assert.True(board.Host.RunUntil(() =>
        {
            // Here pending still holds the previous poll's state, so this catches the first change
            // from a filled clear list to an empty one. With counts 0, 3, 3, 0 the time of the
            // fourth poll is kept; if the change never comes, refill stays -1 and the range check
            // fails.
            if (pending && board.Board.m_ClearCell.Count == 0 && refill < 0f) refill = Engine.Time.time;
            pending = board.Board.m_ClearCell.Count > 0;
            return moveEnd.Events.Count > 0;
        }, 30f));
        // Runs on past the first end event so that a second one would be counted.
        board.Host.StepSeconds(2f);

        float lastVisit = goals.Events.Max(e => e.time);
        // For a wait of 0.3 s the accepted gap is about 0.283 to 0.333 s.
        Assert.InRange(refill - lastVisit, wait - Frame, wait + 2 * Frame);
        Assert.Equal(1, moveEnd.Count(GameBegin.MoveEnd));
        Assert.True(board.Board.isClickable);
    }

    /// <summary>
    /// Bottom row: a bomb at 1 with a box of two at 2 in its diamond, and, for the chain, a vertical rocket at 3. The
    /// closing step of a tapped bomb is due only 0.01 s before its blast, so both land in one frame; the blast must
    /// still hit the box, fire the rocket and clear its column, and end once.
    /// </summary>
    [Theory]
    [InlineData(false, 60)]
    [InlineData(true, 60)]
    [InlineData(true, 10)]
    public void A_tapped_bomb_at_the_edge_hits_and_clears_its_whole_reach_and_ends_once(bool rocketInBlast, int frameRate)
    {
        BoardLevel level = Chequer().With(1, Bomb).Obstacle(2, Layout2Type.Box, 2);
        if (rocketInBlast) level.With(3, Rocket1);
        using var board = new SpecialsBoard(level, frameRate: frameRate);
        using var goals = Heard.Goals();
        using var moveEnd = new Heard(GameBegin.MoveEnd);

        board.Tap(1);
        Assert.True(board.Host.RunUntil(() => moveEnd.Events.Count > 0, 30f), "the refill never ended");
        board.Host.StepSeconds(2f);

        Assert.Equal(1, moveEnd.Count(GameBegin.MoveEnd));
        Assert.True(board.Board.isClickable);
        Assert.Empty(board.Board.m_extraEliminate);
        // The box started with 2, so 1 left means that the blast hit it exactly once.
        Assert.Equal(1, board[2].prop.m_PropHP);
        // Gives 12, 21 and so on up to 75: column 3 without its bottom cell, where the rocket
        // itself stands.
        IEnumerable<int> column = rocketInBlast ? Enumerable.Range(1, 8).Select(row => row * 9 + 3) : Enumerable.Empty<int>();
        // Requires the listed cells to be among the visited ones and allows extra visits. They are
        // the bomb's two-step diamond around cell 1, cut by the board's edge; the box at 2 is
        // checked through its hit points, and cell 3 is left out.
        Assert.Subset(goals.Cells(board).Select(c => c.cell).ToHashSet(), new[] { 0, 9, 10, 11, 19 }.Concat(column).ToHashSet());
    }

    /// <summary>A cut-short tutorial demonstration leaves its effects scheduled: once the flag is up, none of them changes the board.</summary>
    static readonly Dictionary<string, (Func<BoardLevel> level, Action<SpecialsBoard> start, float cutAfter)> Cut = new()
    {
        ["a rocket mid-walk"] = (() => Chequer().With(40, Rocket0), b => b.Tap(40), 2.5f),
        ["a bomb before its blast"] = (() => Chequer().With(40, Bomb), b => b.Tap(40), 0.5f),
        ["a windmill mid-flights"] = (() => Chequer().With(40, RedWindmill).Red(2, 24, 60, 78), b => b.Tap(40), 2.2f),
        ["a windmill with a bomb before its flights"] = (() => Chequer().With(40, RedWindmill).With(41, Bomb).Red(2, 24, 60), b => b.Tap(40), 0.5f),
        ["a rocket and bomb before they fire"] = (() => Chequer().With(40, Bomb).With(41, Rocket0), b => b.Tap(40), 0.5f),
        ["the hammer before its strike"] = (() => Chequer(), b => { b.Board.m_UISkill = UISkillType.hammer; b.Tap(40); }, 0.2f),
        ["the victory detonation"] = (() => Chequer().With(2, Rocket0).With(47, Rocket1),
            b => b.Board.VictoryDetonate(new List<PositionItem> { b[2], b[47] }), 0.05f),
    };

    public static TheoryData<string> CutNames => new(Cut.Keys);

    [Theory]
    [MemberData(nameof(CutNames))]
    public void While_effects_are_invalid_every_pending_step_does_nothing(string name)
    {
        (Func<BoardLevel> level, Action<SpecialsBoard> start, float cutAfter) = Cut[name];
        using var board = new SpecialsBoard(level());
        using var goals = Heard.Goals();
        using var moveEnd = new Heard(GameBegin.MoveEnd);
        using var sounds = new Sounds();

        start(board);
        board.Host.StepSeconds(cutAfter);
        Data.Instance.isPropInvalid = true;
        int goalsBefore = goals.Events.Count, soundsBefore = sounds.Keys.Count;
        // A copy is needed because the board's own list would be compared with itself.
        List<PositionItem> clear = new(board.Board.m_ClearCell);
        // ToList reads the values now; a lazy query would read them only after the wait and hide a
        // change.
        var pieces = board.Fixture.Cells.Select(c => (c.prop.contentProp.m_type, c.prop.contentProp.m_Prop, c.prop.contentProp.m_Colour, c.prop.IsDetonate)).ToList();

        // Gives the steps that were still scheduled time to come due with the flag up.
        board.Host.StepSeconds(8f);

        Assert.Equal(goalsBefore, goals.Events.Count);
        Assert.Equal(soundsBefore, sounds.Keys.Count);
        Assert.Equal(clear, board.Board.m_ClearCell);
        Assert.Equal(pieces, board.Fixture.Cells.Select(c => (c.prop.contentProp.m_type, c.prop.contentProp.m_Prop, c.prop.contentProp.m_Colour, c.prop.IsDetonate)));
        Assert.Empty(moveEnd.Events);
    }
}
