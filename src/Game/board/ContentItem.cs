using Engine.Animation;
using Engine.UI;

namespace Game;

/// <summary>
/// The view of a cell's piece, and the only writer of the cell's piece record: each writer sets the record of
/// <see cref="m_Owner"/> and redraws in the same step, so what is drawn is always what the record says. The view
/// lives as long as its cell; it is hidden and shown, never destroyed, and follows the cell's moving anchor.
/// Writers are in ContentItem.Writers.cs, drawing in ContentItem.Draw.cs, the 2x2 parts in ContentItem.Quad.cs.
/// </summary>
public partial class ContentItem : MyBehaviour
{
    /// <summary>The piece sprite.</summary>
    public Image m_Icon;
    /// <summary>The windmill's colour sprite.</summary>
    public Image m_windmill;
    /// <summary>Special-piece objects: 0 base, 1 horizontal rocket, 2 vertical rocket, 3 bomb, 4 windmill.</summary>
    public List<GameObject> m_PropList = new();
    /// <summary>The special objects' container.</summary>
    public GameObject m_Specials;
    /// <summary>Wind-up scales of a tapped special: 0 horizontal rocket, 1 vertical rocket, 2 bomb, 3 windmill.</summary>
    public List<CurveScaleXY> m_PropScaleXY = new();
    /// <summary>Idle animators of the horizontal (0) and vertical (1) rocket.</summary>
    public List<Animator> m_AnimatorS = new();
    public Animator m_BombAnimator;
    /// <summary>The icon's animator: "消失" (disappear) and "抖动" (shake).</summary>
    public Animator iconAnimator;
    /// <summary>Refusal and idle-hint wobble.</summary>
    public CurveRotate m_FailRotate;
    public CurveScale m_FailScale;
    /// <summary>Shake before a shuffle or swap.</summary>
    public VibrationScreenRandom m_ChangeShake;
    public PositionItem m_Owner;
    /// <summary>The 2x2 overlay when this cell anchors a gold cup, gold block or bookshelf.</summary>
    public PosHorse m_PosHorse;
    public PosGold m_PosGold;
    public PosBookShelf m_PosBookShelf;
    /// <summary>The next special redraw plays the pop.</summary>
    public bool needPropScale;
    /// <summary>The icon animation has played.</summary>
    public bool hadPlay;

    public const string DisappearTrigger = "消失";
    public const string ShakeTrigger = "抖动";

    /// <summary>The record written: always the owner's current one, which the fill replaces when pieces move.</summary>
    ContentProp Record => m_Owner.prop.contentProp;

    // Every special object with its animator (none for the windmill), in m_PropList order from 1.
    (GameObject piece, Animator animator) SpecialOf(PropType type) => type switch
    {
        PropType.Rocket0 => (m_PropList[1], m_AnimatorS[0]),
        PropType.Rocket1 => (m_PropList[2], m_AnimatorS[1]),
        PropType.Bomb0 => (m_PropList[3], m_BombAnimator),
        >= PropType.Windmill0 and <= PropType.Windmill6 => (m_PropList[4], null),
        _ => (null, null),
    };

    // False once every special object is hidden, until one is shown again (only the special's redraw shows
    // one): a redraw of a plain piece then leaves the five objects unread, and a refill redraws dozens. Their
    // container is switched off with them, so showing and hiding the view passes over all five.
    bool specialsMayShow = true;

    internal void HideSpecials()
    {
        ForgetDrawn();
        if (!specialsMayShow) return;
        foreach (GameObject piece in m_PropList) piece.SetActive(false);
        m_Specials.SetActive(false);
        specialsMayShow = false;
    }

    // The container comes on with every special object still off, so each one shown wakes as it did under an
    // open container.
    void OpenSpecials()
    {
        specialsMayShow = true;
        m_Specials.SetActive(true);
    }

    /// <summary>Shown or hidden after the delay (the next frame for 0).</summary>
    public void SetActive(bool active, float delay)
    {
        DelayFunction.Static_RunFunctionForSeconds(() => gameObject.SetActive(active), m_Owner.gameObject, delay);
    }

    // Zero Euler angles are the identity turn; set as such, without the trigonometry (every moving piece asks).
    public void m_IconRecover() => m_Icon.transform.localRotation = Quaternion.identity;
}
