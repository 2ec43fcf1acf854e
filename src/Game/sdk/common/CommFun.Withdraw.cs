namespace brimorakit;

public static partial class CommFun
{
    /// <summary>The <c>from</c> of a surprise-box prize (0 is the wheel's).</summary>
    public const int SurpriseFrom = 1;

    /// <summary>
    /// Pays a drawn cash prize with its own one-time token; reports "Rst" 0 (paid), 4 (no token) or 5 (refused)
    /// under the wheel's or the surprise box's result event (<paramref name="from"/>), shows the shared failure prompt on failure, then runs <paramref name="done"/> once.
    /// </summary>
    public static void GiveOutWithdraw(int from, string token, string actId, string awardId, string amount, string panelName, Action done)
    {
        string eventId = from == SurpriseFrom ? REPORT_PB_EVENT.CLICK_SURPRISE_GET : REPORT_PB_EVENT.CLICK_ROULETTE_GET;
        void Result(int rst) => BrimoraSDK.Report?.SubmitEvent(eventId, "Rst", rst);
        void Fail(int rst)
        {
            Result(rst);
            UIMgr.ins.ShowWithdrawFail(panelName, null, done);
        }
        if (string.IsNullOrEmpty(token))
        {
            Fail(4);
            return;
        }
        bool sent = BrimoraSDK.WithdrawWithToken(actId, awardId, amount, token, resp =>
        {
            if (resp == null || resp.IsError) Fail(5);
            else
            {
                Result(0);
                done?.Invoke();
            }
        });
        if (!sent) Fail(5);
    }
}
