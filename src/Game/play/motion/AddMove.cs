namespace Game;

/// <summary>
/// A one-shot mover: added to an object, told a direction and a distance, it moves the object's local
/// position that far in scaled time (adding to any other motion) and removes itself the frame after it
/// arrives. The total move is exactly the distance; a negative distance moves the opposite way.
/// </summary>
public class AddMove : Behaviour
{
    static readonly WardType[] Opposite = { WardType.Down, WardType.Up, WardType.Right, WardType.Left };

    public WardType m_ward;
    public float m_distance = 100f;
    public float m_speed = 10f;
    public bool isDong;
    public float m_TmpDistanc;
    public bool CanDestroy;

    public void OnPlay(WardType ward, float distance, float speed)
    {
        if (distance < 0f)
        {
            distance = -distance;
            ward = Opposite[(int)ward];
        }
        m_ward = ward;
        m_TmpDistanc = distance;
        m_distance = distance;
        m_speed = MathF.Abs(speed);
        isDong = distance > 0f;
        CanDestroy = true;
    }

    public void OnPlayByTime(WardType ward, float distance, float time) =>
        OnPlay(ward, distance, time > 0f ? MathF.Abs(distance) / time : float.MaxValue);

    protected override void Update()
    {
        if (!isDong)
        {
            if (CanDestroy) Destroy(this);
            return;
        }
        float step = WardSteps.Advance(ref m_TmpDistanc, m_speed, ref isDong);
        transform.localPosition += WardSteps.Of(m_ward) * step;
    }
}
