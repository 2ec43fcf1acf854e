namespace Game;

/// <summary>Small reactions of a cell's piece: the refusal wobble and the shake before a shuffle moves it.</summary>
public partial class PositionItem
{
    /// <summary>The wobble of a refused tap.</summary>
    public void PlayFailFeedback()
    {
        AppConfigDate tuning = AppConfigDate.Instance;
        m_content.m_FailRotate.OnPlay(tuning.m_FailFeedbackRotate, tuning.m_FailFeedbackDur);
        m_content.m_FailScale.OnPlay(tuning.m_FailFeedbackScale, tuning.m_FailFeedbackDur);
    }

    public void PlayChangeShake()
    {
        AppConfigDate tuning = AppConfigDate.Instance;
        m_content.m_ChangeShake.OnPlay(tuning.m_ChangeShakeX, tuning.m_ChangeShakeY, tuning.m_ChangeShakeDur);
    }
}
