namespace Game;

/// <summary>
/// The slide of a piece that changes cells without falling (shuffle and swap; belts later): the moving anchor
/// starts where the piece was and slides home along a straight path, with the shuffle's law or the belt's.
/// </summary>
public partial class PositionItem
{
    /// <summary>Takes <paramref name="record"/>, the piece of <paramref name="giver"/>, and slides its view over from there.</summary>
    public void TakePieceSliding(PositionItem giver, PositionProp record)
    {
        AdoptRecord(record);
        m_positionMove.transform.position = giver.transform.position;
        m_positionMove.SetPosition();
        SetMovePositionShake();
        OnShakeMove();
    }

    /// <summary>Path from where the moving anchor is now to the cell.</summary>
    public void SetMovePositionShake()
    {
        m_movePosition.Clear();
        m_movePosition.Add(m_positionMove.transform.localPosition);
        m_movePosition.Add(Vector3.zero);
    }

    public void OnShakeMove()
    {
        MoveDistance = CommonFunction.NavDistance(m_movePosition);
        MoveProgress = 0f;
        m_startTime = Time.time;
        DelayFunction.Static_RunFunctionLoopUpdate2(OnShakeMove2, this, -1f);
    }

    /// <summary>One frame of a slide.</summary>
    public void OnShakeMove2()
    {
        float fraction = MoveDistance > 0f ? DistanceBySpeedAccTime2(m_startTime) / MoveDistance : float.PositiveInfinity;
        m_positionMove.transform.localPosition = CommonFunction.GetVector3ByPercent(m_movePosition, fraction);
        if (isMoveBelt) m_positionMoveBelt.transform.position = m_positionMove.transform.position;
        if (fraction <= 1f) return;
        isMoveBelt = false;
        DelayFunction.Static_RemoveRunFunctionLoopUpdate(OnShakeMove2);
        if (GameBegin._instance) GameBegin._instance.InitPropTips();
        RunEndDelegate();
        CheakCollcet();
    }

    /// <summary>Distance slid since <paramref name="startTime"/>: the shuffle's accelerating law or the belt's even speed.</summary>
    public float DistanceBySpeedAccTime2(float startTime)
    {
        float t = Time.time - startTime;
        if (!GameBegin._instance) return 0f;
        return GameBegin._instance.m_speedType switch
        {
            SpeedType.Change => t * AppConfigDate.Instance.m_ChangeShakeSpeed + t * t * AppConfigDate.Instance.m_ChangeShakeAcc,
            SpeedType.Belt => t * ACD.speed.Belt,
            _ => 0f,
        };
    }
}
