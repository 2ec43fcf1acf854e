namespace Game;

/// <summary>
/// A windmill with a rocket or bomb: flights go from the windmill to each piece of its colour, which has already
/// become a rocket or bomb unseen; once the wait is over and the last flight has landed, every target's goal is
/// counted and each converted piece fires.
/// </summary>
public partial class GameBegin
{
    /// <summary>Wait before the refill when the windmill's colour has no other piece.</summary>
    const float LonelyWindmillWait = 1.8f;

    void WindmillAttractCombined(Combination combo, bool rockets)
    {
        if (IsPropInvalid) return;
        AppConfigDate t = AppConfigDate.Instance;
        List<PositionItem> targets = combo.windmillChange;
        if (targets.Count == 0)
        {
            After(LonelyWindmillWait, OnAnimatorMoveEnd);
            return;
        }
        float pace = t.m_windmillAttractRBSpeed;
        for (int j = 0; j < targets.Count; j++)
        {
            PositionItem target = targets[j];
            After(pace * j, () => Visit(combo.cell, target, m_windmillCageLise, combo.run));
        }
        After(pace * targets.Count + t.m_windmillAttractRBDur, StopWindmillShake);
        float fire = t.m_WindmillWait + t.m_windmillAttractRBDur - (rockets ? 0f : 0.1f);
        After(fire, () => combo.run.WhenDone(() => FireConverted(targets, rockets)));
    }

    /// <summary>Counts each target's goal, takes it off the pending lists and fires it.</summary>
    void FireConverted(List<PositionItem> targets, bool rockets)
    {
        StopRainBowThunder();
        foreach (PositionItem target in targets)
        {
            SendGoal(target);
            if (rockets && m_windmillCageLise.Contains(target)) continue;
            if (m_extraEliminate.Remove(target, out int code)) target.ActionSideEliminate(code);
            if (m_normalColour.Remove(target)) Static_AddClearItem(target);
            if (rockets) DisableRocketContent(target, target.prop.contentProp.m_Prop, true, false);
            else BombItem(target, true);
        }
        // When every pending cell was a target there is nothing left for a visit to end the blast.
        if (m_extraEliminate.Count == 0 && m_normalColour.Count == 0) EndBlast();
    }
}
