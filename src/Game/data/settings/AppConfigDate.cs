/*
 * Holds the tuning numbers and curves for the board, and turns goal ids into sprite names. The
 * first read of Instance loads the asset, and Init then checks the piece thresholds and cell size
 * before building the id lookup from collcetChange. Later reads return the same object, so its
 * fields are shared by all callers and a change to one is seen everywhere. CollcetID depends on
 * the lookup, so an object obtained other than through Instance needs Init called first.
 */
using System.Text.Json.Serialization;
using Engine.Hosting;

namespace Game;

/// <summary>
/// The settings asset "AppConfigDate": thresholds of the special pieces, the cell size, and the speeds,
/// durations and curves of every board animation, read at the moment of use. Loaded on first use and kept.
/// </summary>
public class AppConfigDate : ScriptableObject
{
    /// <summary>
    /// Differs by one letter from "AppConfig", the asset behind the scene's debug settings; the two
    /// are loaded separately.
    /// </summary>
    public const string AssetName = "AppConfigDate";
    /// <summary>
    /// The four-letter word, not a null reference: CollcetID hands it back for an unlisted id, so
    /// callers must compare with this text to detect a miss.
    /// </summary>
    const string Unknown = "null";

    static AppConfigDate _instance;

    /// <summary>
    /// Registers a callback that forgets the loaded object, so the next read of Instance loads and
    /// checks the asset again, with a new lookup.
    /// </summary>
    static AppConfigDate() => StaticReset.Register(() => _instance = null);

    public static AppConfigDate Instance
    {
        get
        {
            // Tests the object's own conversion to bool rather than comparing with null, so an
            // object that converts to false is replaced by a fresh load.
            if (_instance) return _instance;
            _instance = SettingsAsset.Load<AppConfigDate>(AssetName);
            _instance.Init();
            return _instance;
        }
    }

    // Special pieces and the board
    public int SkillType_Windmill = 9;
    public int SkillType_Bomb = 7;
    /// <summary>
    /// The lowest of three thresholds that must keep the order 2 &lt;= rocket &lt; bomb &lt;
    /// windmill. Changing one means checking its neighbours, since Validate replaces all three when
    /// the order breaks.
    /// </summary>
    public int SkillType_Rocket = 5;
    public int Cell = 66;
    public int CententOffset = 20;
    public int CententOffset1 = 20;
    public int[] ChangeColour;
    /// <summary>
    /// Source rows for the lookup. It has no initialiser, so when the asset gives no rows CollcetID
    /// answers "null" for every id.
    /// </summary>
    public CollcetChange[] collcetChange;
    /// <summary>
    /// Curve fields start with a curve object, so one that the asset leaves out is still not null.
    /// </summary>
    public Engine.AnimationCurve m_baseCurve = new();

    // Groups flying into the special they make, and combinations
    public float m_combinePropDur = 0.8f;
    public float m_combinePropWaitTime = 0.4f;
    public float m_combinePropEffectWaitTime = 0.45f;
    public Engine.AnimationCurve m_combinePropMove = new();
    public Engine.AnimationCurve m_combinePropScaleCurve = new();
    public Engine.AnimationCurve m_combinePropAlphaCurve = new();

    // Idle hint
    public Engine.AnimationCurve m_arrowAlphaCurve = new();
    public float m_arrowAlphadur = 1f;
    public float m_arrowAlphaLoop = 12f;
    public float m_arrowAlphaSpeed = 1f;
    public float m_no_ops = 4f;

    // Falling
    public Engine.AnimationCurve m_windmillCurve = new();
    public Engine.AnimationCurve m_dropCurve = new();
    /// <summary>
    /// Like the other timings and speeds here, this is used as loaded; Validate checks only the
    /// thresholds and Cell. The initialiser applies when the asset is missing.
    /// </summary>
    public float m_dropInitalVelocity = 40f;
    public float m_dropACC = 20f;
    public float m_dropMaxVelocity = 200f;

    // Collection flights
    public float m_collectAngleMin = 0f;
    public float m_collectAngleMax = 360f;
    public float m_collectRotateSpeed = 750f;
    public float m_collectInitSpeed = 1000f;
    public float m_collectAccSpeed = 1800f;
    public float m_collectCurveDur = 0.3f;
    public Engine.AnimationCurve m_collectScale = new();
    public Engine.AnimationCurve m_collectAlpha = new();
    public float m_collectHighlightScaleDur = 0.4f;
    public Engine.AnimationCurve m_collectHighlightScale = new();
    public Engine.AnimationCurve m_collectRestoreScale = new();

    // Landing, rockets, bombs and windmills
    public Engine.AnimationCurve m_dropEndCurve = new();
    public float m_dropEndDur = 0.6f;
    public float m_rocketSpeed = 500f;
    public float m_bombSpeed = 1f;
    public float m_windmillAttractDur = 1f;
    public float m_windmillAttractSpeed = 1f;
    public Engine.AnimationCurve m_windmillAttractMove = new();
    public Engine.AnimationCurve m_windmillAttractScale = new();
    public Engine.AnimationCurve m_windmillAttractAlpha = new();
    public float m_windmillAttractRBDur = 1f;
    public float m_windmillAttractRBSpeed = 1f;
    public Engine.AnimationCurve m_windmillAttractRBMove = new();
    public Engine.AnimationCurve m_windmillAttractRBScale = new();
    public Engine.AnimationCurve m_windmillAttractRBAlpha = new();
    public Engine.AnimationCurve m_windmillRestoreRBMove = new();
    public Engine.AnimationCurve m_windmillRestoreRBScale = new();
    public Engine.AnimationCurve m_windmillRestoreRBAlpha = new();

    // Combination waits
    public float m_blendDur = 1f;
    public Engine.AnimationCurve m_blendMove = new();
    public Engine.AnimationCurve m_blendScale = new();
    public Engine.AnimationCurve m_blendAlpha = new();
    public float m_blendwaitRR = 1f;
    public float m_blendwaitRB = 1f;
    public float m_blendwaitBB = 1f;
    public float m_blendwaitWRB = 1f;
    public float m_blendwaitWW = 1f;

    // Special piece scale animations
    public float m_RocketScaleDurH = 1f;
    public float m_RocketWaitH = 1f;
    public Engine.AnimationCurve m_RocketScaleXH = new();
    public Engine.AnimationCurve m_RocketScaleYH = new();
    public float m_RocketScaleDurV = 1f;
    public float m_RocketWaitV = 1f;
    public Engine.AnimationCurve m_RocketScaleXV = new();
    public Engine.AnimationCurve m_RocketScaleYV = new();
    public float m_BombScaleDur = 1f;
    public float m_BombWait = 1f;
    public Engine.AnimationCurve m_BombScaleX = new();
    public Engine.AnimationCurve m_BombScaleY = new();
    public float m_WindmillScaleDur = 1f;
    public float m_WindmillWait = 1f;
    public Engine.AnimationCurve m_WindmillScaleX = new();
    public Engine.AnimationCurve m_WindmillScaleY = new();

    // Refused taps and screen shakes
    public float m_FailFeedbackDur = 1f;
    public Engine.AnimationCurve m_FailFeedbackRotate = new();
    public Engine.AnimationCurve m_FailFeedbackScale = new();
    public float m_VibrationScreenDur = 0.5f;
    public Engine.AnimationCurve m_VibrationScreenX = new();
    public Engine.AnimationCurve m_VibrationScreenY = new();
    public float m_VibrationScreenWindmillDur = 0.5f;
    public Engine.AnimationCurve m_VibrationScreenWindmillX = new();
    public Engine.AnimationCurve m_VibrationScreenWindmillY = new();

    // Waits, victory and shuffle
    public float m_PropWaitDur = 0.5f;
    public float m_QuicksandSpeed = 0.2f;
    public float m_blendwaitRBBombWait = 0.5f;
    public float m_WindmillBombWait = 0.5f;
    public float m_VictoryChangeRocket = 0.1f;
    public float m_VictoryRocket = 0.3f;
    public float m_ChangeShakeDur = 1f;
    public Engine.AnimationCurve m_ChangeShakeX = new();
    public Engine.AnimationCurve m_ChangeShakeY = new();
    public float m_ChangeShakeSpeed = 100f;
    public float m_ChangeShakeAcc = 100f;
    public float m_CoolTime = 0.3f;
    public float m_BlackLength = 80f;
    public float m_MianBaoJiScaleDur = 1f;
    public Engine.AnimationCurve m_MianBaoJiScaleX = new();
    public Engine.AnimationCurve m_MianBaoJiScaleY = new();
    public float m_DragInterval = 0.05f;

    // Level panels and tips
    public float m_NeedDur = 3f;
    public Engine.AnimationCurve m_NeedScreenX = new();
    public float m_UesDur = 0.3f;
    public float m_FiveStepTipsStatr = 0.3f;
    public float m_FiveStepTipswait = 0.3f;
    public float m_FiveStepTipsEnd = 0.3f;
    public float m_winPropsfly = 0.3f;

    /// <summary>
    /// Derived from collcetChange and kept out of the JSON. It must be null after loading, because
    /// Init takes a non-null dictionary as already built and leaves it alone.
    /// </summary>
    [JsonIgnore] public Dictionary<int, string> m_dicCollcetChange;

    /// <summary>
    /// Validation comes first so that it also happens when there are no rows and the method returns
    /// early. Calling Init again repeats the checks but keeps the existing dictionary, so later
    /// edits to collcetChange do not reach CollcetID.
    /// </summary>
    public void Init()
    {
        Validate();
        if (collcetChange == null || collcetChange.Length == 0 || m_dicCollcetChange != null) return;
        m_dicCollcetChange = new Dictionary<int, string>();
        // Null rows are skipped. Assigning by index lets a repeated id overwrite the earlier one:
        // rows (3, "a") and (3, "b") leave "b", where Add would throw.
        foreach (CollcetChange row in collcetChange)
            if (row != null) m_dicCollcetChange[row.id] = row.name;
    }

    /// <summary>The sprite name of a goal id; "null" when the table lacks it.</summary>
    public string CollcetID(int id) =>
        m_dicCollcetChange != null && m_dicCollcetChange.TryGetValue(id, out string name) ? name : Unknown;

    /// <summary>Values the board cannot work with are reported by field and replaced by the defaults.</summary>
    void Validate()
    {
        // A plain new object carries the field initialisers, so the fallback numbers are written
        // in one place. Going through Instance would give back the object being checked.
        var defaults = new AppConfigDate();
        // Both comparisons are strict: 5/7/9 passes, while 5/5/9 fails because rocket and bomb are
        // equal, and 1/7/9 fails on the lower limit.
        bool rising = SkillType_Rocket >= 2 && SkillType_Rocket < SkillType_Bomb && SkillType_Bomb < SkillType_Windmill;
        if (!rising)
        {
            SettingsAsset.ReportField(AssetName, "SkillType_Rocket/Bomb/Windmill",
                $"{SkillType_Rocket}/{SkillType_Bomb}/{SkillType_Windmill}", "must rise from at least 2");
            // All three are reset together, as mending one could leave the order broken: 1/3/4
            // with only the rocket restored would be 5/3/4. The report above comes first so that
            // it shows the rejected values.
            SkillType_Rocket = defaults.SkillType_Rocket;
            SkillType_Bomb = defaults.SkillType_Bomb;
            SkillType_Windmill = defaults.SkillType_Windmill;
        }
        // Checked apart from the thresholds, so a bad cell size leaves valid thresholds untouched;
        // 0 or -5 becomes 66.
        if (Cell <= 0)
        {
            SettingsAsset.ReportField(AssetName, nameof(Cell), Cell, "must be above 0");
            Cell = defaults.Cell;
        }
    }
}
