namespace Game;

/// <summary>The level on the board and the combination markers placed on it.</summary>
public partial class GameBegin
{
    /// <summary>The level on the board.</summary>
    public LevelConfig levelConfig;
    /// <summary>Combination markers and the cells they sit on.</summary>
    public Dictionary<GameObject, PositionItem> m_BlendTipsList = new();

    public static LevelConfig Static_LevelConfig => _instance ? _instance.levelConfig : null;
}
