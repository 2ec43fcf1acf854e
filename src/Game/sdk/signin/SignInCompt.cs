/*
 * Runs the daily sign-in panel on top of a SignInTrack, which holds the current day and reads the
 * stored counts. onInit makes the cells and calls Refresh, which pushes the track's state into the
 * labels, the button and the cells. Taps on the button or a cell meet in CheckAward, which plays a
 * task video or passes the day to one of three payout paths; a success ends in _signSuc, which
 * signs the track and refreshes. The _claiming flag spans these asynchronous steps.
 */
using System.Globalization;
using Engine.UI;

namespace brimorakit;

/// <summary>
/// The sign-in panel ("SignInPanel"): the 30 day cells, today's video task and the claim. Made once and kept
/// hidden between openings; each opening rereads the track. A claim is a task video while the task is open,
/// else the day's reward: the first day's direct cash-out, a reserved cash-out behind a video, or a red packet
/// behind a video. One claim runs at a time; a failed cash-out leaves the day open to be claimed again.
/// </summary>
public class SignInCompt : Panel
{
    public const string TotalText = "您已累计签到";
    public const string DaysText = "天";
    public const string TaskText = "看%s次视频完成今日签到";
    public const string SignedTodayToast = "今日已签到";

    public GameObject itemPrefab;
    public Transform content;
    public Button adSignInBtn;
    public Button closeBtn;
    public Text totalSignInTimesLabel;
    public Text progressDesc;
    public Text progress;
    public Image progressBar;
    public DogHandAni dogAni;
    public readonly int maxItemNum = SignInTrack.MaxDays;
    public readonly List<SignInItem> itemComptList = new();

    SignInTrack _track = new();
    /// <summary>
    /// Set before a video or cash-out starts and cleared when it answers; while it is set
    /// CheckAward ignores taps and onInit keeps the track.
    /// </summary>
    bool _claiming;

    public SignInTrack Track => _track;
    /// <summary>A claim's video or cash-out is under way.</summary>
    public bool IsClaiming => _claiming;
    public SignInInfo curInfo => _track.Current;

    protected override void Awake()
    {
        adSignInBtn?.onClick.AddListener(onAdSignInBtn);
        closeBtn?.onClick.AddListener(hide);
    }

    protected override void onInit()
    {
        // A running claim must sign the day it started with, so its track survives a reopening;
        // otherwise a new one picks the current day afresh.
        if (!_claiming) _track = new SignInTrack();
        if (itemComptList.Count == 0) _initItem();
        Refresh();
    }

    protected override void onShow()
    {
        // The hand hint starts on the first opening only: the flag is a plain key, so it does not
        // come back with a new day.
        if (!Storage.getBool(LOCALKEY.IS_FIRST_ENTER_SIGN, true)) return;
        Storage.setBool(LOCALKEY.IS_FIRST_ENTER_SIGN, false);
        dogAni?.aniOnOff(true);
    }

    protected override void onHide() { }

    void _initItem()
    {
        // The list stays empty here, so the next onInit tries again.
        if (!itemPrefab || !content) return;
        for (int day = 1; day <= maxItemNum; day++)
        {
            GameObject cell = Object.Instantiate(itemPrefab, content, false);
            cell.SetActive(true);
            cell.transform.localScale = Vector3.one;
            SignInItem item = cell.GetComponent<SignInItem>();
            if (item == null) continue;
            item.init(SignInInfo.Of(day), this);
            itemComptList.Add(item);
        }
    }

    void Refresh()
    {
        CommFun.SetLabel(totalSignInTimesLabel, TotalText + SignInTrack.TotalSignInTimes.ToString(CultureInfo.InvariantCulture) + DaysText);
        setProgress(_track.ShownTimes, _track.NeedTimes);
        setStatus(_track.CanSignInToday, SignInTrack.HadSignInToday);
    }

    void setProgress(int shown, int need)
    {
        CommFun.SetLabel(progressDesc, TaskText, need);
        CommFun.SetLabel(progress, shown.ToString(CultureInfo.InvariantCulture) + "/" + need.ToString(CultureInfo.InvariantCulture));
        // The cast keeps the fraction: 1 of 2 videos fills 0.5, where integer division would give
        // 0.
        if (progressBar) progressBar.fillAmount = need <= 0 ? 1f : (float)shown / need;
    }

    void setStatus(bool canSignInToday, bool hadSignInToday)
    {
        if (adSignInBtn)
        {
            // Signed today is tested first because signing an ordinary day spends no videos: with
            // 2 of 2 watched, canSignInToday stays true afterwards.
            string shown = hadSignInToday ? "HadSignIn" : canSignInToday ? "Finish" : "UnFinish";
            foreach (string child in new[] { "UnFinish", "Finish", "HadSignIn" })
                adSignInBtn.transform.Find(child)?.gameObject.SetActive(child == shown);
            // Grey is only a look here; a tap still reaches CheckAward, which answers with the
            // toast.
            adSignInBtn.GetComponent<UIGray>()?.SetGray(hadSignInToday);
        }
        foreach (SignInItem item in itemComptList) item.rush(SignInTrack.TotalSignInTimes, canSignInToday, hadSignInToday);
    }

    public void onAdSignInBtn()
    {
        ReportTap(curInfo.day);
        dogAni?.aniOnOff(false);
        CheckAward();
    }

    public void ReportTap(int day) =>
        BrimoraSDK.Report?.SubmitEvent(day == 1 ? REPORT_PB_EVENT.CLICK_FRIST_SIGN_BTN : REPORT_PB_EVENT.CLICK_SIGN_BTN, "day", day);

    /// <summary>
    /// Codes sent: 0 cash-out paid, 1 already signed today, 2 task video started, 3 cash-out or its
    /// video failed, -1 red packet earned. The day is read from curInfo, so call this before
    /// _signSuc, which may move it on.
    /// </summary>
    void Result(int rst) =>
        BrimoraSDK.Report?.SubmitEvent(REPORT_PB_EVENT.SIGN_WITHDRAW, "Rst", rst, "Day", curInfo.day);

    /// <summary>The claim of the current day, whichever cell was tapped.</summary>
    public void CheckAward()
    {
        if (_claiming) return;
        if (SignInTrack.HadSignInToday)
        {
            Result(1);
            UIMgr.ins.ShowToastTip(SignedTodayToast, null, 0.5f);
            return;
        }
        // A finished task video only refreshes the panel; the reward takes another tap.
        if (!_track.CanSignInToday)
        {
            Result(2);
            Video(AD_FROM.SIGN_TASK, ok =>
            {
                if (ok) Refresh();
            });
            return;
        }
        receiveSignInAward();
    }

    void receiveSignInAward()
    {
        SignInInfo info = curInfo;
        // Day 1 is tested before the award type, so it takes the direct path whatever its row
        // says.
        if (info.day == 1) DirectWithdraw(info);
        else if (info.awardType == SignInInfo.WithdrawType) ReservedWithdraw(info);
        else RedBag(info);
    }

    void DirectWithdraw(SignInInfo info)
    {
        _claiming = true;
        ActivityCashOut.Pay(info.actId, info.awardId, info.awardCount, false, resp => WithdrawAnswer(resp, 0));
    }

    void ReservedWithdraw(SignInInfo info)
    {
        _claiming = true;
        ActivityCashOut.Reserve(info.actId, info.awardId, info.awardCount, null);
        // The difference after the video tells how many reward videos were counted, e.g. 3 - 2 =
        // 1; a catch-up day spends them too.
        int before = SignInTrack.VideosToday;
        Video(AD_FROM.SIGN_WITHDRAW, ok =>
        {
            if (!ok || !BrimoraSDK.isHavaToken())
            {
                Result(3);
                _withdrawFail();
                return;
            }
            // Video cleared the flag just before this callback, so the cash-out has to set it
            // again.
            _claiming = true;
            ActivityCashOut.Pay(info.actId, info.awardId, info.awardCount, true, resp => WithdrawAnswer(resp, SignInTrack.VideosToday - before));
        });
    }

    void WithdrawAnswer(WithdrawResp resp, int rewardVideos)
    {
        _claiming = false;
        if (resp == null || resp.IsError)
        {
            Result(3);
            _withdrawFail();
            return;
        }
        Result(0);
        _signSuc(rewardVideos);
    }

    void RedBag(SignInInfo info)
    {
        int before = SignInTrack.VideosToday;
        Video(AD_FROM.SIGN_RBB, ok =>
        {
            if (!ok) return;
            Result(-1);
            int amount = info.awardCount != 0 ? info.awardCount : SignInInfo.DefaultRedBagFen;
            UIMgr.ins.showUI<RewardRedBagCompt>(PanelDefined.RewardRedBagPanel, p => p.setAmount(amount, true));
            // Credits the amount directly when the reward panel did not open, so the packet is not
            // lost.
            if (!UIMgr.ins.IsOpened(PanelDefined.RewardRedBagPanel)) BrimoraSDK.RedBag?.AddBalance(amount);
            _signSuc(SignInTrack.VideosToday - before);
        });
    }

    /// <summary>Plays a video for this panel; the claim stays busy until it answers.</summary>
    void Video(AD_FROM from, Action<bool> done)
    {
        _claiming = true;
        ActivityCashOut.Video(from, ok =>
        {
            // Cleared before done runs, since done may start the next step and set the flag again.
            _claiming = false;
            done(ok);
        });
    }

    void _signSuc(int rewardVideos)
    {
        // On a catch-up day this opens the next one: needing 2 videos with 1 for the reward, 3 are
        // spent and the bar falls back to 0 unless more were watched.
        _track.Sign(rewardVideos);
        Refresh();
    }

    /// <summary>The shared failure prompt; the day stays open (its task videos still count) to be claimed again.</summary>
    void _withdrawFail()
    {
        _claiming = false;
        UIMgr.ins.ShowWithdrawFail(PanelDefined.SignInPanel, null, null);
        Refresh();
    }
}
