/*
 * Builds the object tree of a bomb effect; the tracks and particle bursts attached to it then play
 * it at each showing. Single adds a pulsing glow and leaves the rest to Blast, which the bomb pair
 * in CombineEffects also uses, at a larger size. Start times are passed as functions, so bursts
 * read them anew whenever they are enabled.
 */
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
        // Starts on the same function that Blast gets, so the glow goes out just as the blast
        // begins.
        EffectKit.Track(spark, 0f, 0.08f, fuse).Fade(0.9f, 0f);
        Blast(root.transform, 5.2f, fuse);
        return root;
    }

    /// <summary>The blast itself, <paramref name="sizeCells"/> across, at the tuned moment.</summary>
    public static void Blast(Transform parent, float sizeCells, Func<float> at)
    {
        // Particle speeds derive from this, in cells per second: a size of 5.2 gives 2.6 here and
        // fire at up to 11.7.
        float reach = sizeCells / 2f;
        EffectKit.Shower(parent, EffectArt.Smoke, new Color(0.35f, 0.3f, 0.32f, 0.75f), new Color(0.62f, 0.56f, 0.52f, 0.6f),
            16, reach * 2f, 1.3f, 0f, at, lifetime: 1.1f);
        Image core = EffectKit.Picture("Fireball", parent, EffectArt.Glow, sizeCells * 0.8f, sizeCells * 0.8f, new Color(1f, 0.5f, 0.12f));
        EffectKit.Track(core, 0f, 0.15f, at, Ease.OutCubic).Scale(0.3f, 1.2f).Appearing();
        // Overlaps the last 0.05 seconds of the growth and ends 0.6 seconds after the blast time.
        EffectKit.Track(core, 0.1f, 0.5f, at, Ease.InQuad).Fade(1f, 0f);
        EffectKit.Flash(parent, new Color(1f, 0.95f, 0.7f), sizeCells * 0.6f, 0f, at, 0.3f);
        EffectKit.ShockRing(parent, new Color(1f, 0.75f, 0.3f), sizeCells * 1.1f, 0f, at, 0.4f);
        EffectKit.Shower(parent, EffectArt.Puff, new Color(1f, 0.35f, 0.05f), new Color(1f, 0.8f, 0.2f), 50, reach * 4.5f, 1.1f, 0f, at, lifetime: 0.5f);
        EffectKit.Shower(parent, EffectArt.Spark, Color.white, EffectKit.Gold, 26, reach * 6f, 0.5f, 0f, at, lifetime: 0.5f, gravity: 0.4f);
    }
}
