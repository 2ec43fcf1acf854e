using Engine.UI;

namespace brimorakit;

/// <summary>A row of the player's apprentices; its button shows that apprentice's own apprentices.</summary>
public class MyApprenticeItem : ApprenticeItem
{
    public const string CountText = "他收徒：%s人";

    public Text apprentice;
    public Button checkBtn;

    protected override void Awake() => checkBtn?.onClick.AddListener(onClickBtn);

    public override void rush(ApprenticeInfo record)
    {
        base.rush(record);
        CommFun.SetLabel(apprentice, CountText, ((MyApprenticeInfo)record).fcount);
    }

    public void onClickBtn()
    {
        if (info == null) return;
        CommFun.Log("查看他的徒弟");
        if (checkBtn) checkBtn.interactable = false;
        BrimoraSDK.ApprenticeQueryInvitChildren(info.id, data =>
        {
            if (!this) return;
            if (checkBtn) checkBtn.interactable = true;
            if (data != null) apprenticeCompt?.selectGrandsonToggle(data.children);
        });
    }
}
