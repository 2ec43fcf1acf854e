namespace Game;

/// <summary>The settings asset "Resource": the resource index, one row per id the game loads.</summary>
public class Resource : ScriptableObject
{
    public List<ResourceInfo> m_sheet1 = new();
}
