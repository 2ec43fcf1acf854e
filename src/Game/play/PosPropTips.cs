namespace Game;

/// <summary>The marker on a special that a special neighbour can combine with.</summary>
public class PosPropTips : BoardOverlay<PosPropTips>
{
}
