using Engine.Tweening;
using Engine.UI;

namespace brimorakit;

/// <summary>
/// A pool of reward icons on the SDK root that burst out and fly to a target. The pool is made on first use
/// and reused; the caller's callback runs after a fixed time of real time, whatever happens to the icons, so a
/// grant waiting on the flight is never lost.
/// </summary>
public abstract class RewardIconFlight : Behaviour, IRewardFlight
{
    const float PerIconSeconds = 0.05f, BaseSeconds = 1.05f, Stretch = 1.2f;

    public GameObject itemPrefab;
    public readonly List<GameObject> list = new();
    public int itemNum = 8;

    /// <summary>Icons flying in the last flight.</summary>
    public int ActiveIcons => list.Count(i => i && i.activeSelf);

    /// <summary>How long a flight of <paramref name="count"/> icons takes until its callback.</summary>
    public static float FlightSeconds(int count) => (count * PerIconSeconds + BaseSeconds) * Stretch;

    public abstract void Fly(int count, Vector3 origin, Vector3 target, Engine.Rendering.Sprite icon, Action landed);

    protected void Launch(int active, Vector3 origin, Vector3 target, Engine.Rendering.Sprite icon, float seconds, Action landed)
    {
        MakePool();
        gameObject.SetActive(true);
        transform.SetAsLastSibling();
        for (int i = 0; i < list.Count; i++)
        {
            GameObject item = list[i];
            if (!item) continue;
            Tween.Kill(item.transform);
            item.SetActive(i < active);
            if (i >= active) continue;
            if (icon != null && item.GetComponent<Image>() is { } picture)
            {
                picture.sprite = icon;
                picture.SetNativeSize();
            }
            CommFun.SingleReceiveItemAni(item, origin, target, itemNum, i).SetUpdate(true).SetLink(item).OnKill(() => item.SetActive(false));
        }
        SdkTimer.Once(seconds, () => landed?.Invoke());
    }

    void MakePool()
    {
        if (list.Count > 0 || !itemPrefab) return;
        for (int i = 0; i < itemNum; i++)
        {
            GameObject item = Object.Instantiate(itemPrefab, transform, false);
            item.name = "Icon" + i;
            item.SetActive(false);
            list.Add(item);
        }
    }

    /// <summary>A point given in this flight's space, in world space.</summary>
    protected Vector3 World(Vector3 local) => transform.TransformPoint(local);

    protected Vector3 Local(Vector3 world) => transform.InverseTransformPoint(world);
}
