using Engine.Hosting;
using Engine.Tweening;
using Engine.UI;

namespace Game;

/// <summary>
/// The one shared toast line above the windows. Each text pops it in (scale 0.7 to 1, up 100, fade in, a
/// quarter second), holds it half a second, floats it up 50 more while fading out, then hides it; the
/// object stays for the next text. A new text cuts the running one short and starts again.
/// </summary>
public class Toast : Behaviour
{
    public const string SeqId = "Toast_SeqId";
    const float PopSeconds = 0.25f, HoldSeconds = 0.5f, FadeSeconds = 0.5f;
    const float PopRise = 100f, FadeRise = 50f, StartScale = 0.7f;

    public static Toast _instacne;

    static Toast() => StaticReset.Register(() => _instacne = null);

    public CanvasGroup alphaGroup;
    public Text Lb_Tips;

    /// <summary>The shared toast, made under the window layer when there is no live one.</summary>
    public static Toast Create()
    {
        if (!_instacne) _instacne = CommonFunction.InstancePrefab<Toast>(ResourceId.Toast, LayerControl.LayerWindowUI);
        return _instacne;
    }

    public void SetText(string str)
    {
        CommonFunction.SetLabel(Lb_Tips, str);
        transform.SetAsLastSibling();
        Tween.Kill(SeqId);
        gameObject.SetActive(true);
        transform.localPosition = Vector3.zero;
        transform.localScale = Vector3.one * StartScale;
        alphaGroup.alpha = 0f;
        Tween.Sequence().SetId(SeqId).SetLink(gameObject)
            .Append(transform.DOScale(1f, PopSeconds))
            .Join(transform.DOLocalMoveY(PopRise, PopSeconds).SetRelative())
            .Join(alphaGroup.DOFade(1f, PopSeconds))
            .AppendInterval(HoldSeconds)
            .Append(transform.DOLocalMoveY(FadeRise, FadeSeconds).SetRelative())
            .Join(alphaGroup.DOFade(0f, FadeSeconds))
            .AppendCallback(() => gameObject.SetActive(false));
    }
}
