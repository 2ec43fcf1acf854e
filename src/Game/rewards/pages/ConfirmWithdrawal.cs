using System.Text.Json.Nodes;
using Engine.UI;

namespace Game;

/// <summary>
/// The cash-out confirm "ConfirmWithdrawal" of the lucky cash-out: asks the withdraw id when it opens, sends one
/// signed cash-out on OK and closes on its reply ("redbagForEveryDayLuck"), which is acted on only while that
/// cash-out waits, so a repeated reply takes the money once.
/// </summary>
public class ConfirmWithdrawal : MyBehaviour
{
    public const string Template = "ConfirmWithdrawal";
    public const string ReplyEvent = CanvasWithSure.ReplyEvent;
    public const string Paid = "提-现成功", DoneToday = "提示失败,明日再来";
    const string Group = "ConfirmWithdrawal";

    public Text amount;
    public Button withdrawBtn, closeBtn;
    public float withdrawalAmount;
    public canvasSureType withDrawl = canvasSureType.sureLuck;
    public bool waiting;

    public static ConfirmWithdrawal Cteate() => CommonFunction.InstancePrefab<ConfirmWithdrawal>(Template, LayerControl.LayerWindowUI);

    public override void OnAwake()
    {
        if (withdrawBtn) withdrawBtn.onClick.AddListener(Btn_Withdrawal);
        if (closeBtn) closeBtn.onClick.AddListener(Btn_Close);
    }

    public override void RegistEvent() => DispathMethod.registerEvent2(Group, ReplyEvent, reply => OnRequestType(reply as string));

    public override void RemoveEvent() => DispathMethod.removeEvent2(Group);

    public void SetInit(float num)
    {
        HttpInstance.Live?.getUserWithdrawId((int)withDrawl);
        withdrawalAmount = num;
        aliyuData.m_instance?.sendSystemLog(aliyunSystemT.systemtype_cashout, true);
        CommonFunction.SetLabel(amount, "提-现<color=#D06152>" + InvariantText.Of(num) + "</color>元");
    }

    public void Btn_Withdrawal()
    {
        if (waiting) return;
        waiting = true;
        if (withdrawBtn) withdrawBtn.interactable = false;
        HttpInstance.Live?.sendSignWithDrawal(withdrawalAmount, Data.Instance.everydayLuckWithDrawTimes - 1, (int)withDrawl);
    }

    public void OnRequestType(string reply)
    {
        if (!waiting) return;
        waiting = false;
        string result = ResultOf(reply);
        if (result == "succ")
        {
            TextUp.Show(Paid);
            LocalDataManager.SetInt(LocalKey.luckWithDrawState, 0);
            RewardCredit.Debit(withdrawalAmount);
            DispathMethod.dispathEvent(redbagConfig.RefreshEvent, false);
            DispathMethod.dispathEvent(CanvasLuckWithDraw.IsRefreshPage);
        }
        else if (result == "hadwithdrawl") TextUp.Show(DoneToday);
        else TextUp.Show(result ?? CanvasWithdrawal.Failed);
        PanelClose.Close(gameObject);
    }

    /// <summary>The reply's "result" as text; null (reported) for a reply that is not a JSON object with one.</summary>
    static string ResultOf(string reply)
    {
        if (JsonText.TryParseObject(reply ?? "", out JsonObject json, out string error) && json["result"] is JsonValue value)
            return value.TryGetValue(out string text) ? text : value.ToJsonString();
        Log.Error($"ConfirmWithdrawal: the cash-out reply is not a JSON object with \"result\" ({(string.IsNullOrEmpty(error) ? "no result" : error)}); shown as a failure");
        return null;
    }

    public void Btn_Close()
    {
        aliyuData.m_instance?.sendSystemLog(aliyunSystemT.systemtype_cashout, false);
        PanelClose.Close(gameObject);
    }
}
