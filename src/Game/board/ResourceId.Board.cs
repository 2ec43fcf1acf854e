/*
 * Gives the board's grid, cell and overlays string names under one class, each an alias of a
 * constant that the template classes own, so a changed value there reaches both names.
 */
namespace Game;

public static partial class ResourceId
{
    // The board's grid and cell, and its pooled overlays.
    public const string ItemAllPosition_01 = BoardTemplates.Grid;
    public const string PositionItem_01 = BoardTemplates.Cell;
    /// <summary>
    /// Being const, each alias needs a compile-time constant on its right side, and its value is
    /// built into the calling code.
    /// </summary>
    public const string Pos_Border = OverlayTemplates.Border;
    public const string Pos_Angle = OverlayTemplates.Angle;
    public const string Pos_Black = OverlayTemplates.Black;
    public const string Pos_Belt = OverlayTemplates.Belt;
    public const string Pos_ExpansionPoint = OverlayTemplates.ExpansionPoint;
    public const string Pos_Collect = OverlayTemplates.Collect;
    public const string Pos_PortalEntrance = OverlayTemplates.PortalEntrance;
    public const string Pos_PortalExport = OverlayTemplates.PortalExport;
    public const string Pos_Horse = OverlayTemplates.Horse;
    public const string Pos_Gold = OverlayTemplates.Gold;
    public const string Pos_BookShelf = OverlayTemplates.BookShelf;
    public const string Pos_PropTips = OverlayTemplates.PropTips;
}
