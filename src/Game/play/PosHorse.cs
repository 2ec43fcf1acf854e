namespace Game;

/// <summary>The picture of a 2x2 gold cup, shown on its anchor cell.</summary>
public class PosHorse : BoardOverlay<PosHorse>
{
}
