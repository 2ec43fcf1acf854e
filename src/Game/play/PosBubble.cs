namespace Game;

/// <summary>Bubble overlay of a piece; the board keeps the reference in the piece record but never places one.</summary>
public class PosBubble : BoardOverlay<PosBubble>
{
}
