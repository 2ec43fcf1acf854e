/*
 * Builds the hammer effect on fixed times: the swing's end, the flash, the ring and the sparks all
 * follow HammerStrike, so changing it moves them together.
 */
using Engine.Tweening;
using Engine.UI;

namespace Game;

/// <summary>The hammer booster: a hammer swings down onto the cell and strikes at the half second.</summary>
public static class BoosterEffects
{
    public const float HammerStrike = 0.5f;

    public static GameObject Hammer()
    {
        GameObject root = EffectKit.Root(SpecialEffectTemplates.Hammer);
        Transform pivot = EffectKit.Part("Swing", root.transform);
        pivot.localPosition = new Vector3(EffectKit.Cell * 1.1f, -EffectKit.Cell * 0.85f, 0f);
        Image hammer = EffectKit.Picture("Hammer", pivot, EffectArt.Hammer, 1.3f, 1.75f, Color.white);
        // Puts the handle's end on the swing part's origin, so the hammer turns about its grip.
        hammer.rectTransform.pivot = new Vector2(0.5f, 0f);
        EffectKit.Track(pivot, 0f, 0.2f, null, Ease.OutBack).Scale(0.3f, 1f);
        // Ends at 0.05 + 0.45 = 0.5, the strike; at 52 degrees the head's centre, about 1.42 cells
        // from the grip, is over the cell's centre.
        EffectKit.Track(pivot, 0.05f, HammerStrike - 0.05f, null, Ease.InCubic).Turn(-25f, 52f);
        EffectKit.Track(hammer, HammerStrike + 0.15f, 0.3f).Fade(1f, 0f);
        EffectKit.Flash(root.transform, Color.white, 2f, HammerStrike, null, 0.3f);
        EffectKit.ShockRing(root.transform, EffectKit.Gold, 2.2f, HammerStrike, null, 0.35f);
        EffectKit.Shower(root.transform, EffectArt.Spark, Color.white, EffectKit.Gold, 14, 2f, 0.4f, HammerStrike, lifetime: 0.45f);
        return root;
    }
}
