using Engine.UI;

namespace Game;

/// <summary>
/// Rocket effects: a launch flash, then two heads flying outward along the rocket's axis with a fiery trail
/// and sparks, in step with the walk that clears the cells they pass.
/// </summary>
public static class RocketEffects
{
    /// <summary>A fired rocket; <paramref name="burst"/> adds the bang of a rocket a windmill made.</summary>
    public static GameObject Single(string name, string axisName, float launch, bool burst)
    {
        GameObject root = EffectKit.Root(name);
        if (burst)
        {
            EffectKit.Flash(root.transform, EffectKit.Gold, 2.2f, 0f);
            EffectKit.Shower(root.transform, EffectArt.Spark, EffectKit.Gold, EffectKit.Fire, 18, 3f, 0.35f, 0f);
        }
        Transform axis = EffectKit.Part(axisName, root.transform);
        Lane(axis, launch, null);
        return root;
    }

    /// <summary>
    /// One rocket lane on its axis part: the launch flash and the pair of heads. Combinations lay several lanes
    /// side by side; <paramref name="launchFrom"/> adds a tuning-read wait to the launch time.
    /// </summary>
    public static RocketFlight Lane(Transform axis, float launch, Func<float> launchFrom)
    {
        EffectKit.Flash(axis, EffectKit.Gold, 1.6f, launch, launchFrom, 0.3f);
        RocketFlight flight = axis.gameObject.AddComponent<RocketFlight>();
        flight.delay = launch;
        flight.delayFrom = launchFrom;
        flight.heads.Add(Head("Head0", axis, 0f));
        flight.heads.Add(Head("Head1", axis, 180f));
        return flight;
    }

    static Transform Head(string name, Transform axis, float angle)
    {
        Transform head = EffectKit.Part(name, axis);
        EffectKit.Trail(head, 0.7f, new Color(1f, 0.5f, 0.1f, 0.95f), 0.5f);
        EffectKit.Trail(head, 0.25f, new Color(1f, 0.97f, 0.8f, 0.95f), 0.18f);
        EffectKit.Stream(head, EffectArt.Spark, EffectKit.Gold, Color.white, 90f, 0.4f, 0.4f, 0.9f);
        EffectKit.Stream(head, EffectArt.Glow, new Color(1f, 0.5f, 0.1f, 0.8f), EffectKit.Gold, 50f, 0.5f, 0.3f, 0.4f);
        Image look = EffectKit.Picture("Rocket", head, EffectArt.RocketHead, 1.3f, 0.65f, Color.white);
        look.transform.localEulerAngles = new Vector3(0f, 0f, angle);
        head.gameObject.SetActive(false);
        return head;
    }
}
