/*
 * Turns pointer events and the interactable flag into one visual state. The pointer handlers, the
 * interactable setter and OnEnable end in Refresh, which works out the look afresh from the
 * pressed and hovered flags and IsInteractable. That look is a tint on targetGraphic or a scale on
 * the object's own transform. OnDisable undoes both without going through Refresh. Subclasses
 * overriding these methods need to call the base version, as Scrollbar does, or the state goes
 * stale.
 */
namespace Engine.UI;

/// <summary>
/// Base of interactive widgets: an interactable flag (also switched off by canvas groups above it) and a
/// visual transition on its target graphic when hovered, pressed or disabled.
/// </summary>
public class Selectable : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerEnterHandler, IPointerExitHandler
{
    public enum Transition { None, ColorTint, Scale }

    [Serializable]
    public struct ColorBlock
    {
        public Color normalColor, highlightedColor, pressedColor, disabledColor;
        public float colorMultiplier;

        public static ColorBlock defaultColorBlock => new()
        {
            normalColor = Color.white,
            highlightedColor = new Color(0.96f, 0.96f, 0.96f),
            pressedColor = new Color(0.78f, 0.78f, 0.78f),
            disabledColor = new Color(0.78f, 0.78f, 0.78f, 0.5f),
            colorMultiplier = 1f,
        };
    }

    bool interactableFlag = true;
    Vector3 restScale = Vector3.one;
    bool scaled;

    public Transition transition = Transition.ColorTint;
    public ColorBlock colors = ColorBlock.defaultColorBlock;
    /// <summary>Scale factor applied while pressed with the Scale transition.</summary>
    public float pressedScale = 0.92f;
    public Graphic? targetGraphic;

    protected bool isPointerDown { get; private set; }
    protected bool isPointerInside { get; private set; }

    public bool interactable
    {
        get => interactableFlag;
        set
        {
            interactableFlag = value;
            Refresh();
        }
    }

    public Image? image
    {
        get => targetGraphic as Image;
        set => targetGraphic = value;
    }

    /// <summary>Interactable, enabled, and not switched off by a canvas group above it.</summary>
    public virtual bool IsInteractable() => interactableFlag && isActiveAndEnabled && EventSystem.GroupsAllowInteraction(gameObject);

    protected internal override void Awake()
    {
        // A graphic assigned earlier wins; if none is found either, Refresh skips the tint.
        targetGraphic ??= GetComponent<Graphic>();
    }

    /// <summary>Makes this the event system's selected object (input fields take keyboard focus).</summary>
    public virtual void Select() => EventSystem.current?.SetSelectedGameObject(gameObject);

    protected internal override void OnEnable() => Refresh();

    protected internal override void OnDisable()
    {
        isPointerDown = isPointerInside = false;
        RestoreScale();
        // Refresh would pick disabledColor here, since a disabled component is not interactable,
        // so the tint is reset directly.
        if (targetGraphic) targetGraphic!.transitionTint = Color.white;
    }

    public virtual void OnPointerDown(PointerEventData e)
    {
        if (!IsInteractable()) return;
        isPointerDown = true;
        Refresh();
    }

    public virtual void OnPointerUp(PointerEventData e)
    {
        // No IsInteractable check, unlike OnPointerDown, so a widget switched off while held still
        // drops its pressed state.
        isPointerDown = false;
        Refresh();
    }

    public virtual void OnPointerEnter(PointerEventData e)
    {
        isPointerInside = true;
        Refresh();
    }

    public virtual void OnPointerExit(PointerEventData e)
    {
        isPointerInside = false;
        Refresh();
    }

    void Refresh()
    {
        if (isDestroyed || !awoken) return;
        bool usable = IsInteractable();
        if (transition == Transition.ColorTint && targetGraphic)
        {
            // Disabled beats pressed and pressed beats hovered; a held widget keeps pressedColor
            // after the pointer leaves, as OnPointerExit clears only isPointerInside.
            Color tint = !usable ? colors.disabledColor
                : isPointerDown ? colors.pressedColor
                : isPointerInside ? colors.highlightedColor
                : colors.normalColor;
            targetGraphic!.transitionTint = tint * colors.colorMultiplier;
        }
        if (transition == Transition.Scale)
        {
            if (usable && isPointerDown) PressScale();
            else RestoreScale();
        }
    }

    void PressScale()
    {
        // Refresh can run repeatedly during one press; without this check a rest scale of 1 would
        // be saved again as 0.92 and shrink to 0.8464.
        if (scaled) return;
        restScale = transform.localScale;
        transform.localScale = restScale * pressedScale;
        scaled = true;
    }

    void RestoreScale()
    {
        if (!scaled) return;
        // Puts back the saved scale instead of dividing, so pressedScale may change mid-press;
        // other scale changes made during the press are overwritten.
        transform.localScale = restScale;
        scaled = false;
    }
}
