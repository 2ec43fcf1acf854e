namespace Game;

/// <summary>Conveyor-belt speed: a belt move covers elapsed time × <see cref="Belt"/>.</summary>
public class AppConfigDataSpeed : ScriptableObject
{
    public float Belt = 100f;
}
