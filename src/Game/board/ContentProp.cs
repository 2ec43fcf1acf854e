namespace Game;

/// <summary>
/// The piece in a cell, part of <see cref="PositionProp"/>. Written only through the cell's piece view
/// (<see cref="ContentItem"/>), which redraws in the same step.
/// </summary>
public class ContentProp
{
    public ItemType m_type = ItemType.Null;
    public PositionItem owner;
    /// <summary>The kind under ice.</summary>
    public ItemType m_beforeType;
    public ColourType m_Colour;
    /// <summary>The hint for the size of the piece's group.</summary>
    public SkillType m_skillType;
    public PropType m_Prop;
    public bool m_Cage;
    /// <summary>Colour value of a balloon or colour box; stage of a bottle, stove or crown.</summary>
    public int m_extra;
    /// <summary>Anchor (bottom-left cell) of a 2x2 object.</summary>
    public bool IsQuadCore;
    /// <summary>Goal event name of a plain piece, "" when none.</summary>
    public string GOALID = "";
    /// <summary>Combination hint marker on the piece.</summary>
    public GameObject m_blendTips;

    public ContentProp Clone() => (ContentProp)MemberwiseClone();

    /// <summary>Every field of <paramref name="source"/> but the owner, which stays this piece's.</summary>
    public void CopyFrom(ContentProp source)
    {
        m_type = source.m_type;
        m_beforeType = source.m_beforeType;
        m_Colour = source.m_Colour;
        m_skillType = source.m_skillType;
        m_Prop = source.m_Prop;
        m_Cage = source.m_Cage;
        m_extra = source.m_extra;
        IsQuadCore = source.IsQuadCore;
        GOALID = source.GOALID;
        m_blendTips = source.m_blendTips;
    }

    /// <summary>Back to no piece; the owner stays.</summary>
    public void Clear()
    {
        m_extra = 0;
        IsQuadCore = false;
        m_Cage = false;
        m_beforeType = ItemType.Normal;
        m_Colour = ColourType.Null;
        m_skillType = SkillType.Normal;
        m_Prop = 0;
        m_type = ItemType.Null;
        GOALID = "";
        m_blendTips = null;
    }
}
