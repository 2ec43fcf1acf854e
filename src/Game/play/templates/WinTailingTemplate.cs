/*
 * Builds a star with a particle trail behind it, under a plain root. Build makes a fresh object on
 * each call, and PlayTemplates registers it under TopUIView.WinTailingTemplate.
 */
using Engine.Animation;
using Engine.UI;

namespace Game;

/// <summary>The flight of a leftover move, "WinTailing": a star trailing sparks.</summary>
public static class WinTailingTemplate
{
    public static GameObject Build()
    {
        var root = new GameObject(TopUIView.WinTailingTemplate, typeof(RectTransform));
        TemplateKit.Rect(root).sizeDelta = new Vector2(56f, 56f);

        RectTransform trail = TemplateKit.Node("Trail", root.transform);
        ParticleSystem sparks = trail.gameObject.AddComponent<ParticleSystem>();
        sparks.sprite = LoadManager.LoadSprite(PlaySpriteId.Sparkle);
        sparks.main.startLifetime = 0.35f;
        sparks.main.startSpeed = 40f;
        sparks.main.startSize = 22f;
        sparks.main.startColor = Palette.Hex(0xFFE27A);
        // World space leaves sparks where they were born while the root moves on, which draws the
        // trail. At 60 a second living 0.35 s, about 21 exist at once.
        sparks.main.simulationSpace = ParticleSystemSimulationSpace.World;
        sparks.emission.rateOverTime = 60f;
        sparks.sizeOverLifetime.enabled = true;
        sparks.colorOverLifetime.enabled = true;

        Image star = PlayKit.Picture(root.transform, "Star", PlaySpriteId.Star, new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(56f, 56f));
        star.preserveAspect = true;
        return root;
    }
}
