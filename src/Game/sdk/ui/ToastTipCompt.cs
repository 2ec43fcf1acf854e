using Engine.Tweening;
using Engine.UI;

namespace brimorakit;

/// <summary>
/// The SDK's toast, a child of the SDK root: pops in (scale 0.7 to 1, up 100, fade in, a quarter second),
/// holds for the caller's duration, floats up 50 more while fading out, then hides. A new toast cuts the
/// running one short. Runs on real time, so it shows while the game clock is stopped.
/// </summary>
public class ToastTipCompt : Behaviour
{
    public const string SeqId = "ToastTipCompt_SeqId";
    const float PopSeconds = 0.25f, FadeSeconds = 0.5f;
    const float PopRise = 100f, FadeRise = 50f, StartScale = 0.7f;

    public CanvasGroup alphaGroup;
    public Text Lb_Tips;

    public void init(string str, object value1, float duration)
    {
        CommFun.SetLabel(Lb_Tips, str, value1);
        gameObject.SetActive(true);
        transform.SetAsLastSibling();
        Tween.Kill(SeqId);
        alphaGroup.alpha = 0f;
        transform.localScale = Vector3.one * StartScale;
        transform.localPosition = Vector3.zero;
        Tween.Sequence().SetId(SeqId).SetLink(gameObject).SetUpdate(true)
            .Append(transform.DOScale(1f, PopSeconds))
            .Join(transform.DOLocalMoveY(PopRise, PopSeconds).SetRelative())
            .Join(alphaGroup.DOFade(1f, PopSeconds))
            .AppendInterval(duration)
            .Append(transform.DOLocalMoveY(FadeRise, FadeSeconds).SetRelative())
            .Join(alphaGroup.DOFade(0f, FadeSeconds))
            .AppendCallback(() => gameObject.SetActive(false));
    }
}
