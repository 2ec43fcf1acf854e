namespace Game;

/// <summary>
/// Pulls its object toward a target like a weight on a spring-less string: an optional random kick, then each
/// frame a pull of <see cref="m_g"/> toward the target, with the chosen axes kept from crossing the target's
/// line; it lands on the target when the next step would reach it.
/// </summary>
public class GravitySystem : Behaviour
{
    public Transform m_gravityPoint;
    public GravitySystemLimitType type = GravitySystemLimitType.LimitY;
    public float m_g = 1f;
    public float m_speedX, m_speedY;
    public float m_gX, m_gY;
    public bool isSetSpeed;

    public void OnSetSpeed() => isSetSpeed = true;

    protected override void Update()
    {
        if (isSetSpeed) Kick();
        if (!m_gravityPoint) return;
        float dt = Time.deltaTime;
        float angle = CommonFunction.PostionToAngle2(m_gravityPoint, transform) * Mathf.Deg2Rad;
        float sin = MathF.Sin(angle), cos = MathF.Cos(angle);
        m_speedX += dt * sin * m_g;
        m_speedY += dt * cos * m_g;
        Vector3 p = m_gravityPoint.InverseTransformPoint(transform.position);
        Vector2 offset = LimitType(p, m_speedX * dt, m_speedY * dt);
        float distance = new Vector2(p.x, p.y).magnitude;
        MyDebug.Log($"重力角度 = {angle * Mathf.Rad2Deg}   x = {sin}  y = {cos}  xspeed = {m_speedX}  yspeed = {m_speedY} dis = {distance}");
        if (distance > offset.magnitude)
        {
            transform.localPosition += new Vector3(offset.x, offset.y, 0f);
            return;
        }
        transform.position = m_gravityPoint.position;
        m_gravityPoint = null;
    }

    void Kick()
    {
        isSetSpeed = false;
        float angle = Random.Range(150, 210) * Mathf.Deg2Rad;
        int force = Random.Range(300, 500);
        m_speedX = MathF.Sin(angle) * force;
        m_speedY = MathF.Cos(angle) * force;
    }

    /// <summary>The step, with a limited axis cut to land on the target's line instead of crossing it.</summary>
    public Vector2 LimitType(Vector3 position, float offsetX, float offsetY)
    {
        bool limitY = type is GravitySystemLimitType.LimitY or GravitySystemLimitType.LimitXY;
        bool limitX = type is GravitySystemLimitType.LimitX or GravitySystemLimitType.LimitXY;
        if (limitY && Crosses(position.y, offsetY)) offsetY = -position.y;
        if (limitX && Crosses(position.x, offsetX)) offsetX = -position.x;
        return new Vector2(offsetX, offsetY);
    }

    // Leaving the line from on it counts as crossing, so a limited axis stays on the line once there.
    static bool Crosses(float at, float step) => MathF.Sign(at) != MathF.Sign(at + step);
}
