namespace Game;

/// <summary>A one-shot turn of the local angles from one set to another (per axis, no shortest path), after a delay; it removes itself at the end.</summary>
public class AddLocalRotate : Behaviour
{
    public bool isDong;
    public float m_totlaTime;
    public float m_time;
    public float m_speed;
    public bool CanDestroy;
    public float curr;
    public Vector3 form;
    public Vector3 to;

    public void OnPlay(Vector3 from, Vector3 target, float time, float delay) =>
        DelayFunction.Static_RunFunctionForSeconds(() => Begin(from, target, time), gameObject, delay);

    void Begin(Vector3 from, Vector3 target, float time)
    {
        form = from;
        to = target;
        m_totlaTime = 0f;
        curr = 0f;
        isDong = true;
        CanDestroy = true;
        transform.localEulerAngles = from;
        m_speed = time > 0f ? 1f / time : float.PositiveInfinity;
        m_time = time > 0f ? time : 0f;
    }

    protected override void Update()
    {
        if (!isDong)
        {
            if (CanDestroy) Destroy(this);
            return;
        }
        m_totlaTime += Time.deltaTime;
        isDong = m_time > m_totlaTime;
        curr = isDong ? curr + m_speed * Time.deltaTime : 1f;
        float t = Math.Clamp(curr, 0f, 1f);
        transform.localEulerAngles = form + (to - form) * t;
    }
}
