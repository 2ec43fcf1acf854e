namespace Game;

/// <summary>
/// Added to the parent a <see cref="ChangeLayer"/> object was created under: the moved object shows, hides and
/// is destroyed together with that parent.
/// </summary>
public class ChangeLayerState : Behaviour
{
    public GameObject m_follow;

    protected override void OnEnable()
    {
        if (m_follow) m_follow.SetActive(true);
    }

    protected override void OnDisable()
    {
        if (m_follow) m_follow.SetActive(false);
    }

    protected override void OnDestroy()
    {
        if (m_follow) Destroy(m_follow);
    }
}
