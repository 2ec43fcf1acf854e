namespace Game;

/// <summary>The reward feature a system log is about.</summary>
public enum aliyunSystemT
{
    systemtype_task = 0,
    systemtype_daily = 1,
    systemtype_spin = 2,
    systemtype_spin99 = 3,
    systemtype_hourlottery = 4,
    systemtype_newuser = 5,
    systemtype_cashout = 6,
    systemtype_luck = 7,
    systemtype_cash = 8,
}

/// <summary>The state of a rewarded video in an ad log.</summary>
public enum adlogClick
{
    adstate_exposure = 0,
    adstate_click = 1,
    adstate_show = 2,
    adstate_reward = 3,
    adstate_request = 4,
    adstate_request2S = 5,
    adstate_requestSucc = 6,
    adstate_requestFail = 7,
}

/// <summary>Where a video or a cash event happens.</summary>
public enum adlogT
{
    adlog_default = 0,
    adlog_spin,
    adlog_spin99,
    adlog_levelcash,
    adlog_wincash,
    adlog_hourlotteryin,
    adlog_hourlottery,
    adlog_buypop1,
    adlog_buypop2,
    adlog_buypop3,
    adlog_buypop4,
    adlog_buymove5,
    adlog_sign,
    adlog_FirstRedbag,
    adlog_compleTask,
    adlog_newSprint,
    adlog_limitAward,
    adlog_limitAwardsign,
    adlog_haiwaiZhuanPan,
    adlog_haiwaiTask,
    adlog_haiwaiTaskBar,
    adlog_haiwaiBalloon,
    adlog_haiwaiPassLevel,
    adlog_haiwaiLimit,
    adlog_resurgence,
    adlog_task,
    adlog_bubblecash,
    adlog_onlinecash,
    adlog_clockIn,
    adlog_withdrawal,
}
