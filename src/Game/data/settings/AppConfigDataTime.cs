namespace Game;

/// <summary>Tutorial panel timing and the delay of the board's combination and collection steps.</summary>
public class AppConfigDataTime : ScriptableObject
{
    public float m_guidePanelDropTime;
    public float m_guidePanelAlpha;
    public float m_DragDelay = 0.3f;
}
