namespace Game;

/// <summary>The feature switch sheet asset "WebConfig": rows of id, key name, value text and platform.</summary>
public class WebConfig : ScriptableObject
{
    public List<WebConfigInfo> m_sheet1 = new();
}
