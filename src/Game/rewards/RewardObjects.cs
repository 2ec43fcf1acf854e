namespace Game;

/// <summary>
/// The reward panels' part of the scene set-up: their templates, and the toast and busy overlay that the data
/// layer's messages go to from now on.
/// </summary>
public static class RewardObjects
{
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
    };

    public static IEnumerable<string> TemplateIds => Builders.Keys;

    public static void RegisterTemplates()
    {
        foreach ((string id, Func<GameObject> build) in Builders) Resources.RegisterTemplate(id, build);
    }

    /// <summary>Points the data layer's toast and busy text at the real toast and overlay, and the bar's openers at their panels.</summary>
    public static void Wire()
    {
        GameLinks.ShowToast = TextUp.Show;
        GameLinks.ShowBusy = text => CanvasWithLoading.Create()?.showText(text);
        RewardPanels.OpenDayTask = () => CanvasDayTask.Create();
        RewardPanels.OpenHongBao03 = oneOpen => PanelHongBao03.Cteate()?.SetInit(oneOpen ? PanelHongBao03Type.Button : PanelHongBao03Type.First);
    }
}
