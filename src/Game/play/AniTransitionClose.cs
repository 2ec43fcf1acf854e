namespace Game;

/// <summary>
/// The closing of a panel, added to the panel's object by its close handler: shrinks from its current scale and
/// fades out, then destroys the whole panel.
/// </summary>
public class AniTransitionClose : PanelTransition
{
    protected override float AlphaDirection => -1f;

    public void Close(float _CurrValue, float _TargetValue, float _dur) =>
        Begin(_CurrValue, _TargetValue, _dur, transform.localScale, 1f);

    protected override void OnFinished() => Destroy(gameObject);
}
