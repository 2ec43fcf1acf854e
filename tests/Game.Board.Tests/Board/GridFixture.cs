/*
 * Builds the nine by nine grid on its own, without a level, so that links, arrows and areas can be
 * tested directly.
 */
using Engine;
using Engine.Hosting;

namespace Game.Tests.Board;

/// <summary>One linked grid from the board's template, in a fresh headless scene.</summary>
sealed class GridFixture : IDisposable
{
    public readonly HeadlessHost Host;
    public readonly List<PositionItem> Cells;

    public GridFixture()
    {
        // Templates are registered while the host starts, because the grid is loaded from them
        // next; LinkGrid then connects the loaded cells.
        Host = HeadlessHost.Start(_ => BoardTemplates.Register());
        var grid = Engine.Object.Instantiate(Resources.Load<GameObject>(BoardTemplates.Grid)!).GetComponent<ItemAllPosition>()!;
        Cells = grid.m_Board;
        GameBegin.LinkGrid(Cells);
    }

    public PositionItem this[int index] => Cells[index];

    public int[] Indices(IEnumerable<PositionItem> cells) => cells.Select(c => Cells.IndexOf(c)).ToArray();

    public void Dispose() => Host.Dispose();
}
