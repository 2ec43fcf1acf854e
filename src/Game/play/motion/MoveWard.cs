namespace Game;

/// <summary>A template's mover: travels <see cref="m_distance"/> in its direction from when it starts (again on <see cref="ReSet"/>), adding to other motion; it stays on its object.</summary>
public class MoveWard : Behaviour
{
    public WardType m_ward;
    public float m_distance;
    public float m_speed;
    public bool isDong;
    public float m_TmpDistanc;

    protected override void Start() => ReSet();

    public void ReSet()
    {
        m_TmpDistanc = m_distance;
        isDong = m_distance > 0f;
    }

    protected override void Update()
    {
        if (!isDong) return;
        float step = WardSteps.Advance(ref m_TmpDistanc, m_speed, ref isDong);
        transform.localPosition += WardSteps.Of(m_ward) * step;
    }
}
