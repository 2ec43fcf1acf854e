namespace Game;

/// <summary>The daily wheel: spins used and won today, the spins that pay a red packet, and the prize records.</summary>
public partial class Data
{
    /// <summary>Today's spin numbers that pay a red packet; drawn anew each day.</summary>
    public List<int> TurntableHongBaoIndex
    {
        get => CommonFunction.SplitFromList(LocalDataManager.GetString(LocalKey.TurntableHongBaoIndex, ""), "_");
        set => LocalDataManager.SetString(LocalKey.TurntableHongBaoIndex, CommonFunction.ListIntToString(value ?? new List<int>()));
    }

    /// <summary>Wheel chances won from levels today.</summary>
    public int TurntableDayMax
    {
        get => LocalDataManager.GetInt(LocalKey.TurntableDayMax, 0);
        set => LocalDataManager.SetInt(LocalKey.TurntableDayMax, value);
    }

    public int UesdTurntable
    {
        get => LocalDataManager.GetInt(LocalKey.UesdTurntable, 0);
        set => LocalDataManager.SetInt(LocalKey.UesdTurntable, value);
    }

    public int TatalUesdTurntable
    {
        get => LocalDataManager.GetInt(LocalKey.TatalUesdTurntable, 0);
        set => LocalDataManager.SetInt(LocalKey.TatalUesdTurntable, value);
    }

    public bool everyLuckIsFirstDay
    {
        get => LocalDataManager.GetBool(LocalKey.everyLuckIsFirstDay, true);
        set => LocalDataManager.SetBool(LocalKey.everyLuckIsFirstDay, value);
    }

    public bool everydayLuckFirstVideo
    {
        get => LocalDataManager.GetBool(LocalKey.everydayLuckFirstVideo, false);
        set => LocalDataManager.SetBool(LocalKey.everydayLuckFirstVideo, value);
    }

    public List<float> TurntableRecord
    {
        get => CommonFunction.SplitFromFloatList(LocalDataManager.GetString(LocalKey.TurntableRecord, ""), "_");
        set => LocalDataManager.SetString(LocalKey.TurntableRecord, CommonFunction.ListFloatToString(value ?? new List<float>()));
    }

    public Dictionary<string, string> TurntableRecord2
    {
        get
        {
            string text = LocalDataManager.GetString(LocalKey.TurntableRecord2, "");
            return text == "" ? new Dictionary<string, string>() : CommonFunction.StringToDictionary(text);
        }
        set => LocalDataManager.SetString(LocalKey.TurntableRecord2, CommonFunction.DictionaryToString(value));
    }

    public bool isTurntableHongBao => TurntableHongBaoIndex.Contains(UesdTurntable);

    /// <summary>1, 3 or 5 (0.3, 0.5 or 1.0 yuan) drawn by the sheet's luck-money weights.</summary>
    public int HongBaoIndex
    {
        get
        {
            Dictionary<int, int> weights = QarvoWebConfig.luckDayMoney;
            if (weights.Count > 0) return CommonFunction.RandomKeyByWeight(weights);
            Log.Error("WebConfig: 'luckDayMoney' lists none of the amounts 0.3, 0.5, 1.0; the smallest amount is used");
            return 1;
        }
    }

    public bool isCanAwardTurntable => TurntableDayMax < QarvoWebConfig.TurntableDayMax;

    /// <summary>Spins left today: the daily spins plus those won from levels, minus those used.</summary>
    public int CanTurntableTimer => QarvoWebConfig.TurntableDefaultTimer + TurntableDayMax - UesdTurntable;

    public bool isCanTurntableTimer => CanTurntableTimer > 0;
}
