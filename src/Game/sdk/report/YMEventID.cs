namespace brimorakit;

/// <summary>The tutorial's analytics events, sent with the level as "LV".</summary>
public static class YMEventID
{
    public const string Guide_Enter = "gk_yd_enter";
    public const string Guide_ClickStart = "gk_yd_cl";
}
