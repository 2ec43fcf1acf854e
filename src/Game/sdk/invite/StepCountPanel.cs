using Engine.UI;

namespace brimorakit;

/// <summary>The extra-moves offer: its button plays a rewarded video (nothing opens this panel, and its video grants nothing).</summary>
public class StepCountPanel : Panel
{
    public Button Btn_AddStep;
    public Button Btn_Close;

    protected override void Awake()
    {
        Btn_AddStep?.onClick.AddListener(onAddStepCount);
        Btn_Close?.onClick.AddListener(hide);
    }

    public void onAddStepCount() => BrimoraSDK.AdsMgr?.ShowRewardVideo(null, AD_FROM.GAME_ADD_STEP, _ => { });

    protected override void onInit() { }

    protected override void onShow() { }

    protected override void onHide() { }
}
