/*
 * Connects the reward panels to the rest of the game in two separate steps. RegisterTemplates
 * hands the engine a builder for each template id in one static table, so that panels can be made
 * by id. Wire then fills the GameLinks delegates, through which other code reaches the toast, the
 * busy text and the sign-in panel without naming those classes. Registration should come before
 * anything that creates one of these panels.
 */
namespace Game;

/// <summary>
/// The reward panels' part of the scene set-up: their templates, and the toast and busy overlay that the data
/// layer's messages go to from now on.
/// </summary>
public static class RewardObjects
{
    /// <summary>
    /// Values are method references, so filling the table builds no objects. The indexer form lets
    /// a repeated id silently replace the earlier row instead of throwing, so a new row needs an id
    /// of its own.
    /// </summary>
    static readonly Dictionary<string, Func<GameObject>> Builders = new()
    {
        [TextUp.Template] = TextUpTemplate.Build,
        [moveHongbao.Template] = MoveHongbaoTemplate.Build,
        [CanvasWithSure.Template] = CanvasWithSureTemplate.Build,
        [buttomBtn.Template] = ButtomBtnTemplate.Build,
        [CanvasEveryDayluck.Template] = CanvasEveryDayluckTemplate.Build,
        [luckItem.Template] = LuckItemTemplate.Build,
        [CanvasLuck.Template] = CanvasLuckTemplate.Build,
        [CanvasLuckReward.Template] = CanvasLuckRewardTemplate.Build,
        [CanvasLuckWithDraw.Template] = CanvasLuckWithDrawTemplate.Build,
        [UILuckWithDrawItem.Template] = LuckWithDrawItemTemplate.Build,
        [CanvasCashCoupon.Template] = CanvasCashCouponTemplate.Build,
        [textRecord.Template] = TextRecordTemplate.Build,
        [PanelTurntableRecord.Template] = RecordPanelsTemplates.TurntableRecord,
        [ItemTurntableRecord.Template] = RecordPanelsTemplates.TurntableRecordRow,
        [PanelRecord.Template] = RecordPanelsTemplates.Record,
        [PanelAddress.Template] = RecordPanelsTemplates.Address,
        [PanelLuckTips.Template] = RecordPanelsTemplates.LuckTips,
        [CanvasDayTask.Template] = CanvasDayTaskTemplate.Build,
        [HongBaoUI.Template] = HongBaoUITemplate.Build,
        [CardTunOver.Template] = PlayTimeViewsTemplates.Card,
        [PanelHongBao03.Template] = PanelHongBao03Template.Build,
        [canvasRedbag.Template] = CanvasRedbagTemplate.Build,
        [CanvasWithdrawal.Template] = CanvasWithdrawalTemplate.Build,
        [ConfirmWithdrawal.Template] = ConfirmWithdrawalTemplate.Build,
        [CanvasWithDrawTask.Template] = CanvasWithDrawTaskTemplate.Build,
        [UITaskItem.Template] = CanvasWithDrawTaskTemplate.Row,
        [PlayTimeViewsTemplates.ImageVipItemTemplate] = PlayTimeViewsTemplates.VipItem,
        [PlayTimeViewsTemplates.ShopGiftTemplate] = PlayTimeViewsTemplates.ShopGift,
        [CanvasOnhour.Template] = CanvasOnhourTemplate.Build,
        [CanvasNewSprint.Template] = CanvasNewSprintTemplate.Build,
        [NewSprintItem.Template] = CanvasNewSprintTemplate.BuildRow,
        [CanvasSignForNew.Template] = CanvasSignForNewTemplate.Build,
        [ItemSign.Template] = CanvasSignForNewTemplate.BuildRow,
        [PanelLimitAward.Template] = PanelLimitAwardTemplate.Build,
        [LimitAwardItem.Template] = PanelLimitAwardTemplate.BuildRow,
    };

    /// <summary>
    /// A live view of the table's keys, not a copy; reading it registers and builds nothing.
    /// </summary>
    public static IEnumerable<string> TemplateIds => Builders.Keys;

    public static void RegisterTemplates()
    {
        // Passes the builder itself rather than a finished object, so no panel is built by this
        // loop.
        foreach ((string id, Func<GameObject> build) in Builders) Resources.RegisterTemplate(id, build);
    }

    /// <summary>Points the data layer's toast, busy text and sign-in opener at the real panels; the sign-in cash-out reply is heard from now on.</summary>
    public static void Wire()
    {
        // Plain assignment replaces any handler set before, so only one toast target is active at
        // a time.
        GameLinks.ShowToast = TextUp.Show;
        // Create can give null, in which case the text is dropped without an error.
        GameLinks.ShowBusy = text => CanvasWithLoading.Create()?.showText(text);
        GameLinks.OpenSignIn = CanvasSignForNew.Open;
        SignInReplies.Listen();
    }
}
