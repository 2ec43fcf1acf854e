namespace Game;

/// <summary>The board's belt chains, shared with the belt steps; kept here because its cells are board types.</summary>
public partial class Data
{
    /// <summary>One entry per belt chain, keyed by its most downstream cell; the chain lists its cells downstream first.</summary>
    public Dictionary<PositionItem, List<PositionItem>> m_ConveyorBeltLine = new();
}
