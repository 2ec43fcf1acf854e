/*
 * Scales its object at a constant rate in game time. OnPlay leaves Begin to DelayFunction; until
 * Begin runs, isDong and CanDestroy are both false, so Update neither scales nor removes the
 * component. Update then adds a step each frame, and the frame after the last step destroys the
 * component.
 */
namespace Game;

/// <summary>A one-shot uniform scale from one size to another, after a delay; it removes itself at the end (at once for no time).</summary>
public class AddLocalScale : Behaviour
{
    public float form = 1f;
    public float to = 2f;
    public bool isDong;
    public float m_totlaTime;
    public float m_time;
    public float m_speed;
    public bool CanDestroy;
    public float curr = 1f;

    public void OnPlay(float from, float target, float time, float delay) =>
        DelayFunction.Static_RunFunctionForSeconds(() => Begin(from, target, time), gameObject, delay);

    void Begin(float from, float target, float time)
    {
        form = curr = from;
        to = target;
        m_totlaTime = 0f;
        isDong = true;
        CanDestroy = true;
        if (time <= 0f)
        {
            Destroy(this);
            return;
        }
        m_time = time;
        m_speed = (target - from) / time;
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
        // The last step writes the target itself, so uneven frames leave no error: from 1 to 2 in
        // 0.5 s the speed is 2, and two frames of 0.25 s give 1.5, then exactly 2.
        curr = isDong ? curr + m_speed * Time.deltaTime : to;
        transform.localScale = new Vector3(curr, curr, curr);
    }
}
