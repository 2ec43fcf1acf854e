namespace Game;

/// <summary>A settings-asset form of a level's counts; kept for level tools.</summary>
public class NewLevelConfig : ScriptableObject
{
    public int level;
    public int nextId;
    public int mapCount;
    public int blockCount;
    public int moveCount;
}
