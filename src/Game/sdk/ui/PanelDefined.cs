/*
 * Holds the shared keys that link a window's registered template, its record in the panel manager
 * and the code that opens or recognises it, so a changed value has to match the template asset or
 * builder of that name. Panel keeps the key as its PanelName and compares it with SignInPanel when
 * it decides on the automatic sign-in.
 */
namespace brimorakit;

/// <summary>The SDK's panel names; each is also its template's name under "Brimora/Prefabs/Panels/". The last three are children of the SDK root.</summary>
public static class PanelDefined
{
    public const string RoulettePanel = "RoulettePanel";
    public const string ApprenticePanel = "ApprenticePanel";
    public const string SignInPanel = "SignInPanel";
    /// <summary>
    /// A constant's own name can differ from its value, as here, where GuogKill holds
    /// "GuogKillPanel"; use the constant, since nameof would give a key no template has.
    /// </summary>
    public const string GuogKill = "GuogKillPanel";
    public const string GuogKillEnter = "GuogKillEnterPanel";
    public const string GuogKillWithdrawPanel = "GuogKillWithdrawPanel";
    public const string RedBagBalancePanel = "RedBagBalancePanel";
    public const string CloseRedBagPanel = "CloseRedBagPanel";
    public const string RewardRedBagPanel = "RewardRedBagPanel";
    public const string HourlyKillPanel = "HourlyKillPanel";
    public const string HourlyKillEnterPanel = "HourlyKillEnterPanel";
    public const string SurpriseBox = "SurpriseBoxPanel";
    public const string WithdrawOK = "WithdrawOKPanel";
    public const string PromptPanel = "PromptPanel";
    public const string StepHelpPanel = "StepHelpPanel";
    public const string ScanCodePanel = "ScanCodePanel";
    public const string ApprenticeWithdrawPanel = "ApprenticeWithdrawPanel";
    public const string StepCountPanel = "StepCountPanel";
    public const string WxTipPanel = "WxTipPanel";
    public const string VerifiedPanel = "VerifiedPanel";
    public const string GMPanel = "GMPanel";
    public const string ToastTip = "ToastTip";
    public const string MulRedBagAni = "MulRedBagAni";
    public const string ReceivePropAni = "ReceivePropAni";
}
