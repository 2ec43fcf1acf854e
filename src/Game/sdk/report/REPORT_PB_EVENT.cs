/*
 * Names an analytics event or ad statistic so that senders share one spelling. Report.SubmitEvent
 * hands its name to the analytics kit along with the fixed fields, while Report.SubmitAD puts its
 * id in the "eventId" parameter of a server request. Both take a plain string and check nothing,
 * so a changed value still compiles and simply reports under another name.
 */
namespace brimorakit;

/// <summary>The SDK's analytics event names ("pb_…") and ad statistics event ids ("rv_…").</summary>
public static class REPORT_PB_EVENT
{
    public const string GAME_START = "pb_dl_qd_enter";
    public const string INIT_AMOUNT_ENTER = "pb_dl_xrhb_enter";
    public const string INIT_AMOUNT_CLICK = "pb_dl_xrhb_cl";
    public const string CLICK_REDBAG_BALANCE = "pb_gk_hb_icon";
    public const string CLICK_SURPRISE_BTN = "pb_gk_sprs_icon";
    public const string CLICK_SURPRISE_ENTER = "pb_sprs_bm_cl";
    public const string CLICK_SURPRISE_GET = "pb_sprs_rec_res";
    public const string CLICK_RBB_GOTASK = "pb_gk_hb_cl";
    public const string CLICK_RBB_WITHDRAW_RST = "pb_gk_hb_res";
    public const string CLICK_SIGN = "pb_gk_qd_icon";
    public const string CLICK_SIGN_BTN = "pb_gk_qd_cl";
    public const string CLICK_FRIST_SIGN_BTN = "pb_gk_qdfst_cl";
    public const string SIGN_WITHDRAW = "pb_gk_qd_res";
    public const string CLICK_ROULETTE = "pb_gk_zp_icon";
    public const string CLICK_ROULETTE_HELP = "pb_zp_pt_cl";
    /// <summary>
    /// The wheel adds "Rst": 1 no spins left, 2 video not completed, 3 no draw arrived, -1 red
    /// packet, -2 booster. One spin can send two: a missing draw sends 3, then a fallback prize of
    /// kind 4 sends -1.
    /// </summary>
    public const string CLICK_ROULETTE_GET = "pb_zp_rec_res";
    public const string CLICK_HOULYKILL = "pb_gk_ms_icon";
    public const string CLICK_HOULYKILL_ENTER = "pb_ms_bm_cl";
    public const string CLICK_HOULYKILL_WITHDRAW = "pb_ms_qt_cl";
    public const string CLICK_SHOUTU = "pb_gk_st_icon";
    public const string SHOUTU_WITHDRAW = "pb_st_tx_res";
    public const string CLICK_GUOGKILL = "pb_gk_qt_icon";
    public const string CLICK_GUOGKILL_INVITE = "pb_qt_yq_cl";
    public const string CLICK_GUOGKILL_ENTERBTN = "pb_qt_tx_res";
    public const string GUOGKILL_ENTER = "pb_qt_bm_cl";
    public const string GUOGKILL_WITHDRAW = "pb_qt_q_cl";
    public const string AUTO_POP_SIGN_VIEW = "pb_gk_qd_fst";
    public const string PASS_LV_POP_VIEW = "pb_gk_tg_enter";
    public const string PASS_LV_POP_VIEW_CMP = "pb_gk_tg_res";
    public const string PF_POP_VIEW = "pb_gk_pfhb_cl";
    public const string PF_POP_VIEW_CMP = "pb_gk_pfhb_res";
    public const string VERIFIED_OPEN = "pb_dl_sm_enter";
    public const string VERIFIED_OK = "pb_dl_sm_res";
    public const string FST_RESULT_REWARD = "pb_gk_hb_fst";
    /// <summary>
    /// Sent by _startRoll once the video has paid and the spin is counted, even when the wheel was
    /// closed meanwhile and no turn is shown.
    /// </summary>
    public const string ROULETTE_START = "pb_turntable_video";
    public const string AD_INIT = "pb_setup_ads";
    public const string AD_VIDEO_CLICK = "pb_rv_ad_click";
    public const string AD_VIDEO_LOAD = "pb_rv_ad_load";
    public const string AD_VIDEO_LOADED = "pb_rv_ad_loaded";
    public const string AD_VIDEO_SHOW = "pb_rv_ad_show";
    public const string AD_VIDEO_REWARD = "pb_rv_ad_reward";
    public const string AD_VIDEO_CLOSE = "pb_rv_ad_close";
    /// <summary>
    /// Lacks the "pb_rv_ad_" prefix of its neighbours, so a filter on that prefix misses it.
    /// </summary>
    public const string AD_VIDEO_PURCHASE = "pb_purchase";
    public const string AD_VIDEO_LOAD_FAILED = "pb_rv_ad_load_failed";
    public const string AD_VIDEO_SHOW_FAILED = "pb_rv_ad_show_failed";
    public const string USE_RESURRECTION = "pb_VideoResurrectionUse";
    public const string PROP_UP_STEP = "pb_VideoMovePropUp";
    /// <summary>
    /// Differs from AD_VIDEO_LOAD only by the missing "pb_"; the compiler cannot catch a mix-up
    /// between the two sets.
    /// </summary>
    public const string RV_LOAD = "rv_ad_load";
    public const string RV_LOADED = "rv_ad_loaded";
    public const string RV_SHOW = "rv_ad_show";
    public const string RV_CLICK = "rv_ad_click";
}
