namespace Game;

/// <summary>The closing of a panel that is shown again later: as the close, but the panel ends inactive and opaque.</summary>
public class AniTransitionHide : PanelTransition
{
    protected override float AlphaDirection => -1f;

    public void Close(float _CurrValue, float _TargetValue, float _dur) =>
        Begin(_CurrValue, _TargetValue, _dur, transform.localScale, 1f);

    protected override void OnFinished()
    {
        gameObject.SetActive(false);
        canvasGroup.alpha = 1f;
        Destroy(this);
    }
}
