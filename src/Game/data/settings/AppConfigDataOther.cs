namespace Game;

/// <summary>Panel closing and the board's belt offsets and fill-origin levels.</summary>
public class AppConfigDataOther : ScriptableObject
{
    public float CloseStart = 1f;
    public float CloseEnd = 0.6f;
    public float CloseDur = 0.6f;
    public List<Vector3> BeltOffest = new();
    public List<int> m_FillLevel = new();
}
