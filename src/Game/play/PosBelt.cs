/*
 * Shows a belt cell's picture according to which neighbouring belt runs into it. SetInit looks up
 * the cell's own belt kind in Rows and takes the first row whose neighbour has the required kind,
 * so a feed from straight behind wins over one from the side. A closing row without a neighbour
 * gives the straight picture when nothing feeds the cell.
 */
using Engine.UI;

namespace Game;

/// <summary>A belt cell's picture: straight or a quarter turn, turned to the way the belt carries its pieces.</summary>
public class PosBelt : BoardOverlay<PosBelt>
{
    /// <summary>
    /// OverlayTemplates.BuildBelt fills these three; SetInit needs them all set.
    /// </summary>
    public Image m_Straight;
    public Image m_Clockwise;
    public Image m_Counterclockwise;

    /// <summary>
    /// Rows is static, so it names a picture by this value and SetInit maps it to the instance's
    /// own image.
    /// </summary>
    enum Piece { Straight, Clockwise, Counterclockwise }

    // Per belt kind: the rows (neighbour link, its belt kind, piece, angle) tried in order, then the default.
    static readonly Dictionary<BeltType, (Func<PositionNeighbor, PositionItem> link, BeltType kind, Piece piece, float angle)[]> Rows = new()
    {
        [BeltType.ConveyorBeltUp] = new[]
        {
            Row(n => n.Down, BeltType.ConveyorBeltUp, Piece.Straight, 270f),
            Row(n => n.Right, BeltType.ConveyorBeltLift, Piece.Clockwise, 90f),
            Row(n => n.Left, BeltType.ConveyorBeltRight, Piece.Counterclockwise, 180f),
            Row(null, BeltType.Normal, Piece.Straight, 270f),
        },
        [BeltType.ConveyorBeltDown] = new[]
        {
            Row(n => n.Up, BeltType.ConveyorBeltDown, Piece.Straight, 90f),
            Row(n => n.Right, BeltType.ConveyorBeltLift, Piece.Counterclockwise, 0f),
            Row(n => n.Left, BeltType.ConveyorBeltRight, Piece.Clockwise, 270f),
            Row(null, BeltType.Normal, Piece.Straight, 90f),
        },
        [BeltType.ConveyorBeltLift] = new[]
        {
            Row(n => n.Right, BeltType.ConveyorBeltLift, Piece.Straight, 0f),
            Row(n => n.Up, BeltType.ConveyorBeltDown, Piece.Clockwise, 180f),
            Row(n => n.Down, BeltType.ConveyorBeltUp, Piece.Counterclockwise, 270f),
            Row(null, BeltType.Normal, Piece.Straight, 0f),
        },
        [BeltType.ConveyorBeltRight] = new[]
        {
            Row(n => n.Left, BeltType.ConveyorBeltRight, Piece.Straight, 180f),
            Row(n => n.Up, BeltType.ConveyorBeltDown, Piece.Counterclockwise, 90f),
            Row(n => n.Down, BeltType.ConveyorBeltUp, Piece.Clockwise, 0f),
            Row(null, BeltType.Normal, Piece.Straight, 180f),
        },
    };

    /// <summary>
    /// A null link marks the default row, whose kind is then not checked.
    /// </summary>
    static (Func<PositionNeighbor, PositionItem>, BeltType, Piece, float) Row(Func<PositionNeighbor, PositionItem> link, BeltType kind, Piece piece, float angle) =>
        (link, kind, piece, angle);

    public void SetInit(PositionItem cell)
    {
        // Clears the picture of an earlier call; a cell whose kind has no rows stays blank.
        CommonFunction.SetActive(false, m_Straight.gameObject, m_Clockwise.gameObject, m_Counterclockwise.gameObject);
        if (!Rows.TryGetValue(cell.fixedProp.m_Belt, out var rows)) return;
        foreach (var (link, kind, piece, angle) in rows)
        {
            // A missing neighbour fails the pattern and the row is skipped. For ConveyorBeltUp
            // with no matching belt below but ConveyorBeltLift on the right, the second row gives
            // the clockwise piece at 90 degrees.
            if (link != null && !(link(cell.m_neighbor) is { } next && next.fixedProp.m_Belt == kind)) continue;
            Image image = piece switch { Piece.Clockwise => m_Clockwise, Piece.Counterclockwise => m_Counterclockwise, _ => m_Straight };
            image.gameObject.SetActive(true);
            image.transform.localEulerAngles = new Vector3(0f, 0f, angle);
            return;
        }
    }
}
