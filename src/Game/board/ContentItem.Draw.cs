using System.Globalization;
using Engine.Animation;
using Engine.Rendering;
using Engine.Tweening;

namespace Game;

/// <summary>Drawing the piece from its record, the specials' pops and the disappear animation.</summary>
public partial class ContentItem
{
    // Kinds drawn by a sprite named after the record; plain pieces and the others have rules of their own below.
    static readonly Dictionary<ItemType, Func<ContentProp, string>> SpriteNames = new()
    {
        [ItemType.Collect] = r => r.m_Prop.Name(),
        [ItemType.Key] = _ => "",
        [ItemType.Box] = _ => "",
        [ItemType.ColourBox] = _ => "",
        [ItemType.Stone] = _ => "",
        [ItemType.Ball] = r => "Ball_" + r.m_extra,
        [ItemType.DriftingBottle] = r => "Pingzhongshi" + r.m_extra,
        [ItemType.Stove] = r => "deng" + r.m_extra,
        [ItemType.Crown] = r => "Crown_" + r.m_extra,
        [ItemType.HongBao] = _ => "Hongbao",
    };

    static readonly PropType[] Collectibles = { PropType.Collect1, PropType.Collect2, PropType.Dianhua };

    /// <summary>"Icon" + (colour + 6 x size hint): Icon1 .. Icon6 plain, then the rocket, bomb and windmill hints.</summary>
    public static string PlainSprite(ContentProp r) => IconName((int)r.m_Colour + 6 * (int)r.m_skillType);

    // Every regroup redraws every piece: the names are made once.
    static readonly string[] IconNames = Enumerable.Range(0, 32).Select(i => "Icon" + i.ToString(CultureInfo.InvariantCulture)).ToArray();

    static string IconName(int index) =>
        index >= 0 && index < IconNames.Length ? IconNames[index] : "Icon" + index.ToString(CultureInfo.InvariantCulture);

    /// <summary>Redraws the piece from its record; a kind without a drawing of its own becomes a random colour.</summary>
    public void SetIcon(bool play)
    {
        m_Icon.gameObject.SetActive(true);
        HideSpecials();
        ContentProp r = Record;
        if (r.m_type == ItemType.Prop)
        {
            m_Icon.gameObject.SetActive(false);
            SetPropIcon(r.m_Prop);
            SetIconSprite("");
            return;
        }
        if (r.m_type == ItemType.Ice)
        {
            // A collectible frozen in ice shows as itself; otherwise the piece under the ice as a plain one.
            SetIconSprite(Array.IndexOf(Collectibles, r.m_Prop) >= 0 ? r.m_Prop.Name() : PlainSprite(r));
            return;
        }
        if (r.m_type == ItemType.Normal)
        {
            ShowIconSprite(PlainIcon((int)r.m_Colour + 6 * (int)r.m_skillType));
            RememberPlain(r);
        }
        else if (SpriteNames.TryGetValue(r.m_type, out Func<ContentProp, string> name)) SetIconSprite(name(r));
        else RandomColour();
    }

    // The plain pictures by icon index, looked up by name once per host: a tap redraws dozens of pieces in new
    // colours, and a look-up by name goes through three string tables.
    static readonly Sprite[] PlainIcons = new Sprite[IconNames.Length];

    static ContentItem() => Engine.Hosting.StaticReset.Register(() => Array.Clear(PlainIcons));

    /// <summary>The picture <see cref="PlainSprite"/> names for the icon index.</summary>
    static Sprite PlainIcon(int index)
    {
        if (index < 0 || index >= PlainIcons.Length) return LoadManager.LoadSprite(IconName(index));
        Sprite known = PlainIcons[index];
        return known ? known : PlainIcons[index] = LoadManager.LoadSprite(IconNames[index]);
    }

    // The plain piece this view last drew (its icon shown, the specials hidden); any other drawing forgets it,
    // so a redraw that would give the same picture can be left out.
    bool plainDrawn;
    ColourType drawnColour;
    SkillType drawnSkill;

    void RememberPlain(ContentProp r)
    {
        plainDrawn = true;
        drawnColour = r.m_Colour;
        drawnSkill = r.m_skillType;
    }

    void ForgetDrawn() => plainDrawn = false;

    /// <summary>The view already shows a plain piece of the record's colour with this hint.</summary>
    bool ShowsPlain(ContentProp r, SkillType skill) =>
        plainDrawn && r.m_type == ItemType.Normal && r.m_Colour == drawnColour && skill == drawnSkill && r.m_skillType == skill;

    // The icon's last sprite look-up: every regroup redraws every piece, mostly with the name it already shows.
    string lookedUpName;
    Sprite lookedUpSprite;

    void SetIconSprite(string name) => ShowIconSprite(string.IsNullOrEmpty(name) ? null : IconSpriteNamed(name));

    void ShowIconSprite(Sprite sprite)
    {
        m_Icon.sprite = sprite;
        m_Icon.enabled = m_Icon.sprite;
    }

    Sprite IconSpriteNamed(string name)
    {
        if (lookedUpSprite && name == lookedUpName) return lookedUpSprite;
        lookedUpName = name;
        return lookedUpSprite = LoadManager.LoadSprite(name);
    }

    /// <summary>Shows the special's object (over its base) and plays the pop asked for by the last delayed redraw.</summary>
    public void SetPropIcon(PropType type)
    {
        ForgetDrawn();
        OpenSpecials();
        m_PropList[0].SetActive(true);
        for (int i = 1; i < m_PropList.Count; i++) m_PropList[i].SetActive(false);
        var (piece, animator) = SpecialOf(type);
        if (type != PropType.RocketCross && piece)
        {
            piece.SetActive(true);
            if (animator) animator.enabled = true;
            if (piece == m_PropList[4]) CommonFunction.SetSprite(m_windmill, type.Name());
        }
        if (needPropScale) ScaleBigAndSmall();
        needPropScale = false;
    }

    /// <summary>Redraws after t seconds; a special drawn so plays its pop on the redraw after that.</summary>
    public void SetIconDelay(float t)
    {
        DelayFunction.Static_RunFunctionForSeconds(() =>
        {
            SetIcon(false);
            if (Record.m_type == ItemType.Prop) needPropScale = true;
        }, m_Owner.gameObject, t);
    }

    /// <summary>The disappear animation of a plain piece.</summary>
    public void HideIcon(Action callback = null)
    {
        if (Record.m_type != ItemType.Normal) return;
        iconAnimator.enabled = true;
        iconAnimator.SetTrigger(DisappearTrigger);
    }

    /// <summary>The pop of a special: up to 1.2 times its size and back.</summary>
    public void ScaleBigAndSmall()
    {
        var (piece, animator) = SpecialOf(Record.m_Prop);
        if (!piece) return;
        Vector3 size = piece.transform.localScale;
        Pop(piece.transform, animator, size, size * 1.2f, size);
    }

    /// <summary>The pop-in of a special: from nothing up to 1.5 times its size and back to 1.</summary>
    public void ScaleBigAndSmall01()
    {
        var (piece, animator) = SpecialOf(Record.m_Prop);
        if (!piece) return;
        Pop(piece.transform, animator, Vector3.zero, Vector3.one * 1.5f, Vector3.one);
    }

    static void Pop(Transform piece, Animator animator, Vector3 from, Vector3 peak, Vector3 end)
    {
        if (animator) animator.enabled = false;
        piece.DOKill();
        piece.localScale = from;
        Tween.Sequence()
            .Append(piece.DOScale(peak, 0.3f))
            .Append(piece.DOScale(end, 0.1f))
            .OnComplete(() =>
            {
                if (animator) animator.enabled = true;
            })
            .SetTarget(piece);
    }
}
