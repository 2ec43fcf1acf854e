/*
 * Clears child objects, plays the flight of reward icons, finds children by path and assigns
 * values while telling whether they changed. The flight takes its sideways slot from
 * GetRandByIndex and its fade from AlphaSetter, then hands the built sequence to the caller. The
 * lookup and assignment helpers keep no state.
 */
using Engine.Tweening;
using Engine.UI;

namespace brimorakit;

public static partial class CommFun
{
    const float FlightSpread = 250f;

    public static void DestroyAllChild(Transform transform)
    {
        if (transform == null) return;
        // Counts down so that the indexes still to visit stay valid even if a destroyed child
        // leaves the list at once.
        for (int i = transform.childCount - 1; i >= 0; i--) Object.Destroy(transform.GetChild(i).gameObject);
    }

    /// <summary>
    /// The flight of one reward icon: it bursts from <paramref name="origin"/> to a spread position (its slot of
    /// <paramref name="totalNum"/>), squashes, waits, then flies to <paramref name="target"/> and fades out.
    /// </summary>
    public static Sequence SingleReceiveItemAni(GameObject obj, Vector3 origin, Vector3 target, int totalNum, int index)
    {
        Transform t = obj.transform;
        // A finished flight leaves scale and alpha at 0, so both are reset before the object flies
        // again.
        t.localScale = Vector3.one;
        t.position = origin;
        Action<float> setAlpha = AlphaSetter(obj);
        setAlpha(1f);
        // With 5 icons a step is 125, so index 0 lands 212.5 to 287.5 left of the origin, a little
        // past the spread; a single icon gets 0.
        float dx = GetRandByIndex(-FlightSpread, FlightSpread, totalNum, index);
        float dy = Tools.rangeInt(-100, 249);
        // Halfway across and 200 above the landing point, so the two short moves draw an arc.
        var apex = new Vector3((origin.x + (origin.x + dx)) / 2f, origin.y + dy + 200f, origin.z);
        var landing = new Vector3(origin.x + dx, origin.y + dy, origin.z);
        Sequence flight = Tween.Sequence().SetTarget(t)
            .AppendInterval(Tools.rangeInt(0, 3) * 0.06f)
            .Append(t.DOMove(apex, 0.09f).SetEase(Ease.OutSine))
            .Append(t.DOMove(landing, 0.09f).SetEase(Ease.InSine))
            .Append(t.DOScale(new Vector3(1.1f, 0.9f, 1f), 0.12f))
            .Append(t.DOScale(new Vector3(0.95f, 1.05f, 1f), 0.12f))
            .Append(t.DOScale(Vector3.one, 0.12f))
            .AppendInterval(0.36f)
            .Append(t.DOMove(target, 0.24f))
            .Append(Tween.To(setAlpha, 1f, 0f, 0.12f));
        return flight.OnComplete(() => t.localScale = Vector3.zero);
    }

    static Action<float> AlphaSetter(GameObject obj)
    {
        if (obj.GetComponent<CanvasGroup>() is { } group) return a => group.alpha = a;
        // Reads the colour again at each call, so a tint changed during the flight survives the
        // fade.
        if (obj.GetComponent<Graphic>() is { } graphic) return a => graphic.color = new Color(graphic.color.r, graphic.color.g, graphic.color.b, a);
        return _ => { };
    }
}

/// <summary>Finding a child by path.</summary>
public static class GameObjectHelper
{
    public static Transform find(GameObject obj, string path) => obj == null ? null : find(obj.transform, path);

    public static Transform find(Transform transform, string path) => transform?.Find(path);
}

/// <summary>Assignments that tell whether they changed anything.</summary>
public static class SetPropertyUtilityExt
{
    public static bool SetColor(ref Color current, Color value)
    {
        if (current.Equals(value)) return false;
        current = value;
        return true;
    }

    public static bool SetClass<T>(ref T current, T value) where T : class
    {
        // Two nulls count as unchanged, and an equal but distinct object is not stored: the old
        // reference stays.
        if (ReferenceEquals(current, value) || (current != null && current.Equals(value))) return false;
        current = value;
        return true;
    }
}
