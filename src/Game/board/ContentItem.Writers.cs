using Engine.Tweening;

namespace Game;

/// <summary>The operations that change a cell's piece: each writes the record and redraws.</summary>
public partial class ContentItem
{
    // Weight index (the level's colour order green, blue, red, yellow, purple, orange) to colour.
    static readonly ColourType[] WeightColours = { ColourType.Colour4, ColourType.Colour5, ColourType.Colour1, ColourType.Colour3, ColourType.Colour6, ColourType.Colour2 };

    // Colour to the goal id it counts under ("GOALItem" + its layout code).
    static readonly Dictionary<ColourType, string> GoalIds = new()
    {
        [ColourType.Colour1] = "GOALItem2", [ColourType.Colour2] = "GOALItem5", [ColourType.Colour3] = "GOALItem3",
        [ColourType.Colour4] = "GOALItem0", [ColourType.Colour5] = "GOALItem1", [ColourType.Colour6] = "GOALItem4",
    };

    /// <summary>The colour a level's colour weight of <paramref name="index"/> deals (the last colour past the table).</summary>
    public static ColourType WeightColour(int index) => WeightColours[Math.Clamp(index, 0, WeightColours.Length - 1)];

    /// <summary>The goal id pieces of <paramref name="colour"/> count under, or null for no colour.</summary>
    public static string GoalIdOf(ColourType colour) => GoalIds.GetValueOrDefault(colour);

    /// <summary>
    /// Resets the record at layout. The view is hidden and back at rest (no wobble, shake or pop left from the
    /// level before), so a cell whose code lays no piece shows nothing; every writer shows it again.
    /// </summary>
    public void ItemInit()
    {
        gameObject.SetActive(false);
        StopMotion();
        ContentProp r = Record;
        r.m_extra = 0;
        r.IsQuadCore = false;
        r.m_Cage = false;
        r.m_beforeType = ItemType.Normal;
        r.m_Colour = ColourType.Null;
        r.m_skillType = SkillType.Normal;
        r.m_Prop = PropType.Rocket0;
        r.m_type = ItemType.Null;
        r.GOALID = "";
        r.m_blendTips = null;
        HideSpecials();
        m_PosHorse = null;
        m_PosGold = null;
        m_PosBookShelf = null;
    }

    void StopMotion()
    {
        m_FailRotate.Stop();
        m_FailScale.Stop();
        transform.localScale = Vector3.one;
        transform.localRotation = Quaternion.identity;
        foreach (GameObject piece in m_PropList) piece.transform.DOKill();
    }

    /// <summary>A plain piece of the colour; with <paramref name="show"/> false it is drawn but left as hidden as it was.</summary>
    public void ChangeColour(ColourType colour, bool play, bool show = true)
    {
        if (show) gameObject.SetActive(true);
        Record.m_type = ItemType.Normal;
        Record.m_Colour = colour;
        SetGOALID(colour);
        SetIcon(play);
    }

    /// <summary>A plain piece of a colour drawn by the level's colour weights (shown unless <paramref name="show"/> is false).</summary>
    public void RandomColour(bool show = true)
    {
        HideSpecials();
        Record.m_type = ItemType.Normal;
        m_Owner.prop.layout2Type = Layout2Type.Normal;
        ChangeColour(DrawColour(GameBegin.Static_LevelConfig?.m_weight), false, show);
    }

    static ColourType DrawColour(List<int> weights)
    {
        if (weights == null || weights.Count == 0) return WeightColours[0];
        int index = CommonFunction.RandomIndexByWeight(weights);
        return WeightColours[Math.Min(index, WeightColours.Length - 1)];
    }

    public void ChangeProp(PropType type, bool play)
    {
        gameObject.SetActive(true);
        Record.m_type = ItemType.Prop;
        Record.m_Prop = type;
        SetIcon(play);
        m_Owner.m_positionMove.SetPosition();
    }

    /// <summary>The special is written but the old look stays until a later redraw.</summary>
    public void ChangePropHide(PropType type)
    {
        Record.m_type = ItemType.Prop;
        Record.m_Prop = type;
    }

    public void ChangeCollect(PropType type, bool play, bool show = true)
    {
        if (show) gameObject.SetActive(true);
        Record.m_type = ItemType.Collect;
        Record.m_Prop = type;
        SetIcon(play);
    }

    /// <summary>A balloon of the colour the settings table gives for the index; an index outside it changes nothing.</summary>
    public void ChangeBall(int index, bool play)
    {
        int[] colours = AppConfigDate.Instance.ChangeColour;
        if (colours == null || index < 0 || index >= colours.Length)
        {
            Log.Error($"Cell {m_Owner.name}: balloon colour index {index} is outside the settings table ChangeColour ({colours?.Length ?? 0} entries); the piece is left as it was");
            return;
        }
        gameObject.SetActive(true);
        Record.m_type = ItemType.Ball;
        Record.m_extra = colours[index];
        hadPlay = false;
        SetIcon(play);
    }

    public void DriftingBottle(int extra) => ChangeStaged(ItemType.DriftingBottle, extra);

    public void Stove(int extra) => ChangeStaged(ItemType.Stove, extra);

    public void Crown(int extra) => ChangeStaged(ItemType.Crown, extra);

    void ChangeStaged(ItemType kind, int extra)
    {
        gameObject.SetActive(true);
        Record.m_type = kind;
        Record.m_extra = extra;
        SetIcon(false);
    }

    /// <summary>The hint for a group of n pieces.</summary>
    public void SetSkillType(int n)
    {
        AppConfigDate tuning = AppConfigDate.Instance;
        SkillType skill = n >= tuning.SkillType_Windmill ? SkillType.Windmill
            : n >= tuning.SkillType_Bomb ? SkillType.Bomb
            : n >= tuning.SkillType_Rocket ? SkillType.Rocket
            : SkillType.Normal;
        // Every regroup asks every piece; most already show their hint.
        if (ShowsPlain(Record, skill)) return;
        Record.m_skillType = skill;
        SetIcon(false);
    }

    public void ClearContentItem()
    {
        Record.m_type = ItemType.Null;
        gameObject.SetActive(false);
    }

    public void SetGOALID(ColourType colour)
    {
        if (GoalIds.TryGetValue(colour, out string goal)) Record.GOALID = goal;
    }

    /// <summary>
    /// This view takes over from the view of the cell the piece came from: it starts where that view is and
    /// brings along its combination marker. The record itself is copied by the fill.
    /// </summary>
    public void DeepClone(ContentItem source)
    {
        if (!source) return;
        m_IconRecover();
        transform.position = source.transform.position;
        gameObject.SetActive(true);
        MoveMarker(source);
        SetIcon(false);
    }

    void MoveMarker(ContentItem source)
    {
        ContentProp from = source.Record;
        if (ReferenceEquals(from, Record) || !from.m_blendTips) return;
        GameObject marker = from.m_blendTips;
        marker.transform.SetParent(m_Owner.m_LockMove.transform, false);
        marker.transform.localPosition = Vector3.zero;
        marker.transform.localScale = Vector3.one;
        Record.m_blendTips = marker;
        from.m_blendTips = null;
        if (GameBegin._instance) GameBegin._instance.m_BlendTipsList[marker] = m_Owner;
    }
}
