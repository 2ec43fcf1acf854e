namespace Game;

/// <summary>
/// The effects and sounds of specials, combinations and the hammer on a cell. Effects play at the cell's moving
/// anchor with their templates' own transform; delayed sounds and screen shakes belong to the cell. While windmill
/// flights or the victory detonation run, rockets and bombs use their delayed looks: the piece shows itself and
/// bursts just before the blast.
/// </summary>
public partial class PositionItem
{
    const string ShakeEvent = "VibrationScreenPlay";

    static bool DelayedLooks => GameBegin._instance && GameBegin._instance.isQiuRocketBomb;

    static AppConfigDate Tuning => AppConfigDate.Instance;

    GameObject PlayHere(string effect) => EffectManager.PlayEffect(effect, m_positionMove.transform, true);

    /// <summary>A delayed look, sound or shake of this cell; dropped while effects are invalid, like the board's steps.</summary>
    void Later(float seconds, Action step) => DelayFunction.Static_RunFunctionForSeconds(() =>
    {
        if (!GameBegin.IsPropInvalid) step();
    }, this, seconds);

    static void Sound(string key) => AudioControl.PlayAudioDic(key);

    static void Shake() => DispathMethod.dispathEvent(ShakeEvent);

    /// <summary>A rocket's look: its axis turned up for a vertical rocket; the sound after <paramref name="delay"/>.</summary>
    public void PlayRocketParticeSystem(WardType ward, float delay, bool isMuisc, bool isCombine)
    {
        if (DelayedLooks)
        {
            PlayWindmillRocketParticeSystem(ward, delay, isMuisc, isCombine);
            return;
        }
        if (!isCombine) TurnAxis(PlayHere(SpecialEffectTemplates.SingleRocket), SpecialEffectTemplates.RocketAxis, ward);
        if (isMuisc) Later(delay, () => Sound("火箭音效"));
    }

    public void PlayWindmillRocketParticeSystem(WardType ward, float delay, bool isMuisc, bool isCombine)
    {
        if (!isCombine)
        {
            ShowContent(true);
            Later(delay - 0.3f, () =>
            {
                ShowContent(false);
                TurnAxis(PlayHere(SpecialEffectTemplates.WindmillRocket), SpecialEffectTemplates.WindmillRocketAxis, ward);
            });
        }
        if (isMuisc) Later(delay, () => Sound("火箭音效"));
    }

    static void TurnAxis(GameObject effect, string axis, WardType ward)
    {
        Transform turned = effect ? effect.transform.Find(axis) : null;
        if (!turned) return;
        if (ward == WardType.Up) turned.localEulerAngles = new Vector3(0f, 0f, 90f);
        else if (ward == WardType.Left) turned.localEulerAngles = Vector3.zero;
    }

    /// <summary>A bomb's look; its sound and a screen shake when it goes off.</summary>
    public void PlayBombParticeSystem(bool isMuisc)
    {
        if (DelayedLooks)
        {
            PlayWindmillBombParticeSystem(isMuisc);
            return;
        }
        PlayHere(SpecialEffectTemplates.SingleBomb);
        BombSound(isMuisc);
    }

    public void PlayWindmillBombParticeSystem(bool isMuisc)
    {
        ShowContent(true);
        Later(Tuning.m_bombSpeed - 0.4f, () =>
        {
            ShowContent(false);
            PlayHere(SpecialEffectTemplates.WindmillBomb);
        });
        BombSound(isMuisc);
    }

    void BombSound(bool isMuisc) => Later(Tuning.m_bombSpeed, () =>
    {
        if (isMuisc) Sound("单炸弹音效");
        Later(0.1f, Shake);
    });

    public void PlayWindmillParticeSystem(int colour)
    {
        PlayHere(SpecialEffectTemplates.WindmillFire);
        Sound("单风车音效");
    }

    /// <summary>The hammer swings; it strikes, with its sound and a shake, after <paramref name="delay"/>.</summary>
    public void PlayHarmmerParticeSystem(float delay)
    {
        PlayHere(SpecialEffectTemplates.Hammer);
        Later(delay, () =>
        {
            Sound("锤子音效");
            Shake();
        });
    }

    public GameObject PlayWinYuanParticeSystem() => PlayHere(SpecialEffectTemplates.VictoryMark);

    public GameObject PlayYuanParticeSystem() => PlayHere(SpecialEffectTemplates.FlightMark);

    public void OnPlayermmCombineRocketRocket()
    {
        PlayHere(SpecialEffectTemplates.RocketRocket);
        Sound("(融合转圈)音效");
    }

    public void OnPlayermmCombineRocketBomb()
    {
        PlayHere(SpecialEffectTemplates.RocketBomb);
        Sound("(火箭 + 炸弹)音效");
    }

    public void OnPlayCombineBombBomb()
    {
        PlayHere(SpecialEffectTemplates.BombBomb);
        Sound("(融合转圈)音效");
        Later(Tuning.m_blendwaitBB, () =>
        {
            Sound("单炸弹音效");
            Later(0.3f, Shake);
        });
    }

    public void OnPlayCombineWindmillRocket(int colour)
    {
        PlayHere(SpecialEffectTemplates.WindmillRocketCombine);
        Sound("(融合转圈)音效");
    }

    public void OnPlayCombineWindmillBomb(int colour)
    {
        PlayHere(SpecialEffectTemplates.WindmillBombCombine);
        Sound("(融合转圈)音效");
    }

    public void OnPlaydoubleWindmill()
    {
        PlayHere(SpecialEffectTemplates.WindmillWindmill);
        Sound("(双彩球)音效");
        Later(Tuning.m_blendwaitWW + 0.3f, Shake);
    }

    void ShowContent(bool shown) => m_content.gameObject.SetActive(shown);
}
