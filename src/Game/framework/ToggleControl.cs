using Engine.UI;

namespace Game;

/// <summary>A cash-out amount toggle: choosing it announces its amount to the cash-out page.</summary>
public class ToggleControl : Behaviour
{
    public const string WithdrawalButtonCheck = "WithdrawalButtonCheck";

    public float withMoney;

    protected override void Awake()
    {
        if (GetComponent<Toggle>() is { } toggle) toggle.onValueChanged.AddListener(Sel_toggle);
    }

    public void Sel_toggle(bool Selete)
    {
        if (Selete) DispathMethod.dispathEvent(WithdrawalButtonCheck, withMoney);
    }
}
