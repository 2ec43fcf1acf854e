namespace Engine.UI;

/// <summary>
/// Keeps at most one of its toggles on: turning one on turns the others off. Unless
/// <see cref="allowSwitchOff"/> is set, the toggle that is on cannot be switched off by itself, and when the
/// group starts with none on, its first toggle is turned on.
/// </summary>
public class ToggleGroup : Behaviour
{
    readonly List<Toggle> toggles = new();

    public bool allowSwitchOff;

    public void RegisterToggle(Toggle toggle)
    {
        if (!toggles.Contains(toggle)) toggles.Add(toggle);
    }

    public void UnregisterToggle(Toggle toggle) => toggles.Remove(toggle);

    /// <summary>Turns every other toggle of the group off.</summary>
    public void NotifyToggleOn(Toggle toggle, bool sendCallback = true)
    {
        foreach (Toggle other in toggles.ToArray())
        {
            if (ReferenceEquals(other, toggle) || !other.isOn) continue;
            ForceOff(other, sendCallback);
        }
    }

    public bool AnyTogglesOn() => toggles.Exists(t => t.isOn);

    internal bool AnyOtherToggleOn(Toggle toggle) => toggles.Exists(t => t.isOn && !ReferenceEquals(t, toggle));

    public IEnumerable<Toggle> ActiveToggles() => toggles.Where(t => t.isOn).ToArray();

    public Toggle? GetFirstActiveToggle() => toggles.Find(t => t.isOn);

    /// <summary>Switches all toggles off, even when switching off is not allowed.</summary>
    public void SetAllTogglesOff(bool sendCallback = true)
    {
        foreach (Toggle t in toggles.ToArray()) ForceOff(t, sendCallback);
    }

    protected internal override void Start() => EnsureValidState();
    protected internal override void OnEnable() => EnsureValidState();

    /// <summary>One toggle on when switching off is not allowed; never more than one.</summary>
    public void EnsureValidState()
    {
        if (!allowSwitchOff && !AnyTogglesOn() && toggles.Count > 0) toggles[0].isOn = true;
        Toggle? first = GetFirstActiveToggle();
        if (first != null) NotifyToggleOn(first);
    }

    void ForceOff(Toggle t, bool sendCallback)
    {
        bool allow = allowSwitchOff;
        allowSwitchOff = true;
        try
        {
            if (sendCallback) t.isOn = false;
            else t.SetIsOnWithoutNotify(false);
        }
        finally { allowSwitchOff = allow; }
    }
}
