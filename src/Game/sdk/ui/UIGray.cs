using Engine.Rendering;
using Engine.UI;

namespace brimorakit;

/// <summary>Greys out every picture and text below it (inactive ones too) with one shared grey look; setting the value it has changes nothing.</summary>
public class UIGray : Behaviour
{
    static Material grayMaterial;

    bool _isGray;

    static Material GrayMaterial => grayMaterial ??= LoadMgr.ins.GetRes<Material>(LoadMgr.GrayShaderPath);

    public bool isGray
    {
        get => _isGray;
        set
        {
            if (_isGray == value) return;
            SetGray(value);
        }
    }

    public void SetGray(bool g)
    {
        _isGray = g;
        Material look = g ? GrayMaterial : null;
        foreach (Graphic graphic in GetComponentsInChildren<Graphic>(true))
            if (graphic is Image or Text) graphic.material = look;
    }
}
