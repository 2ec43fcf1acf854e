namespace brimorakit;

/// <summary>Where a rewarded video was asked for; the member name is stored as "RWAD_LP" and reported.</summary>
public enum AD_FROM
{
    NULL = 10000,
    ST_WITHDRAW = 10001,
    CLOSE_RB = 10002,
    MORE_GAME = 10003,
    GUOG_ENTER = 10004,
    GUOG_WITHDRAW = 10005,
    HOURLY_ENTER = 10006,
    HOURLY_WITHDRAW = 10007,
    RBB_TASK_0 = 10008,
    RBB_TASK_1 = 10009,
    RBB_WITHDRAW = 10010,
    RB_DOUBLE_REWARD = 10011,
    ZP_START = 10012,
    SIGN_TASK = 10013,
    SIGN_RBB = 10014,
    SIGN_WITHDRAW = 10015,
    GAME_ADD_STEP = 10016,
    GAME_FREE_STEP = 10017,
    GAME_ADD_PROP = 10018,
    SURPRISE_ENTER = 10019,
    SURPRISE_START = 10020,
}
