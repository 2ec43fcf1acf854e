namespace Game;

/// <summary>The overlay a rocket piece carries; handed from cell to cell with the piece (<see cref="ObjectPoolProp"/>).</summary>
public class PosRocket0 : BoardOverlay<PosRocket0>
{
}
