using Engine.Animation;
using Engine.Rendering;
using Engine.Tweening;
using Engine.UI;

namespace Game;

/// <summary>
/// The building blocks the effect templates share: parts, pictures, particle bursts, trails and the usual
/// flash, shock ring and spark shower. Sizes are in board cells (<see cref="Cell"/> units each), times in
/// seconds after the effect is shown, plus a tuning-read part where the effect must keep time with the board.
/// </summary>
public static class EffectKit
{
    public static float Cell => AppConfigDate.Instance.Cell;

    public static readonly Color Fire = new(1f, 0.62f, 0.16f);
    public static readonly Color Gold = new(1f, 0.88f, 0.35f);
    public static readonly Color White = Color.white;

    /// <summary>The six piece colours, for rainbow effects.</summary>
    public static Color Rainbow(int i) => PiecePalette.Of(1 + ((i % 6) + 6) % 6);

    /// <summary>Particles keep their colour for the first half of their lives, then fade out.</summary>
    static Gradient HoldThenFade
    {
        get
        {
            var g = new Gradient();
            g.SetKeys(new[] { new GradientColorKey(Color.white, 0f), new GradientColorKey(Color.white, 1f) },
                new[] { new GradientAlphaKey(1f, 0f), new GradientAlphaKey(0.9f, 0.5f), new GradientAlphaKey(0f, 1f) });
            return g;
        }
    }

    public static GameObject Root(string name) => UiNode.Rect(name, null, 0f, 0f);

    public static Transform Part(string name, Transform parent) => UiNode.Rect(name, parent, 0f, 0f).transform;

    public static Image Picture(string name, Transform parent, Sprite sprite, float widthCells, float heightCells, Color color)
    {
        Image image = UiNode.Picture(name, parent, widthCells * Cell, heightCells * Cell);
        image.preserveAspect = false;
        image.sprite = sprite;
        image.color = color;
        return image;
    }

    /// <summary>A picture from the sprite book (a piece or special the effect shows).</summary>
    public static Image BookPicture(string name, Transform parent, string spriteName, float sizeCells)
    {
        Image image = UiNode.Picture(name, parent, sizeCells * Cell, sizeCells * Cell);
        CommonFunction.SetSprite(image, spriteName);
        return image;
    }

    public static EffectTrack Track(Component part, float delay, float duration, Func<float> delayFrom = null, Ease ease = Ease.OutQuad)
    {
        EffectTrack track = part.gameObject.AddComponent<EffectTrack>();
        track.delay = delay;
        track.delayFrom = delayFrom;
        track.duration = duration;
        track.ease = ease;
        return track;
    }

    /// <summary>Makes the track last a tuning-read time on top of its fixed duration.</summary>
    public static EffectTrack Over(this EffectTrack t, Func<float> tuned)
    {
        t.durationFrom = tuned;
        return t;
    }

    /// <summary>The part's picture is not drawn before the track starts.</summary>
    public static EffectTrack Appearing(this EffectTrack t)
    {
        t.appear = true;
        return t;
    }

    public static EffectTrack Scale(this EffectTrack t, float from, float to)
    {
        t.scale = true;
        t.scaleFrom = from;
        t.scaleTo = to;
        return t;
    }

    public static EffectTrack Fade(this EffectTrack t, float from, float to)
    {
        t.fade = true;
        t.alphaFrom = from;
        t.alphaTo = to;
        return t;
    }

    public static EffectTrack Turn(this EffectTrack t, float from, float to)
    {
        t.turn = true;
        t.angleFrom = from;
        t.angleTo = to;
        return t;
    }

    public static EffectTrack Move(this EffectTrack t, Vector3 from, Vector3 to)
    {
        t.move = true;
        t.moveFrom = from;
        t.moveTo = to;
        return t;
    }

    /// <summary>A glow that pops up to its size and fades at once: the bright moment of a blast or a launch.</summary>
    public static void Flash(Transform parent, Color color, float sizeCells, float delay, Func<float> delayFrom = null, float duration = 0.35f)
    {
        Image glow = Picture("Flash", parent, EffectArt.Glow, sizeCells, sizeCells, color);
        Track(glow, delay, duration * 0.3f, delayFrom, Ease.OutCubic).Scale(0.2f, 1f).Appearing();
        Track(glow, delay, duration, delayFrom, Ease.InQuad).Fade(0.95f, 0f);
    }

    /// <summary>A ring that runs out to the given size while fading: the front of a blast.</summary>
    public static void ShockRing(Transform parent, Color color, float sizeCells, float delay, Func<float> delayFrom = null, float duration = 0.45f)
    {
        Image ring = Picture("Ring", parent, EffectArt.Ring, sizeCells, sizeCells, color);
        Track(ring, delay, duration, delayFrom, Ease.OutCubic).Scale(0.1f, 1f).Appearing();
        Track(ring, delay, duration, delayFrom, Ease.InQuad).Fade(1f, 0f);
    }

    /// <summary>Particles flying out in every direction from the centre, once.</summary>
    public static ParticleSystem Shower(Transform parent, Sprite sprite, Color a, Color b, int count, float speedCells, float sizeCells,
        float delay, Func<float> delayFrom = null, float lifetime = 0.6f, float gravity = 0f)
    {
        ParticleSystem ps = Particles("Shower", parent, sprite, a, b, sizeCells, lifetime);
        ps.main.startSpeed = new ParticleSystem.MinMaxCurve(speedCells * Cell * 0.35f, speedCells * Cell);
        ps.main.gravityModifier = gravity;
        ps.main.loop = false;
        ps.main.duration = 0.1f;
        ps.shape.shapeType = ParticleSystemShapeType.Circle;
        ps.emission.rateOverTime = 0f;
        ps.emission.SetBursts(new[] { new ParticleSystem.Burst(0f, count) });
        EffectBurst cue = ps.gameObject.AddComponent<EffectBurst>();
        cue.delay = delay;
        cue.delayFrom = delayFrom;
        return ps;
    }

    /// <summary>A stream of particles left behind where its part passes (world space), emitting while the part is shown.</summary>
    public static ParticleSystem Stream(Transform parent, Sprite sprite, Color a, Color b, float rate, float sizeCells, float lifetime, float speedCells)
    {
        ParticleSystem ps = Particles("Stream", parent, sprite, a, b, sizeCells, lifetime);
        ps.main.playOnAwake = true;
        ps.main.simulationSpace = ParticleSystemSimulationSpace.World;
        ps.main.startSpeed = new ParticleSystem.MinMaxCurve(0f, speedCells * Cell);
        ps.shape.shapeType = ParticleSystemShapeType.Circle;
        ps.shape.radius = sizeCells * Cell * 0.3f;
        ps.emission.rateOverTime = rate;
        return ps;
    }

    public static TrailRenderer Trail(Transform parent, float widthCells, Color head, float seconds)
    {
        TrailRenderer trail = UiNode.Rect("Trail", parent, 0f, 0f).AddComponent<TrailRenderer>();
        trail.startWidth = widthCells * Cell;
        trail.endWidth = 0f;
        trail.startColor = head;
        trail.endColor = new Color(head.r, head.g, head.b, 0f);
        trail.time = seconds;
        trail.texture = EffectArt.Band.texture;
        return trail;
    }

    static ParticleSystem Particles(string name, Transform parent, Sprite sprite, Color a, Color b, float sizeCells, float lifetime)
    {
        ParticleSystem ps = UiNode.Rect(name, parent, 0f, 0f).AddComponent<ParticleSystem>();
        ps.sprite = sprite;
        ps.main.playOnAwake = false;
        ps.main.startLifetime = new ParticleSystem.MinMaxCurve(lifetime * 0.6f, lifetime);
        ps.main.startSize = new ParticleSystem.MinMaxCurve(sizeCells * Cell * 0.5f, sizeCells * Cell);
        ps.main.startColor = new ParticleSystem.MinMaxGradient(a, b);
        ps.main.startRotation = new ParticleSystem.MinMaxCurve(0f, 360f);
        ps.sizeOverLifetime.enabled = true;
        ps.sizeOverLifetime.size = Engine.AnimationCurve.Linear(0f, 1f, 1f, 0.2f);
        ps.colorOverLifetime.enabled = true;
        ps.colorOverLifetime.color = HoldThenFade;
        return ps;
    }
}
