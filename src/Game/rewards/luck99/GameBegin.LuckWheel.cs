namespace Game;

/// <summary>
/// The end of a move offers the 99 wheel once the balance has reached its threshold, while goals are still open
/// and the level is not being settled. Asked after the level flow has judged the move, so a winning or losing
/// move never gets it; a wheel already on screen is not opened twice.
/// </summary>
public partial class GameBegin
{
    partial void OfferLuckWheel()
    {
        if (isSettlement || isGameStop || GuidePlane.isShow) return;
        redbagConfig money = redbagConfig.m_instance;
        if (!money || !money.isShowLuck()) return;
        if (LayerControl.LayerWindowUI && LayerControl.LayerWindowUI.GetComponentInChildren<CanvasLuck>(true)) return;
        CommonFunction.InstancePrefab(CanvasLuck.Template, LayerControl.LayerWindowUI);
    }
}
