namespace Game;

/// <summary>A phone prize's shipping status, shown by the member's name.</summary>
public enum PanelRecordStatus
{
    未发货 = 0,
    已发货 = 1,
    已签收 = 2,
}
