using Engine.UI;

namespace brimorakit;

/// <summary>
/// A grab's sign-up panel: a video signs the player up, a once-a-second countdown (real time, on the device
/// clock) runs to the next full hour, and at that hour a signed-up player's grab panel opens. When the hour
/// comes without a sign-up the countdown runs on to the following hour, so a later sign-up waits for its own.
/// </summary>
public abstract class GrabEnterPanel : Panel
{
    public Text Lb_CountDown;
    public Text Lb_AmountTips;
    public Text Lb_DailyRemainCount;
    public Button Btn_Enter;
    public Button Btn_MoreGames;
    public Button Btn_Close;

    long _targetSec;
    long _remainSec;
    float _untilTick;
    bool _ticking;
    bool _videoPending;

    public long TargetSec => _targetSec;
    public long RemainSec => _remainSec;
    public abstract GrabActivity Activity { get; }
    protected abstract string CountDownText { get; }
    protected const string RemainCountText = "今日剩余次数: %s次";

    protected override void Awake()
    {
        Btn_Enter?.onClick.AddListener(onEnterClick);
        Btn_MoreGames?.onClick.AddListener(onMoreGames);
        Btn_Close?.onClick.AddListener(hide);
    }

    protected override void onInit()
    {
        _targetSec = 0;
        _initView();
    }

    protected override void onShow() { }

    protected override void onHide()
    {
        _ticking = false;
        _targetSec = 0;
        _remainSec = 0;
    }

    protected abstract void _initView();

    /// <summary>The level-clear grab reports the hour's arrival; the hourly grab does not.</summary>
    protected virtual void OnHourArrived(bool signedUp) { }

    protected virtual void OnSignUpTap() { }

    protected override void Update()
    {
        base.Update();
        if (!_ticking) return;
        _untilTick -= Time.unscaledDeltaTime;
        if (_untilTick > 0f) return;
        _untilTick += 1f;
        _countDown();
    }

    protected void _countDown()
    {
        long now = GrabActivity.Now;
        if (_targetSec == 0) _targetSec = CommFun.NextFullHour(now);
        _remainSec = _targetSec - now;
        if (_remainSec <= 0)
        {
            bool signedUp = Activity.HourReached();
            OnHourArrived(signedUp);
            if (signedUp)
            {
                _ticking = false;
                CommFun.SetLabel(Lb_CountDown, CountDownText, "00:00:00");
                EnterGrab();
                return;
            }
            _targetSec = CommFun.NextFullHour(now);
            _remainSec = _targetSec - now;
        }
        CommFun.SetLabel(Lb_CountDown, CountDownText, DataTimeHelper.conversionTime(_remainSec, true, false, true, true));
        if (!_ticking) _untilTick = 1f;
        _ticking = true;
    }

    void EnterGrab()
    {
        hide();
        UIMgr.ins.showUI<Panel>(Activity.Rules.GrabPanel);
    }

    protected void ShowRemainCount() => CommFun.SetLabel(Lb_DailyRemainCount, RemainCountText, Activity.RemainCount);

    public void onEnterClick()
    {
        if (Activity.IsSignedUp || _videoPending) return;
        OnSignUpTap();
        _videoPending = true;
        ActivityCashOut.Video(Activity.Rules.EnterVideo, ok =>
        {
            _videoPending = false;
            if (!ok) return;
            Activity.SignUp();
            _initView();
        });
    }

    /// <summary>A video for its own sake (more games); it pays nothing.</summary>
    public void onMoreGames() => ActivityCashOut.Video(AD_FROM.MORE_GAME, null);
}
