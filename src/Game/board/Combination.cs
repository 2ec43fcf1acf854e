namespace Game;

/// <summary>
/// One running combination, kept by its scheduled steps: the tapped special, what it is made of, its clear set,
/// and for the windmill kinds the pieces of the windmill's colour and the score those pieces add.
/// </summary>
public sealed class Combination
{
    public PositionItem cell;
    public CombinePropType kind;
    public ColourType colour;
    /// <summary>The special neighbours merged into the tapped one.</summary>
    public List<PositionItem> merged = new();
    public ClearSet set;
    public int extraScore;
    /// <summary>Pieces of the windmill's colour (windmill kinds).</summary>
    public List<PositionItem> windmillChange = new();
    /// <summary>Visits of the windmill's flights still to come (windmill kinds).</summary>
    public AttractionRun run = new(0);

    public bool IsWindmillKind => kind is CombinePropType.WindmillRocket or CombinePropType.WindmillBomb;
}
