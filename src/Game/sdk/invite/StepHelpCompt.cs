using Engine.UI;

namespace brimorakit;

/// <summary>The rules panel: one text, filled by its opener from the panel's set-up.</summary>
public class StepHelpCompt : Panel
{
    public Text Lb_Content;
    public Button Btn_Close;

    protected override void Awake() => Btn_Close?.onClick.AddListener(hide);

    public void init(string value) => CommFun.SetLabel(Lb_Content, value);

    protected override void onInit() { }

    protected override void onShow() { }

    protected override void onHide() { }
}
