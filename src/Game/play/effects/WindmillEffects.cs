using Engine.Animation;
using Engine.Tweening;
using Engine.UI;

namespace Game;

/// <summary>
/// Windmill effects: the rainbow burst of a fired windmill, the glowing ball that flies to each piece of its
/// colour (moved by the board), and the marks left on the pieces it reached.
/// </summary>
public static class WindmillEffects
{
    public static GameObject Fire()
    {
        GameObject root = EffectKit.Root(SpecialEffectTemplates.WindmillFire);
        Transform t = root.transform;
        EffectKit.Flash(t, Color.white, 3f, 0f, null, 0.6f);
        for (int i = 0; i < 6; i++)
        {
            Image ray = EffectKit.Picture("Ray" + i, t, EffectArt.Flame, 2.4f, 0.5f, EffectKit.Rainbow(i));
            ray.rectTransform.pivot = new Vector2(0f, 0.5f);
            ray.transform.localEulerAngles = new Vector3(0f, 0f, i * 60f);
            EffectKit.Track(ray, 0f, 1.2f, null, Ease.OutCubic).Scale(0.2f, 1.3f);
            EffectKit.Track(ray, 0.6f, 0.6f).Fade(0.9f, 0f);
        }
        Image wheel = EffectKit.BookPicture("Wheel", t, "Windmill0", 1.3f);
        EffectSpin spin = wheel.gameObject.AddComponent<EffectSpin>();
        spin.degreesPerSecond = -720f;
        EffectKit.Track(wheel, 0f, 0.4f, null, Ease.OutBack).Scale(1f, 1.5f);
        EffectKit.Track(wheel, 1f, 0.4f).Fade(1f, 0f);
        ParticleSystem swirl = EffectKit.Shower(t, EffectArt.Spark, EffectKit.Rainbow(0), EffectKit.Rainbow(3), 40, 3f, 0.45f, 0f, lifetime: 0.9f);
        swirl.rotationOverLifetime.enabled = true;
        return root;
    }

    /// <summary>The flying ball; not pooled, the board moves it and removes it after it lands.</summary>
    public static GameObject Flight()
    {
        GameObject root = EffectKit.Root(SpecialEffectTemplates.WindmillFlight);
        Transform t = root.transform;
        EffectKit.Trail(t, 0.8f, new Color(1f, 0.45f, 0.9f, 0.9f), 0.3f);
        EffectKit.Trail(t, 0.35f, new Color(1f, 1f, 1f, 0.95f), 0.18f);
        EffectKit.Stream(t, EffectArt.Spark, EffectKit.Rainbow(2), EffectKit.Rainbow(4), 120f, 0.45f, 0.45f, 0.6f);
        Image halo = EffectKit.Picture("Halo", t, EffectArt.Puff, 1.1f, 1.1f, new Color(1f, 0.5f, 0.95f, 0.75f));
        EffectSpin breathe = halo.gameObject.AddComponent<EffectSpin>();
        breathe.degreesPerSecond = 0f;
        breathe.pulse = 0.15f;
        breathe.pulseRate = 6f;
        EffectKit.Picture("Core", t, EffectArt.Puff, 0.5f, 0.5f, Color.white);
        return root;
    }

    /// <summary>A glowing ring that settles on a piece and keeps pulsing until the board hides it.</summary>
    public static GameObject Mark(string name, Color color)
    {
        GameObject root = EffectKit.Root(name);
        Image glow = EffectKit.Picture("Glow", root.transform, EffectArt.Glow, 1.5f, 1.5f, new Color(color.r, color.g, color.b, 0.75f));
        EffectKit.Track(glow, 0f, 0.25f, null, Ease.OutBack).Scale(0.3f, 1f);
        Image ring = EffectKit.Picture("Ring", root.transform, EffectArt.Ring, 1.2f, 1.2f, color);
        EffectSpin pulse = ring.gameObject.AddComponent<EffectSpin>();
        pulse.degreesPerSecond = 0f;
        pulse.pulse = 0.12f;
        pulse.pulseRate = 3f;
        EffectKit.Shower(root.transform, EffectArt.Spark, color, EffectKit.Gold, 10, 1.2f, 0.3f, 0f, lifetime: 0.5f);
        return root;
    }
}
