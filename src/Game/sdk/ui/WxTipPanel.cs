namespace brimorakit;

/// <summary>The WeChat instructions; everything it shows is in its template.</summary>
public class WxTipPanel : Panel
{
    protected override void onShow() { }
    protected override void onHide() { }
    protected override void onInit() { }
}
