namespace Game;

/// <summary>Scrolls a tiled background left and jumps back by one loop distance, so the offset never exceeds it.</summary>
public class MoveLoop : Behaviour
{
    public float m_LoopDistan = 100f;
    public float m_Speed = 20f;
    public float m_TmpDistanc;
    public float m_baseX;

    protected override void Start()
    {
        m_baseX = transform.localPosition.x;
        m_TmpDistanc = 0f;
    }

    protected override void Update()
    {
        m_TmpDistanc += m_Speed * Time.deltaTime;
        if (m_TmpDistanc > m_LoopDistan) m_TmpDistanc -= m_LoopDistan;
        transform.localPosition = new Vector3(m_baseX - m_TmpDistanc, transform.localPosition.y, 0f);
    }
}
