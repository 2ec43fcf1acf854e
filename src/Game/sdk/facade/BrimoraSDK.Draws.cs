namespace brimorakit;

/// <summary>The facade's prize draws and the flight of a wheel's booster prize.</summary>
public partial class BrimoraSDK
{
    /// <summary>The big wheel's draw; <paramref name="cb"/> gets the prize, or null when the draw failed.</summary>
    public static void DzpStart(Action<LotteryData> cb) => Draw(false, cb);

    /// <summary>The surprise box's draw; <paramref name="cb"/> gets the prize, or null when the draw failed.</summary>
    public static void SurpriseStart(Action<LotteryData> cb) => Draw(true, cb);

    static void Draw(bool isV2, Action<LotteryData> cb)
    {
        if (_lottery == null)
        {
            cb?.Invoke(null);
            return;
        }
        _lottery.onComplete = cb;
        _lottery.exe(isV2);
    }

    /// <summary>Flies a wheel's booster prize to the game's target, then hides the wheel; without the wheel the callback runs at once.</summary>
    public static void ShowReceivePropAni(int propType, int count, Vector3 targetPos, Action callback)
    {
        RouletteCompt wheel = UIMgr.ins.getExistUI<RouletteCompt>(PanelDefined.RoulettePanel);
        if (wheel == null)
        {
            callback?.Invoke();
            return;
        }
        UIMgr.ins.ShowReceivePropAni(propType, count, targetPos, wheel.getAwardIconByType(propType), () =>
        {
            callback?.Invoke();
            wheel.hide();
        });
    }
}
