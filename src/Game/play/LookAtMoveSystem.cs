namespace Game;

/// <summary>
/// Steers its object into a target: each frame it turns toward the target (one way first, locking on after
/// 210 degrees of turning at the latest) and moves along its up axis with a growing speed. When the next step
/// would reach the target it lands there exactly, tells the flight pool ("EntryPool" + the object's hash code),
/// hides the object and calls the finish callback once. A target destroyed in flight stops it where it is.
/// </summary>
public class LookAtMoveSystem : Behaviour
{
    public const string EntryPoolEvent = "EntryPool";
    const float LockOnTurn = 210f;

    public Transform m_gravityPoint;
    public float MoveSpeed = 10f;
    public float Acc = 10f;
    public float RotateSpeed = 10f;
    public float m_TargetValue = 60f;
    public bool IsClockwise = true;
    public float TotalRotate;
    public MyDelegate.VoidDelegateObj m_funtionFinish;
    public object finish;

    public void OnPlay(float angle, Transform target, float rotateSpeed, float speed, float acc)
    {
        Vector3 euler = transform.localEulerAngles;
        transform.localEulerAngles = new Vector3(euler.x, euler.y, angle);
        m_gravityPoint = target;
        RotateSpeed = rotateSpeed;
        MoveSpeed = speed;
        Acc = acc;
        TotalRotate = 0f;
        IsClockwise = Random.Range(0, 2) == 0;
    }

    protected override void Update()
    {
        if (!m_gravityPoint) return;
        float dt = Time.deltaTime;
        Turn(dt);
        Move(dt);
    }

    void Turn(float dt)
    {
        m_TargetValue = -CommonFunction.PostionToAngle2(m_gravityPoint, transform);
        Vector3 euler = transform.localEulerAngles;
        float a = euler.z, t = m_TargetValue;
        if (a - t < -180f) t -= 360f;
        else if (a - t > 180f) t += 360f;
        float step = RotateSpeed * dt;
        TotalRotate += step;
        float gap = MathF.Abs(t - a);
        float z = 3f * gap < step || TotalRotate > LockOnTurn
            ? t
            : a + MathF.Min(gap, step) * (IsClockwise ? 1f : -1f);
        transform.localEulerAngles = new Vector3(euler.x, euler.y, z);
    }

    void Move(float dt)
    {
        Vector3 local = m_gravityPoint.InverseTransformPoint(transform.position);
        float distance = new Vector2(local.x, local.y).magnitude;
        MoveSpeed += Acc * dt;
        float move = MoveSpeed * dt;
        if (distance > move)
        {
            transform.localPosition += transform.up * move;
            return;
        }
        Land();
    }

    void Land()
    {
        transform.position = m_gravityPoint.position;
        m_gravityPoint = null;
        DispathMethod.dispathEvent(EntryPoolEvent + gameObject.GetHashCode(), gameObject);
        gameObject.SetActive(false);
        MyDelegate.VoidDelegateObj done = m_funtionFinish;
        m_funtionFinish = null;
        done?.Invoke(finish);
    }
}
