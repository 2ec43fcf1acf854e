namespace Game;

/// <summary>Marks a part of a panel (a full-screen shade, say) that keeps its on-screen size while the panel scales.</summary>
public class IgnoreTransition : Behaviour
{
}
