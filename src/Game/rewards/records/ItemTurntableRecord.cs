using System.Globalization;
using Engine.Hosting;
using Engine.UI;

namespace Game;

/// <summary>
/// One unclaimed wheel cash prize. Its button cashes the prize out through the confirm; from OK until the
/// reply the amount is out of the local retry cache, and a failed reply puts it back (the wheel's reply).
/// </summary>
public class ItemTurntableRecord : MyBehaviour
{
    public const string Template = "ItemTurntableRecord";

    /// <summary>The row whose prize is being cashed out.</summary>
    public static ItemTurntableRecord m_PitchOn;

    static ItemTurntableRecord() => StaticReset.Register(() => m_PitchOn = null);

    public Text m_moneyDes;
    public Button withdrawBtn;
    public string m_objectId = "";
    public float m_money;

    public static ItemTurntableRecord Create(Transform parent) => CommonFunction.InstancePrefab<ItemTurntableRecord>(Template, parent);

    public override void OnAwake()
    {
        if (withdrawBtn) withdrawBtn.onClick.AddListener(Btn_Withdraw);
    }

    public void SetInit(string objectId, float money)
    {
        m_objectId = objectId;
        m_money = money;
        CommonFunction.SetLabel(m_moneyDes, string.Format(CultureInfo.InvariantCulture, "{0}元", money));
    }

    public void Btn_Withdraw()
    {
        AudioControl.PlayAudioDic("按键音");
        m_PitchOn = this;
        Data.Instance.isUpdataRecord = true;
        CanvasWithSure sure = CanvasWithSure.Create();
        if (sure)
        {
            sure.setWithdrawlText(m_money, canvasSureType.sureLuck);
            sure.m_funClearCache = ClearCache;
        }
        CanvasEveryDayluck.CanAddCachemoney = m_money;
        Data.Instance.WithdrawObjectId = m_objectId;
    }

    /// <summary>OK was pressed: one occurrence of the amount leaves the local cache until the reply.</summary>
    public static void ClearCache(float momey)
    {
        List<float> cache = Data.Instance.TurntableRecord;
        int at = cache.FindIndex(m => Math.Abs(m - momey) < 0.0001f);
        if (at >= 0) cache.RemoveAt(at);
        Data.Instance.TurntableRecord = cache;
        CanvasEveryDayluck.isCanAddCache = true;
        CanvasEveryDayluck.CanAddCachemoney = momey;
    }
}
