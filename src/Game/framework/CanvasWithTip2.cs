namespace Game;

/// <summary>The permission prompt, one per call, in the window layer.</summary>
public class CanvasWithTip2 : HostPrompt
{
    public static CanvasWithTip2 Create() =>
        CommonFunction.InstancePrefab<CanvasWithTip2>(ResourceId.CanvasWithTip2, LayerControl.LayerWindowUI);

    public void getPermisson() => Confirm();

    protected override void Request() => PopupServices.SendHostMessage(PopupServices.HostMessagePermissions);
}
