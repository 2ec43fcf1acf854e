namespace Game;

/// <summary>Keeps the first-login packets' entry button hidden while there is nothing for it to open: checked every frame.</summary>
public class EntryHongBaoState : Behaviour
{
    public const float HiddenAbove = 70f;

    public static bool Hidden =>
        RewardCredit.Balance > HiddenAbove || !QarvoWebConfig.IsOpend || QarvoWebConfig.FirstRedbagModel == 0 || Data.Instance.HongBaoAllOpen;

    protected override void Update()
    {
        if (Hidden) gameObject.SetActive(false);
    }
}
