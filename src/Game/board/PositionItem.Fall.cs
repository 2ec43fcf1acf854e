namespace Game;

/// <summary>
/// The fall of one piece into this cell. The fill gives the cell a path (its start is where the piece was, its
/// end the cell itself) and a stagger; after the stagger a per-frame step moves the cell's moving anchor along the
/// path with the fall law (start speed, acceleration, top speed), shows the piece once it has travelled its show
/// distance, and on landing plays the bounce, hands the pass on (when this cell carries it) and checks for a
/// drop-off. A stop cancels a waiting or running fall.
/// </summary>
public partial class PositionItem
{
    /// <summary>Show distance of the fall whose stagger is running.</summary>
    float m_pendingShowDistance;

    /// <summary>The piece of <paramref name="source"/> (this cell or one upstream) becomes this cell's piece.</summary>
    public void TakePieceFalling(PositionItem source)
    {
        if (source != this)
        {
            TakeRecord(source);
            m_content.DeepClone(source.m_content);
        }
        prop.IsNull = false;
        prop.IsQuicksand = false;
    }

    /// <summary>A lower segment's top slot: emptied and left waiting for the diagonal fill.</summary>
    public void LeaveWaiting()
    {
        prop.Clear();
        prop.IsNull = true;
        prop.IsQuicksand = true;
        m_content.gameObject.SetActive(false);
    }

    /// <summary>The piece's record and overlay of <paramref name="source"/>, copied into this cell's own.</summary>
    void TakeRecord(PositionItem source)
    {
        poolProp.TakeFrom(this, source);
        prop.CopyFrom(source.prop);
        AdoptRecord(prop);
    }

    /// <summary>Takes a record that travelled from another cell; its owner links are brought home.</summary>
    public void AdoptRecord(PositionProp record)
    {
        prop = record;
        prop.owner = this;
        prop.contentProp.owner = this;
    }

    /// <summary>
    /// The straight path of a travel of <paramref name="length"/> cells up the segment from this cell at
    /// <paramref name="index"/>: each step adds the offset of the cell stepped to; beyond the segment's head the
    /// head's own offset repeats, so spawned pieces queue above it.
    /// </summary>
    public void SetMovePosition(List<PositionItem> segment, int index, int length)
    {
        // Written from the end: the path's start is the last step's sum.
        m_movePosition.Clear();
        System.Runtime.InteropServices.CollectionsMarshal.SetCount(m_movePosition, length + 1);
        Span<Vector3> path = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(m_movePosition);
        path[length] = Vector3.zero;
        for (int s = 1; s <= length; s++)
            path[length - s] = path[length - s + 1] + StepCell(segment, index + s).m_line.moveDistance;
        MoveDistance = CommonFunction.NavDistance(m_movePosition);
    }

    /// <summary>
    /// As <see cref="SetMovePosition"/>, through a portal: the piece goes into the entrance mouth and comes out of
    /// the exit mouth without crossing the space between; the jump is left out of <see cref="MoveDistance"/>.
    /// </summary>
    public void SetMovePositionPortal(List<PositionItem> segment, int index, int length, PortalClass portal)
    {
        m_movePosition.Clear();
        m_movePosition.Add(Vector3.zero);
        float lengthAtExitMouth = 0f;
        for (int s = 1; s <= length; s++)
        {
            PositionItem stepped = StepCell(segment, index + s);
            Vector3 offset = stepped.m_line.moveDistance;
            if (index + s < segment.Count && stepped == portal.m_Entry)
            {
                m_movePosition.Insert(0, m_movePosition[0] + offset * 0.5f);
                lengthAtExitMouth = CommonFunction.NavDistance(m_movePosition);
                m_movePosition.Insert(0, m_movePosition[0] + portal.m_dis);
                m_movePosition.Insert(0, m_movePosition[0] + offset * 0.5f);
                isPortalMoveDistance = true;
                PortalMoveDistance = portal.m_dis.magnitude;
                continue;
            }
            m_movePosition.Insert(0, m_movePosition[0] + offset);
        }
        float total = CommonFunction.NavDistance(m_movePosition);
        if (!isPortalMoveDistance)
        {
            MoveDistance = total;
            return;
        }
        PortalMoveDistanceBefore = total - lengthAtExitMouth - PortalMoveDistance;
        MoveDistance = total - PortalMoveDistance;
    }

    static PositionItem StepCell(List<PositionItem> segment, int at) => at < segment.Count ? segment[at] : segment[^1];

    /// <summary>Puts the moving anchor, and the views on it, at the path's start.</summary>
    public void SetContentPosition()
    {
        if (m_movePosition.Count == 0) return;
        m_positionMove.transform.localPosition = m_movePosition[0];
        m_positionMove.SetPosition();
    }

    /// <summary>Starts the fall after a stagger of <paramref name="k"/> steps; a one-point path is no move.</summary>
    public void OnAnimatorMove_A(int index, float showDistance, int k)
    {
        if (m_movePosition.Count <= 1)
        {
            moveTime = 0f;
            return;
        }
        isMoveShopZero = true;
        moveTime = AppConfigDate.Instance.m_DragInterval * k;
        m_pendingShowDistance = showDistance;
        // Keyed by the cell: a new fall before this one starts moves the start instead of adding one.
        DelayFunction.Static_RunFunctionInfiniteDelay(m_startFall ??= StartFall, this, moveTime);
    }

    // Made once: every fall of a tap schedules its start.
    DelayFunction.VoidDelegate m_startFall;

    void StartFall()
    {
        moveTime = 0f;
        m_isFirstShow = true;
        MoveDistance = CommonFunction.NavDistance(m_movePosition);
        MoveProgress = 0f;
        mProgressShow = m_pendingShowDistance;
        m_startTime = Time.time;
        if (!isMoveShopZero) return;
        Bounce.StopAndRestore();
        DelayFunction.Static_RunFunctionLoopUpdate2(OnAnimatorMove2, this, -1f);
    }

    /// <summary>One frame of a fall.</summary>
    public void OnAnimatorMove2()
    {
        float d = DistanceBySpeedAccTime(m_startTime);
        if (isPortalMoveDistance && d > PortalMoveDistanceBefore) d += PortalMoveDistance;
        bool lands = d > MoveDistance;
        bool shows = m_isFirstShow && d >= mProgressShow;
        // A landing puts the anchor home at once; the path's point is only worth placing when the piece shows there first.
        if (!lands || shows) m_positionMove.transform.localPosition = CommonFunction.GetVector3ByDis(m_movePosition, d);
        if (shows)
        {
            m_isFirstShow = false;
            m_positionMove.SetPosition();
            m_content.gameObject.SetActive(true);
        }
        if (lands) Land();
    }

    void Land()
    {
        MyDebug.Log($"移动结束的Item End{name}");
        m_positionMove.transform.localPosition = Vector3.zero;
        m_content.gameObject.SetActive(true);
        AppConfigDate tuning = AppConfigDate.Instance;
        Bounce.OnPlay(m_line.Direction, tuning.m_dropEndCurve, tuning.m_dropEndDur);
        DelayFunction.Static_RemoveRunFunctionLoopUpdate(OnAnimatorMove2);
        RunEndDelegate();
        CheakCollcet();
    }

    /// <summary>Runs this cell's end delegate once; it is taken off first, since it may give the cell a new one.</summary>
    void RunEndDelegate()
    {
        if (m_normalEndDel == null) return;
        m_BacknormalEndDel = m_normalEndDel;
        m_normalEndDel = null;
        m_BacknormalEndDel();
        m_BacknormalEndDel = null;
    }

    /// <summary>Distance fallen since <paramref name="startTime"/>: speeding up from the start speed, then holding the top speed.</summary>
    public float DistanceBySpeedAccTime(float startTime)
    {
        AppConfigDate tuning = AppConfigDate.Instance;
        return CommonFunction.DistanceBySpeedAccTime(Time.time - startTime, tuning.m_dropInitalVelocity, tuning.m_dropACC, tuning.m_dropMaxVelocity);
    }

    /// <summary>Time the fall law needs for a distance.</summary>
    public static float GetTimeBySpeedAccTime(float distance)
    {
        AppConfigDate tuning = AppConfigDate.Instance;
        return CommonFunction.GetTimeByDisSpeed2(distance, tuning.m_dropInitalVelocity, tuning.m_dropACC, tuning.m_dropMaxVelocity);
    }

    /// <summary>Predicted end of this cell's fall from now: its stagger plus the law's time (a portal's jump costs nothing).</summary>
    public float ConsumeTime() => GetTimeBySpeedAccTime(MoveDistance) + moveTime;

    /// <summary>Stops this cell's move: a waiting stagger never starts and the pass it carried is dropped.</summary>
    public void MoveShopZero()
    {
        isMoveShopZero = false;
        DelayFunction.Static_RemoveRunFunctionLoopUpdate(OnAnimatorMove2);
        StopFastMove();
        m_movePosition.Clear();
        m_normalEndDel = null;
        m_quicksandEndDel = null;
        MoveProgress = 1.1f;
        MoveDistance = -1f;
        m_positionMove.transform.localPosition = Vector3.zero;
    }

    /// <summary>Stops the diagonal fill's timed step; implemented with the diagonal fill.</summary>
    partial void StopFastMove();

    DropEffect Bounce => m_DropEffect ? m_DropEffect : m_DropEffect = m_content.gameObject.AddComponent<DropEffect>();
}
