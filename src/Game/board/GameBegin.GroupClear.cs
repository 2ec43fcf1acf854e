using Engine.Rendering;

namespace Game;

/// <summary>
/// The clear of a plain group: its members leave the board (or fly into the tapped cell when the group is large
/// enough to leave a special there), the cells beside them take side damage, caged members only lose their cage,
/// and the refill cycle starts after the clear's animation time.
/// </summary>
public partial class GameBegin
{
    /// <summary>A group tap, or with <paramref name="isHammer"/> the hammer clearing the tapped piece alone.</summary>
    public void 普通格子正常(PositionItem cell, bool isHammer)
    {
        if (!m_DicItemToList.ContainsKey(cell) && !isHammer) return;
        isClickable = false;
        PositionItem.m_onClickType = (OnClickType)cell.prop.contentProp.m_Colour;
        var caged = new List<PositionItem>();
        List<PositionItem> members = CreateProp(cell, out bool makesSpecial, ref caged);
        float wait = ACD.time.m_DragDelay;
        if (isHammer)
        {
            makesSpecial = false;
            caged.Clear();
            members = new List<PositionItem> { cell };
            allPointsList = new List<PositionItem> { cell };
            wait = ACD.time.m_DragDelay + 0.3f;
        }

        if (makesSpecial) wait = MergeIntoSpecial(cell, members, caged);
        else
        {
            PositionItem.Static_NoticeCollect(members, null, 0f);
            PositionItem.Static_HideContent(members);
        }
        DelayFunction.Static_RunFunctionForSeconds(() => PositionItem.Static_PlayParticeSystemLight(members, makesSpecial, true), this, 0.04f);

        Dictionary<PositionItem, int> hits = TakeHits();
        if (!isHammer) SideEliminate(members, hits);
        PositionItem.NormalGoldEliminate(members);
        PositionItem.NormalBookShelfEliminate(members);
        PositionItem.BubbleEliminate(members);
        cell.RomoveBubble();
        if (makesSpecial) cell.SideEliminateDian(hits);
        foreach (KeyValuePair<PositionItem, int> hit in hits) hit.Key.ActionSideEliminate(hit.Value);
        ReturnHits(hits);
        MoveExpansionPoint(allPointsList);
        foreach (PositionItem cagedMember in caged) cagedMember.ClearCagePosition();

        DelayFunction.Static_RunFunctionForSeconds(() => AfterGroupClear(members, makesSpecial), this, wait);
    }

    void AfterGroupClear(List<PositionItem> members, bool makesSpecial)
    {
        Static_AddClearItemList(members);
        OnAnimatorMoveEnd();
        ResetOnce();
        PositionItem.m_ScoreFlag.NormalAddScore(members, makesSpecial);
        OfferFirstRewardRedBag();
    }

    /// <summary>The first clear of a new player's first level opens the reward red packet once.</summary>
    void OfferFirstRewardRedBag()
    {
        if (GetData.CurrentMaxLevel != 1 || GuidePlane.isShow) return;
        if (LocalDataManager.GetBool(LocalKey.IsOpenRewardRedBag, false)) return;
        LocalDataManager.SetBool(LocalKey.IsOpenRewardRedBag, true);
        SDKManager.OpenRewardRedBag(null, null);
    }

    /// <summary>
    /// The tapped cell's group, split into the members that clear (returned) and the caged ones (which only lose
    /// their cage). A group large enough for a special loses the tapped cell, which becomes the special.
    /// </summary>
    public List<PositionItem> CreateProp(PositionItem cell, out bool makesSpecial, ref List<PositionItem> caged)
    {
        List<PositionItem> group = m_DicItemToList.TryGetValue(cell, out List<PositionItem> found) ? found : new List<PositionItem> { cell };
        makesSpecial = group.Count >= AppConfigDate.Instance.SkillType_Rocket;
        if (makesSpecial) group.Remove(cell);
        // Sized at once (a big group would grow them five times); the points may take the special's cell too.
        var members = new List<PositionItem>(group.Count);
        foreach (PositionItem member in group)
            (member.prop.contentProp.m_Cage ? caged : members).Add(member);
        allPointsList = new List<PositionItem>(members.Count + 1);
        allPointsList.AddRange(members);
        return members;
    }

    /// <summary>The members fly into the tapped cell, which becomes the special; returns the wait before the refill.</summary>
    float MergeIntoSpecial(PositionItem cell, List<PositionItem> members, List<PositionItem> caged)
    {
        AppConfigDate tuning = AppConfigDate.Instance;
        allPointsList.Add(cell);
        PlayCurveMove(cell, members);
        ChangeProp(cell, members.Count + caged.Count);
        DisableContent(members);
        PositionItem.Static_NoticeCollect(members, cell, tuning.m_combinePropDur);
        DelayFunction.Static_RunFunctionForSeconds(cell.OnPlaydoubleComBineProp, cell, tuning.m_combinePropEffectWaitTime);
        return tuning.m_combinePropDur + tuning.m_combinePropWaitTime;
    }

    void PlayCurveMove(PositionItem cell, List<PositionItem> members)
    {
        AppConfigDate tuning = AppConfigDate.Instance;
        float dur = tuning.m_combinePropDur;
        Sprite lastSprite = cell.GetSprite();
        var flights = new GameObject[members.Count + 1];
        for (int i = 0; i < members.Count; i++)
        {
            PositionItem member = members[i];
            lastSprite = member.GetSprite();
            member.OnPlayAttractMove(lastSprite, cell, tuning.m_combinePropMove, tuning.m_combinePropScaleCurve, tuning.m_combinePropAlphaCurve, dur, 0f);
            flights[i] = member.m_attractMove.gameObject;
        }
        cell.OnPlayAttractMove(lastSprite, cell, tuning.m_combinePropMove, tuning.m_combinePropScaleCurve, tuning.m_combinePropAlphaCurve, dur, 0f);
        flights[members.Count] = cell.m_attractMove.gameObject;
        DelayFunction.Static_DeactivateForSeconds(flights, dur);
        cell.m_content.SetIconDelay(dur);
    }

    static void DisableContent(List<PositionItem> cells)
    {
        foreach (PositionItem cell in cells) cell.m_content.gameObject.SetActive(false);
    }

    /// <summary>A special made by a group counts in its daily task; one made by a tutorial's demonstration does not.</summary>
    static void CountMadeSpecial(int task)
    {
        if (!GuidePlane.isShow) ConfigManager.updateTaskNumById(task, 1);
    }

    /// <summary>The tapped cell becomes the special for a group of <paramref name="count"/> + 1 pieces (none when too small).</summary>
    public void ChangeProp(PositionItem cell, int count)
    {
        int size = count + 1;
        AppConfigDate tuning = AppConfigDate.Instance;
        PropType special;
        if (size >= tuning.SkillType_Windmill)
        {
            special = WindmillOf(cell.prop.contentProp.m_Colour);
            CountMadeSpecial(7);
        }
        else if (size >= tuning.SkillType_Bomb)
        {
            special = PropType.Bomb0;
            CountMadeSpecial(6);
        }
        else if (size >= tuning.SkillType_Rocket + 1) special = PropType.Rocket1;
        else if (size >= tuning.SkillType_Rocket) special = PropType.Rocket0;
        else return;
        cell.m_content.ChangePropHide(special);
    }

    /// <summary>Side damage of a plain group: code 1 on every existing 4-neighbour of every member.</summary>
    static void SideEliminate(List<PositionItem> members, Dictionary<PositionItem, int> hits)
    {
        foreach (PositionItem member in members) member.SideEliminate(hits);
    }

    // The side hits of the last group tap, emptied for the next. Taken out while in use, so a tap started by a
    // hit's damage gets a table of its own. A cleared table lists its new keys in the order they come, as a new one.
    Dictionary<PositionItem, int> spareHits = new();

    Dictionary<PositionItem, int> TakeHits()
    {
        Dictionary<PositionItem, int> hits = spareHits ?? new Dictionary<PositionItem, int>();
        spareHits = null;
        return hits;
    }

    void ReturnHits(Dictionary<PositionItem, int> hits)
    {
        hits.Clear();
        spareHits = hits;
    }
}
