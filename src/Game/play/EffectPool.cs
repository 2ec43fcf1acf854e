namespace Game;

/// <summary>
/// Carried by every played effect instance: shows it at a point and puts it back on its free list a fixed
/// time later, then hides it. The return is not cancellable; hiding the effect early does not bring it back
/// sooner, and an instance destroyed while out never returns.
/// </summary>
public class EffectPool : Behaviour
{
    /// <summary>Seconds an instance stays out after each play.</summary>
    public float DefTime = 4f;

    public float SetDefTime { set => DefTime = value; }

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
