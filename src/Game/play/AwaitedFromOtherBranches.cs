namespace Game;

/// <summary>
/// Stand-ins for board members the level flow calls that the board branches have not delivered yet. Each is
/// deleted when the board's own lands (the compiler then reports the duplicate).
/// </summary>
public partial class GameBegin
{
    public void checkHongbao() { }

    public List<PositionItem> StandbyTips() => new();

    public void VictoryDetonate(List<PositionItem> cells)
    {
        foreach (PositionItem cell in cells) cell.prop.contentProp.m_type = ItemType.Null;
        DelayFunction.Static_RunFunctionForSeconds(() => DispathMethod.dispathEvent("GameBeginMoveEnd"), this, 0.3f);
    }
}

public partial class PositionItem
{
    public GameObject PlayWinYuanParticeSystem() => null;

    public void Playm_ArrowAlpha(float delay) { }
}
