using Engine.Tweening;
using Engine.UI;

namespace brimorakit;

/// <summary>
/// The pointing-hand hint: the hand drops in and taps, a ring pulses out under it, then a pause; for ever.
/// The sequence is built once; switching on restarts it from the beginning, switching off pauses it.
/// </summary>
public class DogHandAni : Behaviour
{
    const float Step = 0.16f, Long = 0.32f, Pause = 0.88f;
    const float HandStartScale = 3f, CircleEndScale = 2.5f;

    public GameObject hand;
    public GameObject circle;
    Sequence _seq;

    public void aniOnOff(bool isOn)
    {
        if (!hand || !circle) return;
        CanvasGroup handGroup = Group(hand), circleGroup = Group(circle);
        hand.transform.localScale = Vector3.one * HandStartScale;
        handGroup.alpha = 0f;
        circle.transform.localScale = Vector3.one;
        circleGroup.alpha = 0f;
        _seq ??= Build(handGroup, circleGroup);
        if (isOn) _seq.Restart();
        else _seq.Pause();
    }

    Sequence Build(CanvasGroup handGroup, CanvasGroup circleGroup)
    {
        Sequence seq = Tween.Sequence().SetLink(gameObject).SetAutoKill(false).SetLoops(-1, LoopType.Restart);
        seq.Append(handGroup.DOFade(1f, Step))
           .Append(hand.transform.DOScale(1f, Step))
           .Append(circleGroup.DOFade(1f, Step))
           .AppendInterval(Step)
           .Append(circleGroup.DOFade(0f, Step))
           // The ring grows over its hold and its fade-out.
           .Insert(4 * Step, circle.transform.DOScale(CircleEndScale, Long).SetEase(Ease.OutSine))
           .Append(handGroup.DOFade(0f, Long))
           .AppendInterval(Pause);
        return seq;
    }

    static CanvasGroup Group(GameObject go) => go.GetComponent<CanvasGroup>() ?? go.AddComponent<CanvasGroup>();
}
