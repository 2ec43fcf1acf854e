using Engine.Hosting;

namespace Game;

/// <summary>The scene's numbered layers. So far only the background layer, which owns delayed dispatcher sends.</summary>
public partial class LayerControl : LayerTable
{
    public static Transform BackGround;

    static LayerControl() => StaticReset.Register(() => BackGround = null);
}
