/*
 * Builds the object trees for the board's overlays and registers their builders by id. Register
 * passes the entries of Builders to Resources; a builder, when run, makes an unparented root, adds
 * the overlay component and hangs pictures below it. Except for the horse and the prop tips, the
 * builder also stores the pictures in the component's fields or lists, where list order matters:
 * PosBorder, PosAngle and PosBookShelf pick pieces by index.
 */
using Engine.UI;

namespace Game;

/// <summary>
/// Builder functions of the board's pooled overlay templates. Every overlay's root sits on its cell's centre;
/// the 2x2 pictures reach up and right from their anchor cell, the bottom-left one of the block.
/// </summary>
public static class OverlayTemplates
{
    public const string Border = "Pos_Border";
    public const string Angle = "Pos_Angle";
    public const string Black = "Pos_Black";
    public const string Belt = "Pos_Belt";
    public const string ExpansionPoint = "Pos_ExpansionPoint";
    public const string Collect = "Pos_Collect";
    public const string PortalEntrance = "Pos_PortalEntrance";
    public const string PortalExport = "Pos_PortalExport";
    public const string Horse = "Pos_Horse";
    public const string Gold = "Pos_Gold";
    public const string BookShelf = "Pos_BookShelf";
    public const string PropTips = "Pos_PropTips";

    /// <summary>
    /// The arrow and portal builders are generic and cannot name the field that takes the picture,
    /// so their lambdas pass in the assignment.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, Func<GameObject>> Builders = new Dictionary<string, Func<GameObject>>
    {
        [Border] = BuildBorder,
        [Angle] = BuildAngle,
        [Black] = BuildBlack,
        [Belt] = BuildBelt,
        [ExpansionPoint] = () => BuildArrow<PosExpansionPoint>(ExpansionPoint, "ExpansionArrow", (o, a) => o.m_Arrow = a),
        [Collect] = () => BuildArrow<PosCollect>(Collect, "CollectArrow", (o, a) => o.m_Arrow = a),
        [PortalEntrance] = () => BuildPortal<PosPortalEntrance>(PortalEntrance, "PortalIn", (o, a) => o.m_Entry = a),
        [PortalExport] = () => BuildPortal<PosPortalExport>(PortalExport, "PortalOut", (o, a) => o.m_Entry = a),
        [Horse] = BuildHorse,
        [Gold] = BuildGold,
        [BookShelf] = BuildBookShelf,
        [PropTips] = BuildPropTips,
    };

    public static IEnumerable<string> Ids => Builders.Keys;

    /// <summary>
    /// Hands over the builder functions without calling one here, so no object is made by this loop
    /// itself.
    /// </summary>
    public static void Register()
    {
        foreach ((string id, Func<GameObject> build) in Builders) Resources.RegisterTemplate(id, build);
    }

    /// <summary>
    /// Read afresh on each use, so the settings are needed when a builder runs, not when this class
    /// is initialised.
    /// </summary>
    static float Cell => AppConfigDate.Instance.Cell;
    static float Frame => BoardSprites.FrameWidth;

    static GameObject Root(string name) => UiNode.Rect(name, null, 0f, 0f);

    /// <summary>
    /// Offsets are measured from the parent, here the root on the cell's centre, and the angle
    /// turns counterclockwise in degrees. Aspect keeping is off so the sprite fills exactly the
    /// width and height given.
    /// </summary>
    static Image Picture(string name, Transform parent, string sprite, float width, float height, float x = 0f, float y = 0f, float angle = 0f)
    {
        Image image = UiNode.Picture(name, parent, width, height);
        image.preserveAspect = false;
        CommonFunction.SetSprite(image, sprite);
        image.transform.localPosition = new Vector3(x, y, 0f);
        image.transform.localEulerAngles = new Vector3(0f, 0f, angle);
        return image;
    }

    static GameObject BuildBorder()
    {
        GameObject root = Root(Border);
        var border = root.AddComponent<PosBorder>();
        // The band is centred half a frame outside the cell's edge: with Cell 80 and Frame 20,
        // edge is 50 and the strip covers 40 to 60 before margins. The extra 2 in length lets it
        // run 1 unit past the cell at both ends.
        float edge = Cell * 0.5f + Frame * 0.5f, length = Cell + 2f, thick = Frame + 2f * BoardSprites.FrameMargin;
        // The counts match the highest indexes in PosBorder's tables, 3 for up and down and 8 for
        // left and right. Pieces of one side share the same picture and position.
        Side(border.m_bordersUp, 4, i => Picture("Up" + i, root.transform, "BorderBand", length, thick, 0f, edge));
        Side(border.m_bordersDown, 4, i => Picture("Down" + i, root.transform, "BorderBand", length, thick, 0f, -edge, 180f));
        Side(border.m_bordersLeft, 9, i => Picture("Left" + i, root.transform, "BorderBand", length, thick, -edge, 0f, 90f));
        Side(border.m_bordersRight, 9, i => Picture("Right" + i, root.transform, "BorderBand", length, thick, edge, 0f, 270f));
        return root;
    }

    /// <summary>
    /// Pieces are added in index order and start hidden; PosBorder.SetBorder switches on at most
    /// one per side.
    /// </summary>
    static void Side(List<GameObject> pieces, int count, Func<int, Image> make)
    {
        for (int i = 0; i < count; i++)
        {
            GameObject piece = make(i).gameObject;
            piece.SetActive(false);
            pieces.Add(piece);
        }
    }

    static GameObject BuildAngle()
    {
        GameObject root = Root(Angle);
        var angle = root.AddComponent<PosAngle>();
        float out1 = Cell * 0.5f + Frame * 0.5f;
        (float x, float y, float a)[] corners = { (-out1, out1, 90f), (out1, out1, 0f), (-out1, -out1, 180f), (out1, -out1, 270f) };
        for (int i = 0; i < corners.Length; i++)
        {
            var (x, y, a) = corners[i];
            angle.m_angle.Add(Picture("Angle" + i, root.transform, "BorderCorner", Frame, Frame, x, y, a).gameObject);
        }
        // Where the edge meets an open diagonal the two bands already overlap; these joints need no picture.
        for (int i = 4; i < 8; i++) angle.m_angle.Add(UiNode.Rect("Angle" + i, root.transform, Frame, Frame));
        // Hides the corners and the empty joints alike; SetAngle turns on those that apply.
        foreach (GameObject piece in angle.m_angle) piece.SetActive(false);
        return root;
    }

    static GameObject BuildBlack()
    {
        GameObject root = Root(Black);
        var black = root.AddComponent<PosBlack>();
        black.m_Black = Picture("Black", root.transform, "BlackCell", Cell, Cell);
        // Slicing keeps the sprite's border from stretching when PosBlack.SetInit makes the
        // backing taller than the cell.
        black.m_Black.type = Image.Type.Sliced;
        return root;
    }

    /// <summary>
    /// The three pictures lie on top of each other and are left active; PosBelt.SetInit hides them
    /// and shows the one that fits.
    /// </summary>
    static GameObject BuildBelt()
    {
        GameObject root = Root(Belt);
        var belt = root.AddComponent<PosBelt>();
        belt.m_Straight = Picture("Straight", root.transform, "BeltStraight", Cell, Cell);
        belt.m_Clockwise = Picture("Clockwise", root.transform, "BeltClockwise", Cell, Cell);
        belt.m_Counterclockwise = Picture("Counterclockwise", root.transform, "BeltCounterclockwise", Cell, Cell);
        return root;
    }

    /// <summary>
    /// The arrow starts at the centre, unturned; the component's SetInit moves it for a direction.
    /// Its size is a fixed 30, independent of Cell.
    /// </summary>
    static GameObject BuildArrow<T>(string name, string sprite, Action<T, Image> bind) where T : Component, new()
    {
        GameObject root = Root(name);
        bind(root.AddComponent<T>(), Picture("Arrow", root.transform, sprite, 30f, 30f));
        return root;
    }

    static GameObject BuildPortal<T>(string name, string sprite, Action<T, Image> bind) where T : Component, new()
    {
        GameObject root = Root(name);
        bind(root.AddComponent<T>(), Picture("Mouth", root.transform, sprite, Cell * 0.95f, Cell * 0.4f));
        return root;
    }

    static GameObject BuildHorse()
    {
        GameObject root = Root(Horse);
        root.AddComponent<PosHorse>();
        // Half a cell right and up is the centre of the 2x2 block, so the cup spans -0.5 to 1.5
        // cells on both axes.
        Picture("Cup", root.transform, "GoldCup", Cell * 2f, Cell * 2f, Cell * 0.5f, Cell * 0.5f);
        return root;
    }

    static GameObject BuildGold()
    {
        GameObject root = Root(Gold);
        var gold = root.AddComponent<PosGold>();
        float c = Cell * 0.5f;
        // The block takes index 0, so pip n sits at index n of m_Hps.
        gold.m_Hps.Add(Picture("Block", root.transform, "GoldBlock", Cell * 2f, Cell * 2f, c, c).gameObject);
        for (int pip = 1; pip <= 10; pip++)
        {
            // Pips are centred on 5.5, the middle of 1 to 10: pip 1 lands at -0.265 cells and pip
            // 10 at 1.265. At 0.2 wide and 0.17 apart, neighbours overlap slightly.
            float x = c + (pip - 5.5f) * Cell * 0.17f;
            gold.m_Hps.Add(Picture("Hp" + pip, root.transform, "GoldPip", Cell * 0.2f, Cell * 0.2f, x, -c + Cell * 0.12f).gameObject);
        }
        return root;
    }

    static GameObject BuildBookShelf()
    {
        GameObject root = Root(BookShelf);
        var shelf = root.AddComponent<PosBookShelf>();
        float c = Cell * 0.5f;
        Image frame = Picture("Case", root.transform, "BookCase", Cell * 2f, Cell * 2f, c, c);
        // Both lists take the case first and then the books, keeping slot n at index n in each;
        // PosBookShelf uses the slot number directly as the index.
        shelf.m_BookShelf.Add(frame.gameObject);
        shelf.m_Images.Add(frame);
        for (int slot = 1; slot <= 5; slot++)
        {
            // Slot 3 is on the block's centre line, slot 1 at -0.16 cells and slot 5 at 1.16.
            float x = c + (slot - 3) * Cell * 0.33f;
            Image book = Picture("Book" + slot, root.transform, "shu1", Cell * 0.3f, Cell * 0.6f, x, c + Cell * 0.3f);
            shelf.m_BookShelf.Add(book.gameObject);
            shelf.m_Images.Add(book);
        }
        return root;
    }

    /// <summary>Placed at local scale 20 by the board, so its picture is made small.</summary>
    static GameObject BuildPropTips()
    {
        GameObject root = Root(PropTips);
        root.AddComponent<PosPropTips>();
        // Dividing by 20 cancels that scale: a Cell of 80 gives 4 units, shown as 80.
        Picture("Ring", root.transform, "PropTips", Cell / 20f, Cell / 20f);
        return root;
    }
}
