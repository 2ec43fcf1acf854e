using Engine.Tweening;
using Engine.UI;

namespace Game;

/// <summary>
/// Combination effects. Each shows the specials fusing in the tapped cell until the combination's tuned wait,
/// then what the combination does: rocket lanes, a big blast or a rainbow wave. The rockets of a combination
/// play no effect of their own, so these lanes are the only picture of their walks.
/// </summary>
public static class CombineEffects
{
    static AppConfigDate Tuning => AppConfigDate.Instance;

    public static GameObject RocketRocket()
    {
        GameObject root = EffectKit.Root(SpecialEffectTemplates.RocketRocket);
        Func<float> fire = () => Tuning.m_blendwaitRR;
        Fusion(root.transform, fire, ("Rocket0", -0.32f), ("Rocket1", 0.32f));
        EffectKit.Flash(root.transform, Color.white, 2.5f, 0f, fire);
        RocketEffects.Lane(EffectKit.Part("Row", root.transform), 0.4f, fire);
        Transform column = EffectKit.Part("Column", root.transform);
        column.localEulerAngles = new Vector3(0f, 0f, 90f);
        RocketEffects.Lane(column, 0.4f, fire);
        return root;
    }

    /// <summary>Three rows and three columns of rockets through the cell.</summary>
    public static GameObject RocketBomb()
    {
        GameObject root = EffectKit.Root(SpecialEffectTemplates.RocketBomb);
        Func<float> fire = () => Tuning.m_blendwaitRB;
        Fusion(root.transform, fire, ("Bomb0", 0f), ("Rocket0", -0.4f), ("Rocket1", 0.4f));
        EffectKit.Flash(root.transform, EffectKit.Gold, 3.5f, 0f, fire);
        for (int lane = -1; lane <= 1; lane++)
        {
            Transform row = EffectKit.Part("Row" + lane, root.transform);
            row.localPosition = new Vector3(0f, lane * EffectKit.Cell, 0f);
            RocketEffects.Lane(row, 0.4f, fire);
            Transform column = EffectKit.Part("Column" + lane, root.transform);
            column.localPosition = new Vector3(lane * EffectKit.Cell, 0f, 0f);
            column.localEulerAngles = new Vector3(0f, 0f, 90f);
            RocketEffects.Lane(column, 0.4f, fire);
        }
        return root;
    }

    public static GameObject BombBomb()
    {
        GameObject root = EffectKit.Root(SpecialEffectTemplates.BombBomb);
        Func<float> blast = () => Tuning.m_blendwaitBB;
        Fusion(root.transform, blast, ("Bomb0", -0.35f), ("Bomb0", 0.35f));
        BombEffects.Blast(root.transform, 7.5f, blast);
        return root;
    }

    /// <summary>A windmill with specials of one kind circling it while its flights go out.</summary>
    public static GameObject WindmillWith(string name, string satellite)
    {
        GameObject root = EffectKit.Root(name);
        Func<float> launch = () => Tuning.m_blendwaitWRB;
        Transform grow = EffectKit.Part("Grow", root.transform);
        EffectKit.Track(grow, 0f, 0.4f, null, Ease.OutBack).Scale(0.2f, 1f);
        Transform orbit = EffectKit.Part("Orbit", grow);
        orbit.gameObject.AddComponent<EffectSpin>().degreesPerSecond = 300f;
        for (int i = 0; i < 3; i++)
        {
            Image item = EffectKit.BookPicture("Satellite" + i, orbit, satellite, 0.7f);
            float angle = i * 120f * Mathf.Deg2Rad;
            item.transform.localPosition = new Vector3(Mathf.Cos(angle), Mathf.Sin(angle), 0f) * EffectKit.Cell * 0.75f;
        }
        EffectKit.Track(orbit, 0f, 0.5f, launch, Ease.InBack).Scale(1f, 0f);
        Image wheel = EffectKit.BookPicture("Wheel", root.transform, "Windmill0", 1.2f);
        wheel.gameObject.AddComponent<EffectSpin>().degreesPerSecond = -600f;
        EffectKit.Track(wheel, 0.5f, 0.5f, launch).Fade(1f, 0f);
        EffectKit.Flash(root.transform, Color.white, 2.6f, 0f, launch);
        return root;
    }

    /// <summary>Two windmills spiral into one and a rainbow wave sweeps the whole board.</summary>
    public static GameObject WindmillWindmill()
    {
        GameObject root = EffectKit.Root(SpecialEffectTemplates.WindmillWindmill);
        Func<float> wave = () => Tuning.m_blendwaitWW;
        Fusion(root.transform, wave, ("Windmill0", -0.45f), ("Windmill0", 0.45f));
        for (int i = 0; i < 3; i++)
        {
            int k = i;
            EffectKit.ShockRing(root.transform, EffectKit.Rainbow(i * 2), 17f - i * 3f, 0f, () => Tuning.m_blendwaitWW + k * 0.12f, 0.7f);
        }
        EffectKit.Flash(root.transform, Color.white, 9f, 0f, wave, 0.6f);
        for (int i = 0; i < 3; i++)
            EffectKit.Shower(root.transform, EffectArt.Spark, EffectKit.Rainbow(i), EffectKit.Rainbow(i + 3), 40, 7f, 0.5f, 0f, wave, lifetime: 0.9f);
        return root;
    }

    /// <summary>Specials circling the centre, drawing in and growing until <paramref name="until"/>, then gone.</summary>
    static void Fusion(Transform parent, Func<float> until, params (string sprite, float offsetCells)[] pieces)
    {
        Transform spin = EffectKit.Part("Fusion", parent);
        spin.gameObject.AddComponent<EffectSpin>().degreesPerSecond = 540f;
        EffectKit.Track(spin, 0f, 0.3f, until, Ease.InBack).Scale(1.25f, 0f);
        foreach ((string sprite, float offset) in pieces)
        {
            Image piece = EffectKit.BookPicture("Piece", spin, sprite, 1f);
            EffectKit.Track(piece, 0f, 0f, null, Ease.InQuad).Over(until)
                .Move(new Vector3(offset * EffectKit.Cell, 0f, 0f), Vector3.zero);
        }
        Image glow = EffectKit.Picture("Glow", parent, EffectArt.Glow, 2f, 2f, new Color(1f, 0.95f, 0.7f, 0.7f));
        EffectKit.Track(glow, 0f, 0f).Over(until).Scale(0.4f, 1.2f);
        EffectKit.Track(glow, 0f, 0.25f, until).Fade(0.7f, 0f);
        glow.transform.SetAsFirstSibling();
    }
}
