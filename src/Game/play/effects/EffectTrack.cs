using Engine.Tweening;
using Engine.UI;

namespace Game;

/// <summary>
/// One eased move of an effect part from its start values to its end values: uniform scale, z angle, alpha of
/// its graphic and local position, each only when switched on. Before its start the part holds the start values,
/// or with <see cref="appear"/> its graphic is not drawn until then.
/// </summary>
public class EffectTrack : EffectBehaviour
{
    public float delay;
    /// <summary>Added to <see cref="delay"/> at each play (a wait that follows the tuning).</summary>
    public Func<float> delayFrom;
    public float duration = 0.3f;
    /// <summary>Added to <see cref="duration"/> at each play.</summary>
    public Func<float> durationFrom;
    public Ease ease = Ease.OutQuad;

    public bool scale;
    public float scaleFrom = 1f, scaleTo = 1f;
    public bool turn;
    public float angleFrom, angleTo;
    public bool fade;
    public float alphaFrom = 1f, alphaTo = 1f;
    public bool move;
    public Vector3 moveFrom, moveTo;
    public bool appear;

    float start, length;
    Graphic graphic;

    protected override void Restart()
    {
        start = StartOf(delay, delayFrom);
        length = StartOf(duration, durationFrom);
        graphic ??= GetComponent<Graphic>();
        Apply(0f);
        Tick();
    }

    protected override void Tick()
    {
        if (appear && graphic) graphic.enabled = age >= start;
        float p = length <= 0f ? (age >= start ? 1f : 0f) : Mathf.Clamp01((age - start) / length);
        Apply(Easing.Evaluate(ease, p));
    }

    void Apply(float k)
    {
        if (scale) transform.localScale = Vector3.one * Mathf.LerpUnclamped(scaleFrom, scaleTo, k);
        if (turn) transform.localEulerAngles = new Vector3(0f, 0f, Mathf.LerpUnclamped(angleFrom, angleTo, k));
        if (move) transform.localPosition = Vector3.LerpUnclamped(moveFrom, moveTo, k);
        if (fade && graphic)
        {
            Color c = graphic.color;
            c.a = Mathf.Clamp01(Mathf.LerpUnclamped(alphaFrom, alphaTo, k));
            graphic.color = c;
        }
    }
}
