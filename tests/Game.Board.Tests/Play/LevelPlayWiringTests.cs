/*
 * Tests the path from a screen tap or a shake event to its visible effect on the running first
 * level, reading the board's selected skill, the stored boosters and the layers' positions.
 */
using Engine;
using Xunit;

namespace Game.Tests.Play;

/// <summary>The level screen's booster bar, hint and shakes driven as the player meets them: by taps on the screen.</summary>
public class LevelPlayWiringTests : IDisposable
{
    readonly LevelFixture fx = new();

    public LevelPlayWiringTests() => Assert.True(fx.EnterFirstLevel());

    public void Dispose() => fx.Dispose();

    static UISkillButton Button(UISkillType type) =>
        Engine.Object.FindObjectsOfType<UISkillButton>().Single(b => b.type == type);

    [Fact]
    public void A_tapped_booster_is_used_by_a_tap_on_the_board_and_a_tap_on_the_dim_clears_it()
    {
        fx.Seconds(1f);
        fx.Host.Tap(Button(UISkillType.hammer).gameObject);
        fx.Step();
        Assert.Equal(UISkillType.hammer, fx.Board.m_UISkill);
        GuideProp hint = Engine.Object.FindObjectOfType<GuideProp>()!;
        // Tapping the backdrop gives up the hammer without using it, and so its stock is still 5
        // at the end.
        fx.Host.Tap(hint.bg.gameObject);
        fx.Step();
        Assert.Equal(UISkillType.none, fx.Board.m_UISkill);
        Assert.True(fx.RunUntil(() => !Engine.Object.FindObjectOfType<GuideProp>()));

        fx.Seconds(0.5f);
        fx.Host.Tap(Button(UISkillType.bomb).gameObject);
        fx.Step();
        // Picks a normal piece without a cage, a plain target for the bomb.
        PositionItem cell = fx.Board.m_PositionItem.First(c => c.prop.contentProp.m_type == ItemType.Normal && !c.prop.contentProp.m_Cage);
        fx.Host.Tap(cell.gameObject);
        // The stock falls to 4 after the board tap rather than on choosing the booster, so the
        // test waits for it.
        Assert.True(fx.RunUntil(() => UISkillButton.StoredStock(UISkillType.bomb) == 4));
        Assert.Equal(5, UISkillButton.StoredStock(UISkillType.hammer));
    }

    [Fact]
    public void A_blast_shakes_the_board_layers_and_leaves_them_where_they_were()
    {
        Transform board = LayerControl.LayerBalck.parent!;
        Vector3 rest = board.localPosition;
        DispathMethod.dispathEvent(VibrationScreen.PlayEvent);
        fx.Step(4);
        Assert.NotEqual(rest, board.localPosition);
        // The two parents must shake in step, or the bubbles would slide against the board.
        Assert.Equal(board.localPosition, LayerControl.LayerBubble.parent!.localPosition);
        fx.Seconds(1f);
        // The comparison is exact: any remainder would add up over repeated shakes.
        Assert.Equal(rest, board.localPosition);
    }
}
