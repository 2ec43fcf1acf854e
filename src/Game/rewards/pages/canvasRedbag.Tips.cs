using Engine.Tweening;
using Engine.UI;

namespace Game;

/// <summary>
/// The cash-out tip bubble under the popup's bar: what the current cash-out task still needs, shown for 3 s.
/// It belongs to the in-level red-packet features, which are off in this game (<see cref="Data.isIsOpend"/>).
/// </summary>
public partial class canvasRedbag
{
    const string TipTemplate = "redbagTips";
    const float TipBelow = -75f, TipGrow = 0.3f, TipShown = 3f;

    public GameObject m_redBagTips;
    public Text m_redBagText;

    void ShowRedBagTips()
    {
        Data data = Data.Instance;
        if (!data.isIsOpend || data.CheckTaskAdFinished && !data.CheckCurTaskCanFinisied || !redbagBar) return;
        if (!m_redBagTips)
        {
            m_redBagTips = CommonFunction.InstancePrefab(TipTemplate, redbagBar.transform);
            if (!m_redBagTips) return;
            m_redBagText = m_redBagTips.GetComponentInChildren<Text>(true);
            DispathMethod.dispathEvent("IsShowMainRedBagTips", false);
        }
        m_redBagTips.transform.localPosition = new Vector3(0f, TipBelow, 0f);
        CommonFunction.SetLabel(m_redBagText, data.CheckCurTaskCanFinisied
            ? "可<color=#E3514C>立即提-现</color>到微信"
            : InvariantText.Format("再看<color=#E3514C>{0}</color>次视频\n可立即提-现", data.needFinishTaskAdCount));
        m_redBagTips.SetActive(true);
        m_redBagTips.transform.localScale = Vector3.zero;
        m_redBagTips.transform.DOScale(1f, TipGrow);
        DelayFunction.Static_RunFunctionForSeconds(() => CommonFunction.SetActive(false, m_redBagTips), this, TipGrow + TipShown);
    }
}
