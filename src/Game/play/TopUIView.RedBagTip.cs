/*
 * A coroutine repeats the tip: seven seconds hidden, then three shown. Each request first stops
 * the running loop and hides the tip, so two loops never overlap, and starts a new one only if the
 * checks pass. The loop ends itself once the task no longer wants the tip, and clears its handle.
 */
using System.Collections;
using Engine.Tweening;
using Engine.UI;

namespace Game;

/// <summary>
/// The in-level red-packet tip under the cash-out button. It belongs to the game's own red-packet features,
/// which are switched off in this game (<see cref="Data.isIsOpend"/>), so it is never shown.
/// </summary>
public partial class TopUIView
{
    const string TipTemplate = "redbagTips";
    const float TipPause = 7f;
    const float TipShown = 3f;
    const float TipBelow = -75f;

    public void IsShowRedBagTips(object show)
    {
        if (redbagTipsIE != null) StopCoroutine(redbagTipsIE);
        redbagTipsIE = null;
        CommonFunction.SetActive(false, m_redBagTips);
        if (show is not true || !Data.Instance.isIsOpend) return;
        if (!m_redBagTips && redBagTips)
        {
            m_redBagTips = CommonFunction.InstancePrefab(TipTemplate, redBagTips);
            if (!m_redBagTips) return;
            m_redBagText = m_redBagTips.GetComponentInChildren<Text>(true);
            m_redBagTips.SetActive(false);
        }
        if (TaskWantsTip()) redbagTipsIE = StartCoroutine(RepeatTip());
    }

    /// <summary>
    /// False only when the ad task is finished but the current task cannot be completed yet.
    /// </summary>
    static bool TaskWantsTip() => !Data.Instance.CheckTaskAdFinished || Data.Instance.CheckCurTaskCanFinisied;

    IEnumerator RepeatTip()
    {
        while (true)
        {
            yield return new WaitForSeconds(TipPause);
            // Checked again because the task or the tip object may have changed during the pause.
            if (!TaskWantsTip() || !m_redBagTips) break;
            CommonFunction.SetLabel(m_redBagText, Data.Instance.CheckCurTaskCanFinisied
                ? "可<color=#E3514C>立即提-现</color>到微信"
                : InvariantText.Format("再看<color=#E3514C>{0}</color>次视频\n可立即提-现", Data.Instance.needFinishTaskAdCount));
            // Converts the target's world position into the parent's space to align the tip
            // horizontally; without a target it is centred at 0.
            float x = withObj ? redBagTips.InverseTransformPoint(withObj.transform.position).x : 0f;
            m_redBagTips.transform.localPosition = new Vector3(x, TipBelow, 0f);
            m_redBagTips.SetActive(true);
            // Reset each round, since the previous round left the scale at 1 and the growth would
            // not show.
            m_redBagTips.transform.localScale = Vector3.zero;
            m_redBagTips.transform.DOScale(1f, 0.3f);
            yield return new WaitForSeconds(TipShown);
            m_redBagTips.SetActive(false);
        }
        redbagTipsIE = null;
    }
}
