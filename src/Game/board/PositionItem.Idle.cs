using Engine.Animation;

namespace Game;

/// <summary>The idle animation a cell plays for what it holds: on the obstacle image or on the piece icon.</summary>
public partial class PositionItem
{
    // A cage plays its own idle whatever it holds; otherwise the piece's kind picks the row. The trigger goes
    // to the obstacle animator (true) or the icon animator (false). Looked up, not tested row by row: every fall
    // of a tap asks.
    static readonly (bool onObstacle, string trigger) CageIdle = (true, "牢笼待机");
    static readonly Dictionary<ItemType, (bool onObstacle, string trigger)> IdleRows = new()
    {
        [ItemType.Key] = (true, "电话机待机"),
        [ItemType.Box] = (true, "木箱待机"),
        [ItemType.ColourBox] = (true, "彩箱待机"),
        [ItemType.Ball] = (false, "气球待机"),
        [ItemType.DriftingBottle] = (false, "漂流瓶待机"),
        [ItemType.Stove] = (false, "灯泡待机"),
        [ItemType.Crown] = (false, "兔子待机"),
    };

    public void UpdateAni()
    {
        ContentProp piece = prop.contentProp;
        if (piece.m_Cage) PlayIdle(CageIdle);
        else if (IdleRows.TryGetValue(piece.m_type, out var row)) PlayIdle(row);
        else
        {
            ClearAniIcon();
            ClearAniLayer2();
        }
    }

    void PlayIdle((bool onObstacle, string trigger) row)
    {
        Animator playing = row.onObstacle ? m_Layer2Ani : m_IconAni;
        if (row.onObstacle) ClearAniIcon();
        else ClearAniLayer2();
        if (row.onObstacle) obstacleRestNode = null;
        else iconIdleAtRest = false;
        playing.enabled = true;
        playing.SetTrigger(row.trigger);
    }

    // The icon's idle animator is off and its node at rest, as the last clear left it: only an idle played on
    // the icon moves it (nothing else holds the node), so clearing again would read two objects for nothing.
    bool iconIdleAtRest;

    // The obstacle's node is also placed and scaled from outside, so it is known at rest only by its place
    // stamp: any write to it or above it changes the stamp. While it holds, the last clear's result stands and
    // neither the animator nor the node's fields are read again (every fall of a tap clears it).
    Transform obstacleRestNode;
    int obstacleRestStamp;

    public void ClearAniIcon()
    {
        if (iconIdleAtRest) return;
        Clear(m_IconAni);
        iconIdleAtRest = m_IconAni;
    }

    public void ClearAniLayer2()
    {
        if (obstacleRestNode is not null && !obstacleRestNode.MovedSince(obstacleRestStamp)) return;
        Clear(m_Layer2Ani);
        obstacleRestNode = m_Layer2Ani ? m_Layer2Ani.transform : null;
        if (obstacleRestNode is not null) obstacleRestStamp = obstacleRestNode.placeStamp;
    }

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
