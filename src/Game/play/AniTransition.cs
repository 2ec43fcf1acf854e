namespace Game;

/// <summary>The pop-in of a panel: grows from a smaller scale and fades in from transparent, then stops.</summary>
public class AniTransition : PanelTransition
{
    protected override float AlphaDirection => 1f;

    public void Open(float _CurrValue, float _TargetValue, float _dur)
    {
        Begin(_CurrValue, _TargetValue, _dur, Vector3.one, 0f);
        ApplyScale();
    }

    protected override void OnFinished() { }
}
