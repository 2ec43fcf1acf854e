using Engine.Hosting;

namespace Game;

/// <summary>The tutorial panel. So far only its flag: true while the panel is shown.</summary>
public partial class GuidePlane : MyBehaviour
{
    public static bool isShow;

    static GuidePlane() => StaticReset.Register(() => isShow = false);
}
