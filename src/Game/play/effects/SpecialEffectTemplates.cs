/*
 * Maps each effect name to a function that builds its object, and hands the pairs to Resources as
 * templates. The building itself is done in the effect classes; the lambdas here bind a name, an
 * axis or a timing to a shared builder. Register walks the table, so an entry added to Builders is
 * also registered and listed in Ids with no further change.
 */
namespace Game;

/// <summary>
/// The effect templates of the board's specials, combinations and boosters, registered under the names the
/// board plays them by. The scene set-up calls <see cref="Register"/> once, before the first level.
/// </summary>
public static class SpecialEffectTemplates
{
    public const string SingleRocket = "singleRocket@01";
    public const string WindmillRocket = "singleRocket@02";
    public const string SingleBomb = "singleBomb@01";
    public const string WindmillBomb = "singleBomb@02";
    public const string WindmillFire = "caiqiu_hong";
    public const string WindmillFlight = "QiuTailing";
    public const string FlightMark = "Yuan";
    public const string VictoryMark = "WinYuan";
    public const string Hammer = "Harmer";
    public const string RocketRocket = "ROCKETROCKET";
    public const string RocketBomb = "ROCKETBOMB1";
    public const string BombBomb = "CombineBombBomb@01";
    public const string WindmillRocketCombine = "WindmillRocket";
    public const string WindmillBombCombine = "WindmillBomb";
    public const string WindmillWindmill = "doubleWindmill@01";

    /// <summary>The child a rocket's caller turns for a vertical rocket, in each rocket template.</summary>
    public const string RocketAxis = "5_huojian";
    /// <summary>
    /// RocketEffects.Single gives the axis child this name in the windmill rocket, so code that
    /// finds the child by name must use the constant that matches the template.
    /// </summary>
    public const string WindmillRocketAxis = "5_huojian_Bao";

    /// <summary>
    /// SingleBomb passes a function that reads m_bombSpeed when it is called, not when this table
    /// is built, while WindmillBomb gets a fixed 0.4. With index initialisers a repeated key
    /// replaces the earlier entry without an error, so the names must stay distinct.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, Func<GameObject>> Builders = new Dictionary<string, Func<GameObject>>
    {
        [SingleRocket] = () => RocketEffects.Single(SingleRocket, RocketAxis, 0.4f, burst: false),
        [WindmillRocket] = () => RocketEffects.Single(WindmillRocket, WindmillRocketAxis, 0.3f, burst: true),
        [SingleBomb] = () => BombEffects.Single(SingleBomb, () => AppConfigDate.Instance.m_bombSpeed),
        [WindmillBomb] = () => BombEffects.Single(WindmillBomb, () => 0.4f),
        [WindmillFire] = WindmillEffects.Fire,
        [WindmillFlight] = WindmillEffects.Flight,
        [FlightMark] = () => WindmillEffects.Mark(FlightMark, EffectKit.White),
        [VictoryMark] = () => WindmillEffects.Mark(VictoryMark, EffectKit.Gold),
        [Hammer] = BoosterEffects.Hammer,
        [RocketRocket] = CombineEffects.RocketRocket,
        [RocketBomb] = CombineEffects.RocketBomb,
        [BombBomb] = CombineEffects.BombBomb,
        [WindmillRocketCombine] = () => CombineEffects.WindmillWith(WindmillRocketCombine, "Rocket0"),
        [WindmillBombCombine] = () => CombineEffects.WindmillWith(WindmillBombCombine, "Bomb0"),
        [WindmillWindmill] = CombineEffects.WindmillWindmill,
    };

    public static IEnumerable<string> Ids => Builders.Keys;

    public static void Register()
    {
        foreach ((string id, Func<GameObject> build) in Builders) Resources.RegisterTemplate(id, build);
    }
}
