namespace Game;

/// <summary>
/// Carried by every played effect instance: shows it at a point and puts it back on its free list a fixed
/// time later (scaled time: a paused game holds the return), then hides it. The return is not cancellable;
/// hiding the effect early does not bring it back sooner, and an instance destroyed while out never returns.
/// It remembers the local rotation and scale the instance was made with: a reused instance starts from them
/// again, so a turn or scale left by its last caller does not carry over to the next one.
/// </summary>
public class EffectPool : Behaviour
{
    /// <summary>Seconds an instance stays out after each play.</summary>
    public float DefTime = 4f;

    public float SetDefTime { set => DefTime = value; }

    Quaternion madeRotation = Quaternion.identity;
    Vector3 madeScale = Vector3.one;

    /// <summary>Records the instance's own local rotation and scale as the ones every later play starts from.</summary>
    public void RememberShape()
    {
        madeRotation = transform.localRotation;
        madeScale = transform.localScale;
    }

    /// <summary>Plays a reused instance from the rotation and scale it was made with.</summary>
    public void Replay(List<EffectPool> freeList, Transform at)
    {
        transform.localRotation = madeRotation;
        transform.localScale = madeScale;
        Play(freeList, at);
    }

    public void Play(List<EffectPool> freeList, Transform at)
    {
        transform.position = at.position;
        gameObject.SetActive(true);
        DelayFunction.Static_RunFunctionForSeconds(() => Return(freeList), gameObject, DefTime);
    }

    void Return(List<EffectPool> freeList)
    {
        freeList.Add(this);
        gameObject.SetActive(false);
    }
}
