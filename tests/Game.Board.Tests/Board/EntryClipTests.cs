using Engine;
using Engine.Rendering;
using Game.Tests.Play;
using Xunit;

namespace Game.Tests.Board;

/// <summary>New pieces enter the board from under its top edge: nothing of them is drawn above the board.</summary>
public class EntryClipTests : IDisposable
{
    readonly LevelFixture fx = new();

    public void Dispose() => fx.Dispose();

    [Fact]
    public void A_refill_after_a_big_clear_draws_no_piece_above_the_board()
    {
        Assert.True(fx.EnterFirstLevel());
        Assert.True(fx.RunUntil(() => fx.Board.isClickable && fx.Panels<NeedPlane>().Length == 0));
        GameBegin board = fx.Board;
        // A colour no goal counts, so no goal flight leaves the board.
        var wanted = new HashSet<string>(GOALItem.m_CollectList.Select(g => g.EventID));
        List<PositionItem> group = board.mColourConnectSort.Values.SelectMany(g => g)
            .Where(g => g.Count >= 2 && !g.Any(c => wanted.Contains(c.prop.contentProp.GOALID)))
            .OrderByDescending(g => g.Count).First();
        float boardTop = ((RectTransform)board.m_PositionItem[0].transform.parent!).GetScreenRect().yMax;

        GameBegin.Static_OnClickClearItem(group[0]);
        bool entering = false;
        for (int frame = 0; frame < 150; frame++)
        {
            fx.Step();
            entering |= board.m_PositionItem.Any(c => c.m_entryClip.IsClipping);
            var pieces = board.m_PositionItem.Select(c => c.m_content.m_Icon.sprite?.texture).OfType<Texture2D>().ToHashSet();
            float top = DrawnExtent.Top(fx.Host.DrawList, pieces);
            // A landing bounce of a top-row piece may lift it a few pixels inside the frame; an entering piece is a cell tall.
            Assert.True(top <= boardTop + 4f, $"frame {frame}: a piece is drawn {top - boardTop:0} px above the board");
        }
        Assert.True(entering, "no new piece entered the board");
    }
}
