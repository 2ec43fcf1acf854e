using Engine.Tweening;

namespace Game;

/// <summary>What the Space, Border and Collect layers make of a cell: pass-through, bubble, belt, drop-off arrow, expansion points.</summary>
public partial class PositionItem
{
    /// <summary>A pass-through cell: void for the frame and the board size, open for falling pieces.</summary>
    public void SetAcrossPosition()
    {
        HideContent();
        prop.m_BorderType = BorderType.Null;
        prop.m_shield = ShieldType.Normal;
        _isAcoss = true;
        prop.m_Fill = FillType.Normal;
        Piece.m_type = ItemType.Across;
    }

    /// <summary>A void cell outside the playing area.</summary>
    public void SetVoidPosition()
    {
        prop.m_BorderType = BorderType.Null;
        prop.m_shield = ShieldType.Shield;
        Piece.m_type = ItemType.Shield;
    }

    public void SetBubblePosition(bool isPlay)
    {
        m_BubbleLayout.DOKill();
        m_BubbleLayout.SetActive(true);
        m_Bubble = BubbleType.Bubble;
    }

    public void DynamicRomoveBubblePosition()
    {
        m_BubbleLayout.SetActive(false);
        m_BubbleLayout.DOKill();
        m_Bubble = BubbleType.Normal;
    }

    static readonly Dictionary<ConveyorBeltMoveDirection, BeltType> Belts = new()
    {
        [ConveyorBeltMoveDirection.Down] = BeltType.ConveyorBeltDown,
        [ConveyorBeltMoveDirection.Up] = BeltType.ConveyorBeltUp,
        [ConveyorBeltMoveDirection.Left] = BeltType.ConveyorBeltLift,
        [ConveyorBeltMoveDirection.Right] = BeltType.ConveyorBeltRight,
    };

    public void SetConveyorBelt(ConveyorBeltMoveDirection d)
    {
        if (Belts.TryGetValue(d, out BeltType belt)) fixedProp.m_Belt = belt;
    }

    /// <summary>The drop-off arrow beside a cell whose piece is shown.</summary>
    public void SetcollectTips()
    {
        if (!m_content.gameObject.activeSelf) return;
        PosCollect arrow = GameBegin._instance.PlaceOverlay(OverlayTemplates.Collect, LayerType.LayerBubble, this, ref PosCollect.m_recycleItem);
        if (arrow) arrow.SetInit(m_line.Direction);
    }

    public void SetExpansionPoint(MoveDirection direction)
    {
        PosExpansionPoint arrow = GameBegin._instance.PlaceOverlay(OverlayTemplates.ExpansionPoint, LayerType.LayerArrow, this, ref PosExpansionPoint.m_recycleItem);
        if (arrow) arrow.SetInit(direction);
    }

    /// <summary>Seals the void cells in front of an expansion point, up to the first playing cell or the edge.</summary>
    public void SetScalablePoint(MoveDirection moveDirection)
    {
        var visited = new HashSet<PositionItem> { this };
        for (PositionItem next = m_neighbor.GetNextPosition(moveDirection); next && next.prop.IsVoid && visited.Add(next); next = next.m_neighbor.GetNextPosition(moveDirection))
        {
            next.SetVoidPosition();
            next.prop.m_Fill = FillType.Fixed;
            next.HideContent();
            next.fixedProp.m_collect = CollectType.Scalable;
        }
    }

    /// <summary>
    /// Opens a sealed cell as an expansion point advances into it: the cell becomes an empty playing cell and
    /// carries the point on when the cell beyond it is sealed too.
    /// </summary>
    public void SetExpansionPoint(PositionItem positionItem, MoveDirection moveDirection)
    {
        PositionItem beyond = positionItem.m_neighbor.GetNextPosition(moveDirection);
        bool carries = beyond && beyond.fixedProp.m_collect == CollectType.Scalable;
        switch (moveDirection)
        {
            case MoveDirection.Down or MoveDirection.Up:
                positionItem.fixedProp.m_collect = !carries ? CollectType.Normal
                    : moveDirection == MoveDirection.Down ? CollectType.ExpansionPointDown : CollectType.ExpansionPointUp;
                if (carries) positionItem.SetExpansionPoint(moveDirection);
                break;
            default:
                if (carries) positionItem.SetExpansionPoint(moveDirection);
                else positionItem.fixedProp.m_collect = CollectType.Normal;
                break;
        }
        positionItem.prop.m_BorderType = BorderType.Normal;
        positionItem.prop.m_shield = ShieldType.Normal;
        positionItem.Piece.m_type = ItemType.Normal;
        positionItem.prop.m_Fill = FillType.Normal;
        positionItem.SetNullPosition();
    }
}
