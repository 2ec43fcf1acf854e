namespace Game;

/// <summary>
/// Stand-ins for board members the level flow calls that the board branches have not delivered yet. Each is
/// deleted when the board's own lands (the compiler then reports the duplicate).
/// </summary>
public partial class GameBegin
{
    public void checkHongbao() { }

    public List<PositionItem> StandbyTips() => new();
}

public partial class PositionItem
{
    public void Playm_ArrowAlpha(float delay) { }
}
