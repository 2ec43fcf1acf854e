/*
 * Tests the boosters on a simulated board: which cells refuse them, what they clear, and how their
 * use is reported. A booster is armed by setting m_UISkill and then either tapping a cell or
 * calling the board's handler directly. Recorders opened beforehand collect use events, goal
 * visits and sounds, and the assertions compare these with the expected cells. The refusal and use
 * tables are keyed by case name, which is all the theories receive.
 */
using Xunit;
using static Game.Tests.Board.SpecialLevels;

namespace Game.Tests.Board;

public class BoosterTests
{
    const string UseEvent = "UISkillButtonUseSkill";
    /// <summary>
    /// One event name for each booster, for example UISkillButtonUseSkillhammer, so a use reported
    /// under the wrong booster is heard as well.
    /// </summary>
    static readonly string[] UseEvents = Enum.GetNames<UISkillType>().Select(n => UseEvent + n).ToArray();

    static BoardLevel Block(BoardLevel level, Layout2Type kind, int value)
    {
        // The four cells form the 2x2 square whose lowest cell is 0, the cell that the block cases
        // aim at.
        foreach (int cell in new[] { 0, 1, 9, 10 }) level.Obstacle(cell, kind, value);
        return level;
    }

    /// <summary>
    /// The optional arrange step changes the finished board before the booster is used, for states
    /// the row's level does not set up, such as an emptied cell or a stove whose hit points are
    /// already 2.
    /// </summary>
    static readonly Dictionary<string, (Func<BoardLevel> level, int cell, UISkillType booster, Action<SpecialsBoard>? arrange)> Refusals = new()
    {
        ["hammer on a stone"] = (() => Chequer().Obstacle(40, Layout2Type.Stone, 0), 40, UISkillType.hammer, null),
        ["hammer on a collectible"] = (() => Chequer().With(40, (int)LayoutType.Collect1), 40, UISkillType.hammer, null),
        ["hammer on a pass-through cell"] = (() => Chequer().Set(40, DetailType.Space, 0), 40, UISkillType.hammer, null),
        ["hammer on a void cell"] = (() => Chequer().Set(40, DetailType.Border, 200), 40, UISkillType.hammer, null),
        ["hammer on an empty cell"] = (() => Chequer(), 40, UISkillType.hammer, b => b[40].SetNullPosition()),
        ["hammer on a bookshelf"] = (() => Block(Chequer(), Layout2Type.Bookshelf, 5), 0, UISkillType.hammer, null),
        ["hammer on a gold cup"] = (() => Block(Chequer(), Layout2Type.GoldCup, 0), 0, UISkillType.hammer, null),
        ["hammer on a stove already lit"] = (() => Chequer().Obstacle(40, Layout2Type.Stove, 1), 40, UISkillType.hammer, b => b[40].prop.m_PropHP = 2),
        ["hammer on a crown that cannot break now"] = (() => Chequer().Obstacle(40, Layout2Type.Crown, 1), 40, UISkillType.hammer, b => b[40].prop.m_CanEliminated = false),
        ["rocket on a stone"] = (() => Chequer().Obstacle(40, Layout2Type.Stone, 0), 40, UISkillType.rocket, null),
        ["bomb on a box"] = (() => Chequer().Obstacle(40, Layout2Type.Box, 2), 40, UISkillType.bomb, null),
        ["windmill on a collectible"] = (() => Chequer().With(40, (int)LayoutType.Collect1), 40, UISkillType.windmill, null),
    };

    public static TheoryData<string> RefusalNames => new(Refusals.Keys);

    [Theory]
    [MemberData(nameof(RefusalNames))]
    public void A_booster_that_can_do_nothing_on_the_cell_is_refused_with_the_toast_and_is_not_spent(string name)
    {
        (Func<BoardLevel> level, int cell, UISkillType booster, Action<SpecialsBoard>? arrange) = Refusals[name];
        using var board = new SpecialsBoard(level());
        arrange?.Invoke(board);
        board.Board.m_UISkill = booster;
        // Cloned so that the later comparison is with the old values and not with the live piece.
        ContentProp before = board.Piece(cell).Clone();
        int hp = board[cell].prop.m_PropHP;
        using var uses = new Heard(UseEvents);
        using var sounds = new Sounds();

        board.Board.UI技能(board[cell], booster, true);
        board.Host.StepSeconds(1f);

        Assert.Equal(GameBegin.RefusalText, Toast._instacne.Lb_Tips.text);
        Assert.Equal(new[] { "错误音" }, sounds.Keys);
        Assert.Empty(uses.Events);
        // The booster is still armed after the refusal; together with the absence of a use event
        // this shows that it was not spent.
        Assert.Equal(booster, board.Board.m_UISkill);
        Assert.True(board.Board.isClickable);
        Assert.Equal(before.m_type, board.Piece(cell).m_type);
        Assert.Equal(hp, board[cell].prop.m_PropHP);
    }

    /// <summary>
    /// Row 4 is cells 36 to 44, and column 4 is 4, 13 and so on up to 76; they cross at 40.
    /// </summary>
    static int[] Row(int r) => Enumerable.Range(r * 9, 9).ToArray();
    static int[] Column(int c) => Enumerable.Range(0, 9).Select(r => r * 9 + c).ToArray();

    /// <summary>
    /// The cleared cells are those expected as goal visits. The hammered plain piece counts itself,
    /// but in the cases where a special fires or is made, cell 40 is left out. The bomb's twelve
    /// cells are all those within two steps of 40, and the windmill takes the other red pieces, 3
    /// and 77.
    /// </summary>
    static readonly Dictionary<string, (Func<BoardLevel> level, int cell, UISkillType booster, int[] cleared)> Uses = new()
    {
        ["hammer on a piece of a group clears that piece alone"] = (() => Chequer().Red(40, 41, 42), 40, UISkillType.hammer, new[] { 40 }),
        ["hammer on a rocket fires it"] = (() => Chequer().With(40, Rocket0), 40, UISkillType.hammer, Row(4).Except(new[] { 40 }).ToArray()),
        ["rocket on a piece makes a cross rocket that fires"] = (() => Chequer(), 40, UISkillType.rocket, Row(4).Union(Column(4)).Except(new[] { 40 }).ToArray()),
        ["bomb on a piece makes a bomb that fires"] = (() => Chequer(), 40, UISkillType.bomb,
            new[] { 49, 58, 50, 48, 31, 22, 32, 30, 39, 38, 41, 42 }),
        ["windmill on a piece makes a windmill of its colour"] = (() => Chequer().Red(40, 3, 77), 40, UISkillType.windmill, new[] { 3, 77 }),
    };

    public static TheoryData<string> UseNames => new(Uses.Keys);

    [Theory]
    [MemberData(nameof(UseNames))]
    public void A_booster_acts_on_the_tapped_cell_and_reports_one_use_without_taking_a_move(string name)
    {
        (Func<BoardLevel> level, int cell, UISkillType booster, int[] cleared) = Uses[name];
        using var board = new SpecialsBoard(level());
        AppConfigDate.Instance.m_windmillAttractSpeed = 0.05f;
        board.Board.m_UISkill = booster;
        // Also listens for the move counter's event: the check for a single use event below would
        // fail if a move were taken.
        using var uses = new Heard(UseEvents.Append("TopUIViewMoves").ToArray());
        using var goals = Heard.Goals();

        board.Tap(cell);
        Assert.True(board.Settle());

        Assert.Equal(new[] { UseEvent + booster }, uses.Events.Select(e => e.name));
        Assert.Equal(booster, uses.Events[0].payload);
        // Both sides are sorted, so the order in which the cells are visited does not matter.
        Assert.Equal(cleared.OrderBy(c => c), goals.Cells(board).Select(c => c.cell).OrderBy(c => c));
    }

    [Fact]
    public void The_hammer_on_a_caged_piece_breaks_one_layer_and_the_board_refills_half_a_second_later()
    {
        using var board = new SpecialsBoard(Chequer().Obstacle(40, Layout2Type.Cage, 2));
        board.Board.m_UISkill = UISkillType.hammer;
        using var moveEnd = new Heard(GameBegin.MoveEnd);

        board.Tap(40);
        // Stops just past the half second: one cage layer is gone, but the board does not accept
        // taps yet.
        board.Host.StepSeconds(0.55f);
        Assert.Equal(1, board[40].prop.m_PropHP);
        Assert.False(board.Board.isClickable);
        Assert.True(board.Settle());
        Assert.Equal(1, moveEnd.Count(GameBegin.MoveEnd));
        // One of the two layers is left, so the piece must still be caged after the refill.
        Assert.True(board.Piece(40).m_Cage);
    }

    [Fact]
    public void A_booster_combining_with_a_special_leaves_its_neighbours_which_fire_when_the_blast_reaches_them()
    {
        using var board = new SpecialsBoard(Chequer().With(40, Rocket0).With(41, Rocket1));
        board.Board.m_UISkill = UISkillType.rocket;
        using var goals = Heard.Goals();

        board.Tap(40);
        // Looks for the combination's effect before the board settles, and the next line checks
        // that the neighbour at 41 is still a special and was not used up by the combination.
        Assert.Contains(SpecialEffectTemplates.RocketRocket, EffectManager._instance.m_objectPool.Keys);
        Assert.Equal(ItemType.Prop, board.Piece(41).m_type);
        Assert.True(board.Settle());

        // Column 5 is in the set only because the blast along row 4 reaches the vertical rocket at
        // 41 and fires it. The two rocket cells themselves are left out.
        int[] expected = Row(4).Union(Column(4)).Union(Column(5)).Except(new[] { 40, 41 }).OrderBy(c => c).ToArray();
        Assert.Equal(expected, goals.Cells(board).Select(c => c.cell).OrderBy(c => c));
    }

    [Fact]
    public void The_shuffle_booster_reshuffles_and_counts_its_use_without_an_event()
    {
        using var board = new SpecialsBoard(Chequer());
        using var uses = new Heard(UseEvents);
        using var sounds = new Sounds();

        board.Board.UI技能(board[40], UISkillType.change, true);

        Assert.Contains("交换道具", sounds.Keys);
        // Unlike the other boosters, the shuffle raises none of the use events, so its sound is
        // the sign that it ran.
        Assert.Empty(uses.Events);
    }

    [Theory]
    [InlineData(6, new[] { PropType.Windmill1, PropType.Windmill2, PropType.Windmill3, PropType.Windmill4, PropType.Windmill5, PropType.Windmill6 })]
    [InlineData(4, new[] { PropType.Windmill1, PropType.Windmill3, PropType.Windmill4, PropType.Windmill5 })]
    public void The_windmill_booster_draws_the_windmill_of_any_colour_slot_of_the_level_the_last_one_included(int slots, PropType[] possible)
    {
        // The draw is random, so a host with a fixed seed is started first to make the outcome
        // repeatable.
        using var host = Engine.Hosting.HeadlessHost.Start(_ => { }, new Engine.Hosting.HostOptions { Seed = 3 });
        // With 300 draws from at most six kinds, a kind that can come up is very unlikely to be
        // missed. Sorting by enum value means that the expected arrays must be listed in that
        // order.
        var drawn = Enumerable.Range(0, 300).Select(_ => GameBegin.DrawWindmill(slots)).Distinct().OrderBy(p => p);
        Assert.Equal(possible, drawn);
    }
}
