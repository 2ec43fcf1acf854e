using Engine.Hosting;

namespace Game;

/// <summary>
/// The effect pool: an effect is taken from its template's free instances (or made under the effect layer),
/// shown at a cell, and after 4 s hidden and returned. An effect without a template shows nothing.
/// </summary>
public static class EffectManager
{
    const float Lifetime = 4f;
    static readonly Dictionary<string, List<GameObject>> free = new();

    static EffectManager() => StaticReset.Register(free.Clear);

    /// <summary>The effect at <paramref name="at"/>; with <paramref name="isRetain"/> it keeps its template's own turn.</summary>
    public static GameObject PlayEffect(string name, Transform at, bool isRetain)
    {
        if (!at) return null;
        GameObject effect = Take(name);
        if (!effect) return null;
        effect.transform.position = at.position;
        if (!isRetain) effect.transform.rotation = at.rotation;
        effect.SetActive(true);
        DelayFunction.Static_RunFunctionForSeconds(() => Recycle(name, effect), effect, Lifetime);
        return effect;
    }

    static GameObject Take(string name)
    {
        if (free.TryGetValue(name, out List<GameObject> idle))
        {
            idle.RemoveAll(item => !item);
            if (idle.Count > 0)
            {
                GameObject reused = idle[^1];
                idle.RemoveAt(idle.Count - 1);
                return reused;
            }
        }
        GameObject template = Resources.Load<GameObject>(name);
        if (!template) return null;
        GameObject made = Object.Instantiate(template, LayerControl.LayerEffect, false);
        made.SetActive(false);
        return made;
    }

    static void Recycle(string name, GameObject effect)
    {
        effect.SetActive(false);
        if (!free.TryGetValue(name, out List<GameObject> idle)) free[name] = idle = new List<GameObject>();
        idle.Add(effect);
    }
}
