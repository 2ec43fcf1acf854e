namespace Game;

/// <summary>The score collector of one move: the board flags groups into it and it scores them when the board settles.</summary>
public class ScoreFlag
{
    /// <summary>The flagged cell lists of the move.</summary>
    public List<List<PositionItem>> ListScore = new();
    public int BaseScore;
    /// <summary>When set, the whole board is scored once first.</summary>
    public bool IsFullScreen;
}
