using Engine.Rendering;
using Engine.UI;

namespace Game;

/// <summary>A flying copy of a piece: moves between two world positions while its scale and alpha follow curves.</summary>
public class MoveImage : Behaviour
{
    public Image m_Image;
    public CurveMove m_curveMove;
    public CurveScale m_curveScale;
    public CurveAlpha m_curveAlpha;

    public void OnPlay(Sprite sprite, Vector3 from, Vector3 to, Engine.AnimationCurve move, Engine.AnimationCurve scale, Engine.AnimationCurve alpha, float duration, float hideTime)
    {
        SetSizeDelta(68f, 74f);
        SetImage(sprite);
        m_curveMove.OnPlay1(from, to, move, duration, hideTime);
        m_curveScale.OnPlay(scale, duration);
        m_curveAlpha.OnPlay(alpha, m_Image, duration);
    }

    public void SetImage(Sprite sprite) => m_Image.sprite = sprite;

    public void SetSizeDelta(float x, float y) => m_Image.rectTransform.sizeDelta = new Vector2(x, y);
}
