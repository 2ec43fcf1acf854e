namespace Game;

/// <summary>
/// The pop-in of a panel, placed on its template: every time the panel is shown it grows from the shared closed
/// scale to the shown scale and fades in from transparent (timing of the settings asset), then stops.
/// </summary>
public class AniTransition : PanelTransition
{
    /// <summary>Not used.</summary>
    public bool isEnable;

    protected override float AlphaDirection => 1f;

    protected override void OnEnable()
    {
        AppConfigDataOther timing = ACD.other;
        Open(timing.CloseEnd, timing.CloseStart, timing.CloseDur);
    }

    public void Open(float _CurrValue, float _TargetValue, float _dur)
    {
        Begin(_CurrValue, _TargetValue, _dur, Vector3.one, 0f);
        ApplyScale();
    }

    protected override void OnFinished() { }
}
