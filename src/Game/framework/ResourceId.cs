namespace Game;

/// <summary>
/// The resource ids the code asks the loader for (each constant holds its id; an "@" in an id is "_" in the
/// constant's name). Every id here has a row in the resource index "Resource". Each subsystem keeps its
/// ids in its own part of this class.
/// </summary>
public static partial class ResourceId
{
    // Common popups.
    public const string Toast = "Toast";
    public const string TipsView = "TipsView";
    public const string PanelWaiting = "PanelWaiting";
    public const string PanelNetworkTip = "PanelNetworkTip";
    public const string PanelNewVersion = "PanelNewVersion";
    public const string CanvasWithTip = "CanvasWithTip";
    public const string CanvasWithTip2 = "CanvasWithTip2";
    public const string CanvasWithSure2 = "CanvasWithSure2";

    // The interface atlas and its pictures.
    public const string UIAtlas = "UIAtlas";
    public const string UI_Panel = "ui_panel";
    public const string UI_Toast = "ui_toast";
    public const string UI_Tip = "ui_tip";
    public const string UI_Btn_Yellow = "ui_btn_yellow";
    public const string UI_Btn_Green = "ui_btn_green";
    public const string UI_Btn_Blue = "ui_btn_blue";
    public const string UI_Btn_Grey = "ui_btn_grey";
    public const string Icon_Close = "icon_close";
    public const string Icon_Spinner = "icon_spinner";
    public const string Icon_NoNet = "icon_nonet";
    public const string Icon_Upgrade = "icon_upgrade";
    public const string Icon_Chat = "icon_chat";
    public const string Icon_Shield = "icon_shield";
    public const string Icon_Notice = "icon_notice";

    // Level backgrounds.
    public const string Bg_Level_0 = "bg_level_0";
    public const string Bg_Level_1 = "bg_level_1";
    public const string Bg_Level_2 = "bg_level_2";

    // Materials.
    public const string UI_Gray = "UI_Gray";
}
