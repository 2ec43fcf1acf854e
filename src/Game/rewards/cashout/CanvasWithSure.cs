using System.Globalization;
using System.Text.Json.Nodes;
using Engine.UI;

namespace Game;

/// <summary>
/// The cash-out confirm. An opener creates it and fills it with <see cref="setWithdrawlText"/>; OK sends the
/// game server's cash-out request of its kind and waits under the loading overlay. The wait ends on the
/// reply, the success or error event, the close event, or after <see cref="WaitLimitSeconds"/> of real time,
/// when OK is offered again with a toast (the request layer sends nothing, so no reply may ever come).
/// Every open dialog hears the events.
/// </summary>
public class CanvasWithSure : MyBehaviour
{
    public const string Template = "CanvasWithSure";
    public const string newRedBagWithdrawlSucc = "newRedBagWithdrawlSucc";
    public const string newRedBagWithdrawlError = "newRedBagWithdrawlError";
    public const string EventClose = "CanvasWithSureEventClose";
    /// <summary>The game-server reply event of the cash-out request (requestType 8).</summary>
    public const string ReplyEvent = "redbagForEveryDayLuck";
    public const string RefreshPageEvent = "IsRefreshPage";
    public const float WaitLimitSeconds = 15f;
    public const string WaitTimedOutText = "提-现请求超时,请稍后再试";
    const float CloseAfterReplySeconds = 0.5f;
    const string WaitingText = "提-现请求中...";
    /// <summary>The amount line's middle part, kept scrambled in the build.</summary>
    const string ScrambledFragment = ".玱釒";

    public delegate void FloatDelegate(float value);

    public Text withdrwalText;
    public Button clickBtn;
    public Button closeBtn;
    public float withdrawlM;
    public canvasSureType withDrawl = canvasSureType.sureLuck;
    public FloatDelegate m_funClearCache;

    /// <summary>Bumped at each send, so a time-out of an earlier wait does nothing.</summary>
    int waitId;

    string Group => Template + GetHashCode().ToString(CultureInfo.InvariantCulture);

    public bool IsWaiting => clickBtn && !clickBtn.interactable;

    public static CanvasWithSure Create() => CommonFunction.InstancePrefab<CanvasWithSure>(Template, LayerControl.LayerWindowUI);

    public override void OnAwake()
    {
        if (clickBtn) clickBtn.onClick.AddListener(sendWithdrawl);
        if (closeBtn) closeBtn.onClick.AddListener(buttonClose);
    }

    public override void RegistEvent()
    {
        DispathMethod.registerEvent2(Group, newRedBagWithdrawlSucc, getMessage);
        DispathMethod.registerEvent2(Group, newRedBagWithdrawlError, controlBtn);
        DispathMethod.registerEvent2(Group, EventClose, OnEventClose);
        DispathMethod.registerEvent2(Group, ReplyEvent, OnRequestType);
    }

    public override void RemoveEvent() => DispathMethod.removeEvent2(Group);

    public void setWithdrawlText(float amount, canvasSureType kind)
    {
        withDrawl = kind;
        withdrawlM = amount;
        CommonFunction.SetLabel(withdrwalText, "您的提" + CommonFunction.ASCIISub(ScrambledFragment) + "额为: " + amount.ToString(CultureInfo.InvariantCulture) + "元");
        HttpInstance.Live?.getUserWithdrawId((int)kind);
        RewardAnalytics.Send("tixian_open");
    }

    /// <summary>
    /// The withdraw index the request carries for each kind. A sign-in wheel's day is signed when the wheel
    /// stops, before its cash prize reaches this dialog, so the day cashed out is the one before the next.
    /// </summary>
    public static int IndexOf(canvasSureType kind) => kind switch
    {
        canvasSureType.sureSign => Data.Instance.signDay - 1,
        canvasSureType.sureLuck => Data.Instance.everydayLuckWithDrawTimes - 1,
        canvasSureType.onhourActivity => Data.Instance.onHourDayTimes,
        _ => 1,
    };

    public void sendWithdrawl()
    {
        if (!CommonFunction.GetNetWorkIsOpen())
        {
            TextUp.Show("网络异常,请确保网络通畅");
            return;
        }
        m_funClearCache?.Invoke(CanvasEveryDayluck.CanAddCachemoney);
        RewardAnalytics.Send("tixian_tapOK");
        CanvasWithLoading overlay = CanvasWithLoading.Create();
        if (overlay) CommonFunction.SetLabel(overlay.fontText, WaitingText);
        if (clickBtn) clickBtn.interactable = false;
        int wait = ++waitId;
        DelayFunction.Static_RunFunctionForSecondsUnscaledTime(() => WaitTimedOut(wait), this, WaitLimitSeconds);
        if ((int)withDrawl is < 1 or > 5) return;
        HttpInstance.Live?.sendSignWithDrawal(withdrawlM, IndexOf(withDrawl), (int)withDrawl);
    }

    void WaitTimedOut(int wait)
    {
        if (wait != waitId || !IsWaiting) return;
        DispathMethod.dispathEvent(CanvasWithLoading.CanvasWithLoadMessg);
        clickBtn.interactable = true;
        TextUp.Show(WaitTimedOutText);
    }

    /// <summary>
    /// The cash-out reply. The lucky cash-out's state goes back to the start only when the server took the
    /// cash-out ("succ") or had already paid it ("hadwithdrawl"); after any other answer the player keeps the
    /// state and may try again.
    /// </summary>
    public void OnRequestType(object reply)
    {
        waitId++;
        DispathMethod.dispathEvent(CanvasWithLoading.CanvasWithLoadMessg);
        string result = ResultOf(reply as string);
        switch (result)
        {
            case null:
                break;
            case "succ":
                TextUp.Show("提-现成功");
                DispathMethod.dispathEvent(redbagConfig.RefreshEvent, false);
                break;
            case "hadwithdrawl":
                TextUp.Show("提示失败,明日再来");
                break;
            default:
                TextUp.Show(result);
                break;
        }
        if (result is "succ" or "hadwithdrawl") LocalDataManager.SetInt(LocalKey.luckWithDrawState, 0);
        DispathMethod.dispathEvent(RefreshPageEvent);
        DelayFunction.Static_RunFunctionForSecondsUnscaledTime(buttonClose, this, CloseAfterReplySeconds);
    }

    /// <summary>The reply's "result" as text (a number as its digits); null for a reply without one or not JSON.</summary>
    static string ResultOf(string reply)
    {
        if (!JsonText.TryParseObject(reply, out JsonObject obj, out _) || obj?["result"] is not JsonNode node) return null;
        return node is JsonValue value && value.TryGetValue(out string text) ? text : node.ToJsonString();
    }

    void getMessage(object _)
    {
        waitId++;
        redbagConfig.m_instance?.updateHadWithdrawal(withdrawlM);
        DispathMethod.dispathEvent(CanvasWithLoading.CanvasWithLoadMessg);
        buttonClose();
        if (CashPlaces.TryGetValue(withDrawl, out adlogT place)) aliyuData.m_instance?.sendCashlog(2, place, withdrawlM);
    }

    static readonly Dictionary<canvasSureType, adlogT> CashPlaces = new()
    {
        [canvasSureType.sureSign] = adlogT.adlog_sign,
        [canvasSureType.sureLuck] = adlogT.adlog_spin,
        [canvasSureType.onhourActivity] = adlogT.adlog_hourlottery,
        [canvasSureType.newSprint] = adlogT.adlog_newSprint,
    };

    void controlBtn(object _)
    {
        waitId++;
        if (clickBtn) clickBtn.interactable = true;
        DispathMethod.dispathEvent(CanvasWithLoading.CanvasWithLoadMessg);
        HttpInstance.Live?.getUserWithdrawId((int)withDrawl);
    }

    void OnEventClose(object _) => buttonClose();

    public void buttonClose()
    {
        if (this) PanelClose.Close(gameObject);
    }
}
