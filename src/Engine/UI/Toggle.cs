namespace Engine.UI;

/// <summary>
/// An on/off switch: a click flips <see cref="isOn"/>, the check <see cref="graphic"/> fades in when on and
/// out when off, and <see cref="onValueChanged"/> reports changes. In a <see cref="ToggleGroup"/> at most
/// one toggle is on (exactly one unless the group allows switching off).
/// </summary>
public class Toggle : Selectable, IPointerClickHandler
{
    public enum ToggleTransition { None, Fade }

    [Serializable]
    public sealed class ToggleEvent : UIEvent<bool> { }

    bool on;
    ToggleGroup? toggleGroup;

    public ToggleTransition toggleTransition = ToggleTransition.Fade;
    /// <summary>The check mark, shown while on.</summary>
    public Graphic? graphic;
    public ToggleEvent onValueChanged = new();

    /// <summary>Seconds of the check mark's fade.</summary>
    const float FadeSeconds = 0.1f;

    public bool isOn
    {
        get => on;
        set => Set(value, true);
    }

    public ToggleGroup? group
    {
        get => toggleGroup;
        set
        {
            if (ReferenceEquals(toggleGroup, value)) return;
            toggleGroup?.UnregisterToggle(this);
            toggleGroup = value;
            if (toggleGroup == null || !isActiveAndEnabled) return;
            toggleGroup.RegisterToggle(this);
            if (on) toggleGroup.NotifyToggleOn(this);
        }
    }

    public void SetIsOnWithoutNotify(bool value) => Set(value, false);

    public virtual void OnPointerClick(PointerEventData e)
    {
        if (!IsInteractable()) return;
        isOn = !isOn;
    }

    protected internal override void OnEnable()
    {
        base.OnEnable();
        toggleGroup?.RegisterToggle(this);
        ShowCheck(instant: true);
    }

    /// <summary>The check mark is usually assigned after the toggle is added; show its state once it is set up.</summary>
    protected internal override void Start() => ShowCheck(instant: true);

    protected internal override void OnDisable()
    {
        toggleGroup?.UnregisterToggle(this);
        base.OnDisable();
    }

    void Set(bool value, bool notify)
    {
        if (on == value) return;
        // The group's last toggle that is on stays on when switching off is not allowed.
        if (!value && toggleGroup is { isActiveAndEnabled: true, allowSwitchOff: false } g && isActiveAndEnabled && !g.AnyOtherToggleOn(this))
            return;
        on = value;
        if (on && toggleGroup is { isActiveAndEnabled: true } && isActiveAndEnabled) toggleGroup.NotifyToggleOn(this, notify);
        ShowCheck(instant: toggleTransition == ToggleTransition.None);
        if (notify) onValueChanged.Invoke(on);
    }

    void ShowCheck(bool instant)
    {
        if (graphic) graphic!.CrossFadeAlpha(on ? 1f : 0f, instant ? 0f : FadeSeconds, true);
    }
}
