using Engine.UI;

namespace brimorakit;

/// <summary>A row of one apprentice's own apprentices.</summary>
public class GrandsonApprenticeItem : ApprenticeItem
{
    public Text apprentice;

    public override void rush(ApprenticeInfo record)
    {
        base.rush(record);
        CommFun.SetLabel(apprentice, MyApprenticeItem.CountText, ((MyApprenticeInfo)record).fcount);
    }
}
