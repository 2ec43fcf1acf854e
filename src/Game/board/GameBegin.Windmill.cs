using Engine.Animation;
using Engine.Tweening;

namespace Game;

/// <summary>
/// The windmill's attraction: one by one, each piece of its colour gets a glowing flight from the windmill (a
/// caged one a cage hit instead); each landing marks the piece and pops it. The attraction ends by hiding the
/// marks and counting every target's goal.
/// </summary>
public partial class GameBegin
{
    public const float FlightSeconds = 0.4f;
    const float FlightLinger = 2f;

    /// <summary>The windmill's targets: its pieces and the caged ones met, without itself, in board order.</summary>
    static List<PositionItem> AttractionTargets(List<PositionItem> cells, PositionItem windmill, List<PositionItem> cage)
    {
        var targets = new List<PositionItem>(cells);
        targets.Remove(windmill);
        CommonFunction.MergeList(cage, ref targets);
        targets.Sort((a, b) => a.m_id.CompareTo(b.m_id));
        return targets;
    }

    /// <summary>Visits target j after <c>m_windmillAttractSpeed</c> x j seconds; each visit reports to the run.</summary>
    void WindmillAttract(List<PositionItem> targets, PositionItem windmill, List<PositionItem> cage, AttractionRun run)
    {
        if (IsPropInvalid) return;
        windmill.PlayWindmillParticeSystem((int)windmill.prop.contentProp.m_Prop - 4);
        float pace = AppConfigDate.Instance.m_windmillAttractSpeed;
        for (int j = 0; j < targets.Count; j++)
        {
            PositionItem target = targets[j];
            After(pace * j, () => Visit(windmill, target, cage, run));
        }
    }

    void Visit(PositionItem windmill, PositionItem target, List<PositionItem> cage, AttractionRun run)
    {
        if (!cage.Contains(target))
        {
            launchWinTailing(windmill, target, true, run.Visited);
            return;
        }
        target.ClearCagePosition();
        run.Visited();
    }

    /// <summary>
    /// One flight from a cell to a target. On arrival its particles stop and it is removed a little later; the
    /// target is marked (when asked), redrawn, shown and popped, then <paramref name="landed"/> runs.
    /// </summary>
    public void launchWinTailing(PositionItem from, PositionItem target, bool isShowYuan, Action landed = null)
    {
        isQiuRocketBomb = true;
        GameObject flight = CommonFunction.InstancePrefab(SpecialEffectTemplates.WindmillFlight, LayerControl.LayerEffect);
        AudioControl.PlayAudioDic("胜利飞道具");
        if (!flight)
        {
            Land(target, isShowYuan, landed);
            return;
        }
        flight.transform.position = from.m_positionMove.transform.position;
        flight.transform.DOMove(target.m_positionMove.transform.position, FlightSeconds).SetEase(Ease.InOutSine)
            .OnComplete(() =>
            {
                foreach (ParticleSystem particles in flight.GetComponentsInChildren<ParticleSystem>()) particles.Stop();
                Object.Destroy(flight, FlightLinger);
                Land(target, isShowYuan, landed);
            });
    }

    void Land(PositionItem target, bool isShowYuan, Action landed)
    {
        if (IsPropInvalid)
        {
            landed?.Invoke();
            return;
        }
        if (isShowYuan && target.PlayYuanParticeSystem() is { } mark) yuanList.Add(mark);
        target.m_content.SetIcon(false);
        ShowPiece(target);
        target.m_content.ScaleBigAndSmall01();
        landed?.Invoke();
    }

    /// <summary>Hides the flights' marks now and leaves the delayed looks of rockets and bombs a moment later.</summary>
    public void StopRainBowThunder()
    {
        foreach (GameObject mark in yuanList)
            if (mark) mark.SetActive(false);
        yuanList.Clear();
        After(0.1f, () => isQiuRocketBomb = false);
    }

    /// <summary>The end of an attraction: marks hidden, then every target's goal counted, caged ones included.</summary>
    void EndAttraction(List<PositionItem> targets)
    {
        StopRainBowThunder();
        foreach (PositionItem target in targets) SendGoal(target);
    }

    static void SendGoal(PositionItem cell)
    {
        string goal = cell.prop.contentProp.GOALID;
        if (!string.IsNullOrEmpty(goal)) DispathMethod.dispathEvent(goal, cell);
    }
}
