/*
 * Runs the surprise box panel from sign-up to prize. Opening it shows the buttons at once, then
 * syncs the server time and starts a countdown that Update repeats until SurpriseBox says the box
 * is open. A sign-up or an opening first plays a video; an opening then asks the server for a
 * draw, which GiveOut pays before _drawOver counts it. The flag _busy spans that whole chain, so a
 * second tap cannot start another one.
 */
using Engine.UI;

namespace brimorakit;

/// <summary>
/// The surprise box panel ("SurpriseBoxPanel"): a video signs up, the countdown (once a second of real time,
/// on the server clock) runs to 20:00 of the next day, and from then each opening costs a video and draws a
/// prize on the server: a red packet or a cash-out. A missing or unknown draw still pays a random red packet.
/// </summary>
public class SurpriseBoxCompt : Panel
{
    public const string CountDownText = "领取倒计时 : %s";
    public const string DrawBtnText = "立即领取(%s)";
    public const string NoOpeningsToast = "次数不够,请明天再来!";

    public Text Lb_CountDown;
    public Text Lb_DrawBtn;
    public Button Btn_Enter;
    public GameObject Btn_State;
    public Button Btn_Draw;
    public Button Btn_Close;

    /// <summary>
    /// Unix seconds at which the countdown ends; 0 means not worked out yet, and _countDown then
    /// asks SurpriseBox for it.
    /// </summary>
    long _targetSec;
    long _remainSec;
    float _untilTick;
    bool _ticking;
    /// <summary>
    /// Set before a video starts; cleared when a sign-up video ends, when an opening's video fails,
    /// or in _drawOver.
    /// </summary>
    bool _busy;

    public long RemainSec => _remainSec;
    public bool IsDrawShown => Btn_Draw && Btn_Draw.gameObject.activeSelf;
    public bool IsBusy => _busy;

    protected override void Awake()
    {
        Btn_Enter?.onClick.AddListener(onEnterClick);
        Btn_Draw?.onClick.AddListener(onOpen);
        Btn_Close?.onClick.AddListener(hide);
    }

    protected override void onInit() => _initView();

    protected override void onShow() { }

    protected override void onHide()
    {
        _ticking = false;
        _targetSec = 0;
        _remainSec = 0;
    }

    void _initView()
    {
        _targetSec = 0;
        _ticking = false;
        _showBtns();
        // The buttons above use the clock as it stands; the countdown waits for the sync callback,
        // whose argument is ignored, and switches the buttons again if the box turns out to be
        // open.
        CommFun.SyncServerTime(_ => _countDown());
    }

    void _showBtns()
    {
        if (SurpriseBox.CanOpen(SurpriseBox.Now)) _showDrawBtn();
        else _hideDrawBtn();
    }

    void _showDrawBtn()
    {
        CommFun.SetLabel(Lb_DrawBtn, DrawBtnText, SurpriseBox.RemainCount);
        Btn_Enter?.gameObject.SetActive(false);
        Btn_State?.SetActive(false);
        Btn_Draw?.gameObject.SetActive(true);
    }

    void _hideDrawBtn()
    {
        // Read once so that the sign-up button and the signed-up state are exact opposites.
        bool signedUp = SurpriseBox.IsSignedUp;
        Btn_Draw?.gameObject.SetActive(false);
        Btn_State?.SetActive(signedUp);
        Btn_Enter?.gameObject.SetActive(!signedUp);
    }

    protected override void Update()
    {
        base.Update();
        if (!_ticking) return;
        _untilTick -= Time.unscaledDeltaTime;
        if (_untilTick > 0f) return;
        // Adding a second instead of resetting keeps the overshoot: a tick that comes 0.02 s late
        // leaves 0.98 s to the next.
        _untilTick += 1f;
        _countDown();
    }

    void _countDown()
    {
        // The time sync can answer after the panel was hidden; without this check it would restart
        // the ticking that onHide stopped.
        if (!gameObject.activeSelf) return;
        long now = SurpriseBox.Now;
        if (_targetSec == 0) _targetSec = SurpriseBox.TargetSec(now);
        // Taken from the clock at each tick rather than counted down, so late or skipped frames do
        // not add up to an error.
        _remainSec = _targetSec - now;
        if (_remainSec <= 0)
        {
            _ticking = false;
            _remainSec = 0;
            CommFun.SetLabel(Lb_CountDown, CountDownText, "00:00:00");
            _showBtns();
            return;
        }
        CommFun.SetLabel(Lb_CountDown, CountDownText, DataTimeHelper.conversionTime(_remainSec, true, false, true, true));
        // Only a countdown that is just starting gets a full second; a running one keeps the
        // remainder Update left.
        if (!_ticking) _untilTick = 1f;
        _ticking = true;
    }

    public void onEnterClick()
    {
        if (_busy || SurpriseBox.IsSignedUp) return;
        BrimoraSDK.Report?.SubmitEvent(REPORT_PB_EVENT.CLICK_SURPRISE_ENTER, null);
        _busy = true;
        ActivityCashOut.Video(AD_FROM.SURPRISE_ENTER, ok =>
        {
            _busy = false;
            if (!ok) return;
            SurpriseBox.SignUp();
            // The target stays as it is: without a sign-up and with one made today, TargetSec
            // gives the same 20:00 tomorrow.
            _showBtns();
        });
    }

    static void Result(string eventId, int rst) => BrimoraSDK.Report?.SubmitEvent(eventId, "Rst", rst);

    public void onOpen()
    {
        if (_busy) return;
        // Checked before the video, so nobody watches one without an opening left. With no config
        // loaded the limit is 0 and this branch is taken.
        if (SurpriseBox.RemainCount <= 0)
        {
            Result(REPORT_PB_EVENT.CLICK_ROULETTE_GET, 1);
            UIMgr.ins.ShowToastTip(NoOpeningsToast, null, 0.5f);
            return;
        }
        _busy = true;
        ActivityCashOut.Video(AD_FROM.SURPRISE_START, ok =>
        {
            if (!ok)
            {
                _busy = false;
                Result(REPORT_PB_EVENT.CLICK_ROULETTE_GET, 2);
                return;
            }
            BrimoraSDK.SurpriseStart(GiveOut);
        });
    }

    void GiveOut(LotteryData draw)
    {
        // A missing draw and one with awards 0 both become kind 0, which leads to the random red
        // packet unless it matches a prize kind.
        int kind = draw != null && draw.awards != 0 ? draw.objId : 0;
        if (kind == (int)DzpRewardType.RedbagDraw)
        {
            // The cash-out gets _drawOver as its callback, and the return keeps the call at the
            // end of this method from counting the opening twice.
            CommFun.GiveOutWithdraw(CommFun.SurpriseFrom, draw.ttoken, draw.tx_act_id, draw.tx_award_id, draw.tx_amount, PanelDefined.RoulettePanel, _drawOver);
            return;
        }
        if (kind == (int)DzpRewardType.RedbagAdd)
        {
            Result(REPORT_PB_EVENT.CLICK_SURPRISE_GET, -1);
            // Scales the prize by 100 for the red packet amount: an objCount of 2 gives 200, and
            // the cast drops any fraction.
            _giveOutRedBag((int)(draw.objCount * 100f));
        }
        else
        {
            // No draw, an empty one, or a kind the box does not pay: the video was watched, a random red packet is given.
            if (draw != null && draw.awards != 0) Log.Warning($"SDK surprise box: a draw of kind {draw.objId} is not a box prize; a random red packet is given");
            Result(REPORT_PB_EVENT.CLICK_ROULETTE_GET, 3);
            _giveOutRedBag(BrimoraSDK.RedBag?.getAmount() ?? 0);
        }
        _drawOver();
    }

    /// <summary>The red packet is credited when its popup closes; the box stays open behind it and hands it its callbacks.</summary>
    void _giveOutRedBag(int amount)
    {
        // Moved to the popup and cleared here, so this panel does not call them as well when it
        // hides.
        Action show = onShowComplet, hidden = onHideComplet;
        onShowComplet = null;
        onHideComplet = null;
        UIMgr.ins.showUI<RewardRedBagCompt>(PanelDefined.RewardRedBagPanel, p => p.setAmount(amount, true), show, hidden);
        // An open popup credits the amount itself when it closes; the direct credit below is for a
        // popup that did not open.
        if (UIMgr.ins.IsOpened(PanelDefined.RewardRedBagPanel)) return;
        BrimoraSDK.RedBag?.AddBalance(amount);
    }

    void _drawOver()
    {
        _busy = false;
        // Must come before the label and the sign-up check, which both read what it changes. With
        // a limit of 3, the third opening leaves 0 and removes the sign-up, so _initView starts
        // the countdown to the next one.
        SurpriseBox.CountOpening();
        CommFun.SetLabel(Lb_DrawBtn, DrawBtnText, SurpriseBox.RemainCount);
        if (!SurpriseBox.IsSignedUp) _initView();
    }
}
