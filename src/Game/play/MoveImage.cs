using Engine.Rendering;
using Engine.UI;

namespace Game;

/// <summary>
/// A flying icon: either a curve-driven move between two world positions (the board's own animations) or a
/// steered goal flight (<see cref="m_MoveSystem"/>, started by <see cref="CollectMoveContorl"/>), while its
/// scale and alpha follow curves. A pooled flight stops listening for its return when it is destroyed.
/// </summary>
public class MoveImage : Behaviour
{
    public Image m_Image;
    public CurveMove m_curveMove;
    public CurveScale m_curveScale;
    public CurveAlpha m_curveAlpha;
    public LookAtMoveSystem m_MoveSystem;
    public RectTransform m_imageRectTransform;

    public void OnPlay(Sprite sprite, Vector3 from, Vector3 to, Engine.AnimationCurve move, Engine.AnimationCurve scale, Engine.AnimationCurve alpha, float duration, float hideTime)
    {
        SetSizeDelta(68f, 74f);
        SetImage(sprite);
        // The three curves share their length, so one scheduled step drives them, in the order their own steps
        // would run: a tap starts dozens of flights.
        m_curveMove.OnPlay1(from, to, move, duration, hideTime, ownStep: false);
        m_curveScale.OnPlay(scale, duration, ownStep: false);
        m_curveAlpha.OnPlay(alpha, m_Image, duration, ownStep: false);
        DelayFunction.Static_RunFunctionLoopUpdate2(curvesStep ??= StepCurves, gameObject, -1);
    }

    DelayFunction.VoidDelegate curvesStep;

    void StepCurves()
    {
        // Each curve steps whatever the others return.
        if (m_curveMove.Advance() | m_curveScale.Advance() | m_curveAlpha.Advance()) return;
        DelayFunction.Static_RemoveRunFunctionLoopUpdate(curvesStep);
    }

    public void SetImage(Sprite sprite) => m_Image.sprite = sprite;

    public void SetSizeDelta(float x, float y) => m_Image.rectTransform.sizeDelta = new Vector2(x, y);

    protected override void OnDestroy()
    {
        DispathMethod.removeEvent(LookAtMoveSystem.EntryPoolEvent + gameObject.GetHashCode());
        if (curvesStep != null) DelayFunction.Static_RemoveRunFunctionLoopUpdate(curvesStep);
    }
}
