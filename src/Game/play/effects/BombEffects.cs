using Engine.Tweening;
using Engine.UI;

namespace Game;

/// <summary>Bomb effects: a glowing fuse while the bomb waits, then the blast over its diamond.</summary>
public static class BombEffects
{
    /// <summary>A bomb that goes off <paramref name="fuse"/> seconds after it is shown.</summary>
    public static GameObject Single(string name, Func<float> fuse)
    {
        GameObject root = EffectKit.Root(name);
        Image spark = EffectKit.Picture("Fuse", root.transform, EffectArt.Glow, 1.6f, 1.6f, new Color(1f, 0.55f, 0.15f, 0.9f));
        EffectSpin breathe = spark.gameObject.AddComponent<EffectSpin>();
        breathe.degreesPerSecond = 0f;
        breathe.pulse = 0.25f;
        breathe.pulseRate = 5f;
        EffectKit.Track(spark, 0f, 0.08f, fuse).Fade(0.9f, 0f);
        Blast(root.transform, 5.2f, fuse);
        return root;
    }

    /// <summary>The blast itself, <paramref name="sizeCells"/> across, at the tuned moment.</summary>
    public static void Blast(Transform parent, float sizeCells, Func<float> at)
    {
        float reach = sizeCells / 2f;
        EffectKit.Shower(parent, EffectArt.Smoke, new Color(0.45f, 0.42f, 0.45f, 0.7f), new Color(0.7f, 0.66f, 0.62f, 0.5f),
            14, reach * 0.9f, 1.1f, 0f, at, lifetime: 1f);
        EffectKit.Flash(parent, new Color(1f, 0.8f, 0.35f), sizeCells, 0f, at, 0.5f);
        EffectKit.ShockRing(parent, new Color(1f, 0.9f, 0.6f), sizeCells * 1.1f, 0f, at, 0.45f);
        EffectKit.Shower(parent, EffectArt.Glow, new Color(1f, 0.45f, 0.1f), EffectKit.Gold, 36, reach * 2.2f, 0.7f, 0f, at, lifetime: 0.5f);
        EffectKit.Shower(parent, EffectArt.Spark, Color.white, EffectKit.Gold, 22, reach * 3f, 0.4f, 0f, at, lifetime: 0.45f, gravity: 0.4f);
    }
}
