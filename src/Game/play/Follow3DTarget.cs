using System.Collections;
using Engine.UI;

namespace Game;

/// <summary>
/// Keeps an interface marker on a world object's screen point and turns an arrow image toward it;
/// <see cref="OnButton"/> fills its list of objects one by one over 2 s.
/// </summary>
public class Follow3DTarget : Behaviour
{
    const float FillSeconds = 2f;

    public Transform m_target;
    public Image m_imageTarget;
    public Image m_image;
    public List<GameObject> m_objectLists = new();
    public float time;

    protected override void Update()
    {
        if (!m_target || !m_imageTarget) return;
        m_imageTarget.transform.localPosition = CommonFunction.Pos3DToScreenPosition(m_target);
        if (m_image) CommonFunction.UILookAtTarget(m_image.transform, m_imageTarget.transform);
    }

    public void OnButton() => StartCoroutine(Fill());

    IEnumerator Fill()
    {
        for (float elapsed = 0f; elapsed < FillSeconds; elapsed += Time.deltaTime)
        {
            CommonFunction.SetObjcetProgress(m_objectLists, elapsed / FillSeconds);
            yield return null;
        }
        CommonFunction.SetObjcetProgress(m_objectLists, 1f);
    }
}
