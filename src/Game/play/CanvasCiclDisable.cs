namespace Game;

/// <summary>Destroys its object one second of game time after its first frame.</summary>
public class CanvasCiclDisable : Behaviour
{
    const float LifeSeconds = 1f;

    protected override void Start() => DelayFunction.Static_RunFunctionForSeconds(End, gameObject, LifeSeconds);

    void End() => Destroy(gameObject);
}
