using Engine.Animation;

namespace Game;

/// <summary>The idle animation a cell plays for what it holds: on the obstacle image or on the piece icon.</summary>
public partial class PositionItem
{
    // First match wins; the trigger goes to the obstacle animator (true) or the icon animator (false).
    static readonly (Func<ContentProp, bool> holds, bool onObstacle, string trigger)[] IdleRows =
    {
        (p => p.m_Cage, true, "牢笼待机"),
        (p => p.m_type == ItemType.Key, true, "电话机待机"),
        (p => p.m_type == ItemType.Box, true, "木箱待机"),
        (p => p.m_type == ItemType.ColourBox, true, "彩箱待机"),
        (p => p.m_type == ItemType.Ball, false, "气球待机"),
        (p => p.m_type == ItemType.DriftingBottle, false, "漂流瓶待机"),
        (p => p.m_type == ItemType.Stove, false, "灯泡待机"),
        (p => p.m_type == ItemType.Crown, false, "兔子待机"),
    };

    public static IEnumerable<string> IdleTriggers => IdleRows.Select(row => row.trigger);

    public void UpdateAni()
    {
        foreach (var (holds, onObstacle, trigger) in IdleRows)
        {
            if (!holds(prop.contentProp)) continue;
            Animator playing = onObstacle ? m_Layer2Ani : m_IconAni;
            if (onObstacle) ClearAniIcon();
            else ClearAniLayer2();
            playing.enabled = true;
            playing.SetTrigger(trigger);
            return;
        }
        ClearAniIcon();
        ClearAniLayer2();
    }

    public void ClearAniIcon() => Clear(m_IconAni);

    public void ClearAniLayer2() => Clear(m_Layer2Ani);

    static void Clear(Animator animator)
    {
        if (!animator) return;
        animator.enabled = false;
        Transform t = animator.transform;
        t.localPosition = Vector3.zero;
        t.localRotation = Quaternion.identity;
        t.localScale = Vector3.one;
    }
}
