namespace Game;

/// <summary>Section of "ACD" kept for distances; it has no fields yet.</summary>
public class AppConfigDataDistance : ScriptableObject
{
}
