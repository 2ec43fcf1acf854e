namespace Game;

/// <summary>Keeps its object level with a target: each frame its local y becomes the target's (x and z stay).</summary>
public class LockPosition : Behaviour
{
    public Transform m_target;

    protected override void Update()
    {
        if (!m_target) return;
        Vector3 at = transform.localPosition;
        transform.localPosition = new Vector3(at.x, m_target.localPosition.y, at.z);
    }
}
