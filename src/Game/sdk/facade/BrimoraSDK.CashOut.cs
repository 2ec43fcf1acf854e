using System.Globalization;

namespace brimorakit;

/// <summary>The facade's cash-out entries: WeChat authorisation first when needed, the reservation, the cash-out and its success panel.</summary>
public partial class BrimoraSDK
{
    /// <summary>The reservation that obtains the one-time token; <paramref name="cb"/> gets its answer (an error when WeChat was not authorised).</summary>
    public static void WithdrawReserve(string actId, string rewardId, int amount, Action<WithdrawResp> cb)
    {
        if (_withdrawReserve == null) return;
        Keep(actId, rewardId, amount);
        WhenAuthorised(amount, () =>
        {
            _withdrawReserve.onComplete = cb;
            _withdrawReserve.exe();
        }, cb);
    }

    /// <summary>The cash-out; on success the success panel shows and <paramref name="cb"/> runs when it closes, on failure at once.</summary>
    public static void Withdraw(string actId, string rewardId, int amount, bool useToken, Action<WithdrawResp> cb)
    {
        if (_withdraw == null) return;
        Keep(actId, rewardId, amount);
        _withdraw.useToken = useToken;
        WhenAuthorised(amount, () =>
        {
            _withdraw.onComplete = resp => AfterWithdraw(resp, cb);
            _withdraw.exe();
        }, cb);
    }

    /// <summary>The same with the amount in yuan as text, turned into the nearest fen.</summary>
    public static void Withdraw(string actId, string rewardId, string amount, bool useToken, Action<WithdrawResp> cb) =>
        Withdraw(actId, rewardId, YuanTextToFen(amount), useToken, cb);

    public static int YuanTextToFen(string yuan) =>
        decimal.TryParse(yuan, NumberStyles.Float, CultureInfo.InvariantCulture, out decimal v) ? (int)Math.Round(v * 100m, MidpointRounding.AwayFromZero) : 0;

    /// <summary>A drawn prize's cash-out with the prize's own token; false when the cash-out service is not there (nothing sent).</summary>
    public static bool WithdrawWithToken(string actId, string rewardId, string amount, string token, Action<WithdrawResp> cb)
    {
        if (_withdraw == null) return false;
        WithdrawState.token = token;
        Withdraw(actId, rewardId, amount, true, cb);
        return true;
    }

    public static bool isHavaToken() => WithdrawState.token != null;

    static void Keep(string actId, string rewardId, int amount)
    {
        WithdrawState.actId = actId;
        WithdrawState.rewardId = rewardId;
        WithdrawState.amount = amount;
    }

    static void AfterWithdraw(WithdrawResp resp, Action<WithdrawResp> cb)
    {
        if (resp.IsError)
        {
            cb?.Invoke(resp);
            return;
        }
        UIMgr.ins.showUI<WithdrawOKCompt>(PanelDefined.WithdrawOK, p => p.setAmount(resp.amount), null, () => cb?.Invoke(resp));
        if (!UIMgr.ins.IsOpened(PanelDefined.WithdrawOK)) cb?.Invoke(resp);
    }

    /// <summary>Sends at once with a WeChat identity; else after the authorisation prompt and WeChat's answer. A refused authorisation answers the caller with <see cref="WithdrawResp.NotAuthorised"/>.</summary>
    static void WhenAuthorised(int amount, Action send, Action<WithdrawResp> cb)
    {
        if (!string.IsNullOrEmpty(UserInfo.ins.openID))
        {
            send();
            return;
        }
        _auth(send, amount, () => cb?.Invoke(new WithdrawResp { err = WithdrawResp.NotAuthorised }));
    }

    /// <summary>The WeChat authorisation prompt; when it closes WeChat is asked for the player's identity.</summary>
    public static void _auth(Action onComplet, int amount, Action onRefused = null)
    {
        UIMgr.ins.showUI<PromptCompt>(PanelDefined.PromptPanel, prompt =>
        {
            int fen = amount != 0 ? amount : _redBag?.Config?.TargetAmount ?? 0;
            prompt.init(Language.WITHDRAW_TO_WECHAT_TIP, null, Language.WITHDRAW_TO_WECHAT_TIP2, CommFun.ConvertToYuan(fen));
            prompt.setFontSize(32, 42);
            prompt.setAlignment(Engine.Rendering.TextAnchor.MiddleLeft, Engine.Rendering.TextAnchor.MiddleCenter);
        }, null, () =>
        {
            if (_wechat == null)
            {
                onRefused?.Invoke();
                return;
            }
            _wechat.GetUserInfo(state =>
            {
                if (state == Engine.Platform.WeChatState.Success) onComplet?.Invoke();
                else onRefused?.Invoke();
            });
        });
        if (!UIMgr.ins.IsOpened(PanelDefined.PromptPanel)) onRefused?.Invoke();
    }
}
