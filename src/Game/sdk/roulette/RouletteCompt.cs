using System.Globalization;
using Engine.Tweening;
using Engine.UI;

namespace brimorakit;

/// <summary>
/// The big wheel: the server draws the prize, a video pays for the spin, the wheel turns to the drawn sector
/// and the prize is handed out (a red packet, a cash-out, or a booster sent to the game). Daily mode (1) and
/// level-reward mode (2) count their spins apart. One spin at a time: a draw or video still under way when the
/// wheel is closed and opened again keeps the new opening from starting a second one.
/// </summary>
public class RouletteCompt : Panel
{
    public const int DailyType = 1;
    public const int LevelRewardType = 2;
    public const int maxItemNum = 8;
    public const float SpinSeconds = 3f;
    public const float SettleSeconds = 0.8f;
    const float FullTurnsDegrees = 2160f;
    const float RestAngle = 180f;
    const string RemainText = "今日剩余次数：";
    const string NoSpinsText = "今日剩余次数不足";

    public GameObject itemPrefab;
    public Transform content;
    public Transform roule;
    public CanvasGroup rouleMask;
    public Button startBtn;
    public Button adStartBtn;
    public Button closeBtn;
    public Image progressBar;
    public Text progressLabel;
    public Text remainTimesLabel;
    public readonly List<RouletteAwardInfo> config = new();
    public bool IsRouletting;
    public bool Rouletting;
    int _type = DailyType;
    /// <summary>A draw or its video is under way, across closings: the spin it leads to is the only one.</summary>
    bool _spinPending;

    /// <summary>The eight prize pictures: red packet, cash, coin, phone, then the four boosters.</summary>
    public string[] Icons =
    {
        Game.RewardSprites.RedPacketIcon, Game.RewardSprites.RedPacketIcon, "coinbg", "iphone",
        Game.BoosterArt.HammerIcon, Game.BoosterArt.RocketIcon, Game.BoosterArt.BombIcon, Game.BoosterArt.WindmillIcon,
    };

    /// <summary>Which picture of <see cref="Icons"/> each prize kind 1 to 13 shows; any other kind shows the first.</summary>
    static readonly int[] IconOfKind = { 2, 0, 0, 0, 0, 1, 0, 0, 3, 4, 5, 6, 7 };

    public int Type => _type;
    public int remainTimes => (BrimoraSDK.Config?.DzpDailyMaxContLimit ?? 0) - RingStorage.day.getValue(CounterKey, 0);
    string CounterKey => _type == LevelRewardType ? LOCALKEY.DZP_LVREWARD_USETIMES : LOCALKEY.DZP_USETIMES;

    /// <summary>The angle the wheel ends at for a sector: six full turns plus the sector, clockwise.</summary>
    public static float LandingAngle(int sector) => -(FullTurnsDegrees + 360f / maxItemNum * sector);

    protected override void Awake()
    {
        startBtn?.onClick.AddListener(onBtn0);
        adStartBtn?.onClick.AddListener(onBtn1);
        closeBtn?.onClick.AddListener(hide);
    }

    protected override void onInit()
    {
        IsRouletting = _spinPending;
        _type = DailyType;
        if (config.Count == 0) _initItem();
        ShowProgress();
        ShowRemain();
        if (!Rouletting && roule) roule.localEulerAngles = new Vector3(0f, 0f, RestAngle);
        if (rouleMask) rouleMask.alpha = 0f;
    }

    protected override void onShow()
    {
        IsRouletting = _spinPending;
        IsCheckAutoPopSgin = false;
    }

    protected override void onHide() { }

    public void SetType(int type)
    {
        _type = type;
        ShowRemain();
    }

    public override void hide()
    {
        if (Rouletting) return;
        base.hide();
    }

    void _initItem()
    {
        Dictionary<int, string[]> rows = BrimoraSDK.Config?.DzpAwards ?? new Dictionary<int, string[]>();
        string act = BrimoraSDK.Config?.DzpActId ?? "";
        for (int k = 0; k < maxItemNum; k++)
        {
            if (!rows.TryGetValue(k, out string[] row)) Log.Warning($"SDK wheel: \"dzp_act_awards\" has no sector {k}; it shows blank");
            var info = new RouletteAwardInfo(row, act);
            config.Add(info);
            if (!itemPrefab || !content) continue;
            GameObject item = Object.Instantiate(itemPrefab, content, false);
            item.SetActive(true);
            item.transform.localEulerAngles = new Vector3(0f, 0f, 360f / maxItemNum * k);
            item.transform.localScale = Vector3.one;
            item.transform.localPosition = Vector3.zero;
            ShowSector(item.transform, info);
        }
    }

    void ShowSector(Transform item, RouletteAwardInfo info)
    {
        Text label = item.Find("Label")?.GetComponent<Text>();
        if (label) label.text = info.finalDesc;
        Image icon = item.Find("AwardIcon")?.GetComponent<Image>();
        if (!icon) return;
        icon.sprite = getAwardIconByType(info.awardType);
        // No picture is better than a blank square.
        icon.enabled = icon.sprite != null;
    }

    /// <summary>Half the bar is given; the balance fills the other half toward the cash-out target.</summary>
    public static float Progress(int balance, int target) =>
        target <= 0 ? 1f : Math.Clamp(balance * 0.5f / target + 0.5f, 0f, 1f);

    void ShowProgress()
    {
        float progress = Progress(BrimoraSDK.RedBag?.Balance ?? 0, BrimoraSDK.RedBag?.Config?.TargetAmount ?? 0);
        if (progressBar) progressBar.fillAmount = progress;
        CommFun.SetLabel(progressLabel, ((int)MathF.Floor(progress * 1000f)).ToString(CultureInfo.InvariantCulture) + "/1000");
    }

    void ShowRemain() => CommFun.SetLabel(remainTimesLabel, RemainText + remainTimes.ToString(CultureInfo.InvariantCulture));

    public static int IconIndex(int kind) => kind >= 1 && kind <= IconOfKind.Length ? IconOfKind[kind - 1] : 0;

    /// <summary>The picture of a prize kind (the booster flight takes its icon from here).</summary>
    public Engine.Rendering.Sprite getAwardIconByType(int propType) => Game.LoadManager.LoadSprite(Icons[IconIndex(propType)]);

    public void onBtn0() => onAdStartBtn();

    public void onBtn1() => onAdStartBtn();

    public void onWxTipBtn()
    {
        BrimoraSDK.Report?.SubmitEvent(REPORT_PB_EVENT.CLICK_ROULETTE_HELP, null);
        UIMgr.ins.showUI<WxTipPanel>(PanelDefined.WxTipPanel);
    }

    static void ReportResult(int rst) => BrimoraSDK.Report?.SubmitEvent(REPORT_PB_EVENT.CLICK_ROULETTE_GET, "Rst", rst);

    public void onAdStartBtn()
    {
        if (IsRouletting || _spinPending) return;
        if (remainTimes <= 0)
        {
            UIMgr.ins.ShowToastTip(NoSpinsText);
            ReportResult(1);
            return;
        }
        IsRouletting = true;
        _spinPending = true;
        BrimoraSDK.DzpStart(OnDraw);
    }

    void OnDraw(LotteryData draw)
    {
        // Closed before the draw came: the spin is given up, nothing was paid for it.
        if (!UIMgr.ins.IsOpened(PanelName))
        {
            EndPending();
            return;
        }
        if (BrimoraSDK.AdsMgr == null)
        {
            EndPending();
            return;
        }
        BrimoraSDK.AdsMgr.ShowRewardVideo(null, AD_FROM.ZP_START, ok => OnVideo(ok, draw));
    }

    void OnVideo(bool ok, LotteryData draw)
    {
        if (!ok)
        {
            EndPending();
            ReportResult(2);
            return;
        }
        if (draw == null)
        {
            ReportResult(3);
            draw = LotteryData.initNormalData();
        }
        if (draw == null)
        {
            Log.Error("SDK wheel: no draw and no sector 0 to fall back on; the spin pays nothing");
            EndPending();
            return;
        }
        IsShowVideo = true;
        RingStorage.day.addInt(CounterKey, 1);
        ShowRemain();
        LotteryData prize = draw;
        _startRoll(prize.awards, () => GiveOut(prize));
    }

    void EndPending()
    {
        _spinPending = false;
        IsRouletting = false;
    }

    /// <summary>Turns the wheel to <paramref name="awardLevel"/>, then runs <paramref name="callback"/> (the prize step).</summary>
    public void _startRoll(int awardLevel, Action callback)
    {
        BrimoraSDK.Report?.SubmitEvent(REPORT_PB_EVENT.ROULETTE_START, null);
        Rouletting = true;
        // Closed while the video played: the paid spin is handed out without being shown.
        if (!gameObject.activeSelf)
        {
            EndSpin(callback);
            return;
        }
        if (rouleMask) rouleMask.alpha = 0f;
        if (!roule)
        {
            SdkTimer.Once(SpinSeconds + SettleSeconds, () => EndSpin(callback));
            return;
        }
        roule.localEulerAngles = new Vector3(0f, 0f, RestAngle);
        Sequence spin = Tween.Sequence()
            .Append(roule.DOLocalRotate(new Vector3(0f, 0f, LandingAngle(awardLevel)), SpinSeconds, RotateMode.FastBeyond360));
        if (rouleMask)
        {
            spin.Insert(0f, rouleMask.DOFade(1f, 0.3f));
            spin.Insert(1.3f, rouleMask.DOFade(0f, 1.7f));
        }
        spin.AppendInterval(SettleSeconds).AppendCallback(() => EndSpin(callback)).SetUpdate(true).SetLink(gameObject);
    }

    void EndSpin(Action callback)
    {
        _spinPending = false;
        IsRouletting = false;
        Rouletting = false;
        callback?.Invoke();
    }

    void GiveOut(LotteryData prize)
    {
        int kind = prize.objId;
        if (kind == (int)DzpRewardType.RedbagAdd)
        {
            ReportResult(-1);
            _giveOutRedBag(CommFun.ConvertToFen(prize.objCount));
        }
        else if (kind == (int)DzpRewardType.RedbagDraw)
        {
            CommFun.GiveOutWithdraw(0, prize.ttoken, prize.tx_act_id, prize.tx_award_id, prize.tx_amount, PanelDefined.RoulettePanel, hide);
        }
        else if (kind >= (int)DzpRewardType.PROP1 && kind <= (int)DzpRewardType.PROP10)
        {
            ReportResult(-2);
            EventMgr.ins.send(EVENT_KEY.DZP_REWARDS_TO_GAME, new EventParam { p1 = kind, p2 = prize.objCount });
        }
        ShowProgress();
    }

    /// <summary>The red-packet prize pays through the opened red packet, which takes over the wheel's callbacks.</summary>
    void _giveOutRedBag(int amount)
    {
        Action show = onShowComplet, hidden = onHideComplet;
        onShowComplet = null;
        onHideComplet = null;
        bool video = IsShowVideo;
        UIMgr.ins.showUI<RewardRedBagCompt>(PanelDefined.RewardRedBagPanel, p =>
        {
            p.setAmount(amount, true);
            p.IsShowVideo = video;
        }, show, hidden);
        if (!UIMgr.ins.IsOpened(PanelDefined.RewardRedBagPanel))
        {
            BrimoraSDK.RedBag?.AddBalance(amount);
            show?.Invoke();
            hidden?.Invoke();
        }
        hide();
    }
}
