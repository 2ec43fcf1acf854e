using brimorakit;

namespace Game;

/// <summary>The game's read-only view of the SDK's switches, taken from its remote configuration at each read.</summary>
public class SDKData : Singleton<SDKData>
{
    /// <summary>The floating red packet's cool-down, on game time.</summary>
    public TimeState m_coolTime = new();

    static ConfigData Config => BrimoraSDK.Config;

    public bool IsRedBagOpend => Config?.IsOpenRedBag == true;

    /// <summary>
    /// Whether a floating red packet may be placed now. A true answer starts the cool-down of
    /// <see cref="FlyRedBagCD"/> seconds, so at most one true comes per period.
    /// </summary>
    public bool IsShowFlyRedBag
    {
        get
        {
            if (!IsRedBagOpend || !m_coolTime.IsCan) return false;
            m_coolTime.SetTime(FlyRedBagCD);
            return true;
        }
    }

    public float FlyRedBagCD => Config?.CreateFlyRedbagTime ?? 0;
    public float FreeStepLevel => Config?.FreeStepMinLv ?? 0;
    public bool IsShowSign => Config?.IsOpenQD == true;
    public bool IsShowZhuanPan => Config?.IsOpenDZP == true;
    public bool IsShowMiaoSha => Config?.IsOpenMS == true;
    public bool IsShowShouTu => Config?.IsOpenST == true;
    public bool IsShowQiangTi => Config?.IsOpenGG == true;
    /// <summary>True until the hourly grab's cash-out has been tapped today.</summary>
    public bool IsShowMiaoShaTips => !RingStorage.day.getBool(LOCALKEY.IS_HOURLY_WITHDRAW, false);
}
