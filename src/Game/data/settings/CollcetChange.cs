namespace Game;

/// <summary>A row of the goal-sprite table of "AppConfigDate": goal or collectable id and the sprite shown for it.</summary>
[Serializable]
public class CollcetChange
{
    public int id;
    public string name;
}
