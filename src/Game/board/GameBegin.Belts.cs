namespace Game;

/// <summary>
/// The belt step: once per tap, after the board has settled, every belt shifts its pieces one cell toward its
/// head and the head's piece re-enters at the tail (from the head's place on a closed belt, from outside the
/// board edge on an open one), so no belt loses a piece. The slides use the belt's even speed; the end of the
/// first belt head's slide starts a refill pass, whose end then ends the move.
/// </summary>
public partial class GameBegin
{
    bool HasBelts() => Data.Instance.m_ConveyorBeltLine.Count > 0;

    public void ConveyorBelt()
    {
        m_speedType = SpeedType.Belt;
        List<List<PositionItem>> belts = Data.Instance.m_ConveyorBeltLine.Values.ToList();
        if (belts.Count == 0) return;
        belts[0][0].m_normalEndDel = OnAnimatorMoveEnd;
        foreach (List<PositionItem> belt in belts) ShiftBelt(belt);
    }

    /// <summary>One belt, listed from its head back to its tail.</summary>
    void ShiftBelt(List<PositionItem> belt)
    {
        // Every piece's state is taken before any cell is written, so each overlay ends with exactly one holder.
        var records = new List<PositionProp>(belt.Count);
        var overlays = new List<PosRocket0>(belt.Count);
        foreach (PositionItem cell in belt)
        {
            cell.ContraryPropHP();
            records.Add(cell.prop.Clone());
            overlays.Add(cell.poolProp.m_PosRocket0);
        }
        for (int j = 1; j < belt.Count; j++) BeltTake(belt[j - 1], records[j], overlays[j], belt[j].transform.position);
        PositionItem head = belt[0], tail = belt[^1];
        Vector3 start = FindBeltNext(head) == tail
            ? head.transform.position
            : tail.transform.TransformPoint(-BeltEntryOffset(tail.fixedProp.m_Belt));
        BeltTake(tail, records[0], overlays[0], start);
    }

    /// <summary>The cell takes a belt neighbour's piece and slides it in from <paramref name="startWorld"/>.</summary>
    void BeltTake(PositionItem cell, PositionProp record, PosRocket0 overlay, Vector3 startWorld)
    {
        cell.poolProp = new ObjectPoolProp { m_PosRocket0 = overlay };
        if (overlay) overlay.SetOwenr(cell.transform, cell.m_LockMove, Data.Instance.PoolGroupIndex);
        cell.AdoptRecord(record);
        foreach (PositionFollow anchor in new[] { cell.m_positionMove, cell.m_positionMoveBelt })
        {
            anchor.transform.position = startWorld;
            anchor.SetPosition();
        }
        cell.isMoveBelt = true;
        cell.SetMovePositionShake();
        cell.OnShakeMove();
        Reset(cell);
    }

    /// <summary>Where an open belt's re-entering piece starts, relative to its tail; a belt kind the setting lacks starts on the tail.</summary>
    static Vector3 BeltEntryOffset(BeltType belt)
    {
        List<Vector3> offsets = ACD.other.BeltOffest;
        if (offsets != null && (int)belt >= 0 && (int)belt < offsets.Count) return offsets[(int)belt];
        Log.Error($"Settings asset ACD: BeltOffest has no entry for belt {belt} ({offsets?.Count ?? 0} entries); the piece re-enters on the tail cell");
        return Vector3.zero;
    }
}
