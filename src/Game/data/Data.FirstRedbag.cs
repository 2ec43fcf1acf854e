namespace Game;

/// <summary>The first red packets, one per amount of the sheet's "FirstRedbagMoney".</summary>
public partial class Data
{
    public bool getFirstRedbag
    {
        get => LocalDataManager.GetBool(LocalKey.getFirstRedbag, false);
        set => LocalDataManager.SetBool(LocalKey.getFirstRedbag, value);
    }

    // The key shares its prefix with the hourly-draw flag "onhourParticipate"; that is the stored format.
    public bool GetItemHongBao03(int index) => LocalDataManager.GetBool(LocalKey.onhourParticipate + InvariantText.Of(index), false);

    public void SetItemHongBao03(int index, bool value) => LocalDataManager.SetBool(LocalKey.onhourParticipate + InvariantText.Of(index), value);

    public int HongBaoOpenCount => Enumerable.Range(0, QarvoWebConfig.FirstRedbagMoney.Count).Count(GetItemHongBao03);

    public bool HongBaoOpen => HongBaoOpenCount > 0;

    public bool HongBaoAllOpen => HongBaoOpenCount == QarvoWebConfig.FirstRedbagMoney.Count;
}
