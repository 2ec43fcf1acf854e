using Engine.Hosting;

namespace Game;

/// <summary>
/// The board zoom. A normal level scales the board layers (this object), the overlays above them, the
/// tutorial board and the effect layer; a tutorial level scales only the tutorial board and the effects.
/// The last zoom is kept so the tutorial panel can re-apply it as a normal one when it closes.
/// </summary>
public class LayerBalckScaleControl : MyBehaviour
{
    public static LayerBalckScaleControl m_instance;

    static LayerBalckScaleControl() => StaticReset.Register(() => m_instance = null);

    public Transform orderLayerTran;
    public Transform backLayerTran;
    public float currentScale = 1f;

    public override void OnAwake() => m_instance = this;

    public void DoScaleNoGuide(float scalf)
    {
        currentScale = scalf;
        ScaleAll(scalf, transform, orderLayerTran, backLayerTran, LayerControl.LayerEffect);
    }

    public void DoScalHaveGuide(float scalf)
    {
        currentScale = scalf;
        ScaleAll(scalf, backLayerTran, LayerControl.LayerEffect);
    }

    public void retSetLayerScale() => DoScaleNoGuide(currentScale);

    public void setinitValue() => ScaleAll(1f, orderLayerTran, backLayerTran);

    static void ScaleAll(float s, params Transform[] targets)
    {
        foreach (Transform t in targets)
            if (t) t.localScale = new Vector3(s, s, 1f);
    }
}
