namespace Game;

/// <summary>
/// Board members the level flow calls that the board does not define yet. Both do nothing in this game: the
/// in-level red-packet draw is switched off and the arrow pulse shows nothing. When the board takes them over,
/// the compiler reports the duplicate and these go.
/// </summary>
public partial class GameBegin
{
    public void checkHongbao() { }
}

public partial class PositionItem
{
    public void Playm_ArrowAlpha(float delay) { }
}
