namespace Game;

/// <summary>
/// What stands in a cell. The record travels with the piece: when a piece moves from A to B, B gets a clone of
/// A's record. Clones share the references to scene objects (2x2 cores, flight origin, bubble overlay).
/// </summary>
public class PositionProp
{
    public PositionItem owner;
    public ContentProp contentProp = new();
    /// <summary>Already scored in this move.</summary>
    public bool IsScore;
    /// <summary>May score in this move.</summary>
    public bool IsCanScore;
    /// <summary>Holds no piece.</summary>
    public bool IsNull;
    /// <summary>Empty for the diagonal fill.</summary>
    public bool IsQuicksand;
    /// <summary>Taken by a clear set.</summary>
    public bool IsNeedClear;
    /// <summary>Visited by the side-damage search of a special.</summary>
    public bool IsNeedClearProp;
    /// <summary>The special here has started its effect.</summary>
    public bool IsDetonate;
    /// <summary>Pass-through cell: void for borders, open for falling pieces.</summary>
    public bool IsAcross;
    public FillType m_Fill = FillType.Normal;
    public BorderType m_BorderType = BorderType.Normal;
    public ShieldType m_shield = ShieldType.Normal;
    public CollectType m_collect = CollectType.Normal;
    /// <summary>Crown state: a crown breaks only while this is set.</summary>
    public bool m_CanEliminated = true;
    public int m_PropHP = 1;
    /// <summary>Bookshelf slot 1..5 to the colour it still needs (core cell only).</summary>
    public Dictionary<int, ColourType> m_BookShelf = new();
    public bool IsCollectAnimition;
    /// <summary>Core cell of the 2x2 object this cell belongs to.</summary>
    public PositionItem m_CorePos;
    /// <summary>Core cell of the 2x2 object this cell borders.</summary>
    public PositionItem m_CorePosAround;
    /// <summary>Where this cell's goal flight starts instead of the cell.</summary>
    public Transform CollectOrigin;
    public Layout2Type layout2Type = Layout2Type.Normal;
    public LayoutType layoutType;
    /// <summary>The level's Layout2Prop value as laid out.</summary>
    public int m_BeforePropHP = 1;
    public PosBubble m_Bubble;
    public BubbleType m_BeltBubbleType = BubbleType.Normal;

    public bool IsShield => m_shield == ShieldType.Shield;
    public bool IsVoid => m_BorderType == BorderType.Null;

    /// <summary>A copy for the cell the piece moves to; the bookshelf map is copied, <see cref="m_collect"/> is not.</summary>
    public PositionProp Clone()
    {
        var copy = (PositionProp)MemberwiseClone();
        copy.contentProp = contentProp.Clone();
        copy.m_BookShelf = new Dictionary<int, ColourType>(m_BookShelf);
        copy.m_collect = CollectType.Normal;
        return copy;
    }

    /// <summary>
    /// Becomes what <see cref="Clone"/> of <paramref name="source"/> gives, in this record's own objects: a fall
    /// copies a record into every cell a piece lands in, and a new record with its piece and bookshelf for each
    /// was most of a refill's garbage. The owner links stay this record's.
    /// </summary>
    public void CopyFrom(PositionProp source)
    {
        contentProp.CopyFrom(source.contentProp);
        IsScore = source.IsScore;
        IsCanScore = source.IsCanScore;
        IsNull = source.IsNull;
        IsQuicksand = source.IsQuicksand;
        IsNeedClear = source.IsNeedClear;
        IsNeedClearProp = source.IsNeedClearProp;
        IsDetonate = source.IsDetonate;
        IsAcross = source.IsAcross;
        m_Fill = source.m_Fill;
        m_BorderType = source.m_BorderType;
        m_shield = source.m_shield;
        m_collect = CollectType.Normal;
        m_CanEliminated = source.m_CanEliminated;
        m_PropHP = source.m_PropHP;
        m_BookShelf.Clear();
        foreach (KeyValuePair<int, ColourType> slot in source.m_BookShelf) m_BookShelf.Add(slot.Key, slot.Value);
        IsCollectAnimition = source.IsCollectAnimition;
        m_CorePos = source.m_CorePos;
        m_CorePosAround = source.m_CorePosAround;
        CollectOrigin = source.CollectOrigin;
        layout2Type = source.layout2Type;
        layoutType = source.layoutType;
        m_BeforePropHP = source.m_BeforePropHP;
        m_Bubble = source.m_Bubble;
        m_BeltBubbleType = source.m_BeltBubbleType;
    }

    /// <summary>The reset of every layout and of a cell whose piece left. Owner, role and laid-out value stay.</summary>
    public void Clear()
    {
        contentProp.Clear();
        IsScore = IsCanScore = IsNull = IsQuicksand = false;
        IsNeedClear = IsNeedClearProp = IsDetonate = IsAcross = false;
        m_Fill = FillType.Normal;
        m_BorderType = BorderType.Normal;
        m_shield = ShieldType.Normal;
        m_CanEliminated = true;
        m_PropHP = 1;
        m_BookShelf.Clear();
        IsCollectAnimition = false;
        m_CorePos = null;
        m_CorePosAround = null;
        CollectOrigin = null;
        m_Bubble = null;
        layout2Type = Layout2Type.Null;
        layoutType = LayoutType.Random;
        m_BeltBubbleType = BubbleType.Bubble;
    }

    /// <summary>Leaves a plain piece with no obstacle.</summary>
    public void Remove()
    {
        contentProp.m_type = ItemType.Normal;
        contentProp.m_skillType = SkillType.Normal;
        layout2Type = Layout2Type.Normal;
    }
}
