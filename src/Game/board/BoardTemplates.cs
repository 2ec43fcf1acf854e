using Engine.UI;

namespace Game;

/// <summary>
/// The board's templates as builder functions: the grid "ItemAllPosition@01" with its 81 cells "P0" .. "P80",
/// centred on the grid's origin, and the cell "PositionItem@01" with its anchors and views.
/// </summary>
public static class BoardTemplates
{
    public const string Grid = "ItemAllPosition@01";
    public const string Cell = "PositionItem@01";

    public static void Register()
    {
        Resources.RegisterTemplate(Grid, BuildGrid);
        Resources.RegisterTemplate(Cell, () => BuildCell(null, "P").gameObject);
    }

    static GameObject BuildGrid()
    {
        float pitch = AppConfigDate.Instance.Cell;
        GameObject root = UiNode.Rect(Grid, null, 9 * pitch, 9 * pitch);
        var grid = root.AddComponent<ItemAllPosition>();
        for (int index = 0; index < 81; index++)
        {
            PositionItem cell = BuildCell(root.transform, "P" + index);
            cell.transform.localPosition = new Vector3((index % 9 - 4) * pitch, (index / 9 - 4) * pitch, 0f);
            grid.m_Board.Add(cell);
        }
        return root;
    }

    static PositionItem BuildCell(Transform parent, string name)
    {
        float size = AppConfigDate.Instance.Cell;
        GameObject go = UiNode.Rect(name, parent, size, size);
        var hit = go.AddComponent<Image>();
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
        cell.m_Layout2 = UiNode.Picture("Layout2", t, size, size, active: false);
        cell.m_Ice = UiNode.Picture("Ice", t, size, size, active: false);
        cell.m_BubbleLayout = UiNode.Picture("Bubble", t, size, size, active: false).gameObject;
        cell.m_Arrow = UiNode.Picture("Arrow", t, size * 0.4f, size * 0.4f, active: false);
        cell.m_MoveItem = UiNode.Picture("MoveItem", t, size, size, active: false);

        cell.m_positionMove.m_sons.Add(cell.m_LockMove.transform);
        cell.m_positionMoveBelt.m_sons.Add(cell.m_LockMoveBelt.transform);
        cell.m_positionFixed.m_sons.AddRange(new[] { cell.m_Layout2.transform, cell.m_Ice.transform, cell.m_BubbleLayout.transform });
        return cell;
    }
}
