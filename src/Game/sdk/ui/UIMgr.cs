using Engine.Hosting;

namespace brimorakit;

/// <summary>
/// Opens the SDK's panels under the SDK root: one instance per name, made from its template on the first
/// opening and cached for the run; a panel that is open (or still closing) is not opened again. Also the
/// shared toast, the cash-out failure prompt and the reward flights.
/// </summary>
public class UIMgr
{
    const float ReopenDelaySeconds = 0.1f;
    const double FewIconsUpTo = 0.58;

    static UIMgr _ins;

    static UIMgr() => StaticReset.Register(() => _ins = null);

    public static UIMgr ins => _ins ??= new UIMgr();

    Transform _root;
    readonly Dictionary<string, Panel> _panelDict = new();
    readonly Dictionary<string, string> _panelPool = new();

    /// <summary>The SDK root, found by its scene path on first use.</summary>
    public Transform root
    {
        get
        {
            if (!_root && RuntimeData.BrimoraRootPath != null) _root = GameObject.Find(RuntimeData.BrimoraRootPath)?.transform;
            CommFun.Log("RootPath:" + (_root ? _root.name : "none"));
            return _root;
        }
    }

    /// <summary>Opens a panel; <paramref name="callback"/> then sets it up (after its <see cref="Panel.init"/>), at every opening.</summary>
    public void showUI<T>(string panelName, Action<T> callback = null, Action onShow = null, Action onHide = null) where T : Panel
    {
        if (IsOpened(panelName))
        {
            Log.Debug("已经打开.不再重复打开!");
            return;
        }
        T panel = _panelDict.TryGetValue(panelName, out Panel cached) && cached ? cached as T : Make<T>(panelName);
        if (panel == null) return;
        panel.init(panelName, onShow, onHide);
        _panelDict[panelName] = panel;
        callback?.Invoke(panel);
    }

    T Make<T>(string panelName) where T : Panel
    {
        GameObject template = LoadMgr.ins.loadPanel(panelName);
        Transform parent = root;
        if (template == null || parent == null)
        {
            Log.Error($"SDK panel '{panelName}' cannot open: " + (template == null ? "the build has no such template" : "the SDK root is not in the scene"));
            return null;
        }
        GameObject go = Object.Instantiate(template, parent, false);
        go.name = panelName;
        T panel = go.GetComponent<T>();
        if (panel != null) return panel;
        Object.Destroy(go);
        CommFun.Log("没监测到panel,请检查继承关系!");
        return null;
    }

    public T getExistUI<T>(string panelName) where T : Panel =>
        _panelDict.TryGetValue(panelName, out Panel panel) && panel ? panel as T : null;

    public bool IsOpened(string name) => _panelPool.ContainsKey(name);

    public void AddUI(string name) => _panelPool.TryAdd(name, "");

    public void HideUI(string name) => _panelPool.Remove(name);

    public void RemoveUi(string panelName) => _panelDict.Remove(panelName);

    /// <summary>The shared toast; "%s" of <paramref name="str"/> takes <paramref name="value1"/>. Nothing without the root's toast.</summary>
    public void ShowToastTip(string str, object value1 = null, float duration = 0.5f)
    {
        ToastTipCompt toast = root?.Find(PanelDefined.ToastTip)?.GetComponent<ToastTipCompt>();
        toast?.init(str, value1, duration);
    }

    /// <summary>
    /// The "too slow" prompt after a failed grab. When the tips-ad rule holds, a second prompt with the
    /// tips-ad text follows it, and the caller's <paramref name="onHide"/> runs once, after that one.
    /// </summary>
    public void ShowWithdrawFail(string paneName, Action onShow, Action onHide)
    {
        if (!BrimoraSDK.IsOpenTipsAd(paneName))
        {
            showUI<PromptCompt>(PanelDefined.PromptPanel, FailPrompt, onShow, onHide);
            return;
        }
        showUI<PromptCompt>(PanelDefined.PromptPanel, FailPrompt, onShow, () =>
        {
            Log.Debug("ShowWithdrawFail:onHide");
            // The first prompt is marked closed only after this action: open the second one a moment later.
            SdkTimer.Once(ReopenDelaySeconds, () => showUI<PromptCompt>(PanelDefined.PromptPanel, prompt =>
            {
                Log.Debug("ShowWithdrawFail:onHide--");
                prompt.init(Language.WITHDRAW_FAIL, null, null, null);
                prompt.setTipsAdStyle();
                prompt.IsCheckAutoPopSgin = false;
            }, null, onHide));
        });
    }

    static void FailPrompt(PromptCompt prompt)
    {
        prompt.init(Language.WITHDRAW_FAIL, null, null, null);
        prompt.IsCheckAutoPopSgin = false;
    }

    /// <summary>How many red-packet icons fly for an amount in yuan: 58 fen and less give 5, more give 10.</summary>
    public static int MulRedBagIconCount(float amount) => (double)amount < FewIconsUpTo ? 5 : 10;

    /// <summary>Flies red-packet icons, then <paramref name="callback"/>; without the flight on the root the callback runs at once (a grant waiting on it must not be lost).</summary>
    public void ShowMulRedBagAni(float amount, Vector3 originPos, Vector3 targetPos, Action callback)
    {
        IRewardFlight flight = root?.Find(PanelDefined.MulRedBagAni)?.GetComponent<IRewardFlight>();
        if (flight == null)
        {
            callback?.Invoke();
            return;
        }
        flight.Fly(MulRedBagIconCount(amount), originPos, targetPos, null, callback);
    }

    /// <summary>Flies <paramref name="receiveCount"/> prop icons to the target, then <paramref name="callback"/>; at once without the flight.</summary>
    public void ShowReceivePropAni(int propType, int receiveCount, Vector3 targetPos, Engine.Rendering.Sprite propIcon, Action callback)
    {
        IRewardFlight flight = root?.Find(PanelDefined.ReceivePropAni)?.GetComponent<IRewardFlight>();
        if (flight == null)
        {
            callback?.Invoke();
            return;
        }
        flight.Fly(receiveCount, Vector3.zero, targetPos, propIcon, callback);
    }
}

/// <summary>A flight of reward icons on the SDK root (red packets or props); calls back when the last one lands.</summary>
public interface IRewardFlight
{
    void Fly(int count, Vector3 origin, Vector3 target, Engine.Rendering.Sprite icon, Action landed);
}
