namespace Game;

/// <summary>
/// The physics push test: when it starts, its object gets a weightless body and one push of 2 in a random
/// whole-degree direction; 0.4 s of game time later the body is taken away again and the object stops.
/// Test scenes place it; the game never does.
/// </summary>
public class Test2DForce : Behaviour
{
    const float Push = 2f;
    const float BodySeconds = 0.4f;

    public Rigidbody2D rigidbody;
    public Vector2 m_vector2;

    protected override void Start()
    {
        rigidbody = gameObject.AddComponent<Rigidbody2D>();
        rigidbody.gravityScale = 0f;
        int angle = Random.Range(0, 360);
        m_vector2 = CommonFunction.AngleForceToXY(angle, Push);
        rigidbody.AddForce(m_vector2, ForceMode2D.Impulse);
        DelayFunction.Static_RunFunctionForSeconds(RemoveBody, this, BodySeconds);
    }

    void RemoveBody()
    {
        if (rigidbody) Destroy(rigidbody);
    }
}
