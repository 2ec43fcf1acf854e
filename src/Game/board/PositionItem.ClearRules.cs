namespace Game;

/// <summary>What the tap rules do for a cell being laid out.</summary>
public partial class PositionItem
{
    partial void OnTapped() => GameBegin.Static_OnClickClearItem(this);

    partial void LeavePendingClears() => GameBegin.Static_RemoveClearItem(this);
}
