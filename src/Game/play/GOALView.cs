using Engine.Hosting;

namespace Game;

/// <summary>
/// The goal bar. So far only its flags of the two collectible goals: true while the level's goal 416 (Collect1)
/// or 410 (Collect2) is open; the board queues those collectibles only then.
/// </summary>
public partial class GOALView : MyBehaviour
{
    public static bool m_isCollect1;
    public static bool m_isCollect2;

    static GOALView() => StaticReset.Register(() => m_isCollect1 = m_isCollect2 = false);
}
