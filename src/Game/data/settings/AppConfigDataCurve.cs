namespace Game;

/// <summary>Curves of the tutorial panel.</summary>
public class AppConfigDataCurve : ScriptableObject
{
    public Engine.AnimationCurve m_guidePanelDrop = new();
    public Engine.AnimationCurve m_guidePanelAlpha = new();
}
