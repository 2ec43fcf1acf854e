using Engine.Tweening;

namespace Game;

/// <summary>
/// Laying a level's codes on a cell: the piece from the Layout layer and the obstacle from the Layout2 layer with
/// its value. The tap, fill and damage rules call the same per-kind set-ups during play.
/// </summary>
public partial class PositionItem
{
    // Layout colour codes 0..5 (green, blue, red, yellow, purple, orange) to colours.
    static readonly ColourType[] LayoutColours = { ColourType.Colour4, ColourType.Colour5, ColourType.Colour1, ColourType.Colour3, ColourType.Colour6, ColourType.Colour2 };

    static readonly Dictionary<int, PropType> LayoutSpecials = new()
    {
        [(int)LayoutType.Rocket0] = PropType.Rocket0,
        [(int)LayoutType.Rocket1] = PropType.Rocket1,
        [(int)LayoutType.Bomb0] = PropType.Bomb0,
    };

    static readonly Dictionary<int, PropType> LayoutCollectibles = new()
    {
        [(int)LayoutType.Collect2] = PropType.Collect2,
        [(int)LayoutType.Collect1] = PropType.Collect1,
    };

    /// <summary>The colour of a Layout colour code (0..5), or Null for another code.</summary>
    public static ColourType ColourOfLayout(int code) => code >= 0 && code < LayoutColours.Length ? LayoutColours[code] : ColourType.Null;

    /// <summary>The piece of a Layout code; a code without a meaning leaves the piece the reset left.</summary>
    public void SetLayout(int layout, bool isPlay)
    {
        prop.layoutType = (LayoutType)layout;
        if (ColourOfLayout(layout) is var colour && colour != ColourType.Null) m_content.ChangeColour(colour, isPlay);
        else if (LayoutSpecials.TryGetValue(layout, out PropType special)) m_content.ChangeProp(special, isPlay);
        else if (layout >= (int)LayoutType.windmillGreen && layout <= (int)LayoutType.windmillOrange)
            m_content.ChangeProp(PropType.Windmill0 + (int)ColourOfLayout(layout - (int)LayoutType.windmillGreen), isPlay);
        else if (LayoutCollectibles.TryGetValue(layout, out PropType collectible)) m_content.ChangeCollect(collectible, isPlay);
        else if (layout == (int)LayoutType.Dianhua) SetTelephone(isPlay);
        else if (layout == (int)LayoutType.Random) m_content.RandomColour();
    }

    void SetTelephone(bool isPlay)
    {
        m_content.ChangeCollect(PropType.Dianhua, isPlay);
        if (isPlay) m_MianBaoJiScaleXY.playAni((int)LayoutType.Dianhua);
        else m_MianBaoJiScaleXY.transform.DOKill();
    }

    // Layout2 code -> set-up with the level's value; hit points are set by the set-up where the kind has them.
    static readonly Dictionary<Layout2Type, Action<PositionItem, int, bool>> Obstacles = new()
    {
        [Layout2Type.Box] = (c, v, _) => c.WithHp(v).SetBoxPosition(),
        [Layout2Type.Cage] = (c, v, _) => c.WithHp(v).SetCagePosition(),
        [Layout2Type.Stone] = (c, _, _) => c.SetStonePosition(),
        [Layout2Type.DriftingBottle] = (c, v, _) => c.WithHp(v).SetDriftingBottlePosition(),
        [Layout2Type.Ice] = (c, v, _) => c.WithHp(v).SetIcePosition(),
        [Layout2Type.Key] = (c, v, _) => c.WithHp(v).SetKeyPosition(),
        [Layout2Type.Ball] = (c, v, play) => c.WithHp(v).SetBallPosition(play),
        [Layout2Type.Stove] = (c, _, _) => c.WithHp(1).SetStove(),
        [Layout2Type.ColourBox] = (c, v, _) => c.SetColourBoxPosition(v),
        [Layout2Type.Crown] = (c, _, _) => c.SetCrown(c.prop.m_CanEliminated),
        [Layout2Type.Null] = (c, _, _) => c.SetNullPosition(),
    };

    /// <summary>
    /// The obstacle of a Layout2 code with its Layout2Prop value. The 2x2 codes (gold, bookshelf, cup) do nothing
    /// here: whole blocks are set up by the layout's block pass.
    /// </summary>
    public void SetLayout2(int layout, int _prop, bool isPlayAni)
    {
        m_MianBaoJiScaleXY.isloop = false;
        prop.m_BeforePropHP = _prop;
        prop.layout2Type = (Layout2Type)layout;
        if (Obstacles.TryGetValue((Layout2Type)layout, out var setUp)) setUp(this, _prop, isPlayAni);
    }

    PositionItem WithHp(int hp)
    {
        prop.m_PropHP = hp;
        return this;
    }

    ContentProp Piece => prop.contentProp;

    void ShowObstacle(string sprite)
    {
        m_Layout2.gameObject.SetActive(true);
        if (!string.IsNullOrEmpty(sprite)) CommonFunction.SetSprite(m_Layout2, sprite);
    }

    void HideObstacle() => m_Layout2.gameObject.SetActive(false);

    void HideContent() => m_content.gameObject.SetActive(false);

    public void SetBoxPosition()
    {
        prop.m_Fill = FillType.Fixed;
        ShowObstacle("Box" + prop.m_PropHP);
        HideContent();
        Piece.m_type = ItemType.Box;
    }

    /// <summary>A cage over the piece, which keeps its kind; two layers look heavier than one.</summary>
    public void SetCagePosition()
    {
        prop.m_Fill = FillType.Fixed;
        ShowObstacle(prop.m_PropHP switch { 2 => "Cage2", 1 => "Cage", _ => null });
        Piece.m_Cage = true;
    }

    public void SetStonePosition()
    {
        prop.m_Fill = FillType.Fixed;
        ShowObstacle("Stone");
        HideContent();
        Piece.m_type = ItemType.Stone;
    }

    public void SetDriftingBottlePosition()
    {
        prop.m_Fill = FillType.Normal;
        HideObstacle();
        m_content.DriftingBottle(prop.m_PropHP);
    }

    /// <summary>Ice over the piece, which keeps its colour; two layers show thicker ice.</summary>
    public void SetIcePosition()
    {
        prop.m_Fill = FillType.Fixed;
        m_Ice.gameObject.SetActive(true);
        CommonFunction.SetSprite(m_Ice, prop.m_PropHP == 2 ? "Ice2" : "Ice1");
        Piece.m_beforeType = ItemType.Normal;
        Piece.m_type = ItemType.Ice;
    }

    /// <summary>The bread machine: a fixed obstacle that never breaks.</summary>
    public void SetKeyPosition()
    {
        prop.m_Fill = FillType.Fixed;
        ShowObstacle("Mianbaoji");
        Piece.m_type = ItemType.Key;
        HideContent();
    }

    public void SetBallPosition(bool isPlay)
    {
        prop.m_Fill = FillType.Normal;
        HideObstacle();
        m_content.ChangeBall(prop.m_PropHP, isPlay);
    }

    public void SetStove()
    {
        prop.m_Fill = FillType.Fixed;
        HideObstacle();
        m_content.Stove(1);
    }

    /// <summary>A colour box: its value indexes the settings table of colours, which also gives its hit points.</summary>
    public void SetColourBoxPosition(int index)
    {
        int[] colours = AppConfigDate.Instance.ChangeColour;
        if (colours == null || index < 0 || index >= colours.Length)
        {
            Log.Error($"Cell {name}: colour box index {index} is outside the settings table ChangeColour ({colours?.Length ?? 0} entries); no box is placed");
            return;
        }
        prop.m_PropHP = Piece.m_extra = colours[index];
        prop.m_Fill = FillType.Fixed;
        ShowObstacle("ColourBox_" + colours[index]);
        HideContent();
        Piece.m_type = ItemType.ColourBox;
    }

    /// <summary>A crown that can break (stage 2) or not yet (stage 1).</summary>
    public void SetCrown(bool pd)
    {
        prop.m_CanEliminated = pd;
        prop.m_Fill = FillType.Fixed;
        HideObstacle();
        m_content.Crown(pd ? 2 : 1);
    }

    /// <summary>An empty cell: no piece, nothing shown, waiting for the fill.</summary>
    public void SetNullPosition()
    {
        prop.m_Fill = FillType.Normal;
        HideObstacle();
        HideContent();
        Piece.m_type = ItemType.Null;
        prop.IsNull = true;
        prop.IsQuicksand = true;
    }
}
