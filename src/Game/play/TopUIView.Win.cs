using Engine.Animation;
using Engine.Tweening;

namespace Game;

/// <summary>
/// The win: leftover moves fly one by one from the move counter to random plain pieces, each scoring 500 and
/// turning its piece into a rocket; the board detonates the rockets together, and its settle leads to the level
/// reward, then the win record and the win panel. The skip button spends what is left at 500 a move without
/// flights. When no plain piece is left to receive a move, the win goes straight on to the reward.
/// </summary>
public partial class TopUIView
{
    public const string WinTailingTemplate = "WinTailing";
    public const int LeftoverMoveScore = 500;
    const float FirstTickDelay = 0.1f;
    const float RewardDelay = 0.1f;
    const float SkipRewardDelayIdle = 3f;
    const float StopAfterDetonate = 0.2f;
    const float FlightCleanUp = 0.1f;
    const float FlightTrailLife = 2f;

    bool rewardAsked;

    public void OnGameWin()
    {
        if (m_winCanvas || state != LevelEndState.Settling) return;
        if (moves > 0 && BoardStillResolving())
        {
            DelayFunction.Static_RunFunctionForSeconds(OnGameWin, gameObject, 0f);
            return;
        }
        AllItem = GameBegin.Static_GetAllColour();
        ChangeItem = new List<PositionItem>();
        if (moves > 0)
        {
            state = LevelEndState.Converting;
            refreshJump(true);
            iswaitChange = true;
            if (Board) Board.isSettlement = true;
            DelayFunction.Static_RunFunctionLoop(ChangeRocket, gameObject, AppConfigDate.Instance.m_VictoryChangeRocket, FirstTickDelay);
            return;
        }
        iswaitChange = false;
        EnterReward(RewardDelay);
    }

    /// <summary>
    /// The last goal often lands while its move still resolves. Leftover moves wait for the board to settle: the
    /// move's blast would clear or move the pieces they turn into rockets, and the detonation would take over the
    /// blast's pending cells, which then never end it.
    /// </summary>
    static bool BoardStillResolving() => Board && !Board.isClickable;

    /// <summary>One tick of the conversion; each tick spends at most one move.</summary>
    public void ChangeRocket()
    {
        if (state != LevelEndState.Converting) return;
        if (moves > 0)
        {
            moves -= 1;
            if (AllItem.Count > 0) FlyLeftoverMove();
        }
        if (moves != 0 || recordingFly != 0) return;
        refreshJump(false);
        DelayFunction.Static_RemoveRunFunctionLoop(ChangeRocket);
        if (ChangeItem.Count == 0)
        {
            // Nothing was converted, so no detonation will settle the board: the reward comes at once.
            StopChangeRocet();
            EnterReward(RewardDelay);
            return;
        }
        state = LevelEndState.Detonating;
        var rockets = new List<PositionItem>(ChangeItem);
        DelayFunction.Static_RunFunctionForSeconds(() => { if (Board) Board.VictoryDetonate(rockets); }, gameObject, 0f);
        DelayFunction.Static_RunFunctionForSeconds(StopChangeRocet, gameObject, StopAfterDetonate);
    }

    void FlyLeftoverMove()
    {
        PositionItem cell = AllItem[Random.Range(0, AllItem.Count)];
        AllItem.Remove(cell);
        recordingFly += 1;
        GameObject flight = CommonFunction.InstancePrefab(WinTailingTemplate, LayerControl.LayerEffect);
        if (flight)
        {
            flight.transform.position = m_moves ? m_moves.transform.position : transform.position;
            winTailingList.Add(flight);
            flight.transform.DOMove(cell.transform.position, AppConfigDate.Instance.m_winPropsfly)
                .OnComplete(() => LandLeftoverMove(flight, cell))
                .SetTarget(flight.transform);
        }
        else LandLeftoverMove(null, cell);
        AudioControl.PlayAudioDic("胜利飞道具");
        ShowMoves();
        ScoreManager.AddScore(LeftoverMoveScore);
    }

    void LandLeftoverMove(GameObject flight, PositionItem cell)
    {
        if (flight)
        {
            foreach (ParticleSystem particles in flight.GetComponentsInChildren<ParticleSystem>(true)) particles.Stop();
            winTailingList.Remove(flight);
            Destroy(flight, FlightTrailLife);
        }
        recordingFly -= 1;
        if (!cell) return;
        GameObject effect = cell.PlayWinYuanParticeSystem();
        if (effect) yuanList.Add(effect);
        cell.ChangeProp(Random.Range(0, 2) == 0 ? PropType.Rocket0 : PropType.Rocket1);
        ChangeItem.Add(cell);
    }

    /// <summary>Ends the conversion: the moves still left score 500 each without flights; flights in the air vanish.</summary>
    public void StopChangeRocet()
    {
        ChangeItem = new List<PositionItem>();
        DelayFunction.Static_RemoveRunFunctionLoop(ChangeRocket);
        while (AllItem.Count > 0 && moves > 0)
        {
            moves -= 1;
            AllItem.RemoveAt(Random.Range(0, AllItem.Count));
            ShowMoves();
            ScoreManager.AddScore(LeftoverMoveScore);
        }
        foreach (GameObject flight in winTailingList)
        {
            if (!flight) continue;
            flight.transform.DOKill();
            Destroy(flight, FlightCleanUp);
        }
        winTailingList.Clear();
        DelayFunction.Static_RunFunctionForSeconds(HideWinEffects, gameObject, FlightCleanUp);
    }

    void HideWinEffects()
    {
        CommonFunction.SetActive3(false, yuanList);
        yuanList.Clear();
    }

    /// <summary>The skip button: the conversion is cut short and the reward follows.</summary>
    public void jumpRocketAnim()
    {
        if (state != LevelEndState.Converting) return;
        refreshJump(false);
        StopChangeRocet();
        EnterReward(iswaitChange ? RewardDelay : SkipRewardDelayIdle);
    }

    void EnterReward(float delay)
    {
        state = LevelEndState.RewardDue;
        DelayFunction.Static_RunFunctionForSeconds(CreateGameWinPanel, gameObject, delay);
    }

    /// <summary>Asks the SDK for the level reward, once per level; its close opens the win panel.</summary>
    public void CreateGameWinPanel()
    {
        if (m_winCanvas || rewardAsked) return;
        rewardAsked = true;
        state = LevelEndState.Reward;
        iswaitChange = false;
        SDKManager.LevelReward(null, OnRewardClosed, 0);
    }

    void OnRewardClosed()
    {
        if (this && !m_winCanvas && state == LevelEndState.Reward) CreateGameWinPanel2();
    }
}
