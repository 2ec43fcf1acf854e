namespace brimorakit;

/// <summary>
/// One grab's sign-up and grab, over its stored values: not signed up (no enter time) → a completed sign-up
/// video → waiting for the next full hour → open (the hour came, or the open flag is set) → every grab that
/// reaches the cash-out's answer, or fails for want of a token, uses the sign-up up and counts for the day.
/// Times are the device's Unix seconds and local clock. One grab runs at a time.
/// </summary>
public class GrabActivity
{
    public static readonly GrabActivity LevelClear = new(GrabRules.LevelClear);
    public static readonly GrabActivity Hourly = new(GrabRules.Hourly);

    public readonly GrabRules Rules;
    bool _busy;

    GrabActivity(GrabRules rules) => Rules = rules;

    static GrabActivity() => Engine.Hosting.StaticReset.Register(() => LevelClear._busy = Hourly._busy = false);

    public static int Now => DataTimeHelper.getTimestamp();
    public int EnterTime => Storage.getInt(Rules.EnterTimeKey, 0);
    public bool IsSignedUp => EnterTime != 0;
    public int DoneToday => RingStorage.day.getValue(Rules.CountKey, 0);
    public int RemainCount => (BrimoraSDK.Config is { } c ? Rules.Allowance(c) : 0) - DoneToday;
    public bool IsBusy => _busy;

    public GrabState State
    {
        get
        {
            int enter = EnterTime;
            if (enter == 0) return GrabState.NotSignedUp;
            return Storage.getBool(Rules.OpenKey, false) || CommFun.isHourly(enter) ? GrabState.Open : GrabState.Waiting;
        }
    }

    /// <summary>The panel the activity opens with now; records whether the grab panel opens directly.</summary>
    public string Route()
    {
        switch (State)
        {
            case GrabState.NotSignedUp:
                Storage.setBool(Rules.OpenKey, false);
                return Rules.EnterPanel;
            case GrabState.Open:
                Storage.setBool(Rules.OpenKey, true);
                return Rules.GrabPanel;
            default:
                return Rules.EnterPanel;
        }
    }

    public void Open() => UIMgr.ins.showUI<Panel>(Route());

    public void SignUp() => Storage.setInt(Rules.EnterTimeKey, Now);

    /// <summary>The sign-up's full hour has come: only a signed-up player's grab opens (a later sign-up waits for its own hour).</summary>
    public bool HourReached()
    {
        if (!IsSignedUp) return false;
        Storage.setBool(Rules.OpenKey, true);
        return true;
    }

    public Dictionary<int, string[]> Tiers => BrimoraSDK.Config is { } c ? Rules.Tiers(c) : null;

    public GrabTier Tier(int index) => GrabTier.Read(Tiers, index, Rules.TableName);

    int GateValue => Storage.getInt(Rules.GateKey, 0);

    void Result(int rst, GrabTier tier) => BrimoraSDK.Report?.SubmitEvent(Rules.GrabEvent, "Rst", rst, "Amount", tier.Amount);

    /// <summary>A grab of tier <paramref name="index"/>: gate, reservation, video, cash-out with the token; ends in the enter panel or the failure prompt.</summary>
    public void Grab(int index)
    {
        if (_busy) return;
        GrabTier tier = Tier(index);
        if (tier == null) return;
        if (GateValue < tier.Gate)
        {
            UIMgr.ins.showUI<PromptCompt>(PanelDefined.PromptPanel, p => p.init(Rules.GateText, tier.Gate, null, null));
            Result(1, tier);
            return;
        }
        if (Rules.MarksDay)
        {
            RingStorage.day.setBool(LOCALKEY.IS_HOURLY_WITHDRAW, true);
            EventMgr.ins.send(EVENT_KEY.HOURLY_WITHDRAW_CLICK);
        }
        _busy = true;
        ActivityCashOut.Reserve(tier.ActId, tier.AwardId, tier.Amount, _ => ActivityCashOut.Video(Rules.GrabVideo, ok => AfterVideo(ok, tier)));
    }

    void AfterVideo(bool completed, GrabTier tier)
    {
        if (!completed)
        {
            _busy = false;
            Result(4, tier);
            return;
        }
        if (!BrimoraSDK.isHavaToken())
        {
            Result(2, tier);
            Fail();
            return;
        }
        ActivityCashOut.Pay(tier.ActId, tier.AwardId, tier.Amount, true, resp =>
        {
            Storage.removeStorage(Rules.EnterTimeKey);
            if (resp == null || resp.IsError)
            {
                Result(3, tier);
                Fail();
                return;
            }
            Result(0, tier);
            RingStorage.day.addInt(Rules.CountKey, 1);
            _busy = false;
            BackToSignUp();
        });
    }

    void Fail()
    {
        Storage.removeStorage(Rules.EnterTimeKey);
        RingStorage.day.addInt(Rules.CountKey, 1);
        _busy = false;
        UIMgr.ins.ShowWithdrawFail(Rules.GrabPanel, null, BackToSignUp);
    }

    void BackToSignUp()
    {
        UIMgr.ins.getExistUI<Panel>(Rules.GrabPanel)?.hide();
        UIMgr.ins.showUI<Panel>(Rules.EnterPanel);
    }
}
