/*
 * Checks how a cell's ContentItem view and its record (prop.contentProp) stay in step. Calls such
 * as ChangeColour, ChangeBall and ChangeProp write the record and draw the matching picture, while
 * SetSkillType and UpdateAni bring the hint and idle loops in line with what the record says.
 * Tests alter the record or the view, make one more call, and compare sprites, active objects and
 * animators. Cell 40, the middle of the board, is the usual subject, and timed effects advance
 * only through board.Host.StepSeconds.
 */
using Engine;
using Game.Tests.Framework;
using Xunit;

namespace Game.Tests.Board;

public class PieceViewTests
{
    static BoardFixture Laid(BoardLevel level)
    {
        var board = new BoardFixture(level);
        board.Enter(level.Id);
        return board;
    }

    /// <summary>
    /// An icon without a sprite reads as empty text, so a failed comparison reports a name mismatch
    /// instead of a null reference.
    /// </summary>
    static string Icon(PositionItem cell) => cell.m_content.m_Icon.sprite ? cell.m_content.m_Icon.sprite!.name : "";

    // Group size -> sprite of a yellow (Colour3) piece.
    [Theory]
    [InlineData(1, "Icon3")]
    [InlineData(4, "Icon3")]
    [InlineData(5, "Icon9")]
    [InlineData(7, "Icon15")]
    [InlineData(8, "Icon15")]
    [InlineData(9, "Icon21")]
    [InlineData(20, "Icon21")]
    public void A_plain_piece_shows_the_hint_of_its_group_size(int size, string sprite)
    {
        using var board = Laid(new BoardLevel(1).Set(40, DetailType.Layout, 3));
        // Drawing the size 7 hint first means the small sizes have to replace a picture that is
        // already there. The sprite number rises by 6 at sizes 5, 7 and 9: 3, 9, 15, 21.
        board[40].SetSkillType(7);
        board[40].SetSkillType(size);
        Assert.Equal(sprite, Icon(board[40]));
    }

    // Changes no redraw followed -> the next hint redraw still draws the record: a redraw is left out only
    // when the view already shows the record's picture.
    public static TheoryData<string, Action<PositionItem>> UndrawnChanges => new()
    {
        { "a record of another colour adopted", cell =>
            {
                // The clone keeps the cell's present record untouched, so the new colour arrives
                // only through AdoptRecord, which is not followed by a redraw here.
                PositionProp moved = cell.prop.Clone();
                moved.contentProp.m_Colour = ColourType.Colour5;
                cell.AdoptRecord(moved);
            } },
        { "a special shown, the record plain again", cell =>
            {
                // ChangeProp alters both view and record; setting the type back by hand then
                // leaves a bomb on show over a record that says plain.
                cell.m_content.ChangeProp(PropType.Bomb0, false);
                cell.prop.contentProp.m_type = ItemType.Normal;
            } },
        { "the hint written by hand", cell => cell.prop.contentProp.m_skillType = SkillType.Bomb },
    };

    [Theory]
    [MemberData(nameof(UndrawnChanges))]
    public void A_hint_redraw_draws_the_record_whatever_the_view_showed_before(string change, Action<PositionItem> apply)
    {
        // The text only names the case in the test list; the discard marks the parameter as
        // deliberately unused.
        _ = change;
        using var board = Laid(new BoardLevel(1).Set(40, DetailType.Layout, 3));
        PositionItem cell = board[40];
        cell.SetSkillType(1);
        apply(cell);

        // The size is 1 again, as before the change, so a redraw skipped merely because the size
        // is the same would leave the old picture and fail here.
        cell.SetSkillType(1);

        // The expected name is worked out from the record as it stands now, so the adopted Colour5
        // case expects the Colour5 sprite, not the one first laid.
        Assert.Equal(ContentItem.PlainSprite(cell.prop.contentProp), Icon(cell));
        Assert.Equal(SkillType.Normal, cell.prop.contentProp.m_skillType);
        Assert.True(cell.m_content.m_Icon.gameObject.activeSelf);
        // The bomb case is the one that needs this: the right icon is not enough if a special's
        // object stays active over it.
        Assert.All(cell.m_content.m_PropList, special => Assert.False(special.activeSelf));
    }

    public static TheoryData<string, Action<ContentItem>, string> Kinds => new()
    {
        { "ball", v => v.ChangeBall(5, false), "Ball_5" },
        { "colourless ball", v => v.ChangeBall(0, false), "Ball_0" },
        { "bottle", v => v.DriftingBottle(2), "Pingzhongshi2" },
        { "stove", v => v.Stove(1), "deng1" },
        { "crown", v => v.Crown(2), "Crown_2" },
        { "collectible", v => v.ChangeCollect(PropType.Collect2, false), "Collect2" },
        { "telephone", v => v.ChangeCollect(PropType.Dianhua, false), "Dianhua" },
        { "plain", v => v.ChangeColour(ColourType.Colour6, false), "Icon6" },
    };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Each_kind_of_piece_is_drawn_by_its_sprite(string kind, Action<ContentItem> write, string sprite)
    {
        _ = kind;
        using var board = Laid(new BoardLevel(1));
        write(board[40].m_content);
        Assert.Equal(sprite, Icon(board[40]));
        Assert.True(board[40].m_content.gameObject.activeSelf);
    }

    [Fact]
    public void The_view_writes_the_record_the_cell_holds_now()
    {
        using var board = Laid(new BoardLevel(1).Set(40, DetailType.Layout, 2));
        PositionItem cell = board[40];
        PositionProp before = cell.prop;
        // Swapping in a clone gives the cell a new record while its view stays the same object. A
        // view holding on to the earlier record would write Colour5 into "before", which has to
        // keep Colour1.
        cell.prop = before.Clone();

        cell.m_content.ChangeColour(ColourType.Colour5, false);

        Assert.Equal(ColourType.Colour5, cell.prop.contentProp.m_Colour);
        Assert.Equal(ColourType.Colour1, before.contentProp.m_Colour);
        Assert.Equal("GOALItem1", cell.prop.contentProp.GOALID);
    }

    // Colour -> goal event of a plain piece of that colour.
    [Theory]
    [InlineData(ColourType.Colour1, "GOALItem2")]
    [InlineData(ColourType.Colour2, "GOALItem5")]
    [InlineData(ColourType.Colour3, "GOALItem3")]
    [InlineData(ColourType.Colour4, "GOALItem0")]
    [InlineData(ColourType.Colour5, "GOALItem1")]
    [InlineData(ColourType.Colour6, "GOALItem4")]
    public void A_plain_piece_counts_for_the_goal_of_its_colours_layout_code(ColourType colour, string goal)
    {
        using var board = Laid(new BoardLevel(1));
        board[40].m_content.ChangeColour(colour, false);
        Assert.Equal(goal, board[40].prop.contentProp.GOALID);
    }

    [Fact]
    public void Random_pieces_take_only_the_colours_the_level_weighs()
    {
        // The weights go by layout code, the same number that ends a colour's goal name: codes 0
        // to 3 are Colour4, Colour5, Colour1 and Colour3. Codes 4 and 5 have no entry here, so
        // Colour6 and Colour2 must not turn up.
        using var board = Laid(new BoardLevel(1) { BlockRatio = "1,2,1,3" });
        var seen = new HashSet<ColourType>();
        // With draws in proportion to the weights, the rarest colours come up once in 7, so
        // missing one in 400 draws has a chance of about 10 to the power -27.
        for (int i = 0; i < 400; i++)
        {
            board[40].m_content.RandomColour();
            seen.Add(board[40].prop.contentProp.m_Colour);
        }
        Assert.Equal(new[] { ColourType.Colour1, ColourType.Colour3, ColourType.Colour4, ColourType.Colour5 }, seen.OrderBy(c => c));
    }

    [Fact]
    public void A_special_shows_its_object_over_the_base_with_its_idle_animation()
    {
        using var board = Laid(new BoardLevel(1).Set(40, DetailType.Layout, 20));
        ContentItem view = board[40].m_content;
        // Entry 0 is the base, which stays lit under whichever special shows; entry 2 is the
        // object for layout 20. activeInHierarchy also requires the container around them to be
        // open.
        Assert.Equal(new[] { true, false, true, false, false }, view.m_PropList.Select(p => p.activeInHierarchy));
        Assert.True(view.m_AnimatorS[1].enabled);
        Assert.False(view.m_Icon.gameObject.activeSelf);

        view.ChangeProp(PropType.Windmill3, false);
        Assert.Equal(new[] { true, false, false, false, true }, view.m_PropList.Select(p => p.activeInHierarchy));
        Assert.Equal("Windmill3", view.m_windmill.sprite!.name);

        // A plain piece closes the specials' container; the next special opens it again.
        view.ChangeColour(ColourType.Colour2, false);
        Assert.False(view.m_Specials.activeSelf);
        // activeSelf is asked here because a closed container makes activeInHierarchy false for
        // its children anyway, which would hide a special left switched on.
        Assert.All(view.m_PropList, special => Assert.False(special.activeSelf));
        view.ChangeProp(PropType.Bomb0, false);
        Assert.Equal(new[] { true, false, false, true, false }, view.m_PropList.Select(p => p.activeInHierarchy));
    }

    [Fact]
    public void A_special_drawn_late_pops_on_the_redraw_after()
    {
        using var board = Laid(new BoardLevel(1).Set(40, DetailType.Layout, 2));
        ContentItem view = board[40].m_content;
        // The record becomes a rocket but its object stays off until the delayed redraw, which
        // also raises needPropScale.
        view.ChangePropHide(PropType.Rocket1);
        Assert.False(view.m_PropList[2].activeSelf);

        view.SetIconDelay(0.5f);
        board.Host.StepSeconds(0.6f);
        Assert.True(view.m_PropList[2].activeSelf);
        Assert.True(view.needPropScale);

        // This redraw uses up needPropScale and starts the pop: above 1.05 after 0.15 s, and back
        // at 1 by 0.65 s.
        view.SetIcon(false);
        Assert.False(view.needPropScale);
        board.Host.StepSeconds(0.15f);
        Assert.True(view.m_PropList[2].transform.localScale.x > 1.05f);
        board.Host.StepSeconds(0.5f);
        Assert.Equal(1f, view.m_PropList[2].transform.localScale.x, 2);
    }

    [Fact]
    public void A_piece_moved_into_a_cell_starts_where_its_old_view_was_and_brings_its_marker()
    {
        using var board = Laid(new BoardLevel(1).Set(49, DetailType.Layout, 10).Set(40, DetailType.Layout, 2));
        PositionItem from = board[49], to = board[40];
        var marker = new GameObject("marker");
        // The marker is set before the clone, so both records refer to it until DeepClone hands it
        // over: the source's reference is cleared, the object is reparented, and m_BlendTipsList
        // points to the new cell.
        from.prop.contentProp.m_blendTips = marker;
        // The record has to be in place before DeepClone, since the view draws from what its cell
        // holds; the object for layout 10 (entry 1) shows that it did.
        to.prop = from.prop.Clone();

        to.m_content.DeepClone(from.m_content);

        Assert.Equal(from.m_content.transform.position, to.m_content.transform.position);
        Assert.Null(from.prop.contentProp.m_blendTips);
        Assert.Same(to.m_LockMove.transform, marker.transform.parent);
        Assert.Same(to, board.Board.m_BlendTipsList[marker]);
        Assert.True(to.m_content.m_PropList[1].activeSelf);
    }

    [Fact]
    public void A_balloon_index_outside_the_colour_table_changes_nothing_and_says_so()
    {
        using var board = Laid(new BoardLevel(1).Set(40, DetailType.Layout, 2));
        // Capturing starts once the board is laid, so messages from building the level cannot
        // satisfy the check.
        using var log = new CapturedLog();
        board[40].m_content.ChangeBall(12, false);
        Assert.Equal(ItemType.Normal, board[40].prop.contentProp.m_type);
        Assert.Contains(log.Lines, l => l.level == LogLevel.Error && l.text.Contains("ChangeColour"));
    }

    [Fact]
    public void The_idle_hint_wobbles_plain_pieces_only_and_not_under_the_tutorial_panel()
    {
        using var board = Laid(new BoardLevel(1).Set(40, DetailType.Layout, 2).Set(41, DetailType.Layout, 30).Set(42, DetailType.Layout, 2));
        board[40].Playm_StandbyTips();
        board[41].Playm_StandbyTips();
        // Raised only after the first two calls. Cell 42 holds the same kind of piece as 40, so
        // the panel alone explains why it stays still.
        GuidePlane.isShow = true;
        board[42].Playm_StandbyTips();
        Assert.Equal((true, false, false), (board[40].m_content.m_FailRotate.IsPlaying, board[41].m_content.m_FailRotate.IsPlaying, board[42].m_content.m_FailRotate.IsPlaying));
    }

    [Fact]
    public void A_plain_piece_after_an_idle_loop_stops_it_and_puts_its_node_back_at_rest()
    {
        using var board = Laid(new BoardLevel(1).Set(40, DetailType.Layout, 2).Obstacle(40, Layout2Type.Ball, 2));
        PositionItem cell = board[40];
        cell.UpdateAni();
        cell.prop.contentProp.m_type = ItemType.Normal;
        // Going plain, then ball, then plain again checks that an earlier stop does not keep the
        // second one from resetting the node.
        cell.UpdateAni();
        cell.prop.contentProp.m_type = ItemType.Ball;
        cell.UpdateAni();
        // Stands for a loop halted in mid-swing: disabling an animator leaves the last scale on
        // the node, so it has to be put back explicitly.
        cell.m_IconAni.transform.localScale = new Vector3(1.2f, 1.2f, 1f);

        cell.prop.contentProp.m_type = ItemType.Normal;
        cell.UpdateAni();

        Assert.False(cell.m_IconAni.enabled);
        Assert.Equal(Vector3.one, cell.m_IconAni.transform.localScale);
    }

    // What touches the obstacle's node after a plain piece put it at rest; the next plain piece puts it back.
    [Theory]
    [InlineData("scaled")]
    [InlineData("moved")]
    [InlineData("turned")]
    [InlineData("idle played again")]
    public void A_plain_piece_puts_the_obstacle_node_back_at_rest_after_any_later_touch(string touch)
    {
        using var board = Laid(new BoardLevel(1).Set(40, DetailType.Layout, 2).Obstacle(40, Layout2Type.Box, 1));
        PositionItem cell = board[40];
        Transform node = cell.m_Layer2Ani.transform;
        ContentProp piece = cell.prop.contentProp;
        // The obstacle's type is kept so that the last case can start its idle loop again.
        ItemType obstacle = piece.m_type;
        piece.m_type = ItemType.Normal;
        cell.UpdateAni();
        // The second call finds the node already at rest, so the later touch must be noticed even
        // if repeated plain updates skip the work.
        cell.UpdateAni();

        Action act = touch switch
        {
            "scaled" => () => node.localScale = new Vector3(1.3f, 0.8f, 1f),
            "moved" => () => node.localPosition = new Vector3(0f, 5f, 0f),
            "turned" => () => node.localRotation = Quaternion.Euler(0f, 0f, 15f),
            _ => () =>
            {
                // Only the obstacle's loop is started here; the type returns to Normal without an
                // update, leaving the stop to the UpdateAni call after act.
                piece.m_type = obstacle;
                cell.UpdateAni();
                piece.m_type = ItemType.Normal;
            },
        };
        act();
        cell.UpdateAni();

        Assert.False(cell.m_Layer2Ani.enabled);
        Assert.Equal((Vector3.zero, Quaternion.identity, Vector3.one), (node.localPosition, node.localRotation, node.localScale));
    }

    // Obstacle or piece on the cell -> which idle animator plays (obstacle, icon).
    [Theory]
    [InlineData(Layout2Type.Box, 1, true, false)]
    [InlineData(Layout2Type.Cage, 1, true, false)]
    [InlineData(Layout2Type.Key, 1, true, false)]
    [InlineData(Layout2Type.Ball, 2, false, true)]
    [InlineData(Layout2Type.Crown, 0, false, true)]
    [InlineData(Layout2Type.Normal, 0, false, false)]
    public void Obstacles_and_special_pieces_play_their_idle_loop(Layout2Type kind, int value, bool obstacle, bool icon)
    {
        using var board = Laid(new BoardLevel(1).Set(40, DetailType.Layout, 2).Obstacle(40, kind, value));
        // Both flags are compared at once, so a case also fails when the wrong animator runs
        // beside the right one. The Normal row expects neither.
        Assert.Equal((obstacle, icon), (board[40].m_Layer2Ani.enabled, board[40].m_IconAni.enabled));
    }
}
