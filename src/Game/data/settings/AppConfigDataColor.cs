namespace Game;

/// <summary>Section of "ACD" kept for colours; it has no fields yet.</summary>
public class AppConfigDataColor : ScriptableObject
{
}
