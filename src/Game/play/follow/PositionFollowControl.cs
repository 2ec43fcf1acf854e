using Engine.Hosting;

namespace Game;

/// <summary>A register of follow anchors kept for tools; its frame step walks the list and changes nothing. Nothing adds to it.</summary>
public class PositionFollowControl : Behaviour
{
    public static PositionFollowControl m_control;
    public List<PositionFollow> list = new();

    static PositionFollowControl() => StaticReset.Register(() => m_control = null);

    protected override void Awake() => m_control = this;

    protected override void OnDestroy()
    {
        if (m_control == this) m_control = null;
    }

    public static void AddiItem(PositionFollow follow)
    {
        if (m_control && follow && !m_control.list.Contains(follow)) m_control.list.Add(follow);
    }

    public static void RemoveItem(PositionFollow follow)
    {
        if (m_control) m_control.list.Remove(follow);
    }
}
