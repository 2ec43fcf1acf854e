namespace Game;

/// <summary>The level list asset "Level": each row names a level number and the text resource of its JSON.</summary>
public class Level : ScriptableObject
{
    public const string AssetName = "Level";

    public List<LevelInfo> m_sheet1 = new();
}
