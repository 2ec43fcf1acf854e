using Engine.Animation;
using Engine.Rendering;
using Engine.Tweening;
using Engine.UI;

namespace Game;

/// <summary>The cell's piece view, its flying images and animation components, and what the board asks of them.</summary>
public partial class PositionItem
{
    /// <summary>The view of the piece; every change of the piece goes through it.</summary>
    public ContentItem m_content;
    /// <summary>Curve move of the flying copy <see cref="m_MoveItem"/>.</summary>
    public CurveMove m_CurveMove;
    /// <summary>The flying image of attraction flights.</summary>
    public MoveImage m_attractMove;
    /// <summary>Landing bounce of the piece view.</summary>
    public DropEffect m_DropEffect;
    /// <summary>Squash and pulse of the obstacle image.</summary>
    public CurveScaleXY m_MianBaoJiScaleXY;
    /// <summary>Combination scale of the flying copy, made fresh at each layout.</summary>
    public CurveScale m_CombinePropSclce;
    /// <summary>Arrow alpha, made fresh at each layout.</summary>
    public CurveAlpha m_ArrowAlpha;
    /// <summary>Collect flight of the piece view.</summary>
    public CurveMove m_collcetMove;
    /// <summary>Idle animation of the piece icon and of the obstacle image.</summary>
    public Animator m_IconAni;
    public Animator m_Layer2Ani;

    /// <summary>The piece colour; Colour1 for a cell without a view.</summary>
    public ColourType GetColourType => m_content ? prop.contentProp.m_Colour : ColourType.Colour1;

    /// <summary>Empties the cell after its piece was cleared; ice, collectibles and shielded cells keep theirs.</summary>
    public void ClearContentItem()
    {
        ItemType kind = prop.contentProp.m_type;
        if (kind == ItemType.Ice || kind == ItemType.Collect || prop.IsShield) return;
        if (kind != ItemType.Prop && (prop.m_Fill == FillType.Fixed || !(prop.IsNull || prop.IsQuicksand))) prop.IsCanScore = true;
        if (m_content) m_content.ClearContentItem();
        prop.IsNull = true;
        prop.IsQuicksand = true;
    }

    /// <summary>The hint of a piece in a group of that size.</summary>
    public void SetSkillType(int lenght)
    {
        if (m_content) m_content.SetSkillType(lenght);
    }

    /// <summary>The developer's test colouring: a random colour shown at once.</summary>
    public void TestRandom()
    {
        if (!m_content) return;
        m_content.gameObject.SetActive(true);
        m_content.RandomColour();
    }

    /// <summary>The sprite a piece flying to <paramref name="target"/> shows: this cell's special, or the target's plain icon.</summary>
    public Sprite GetTargetSprite(PositionItem target) => LoadManager.LoadSprite(MoveItemSpriteName(target));

    /// <summary>The flying image from this cell to the target.</summary>
    public void OnPlayAttractMove(Sprite sprite, PositionItem target, Engine.AnimationCurve move, Engine.AnimationCurve scale, Engine.AnimationCurve alpha, float duration, float hideTime)
    {
        m_attractMove.OnPlay(sprite, transform.position, target.transform.position, move, scale, alpha, duration, hideTime);
    }

    public void SetMoveItem(string name) => CommonFunction.SetSprite(m_MoveItem, name);

    public void SetMoveItemPic(PositionItem target) => SetMoveItem(MoveItemSpriteName(target));

    string MoveItemSpriteName(PositionItem target)
    {
        ContentProp piece = prop.contentProp;
        if (piece.m_type != ItemType.Normal) return piece.m_Prop == PropType.RocketCross ? "RocketCorss" : piece.m_Prop.Name();
        return ContentItem.PlainSprite(target.prop.contentProp);
    }

    /// <summary>The piece icon's current sprite (goal flights).</summary>
    public Sprite GetSprite() => m_content ? m_content.m_Icon.sprite : null;

    /// <summary>The obstacle image's current sprite (goal flights of obstacles).</summary>
    public Sprite GetSpriteBox() => m_Layout2 ? m_Layout2.sprite : null;

    /// <summary>The disappear animation on each cell's plain piece.</summary>
    public static void Static_HideContent(List<PositionItem> cells)
    {
        foreach (PositionItem cell in cells)
            if (cell.m_content) cell.m_content.HideIcon();
    }

    /// <summary>The idle hint's pulse along the fall lines: the arrows stay hidden in this game, so it shows nothing.</summary>
    public void Playm_ArrowAlpha(float delay) { }

    /// <summary>The idle hint's wobble on a plain piece; nothing while the tutorial panel is up or on a special.</summary>
    public void Playm_StandbyTips()
    {
        if (GuidePlane.isShow || !m_content || prop.contentProp.m_type == ItemType.Prop) return;
        AppConfigDate tuning = AppConfigDate.Instance;
        float duration = 2.5f * tuning.m_FailFeedbackDur;
        m_content.m_FailRotate.OnPlay(tuning.m_FailFeedbackRotate, duration);
        m_content.m_FailScale.OnPlay(tuning.m_FailFeedbackScale, duration);
    }

    /// <summary>The reset of every layout: records cleared, idle animations stopped, views hidden, anchor on the cell.</summary>
    public void ItemInit()
    {
        prop.Clear();
        fixedProp.Clear();
        poolProp.Clear();
        ClearAniIcon();
        ClearAniLayer2();
        prop.owner = this;
        prop.contentProp.owner = this;
        m_Bubble = BubbleType.Normal;
        m_DropEffect.StopAndRestore();
        m_content.m_ChangeShake.StopAndRestore();
        m_positionMove.transform.localPosition = Vector3.zero;
        foreach (Transform son in m_positionMove.m_sons) son.localPosition = Vector3.zero;
        m_Layout2.gameObject.SetActive(false);
        m_Ice.gameObject.SetActive(false);
        m_BubbleLayout.DOKill();
        m_BubbleLayout.SetActive(false);
        m_CombinePropSclce = Fresh(m_CombinePropSclce, m_MoveItem.gameObject);
        m_ArrowAlpha = Fresh(m_ArrowAlpha, m_Arrow.gameObject);
        m_ArrowAlpha.m_image = m_Arrow;
        m_content.ItemInit();
    }

    static T Fresh<T>(T old, GameObject on) where T : Component, new()
    {
        if (old) Object.DestroyImmediate(old);
        return on.AddComponent<T>();
    }
}
