/*
 * Builds the object tree of one board cell in code and repeats it 81 times for the grid. Register
 * hands the builders to Resources; BuildGrid calls BuildCell directly, so a change to the cell
 * reaches both the grid and the single-cell template. BuildCell makes the root, then the anchors,
 * the piece view through BuildContent, the overlays and the flying images, and wires each into the
 * fields that the drawing code reads. No state is kept here between calls; the animator
 * controllers are shared through BoardAnimations.
 */
using Engine.Animation;
using Engine.UI;

namespace Game;

/// <summary>
/// The board's templates as builder functions: the grid "ItemAllPosition@01" with its 81 cells "P0" .. "P80",
/// centred on the grid's origin, and the cell "PositionItem@01" with its anchors and views. Each has a row in
/// the resource index; the scene set-up registers them after the framework's.
/// </summary>
public static class BoardTemplates
{
    public const string Grid = "ItemAllPosition@01";
    public const string Cell = "PositionItem@01";

    /// <summary>Share of the cell a piece picture fills.</summary>
    const float PieceScale = 0.94f;

    /// <summary>
    /// An id listed here needs its builder in Register as well, so a new template is added in both
    /// places.
    /// </summary>
    public static IEnumerable<string> Ids => new[] { Grid, Cell }.Concat(OverlayTemplates.Ids);

    /// <summary>Registers the grid, the cell and the board's overlay templates under their resource ids.</summary>
    public static void Register()
    {
        Resources.RegisterTemplate(Grid, BuildGrid);
        // BuildCell returns the PositionItem because BuildGrid needs the component; a template
        // must give the game object.
        Resources.RegisterTemplate(Cell, () => BuildCell(null, "P").gameObject);
        OverlayTemplates.Register();
    }

    static GameObject BuildGrid()
    {
        float pitch = AppConfigDate.Instance.Cell;
        GameObject root = UiNode.Rect(Grid, null, 9 * pitch, 9 * pitch);
        var grid = root.AddComponent<ItemAllPosition>();
        for (int index = 0; index < 81; index++)
        {
            PositionItem cell = BuildCell(root.transform, "P" + index);
            // Indexes run left to right, row by row from the bottom; subtracting 4 puts the middle
            // cell on the origin. With a pitch of 66, cell 0 lies at (-264, -264), cell 40 at (0,
            // 0) and cell 80 at (264, 264).
            cell.transform.localPosition = new Vector3((index % 9 - 4) * pitch, (index / 9 - 4) * pitch, 0f);
            // Added in index order, so m_Board[i] is the cell named "P" + i.
            grid.m_Board.Add(cell);
        }
        return root;
    }

    /// <summary>
    /// The piece view: the icon and the special objects under an idle wrapper (the cell's icon animator), with the
    /// wobble, shake, landing and collect-flight players on the view itself.
    /// </summary>
    static ContentItem BuildContent(PositionItem cell, Transform parent, float size)
    {
        GameObject go = UiNode.Rect("Content", parent, size, size);
        var view = go.AddComponent<ContentItem>();
        view.m_Owner = cell;
        view.m_FailRotate = go.AddComponent<CurveRotate>();
        view.m_FailScale = go.AddComponent<CurveScale>();
        view.m_ChangeShake = go.AddComponent<VibrationScreenRandom>();
        cell.m_DropEffect = go.AddComponent<DropEffect>();
        cell.m_collcetMove = go.AddComponent<CurveMove>();

        // The idle loops write the scale, height and rotation of this wrapper, while the pop and
        // shake write those of the icon below it. On one shared object the two animators would
        // overwrite each other.
        GameObject idle = UiNode.Rect("Idle", go.transform, size, size);
        cell.m_IconAni = Animated(idle, BoardAnimations.Idle);
        float piece = size * PieceScale;
        view.m_Icon = UiNode.Picture("Icon", idle.transform, piece, piece);
        view.iconAnimator = Animated(view.m_Icon.gameObject, BoardAnimations.Icon);

        Transform props = UiNode.Rect("Props", idle.transform, size, size).transform;
        // The base is larger than the cell (72.6 for a cell of 66) and must be entry 0:
        // SetPropIcon switches that entry on under whichever special it draws.
        view.m_PropList.Add(Special(props, "Base", "PropBase", size * 1.1f));
        GameObject rocketH = Special(props, "RocketH", "Rocket0", piece);
        GameObject rocketV = Special(props, "RocketV", "Rocket1", piece);
        GameObject bomb = Special(props, "Bomb", "Bomb0", piece);
        // The windmill is a plain holder with the picture inside, so it doesn't go through
        // Special. Its blades get no sprite here; SetPropIcon sets one from the prop type.
        GameObject windmill = UiNode.Rect("Windmill", props, piece, piece);
        view.m_windmill = UiNode.Picture("Blades", windmill.transform, piece, piece);
        windmill.SetActive(false);
        // After the base this gives rocketH 1, rocketV 2, bomb 3 and windmill 4. SetPropIcon
        // compares against entry 4 to find the windmill, so the order must stay.
        view.m_PropList.AddRange(new[] { rocketH, rocketV, bomb, windmill });
        view.m_AnimatorS.Add(Animated(rocketH, BoardAnimations.RocketH));
        view.m_AnimatorS.Add(Animated(rocketV, BoardAnimations.RocketV));
        view.m_BombAnimator = Animated(bomb, BoardAnimations.Bomb);
        // The base gets no scaler, so positions here are one lower than in m_PropList: the bomb is
        // 2 here and 3 there.
        foreach (GameObject special in new[] { rocketH, rocketV, bomb, windmill }) view.m_PropScaleXY.Add(special.AddComponent<CurveScaleXY>());
        view.m_Specials = props.gameObject;
        view.HideSpecials();
        go.SetActive(false);
        return view;
    }

    /// <summary>
    /// Starts inactive; SetPropIcon activates the one that matches the record.
    /// </summary>
    static GameObject Special(Transform parent, string name, string sprite, float size)
    {
        Image image = UiNode.Picture(name, parent, size, size, active: false);
        CommonFunction.SetSprite(image, sprite);
        return image.gameObject;
    }

    /// <summary>
    /// The animator starts disabled, so nothing plays until it is switched on: SetPropIcon does so
    /// for a special, HideIcon for the icon just before it sets the trigger.
    /// </summary>
    static Animator Animated(GameObject go, AnimatorController controller)
    {
        var animator = go.AddComponent<Animator>();
        animator.runtimeAnimatorController = controller;
        animator.enabled = false;
        return animator;
    }

    /// <summary>A flying copy draws above the whole board, whichever cell it belongs to.</summary>
    static void OnTop(GameObject go)
    {
        var canvas = go.AddComponent<Canvas>();
        // A nested canvas ignores its own sortingOrder unless this is set.
        canvas.overrideSorting = true;
        canvas.sortingOrder = SceneLayers.SortOrderOf(LayerType.LayerMove) + 5;
    }

    /// <summary>
    /// The size is fixed at 68 by 74 and does not follow the cell pitch.
    /// </summary>
    static MoveImage BuildFlyingImage(Transform parent)
    {
        Image image = UiNode.Picture("Attract", parent, 68f, 74f, active: false);
        OnTop(image.gameObject);
        var flight = image.gameObject.AddComponent<MoveImage>();
        flight.m_Image = image;
        flight.m_curveMove = image.gameObject.AddComponent<CurveMove>();
        flight.m_curveScale = image.gameObject.AddComponent<CurveScale>();
        flight.m_curveAlpha = image.gameObject.AddComponent<CurveAlpha>();
        return flight;
    }

    /// <summary>
    /// Siblings draw in the order they are created, so the obstacle, ice and bubble made after the
    /// content cover the piece. Moving a line here can change what hides what.
    /// </summary>
    static PositionItem BuildCell(Transform parent, string name)
    {
        float size = AppConfigDate.Instance.Cell;
        GameObject go = UiNode.Rect(name, parent, size, size);
        var hit = go.AddComponent<Image>();
        // Fully transparent, yet it gives the Button an area as large as the cell to be tapped.
        hit.color = new Color(0f, 0f, 0f, 0f);
        go.AddComponent<Button>().transition = Selectable.Transition.None;
        var cell = go.AddComponent<PositionItem>();
        Transform t = go.transform;

        cell.m_Lock = UiNode.With<PositionFollowLock>("Lock", t);
        cell.m_BlendLayer = UiNode.Rect("BlendLayer", t, size, size).transform;
        cell.m_positionMove = UiNode.With<PositionFollow>("Move", t);
        cell.m_positionMoveBelt = UiNode.With<PositionFollow>("MoveBelt", t);
        cell.m_positionFixed = UiNode.With<PositionFollow>("Fixed", t);
        cell.m_LockMove = UiNode.With<PositionFollowLock>("LockMove", t);
        cell.m_LockMoveBelt = UiNode.With<PositionFollowLock>("LockMoveBelt", t);
        // This call also fills the cell's m_DropEffect, m_collcetMove and m_IconAni, whose
        // components sit on the content's objects.
        cell.m_content = BuildContent(cell, t, size);
        cell.m_Layout2 = UiNode.Picture("Layout2", t, size, size, active: false);
        cell.m_Layer2Ani = Animated(cell.m_Layout2.gameObject, BoardAnimations.Idle);
        cell.m_MianBaoJiScaleXY = cell.m_Layout2.gameObject.AddComponent<CurveScaleXY>();
        cell.m_Ice = UiNode.Picture("Ice", t, size, size, active: false);
        Image bubble = UiNode.Picture("Bubble", t, size, size, active: false);
        CommonFunction.SetSprite(bubble, "Bubble");
        cell.m_BubbleLayout = bubble.gameObject;
        cell.m_Arrow = UiNode.Picture("Arrow", t, size * 0.4f, size * 0.4f, active: false);
        CommonFunction.SetSprite(cell.m_Arrow, "FallArrow");
        cell.m_MoveItem = UiNode.Picture("MoveItem", t, size, size, active: false);
        OnTop(cell.m_MoveItem.gameObject);
        cell.m_CurveMove = cell.m_MoveItem.gameObject.AddComponent<CurveMove>();
        cell.m_attractMove = BuildFlyingImage(t);

        // The views are children of the cell, not of the anchors, so these lists are their only
        // link to an anchor. They are filled last because both ends must exist: the piece goes
        // with the Move anchor, the obstacle, ice and bubble with Fixed.
        cell.m_positionMove.m_sons.AddRange(new[] { cell.m_content.transform, cell.m_LockMove.transform });
        cell.m_positionMoveBelt.m_sons.Add(cell.m_LockMoveBelt.transform);
        cell.m_positionFixed.m_sons.AddRange(new[] { cell.m_Layout2.transform, cell.m_Ice.transform, cell.m_BubbleLayout.transform });
        cell.m_entryClip = go.AddComponent<PieceEntryClip>();
        return cell;
    }
}
